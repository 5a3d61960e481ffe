using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>Drives the player's car. It reads the road ahead and watches the hazards, but touches only W, A, S, D and Space.</summary>
public sealed class Driver(GameSession game)
{
    /// <summary>No level takes this many seconds: a driver that is still at it is going nowhere.</summary>
    public const float LongestRun = 300;

    static readonly Key[] keys = [Key.A, Key.D, Key.W, Key.S, Key.Space];

    readonly IGameModel run = game.Get<IGameModel>();
    readonly IVehicleModel vehicles = game.Get<IVehicleModel>();
    readonly IScreenModel screens = game.Get<IScreenModel>();

    /// <summary>Where the car is on its road, once the driver has taken it over.</summary>
    public Stint? Stint { get; private set; }

    /// <summary>Called after each frame that it drives.</summary>
    public Action<Stint>? Watch { get; init; }

    /// <summary>A driver who only ever holds W: what a level asks of a player beyond that, it cannot give.</summary>
    public bool OnlyThrottle { get; init; }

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

        if (TutorialFollower.Follow(Held) is { } told)
        {
            Hold(told);
            return;
        }

        if (Stint?.Car != car)
            Stint = new(car);
        var hands = Stint.Decide();
        Hold(OnlyThrottle ? new(Throttle: true) : hands);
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
