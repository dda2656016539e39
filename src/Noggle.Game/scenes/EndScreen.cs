/*
 * Builds the Level999 scene in code, with two buttons that leave for the level list or the
 * settings. Texts are read from the string table while building, so the labels keep that language
 * until the next build.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>The closing scene every level list ends with: the player has solved every puzzle.</summary>
public static class EndScreen
{
    [SceneBuilder("Level999")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.lemon);
        Ui.Picture(screen, "Trophy", "trophy", new Vector2(0, 530), new Vector2(360, 360));
        // Bottom-aligned above a top-aligned text, so both grow away from the gap: this box ends
        // at 215 - 120 = 95, the next starts at -55 + 110 = 55.
        Ui.Label(screen, "Title", t["end_title"], new Vector2(0, 215), new Vector2(920, 240), fontSize: 88, color: Palette.accentDark,
            alignment: TextAlignment.Bottom, bold: true);
        Ui.Label(screen, "Text", t["end_text"], new Vector2(0, -55), new Vector2(860, 220), fontSize: 52, color: Palette.text,
            alignment: TextAlignment.Top);
        Ui.Button(screen, "LevelsButton", "ui_button_accent", new Vector2(0, -330), new Vector2(560, 180), t["end_levels"], fontSize: 64, onClick: OpenLevels);
        Ui.Button(screen, "SettingsButton", "ui_button_plain", new Vector2(0, -545), new Vector2(560, 160), t["end_settings"], fontSize: 56, labelColor: Palette.text, onClick: OpenSettings);
    }

    /// <summary>
    /// Without an AudioManager only the click is lost; GameManager must exist.
    /// </summary>
    static void OpenLevels() { AudioManager.instance?.PlaySound(SoundType.buttonClick); GameManager.instance.OpenLevelsPanel(); }
    static void OpenSettings() { AudioManager.instance?.PlaySound(SoundType.buttonClick); GameManager.instance.OpenSettingsPanel(); }
}
