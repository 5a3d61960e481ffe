namespace Vellorun.Game.App.Effects;

/// <summary>Makes all that the camera on its object sees a little richer and warmer.</summary>
public sealed class ColorGrading : Component
{
    readonly Material postProcessMaterial = new Material("Pelmora/ColorGrade")
        .Set("_Saturation", 0.55f).Set("_Brightness", 0.496f).Set("_Contrast", 0.52f)
        .Set("_Reds", 1.1f).Set("_Greens", 0.988f).Set("_Blues", 0.899f);

    protected override void OnEnable() => Get<Camera>().Effects.Add(postProcessMaterial);

    protected override void OnDisable() => Find<Camera>()?.Effects.Remove(postProcessMaterial);
}
