/*
 * Checks the size and place of interface parts, the fitting and direction of text, and that a
 * changing number is drawn without allocating. Expected areas are in window pixels with Y pointing
 * up, and follow from a window of 1280 by 720 where a test sets no other. Apart from the running
 * number, the tests read the layout straight after building it and run no frames themselves.
 */
namespace Vellorun.Engine.Tests.Ui;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// At match 1 the height stays 720, so 2560 by 1080 is scaled by 1.5 and gives 2560 / 1.5 =
    /// 1706.7 across. The same rule would leave 1024 by 768 only 960 across; the canvas becomes
    /// 1200 by 900 instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 1280, 720)]
    [InlineData(3840, 2160, 1, 1280, 720)]
    [InlineData(2560, 1080, 1, 1706.7f, 720)]
    [InlineData(2560, 1080, 0.5f, 1592.9f, 672)]
    [InlineData(1024, 768, 1, 1200, 900)]
    public void The_canvas_follows_its_match_but_keeps_room_for_a_screen(int width, int height, float match, float across, float down)
    {
        Window.Size = new(width, height);
        var corner = new SceneObject("Corner", new Pane { Width = 100, Height = 50, Anchor = Anchor.TopRight });
        var canvas = Show(corner);
        canvas.Get<Canvas>().WidthOrHeight = match;

        Assert.InRange(Vector2.Distance(new(across, down), Pane.Of(canvas).Size), 0, 0.1f);
        Assert.InRange(Vector2.Distance(Window.Size, AreaOf(corner).Max), 0, 0.01f);
    }

    [Fact]
    public void A_row_wraps_its_active_children_and_a_tween_moves_one_without_pushing_the_rest()
    {
        var (first, hidden, last) = (Part(100, 40), Part(500, 500).Inactive(), Part(50, 20));
        var row = new SceneObject("Row", new RowLayout { Spacing = 10, Padding = 5 }).Holding(first, hidden, last);
        Show(row);
        first.At(0, 7, 0).Scaled(2);

        // The row is 5 + 100 + 10 + 50 + 5 = 170 wide and centred on 640: the hidden part takes
        // neither width nor spacing. The first part is doubled about its centre and raised by 7,
        // while the last still starts at 660 + 10 = 670.
        Assert.Equal(Area.At(555, 335, 170, 50), AreaOf(row));
        Assert.Equal(Area.At(510, 327, 200, 80), AreaOf(first));
        Assert.Equal(Area.At(670, 350, 50, 20), AreaOf(last));
    }

    [Fact]
    public void A_long_text_wraps_or_shrinks_and_is_reported_when_neither_is_enough()
    {
        var paragraph = new SceneObject("Paragraph", new Label { Text = "one two three four five six seven eight", Wraps = true });
        var column = new SceneObject("Column", new Pane { Width = 200 }, new ColumnLayout()).Holding(paragraph, Part(10, 10));
        Show(column, Part(150, 30, new Label { Text = "Geschwindigkeit" }), Part(40, 30, new Label { Text = "Geschwindigkeit 車" }));

        // Three lines of 24 * 1.2 = 28.8 and the part of 10 below them make 96.4.
        Assert.Equal(3 * 24 * 1.2f + 10, Pane.Of(column).Size.Y, precision: 2);
        Assert.Equal([(false, false), (false, false), (true, true)], Onlooker.Texts().Select(seen => (seen.IsCut, seen.LacksGlyph)));
        // The second text is uncut because it was shrunk to its width of 150; at 40 the third is
        // cut all the same.
        Assert.InRange(Onlooker.Texts()[1].Area.Size.X, 149, 151);
    }

    [Fact]
    public void A_number_at_the_end_of_an_Arabic_text_stands_at_its_left_and_keeps_its_order()
    {
        const int Size = 40;
        var width = (int)new Label { Text = "350", Size = Size }.NaturalWidth;

        Assert.InRange(Difference("المرحلة 350", "350"), 0, 20);
        Assert.InRange(Difference("المرحلة 350", "053"), 200, int.MaxValue);

        int Difference(string first, string second) => LeftEnd(first).Zip(LeftEnd(second)).Count(pair => pair.First != pair.Second);

        bool[] LeftEnd(string text)
        {
            var middle = new Label { Text = text, Size = Size }.NaturalWidth / 2;
            // Centred on half its own width, the text starts at the left edge, and the picture,
            // only as wide as "350", shows just its left end.
            var picture = Painter.Paint(width, Size, painter => painter.Fill(Figure.Text(text, Font.Body, Size, middle, Size / 2f), Colour.White));
            return Array.ConvertAll(picture.Pixels.ToArray(), pixel => pixel >> 24 > 127);
        }
    }

    [Fact]
    public void A_running_number_under_the_pointer_is_laid_out_and_drawn_without_allocating()
    {
        var (clock, drawing) = (new Label { Edge = new(Colour.Black, Outline: 0.1f), EvenDigits = true }, new ScreenDrawing());
        Show(new SceneObject("Row", new RowLayout(), new Image { Radius = 8 }, new Button())
            .Holding(new SceneObject("Name", new Label { Text = "Time" }), new SceneObject("Clock", clock)));
        Host.Draw = drawing.Gather;
        PointAt(Window.Size / 2);
        // This warm-up shows all ten digits, so one-time allocations can happen before the
        // counting starts; 50 to 59 then keeps the text at the same length.
        Count(from: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(from: 50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("59.00", clock.Text);
        Assert.Equal(3, drawing.Batches.Length);

        void Count(int from)
        {
            for (float seconds = from; seconds < from + 10; seconds++)
            {
                clock.Show(seconds, "00.00");
                RunFrames();
            }
        }
    }
}
