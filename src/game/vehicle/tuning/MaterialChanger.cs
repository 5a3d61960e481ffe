using System.Globalization;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>Sets the chase camera's distances and the road's texture, for trying out in the car test scene.</summary>
public sealed class MaterialChanger : Component
{
    /// <summary>The sliders stand at ten times the distance or the height, in metres.</summary>
    const float SliderScale = 0.1f;

    static readonly float[] defaults = [40, 27, 30, 22.5f];

    /// <summary>The road's material, and the textures that it can be given.</summary>
    public Material? YolMat { get; set; }

    public Picture[] YolTex { get; set; } = [];

    // Kept for the bridge; nothing changes it.
    public Material? KopruMat { get; set; }
    public Picture[] KopruTex { get; set; } = [];

    public Slider DefaultDistanceSlider { get; set; } = null!;
    public Slider DefaultHeightSlider { get; set; } = null!;
    public Slider NosDistanceSlider { get; set; } = null!;
    public Slider NosHeightSlider { get; set; } = null!;
    public Label DefaultDistanceLabel { get; set; } = null!;
    public Label DefaultHeightLabel { get; set; } = null!;
    public Label NosDistanceLabel { get; set; } = null!;
    public Label NosHeightLabel { get; set; } = null!;

    public List<SceneObject> UIGroups { get; set; } = [];
    public bool isHidden { get; private set; }
    public SceneObject? mCam { get; private set; }
    public SceneObject? mVehicle { get; private set; }
    public VehicleController? mController { get; private set; }
    public VehicleViewConfig? mViewConfig { get; private set; }

    Slider[] Sliders => [DefaultDistanceSlider, DefaultHeightSlider, NosDistanceSlider, NosHeightSlider];

    public void ChangeTexture(int Index)
    {
        if (YolMat is not null && Index >= 0 && Index < YolTex.Length)
            YolMat.Picture = YolTex[Index];
    }

    /// <summary>Gives the car's camera settings the sliders' values, and shows them. The camera takes them when applied.</summary>
    public void SlidersUpdated()
    {
        var (distance, height, nosDistance, nosHeight) = (Metres(DefaultDistanceSlider), Metres(DefaultHeightSlider), Metres(NosDistanceSlider),
            Metres(NosHeightSlider));
        if (mViewConfig is { } view)
            (view.defaultDistance, view.defaultHeight, view.nosDistance, view.nosHeight) = (distance, height, nosDistance, nosHeight);
        DefaultDistanceLabel.Text = Labelled("Default Distance (", distance);
        DefaultHeightLabel.Text = Labelled("Default Height (", height);
        NosDistanceLabel.Text = Labelled("Nos Distance (", nosDistance);
        NosHeightLabel.Text = Labelled("Nos Height (", nosHeight);
    }

    public void DefaultValues()
    {
        foreach (var (slider, value) in Sliders.Zip(defaults))
            slider.Value = value;
        SlidersUpdated();
        ApplyChanges();
    }

    /// <summary>Starts the camera rig afresh, so that it takes the new settings.</summary>
    public void ApplyChanges()
    {
        if (mCam is not null)
            PhysicsSelector.Restart(mCam);
    }

    public void ShowHide()
    {
        isHidden = !isHidden;
        UIGroups.ForEach(group => group.Active = !isHidden);
    }

    protected override void OnStart()
    {
        mCam = Camera.Main?.Owner;
        mVehicle = PhysicsSelector.TheCar();
        (mController, mViewConfig) = (mVehicle?.Find<VehicleController>(), mVehicle?.Find<VehicleViewConfig>());
        if (mViewConfig is { } view)
        {
            foreach (var (slider, metres) in Sliders.Zip([view.defaultDistance, view.defaultHeight, view.nosDistance, view.nosHeight]))
                slider.Value = metres / SliderScale;
        }

        SlidersUpdated();
    }

    static float Metres(Slider slider) => slider.Value * SliderScale;

    static string Labelled(string name, float value) => name + value.ToString("0.00", CultureInfo.InvariantCulture) + ")";
}
