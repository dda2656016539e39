/*
 * Plays level 14, where Curiosity is dragged onto the cat. The tests open the level, drag by name
 * or by screen point, and check the cat's sprite, the mark, the pass and the limits of the drag.
 * Completions are counted from the analytics events to show that one solution passes once.
 */
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Tests;

public class Level14Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 14, 999 }, lang);
        game.OpenLevelId(14);
        return game;
    }

    static int completions(GameHarness game) => game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_"));

    [Fact]
    public void Curiosity_dropped_on_the_cat_kills_it_freezes_and_passes_the_level()
    {
        using var game = Open();
        var cat = game.Find("Cat").GetComponent<Image>();
        var curiosity = game.Find("Curiosity");

        game.Drag("Curiosity", "Cat");

        Assert.Equal("l14_dead_cat", cat.sprite.name);
        // The two sprites need not share a size, so the image has to be resized with the swap or
        // the new art would be stretched.
        Assert.Equal(cat.sprite.size, cat.rectTransform.size);
        Assert.False(curiosity.GetComponent<DraggableItem>().enabled);
        var mark = game.Component<AutoDestroySelf>();
        // The mark hangs under the panel and not under the cat or Curiosity.
        Assert.Same(game.Find("Panel").transform, mark.transform.parent);

        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void Curiosity_held_on_and_off_the_cat_gives_one_mark_and_one_pass()
    {
        using var game = Open();
        var cat = GameHarness.ScreenPoint(game.Find("Cat"));

        // Drag onto the cat and keep the finger down, then wander off and back.
        game.DragTo(game.Find("Curiosity"), cat, release: false);
        // The first contact has already ended the drag, so going 400 px up and back must not carry
        // Curiosity into the cat again.
        game.MoveFinger(cat + new Vector2(0, 400));
        game.MoveFinger(cat);
        game.Release();

        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
        // Runs on after the pass so that a late second completion would still be counted.
        game.Step(30);
        Assert.Equal(1, completions(game));
    }

    [Fact]
    public void Curiosity_dropped_beside_the_cat_does_nothing()
    {
        using var game = Open();
        var cat = game.Find("Cat");

        game.DragTo(game.Find("Curiosity"), GameHarness.ScreenPoint(cat) + new Vector2(-350, 300));
        // A tap on the cat alone must not count as a solution either.
        game.Tap(cat);

        Assert.Equal("cat", cat.GetComponent<Image>().sprite.name);
        Assert.True(game.Find("Curiosity").GetComponent<DraggableItem>().enabled);
        Assert.False(game.WaitUntilPassed(3));
    }

    [Fact]
    public void Curiosity_cannot_be_dragged_off_the_puzzle()
    {
        using var game = Open();
        var curiosity = game.Find("Curiosity");

        game.DragTo(curiosity, new Vector2(-500, 1900), release: false);

        var puzzle = (RectTransform)game.Find("Puzzle").transform;
        Vector2 at = curiosity.transform.position, centre = puzzle.position;
        // The rect's edges are relative to its pivot, so the puzzle's position is added before
        // comparing. Only Curiosity's own position is checked, not the edges of its art.
        Assert.InRange(at.x, centre.x + puzzle.rect.xMin, centre.x + puzzle.rect.xMax);
        Assert.InRange(at.y, centre.y + puzzle.rect.yMin, centre.y + puzzle.rect.yMax);
    }

    [Theory]
    [InlineData("EN", 21)]
    [InlineData("ES", 22)]
    public void Monkey_play_raises_nothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
