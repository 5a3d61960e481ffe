namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>
/// The developers' panel of sliders over the tuning values of <see cref="GameConfig"/>, in three pages. It opens on those values,
/// and as a slider moves it writes its value there and nowhere else: the steering reads its values when it next takes the car.
/// </summary>
public sealed class VehicleSettingsController : View
{
    public SceneObject Page1 { get; set; } = null!;
    public SceneObject Page2 { get; set; } = null!;
    public SceneObject Page3 { get; set; } = null!;

    /// <summary>For each of <see cref="TuningValues.All"/>, in the same order, its slider and its text.</summary>
    public List<(Slider Slider, Label Text)> Rows { get; } = [];

    /// <summary>Shows the first page for 0, the second for 1 and the third for any other number.</summary>
    public void SelectPage(int PageNumber)
    {
        Page1.Active = PageNumber == 0;
        Page2.Active = PageNumber == 1;
        Page3.Active = PageNumber is not (0 or 1);
    }

    /// <summary>What each slider calls when it moves. It goes by where the slider stands, whatever it was handed.</summary>
    public void OnSliderChange(int row)
    {
        var (value, (slider, text)) = (TuningValues.All[row], Rows[row]);
        text.Text = value.Show(slider.Value);
        value.Field() = slider.Value / value.Scale;
    }

    public void OnClose() => Owner.Destroy();

    protected override void OnStart()
    {
        for (var row = 0; row < Rows.Count; row++)
        {
            var (value, (slider, text)) = (TuningValues.All[row], Rows[row]);
            slider.Value = value.Field() * value.Scale;
            text.Text = value.Show(slider.Value);
        }

        SelectPage(0);
    }
}
