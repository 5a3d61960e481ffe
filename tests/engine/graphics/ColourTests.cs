namespace Vellorun.Engine.Tests.Graphics;

public sealed class ColourTests
{
    // A failed assertion on a colour prints it, which once recursed until the test run fell over.
    [Fact]
    public void A_colour_prints_its_channels() =>
        Assert.Equal("Colour { R = 0.5, G = 0.25, B = 1, A = 1 }", new Colour(0.5f, 0.25f, 1).ToString());
}
