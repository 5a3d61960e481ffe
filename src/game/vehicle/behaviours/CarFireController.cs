/*
 * Lights two jets when the car reaches LightingSpeed and shrinks them away when it falls below.
 * OnFrame compares the speed with whether the left jet is active, which stands for both, as they
 * are lit and put out together. Light sets fireLocked, and OnFrame does nothing until its sequence
 * has ended.
 */
namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>Two jets of fire that burn while the car is under way.</summary>
public sealed class CarFireController : Component
{
    const float LightingSpeed = 3;
    const float LitLength = 0.65f;
    const float SpentLength = 0.1f;
    const float LeastBurnSeconds = 2;

    /// <summary>
    /// The jets stay active while they shrink; without this, PutOut would start again in every
    /// frame of that time.
    /// </summary>
    bool isDyingDown;

    public required Transform vehicle { get; init; }
    public required Transform fireLeft { get; init; }
    public required Transform fireRight { get; init; }

    /// <summary>Keeps jets that have just been lit from going out.</summary>
    public bool fireLocked { get; private set; }

    protected override void OnFrame()
    {
        if (fireLocked)
            return;

        // Reversing counts as well: -3 lights the jets just as 3 does. Sliding sideways does not.
        var isFast = MathF.Abs(vehicle.Owner.Get<RigidBody>().LocalVelocity.Z) >= LightingSpeed;
        if (isFast && !fireLeft.Owner.Active)
        {
            Light();
        }
        else if (!isFast && fireLeft.Owner.Active && !isDyingDown)
        {
            isDyingDown = true;
            PutOut(fireLeft);
            PutOut(fireRight);
        }
    }

    static void PutOut(Transform jet) => Tween.Scale(jet, SpentLength, 0.2f, Axes.Z).WhenDone(() => jet.Owner.Active = false);

    void Light()
    {
        // Leftover tweens are finished before the jets are made active, so that an old PutOut
        // cannot switch off a jet just lit.
        Tween.StopAll(fireLeft, finish: true);
        Tween.StopAll(fireRight, finish: true);
        (fireLeft.Owner.Active, fireRight.Owner.Active, fireLocked, isDyingDown) = (true, true, true, false);
        new TweenSequence(this)
            .Then(Tween.Scale(fireLeft, LitLength, 0.1f, Axes.Z))
            .Then(Tween.Scale(fireRight, LitLength, 0.1f, Axes.Z))
            .Pause(LeastBurnSeconds)
            .Call(() => fireLocked = false);
    }
}
