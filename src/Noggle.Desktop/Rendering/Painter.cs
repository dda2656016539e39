using Noggle.Desktop.Art;
using Noggle.Game.Art;
using Raylib_cs;
using EColor = Noggle.Engine.Color;

namespace Noggle.Desktop.Rendering;

/// <summary>
/// Draws the desktop's own interface (the device bar, help, advert, share sheet, notices) in the game's
/// style: white rounded cards with a soft shadow, the accent colour for the main action, dark grey text.
/// Coordinates are the painter's units with y down, from an origin in the window; one unit is
/// <see cref="scale"/> window pixels (on the phone, a unit is a virtual pixel).
/// </summary>
public sealed class Painter
{
    readonly TextCache labels;
    public float originX { get; private set; }
    public float originY { get; private set; }
    public float scale { get; private set; } = 1;

    public Painter(TextCache labels) { this.labels = labels; }

    public Painter Place(float x, float y, float unitScale)
    {
        originX = x; originY = y; scale = unitScale;
        return this;
    }

    public Rectangle ToWindow(Rectangle r) => new(originX + r.X * scale, originY + r.Y * scale, r.Width * scale, r.Height * scale);
    public (float x, float y) ToUnits(float wx, float wy) => ((wx - originX) / scale, (wy - originY) / scale);

    public void Fill(Rectangle r, EColor c) => Raylib.DrawRectangleRec(ToWindow(r), Gpu.Premultiplied(c));

    public void Round(Rectangle r, float radius, EColor c)
    {
        var w = ToWindow(r);
        float roundness = Math.Clamp(2 * radius * scale / MathF.Max(1, MathF.Min(w.Width, w.Height)), 0, 1);
        Raylib.DrawRectangleRounded(w, roundness, 12, Gpu.Premultiplied(c));
    }

    /// <summary>A white card with a soft shadow below it.</summary>
    public void Card(Rectangle r, float radius, EColor? color = null)
    {
        float drop = radius * 0.25f;
        Round(new Rectangle(r.X, r.Y + drop, r.Width, r.Height), radius, Palette.cardShadow);
        Round(r, radius, color ?? Palette.card);
    }

    public void Circle(float x, float y, float radius, EColor c) =>
        Raylib.DrawCircleV(new System.Numerics.Vector2(originX + x * scale, originY + y * scale), radius * scale, Gpu.Premultiplied(c));

    public void Ring(float x, float y, float inner, float outer, float fromDegrees, float toDegrees, EColor c) =>
        Raylib.DrawRing(new System.Numerics.Vector2(originX + x * scale, originY + y * scale), inner * scale, outer * scale, fromDegrees, toDegrees, 48, Gpu.Premultiplied(c));

    public void Line(float x0, float y0, float x1, float y1, float thickness, EColor c) =>
        Raylib.DrawLineEx(new(originX + x0 * scale, originY + y0 * scale), new(originX + x1 * scale, originY + y1 * scale), thickness * scale, Gpu.Premultiplied(c));

    /// <summary>A filled triangle, corners in any order.</summary>
    public void Triangle(float x0, float y0, float x1, float y1, float x2, float y2, EColor c)
    {
        System.Numerics.Vector2 W(float x, float y) => new(originX + x * scale, originY + y * scale);
        var (a, b, d) = (W(x0, y0), W(x1, y1), W(x2, y2));
        // raylib fills counter-clockwise triangles (as seen on the window); turn a clockwise one round.
        if ((b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X) > 0) (b, d) = (d, b);
        Raylib.DrawTriangle(a, b, d, Gpu.Premultiplied(c));
    }

    /// <summary>Text in a box, shrunk to fit when it would not.</summary>
    public void Text(string text, Rectangle r, float fontSize, EColor c, HorizontalAlign h = HorizontalAlign.Center,
        VerticalAlign v = VerticalAlign.Middle, bool wrap = true)
    {
        var w = ToWindow(r);
        int pw = (int)MathF.Ceiling(w.Width), ph = (int)MathF.Ceiling(w.Height);
        var look = new LabelLook(fontSize * scale, h, v, wrap, 1, true, MathF.Min(fontSize * scale, MathF.Max(8, fontSize * scale * 0.5f)));
        if (labels.Get(text, c, look, pw, ph) is not { } tex) return;
        var x = MathF.Round(w.X); var y = MathF.Round(w.Y);
        Gpu.Quad(tex.Id, new(x, y), new(x, y + ph), new(x + pw, y + ph), new(x + pw, y), 0, 0, 1, 1, Gpu.Premultiplied(EColor.white, c.a));
    }

    /// <summary>Whether a point in window pixels lies in a rectangle of units.</summary>
    public bool Hit(Rectangle r, float wx, float wy)
    {
        var w = ToWindow(r);
        return wx >= w.X && wx < w.X + w.Width && wy >= w.Y && wy < w.Y + w.Height;
    }
}
