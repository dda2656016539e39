/*
 * Drives the language pop-up on the settings screen through real taps and the back key. Picking
 * another language stores it and reloads the scene, while picking the current one leaves the
 * pop-up open and the store untouched. Levels are looked up by index in the current language's
 * list, so a switch changes which level an index opens but not the player's progress. The pop-up's
 * static flag and instance are also checked across scene changes and across games.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class LanguagePopUpTests
{
    /// <summary>
    /// German holds the same ids in another order: index 2 is level 402 in English but 403 in
    /// German, and index 3 goes from 403 to 401.
    /// </summary>
    static readonly Dictionary<string, int[]> Lists = new()
    {
        ["en"] = new[] { 0, 401, 402, 403, 404, 405, 999 },
        ["tr"] = new[] { 0, 401, 402, 403, 404, 405, 999 },
        ["es"] = new[] { 0, 401, 402, 403, 404, 405, 999 },
        ["pt"] = new[] { 0, 401, 402, 403, 404, 405, 999 },
        ["de"] = new[] { 0, 405, 403, 401, 402, 404, 999 },
    };

    static RectTransform Card(GameHarness game) => (RectTransform)game.Find("LanguageCard").transform;

    /// <summary>
    /// Expects the settings screen to be showing. The half-second wait lets the card finish its
    /// slide, so it must rest at the centre, height 0.
    /// </summary>
    static void OpenPopUp(GameHarness game)
    {
        game.Tap("LanguageButton");
        game.Wait(0.5f);
        Assert.True(SelectLanguagePanel.isOpened);
        Assert.True(game.Shown("LanguageBackdrop"));
        Assert.Equal(0, Card(game).anchoredPosition.y, 0.01f);
    }

    [Fact]
    public void ChoosingGermanReloadsTheScreenInGermanAndReordersLevelsKeepingProgressByIndex()
    {
        using var game = GameHarness.WithLevels(Lists);
        game.OpenLevel(3);
        game.OpenLevel(2);
        game.Tap("Solve");
        Assert.True(game.WaitUntilPassed());
        game.OpenLevel(2);
        Assert.Equal("Level402", game.scene);
        game.GoToSettings();
        Assert.True(game.Find("EnglishButton").transform.Find("Highlight").gameObject.activeSelf);

        OpenPopUp(game);
        game.TapAndLoad("GermanButton");

        Assert.Equal("Settings", game.scene);
        Assert.Equal(Strings.Language.DE, Strings.curLang);
        // The default of -1 matches no stored language, so a missing key cannot pass as a saved
        // choice.
        Assert.Equal((int)Strings.Language.DE, game.store.GetInt("lang", -1));
        Assert.False(SelectLanguagePanel.isOpened);
        Assert.False(game.Shown("LanguageBackdrop"));
        // No time is given for a slide here: the reloaded scene must start with its card already
        // far below the screen.
        Assert.True(Card(game).anchoredPosition.y < -1400);
        Assert.Equal("Deutsch", game.Find("LanguageValue").GetComponent<Text>().text);
        Assert.Equal("Einstellungen", game.Find("Title").GetComponent<Text>().text);
        Assert.True(game.Find("GermanButton").transform.Find("Highlight").gameObject.activeSelf);
        // The highlight has to move, not just be added, so the other four buttons are checked as
        // well.
        Assert.All(new[] { "EnglishButton", "TurkishButton", "SpanishButton", "PortugueseButton" },
            b => Assert.False(game.Find(b).transform.Find("Highlight").gameObject.activeSelf));

        // The same index now names the German list's level; unlocked and passed indices stay.
        Assert.Equal(3, game.gm.lastUnlockedLevel);
        game.TapAndLoad("BackButton");
        Assert.Equal(2, game.gm.currentLevel);
        Assert.Equal("Level403", game.scene);
        game.OpenLevel(3);
        Assert.Equal("Level401", game.scene);
    }

    [Fact]
    public void TheCurrentLanguageDoesNothingAndTheCloseButtonSlidesTheCardAway()
    {
        using var game = GameHarness.WithLevels(Lists);
        game.GoToSettings();
        var panel = game.Component<SettingsPanel>();
        OpenPopUp(game);

        game.Tap("EnglishButton");
        game.Step(3);
        Assert.True(SelectLanguagePanel.isOpened);
        Assert.Same(panel, game.Component<SettingsPanel>());   // no reload
        // A fresh store has no language key, so its absence proves that the tap saved nothing.
        Assert.False(game.store.HasKey("lang"));

        game.Tap("LanguageCloseButton");
        // The flag and backdrop go at once, while the card still needs the wait below to slide
        // out.
        Assert.False(SelectLanguagePanel.isOpened);
        Assert.False(game.Shown("LanguageBackdrop"));
        game.Wait(0.5f);
        // The resting place is half a screen plus 500 below the centre.
        Assert.Equal(-0.5f * Screen.height - 500, Card(game).anchoredPosition.y, 0.01f);
        Assert.Equal("Settings", game.scene);
    }

    [Fact]
    public void WhileThePopUpIsOpenTheBackKeyClosesOnlyIt()
    {
        using var game = GameHarness.WithLevels(Lists);
        game.OpenLevel(4);
        game.GoToSettings();
        OpenPopUp(game);

        game.Back();
        game.Step();
        Assert.Equal("Settings", game.scene);
        Assert.False(SelectLanguagePanel.isOpened);

        game.Back();
        game.Step();
        Assert.Equal("Level404", game.scene);
    }

    [Fact]
    public void TheOpenFlagEndsWithItsSceneAndItsGame()
    {
        using (var game = GameHarness.WithLevels(Lists))
        {
            game.GoToSettings();
            OpenPopUp(game);
            // The scene changes with the pop-up still open, so no close call resets the flag. The
            // second opening below is left for the game's disposal to end in the same way.
            game.GoToShop();
            Assert.False(SelectLanguagePanel.isOpened);
            game.GoToSettings();
            OpenPopUp(game);
        }
        using var next = GameHarness.WithLevels(Lists);
        Assert.False(SelectLanguagePanel.isOpened);
        Assert.Null(SelectLanguagePanel.instance);
    }
}
