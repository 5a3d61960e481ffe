namespace Vellorun.Engine.Graphics;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending { Solid, SeeThrough, Additive }

/// <summary>
/// A shader and the values of its properties. A material can change, so it must never sit in a static field: make it in
/// the template, or let <see cref="Shared"/> keep one for each host.
/// </summary>
public sealed class Material(string shader = Shaders.Lit)
{
    public const string TintProperty = "_Color";
    public const string AlphaProperty = "_Alpha";

    readonly Dictionary<string, Vector4> values = [];

    /// <summary>This host's plain lit material, which is what a mesh is shown in unless it is given another.</summary>
    public static Material Lit => Shared(Shaders.Lit, static () => new(Shaders.Lit));

    /// <summary>This host's plain unlit material.</summary>
    public static Material Unlit => Shared(Shaders.Unlit, static () => new(Shaders.Unlit));

    /// <summary>One of <see cref="Shaders"/>, or the name of an effect in the shipped folder's "shaders".</summary>
    public string Shader { get; set; } = shader;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the tint's own alpha. Below 1 even a solid material shows what is behind it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Laid on by the vertices' <see cref="Vertex.Uv"/>; (0, 0) is its top left.</summary>
    public Picture? Picture { get; set; }

    public Vector2 PictureOffset { get; set; }
    public Vector2 PictureScale { get; set; } = Vector2.One;
    public Blending Blending { get; set; }
    public bool IsTwoSided { get; set; }
    public bool TakesFog { get; set; } = true;

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The alpha, times "_Transparency" where that has been set. In spite of its name, 1 is opaque.</summary>
    public float Opacity => Maths.Saturate(values.TryGetValue("_Transparency", out var more) ? Alpha * more.X : Alpha);

    /// <summary>Whether what is behind it has to be drawn first.</summary>
    public bool IsSeeThrough => Blending != Blending.Solid || Tint.A * Opacity < 1;

    /// <summary>The numbers and colours that were set by name, but for the tint and the alpha. A number is in X.</summary>
    public Dictionary<string, Vector4>.Enumerator Values => values.GetEnumerator();

    /// <summary>This host's one material of that name, made on first use.</summary>
    public static Material Shared(string name, Func<Material> make)
    {
        var shelf = PerHost.Instance<Shelf>();
        return shelf.TryGetValue(name, out var material) ? material : shelf[name] = make();
    }

    public Material Set(string property, float number)
    {
        if (property == AlphaProperty)
            Alpha = number;
        else
            values[property] = new(number, 0, 0, 0);
        return this;
    }

    public Material Set(string property, Colour colour)
    {
        if (property == TintProperty)
            Tint = colour;
        else
            values[property] = colour.Channels;
        return this;
    }

    /// <summary>0 for a property that was never set.</summary>
    public float Number(string property) => property == AlphaProperty ? Alpha : values.GetValueOrDefault(property).X;

    /// <summary>Clear for a property that was never set.</summary>
    public Colour ColourOf(string property) => property == TintProperty ? Tint : Colour.From(values.GetValueOrDefault(property));

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Tint = Tint,
            Alpha = Alpha,
            Picture = Picture,
            PictureOffset = PictureOffset,
            PictureScale = PictureScale,
            Blending = Blending,
            IsTwoSided = IsTwoSided,
            TakesFog = TakesFog,
            IsOnTop = IsOnTop,
        };
        foreach (var (property, value) in values)
            copy.values[property] = value;
        return copy;
    }

    sealed class Shelf : Dictionary<string, Material>;
}
