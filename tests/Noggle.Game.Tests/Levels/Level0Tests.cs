using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>Level 0: tap the biggest animal; only the lion is right.</summary>
public class Level0Tests
{
    // Index 0 is the start screen, so level id 0 is played from index 1.
    static GameHarness Open(string lang = null, Action<Level0> beforeStart = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 0, 999 }, lang);
        if (beforeStart != null) SceneManager.sceneLoaded += _ => beforeStart(game.Component<Level0>());
        game.OpenLevel(1);
        Assert.Equal("Level0", game.scene);
        return game;
    }

    /// <summary>
    /// Seeded random play that stays in the level: the HUD and the back key lead away from it, so it is
    /// opened again whenever the monkey has left it. One second of play per seed step.
    /// </summary>
    static int Icons(string name) => Component.FindObjectsOfType<FeedbackMark>().Count(m => m.name == name);

    [Fact]
    public void TheLionShowsATickThenPasses()
    {
        using var game = Open();
        game.Tap("Lion");
        Assert.Equal(1, Icons("CorrectIcon"));
        Assert.False(game.Find("Lion").GetComponent<Button>().interactable);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("Elephant")]
    [InlineData("Mouse")]
    [InlineData("Sloth")]
    [InlineData("Zebra")]
    public void AWrongAnimalShowsACrossEachTapAndNeverPasses(string animal)
    {
        using var game = Open();
        game.Tap(animal);
        game.Tap(animal);
        Assert.Equal(2, Icons("WrongIcon"));

        game.Wait(1.5f);
        Assert.Equal(0, Icons("WrongIcon"));
        Assert.True(game.Find(animal).GetComponent<Button>().interactable);
        Assert.False(game.passed);
        Assert.Equal("Level0", game.scene);
    }

    [Fact]
    public void AWrongTapJustAfterTheLionShowsACrossAndTheLevelStillPasses()
    {
        using var game = Open();
        game.Tap("Lion");
        game.Tap("Elephant");
        Assert.Equal(1, Icons("WrongIcon"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void WorksWithoutAZebra()
    {
        using var game = Open(beforeStart: level =>
        {
            GameObject.Destroy(level.zebra.gameObject);
            level.zebra = null;
        });
        game.Tap("Sloth");
        Assert.Equal(1, Icons("WrongIcon"));
        game.Tap("Lion");
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 10)]
    [InlineData("TR", 11)]
    public void MonkeyPlaysWithoutAnException(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
