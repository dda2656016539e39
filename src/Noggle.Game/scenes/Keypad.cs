using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The game's numeric keypad, centred on its parent's x = 0: a display, and under it
///
///    1  2  3
///    4  5  6
///    7  8  9
///    C  0  OK
///
/// <see cref="digits"/>[i] types the digit i. Objects: "Display" with "InputField" on it,
/// "Key0" to "Key9", "ClearButton", "OkButton".
/// </summary>
sealed class Keypad
{
    /// <summary>What one level's keypad may draw differently; the defaults are the plain keypad.</summary>
    public sealed class Look
    {
        public string displayArt = "ui_card";
        public Vector2 displaySize = new(640, 160);
        public float displayFontSize = 96;
        public Color displayColor = Palette.text;

        public string keyArt = "ui_button_plain", clearArt = "ui_button_plain";
        public Color clearColor = Palette.error;
        public Vector2 keySize = new(200, 150);
        /// <summary>The space between neighbouring keys; the first row sits one and a half times as far below the display.</summary>
        public Vector2 keyGap = new(30, 25);
        public float keyFontSize = 72;
    }

    public Text display;
    public readonly Button[] digits = new Button[10];
    public Button clear, ok;

    /// <param name="displayY">Y of the display's centre; the keys follow below it.</param>
    public static Keypad Build(RectTransform parent, float displayY, Look look = null)
    {
        look ??= new Look();
        var pad = new Keypad();

        var screen = Ui.Picture(parent, "Display", look.displayArt, new Vector2(0, displayY), look.displaySize);
        screen.preserveAspect = false;
        pad.display = Ui.Label(screen.transform, "InputField", "", Vector2.zero, look.displaySize - new Vector2(40, 10),
            look.displayFontSize, look.displayColor, bold: true);

        var step = look.keySize + look.keyGap;
        float firstRowY = displayY - look.displaySize.y / 2 - 1.5f * look.keyGap.y - look.keySize.y / 2;
        Button Key(string name, string art, int column, int row, string label, Color color) =>
            Ui.Button(parent, name, art, new Vector2((column - 1) * step.x, firstRowY - row * step.y), look.keySize,
                label, look.keyFontSize, color);

        for (int d = 1; d <= 9; d++)
            pad.digits[d] = Key("Key" + d, look.keyArt, (d - 1) % 3, (d - 1) / 3, d.ToString(), Palette.text);
        pad.clear = Key("ClearButton", look.clearArt, 0, 3, "C", look.clearColor);
        pad.digits[0] = Key("Key0", look.keyArt, 1, 3, "0", Palette.text);
        pad.ok = Key("OkButton", "ui_button_accent", 2, 3, "OK", Color.white);
        return pad;
    }
}
