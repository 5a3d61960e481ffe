/*
 * Builds the panel on which a LevelGeneratorUIView gets its numbers and its clicks. Each Entry
 * makes one captioned field and passes its InputField to a setter that stores it in the view, as
 * the async switch does with its label. The buttons call the view's own methods, and the view
 * itself is attached to the finished panel.
 */
using System.Globalization;
using Vellorun.Game.Editor.Generator;
using static Vellorun.Content.Editor.Menus.Tools;

namespace Vellorun.Content.Editor.Menus;

/// <summary>The numbers that a road is generated from.</summary>
static class GeneratorForm
{
    public static SceneObject Build(LevelGeneratorUIView view)
    {
        // Only a source for the first texts: the model is dropped after building, so typing in a
        // field does not change it.
        var start = new GeneratorParametersModel();
        return Panel(
            Entry("RoadLengthField", "Steps", start.roadLenght, field => view.roadLenghtField = field),
            Entry("RoughnessField", "Roughness, %", start.roughnessPercent, field => view.roughnessField = field),
            Entry("MaxHillField", "Most climb, °", start.maxVerticalAngle, field => view.maxHillField = field),
            Entry("MinHillField", "Most descent, °", start.minVerticalAngle, field => view.minHillField = field),
            Entry("MaxAltitudeField", "Highest mark", start.maxAltitude, field => view.maxAltitudeField = field),
            Entry("MinAltitudeField", "Lowest mark", start.minAltitude, field => view.minAltitudeField = field),
            Entry("BeautificationField", "Decorated, %", start.beautificationFactor, field => view.beautificationFactor = field),
            Pair(
                Switch("AsyncButton", Icon.Timer, "Async Off", view.ToggleAsync).Into<Label>(label => view.asyncText = label),
                Button("GenerateBatchButton", Icon.All, "Batch", view.OnPressGenerateBatch)),
            MainButton("GenerateButton", Icon.Wand, "Generate", view.OnPressGenerate)).Wide(236).With(view);
    }

    /// <summary>
    /// The invariant culture writes a decimal point whatever the system's language, so 0.5 never
    /// shows as 0,5.
    /// </summary>
    static SceneObject Entry(string name, string caption, float value, Action<InputField> use) => Ui.Row(
        Words(caption, 15).Aligned(TextAlign.Left).Growing().Margined(new(Left: 4)),
        Ui.Field(name).Sized(84, 34).Into(use).Into<InputField>(field =>
            (field.Text, field.Label.Size, field.MaxLength) = (value.ToString(CultureInfo.InvariantCulture), 16, 8))).Spaced(Gap).FullWidth();
}
