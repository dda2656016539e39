using Noggle.Desktop.Art;
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Window;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Phone;

/// <summary>Lists every control (F1, or "?" on the device bar). A click anywhere or the back key closes it.</summary>
public sealed class HelpOverlay : Overlay
{
    public void Open() => isOpen = true;
    public void Toggle() => isOpen = !isOpen;
    public override void Click(float x, float y) => Close();

    public override void Draw(Painter p)
    {
        Dim(p);
        var card = new Rectangle(50, 90, 980, 1740);
        p.Card(card, 60);
        p.Text("Controls", new Rectangle(card.X, card.Y + 40, card.Width, 100), 68, Palette.accentDark);
        const float row = 88, heading = 62;
        float y = card.Y + 160;
        foreach (var (section, rows) in Controls.all)
        {
            p.Text(section, new Rectangle(card.X + 60, y, card.Width - 120, heading - 8), 38, Palette.accent, HorizontalAlign.Left);
            y += heading;
            foreach (var (keys, what) in rows)
            {
                // Wide enough for the longest key ("Leave the window") at the size of the others.
                var keyBox = new Rectangle(card.X + 50, y + 6, 310, row - 12);
                p.Round(keyBox, 22, Palette.plain);
                p.Text(keys, new Rectangle(keyBox.X + 12, keyBox.Y, keyBox.Width - 24, keyBox.Height), 30, Palette.text, wrap: false);
                p.Text(what, new Rectangle(card.X + 390, y, card.Width - 430, row), 30, Palette.text, HorizontalAlign.Left);
                y += row;
            }
            y += 16;
        }
        p.Text("Click anywhere to close", new Rectangle(card.X, card.Y + card.Height - 90, card.Width, 60), 32, Palette.textSoft);
    }
}
