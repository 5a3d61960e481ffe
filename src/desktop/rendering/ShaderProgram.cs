using Uniform = Raylib_cs.ShaderUniformDataType;

namespace Vellorun.Desktop.Rendering;

/// <summary>A compiled pair of shaders. Setting a value that they do not use does nothing.</summary>
sealed unsafe class ShaderProgram(uint id) : IDisposable
{
    readonly Dictionary<string, int> places = [];
    readonly Dictionary<string, Vector4> materialValues = [];

    /// <summary>The number of the view whose values it holds, so that they are set only once.</summary>
    public long View { get; set; } = -1;

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, &value, Uniform.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, Uniform.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, Uniform.Vec4);

    public void Set(string name, Colour opaque) => Set(name, opaque.Channels.AsVector3());

    public void SetSlot(string sampler, int slot) => Set(sampler, &slot, Uniform.Int);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, Uniform.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 matrix)
    {
        if (PlaceOf(name) is >= 0 and var place)
            Rlgl.SetUniformMatrix(place, Matrix4x4.Transpose(matrix));
    }

    /// <summary>Sets a material's named values, each a vec4, and clears those that the last material left behind.</summary>
    public void SetValuesOf(Material material)
    {
        foreach (var (name, _) in materialValues)
            Set(name, Vector4.Zero);
        materialValues.Clear();
        for (var values = material.Values; values.MoveNext();)
            Set(values.Current.Key, materialValues[values.Current.Key] = values.Current.Value);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    void Set(string name, void* value, Uniform kind, int count = 1)
    {
        if (PlaceOf(name) is >= 0 and var place)
            Rlgl.SetUniform(place, value, (int)kind, count);
    }

    int PlaceOf(string name)
    {
        if (places.TryGetValue(name, out var place))
            return place;
        using var text = new Raylib_cs.Utf8Buffer(name);
        return places[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
