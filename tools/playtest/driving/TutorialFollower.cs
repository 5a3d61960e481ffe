using Vellorun.Game.Level.Tutorial;

namespace Vellorun.Playtest.Driving;

/// <summary>
/// What a player does while the first drive's tutorial holds the world: presses what a hand points at and keeps the rest, and
/// when no hand shows, lets go first of the other keys and then of the throttle.
/// </summary>
static class TutorialFollower
{
    /// <returns>Null while the tutorial is not holding the world.</returns>
    public static Hands? Follow(Hands held)
    {
        if (TutorialController._instance is not { IsRunning: true } tutorial || Clock.Scale != 0 || tutorial.IsFinished)
            return null;

        var (pedal, steering) = (Hint(tutorial.LeftHand, tutorial.LeftHandAnimCont), Hint(tutorial.RightHand, tutorial.RightHandAnimCont));
        if (pedal is null && steering is null)
            return held == new Hands(Throttle: true) ? new Hands() : new Hands(Throttle: held.Throttle);

        return held with
        {
            Throttle = held.Throttle || pedal == TutorialController.PressThrottleClip,
            Brake = held.Brake || pedal == TutorialController.PressBrakeClip,
            Nitro = held.Nitro || pedal == TutorialController.PressNosClip,
            Steer = steering switch { TutorialController.PressLBClip => -1, TutorialController.PressRBClip => 1, _ => held.Steer },
        };
    }

    static string? Hint(SceneObject hand, ClipPlayer hint) => hand.Active ? hint.Current?.Name : null;
}
