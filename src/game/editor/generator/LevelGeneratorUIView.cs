/*
 * Takes the numbers typed into the generator's form, checks them and stores them in the injected
 * parameters before asking for a road. Pressing generate reads the fields first and raises
 * RequestGenerate only if all of them are accepted, so the parameters are in place when the
 * request goes out. The async switch skips that step and changes its parameter at once. The
 * mediator passes the view's events on to the context and brings the news of a finished road back.
 */
using System.Globalization;

namespace Vellorun.Game.Editor.Generator;

/// <summary>The generator's form.</summary>
public sealed class LevelGeneratorUIView : View
{
    // Each step keeps a snapshot of all before it, so a slip of the finger could otherwise use up the machine's memory.
    const int MostSteps = 5000;

    [Inject] public GeneratorParametersModel generatorParameters { get; set; } = null!;

    public InputField roadLenghtField { get; set; } = null!;
    public InputField roughnessField { get; set; } = null!;
    public InputField maxHillField { get; set; } = null!;
    public InputField minHillField { get; set; } = null!;
    public InputField maxAltitudeField { get; set; } = null!;
    public InputField minAltitudeField { get; set; } = null!;
    public InputField beautificationFactor { get; set; } = null!;
    public Label asyncText { get; set; } = null!;
    public int currentLevel { get; private set; }

    public void OnPressGenerate()
    {
        if (CreateGeneratorVariables())
            Raise(GeneratorEvents.RequestGenerate);
    }

    /// <summary>
    /// Resets the level counter, then takes the same path as a single generation, with the same
    /// checks.
    /// </summary>
    public void OnPressGenerateBatch()
    {
        currentLevel = 0;
        OnPressGenerate();
    }

    public void ToggleAsync()
    {
        generatorParameters.asyncCreation = !generatorParameters.asyncCreation;
        asyncText.Text = generatorParameters.asyncCreation ? "Async On" : "Async Off";
    }

    /// <summary>
    /// The scene is left only if the hand-over reports success; otherwise the form stays open.
    /// </summary>
    public void OnPressExitToEditor()
    {
        if (EditorScenes.HandOver(Dispatcher))
            Raise(GeneratorEvents.ExitToEditor);
    }

    /// <summary>A batch is one level long, so nothing follows it.</summary>
    public void OnGenerationComplete() { }

    // Either all fields are taken or none is.
    bool CreateGeneratorVariables()
    {
        // The first field that fails ends the chain, so a single warning appears and typing starts
        // in that field, even if later ones are wrong too. Nothing is stored until the length has
        // passed its check as well.
        if (Read(roadLenghtField) is not { } length || Read(roughnessField) is not { } roughness
            || Read(maxHillField) is not { } maxHill || Read(minHillField) is not { } minHill
            || Read(maxAltitudeField) is not { } maxAltitude || Read(minAltitudeField) is not { } minAltitude
            || Read(beautificationFactor) is not { } beautification)
            return false;
        if (length > MostSteps)
        {
            Log.Warning($"A generated road has at most {MostSteps} steps.");
            return false;
        }

        // The cast drops any fraction, so 12.7 gives 12 steps.
        generatorParameters.roadLenght = (int)length;
        generatorParameters.roughnessPercent = roughness;
        generatorParameters.maxVerticalAngle = maxHill;
        generatorParameters.minVerticalAngle = minHill;
        generatorParameters.maxAltitude = maxAltitude;
        generatorParameters.minAltitude = minAltitude;
        generatorParameters.beautificationFactor = beautification;
        return true;
    }

    /// <summary>
    /// Parsing ignores the machine's language: 2.5 is read, while 2,5 is refused because this
    /// number style allows no group separators. NaN and infinities do parse, hence the separate
    /// check for a finite number.
    /// </summary>
    static float? Read(InputField field)
    {
        if (float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            return number;
        Log.Warning($"\"{field.Text}\" is not a number. Nothing was generated.");
        field.BeginTyping();
        return null;
    }
}

public sealed class LevelGeneratorUIMediator : Mediator<LevelGeneratorUIView>
{
    protected override void OnRegister()
    {
        DispatchToContext(EditorEvents.RequestSaveEditorSettings);
        DispatchToContext(EditorEvents.RequestSave);
        DispatchToContext(GeneratorEvents.RequestGenerate);
        DispatchToContext(GeneratorEvents.ExitToEditor);
        DispatchToContext(EditorEvents.ClearLevel);
        Listen(Context, GeneratorEvents.GenerationComplete, View.OnGenerationComplete);
    }
}
