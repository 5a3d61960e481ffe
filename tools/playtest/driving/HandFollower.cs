using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>
/// A newcomer in the first drive's tutorial, who knows of it only what the screen shows: the hands, and the key on each one's
/// cap. It holds the key of every hand that it sees, and no other; it sees and reacts <see cref="ReactionSeconds"/> late, and
/// holds each key that it presses for <see cref="ShortestPress"/> at least.
/// </summary>
sealed class HandFollower
{
    const float ReactionSeconds = 0.3f, ShortestPress = 0.2f;

    static readonly string[] handNames = ["LeftHand", "RightHand"];
    static readonly Key[] keys = [Key.A, Key.D, Key.W, Key.S, Key.Space];

    static readonly int reactionFrames = (int)MathF.Round(ReactionSeconds / GameSession.FrameSeconds);

    // What it saw in each of the last frames, oldest first; and for how long it has held each key, 0 while it is up.
    readonly Queue<Key[]> seen = new();
    readonly float[] heldFor = new float[keys.Length];

    /// <summary>The keys for the next frame.</summary>
    public Hands Follow()
    {
        seen.Enqueue(Shown());
        var acted = seen.Count > reactionFrames ? seen.Dequeue() : [];
        for (var i = 0; i < keys.Length; i++)
        {
            var stillPressing = heldFor[i] > 0 && heldFor[i] < ShortestPress - GameSession.FrameSeconds / 2;
            heldFor[i] = acted.Contains(keys[i]) || stillPressing ? heldFor[i] + GameSession.FrameSeconds : 0;
        }

        bool Held(Key key) => heldFor[Array.IndexOf(keys, key)] > 0;
        return new(Held(Key.A) ? -1 : Held(Key.D) ? 1 : 0, Held(Key.W), Held(Key.S), Held(Key.Space));
    }

    // The hands that are up, read by the keys on their caps. The space bar's is named in the player's language.
    static Key[] Shown() =>
    [
        .. Stage.RunningObjects().Where(shown => handNames.Contains(shown.Name))
            .Select(hand => hand.FindChild("KeyCap")?.FindBelow<Label>()?.Text)
            .Select(text => text switch
            {
                "W" => Key.W,
                "S" => Key.S,
                "A" => Key.A,
                "D" => Key.D,
                _ => text == Localisation.Text("SpaceBar") ? Key.Space : (Key?)null,
            })
            .OfType<Key>(),
    ];
}
