/*
 * Lays out, draws and hit-tests a row of controls, and passes their effects to DeviceMotion or to
 * the back and help callbacks. Layout fills the item list that Press, Drag and Draw read, so it
 * must run before them and again when the bar's rectangle changes. A left press on the tilt pad
 * starts a drag that lasts until Release. Draw reads orientation, tilt and shaking back from
 * DeviceMotion, so changes made there by other means show here too.
 */
using Noggle.Desktop.Art;
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Window;
using Noggle.Engine;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Phone;

/// <summary>
/// The strip under the phone with the phone's own controls: shake, a tilt pad (click or drag to tilt,
/// right-click to level), the six ways of holding the phone (the current one lit), the back key and help.
/// Hovering a control names it and its key. Laid out and drawn in window pixels.
/// </summary>
public sealed class DeviceBar
{
    public enum Kind { Shake, Tilt, Turn, Back, Help }
    /// <summary>
    /// The orientation matters for Turn items only; the others carry Unknown. The rectangle serves
    /// both drawing and hit-testing.
    /// </summary>
    public readonly record struct Item(Kind kind, DeviceOrientation orientation, Rectangle rect, string tip);

    readonly DeviceMotion motion;
    readonly Action back, help;
    readonly List<Item> items = new();
    PixelRect bar;
    bool tiltDragging;
    /// <summary>
    /// Seconds the back key stays lit: a press sets it and Update counts it down to 0.
    /// </summary>
    float backFlash;

    public DeviceBar(DeviceMotion motion, Action back, Action help)
    {
        this.motion = motion;
        this.back = back;
        this.help = help;
    }

    /// <summary>
    /// This is the live list, not a copy; the next Layout clears and refills it.
    /// </summary>
    public IReadOnlyList<Item> layout => items;

    /// <summary>
    /// Array order is the order from left to right on the bar.
    /// </summary>
    static readonly (DeviceOrientation o, string tip)[] turns =
    {
        (DeviceOrientation.Portrait, "Portrait (1)"),
        (DeviceOrientation.PortraitUpsideDown, "Upside down (2)"),
        (DeviceOrientation.LandscapeLeft, "Landscape left (3)"),
        (DeviceOrientation.LandscapeRight, "Landscape right (4)"),
        (DeviceOrientation.FaceUp, "Lying face up (5)"),
        (DeviceOrientation.FaceDown, "Lying face down (6)"),
    };

    public void Layout(PixelRect bar)
    {
        this.bar = bar;
        items.Clear();
        // Widths in item units: shake 1.7, tilt 1, six turns, back 1.6, help 1; six gaps of 0.18, a wider one between groups.
        const float gap = 0.18f, groupGap = 0.5f;
        // Comes to 11.3 + 1.08 + 1.5 = 13.88 units. It must match the widths and gaps passed to
        // Add below, or the row is no longer centred. The six small gaps are five between the
        // turns and one between back and help.
        float units = 1.7f + 1 + 6 + 1.6f + 1 + 6 * gap + 3 * groupGap;
        // The tighter of the two limits wins. A bar of 800 by 60 gives min(43.2, 55.3) = 43.2,
        // limited by height; one of 400 by 60 gives min(43.2, 27.7) = 27.7, limited by width.
        float size = MathF.Min(bar.height * 0.72f, bar.width * 0.96f / units);
        float x = bar.x + (bar.width - units * size) / 2, y = bar.y + (bar.height - size) / 2;
        void Add(Kind k, float w, string tip, DeviceOrientation o = DeviceOrientation.Unknown, float after = gap)
        {
            items.Add(new Item(k, o, new Rectangle(x, y, w * size, size), tip));
            x += (w + after) * size;
        }
        Add(Kind.Shake, 1.7f, "Shake (S)", after: groupGap);
        Add(Kind.Tilt, 1, "Tilt: click or drag, right-click levels (arrows, T)", after: groupGap);
        for (int i = 0; i < turns.Length; i++) Add(Kind.Turn, 1, turns[i].tip, turns[i].o, i == turns.Length - 1 ? groupGap : gap);
        Add(Kind.Back, 1.6f, "Back key (Esc, Backspace)");
        Add(Kind.Help, 1, "Help (F1)");
    }

    public bool Contains(float wx, float wy) => bar.Contains(wx, wy);

    /// <summary>
    /// Right and bottom edges are exclusive, and a point in a gap between controls gives null.
    /// </summary>
    Item? At(float wx, float wy)
    {
        foreach (var it in items)
            if (wx >= it.rect.X && wx < it.rect.X + it.rect.Width && wy >= it.rect.Y && wy < it.rect.Y + it.rect.Height) return it;
        return null;
    }

