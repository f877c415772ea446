using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>
/// The OpenGL of the open window. Raylib makes the context, but its own drawing layer has no volume textures, depth
/// comparison or uniform blocks, so the game draws with OpenGL itself.
/// </summary>
static unsafe class OpenGl
{
    static readonly string[] softwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static GL Gl { get; private set; } = null!;

    /// <summary>No graphics card is at work, so every pixel and triangle counts.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Returns the name of what draws.</summary>
    public static string Attach()
    {
        (string file, string? finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        nint find = finder is null ? 0 : NativeLibrary.GetExport(library, finder);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : Ask(find, name));

        string renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = softwareNames.Any(renderer.Contains);
        return renderer;
    }

    static nint Ask(nint find, string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return find == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)find)(text);
    }
}
