using Noggle.Desktop.Art;
using Noggle.Desktop.Window;
using Noggle.Engine;
using Raylib_cs;
using NVector2 = System.Numerics.Vector2;

namespace Noggle.Desktop.Rendering;

/// <summary>
/// Draws the frame's <see cref="DrawItem"/>s onto the phone's rectangle of the window, at the window's own
/// resolution: every picture and label is rasterised for the size it covers on the window, so the game is
/// sharp at any window size. Nothing is drawn outside the phone.
/// </summary>
public sealed class Renderer
{
    readonly TextureCache textures;
    readonly TextCache labels;

    public Renderer(TextureCache textures, TextCache labels)
    {
        this.textures = textures;
        this.labels = labels;
    }

    public void Draw(IReadOnlyList<DrawItem> items, Noggle.Engine.Color background, in Letterbox box)
    {
        var p = box.phone;
        Raylib.BeginScissorMode((int)MathF.Floor(p.x), (int)MathF.Floor(p.y), (int)MathF.Ceiling(p.width), (int)MathF.Ceiling(p.height));
        Raylib.DrawRectangleRec(new Rectangle(p.x, p.y, p.width, p.height), Gpu.Premultiplied(background.WithAlpha(1)));
        for (int i = 0; i < items.Count; i++) Draw(items[i], box);   // by index: an interface's enumerator would be boxed every frame
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
    }

    void Draw(in DrawItem item, in Letterbox box)
    {
        var q = item.quad;
        float objectScale = MathF.Max(item.size.x > 0 ? q.width / item.size.x : 0, item.size.y > 0 ? q.height / item.size.y : 0);
        if (!(objectScale > 0))
        {
            // Scaled to nothing, as a pop-in waits for its turn: its picture is made now, with the scene's
            // first frame, so that the frame it pops up in does not rasterise it.
            if (objectScale == 0 && item.size.x > 0 && item.size.y > 0) Prepare(item, box);
            return;
        }
        // A scale animation does not rasterise a new texture every few frames (see SizeBucket.ObjectScale).
        float scale = SizeBucket.ObjectScale(objectScale) * box.scale;
        switch (item.kind)
        {
            case DrawKind.Fill:
                DrawQuad(Gpu.whiteTexture, q, new Rect(0, 0, 1, 1), Gpu.Premultiplied(item.color), box);
                break;
            case DrawKind.Picture:
                if (textures.Get(item.art, item.size, scale, item.repeat) is { } tex)
                    DrawQuad(tex.Id, q, item.uv, Gpu.Premultiplied(item.color), box);
                break;
            case DrawKind.Dot:
                Raylib.DrawCircleV(box.ToWindow(q.centre), q.width / 2 * box.scale, Gpu.Premultiplied(item.color));
                break;
            case DrawKind.Label:
                DrawLabel(item, scale, box);
                break;
        }
    }

    void Prepare(in DrawItem item, in Letterbox box)
    {
        if (item.kind == DrawKind.Picture) textures.Get(item.art, item.size, box.scale, item.repeat);
        else if (item.kind == DrawKind.Label) DrawLabel(item, box.scale, box, draw: false);
    }

    void DrawLabel(in DrawItem item, float scale, in Letterbox box, bool draw = true)
    {
        var text = item.label;
        float s = SizeBucket.ScaleOf(SizeBucket.Index(scale));
        var (w, h) = SizeBucket.Pixels(item.size.x, item.size.y, SizeBucket.Index(scale));
        var (horizontal, vertical) = Align(text.alignment);
        var look = new LabelLook(text.fontSize * s, horizontal, vertical, text.wrap, text.lineSpacing, text.shrinkToFit, text.minFontSize * s);
        var alpha = new Noggle.Engine.Color(1, 1, 1, item.color.a);

        if (text.outlineColor.a > 0 && labels.Get(text.text, text.outlineColor, look, w, h) is { } outline && draw)
        {
            // Eight copies around the label make an outline as wide as a stroke of the font.
            float d = MathF.Max(1, text.fontSize * 0.05f) * box.scale * (scale / s);
            var tint = Gpu.Premultiplied(alpha, text.outlineColor.a);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                DrawQuad(outline.Id, item.quad, item.uv, tint, box, new NVector2(MathF.Cos(a) * d, MathF.Sin(a) * d));
            }
        }
        if (labels.Get(text.text, item.color, look, w, h) is { } tex && draw)
            DrawQuad(tex.Id, item.quad, item.uv, Gpu.Premultiplied(alpha), box);
    }

    public static (HorizontalAlign, VerticalAlign) Align(TextAlignment a) => a switch
    {
        TextAlignment.TopLeft => (HorizontalAlign.Left, VerticalAlign.Top),
        TextAlignment.Top => (HorizontalAlign.Center, VerticalAlign.Top),
        TextAlignment.TopRight => (HorizontalAlign.Right, VerticalAlign.Top),
        TextAlignment.Left => (HorizontalAlign.Left, VerticalAlign.Middle),
        TextAlignment.Right => (HorizontalAlign.Right, VerticalAlign.Middle),
        TextAlignment.BottomLeft => (HorizontalAlign.Left, VerticalAlign.Bottom),
        TextAlignment.Bottom => (HorizontalAlign.Center, VerticalAlign.Bottom),
        TextAlignment.BottomRight => (HorizontalAlign.Right, VerticalAlign.Bottom),
        _ => (HorizontalAlign.Center, VerticalAlign.Middle),
    };

    static void DrawQuad(uint texture, in Quad q, Rect uv, Raylib_cs.Color color, in Letterbox box, NVector2 offset = default)
    {
        float u0 = uv.x, u1 = uv.x + uv.width;
        float vTop = 1 - (uv.y + uv.height), vBottom = 1 - uv.y;
        Gpu.Quad(texture,
            box.ToWindow(q.upperLeft) + offset, box.ToWindow(q.lowerLeft) + offset,
            box.ToWindow(q.lowerRight) + offset, box.ToWindow(q.upperRight) + offset,
            u0, vTop, u1, vBottom, color);
    }
}
