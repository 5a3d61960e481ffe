using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>Drives the player's car. It reads the road ahead and watches the hazards, but touches only W, A, S, D and Space.</summary>
public sealed class Driver(GameSession game)
{
    /// <summary>No level takes this many seconds: a driver that is still at it is going nowhere.</summary>
    public const float LongestRun = 300;

    static readonly Key[] keys = [Key.A, Key.D, Key.W, Key.S, Key.Space];

    // A newcomer acts on what was there this long ago, and cannot tap a key for less than this.
    const float ReactionSeconds = 0.3f, ShortestPress = 0.2f;

    readonly IGameModel run = game.Get<IGameModel>();
    readonly IVehicleModel vehicles = game.Get<IVehicleModel>();
    readonly IScreenModel screens = game.Get<IScreenModel>();

    /// <summary>Where the car is on its road, once the driver has taken it over.</summary>
    public Stint? Stint { get; private set; }

    /// <summary>Called after each frame that it drives.</summary>
    public Action<Stint>? Watch { get; init; }

    /// <summary>A driver who only ever holds W: what a level asks of a player beyond that, it cannot give.</summary>
    public bool OnlyThrottle { get; init; }

    /// <summary>A newcomer on keys: it sees and reacts <see cref="ReactionSeconds"/> late, and holds each key it presses for <see cref="ShortestPress"/> at least.</summary>
    public bool IsNovice { get; init; }

    // What the newcomer has chosen and not yet done, oldest first; and for how long it has chosen each key.
    readonly Queue<Hands> unanswered = new();
    readonly float[] chosenFor = new float[keys.Length];

    /// <summary>A newcomer who presses only the keys that the first drive's tutorial shows: see <see cref="HandFollower"/>.</summary>
    public bool FollowsHandsOnly { get; init; }

    // Every driver follows the hands while there is a tutorial; it reads no recording.
    readonly HandFollower follower = new();

    /// <summary>Whether the run has been won or lost, or something has come between the player and the road.</summary>
    public bool IsOver => run.IsDecided || screens.Current is not (GameElement.HudScreen or GameElement.LoadingScreen);

    /// <summary>Drives until the run ends, or for this long, or until something holds, and lets go of the keys.</summary>
    public void Drive(float seconds = LongestRun, Func<bool>? until = null)
    {
        for (var frames = (int)MathF.Round(seconds / GameSession.FrameSeconds); frames > 0 && !IsOver && until?.Invoke() != true; frames--)
        {
            Steer();
            game.RunFrame();
            if (Stint is not null)
                Watch?.Invoke(Stint);
        }

        Hold(default);
        game.RunFrame();
    }

    /// <summary>Sets the keys for the next frame, for a caller that runs the frames itself.</summary>
    public void Steer()
    {
        if (run.State != GameState.Playing || vehicles.Vehicle?.Find<VehicleController>() is not { } car)
        {
            Hold(default);
            return;
        }

        if (Stint?.Car != car)
            Stint = new(car, IsNovice ? Temper.Newcomer : null) { Coming = unanswered };
        if (FollowsHandsOnly || TutorialController._instance is not null)
        {
            Stint.Follow();
            Hold(follower.Follow());
            return;
        }

        var hands = Stint.Decide();
        Hold(OnlyThrottle ? new(Throttle: true) : Late(hands));
    }

    // The newcomer's hands do now what the road and the car, as they were a reaction time ago, asked for; and a key, once
    // chosen, stays chosen for the shortest press.
    Hands Late(Hands now)
    {
        if (!IsNovice)
            return now;

        var last = unanswered.Count > 0 ? unanswered.Last() : Held;
        ReadOnlySpan<bool> was = [last.Steer < 0, last.Steer > 0, last.Throttle, last.Brake, last.Nitro];
        for (var i = 0; i < keys.Length; i++)
            chosenFor[i] = was[i] ? chosenFor[i] + GameSession.FrameSeconds : 0;
        bool Kept(int key) => chosenFor[key] > 0 && chosenFor[key] < ShortestPress - GameSession.FrameSeconds / 2;
        var steer = Kept(0) ? -1 : Kept(1) ? 1 : now.Steer;
        unanswered.Enqueue(new(steer, now.Throttle || Kept(2), now.Brake || Kept(3), now.Nitro || Kept(4)));
        return unanswered.Count > MathF.Round(ReactionSeconds / GameSession.FrameSeconds) ? unanswered.Dequeue() : Held;
    }

    static Hands Held => new(Controls.IsHeld(Key.A) ? -1 : Controls.IsHeld(Key.D) ? 1 : 0, Controls.IsHeld(Key.W), Controls.IsHeld(Key.S),
        Controls.IsHeld(Key.Space));

    void Hold(Hands hands)
    {
        ReadOnlySpan<bool> wanted = [hands.Steer < 0, hands.Steer > 0, hands.Throttle, hands.Brake, hands.Nitro];
        for (var i = 0; i < keys.Length; i++)
        {
            if (wanted[i] && !Controls.IsHeld(keys[i]))
                game.Host.Input.Press(keys[i]);
            else if (!wanted[i] && Controls.IsHeld(keys[i]))
                game.Host.Input.Release(keys[i]);
        }
    }
}
