/*
 * Presses ten on-screen buttons by touch and checks that each adds its own index to the display,
 * leading zeros included, until maxLength characters are shown.
 */
using Noggle.Engine;
using Noggle.Game;

public class DigitEntryTests
{
    readonly ToolkitScene s = new();

    [Theory]
    [InlineData(3, "3141", "314")]
    [InlineData(5, "0042", "0042")]
    [InlineData(0, "7", "")]
    public void EachKeyTypesItsPositionUntilTheDisplayIsFull(int maxLength, string pressed, string shown)
    {
        var display = s.Box("Display", 540, 400).AddComponent<Text>();
        var keys = new Button[10];
        // Keys 80 wide and 90 apart never overlap, so a touch hits one key.
        for (int i = 0; i < keys.Length; i++) keys[i] = s.Box("Key" + i, 100 + i * 90, 900, 80, 80).AddComponent<Button>();
        keys.OnDigit(digit => DigitEntry.Type(display, digit, maxLength));

        foreach (char c in pressed)
        {
            var at = ToolkitScene.At(keys[c - '0']);
            s.Down(0, at.x, at.y);
            s.Up(0);
        }
        Assert.Equal(shown, display.text);
    }
}