    /// <summary>A press on the bar; true when it hit a control.</summary>
    public bool Press(float wx, float wy, bool rightButton)
    {
        // A press on the bar's empty space returns false, although Contains is true there. The
        // button matters to the tilt pad only; the other controls answer to either.
        if (At(wx, wy) is not { } it) return false;
        switch (it.kind)
        {
            case Kind.Shake: motion.Shake(); break;
            case Kind.Tilt:
                if (rightButton) motion.Level();
                else { tiltDragging = true; TiltTo(it.rect, wx, wy); }
                break;
            case Kind.Turn: motion.Turn(it.orientation); break;
            case Kind.Back: backFlash = 0.25f; back(); break;
            case Kind.Help: help(); break;
        }
        return true;
    }

    public void Drag(float wx, float wy)
    {
        if (!tiltDragging) return;
        // The pad is looked up again on each call, so a Layout during a drag is followed. The
        // pointer may leave the pad; TiltTo then holds the tilt at its limit.
        foreach (var it in items) if (it.kind == Kind.Tilt) TiltTo(it.rect, wx, wy);
    }

    public void Release() => tiltDragging = false;
    public bool dragging => tiltDragging;

    /// <summary>The pad's centre is level; its edges are the largest tilt.</summary>
    void TiltTo(Rectangle pad, float wx, float wy)
    {
        // Maps the pad's width to -1..1. With a pad 40 wide at x 100, a pointer at 130 is 10 right
        // of the centre, so fx is 0.5 and the roll 40 degrees.
        float fx = Math.Clamp((wx - (pad.X + pad.Width / 2)) / (pad.Width / 2), -1, 1);
        float fy = Math.Clamp((wy - (pad.Y + pad.Height / 2)) / (pad.Height / 2), -1, 1);
        // Window y grows downwards, so fy is negated: a pointer above the centre gives positive
        // pitch, leaning the top away.
        motion.SetTilt(-fy * DeviceMotion.MaxTilt, fx * DeviceMotion.MaxTilt);
    }

    public void Update(float dt) => backFlash = MathF.Max(0, backFlash - dt);

    public void Draw(Painter p, float mouseX, float mouseY)
    {
        p.Place(0, 0, 1);
        p.Fill(new Rectangle(bar.x, bar.y, bar.width, bar.height), Palette.card);
        p.Fill(new Rectangle(bar.x, bar.y, bar.width, 1), Palette.locked);
        var hover = At(mouseX, mouseY);
        foreach (var it in items)
        {
            var r = it.rect;
            // The tilt pad never lights up; its dot shows the state instead.
            bool lit = it.kind switch
            {
                Kind.Shake => motion.shaking,
                Kind.Turn => motion.orientation == it.orientation,
                Kind.Back => backFlash > 0,
                _ => false,
            };
            // Comparing rectangles is enough to identify the item, since each control has its own
            // place in the row.
            bool hovered = hover is { } h && h.rect.Equals(r);
            // Lit wins over hovered, so the current orientation keeps its accent under the mouse.
            var face = lit ? Palette.accent : hovered ? Palette.lavender : Palette.plain;
            var ink = lit ? Palette.card : Palette.text;
            p.Round(r, r.Height * 0.28f, face);
            switch (it.kind)
            {
                case Kind.Shake: DrawShake(p, r, ink); break;
                case Kind.Tilt: DrawTilt(p, r); break;
                case Kind.Turn: DrawPhone(p, r, it.orientation, ink, lit); break;
                case Kind.Back: DrawBack(p, r, ink); break;
                case Kind.Help: p.Text("?", r, r.Height * 0.6f, ink); break;
            }
        }
        if (hover is { } tip) DrawTip(p, tip);
    }

    /// <summary>
    /// Takes the share f off each side: 100 by 40 with f 0.14 loses 14 left and right and 5.6 above
    /// and below, leaving 72 by 28.8.
    /// </summary>
    static Rectangle Inset(Rectangle r, float f) => new(r.X + r.Width * f, r.Y + r.Height * f, r.Width * (1 - 2 * f), r.Height * (1 - 2 * f));

    static void DrawShake(Painter p, Rectangle r, Noggle.Engine.Color ink)
    {
        float s = r.Height;
        p.Line(r.X + s * 0.22f, r.Y + s * 0.3f, r.X + s * 0.22f, r.Y + s * 0.7f, s * 0.06f, ink);
        p.Line(r.X + s * 0.12f, r.Y + s * 0.38f, r.X + s * 0.12f, r.Y + s * 0.62f, s * 0.06f, ink);
        p.Text("Shake", new Rectangle(r.X + s * 0.3f, r.Y, r.Width - s * 0.34f, s), s * 0.34f, ink);
    }

    static void DrawBack(Painter p, Rectangle r, Noggle.Engine.Color ink)
    {
        float s = r.Height, cy = r.Y + s / 2, x = r.X + s * 0.2f;
        p.Triangle(x, cy, x + s * 0.22f, cy - s * 0.16f, x + s * 0.22f, cy + s * 0.16f, ink);
        p.Text("Back", new Rectangle(x + s * 0.24f, r.Y, r.Width - s * 0.5f, s), s * 0.34f, ink);
    }

