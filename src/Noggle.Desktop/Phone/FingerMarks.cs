/*
 * Paints the fingers MouseFingers currently holds as pins or a pinch, flipping its y-up screen
 * pixels to the painter's y-down units.
 */
using Noggle.Desktop.Art;
using Noggle.Desktop.Rendering;
using Noggle.Engine;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Phone;

/// <summary>Shows where the mouse's extra fingers are: pinned fingers with their number, and the two fingers of a pinch.</summary>
public static class FingerMarks
{
    public static void Draw(Painter p, MouseFingers fingers)
    {
        // Labels follow list position, not touch id: two pins read 2 and 3, and lifting the first
        // turns the other into 2.
        int n = 2;
        foreach (var (_, at) in fingers.pinned) Mark(p, at, (n++).ToString());
        // A null pair fails this pattern, so nothing is drawn without a pinch.
        if (fingers.pinchFingers is var (a, b))
        {
            p.Line(a.x, Screen.height - a.y, b.x, Screen.height - b.y, 8, Palette.accent.WithAlpha(0.5f));
            Mark(p, a, "");
            Mark(p, b, "");
        }
    }

    static void Mark(Painter p, Vector2 at, string label)
    {
        float x = at.x, y = Screen.height - at.y;
        p.Circle(x, y, 52, Palette.card.WithAlpha(0.75f));
        p.Circle(x, y, 44, Palette.accent.WithAlpha(0.7f));
        if (label.Length > 0) p.Text(label, new Rectangle(x - 44, y - 44, 88, 88), 46, Palette.card);
    }
}
