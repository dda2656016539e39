/*
 * Builds the opening screen from top to bottom: logo, title, tagline, then three stacked buttons.
 * The levels and settings buttons get static handlers that play a click and ask GameManager to
 * open the matching panel. The play button gets no listener here; it is handed to StartPanel as
 * readyButton instead.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>The first screen: the game's name, the play control, and the ways to the levels and settings.</summary>
public static class StartScreen
{
    [SceneBuilder("StartScreen")]
    static void Build(Scene scene)
    {
        Managers.Build();
        var t = Strings.cur;

        var screen = Ui.Screen("Canvas", Palette.lavender);
        Ui.Picture(screen, "Logo", "light_bulb", new Vector2(0, 520), new Vector2(300, 300));
        Ui.Label(screen, "Title", "Noggle", new Vector2(0, 250), new Vector2(900, 220), fontSize: 170, color: Palette.accentDark, bold: true);
        Ui.Label(screen, "Tagline", t["start_tagline"], new Vector2(0, 100), new Vector2(900, 120), fontSize: 56, color: Palette.text);

        var play = Ui.Button(screen, "PlayButton", "ui_button_accent", new Vector2(0, -200), new Vector2(620, 200), t["start_play"], fontSize: 84);
        // Stacked under play, wide enough for the longest name ("Einstellungen") at the same size as the other.
        var levels = Ui.Button(screen, "LevelsButton", "ui_button_plain", new Vector2(0, -430), new Vector2(480, 150), t["start_levels"], fontSize: 52, labelColor: Palette.text);
        // Its top edge is at -535 and the levels button ends at -505, so the two are 30 apart.
        var settings = Ui.Button(screen, "SettingsButton", "ui_button_plain", new Vector2(0, -610), new Vector2(480, 150), t["start_settings"], fontSize: 52, labelColor: Palette.text);

        var panel = screen.gameObject.AddComponent<StartPanel>();
        panel.readyButton = play;
        levels.onClick.AddPersistentListener(OpenLevels);
        settings.onClick.AddPersistentListener(OpenSettings);
        // Each secondary button shows only if its scene is registered. Positions are fixed, so
        // hiding one leaves a gap rather than moving the other.
        levels.gameObject.SetActive(SceneManager.Exists("Levels"));
        settings.gameObject.SetActive(SceneManager.Exists("Settings"));
    }

    /// <summary>
    /// Without an AudioManager the click is skipped, but GameManager.instance must be set before a
    /// tap arrives.
    /// </summary>
    static void OpenLevels() { AudioManager.instance?.PlaySound(SoundType.buttonClick); GameManager.instance.OpenLevelsPanel(); }
    static void OpenSettings() { AudioManager.instance?.PlaySound(SoundType.buttonClick); GameManager.instance.OpenSettingsPanel(); }
}
