using Noggle.Desktop.Art;
using Raylib_cs;
using EColor = Noggle.Engine.Color;

namespace Noggle.Desktop.Rendering;

/// <summary>
/// The few GPU calls the renderer makes. Everything is drawn with premultiplied alpha: textures are
/// premultiplied on upload and every colour is premultiplied before it reaches raylib, so smooth edges
/// blend into what lies below them without dark fringes.
/// </summary>
public static class Gpu
{
    /// <summary>Uploads rasterised pixels as a smooth-filtered texture that clamps at its edges, or tiles when <paramref name="repeat"/>.</summary>
    public static unsafe Texture2D Upload(RasterImage image, bool repeat = false)
    {
        var pixels = new byte[image.pixels.Length];
        var src = image.pixels;
        for (int i = 0; i < src.Length; i += 4)
        {
            int a = src[i + 3];
            pixels[i] = (byte)((src[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            pixels[i + 3] = (byte)a;
        }
        fixed (byte* p = pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = image.width, Height = image.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(tex, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            return tex;
        }
    }

    public static Raylib_cs.Color Premultiplied(EColor c, float alpha = 1)
    {
        float a = Math.Clamp(c.a * alpha, 0, 1);
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new Raylib_cs.Color(B(Math.Clamp(c.r, 0, 1) * a), B(Math.Clamp(c.g, 0, 1) * a), B(Math.Clamp(c.b, 0, 1) * a), B(a));
    }

    /// <summary>A textured quad, corners in window pixels: top-left, bottom-left, bottom-right, top-right; texture coordinates likewise.</summary>
    public static void Quad(uint textureId, System.Numerics.Vector2 tl, System.Numerics.Vector2 bl, System.Numerics.Vector2 br, System.Numerics.Vector2 tr,
        float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static uint whiteTexture => Rlgl.GetTextureIdDefault();
}
