/*
 * Keeps up to three short messages, oldest first, each with its age in seconds. Show adds one,
 * Update ages them and drops the expired, and Draw stacks them upwards from the bottom with the
 * newest lowest.
 */
using Noggle.Desktop.Art;
using Noggle.Desktop.Rendering;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Window;

/// <summary>Short messages at the bottom of the phone screen that fade after a few seconds and take no input.</summary>
public sealed class Notices
{
    public const float Seconds = 4;
    readonly List<(string text, float age)> shown = new();

    public IEnumerable<string> texts => shown.Select(s => s.text);

    public void Show(string text)
    {
        // Repeating a message moves it to the newest place and restarts its time instead of
        // showing it twice.
        shown.RemoveAll(s => s.text == text);
        shown.Add((text, 0));
        if (shown.Count > 3) shown.RemoveAt(0);
    }

    public void Update(float dt)
    {
        for (int i = 0; i < shown.Count; i++) shown[i] = (shown[i].text, shown[i].age + dt);
        shown.RemoveAll(s => s.age >= Seconds);
    }

    public void Draw(Painter p)
    {
        float bottom = 1920 - 190;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (text, age) = shown[i];
            // Fades in over the first 0.15 s and out over the last 0.5 s: at age 3.75 the alpha is
            // 0.25 / 0.5 = 0.5.
            float alpha = Math.Clamp((Seconds - age) / 0.5f, 0, 1) * Math.Clamp(age / 0.15f, 0, 1);
            var box = new Rectangle(90, bottom - 200, 900, 200);
            p.Round(new Rectangle(box.X, box.Y + 8, box.Width, box.Height), 40, Palette.cardShadow.WithAlpha(Palette.cardShadow.a * alpha));
            p.Round(box, 40, Palette.text.WithAlpha(0.94f * alpha));
            p.Text(text, new Rectangle(box.X + 40, box.Y + 20, box.Width - 80, box.Height - 40), 40, Palette.card.WithAlpha(alpha));
            bottom -= 230;
        }
    }
}
