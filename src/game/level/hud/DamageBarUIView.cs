/*
 * Shows the maximum damage less the car's own on a slider. The mediator reads the damage from the
 * player's record of the current car and hands it to Show, at once on registering and sliding
 * after a hit. Show undoes a fade that is under way.
 */
namespace Vellorun.Game.Level.Hud;

/// <summary>A bar of how much more damage the car can take; it blinks when one more hit would be the last. The HUD has none yet.</summary>
public sealed class DamageBarUIView : View
{
    const float BlinkSeconds = 0.5f, SlideSeconds = 0.6f, SecondsBeforeHiding = 2, FadeSeconds = 0.6f;

    Routine? blinkCoroutine;

    public Slider damageSlider { get; set; } = null!;

    public void Show(int damage, bool slide)
    {
        Tween.StopAll(this);
        Get<Group>().Alpha = 1;
        damageSlider.Max = GameConfig.MaxCarDamage;
        Tween.Value(this, damageSlider.Value, damageSlider.Max - damage, slide ? SlideSeconds : 0, static (bar, value) => bar.damageSlider.Value = value);

        blinkCoroutine?.Stop();
        // A blink that was just stopped may have left the slider hidden.
        damageSlider.Owner.Active = true;
        if (damage + 1 == GameConfig.MaxCarDamage)
            blinkCoroutine = StartRoutine(Blink());
    }

    public void HideBar() =>
        Tween.Value(this, 1f, 0, FadeSeconds, static (bar, alpha) => bar.Get<Group>().Alpha = alpha).Eased(Ease.Linear).Delayed(SecondsBeforeHiding);

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Blink()
    {
        // The first pass sets it active once more, so the slider first vanishes after 1 second and
        // then changes every 0.5.
        for (var isShown = true; ; isShown = !isShown)
        {
            yield return Wait.Seconds(BlinkSeconds);
            damageSlider.Owner.Active = isShown;
        }
    }
}

public sealed class DamageBarUIMediator(IVehicleModel vehicleModel, IPlayerModel playerModel) : Mediator<DamageBarUIView>
{
    const float SecondsBeforeHiding = 2;

    VehicleStateVo Car => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id)!;

    public void OnDamageTaken()
    {
        // The delayed hide is tied to the mediator, so the StopAll in Show, which names the view,
        // does not cover it.
        Tween.StopAll(this);
        View.Show(Car.Damage = Math.Max(Car.Damage, 0), slide: true);
    }

    /// <summary>
    /// HideBar adds a delay of 2 seconds to this one, so the fade begins about 4 seconds after the
    /// call.
    /// </summary>
    public void HideBarDelayed() => Tween.After(this, SecondsBeforeHiding, View.HideBar);

    protected override void OnRegister() => View.Show(Car.Damage, slide: false);
}
