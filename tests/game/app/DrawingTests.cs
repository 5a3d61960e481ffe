/*
 * Takes photographs of meshes and pictures through a camera and compares the pixels that come
 * back. Each test starts the game, builds what it wants to see and hands it to one of the two
 * Photograph overloads, which put objects on the permanent stage, run a frame, take the view and
 * destroy the objects again. The mesh test lets small differences pass by way of Distance, while
 * the picture test asks for identical pixels.
 */
using Vellorun.Content.Environments;

namespace Vellorun.Game.Tests.App;

/// <summary>What the renderer makes of meshes, seen in real pictures.</summary>
public sealed class DrawingTests : GameTest
{
    const int Layer = 30;
    const int Side = 240;

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.High)]
    public void A_faceted_rock_looks_the_same_when_its_triangles_share_their_corners(short quality)
    {
        Start().Wait(1);
        Quality.Level = quality;
        var rock = Landforms.Alp.Mesh;

        // One corner a shade apart makes the mesh no longer faceted, so it is drawn with every corner its own.
        var vertices = rock.Vertices.ToArray();
        // Flipping the lowest bit moves one channel by a single step, too little for the threshold
        // of 6 below to notice. The array is a copy, so the rock's own mesh keeps its colours.
        vertices[rock.Indices[0]] = vertices[rock.Indices[0]] with { Colour = vertices[rock.Indices[0]].Colour ^ 1 };
        var (shared, whole) = (Photograph(rock), Photograph(new Mesh(vertices, rock.Indices.ToArray())));

        var differing = shared.Pixels.ToArray().Zip(whole.Pixels.ToArray()).Count(pair => Distance(pair.First, pair.Second) > 6);
        // At a side of 240 this lets 115 of the 57600 pixels differ. The count of distinct colours
        // below rules out two blank pictures that agree with each other.
        Assert.InRange(differing, 0, Side * Side / 500);
        Assert.InRange(shared.Pixels.ToArray().Distinct().Count(), 50, Side * Side);
    }

    [Fact]
    public void A_picture_let_go_between_scenes_is_painted_again_when_it_comes_back_and_an_edited_one_keeps_its_edits()
    {
        Start().Wait(1);
        var paints = 0;
        var plain = new Picture(Side, Side, () =>
        {
            paints++;
            return [.. Enumerable.Range(0, Side * Side).Select(i => new Colour(i % Side / (float)Side, i / Side / (float)Side, 0.5f).Packed)];
        });
        var edited = Picture.From(Side, Side, point => new Colour(0.2f, point.X, point.Y));
        edited.Edit()[..(Side * Side / 2)].Fill(Colour.Black.Packed);

        // Two whole frames go by without them, as when a scene has gone.
        var before = Photograph(plain, edited);
        Game.Display.TakeWindow();
        Game.Display.TakeWindow();
        Game.Display.ReturnFreeMemory();
        var after = Photograph(plain, edited);

        // One painting belongs to each photograph. A count of 1 would mean that the picture was
        // not let go in between, so the comparison below would show nothing.
        Assert.Equal(2, paints);
        Assert.Equal(before.Pixels.ToArray(), after.Pixels.ToArray());
        Assert.Equal(Colour.Black.Packed, edited.Pixels[0]);
    }

    // Both pictures side by side, filling the view.
    Picture Photograph(Picture left, Picture right)
    {
        var cards = new[] { (left, -1f), (right, 1f) }.Select(card =>
            new SceneObject("Card", new SpriteVisual(card.Item1, new(2, 2))) { Layer = Layer }.At(card.Item2, 0, 0));
        var eye = new SceneObject("Eye", new Camera { Layers = LayerSet.Of(Layer), Backdrop = Backdrop.Sky }).At(0, 0, -3);
        // ToList runs the lazy query once, so the objects destroyed below are the very ones that
        // were placed.
        var objects = cards.Append(eye).Select(Stage.Permanent.Add).ToList();
        Game.RunFrame();
        var picture = Game.Display.TakeView(eye.Get<Camera>()!, Side, Side / 2);
        objects.ForEach(placed => placed.Destroy());
        Game.RunFrame();
        return picture;
    }

    Picture Photograph(Mesh mesh)
    {
        var sun = new SceneObject("Sun", new Sun()).Turned(Rotations.Facing(new Vector3(0.4f, -0.8f, 0.5f)));
        var shown = new SceneObject("Rock", new MeshVisual(mesh)) { Layer = Layer }.Turned(0, 30, 0);
        var eye = new SceneObject("Eye", new Camera { Layers = LayerSet.Of(Layer), Backdrop = Backdrop.Sky }).At(0, -30, -190);
        var objects = new[] { sun, shown, eye }.Select(Stage.Permanent.Add).ToList();
        Game.RunFrame();
        var picture = Game.Display.TakeView(eye.Get<Camera>()!, Side, Side);
        objects.ForEach(placed => placed.Destroy());
        Game.RunFrame();
        return picture;
    }

    /// <summary>
    /// Takes the largest difference among the four 8-bit channels: 0x0A05 and 0x0103 differ by 2
    /// and 9, which gives 9. The casts to int keep the subtraction from wrapping below zero.
    /// </summary>
    static int Distance(uint a, uint b) =>
        Enumerable.Range(0, 4).Max(channel => Math.Abs((int)(a >> channel * 8 & 0xFF) - (int)(b >> channel * 8 & 0xFF)));
}
