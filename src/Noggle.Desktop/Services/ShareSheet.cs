/*
 * Shows text to share on a card over the lower part of the screen and hands it to the clipboard
 * function it was built with. Open stores the text and takes the "share" hold on AppPause; Close
 * lets it go. Both check isOpen, so one showing takes and releases the hold once.
 */
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Window;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Services;

/// <summary>The system share sheet, as a card over the game: the text to share and a control that copies it. Opening it pauses the app; closing resumes it.</summary>
public sealed class ShareSheet : Overlay
{
    readonly AppPause pause;
    readonly Action<string> copy;
    public string text { get; private set; }
    public string subject { get; private set; }
    public bool copied { get; private set; }

    public ShareSheet(AppPause pause, Action<string> copyToClipboard)
    {
        this.pause = pause;
        copy = copyToClipboard;
    }

    static readonly Rectangle sheet = new(0, 900, 1080, 1020);
    static readonly Rectangle copyButton = new(140, 1560, 800, 140);
    static readonly Rectangle closeButton = new(140, 1730, 800, 120);

    public void Open(string text, string subject)
    {
        this.text = text ?? "";
        this.subject = subject ?? "";
        copied = false;
        // A second Open on an open sheet swaps the text and clears the copied mark, but the pause
        // is already held.
        if (isOpen) return;
        isOpen = true;
        pause.Hold("share");
    }

    public void Copy()
    {
        copy(text);
        copied = true;
    }

    public override void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        pause.Release("share");
    }

    public override void Click(float x, float y)
    {
        // The point comes in virtual pixels with y down, like the rectangles. A click above the
        // card (y under 900) closes the sheet too.
        if (Inside(copyButton, x, y)) Copy();
        else if (Inside(closeButton, x, y) || y < sheet.Y) Close();
    }

    public override void Draw(Painter p)
    {
        Dim(p);
        // The card is drawn 80 taller than the sheet, down to 2000, so its bottom edge lies below
        // the 1920 screen.
        p.Card(new Rectangle(sheet.X, sheet.Y, sheet.Width, sheet.Height + 80), 70);
        p.Round(new Rectangle(490, sheet.Y + 30, 100, 14), 7, Palette.locked);
        p.Text("Share", new Rectangle(80, sheet.Y + 70, 920, 90), 64, Palette.accentDark);
        if (subject.Length > 0) p.Text(subject, new Rectangle(80, sheet.Y + 160, 920, 70), 40, Palette.textSoft);
        var box = new Rectangle(80, sheet.Y + 250, 920, 370);
        p.Round(box, 36, Palette.plain);
        p.Text(text, new Rectangle(box.X + 40, box.Y + 30, box.Width - 80, box.Height - 60), 42, Palette.text);
        Button(p, copyButton, copied ? "Copied to the clipboard ✓" : "Copy text", primary: true);
        Button(p, closeButton, "Close", primary: false);
    }
}
