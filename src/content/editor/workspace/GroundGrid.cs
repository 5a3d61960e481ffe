/*
 * Draws a square grid on a level plane round the spot that the camera looks at, made anew for each
 * drawing. Draw chooses the cell size and the centre, then adds every line as short strokes;
 * Stroke sets colour and direction, and Corner sets width and fading.
 */
namespace Vellorun.Content.Editor.Workspace;

/// <summary>Lines one straight apart, just under the level of the start line, that fade with their distance from the camera.</summary>
sealed class GroundGrid : Visual
{
    const float Cell = 8;
    const float Height = -0.9f;
    const int CellsEachWay = 16, CellsPerStroke = 2, CellsPerHeavyLine = 4;
    const float HalfWidthPerMetre = 0.0009f;

    public override Box Bounds => new(new(-1e6f, Height, -1e6f), new(1e6f, Height, 1e6f));

    protected override Material DefaultMaterial
    {
        get
        {
            var material = Flat();
            material.TakesFog = false;
            return material;
        }
    }

    public override void Draw(WorldDrawing drawing)
    {
        var (eye, sight) = (drawing.Eye.Position, drawing.Eye.Forward);
        var above = MathF.Abs(eye.Y - Height);
        // Doubles the cell as the eye rises, never below 8: at 100 above the plane, 100 / 48 is
        // about 2.1, which rounds up to 4, so cells are 32 wide.
        var cell = Cell * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(above / (6 * Cell), 1))));
        // The 0.5 keeps a nearly level view from throwing the centre towards infinity.
        var centre = (eye + sight * above / Math.Max(MathF.Abs(sight.Y), 0.5f)) with { Y = Height };
        var (column, row) = ((int)MathF.Round(centre.X / cell), (int)MathF.Round(centre.Z / cell));

        for (var line = -CellsEachWay; line <= CellsEachWay; line++)
        {
            // Lines are cut up because fading is worked out only at corners; a whole line would
            // have just its faint ends.
            for (var from = -CellsEachWay; from < CellsEachWay; from += CellsPerStroke)
            {
                Stroke(At(column + line, row + from), At(column + line, row + from + CellsPerStroke), column + line, Handles.ZColour);
                Stroke(At(column + from, row + line), At(column + from + CellsPerStroke, row + line), row + line, Handles.XColour);
            }
        }

        drawing.AddLoose(Material);

        Vector3 At(int x, int z) => new(x * cell, Height, z * cell);

        void Stroke(Vector3 from, Vector3 to, int number, Colour axis)
        {
            var colour = number == 0 ? axis.WithAlpha(0.7f) : Colours.Slate.WithAlpha(number % CellsPerHeavyLine == 0 ? 0.5f : 0.2f);
            // Corner multiplies this by the distance from the eye, so lines look equally thin near
            // and far.
            var side = Vector3.Cross(to - from, from - eye).Direction() * HalfWidthPerMetre;
            drawing.Loose.Add(Corner(from, -side, colour), Corner(to, -side, colour), Corner(to, side, colour), Corner(from, side, colour));
        }

        Vertex Corner(Vector3 point, Vector3 side, Colour colour)
        {
            var strength = Maths.Progress(CellsEachWay * cell, CellsEachWay * cell * 0.25f, Vector3.Distance(point, centre));
            return new(point + side * Vector3.Distance(point, eye), Vector3.UnitY, colour.WithAlpha(colour.A * strength).Packed);
        }
    }
}