    void DrawTilt(Painter p, Rectangle r)
    {
        var pad = Inset(r, 0.14f);
        p.Round(pad, pad.Height * 0.2f, Palette.card);
        float cx = pad.X + pad.Width / 2, cy = pad.Y + pad.Height / 2;
        p.Line(pad.X + 3, cy, pad.X + pad.Width - 3, cy, 1, Palette.locked);
        p.Line(cx, pad.Y + 3, cx, pad.Y + pad.Height - 3, 1, Palette.locked);
        // The reverse of TiltTo, scaled to the inset pad: a roll of 40 puts the dot a quarter of
        // the pad's width right of centre. At full tilt it sits on the inset pad's edge, so it
        // lags a little behind a pointer at the control's edge.
        float dx = motion.roll / DeviceMotion.MaxTilt * pad.Width / 2, dy = -motion.pitch / DeviceMotion.MaxTilt * pad.Height / 2;
        bool tilted = motion.roll != 0 || motion.pitch != 0;
        p.Circle(cx + dx, cy + dy, pad.Height * 0.16f, tilted ? Palette.accent : Palette.textSoft);
    }

    /// <summary>A little phone drawn the way it is held; its earpiece marks the top.</summary>
    static void DrawPhone(Painter p, Rectangle r, DeviceOrientation o, Noggle.Engine.Color ink, bool lit)
    {
        float s = r.Height, cx = r.X + r.Width / 2, cy = r.Y + r.Height / 2;
        float longSide = s * 0.66f, shortSide = s * 0.38f;
        bool wide = o is DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight;
        if (o is DeviceOrientation.FaceUp or DeviceOrientation.FaceDown)
        {
            // Lying flat: seen at a slant, a low wide slab; face up shows its screen, face down its back.
            var slab = new Rectangle(cx - longSide / 2, cy - shortSide * 0.28f, longSide, shortSide * 0.56f);
            // A faint copy drawn first and slightly lower; the slab then covers all but its bottom
            // strip, which reads as a shadow.
            p.Round(new Rectangle(slab.X, slab.Y + s * 0.06f, slab.Width, slab.Height), s * 0.06f, ink.WithAlpha(0.35f));
            p.Round(slab, s * 0.06f, ink);
            var top = o == DeviceOrientation.FaceUp ? (lit ? Palette.accentLight : Palette.sky) : ink;
            p.Round(Inset(slab, 0.16f), s * 0.03f, top);
            p.Text(o == DeviceOrientation.FaceUp ? "▲" : "▼", new Rectangle(cx - s * 0.2f, r.Y, s * 0.4f, s * 0.3f), s * 0.2f, ink);
            return;
        }
        float w = wide ? longSide : shortSide, h = wide ? shortSide : longSide;
        var body = new Rectangle(cx - w / 2, cy - h / 2, w, h);
        p.Round(body, s * 0.07f, ink);
        p.Round(Inset(body, 0.14f), s * 0.03f, lit ? Palette.accentLight : Palette.sky);
        float e = s * 0.05f;
        // The earpiece lies at the edge where the phone's top points: left for LandscapeLeft,
        // right for LandscapeRight. It is 0.6 e thick and 0.3 e from the edge, hence the 0.9 e
        // when measured from the far side.
        var ear = o switch
        {
            DeviceOrientation.PortraitUpsideDown => new Rectangle(cx - e, body.Y + h - e * 0.9f, 2 * e, e * 0.6f),
            DeviceOrientation.LandscapeLeft => new Rectangle(body.X + e * 0.3f, cy - e, e * 0.6f, 2 * e),
            DeviceOrientation.LandscapeRight => new Rectangle(body.X + w - e * 0.9f, cy - e, e * 0.6f, 2 * e),
            _ => new Rectangle(cx - e, body.Y + e * 0.3f, 2 * e, e * 0.6f),
        };
        p.Fill(ear, lit ? Palette.accent : Palette.card);
    }

    void DrawTip(Painter p, Item it)
    {
        float h = MathF.Max(26, bar.height * 0.5f);
        // The width is estimated from the character count, not measured: at h 30, the 9 characters
        // of "Shake (S)" give 81 + 30 = 111. The cap leaves 8 pixels free at either end of the
        // bar.
        float w = MathF.Min(bar.width - 16, h * 0.3f * it.tip.Length + h);
        // Centred over the control but kept within the bar. Math.Clamp throws when its lower bound
        // exceeds the upper, so this relies on the cap on w above.
        float x = Math.Clamp(it.rect.X + it.rect.Width / 2 - w / 2, bar.x + 8, bar.right - w - 8);
        var box = new Rectangle(x, bar.y - h - 8, w, h);
        p.Round(box, h / 2, Palette.text.WithAlpha(0.94f));
        p.Text(it.tip, new Rectangle(box.X + h * 0.4f, box.Y, box.Width - h * 0.8f, box.Height), h * 0.5f, Palette.card, wrap: false);
    }
}
