/*
 * Ties the nitro button to the car and its tank. The view's Pressed and Released events reach
 * Boost, which sets buttonState, the exhaust animation and nosInput. During a run Drive polls the
 * key and drains the tank, and an empty tank ends the flow through the view.
 */
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

public sealed class NosMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<NosView>(gameModel, vehicleModel, sceneModel)
{
    const float UsePerFrame = 0.5f, Empty = 0.01f;

    /// <summary>Whether the nitro is engaged, which drains the tank.</summary>
    public bool buttonState { get; private set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View, NosPedalEvent.Pressed, () => Boost(true));
        Listen(View, NosPedalEvent.Released, () => Boost(false));
        Listen(View, NosUIEvents.UpdateVehicleSpecificNosProperties, TakeCar);
        Listen(Context, GameEvent.NosCollected, () => NosView.CurrentNosAmount = View.maxNitroValue);
        Listen(Context, GameEvent.AttractNosButton, Attract);
    }

    // A pause takes the button away from under whatever holds it, and its release would never come.
    protected override void OnRemove()
    {
        // This static flag outlives the view, and left false it would go on holding the throttle
        // open.
        NosView.isNosRelease = true;
        Controller?.nosInput = 0;
    }

    protected override void OnCarTaken(VehicleController controller)
    {
        View.mVehicleRigidbody = controller.Body;
        View.maxNitroValue = controller.nosTankCapacity;
        View.NosRefillRate = controller.nosRefillRate;
    }

    protected override void Drive(VehicleController controller)
    {
        View.Follow(Key.Space);
        // The view refills 0.15 a frame by default, so a full tank of 40 loses a net 0.35 and
        // lasts about 114 frames. CutOff raises Released, which clears buttonState through Boost.
        if (buttonState && (NosView.CurrentNosAmount -= UsePerFrame) < Empty)
            View.CutOff();
    }

    void Boost(bool isOn)
    {
        buttonState = isOn;
        Dispatch(isOn ? CarExhaustEvents.RequestPlayExhaustAnim : CarExhaustEvents.RequestStopExhaustAnim);
        Controller?.nosInput = isOn ? 1 : 0;
    }

    void Attract()
    {
        if (!View.AttractNosAnimation.IsPlaying)
            View.AttractNosAnimation.Play();
    }
}
