using Noggle.Engine;

namespace Noggle.Desktop.Window;

/// <summary>A rectangle in window pixels (y down, as the window counts).</summary>
public readonly record struct PixelRect(float x, float y, float width, float height)
{
    public float right => x + width;
    public float bottom => y + height;
    public bool Contains(float px, float py) => px >= x && px < right && py >= y && py < bottom;
}

/// <summary>
/// Where the phone sits in the window: the 1080 × 1920 virtual screen, as large as fits at its 9:16 shape
/// above the device bar, centred, with the rest of the window as a plain border. Maps window pixels (y down)
/// to virtual pixels (y up) and back.
/// </summary>
public readonly struct Letterbox
{
    public const float MinBarHeight = 44, MaxBarHeight = 72;

    /// <summary>The window's size in pixels.</summary>
    public readonly int windowWidth, windowHeight;
    /// <summary>The phone screen in the window.</summary>
    public readonly PixelRect phone;
    /// <summary>The device bar: a strip across the bottom of the window.</summary>
    public readonly PixelRect bar;
    /// <summary>Window pixels per virtual pixel.</summary>
    public readonly float scale;

    public Letterbox(int windowWidth, int windowHeight)
    {
        this.windowWidth = Math.Max(1, windowWidth);
        this.windowHeight = Math.Max(1, windowHeight);
        float barHeight = Math.Clamp(this.windowHeight * 0.065f, MinBarHeight, MaxBarHeight);
        barHeight = MathF.Min(barHeight, this.windowHeight / 3f);
        float room = this.windowHeight - barHeight;
        scale = MathF.Max(1e-3f, MathF.Min(this.windowWidth / (float)Screen.width, room / Screen.height));
        float w = Screen.width * scale, h = Screen.height * scale;
        phone = new PixelRect((this.windowWidth - w) / 2, (room - h) / 2, w, h);
        bar = new PixelRect(0, room, this.windowWidth, barHeight);
    }

    /// <summary>A window pixel on the virtual screen (y up).</summary>
    public Vector2 ToVirtual(float wx, float wy) =>
        new((wx - phone.x) / scale, Screen.height - (wy - phone.y) / scale);

    /// <summary>A virtual-screen point in window pixels (y down).</summary>
    public System.Numerics.Vector2 ToWindow(Vector2 v) =>
        new(phone.x + v.x * scale, phone.y + (Screen.height - v.y) * scale);

    public bool InPhone(float wx, float wy) => phone.Contains(wx, wy);

    /// <summary>The largest 9:16 window that fits a screen with room for its frame, at most <paramref name="preferredHeight"/> tall.</summary>
    public static (int width, int height) FirstWindowSize(int screenWidth, int screenHeight, int preferredHeight = 960)
    {
        int h = preferredHeight;
        if (screenWidth > 0 && screenHeight > 0)
        {
            // Leave room for panels and the window's title bar.
            int roomH = (int)(screenHeight * 0.9f), roomW = (int)(screenWidth * 0.95f);
            h = Math.Min(h, Math.Min(roomH, roomW * 16 / 9));
        }
        h = Math.Max(h, 320);
        return (h * 9 / 16, h);
    }
}
