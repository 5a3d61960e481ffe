/*
 * Gathers the state of a running session into one flat record of plain values for printing. Of
 * reads the session's models, its visible buttons and texts, and the stage itself, without running
 * a frame, so the values all belong to the same moment.
 */
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Playtest.Hosting;

/// <summary>The line that the <c>state</c> step prints. Outside scripts rely on its members.</summary>
public sealed record GameSnapshot(
    List<string> Scenes,
    string Screen,
    List<string> Panels,
    List<string> Popups,
    string GameState,
    int Level,
    int Coins,
    int Results,
    List<int> Cars,
    float Speed,
    float[] Position,
    int Pieces,
    List<GameSnapshot.ButtonState> Buttons,
    List<string> Texts,
    int Exceptions)
{
    /// <summary>
    /// Models are looked up with Find, not Get, so a scene without a player, a level or a car gives
    /// zeros and empty lists instead of an exception.
    /// </summary>
    public static GameSnapshot Of(GameSession game)
    {
        var player = game.Find<IPlayerModel>();
        var position = game.Car?.Transform.Position ?? default;
        return new(
            Scenes: [.. Stage.Scenes.Select(scene => scene.Name)],
            Screen: game.Screen.ToString(),
            Panels: game.Panels,
            Popups: game.Popups,
            GameState: (game.Find<IGameModel>()?.State ?? default).ToString(),
            Level: game.Find<ILevelModel>()?.CurrentLevelIndex ?? 0,
            Coins: player?.Coin ?? 0,
            Results: player?.Results.Count ?? 0,
            Cars: [.. player?.VehicleMap.Keys.Order().ToList() ?? []],
            Speed: Rounded(game.Car?.Find<VehicleController>()?.speed ?? 0),
            Position: [Rounded(position.X), Rounded(position.Y), Rounded(position.Z)],
            Pieces: Stage.AllTagged(Tags.LevelRoot).Sum(root => root.Children.Count),
            Buttons: game.Buttons.ConvertAll(button => new ButtonState(button.Name, (int)button.Centre.X, (int)button.Centre.Y, button.Enabled)),
            Texts: game.Texts,
            Exceptions: game.Exceptions.Count());
    }

    /// <summary>
    /// Adding zero turns a negative zero into a plain one: -0.0004 rounds to -0, which would print
    /// with its sign.
    /// </summary>
    static float Rounded(float value) => MathF.Round(value, 3) + 0;

    /// <summary>
    /// The centre is cut to whole pixels, so 640.9 becomes 640. Enabled does not tell whether
    /// something covers the button.
    /// </summary>
    public sealed record ButtonState(string Name, int X, int Y, bool Enabled);
}
