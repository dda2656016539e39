using System.Runtime.InteropServices;

namespace Noggle.GameBench;

/// <summary>Names the OpenGL driver the window runs on (the current context's renderer string).</summary>
static class Gl
{
    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    static extern IntPtr GetString(uint name);

    const uint GL_RENDERER = 0x1F01;

    public static string Renderer()
    {
        try { return Marshal.PtrToStringAnsi(GetString(GL_RENDERER)) ?? "unknown"; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return "unknown"; }
    }
}
