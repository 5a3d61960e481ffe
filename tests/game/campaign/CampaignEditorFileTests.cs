/*
 * Bakes the campaign, writes it as editor files and checks that the piece names survive, both when
 * all files are read back and when three levels are loaded into the open editor.
 */
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Tests.Editor;
using Vellorun.Playtest;
using Vellorun.Playtest.Baking;

namespace Vellorun.Game.Tests.Campaign;

public sealed class CampaignEditorFileTests : EditorTest
{
    [Fact]
    public void The_baked_levels_open_in_the_editor_as_they_were_baked()
    {
        Open();
        var bakery = new Bakery(SourceTree.Data);
        bakery.WriteEditorFiles(LevelFiles.Folder);

        Assert.All(bakery.Levels, level => Assert.Equal(
            level.Value.Pieces.Select(piece => piece.name), LevelFiles.Read(LevelFile($"{level.Key}")).Pieces.Select(piece => piece.name)));

        foreach (var number in new[] { 1, 51, 105 })
        {
            Load($"{number}");
            // Sorted on both sides, so the editor may list pieces in another order but may not
            // lose or add one.
            Assert.Equal(bakery.Levels[number].Pieces.Select(piece => piece.name).Order(), Names.Order());
        }
    }
}
