using System.Runtime.InteropServices;
using SkiaSharp;

namespace Noggle.Desktop.Art;

/// <summary>
/// Pixels rasterised from art or text: RGBA, 8 bits a channel, straight (not premultiplied) alpha,
/// rows top to bottom, as a raylib texture wants them.
/// </summary>
public sealed class RasterImage
{
    public readonly int width, height;
    public readonly byte[] pixels;

    public RasterImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"An image needs a positive size, not {width}×{height}.");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"{width}×{height} RGBA needs {width * height * 4} bytes, not {pixels.Length}.");
        this.width = width; this.height = height; this.pixels = pixels;
    }

    /// <summary>Red, green, blue and alpha of one pixel.</summary>
    public (byte r, byte g, byte b, byte a) GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Bounds (inclusive) of the pixels whose alpha is at least <paramref name="minAlpha"/>; null when there are none.</summary>
    public (int left, int top, int right, int bottom)? AlphaBounds(byte minAlpha = 1)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            for (int x = 0; x < width; x++)
            {
                if (pixels[row + x * 4 + 3] < minAlpha) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        return right < 0 ? null : (left, top, right, bottom);
    }

    /// <summary>Copies a premultiplied Skia bitmap into straight RGBA.</summary>
    internal static RasterImage FromBitmap(SKBitmap bitmap)
    {
        var image = new RasterImage(bitmap.Width, bitmap.Height, new byte[bitmap.Width * bitmap.Height * 4]);
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(image.pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes))
                throw new InvalidOperationException("Could not read the rasterised pixels.");
        }
        finally { handle.Free(); }
        return image;
    }

    internal SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = ToBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
