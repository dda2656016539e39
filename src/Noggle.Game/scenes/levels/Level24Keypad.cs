using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The phone-style keypad of level 24: a display over keys 1 to 9, then C, 0 and OK.
/// <see cref="digits"/>[i] types the digit i.
/// </summary>
sealed class Level24Keypad
{
    public static readonly Vector2 keySize = new(200, 140);
    const float gapX = 28, gapY = 22;

    public Text display;
    public readonly Button[] digits = new Button[10];
    public Button clear, ok;

    /// <param name="top">Y of the display's centre; the keys follow below it.</param>
    public static Level24Keypad Build(RectTransform parent, float top)
    {
        var pad = new Level24Keypad();
        var screen = Ui.Picture(parent, "Display", "l24_display", new Vector2(0, top));
        screen.preserveAspect = false;
        pad.display = Ui.Label(screen.transform, "InputField", "", Vector2.zero, new Vector2(600, 120), fontSize: 84, color: Palette.text, bold: true);

        float Row(int r) => top - 170 - r * (keySize.y + gapY);
        float Column(int c) => (c - 1) * (keySize.x + gapX);
        for (int d = 1; d <= 9; d++)
            pad.digits[d] = Key(parent, "Key" + d, "l24_key", new Vector2(Column((d - 1) % 3), Row((d - 1) / 3)), d.ToString(), Palette.text);
        pad.clear = Key(parent, "KeyClear", "ui_button_plain", new Vector2(Column(0), Row(3)), "C", Palette.error);
        pad.digits[0] = Key(parent, "Key0", "l24_key", new Vector2(Column(1), Row(3)), "0", Palette.text);
        pad.ok = Key(parent, "KeyOk", "ui_button_accent", new Vector2(Column(2), Row(3)), "OK", Color.white);
        return pad;
    }

    static Button Key(RectTransform parent, string name, string art, Vector2 at, string label, Color color) =>
        Ui.Button(parent, name, art, at, keySize, label, fontSize: 70, labelColor: color);
}
