using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>Level lists and moves (plain static methods, so they never clash with other helpers) shared by the tests of the level selection and level-complete screens.</summary>
static class Flow
{
    /// <summary>A list of the given length: the start screen, levels 101, 102, ... and the closing scene.</summary>
    public static int[] Ids(int length) =>
        new[] { 0 }.Concat(Enumerable.Range(101, Math.Max(0, length - 2))).Append(NoggleGame.EndSceneId).ToArray();

    /// <summary>Seconds the level-complete screen takes to fly in.</summary>
    public const float Entrance = 1.5f;

    /// <summary>Opens a level by index, solves it and waits until the level-complete screen is up.</summary>
    public static void Pass(GameHarness game, int index)
    {
        game.OpenLevel(index);
        game.Tap("Solve");
        Assert.True(game.WaitUntil(() => game.scene == "NextLevel"), $"index {index} did not reach the level-complete screen");
        game.Wait(Entrance);
    }

    /// <summary>Taps a control and lets the scene it asks for come up.</summary>
    public static void TapAndLoad(GameHarness game, string name)
    {
        game.Tap(name);
        game.Step();
    }

    public static void OpenLevelsFromStart(GameHarness game)
    {
        Assert.Equal("StartScreen", game.scene);
        TapAndLoad(game, "LevelsButton");
        Assert.Equal("Levels", game.scene);
    }

    public static LevelPage[] Pages() => Component.FindObjectsOfType<LevelPage>(includeInactive: true);

    public static LevelPage ActivePage() => Assert.Single(Pages(), p => p.gameObject.activeInHierarchy);

    /// <summary>The level indices a page shows, in reading order.</summary>
    public static int[] Shown(LevelPage page) =>
        page.buttons.Where(b => b.gameObject.activeSelf).Select(b => b.level).ToArray();
}
