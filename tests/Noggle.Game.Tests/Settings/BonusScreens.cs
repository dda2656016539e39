using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game.Tests;

/// <summary>Getting to the settings and social bonus screens through the game, with page links set.</summary>
static class BonusScreens
{
    public const string FacebookApp = "fbapp://page/noggle", FacebookWeb = "https://social-one.example/noggle";
    public const string InstagramApp = "igapp://user/noggle", InstagramWeb = "https://social-two.example/noggle";

    public static readonly int[] Levels = Enumerable.Range(0, 14).Select(i => i == 0 ? 0 : 300 + i).Append(999).ToArray();

    /// <summary>A fresh game (or a seeded one) with the four page addresses configured.</summary>
    public static GameHarness Game(Action<PreferencesStore> seed = null, string lang = null)
    {
        var game = GameHarness.WithLevels(Levels, lang, seed);
        var s = GamePlatform.current.settings;
        s.facebookAppLink = FacebookApp;
        s.facebookWebLink = FacebookWeb;
        s.instagramAppLink = InstagramApp;
        s.instagramWebLink = InstagramWeb;
        return game;
    }

    public static void GoToSettings(this GameHarness game)
    {
        game.gm.OpenSettingsPanel();
        game.Step();
        Assert.Equal("Settings", game.scene);
    }

    public static void GoToShop(this GameHarness game)
    {
        game.gm.OpenShopPanel();
        game.Step();
        Assert.Equal("Shop", game.scene);
    }

    /// <summary>Taps a button that loads another scene and lets that scene start.</summary>
    public static void TapAndLoad(this GameHarness game, string name)
    {
        game.Tap(name);
        game.Step();
    }

    /// <summary>The player goes to another app and comes back.</summary>
    public static void LeaveAndReturn(this GameHarness game)
    {
        game.Pause();
        game.Resume();
    }

    public static bool Shown(this GameHarness game, string name) => GameObject.Find(name) != null;

    public static string SpriteOf(this GameHarness game, string name) => game.Find(name).GetComponent<Image>().sprite.name;
}
