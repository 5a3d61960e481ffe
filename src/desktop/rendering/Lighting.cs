namespace Vellorun.Desktop.Rendering;

/// <summary>What all the shaders of one view have in common: the eye, the light, the fog and the grade.</summary>
readonly struct Lighting(Camera camera, float aspect)
{
    const float Never = 1e6f;

    readonly Climate climate = camera.Climate ?? Atmosphere.Current;
    readonly Sun? sun = camera.Climate is null ? Sun.Current : null;

    /// <summary>The sun, if this view is to have its shadows.</summary>
    public Sun? ShadowCaster => sun is { CastsShadows: true } && Quality.Level == Quality.High && !camera.IsOrthographic ? sun : null;

    public Vector3 TowardsSun => -sun?.Transform.Forward ?? climate.TowardsSun;
    public float MistTop => climate.MistTop;

    public void SetOn(ShaderProgram program)
    {
        var sunlight = sun is null ? climate.Sunlight.Channels * Sun.Daylight : sun.Colour.Channels * sun.Intensity;
        program.Set("worldToClip", camera.WorldToClip(aspect) * Faces.ToCardDepth);
        program.Set("eye", camera.Transform.Position);
        program.Set("grade", ColourGrade.Of(camera));
        program.Set("sunlight", sunlight.AsVector3());
        program.Set("towardsSun", TowardsSun);
        program.Set("skyLight", climate.SkyLight);
        program.Set("groundLight", climate.GroundLight);
        program.Set("zenith", climate.Zenith);
        program.Set("horizon", climate.Horizon);
        program.Set("mistColour", climate.Mist);

        // An orthographic view is a map: how far things are from its eye means nothing.
        var fogStart = camera.IsOrthographic ? Never : climate.FogStart;
        program.Set("fogRanges", new Vector4(fogStart, 1 / (climate.FogEnd - climate.FogStart), climate.MistTop, 1 / climate.MistDepth));

        Span<Vector4> swatches = stackalloc Vector4[Swatch.Count];
        for (var i = 0; i < swatches.Length; i++)
            swatches[i] = i < climate.Swatches.Count ? climate.Swatches[i].Channels / Swatch.Neutral : Vector4.One;
        program.Set("swatches", swatches);
    }
}
