using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Tests.Level;

public sealed class LevelDataTests : GameTest
{
    [Fact]
    public void The_text_has_exactly_these_members()
    {
        const string Json = """
            {"totalTransitTime":2.5,"Pieces":[{"position":{"x":1,"y":-2,"z":0.1},"rotation":{"x":0,"y":0.6,"z":0,"w":0.8},"name":"1_1","transitTime":0.7}]}
            """;

        var level = LevelJson.Read(Json);

        Assert.Equal((new Vector3(1, -2, 0.1f), new Quaternion(0, 0.6f, 0, 0.8f)), (level.Pieces[0].position, level.Pieces[0].rotation));
        Assert.Equal(Json, LevelJson.Write(level));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Pieces":[7]}""")]
    [InlineData("""{"Pieces":[{"position":{"x":1e99}}]}""")]
    public void Anything_else_is_refused(string json) => Assert.Throws<InvalidDataException>(() => LevelJson.Read(json));

    [Theory]
    [InlineData("CG", "25", "Level25")]
    [InlineData("B", "20", "LevelB20")]
    [InlineData("B", "40", "LevelB40")]
    [InlineData("B", "41", "Level41")]
    [InlineData("B", "map", "Levelmap")]
    public void Only_levels_in_the_variant_range_follow_the_prefix(string prefix, string level, string asset)
    {
        Start();
        GameConfig.LevelPrefix = prefix;

        Assert.Equal(asset, LevelData.AssetName(level));
    }
}
