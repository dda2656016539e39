/*
 * Plays level 11 through the harness, where a cookie has to reach the mouse without touching the
 * cat. Each test opens its own game, drags the cookie along chosen screen points with the finger
 * kept down, releases it, and then checks the cookie's place or whether the level passed. The
 * Along helper leaves the finger pressed, so a test must call Release before it starts another
 * drag. Passes are counted from the analytics events, which shows whether the level completed once
 * or more.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level11Tests
{
    /// <summary>
    /// Level 11 is the middle entry of the list and is opened by its id, not by its index.
    /// </summary>
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 11, 999 }, lang);
        game.OpenLevelId(11);
        return game;
    }

    /// <summary>
    /// Counts logged events by prefix, so a level that passed twice would give 2 here even though
    /// it looks passed either way.
    /// </summary>
    static int Completions(GameHarness game) => game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_"));

    /// <summary>Drags an object through screen points in small steps, the finger held at the end.</summary>
    static void Along(GameHarness game, GameObject o, params Vector2[] points)
    {
        var at = GameHarness.ScreenPoint(o);
        game.PressAt(at);
        foreach (var p in points)
        {
            // One step per 20 px keeps the cookie from jumping over a collider: 210 px gives 10
            // steps of 21 px. A move under 20 px truncates to 0, which Max lifts to 1 so the point
            // is still reached.
            int steps = Math.Max(1, (int)(Vector2.Distance(at, p) / 20));
            for (int i = 1; i <= steps; i++) game.MoveFinger(Vector2.Lerp(at, p, i / (float)steps));
            at = p;
        }
    }

    static Vector2 Screen(GameHarness game, string name) => GameHarness.ScreenPoint(game.Find(name));

    [Fact]
    public void TheCookieTakenOverTheCatToTheMouseSolvesIt()
    {
        using var game = Open();
        var cookie = game.Find("Cookie");
        var start = GameHarness.ScreenPoint(cookie);
        var mouse = Screen(game, "Mouse");
        // Up to y 1280, across, then down onto the mouse, because a sideways drag at the starting
        // height meets the cat.
        Along(game, cookie, new Vector2(start.x, 1280), new Vector2(mouse.x, 1280), mouse);
        game.Release();
        Assert.False(cookie.GetComponent<DraggableItem>().enabled);
        Assert.True(game.WaitUntilPassed());
        Assert.Equal(1, Completions(game));
    }

    [Fact]
    public void TouchingTheCatSendsTheCookieBackAndLetsGoOfIt()
    {
        using var game = Open();
        var cookie = game.Find("Cookie");
        var start = (Vector2)cookie.transform.position;
        var cat = Screen(game, "Cat");
        Along(game, cookie, new Vector2(cat.x, start.y));
        // The finger is still down here, so the return comes from the touch itself and not from
        // letting go.
        Assert.Equal(start, (Vector2)cookie.transform.position);
        Assert.False(cookie.GetComponent<DraggableItem>().dragging);
        game.MoveFinger(Screen(game, "Mouse"));   // the finger no longer carries it
        Assert.Equal(start, (Vector2)cookie.transform.position);
        game.Release();
        Assert.False(game.WaitUntilPassed(2));

        // Any number of returns; the way over the cat still works.
        Along(game, cookie, new Vector2(cat.x, start.y));
        game.Release();
        var mouse = Screen(game, "Mouse");
        Along(game, cookie, new Vector2(start.x, 1280), new Vector2(mouse.x, 1280), mouse);
        game.Release();
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData(20, 1900, -400, null)]    // far left, and up over the question: no ceiling
    [InlineData(20, 1500, -400, 690f)]
    [InlineData(1060, 1500, 400, 690f)]
    [InlineData(200, 300, -340, -40f)]    // below the shelf it stays on the shelf
    public void TheCookieStaysInItsBandAndAboveTheShelf(float x, float y, float anchoredX, float? anchoredY)
    {
        using var game = Open();
        var cookie = game.Find("Cookie");
        var start = GameHarness.ScreenPoint(cookie);
        var rect = (RectTransform)cookie.transform;
        // Up first, clear of the cat, then to the point.
        Along(game, cookie, new Vector2(start.x, 1500), new Vector2(x, 1500), new Vector2(x, y));
        // Screen x 200 gives −340, an offset of 540, so x 20 would be −520 and x 1060 would be 520
        // if the band did not stop them at ±400.
        Assert.Equal(anchoredX, rect.anchoredPosition.x, 0.5f);
        if (anchoredY != null) Assert.Equal(anchoredY.Value, rect.anchoredPosition.y, 0.5f);
        else Assert.True(rect.anchoredPosition.y > LevelSceneTop);
        game.Release();
    }

    /// <summary>The top of the puzzle area, measured from its centre.</summary>
    const float LevelSceneTop = 550;

    [Fact]
    public void ASecondTouchOfTheTargetSpawnsAnotherMarkButPassesOnce()
    {
        using var game = Open();
        var cookie = game.Find("Cookie");
        var start = GameHarness.ScreenPoint(cookie);
        var mouse = game.Find("Mouse");
        Along(game, cookie, new Vector2(start.x, 1280), new Vector2(GameHarness.ScreenPoint(mouse).x, 1280), GameHarness.ScreenPoint(mouse));
        game.Release();
        // A second target turns up where the cookie rests.
        var second = GameObject.UI("SecondMouse", mouse.transform.parent);
        ((RectTransform)second.transform).sizeDelta = new Vector2(100, 100);
        // Placed on the resting cookie, so the contact happens without any drag, which the solved
        // cookie no longer accepts.
        second.transform.position = cookie.transform.position;
        second.tag = "Player";
        second.AddComponent<BoxCollider2D>();
        game.Step(2);
        Assert.Equal(2, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
        // Gives the second mark time to run out, so an extra completion would be logged before the
        // count.
        game.Wait(2);
        Assert.Equal(1, Completions(game));
    }

    [Theory]
    [InlineData("EN", 111)]
    [InlineData("TR", 112)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
