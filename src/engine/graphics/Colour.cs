namespace Vellorun.Engine.Graphics;

/// <summary>A colour as it is seen on the screen (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red lowest: the layout of vertices and pixels.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>With its alpha multiplied into the other channels, as pictures hold it.</summary>
    public Colour Premultiplied => new(R * A, G * A, B * A, A);

    public static Colour operator *(Colour left, Colour right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public Colour Blend(Colour other, float amount) => new(
        Maths.Blend(R, other.R, amount), Maths.Blend(G, other.G, amount), Maths.Blend(B, other.B, amount), Maths.Blend(A, other.A, amount));

    public Colour Lighter(float amount) => Blend(White with { A = A }, amount);

    public Colour Darker(float amount) => Blend(Black with { A = A }, amount);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    // Only the channels: each derived colour would print its own derived colours, without end.
    public override string ToString() => FormattableString.Invariant($"Colour {{ R = {R}, G = {G}, B = {B}, A = {A} }}");

    static uint Byte(float channel) => (uint)(Maths.Saturate(channel) * 255 + 0.5f);
}
