using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace Noggle.GameBench;

/// <summary>
/// A bare raylib program: the heaviest scene's quads (each with a texture of its drawn size) and its labels
/// (raylib's own font), in the same order, in a window of the same size with the same flags, nothing else.
/// Our frame over its frame is the overhead of the game, the engine and the renderer.
/// </summary>
public static class Baseline
{
    public static int Run(string shapeFile, string resultFile, int frames)
    {
        var shape = Json.Read<SceneShape>(shapeFile);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(shape.windowWidth, shape.windowHeight, "baseline");
        Raylib.SetTargetFPS(0);

        var textures = shape.textureSizes.Select((s, i) => Texture(s[0], s[1], i)).ToArray();
        var font = Raylib.GetFontDefault();
        var draw = new Samples(); var present = new Samples(); var total = new Samples();
        for (int f = 0; f < frames + 60; f++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(46, 46, 62, 255));
            foreach (var item in shape.items) Draw(item, textures, font);
            Rlgl.DrawRenderBatchActive();
            long t1 = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long t2 = Stopwatch.GetTimestamp();
            if (f < 60) continue;
            draw.Add(Ms(t0, t1)); present.Add(Ms(t1, t2)); total.Add(Ms(t0, t2));
        }
        foreach (var t in textures) Raylib.UnloadTexture(t);
        Raylib.CloseWindow();

        var result = new BaselineResult
        {
            quads = shape.items.Count(i => i.kind != "label"),
            labels = shape.items.Count(i => i.kind == "label"),
            textures = textures.Length,
            frames = frames,
            drawMedianMs = draw.Median, drawP99Ms = draw.P99,
            presentMedianMs = present.Median, presentP99Ms = present.P99,
            totalMedianMs = total.Median,
        };
        File.WriteAllText(resultFile, JsonSerializer.Serialize(result, Json.options));
        return 0;
    }

    static void Draw(ShapeItem item, Texture2D[] textures, Font font)
    {
        var dest = new Rectangle(item.x, item.y, item.width, item.height);
        switch (item.kind)
        {
            case "picture":
                var t = textures[item.texture];
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), dest, Vector2.Zero, 0, Color.White);
                break;
            case "fill": Raylib.DrawRectangleRec(dest, new Color(200, 200, 220, 255)); break;
            case "dot": Raylib.DrawCircleV(new Vector2(item.x + item.width / 2, item.y + item.height / 2), item.width / 2, Color.Gold); break;
            case "label":
                float size = Math.Max(10, item.fontPixels);
                Raylib.DrawTextEx(font, item.text ?? "", new Vector2(item.x, item.y), size, size / 10, Color.DarkGray);
                break;
        }
    }

    /// <summary>A texture of the given size with some colour in it, as a rasterised sprite would be.</summary>
    static Texture2D Texture(int width, int height, int seed)
    {
        var image = Raylib.GenImageGradientRadial(Math.Min(width, 2048), Math.Min(height, 2048), 0.3f,
            new Color((byte)(60 + seed * 37 % 190), (byte)(90 + seed * 53 % 160), (byte)200, (byte)255), new Color((byte)0, (byte)0, (byte)0, (byte)0));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
