/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. Load
 * builds both sources from one embedded file, putting defines in front that choose the stage and
 * the variant. Call Use before Set, because values go to whichever program is in use. Every Set
 * looks up its location through a cache kept for the program's lifetime.
 */
using Raylib_cs;
using Color = Tobble.Engine.Color;

namespace Tobble.Desktop;

/// <summary>A compiled pair of GLSL 3.30 shaders. Values can be set once it is in use.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private const string Version = "#version 330\n";

    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        _shader = Raylib.LoadShaderFromMemory(Versioned(vertexSource), Versioned(fragmentSource));
        // Raylib may fall back to its default shader when compiling fails, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The graphics driver could not compile a shader.");
    }

    /// <summary>Loads an embedded file that holds both shaders, between tests of VERTEX and FRAGMENT.</summary>
    public static ShaderProgram Load(string name, params string[] switches)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        // The defines must precede the file's text to steer its tests. For the switches FIGURE and
        // RIGID, the vertex source is the version line, then VERTEX, FIGURE and RIGID, then the
        // file.
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + reader.ReadToEnd();
        return new ShaderProgram("#define VERTEX\n" + source, "#define FRAGMENT\n" + source);
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>In the shader, <c>matrix * point</c> then equals the engine's <c>point * matrix</c>.</summary>
    public void Set(string name, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// GLSL wants the version before all else. Sources from Load begin with a define, so they
    /// always get it here, and the embedded file must not hold its own.
    /// </summary>
    private static string Versioned(string source) =>
        source.StartsWith("#version", StringComparison.Ordinal) ? source : Version + source;

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        // A name that the program lacks, or that the compiler dropped as unused, has location -1
        // and is skipped. Callers can therefore set the same values on every variant.
        if (LocationOf(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int LocationOf(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
