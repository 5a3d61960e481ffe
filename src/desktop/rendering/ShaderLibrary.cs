using Vellorun.Desktop.Windowing;

namespace Vellorun.Desktop.Rendering;

/// <summary>What a surface's shader has to do. Each mix is compiled by itself, so nothing pays for what it does not use.</summary>
[Flags]
enum SurfaceFeatures { None = 0, Lit = 1, Glossy = 2, Shadowed = 4, Pictured = 8, Misted = 16, Faceted = 32 }

/// <summary>Compiles the shaders in a folder as they are first needed.</summary>
sealed class ShaderLibrary(string folder) : IDisposable
{
    readonly Dictionary<SurfaceFeatures, ShaderProgram> surfaces = [];
    readonly Dictionary<string, ShaderProgram> effects = [];
    readonly List<ShaderProgram> compiled = [];

    public ShaderProgram Sky => field ??= Compile("sky.vert", "sky.frag");
    public ShaderProgram Depth => field ??= Compile("depth.vert", "depth.frag");

    public ShaderProgram Surface(SurfaceFeatures features) => surfaces.TryGetValue(features, out var program)
        ? program
        : surfaces[features] = Compile("surface.vert", "surface.frag", Definitions(features));

    /// <summary>The effect of that name. One that does not exist is reported once, and then copies its picture unchanged.</summary>
    public ShaderProgram Effect(string name)
    {
        if (effects.TryGetValue(name, out var program))
            return program;

        var file = $"effects/{name}.frag";
        if (name == FlatPass.Copy || File.Exists(Path.Combine(folder, file)))
            return effects[name] = Compile("flat.vert", file);
        Log.Error($"There is no effect \"{name}\".");
        return effects[name] = Effect(FlatPass.Copy);
    }

    public void Dispose() => compiled.ForEach(program => program.Dispose());

    static string Definitions(SurfaceFeatures features) => string.Concat(Enum.GetValues<SurfaceFeatures>()
        .Where(feature => (features & feature) != 0).Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));

    ShaderProgram Compile(string vertexFile, string fragmentFile, string definitions = "")
    {
        var heading = "#version 330\n" + definitions;
        var shader = Raylib.LoadShaderFromMemory(heading + Read(vertexFile), heading + Read(fragmentFile));
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new IOException($"The shader {fragmentFile} does not compile on this machine. {LibraryLog.Complaints}");
        compiled.Add(new(shader.Id));
        return compiled[^1];
    }

    string Read(string file) => string.Join('\n', File.ReadLines(Path.Combine(folder, file))
        .Select(line => line.Split('"') is ["#include ", var included, ""] ? Read(included) : line));
}
