namespace Vellorun.Game.App.Performance;

/// <summary>Lets the sun on its object shine at high quality; below that, materials bring their shading with them.</summary>
public sealed class LightQualityController : View
{
    const float Intensity = 0.8f;

    public string lightingShader { get; set; } = Shaders.Lit;
    public string unlitShader { get; set; } = Shaders.Shaded;
    public List<Material> materials { get; } = [];

    public void SetLightingQuality()
    {
        var sceneLight = Get<Sun>();
        sceneLight.Intensity = Intensity;
        sceneLight.Enabled = Quality.Level >= Quality.High;
        Give(sceneLight.Enabled ? lightingShader : unlitShader);
    }

    protected override void OnStart() => SetLightingQuality();

    // The materials live on in scenes that have no such controller.
    protected override void OnDestroy() => Give(lightingShader);

    void Give(string shader) => materials.ForEach(material => material.Shader = shader);
}

public sealed class LightQualityControllerMediator : Mediator<LightQualityController>
{
    protected override void OnRegister() => Listen(Context, QualitySelectorEvent.Update, View.SetLightingQuality);
}

/// <summary>Gives the car a blob of a shadow at the quality levels at which the sun casts none.</summary>
public sealed class BlobShadowToggler : View
{
    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public required BlobShadow BlobShadow { get; init; }

    public void OnQualityChanged(short level)
    {
        if (level is >= Quality.Low and <= Quality.High)
            BlobShadow.Enabled = level < Quality.High;
    }

    protected override void OnCreate() => BlobShadow.Enabled = false;

    // Not in OnCreate, where there is no profile yet: the car would have no shadow at all until the quality next changed.
    protected override void OnStart()
    {
        if (IsRegistered)
            OnQualityChanged(playerModel.Settings.Quality);
    }
}

public sealed class BlobShadowTogglerMediator : Mediator<BlobShadowToggler>
{
    protected override void OnRegister() => Listen<short>(Context, QualitySelectorEvent.Update, View.OnQualityChanged);
}
