using Noggle.Desktop.Art;
using Noggle.Desktop.Rendering;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Window;

/// <summary>
/// Something the desktop shows over the phone screen and that takes the mouse while it is open (help, an
/// advert, the share sheet). Drawn with a <see cref="Painter"/> placed on the phone: units are virtual
/// pixels with y down, (0, 0) at the top left of the 1080 × 1920 screen.
/// </summary>
public abstract class Overlay
{
    public bool isOpen { get; protected set; }

    /// <summary>Real time, every frame while open, even while the game is paused.</summary>
    public virtual void Update(float dt) { }
    public abstract void Draw(Painter p);
    /// <summary>A left click at a point of the phone screen (units of the painter).</summary>
    public virtual void Click(float x, float y) { }
    /// <summary>The back key while open: closes it unless the overlay says otherwise.</summary>
    public virtual void Back() => Close();
    public virtual void Close() => isOpen = false;

    protected static bool Inside(Rectangle r, float x, float y) => x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height;

    /// <summary>Dims the game behind the overlay.</summary>
    protected static void Dim(Painter p, float alpha = 1) =>
        p.Fill(new Rectangle(0, 0, Noggle.Engine.Screen.width, Noggle.Engine.Screen.height), Palette.overlay.WithAlpha(Palette.overlay.a * alpha));

    protected static void Button(Painter p, Rectangle r, string label, bool primary)
    {
        p.Round(new Rectangle(r.X, r.Y + 8, r.Width, r.Height), r.Height / 2, Palette.cardShadow);
        p.Round(r, r.Height / 2, primary ? Palette.accent : Palette.plain);
        p.Text(label, new Rectangle(r.X + 20, r.Y, r.Width - 40, r.Height), r.Height * 0.42f, primary ? Palette.card : Palette.text);
    }

    /// <summary>A round close control with a cross.</summary>
    protected static void CloseControl(Painter p, float cx, float cy, float radius)
    {
        p.Circle(cx, cy + 6, radius, Palette.cardShadow);
        p.Circle(cx, cy, radius, Palette.card);
        float d = radius * 0.38f;
        p.Line(cx - d, cy - d, cx + d, cy + d, radius * 0.16f, Palette.text);
        p.Line(cx - d, cy + d, cx + d, cy - d, radius * 0.16f, Palette.text);
    }
}
