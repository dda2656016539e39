using Noggle.Desktop.Art;
using Raylib_cs;

namespace Noggle.Desktop.Window;

/// <summary>Saves what the window shows as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Call after drawing and before the frame is shown.</summary>
    public static unsafe void Save(string path, Action<string> log)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            int w = image.Width, h = image.Height;
            var pixels = new byte[w * h * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;   // the window is opaque
            string folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            new RasterImage(w, h, pixels).SavePng(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Could not save the screenshot to {path}: {e.Message}");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
