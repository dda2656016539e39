using Noggle.Engine;
using Noggle.Game.Scenes;

namespace Noggle.Game.Tests;

/// <summary>A game whose levels are plain puzzles inside the real level overlay, opened at index 1.</summary>
static class OverlayGame
{
    public static readonly int[] Levels = { 0, 101, 102, 103, 999 };

    public static GameHarness Open(int coins = 50, string lang = null, Action<PreferencesStore> seed = null, int index = 1)
    {
        var game = GameHarness.WithLevels(Levels, lang, s =>
        {
            s.SetInt("coins", coins);
            seed?.Invoke(s);
        });
        foreach (int id in Levels)
            if (id is > 0 and < 999) SceneManager.Register("Level" + id, s => Build(s, id));
        game.OpenLevel(index);
        return game;
    }

    /// <summary>The overlay around one "Solve" button in the puzzle area.</summary>
    public static LevelScene Build(Scene scene, int id)
    {
        var level = LevelScene.Create(scene, Noggle.Game.Art.Palette.mint);
        var solve = Ui.Button(level.puzzle, "Solve", "ui_button_accent", Vector2.zero, new Vector2(400, 200), "Solve");
        solve.onClick.AddPersistentListener(() =>
            Component.Instantiate(GameManager.instance.correctPrefab, solve.transform.position, level.puzzle).WinOnDestroyed());
        return level;
    }

    public static bool Active(this GameHarness game, string name) => GameObject.Find(name) != null;

    /// <summary>Taps a control and lets a pop-up finish its slide.</summary>
    public static void TapAndSettle(this GameHarness game, string name)
    {
        game.Tap(name);
        game.Wait(0.6f);
    }
}
