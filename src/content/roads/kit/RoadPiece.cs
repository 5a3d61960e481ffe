using Vellorun.Content.Scenery;

namespace Vellorun.Content.Roads.Kit;

/// <summary>
/// All that makes one road piece what it is. Distances are in metres along the course; models are made straight and upright, and
/// only when the piece is first laid.
/// </summary>
public sealed record RoadPiece(string Name, Course Course)
{
    /// <summary>Between the kerbs.</summary>
    public const float UsualWidth = 5;

    /// <summary>From the middle of a usual road to where posts stand beside it.</summary>
    public const float Verge = 3.05f;

    public float Length => Course.Length;
    public string Tag { get; init; } = Tags.Road;

    /// <summary>Makes the roadway through the given distances.</summary>
    public Func<float[], Solid> Deck { get; init; } = Decks.Asphalt;

    /// <summary>A material of the roadway's own, that lays a picture on it; without one it is one model with the rest.</summary>
    public Func<Material>? DeckMaterial { get; init; }

    /// <summary>The stretches that have a roadway, if there are gaps.</summary>
    public (float From, float To)[]? Spans { get; init; }

    /// <summary>How far apart the cross-sections lie.</summary>
    public float Stride { get; init; } = 2;

    public Func<float, float> Width { get; init; } = _ => UsualWidth;

    /// <summary>How far to the right of the middle the driving line runs.</summary>
    public Func<float, float> Lane { get; init; } = _ => 0;

    /// <summary>Seen, but never touched.</summary>
    public Func<Solid>? Trim { get; init; }

    /// <summary>Seen, and solid.</summary>
    public Func<Solid>? Structure { get; init; }

    /// <summary>Solid but unseen: the smooth stand-in for a railing.</summary>
    public Func<Solid>? Walls { get; init; }

    /// <summary>Seen, and placed as it is instead of being bent to the course.</summary>
    public Func<Solid>? Landmark { get; init; }

    /// <summary>Adds moving parts and behaviour to each copy.</summary>
    public Action<SceneObject>? Fit { get; init; }

    public Sculpture? Support { get; init; } = Supports.Pillar;

    /// <summary>Where supports may stand; by default in the middle.</summary>
    public float[]? SupportsAt { get; init; }

    /// <summary>How far its supports keep from others.</summary>
    public float SupportSpacing { get; init; } = 20;

    public bool TakesFences { get; init; } = true;
    public float MinSpeed { get; init; }
    public float MaxSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>The speed at which it is usually taken, which gives its transit time.</summary>
    public float Pace { get; init; } = 13;

    /// <summary>The distances of the cross-sections, span by span.</summary>
    public IEnumerable<float[]> Stations(float stride) => (Spans ?? [(0, Length)]).Select(span => Divide(span.From, span.To, stride));

    /// <summary>Even steps of about <paramref name="stride"/>, both ends included.</summary>
    public static float[] Divide(float from, float to, float stride)
    {
        var steps = Math.Max(1, (int)MathF.Round((to - from) / stride));
        return [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];
    }

    /// <summary>Moves the edges of something that was made for a usual road in or out with this one's.</summary>
    public Solid Widened(Solid solid) => solid.Warped(point => MathF.Abs(point.X) < 1 ? point
        : point with { X = point.X + MathF.Sign(point.X) * (Width(point.Z) - UsualWidth) / 2 });
}
