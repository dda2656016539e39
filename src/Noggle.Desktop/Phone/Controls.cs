/*
 * Holds the help on controls as plain data: titled sections, each with rows of keys and what they
 * do. It binds no keys, so a key whose effect changes needs its row edited here, and the tips in
 * DeviceBar repeat several of these keys.
 */
namespace Noggle.Desktop.Phone;

/// <summary>Every control of the simulated phone, as the help overlay and the README list them.</summary>
public static class Controls
{
    /// <summary>
    /// Only the reference is read-only; the arrays are shared by all readers, so treat their
    /// contents as constant.
    /// </summary>
    public static readonly (string section, (string keys, string what)[] rows)[] all =
    {
        ("Fingers", new[]
        {
            ("Left mouse", "a finger: tap, hold, drag"),
            ("Right click", "pin a finger there (two at most); right-click a pin to lift it"),
            ("Middle click, C", "lift every pinned finger"),
            ("Shift + drag", "pinch: drag right to spread two fingers, left to squeeze"),
            ("Shift + wheel", "pinch around the cursor"),
        }),
        ("The phone", new[]
        {
            ("S", "shake"),
            ("Arrow keys", "tilt (hold); T levels the phone again"),
            ("1 2 3", "turn to portrait, upside down, landscape left"),
            ("4 5 6", "landscape right, lying face up, lying face down"),
            ("Q, E", "turn a quarter to the left, to the right"),
            ("Esc, Backspace", "the back key"),
            ("Leave the window", "the app pauses; coming back resumes it"),
        }),
        ("The window", new[]
        {
            ("F11", "fullscreen"),
            ("F1, ?", "this help"),
        }),
    };
}
