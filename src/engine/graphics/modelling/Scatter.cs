namespace Vellorun.Engine.Graphics.Modelling;

/// <summary>Irregularity that depends only on its arguments, so a model is the same in every run and takes nothing from the dice.</summary>
public static class Scatter
{
    /// <summary>A number between two others.</summary>
    public static float Between(float min, float max, int seed, int index = 0) => float.Lerp(min, max, (Signed(seed, index, 0, 0) + 1) / 2);

    /// <summary>An offset from -1 to 1 on each axis, unrelated to that of any other point.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        var (x, y, z) = Cell(point);
        return new(Signed(x, y, z, 3 * seed), Signed(x, y, z, 3 * seed + 1), Signed(x, y, z, 3 * seed + 2));
    }

    /// <summary>Rolls smoothly between -1 and 1, with about one rise or fall in each unit of distance.</summary>
    public static float Waves(Vector3 point, int seed)
    {
        var floor = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var (x, y, z, part) = ((int)floor.X, (int)floor.Y, (int)floor.Z, point - floor);
        var ease = part * part * (new Vector3(3) - 2 * part);
        return float.Lerp(Layer(z), Layer(z + 1), ease.Z);

        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), ease.Y);

        float Row(int j, int k) => float.Lerp(Signed(x, j, k, seed), Signed(x + 1, j, k, seed), ease.X);
    }

    // About a millimetre. The odd size keeps round measures away from the borders between cells.
    internal static (int X, int Y, int Z) Cell(Vector3 point)
    {
        var cell = Vector3.Round(point * 1013.37f);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    static float Signed(int a, int b, int c, int d) => Stir(Stir(Stir(Stir((uint)a) + (uint)b) + (uint)c) + (uint)d) / (float)int.MaxValue - 1;

    static uint Stir(uint bits)
    {
        bits = (bits + 0x9E3779B9) * 0x2C9277B5;
        bits = (bits ^ bits >> 15) * 0x5F356495;
        return bits ^ bits >> 13;
    }
}
