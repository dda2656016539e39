/*
 * Checks a level with two steps: tap the fridge open, then drop the elephant inside. The order is
 * not strict, because an elephant already waiting at the closed fridge goes in when the door
 * opens. Going in hides the picture at once, sets the over flag, and brings a mark a little later,
 * after which the level passes. The tests follow these stages through the sprite names, the
 * elephant's components and the number of marks.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level26Tests
{
    static readonly int[] levels = { 0, 26, 999 };

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(26);
        return game;
    }

    /// <summary>A point of the fridge's door that the elephant, dropped inside, does not cover.</summary>
    static Vector2 DoorEdge(GameHarness game)
    {
        var fridge = (RectTransform)game.Find("Fridge").transform;
        // The point lies 70 units in from the right edge and 90 up from the bottom in the fridge's
        // own space; TransformPoint turns it into the position that TapAt needs.
        return fridge.TransformPoint(new Vector2(fridge.rect.xMax - 70, fridge.rect.yMin + 90));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("DE")]
    public void OpenTheFridgeThenPutTheElephantIn(string lang)
    {
        using var game = Open(lang);
        game.Tap("Fridge");
        Assert.Equal("l26_fridge_open", game.Find("Fridge").GetComponent<Image>().sprite.name);
        // The door can't be tapped again once it is open.
        Assert.False(game.Find("Fridge").GetComponent<Button>().interactable);

        game.Drag("Elephant", "FridgeInside");
        // Only the picture goes: the elephant's object stays, and so does its wait for the mark.
        var elephant = game.Find("Elephant");
        Assert.False(elephant.GetComponent<Image>().enabled);
        Assert.True(elephant.GetComponent<Lv26_fil>().over);
        // The mark is delayed: none yet at the drop, but one within the next 1.5 seconds.
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntil(() => game.Count<AutoDestroySelf>() == 1, 1.5f));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheClosedFridgeKeepsTheElephantOut()
    {
        using var game = Open();
        game.Drag("Elephant", "FridgeInside");
        // Long enough for a wrongly accepted elephant to have produced its mark and passed the
        // level.
        game.Wait(3);
        Assert.False(game.passed);
        Assert.True(game.Find("Elephant").GetComponent<Image>().enabled);
        Assert.Equal("l26_fridge", game.Find("Fridge").GetComponent<Image>().sprite.name);

        // Opening the door around the waiting elephant lets it in.
        game.TapAt(DoorEdge(game));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheElephantGoesInOnce()
    {
        using var game = Open();
        game.Tap("Fridge");
        var elephant = game.Find("Elephant");
        // Noted before the first drag, as the way back out needs the place where the elephant
        // began.
        var start = GameHarness.ScreenPoint(elephant);
        game.Drag(elephant, game.Find("FridgeInside"));
        // Out and in again while the first mark is still pending; a second entry that counted
        // would give two marks below.
        game.DragTo(elephant, start);
        game.Drag(elephant, game.Find("FridgeInside"));
        game.Wait(1.2f);
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 2601)]
    [InlineData("PT", 2602)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
