using System.Collections.Concurrent;
using System.Text.Json;

namespace Vantage.Desktop;

/// <summary>What a shader is built with; each flag is a macro in the source, named in upper snake case.</summary>
[Flags]
enum ShaderOptions
{
    None = 0,
    Textured = 1 << 0,
    Skinned = 1 << 1,
    Glossy = 1 << 2,
    Cutout = 1 << 3,
    Blended = 1 << 4,
    TwoSided = 1 << 5,
    Unlit = 1 << 6,
    Foliage = 1 << 7,
    Water = 1 << 8,

    /// <summary>Takes the scenery's shadows and light.</summary>
    Baked = 1 << 9,

    /// <summary>In the player's hands.</summary>
    Held = 1 << 10,

    /// <summary>Spends what only a graphics card can afford.</summary>
    Fine = 1 << 11,

    /// <summary>Held or bending. A passing light and the air are worked out for each of its vertices.</summary>
    Moving = 1 << 12,

    /// <summary>Solid scenery and props, for whose large triangles a passing light is worked out for each pixel.</summary>
    Flashed = 1 << 13,
    Figure = 1 << 14,
}

/// <summary>Each is a sampler of the shaders, under its name in camel case.</summary>
enum TextureSlot
{
    Picture,
    ShadowMap,
    LightVolume,
    Billows,
}

/// <summary>A pair of files from the Shaders folder, built and linked.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>The line by which both halves of the surface shader take in what they share.</summary>
    const string Include = "#include \"surface.glsl\"";

    static readonly ConcurrentDictionary<string, string> sources = [];

    readonly uint handle = Gl.CreateProgram();
    readonly int toWorld;
    readonly int uvTransform;
    readonly int color;
    readonly int finish;
    readonly int joints;

    public ShaderProgram(string vertexFile, string fragmentFile, ShaderOptions options = ShaderOptions.None)
    {
        IEnumerable<string> macros = options.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName);
        string head = $"#version 330\n{string.Concat(macros.Select(name => $"#define {name}\n"))}";
        uint vertices = Attach(ShaderType.VertexShader, head, vertexFile);
        uint fragments = Attach(ShaderType.FragmentShader, head, fragmentFile);
        Gl.LinkProgram(handle);

        // The driver keeps the compiler's work on a shader for as long as it is attached.
        Gl.DetachShader(handle, vertices);
        Gl.DetachShader(handle, fragments);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} ({options}): {Gl.GetProgramInfoLog(handle)}");

        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1(Find(JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        (toWorld, uvTransform, joints) = (Find(nameof(toWorld)), Find(nameof(uvTransform)), Find(nameof(joints)));
        (color, finish) = (Find(nameof(color)), Find(nameof(finish)));
    }

    /// <summary>Runs an action on another slot than the picture's, which is the one in use at all other times.</summary>
    public static void InSlot(TextureSlot slot, Action bind)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        bind();
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Use() => Gl.UseProgram(handle);

    public void SetPose(Matrix4x4 pose) => Gl.UniformMatrix4(toWorld, 1, false, (float*)&pose);

    public void SetUvs(Vector2 scale, Vector2 offset) => Gl.Uniform4(uvTransform, scale.X, scale.Y, offset.X, offset.Y);

    public void SetLook(Color tint, Vector4 finishes)
    {
        Gl.Uniform4(color, tint.R, tint.G, tint.B, tint.A);
        Gl.Uniform4(finish, finishes.X, finishes.Y, finishes.Z, finishes.W);
    }

    /// <summary>The first three columns of each joint's matrix.</summary>
    public void SetJoints(ReadOnlySpan<Vector4> columns)
    {
        fixed (Vector4* first = columns)
            Gl.UniformMatrix3x4(joints, (uint)columns.Length / 3, false, (float*)first);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    static string Source(string file) =>
        sources.GetOrAdd(
            file,
            static file => $"{Read("frame.glsl")}#line 1\n{Read(file).Replace(Include, Read("surface.glsl"))}"
        );

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Find(string uniform) => Gl.GetUniformLocation(handle, uniform);

    uint Attach(ShaderType type, string head, string file)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, head + Source(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}
