namespace Vellorun.Desktop.Rendering;

/// <summary>
/// The effect "Pelmora/ColorGrade". It is linear, so grading every surface as it is drawn gives the same picture as
/// grading the finished one, and saves a pass over the whole window.
/// </summary>
static class ColourGrade
{
    // Saturation, brightness and contrast change nothing at this value, and the three gains nothing at 1.
    const float Neutral = 0.5f;
    const float GainStrength = 0.3f;

    static readonly Vector4 brightnessOf = new(0.3f, 0.59f, 0.11f, 0);

    public static bool IsGrade(Material effect) => effect.Shader == "Pelmora/ColorGrade";

    /// <summary>What a camera's grades do to a premultiplied colour.</summary>
    public static Matrix4x4 Of(Camera camera)
    {
        var grade = Matrix4x4.Identity;
        foreach (var effect in camera.Effects)
        {
            if (IsGrade(effect))
                grade *= Of(effect);
        }

        return grade;
    }

    static Matrix4x4 Of(Material effect)
    {
        var grey = Matrix4x4.Transpose(Matrix4x4.Create(brightnessOf, brightnessOf, brightnessOf, Vector4.UnitW));
        var contrast = effect.Number("_Contrast") / Neutral;
        var gains = new Vector3(effect.Number("_Reds"), effect.Number("_Greens"), effect.Number("_Blues"));
        return Matrix4x4.Lerp(grey, Matrix4x4.Identity, effect.Number("_Saturation") / Neutral)
            * Matrix4x4.CreateScale(contrast, new Vector3(0.5f))
            * Matrix4x4.CreateScale(Vector3.Lerp(Vector3.One, gains, GainStrength) * effect.Number("_Brightness") / Neutral);
    }
}
