using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level10Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 10, 999 }, lang);
        game.OpenLevelId(10);
        return game;
    }

    static Vector2 Along(GameObject arrow, float screenX) => new(screenX, GameHarness.ScreenPoint(arrow).y);

    [Fact]
    public void PullingTheArrowFarBackSolvesIt()
    {
        using var game = Open();
        var arrow = game.Find("Arrow");
        game.DragTo(arrow, Along(arrow, 60));
        Assert.True(game.WaitUntilPassed());
        Assert.True(game.Component<Level10>().gameOver);
    }

    [Fact]
    public void PushingItOntoTheTargetPutsAFreshArrowOnTheBowThatCanStillBePulledBack()
    {
        using var game = Open();
        var level = game.Component<Level10>();
        var old = game.Find("Arrow");
        var start = (Vector2)old.transform.position;

        // Past x 310 the held arrow is swapped for a copy at the start; the finger holds nothing now.
        game.DragTo(old, Along(old, 1000), release: false);
        Assert.False(old);
        var fresh = game.Find("Arrow");
        Assert.Same(fresh.transform, level.ok);
        Assert.Equal(start, (Vector2)fresh.transform.position);
        Assert.NotNull(fresh.GetComponent<Level10_Ok>());
        Assert.False(fresh.GetComponent<DraggableItem>().dragging);
        game.MoveFinger(Along(fresh, 100));
        Assert.Equal(start, (Vector2)fresh.transform.position);
        game.Release();
        Assert.Equal(1, game.Count<Level10_Ok>());
        Assert.False(game.WaitUntilPassed(2));

        // The copy is an arrow like the first: it can be pushed too far again, and pulled back.
        game.DragTo(fresh, Along(fresh, 1000));
        Assert.False(fresh);
        var third = game.Find("Arrow");
        game.DragTo(third, Along(third, 60));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void AnArrowStuckIntoTheTargetByHandDoesNothing()
    {
        using var game = Open();
        var arrow = game.Find("Arrow");
        // Its tip (210 px ahead of the middle) on the middle of the target.
        game.DragTo(arrow, Along(arrow, GameHarness.ScreenPoint(game.Find("Target")).x - 210));
        Assert.True(arrow);
        Assert.False(game.WaitUntilPassed(2));
    }

    [Theory]
    [InlineData("EN", 101)]
    [InlineData("PT", 102)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
