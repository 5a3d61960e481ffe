using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellorun.Game.Level.Tutorial;

/// <summary>
/// A recording of the five driving buttons, one value a frame: 1 pressed, 0 released. The lists are equally long, and the
/// throttle's sets the length of the timeline. Its text keeps the members in this order.
/// </summary>
[Serializable]
public sealed class ButtonStates
{
    public List<int> Gas { get; set; } = [];
    public List<int> Brake { get; set; } = [];
    public List<int> Nos { get; set; } = [];
    public List<int> LBtn { get; set; } = [];
    public List<int> RBtn { get; set; } = [];

    [JsonIgnore]
    public int Length => Gas.Count;

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <exception cref="InvalidDataException">The text is not a recording, its lists differ in length, or it holds other numbers.</exception>
    public static ButtonStates FromJson(string json)
    {
        ButtonStates? states;
        try
        {
            states = JsonSerializer.Deserialize<ButtonStates>(json);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"The recording cannot be read: {failure.Message}", failure);
        }

        List<int>?[] lists = states is null ? [null] : [states.Gas, states.Brake, states.Nos, states.LBtn, states.RBtn];
        if (lists.Any(list => list is null || list.Count != lists[0]!.Count))
            throw new InvalidDataException("The recording's five lists must all be there, and equally long.");
        if (lists.Any(list => list!.Any(value => value is not (0 or 1))))
            throw new InvalidDataException("A button in the recording is neither pressed (1) nor released (0).");
        return states!;
    }

    /// <summary>A button's value in a frame. The buttons go in the order throttle, brake, nitro, left, right.</summary>
    internal int this[int button, int frame] => (button switch { 0 => Gas, 1 => Brake, 2 => Nos, 3 => LBtn, _ => RBtn })[frame];

    internal void Add(int gas, int brake, int nos, int left, int right)
    {
        Gas.Add(gas);
        Brake.Add(brake);
        Nos.Add(nos);
        LBtn.Add(left);
        RBtn.Add(right);
    }
}
