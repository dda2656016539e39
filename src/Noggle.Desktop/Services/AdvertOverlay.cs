/*
 * Plays one simulated video at a time over the game. Play stores the callbacks and holds the app
 * pause, Update counts down and reports the reward, and Close reports the end and releases the
 * pause. The inherited isOpen gates this cycle. Update has to keep running while the pause is
 * held, or the countdown stands still.
 */
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Window;
using Noggle.Game.Art;
using Raylib_cs;

namespace Noggle.Desktop.Services;

/// <summary>
/// A rewarded video, simulated: it covers the game with a countdown and a close control. The app pauses
/// when it opens and resumes when it closes, as a phone does around an advert. The reward is reported only
/// when the countdown has run out; closing earlier gives none.
/// </summary>
public sealed class AdvertOverlay : Overlay
{
    readonly AppPause pause;
    string network;
    float length, left;
    /// <summary>
    /// Set when the reward is reported, so later Updates at zero do not report it again.
    /// </summary>
    bool rewarded;
    Action onRewarded, onClosed;

    public AdvertOverlay(AppPause pause) { this.pause = pause; }

    public float secondsLeft => left;
    public bool finished => isOpen && left <= 0;

    static readonly Rectangle card = new(110, 460, 860, 1000);
    static readonly Rectangle closeButton = new(290, 1280, 500, 130);
    const float CloseX = 960, CloseY = 150, CloseRadius = 64;

    /// <summary>Opens the video; false when one is showing already.</summary>
    public bool Play(string networkName, float seconds, Action rewarded, Action closed)
    {
        if (isOpen) return false;
        network = networkName;
        length = left = MathF.Max(0, seconds);
        this.rewarded = false;
        onRewarded = rewarded;
        onClosed = closed;
        isOpen = true;
        pause.Hold("advert");
        return true;
    }

    public override void Update(float dt)
    {
        if (!isOpen) return;
        left = MathF.Max(0, left - dt);
        if (left <= 0 && !rewarded)
        {
            rewarded = true;
            onRewarded?.Invoke();
        }
    }

    public override void Click(float x, float y)
    {
        // The factor 1.4 scales the squared radius, so clicks count up to about 75.7 units from
        // the centre (64 × √1.4).
        bool onCross = (x - CloseX) * (x - CloseX) + (y - CloseY) * (y - CloseY) <= CloseRadius * CloseRadius * 1.4f;
        if (onCross || (finished && Inside(closeButton, x, y))) Close();
    }

    public override void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        // Copied and cleared before the call, so a handler that starts another video does not get
        // its new callbacks wiped.
        var closed = onClosed;
        onRewarded = onClosed = null;
        closed?.Invoke();
        pause.Release("advert");
    }

    public override void Draw(Painter p)
    {
        p.Fill(new Rectangle(0, 0, 1080, 1920), Palette.text.WithAlpha(0.97f));
        p.Card(card, 64);
        p.Text("Advert", new Rectangle(card.X, card.Y + 50, card.Width, 90), 64, Palette.accentDark);
        p.Text(network, new Rectangle(card.X + 60, card.Y + 140, card.Width - 120, 70), 38, Palette.textSoft);

        float cx = 540, cy = 930, r = 190;
        p.Ring(cx, cy, r - 26, r, 0, 360, Palette.plain);
        // With 2 of 5 seconds left, done is 0.6 and the arc runs from -90 to 126 degrees; a zero
        // length counts as complete, which avoids dividing by zero.
        float done = length > 0 ? 1 - left / length : 1;
        if (done > 0) p.Ring(cx, cy, r - 26, r, -90, -90 + 360 * done, Palette.accent);
        // Rounded up, so 0.3 seconds left still shows 1.
        p.Text(left > 0 ? MathF.Ceiling(left).ToString() : "✓", new Rectangle(cx - r, cy - r, 2 * r, 2 * r), 150, left > 0 ? Palette.text : Palette.success);

        string line = left > 0 ? "The reward comes when the video ends." : "Reward earned!";
        p.Text(line, new Rectangle(card.X + 40, 1150, card.Width - 80, 100), 42, left > 0 ? Palette.text : Palette.success, wrap: false);
        if (finished) Button(p, closeButton, "Close", primary: true);
        CloseControl(p, CloseX, CloseY, CloseRadius);
    }
}
