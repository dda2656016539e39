/*
 * Pins down the timing that level scripts rely on: delayed actions, marks that call listeners when
 * their time runs out, and two small value helpers. Time moves only when the harness steps or
 * waits, so each test places its checks just before and just after a deadline. The marks are made
 * from the manager's prefabs under the level's transform, which requires an open level.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class ToolkitTimingTests
{
    [Fact]
    public void AZeroWaitRunsInALaterFrameAndAWaitEndsWithItsScene()
    {
        using var game = GameHarness.WithLevels(new[] { 0, 101, 102, 999 });
        game.OpenLevel(1);
        var level = game.Component<TestLevel>();
        bool zero = false, late = false;
        level.WaitAndDo(0, () => zero = true);
        level.WaitAndDo(1.5f, () => late = true);
        Assert.False(zero);
        game.Step();
        Assert.True(zero);
        game.Wait(1);
        game.OpenLevel(2);
        // One second in each level passes the 1.5 second deadline, so the action would have run if
        // the wait had outlived its scene.
        game.Wait(1);
        Assert.False(late);
    }

    [Fact]
    public void MarksKeepTheirListenersInOrderAndSetTimeWins()
    {
        using var game = GameHarness.WithLevels(new[] { 0, 101, 999 });
        game.OpenLevel(1);
        var level = game.Component<TestLevel>();
        var calls = new List<string>();
        var mark = Component.Instantiate(game.gm.wrongPrefab, Vector3.zero, level.transform).SetTime(0.5f);
        mark.OnDestroyed(() => calls.Add("first")).OnDestroyed(() => calls.Add("second"));
        var other = Component.Instantiate(game.gm.wrongPrefab, Vector3.zero, level.transform).OnDestroyed(() => calls.Add("other"));
        game.Wait(0.45f);
        Assert.Empty(calls);
        game.Wait(0.1f);
        // At 0.55 seconds only the mark set to 0.5 has gone; the other keeps its prefab's longer
        // time and fires by 1.05.
        Assert.Equal(new[] { "first", "second" }, calls);
        game.Wait(0.5f);
        Assert.Equal(new[] { "first", "second", "other" }, calls);
        // A destroyed mark converts to false, although the variable still holds a reference.
        Assert.False(mark);
    }

    [Fact]
    public void ACorrectMarkPassesTheLevelBeforeItsOtherListeners()
    {
        using var game = GameHarness.WithLevels(new[] { 0, 101, 999 });
        game.OpenLevel(1);
        bool passedFirst = false;
        var mark = Component.Instantiate(game.gm.correctPrefab, Vector3.zero, game.Component<TestLevel>().transform).WinOnDestroyed();
        // Added after WinOnDestroyed, this listener records whether the level already counts as
        // passed when it runs.
        mark.OnDestroyed(() => passedFirst = game.passed);
        Assert.True(game.WaitUntil(() => game.passed, 3));
        Assert.True(passedFirst);
    }

    [Fact]
    public void AMarkHiddenBeforeItsTimeNeverFires()
    {
        using var game = GameHarness.WithLevels(new[] { 0, 101, 999 });
        game.OpenLevel(1);
        bool fired = false;
        var mark = Component.Instantiate(game.gm.correctPrefab, Vector3.zero, game.Component<TestLevel>().transform).OnDestroyed(() => fired = true);
        game.Step();
        mark.gameObject.SetActive(false);
        game.Wait(3);
        // Showing the mark again must not resume its countdown, so three more seconds still bring
        // no call.
        mark.gameObject.SetActive(true);
        game.Wait(3);
        Assert.False(fired);
    }

    [Fact]
    public void ValueHelpers()
    {
        // A positive angle turns counter-clockwise, taking (1, 0) to (0, 1), checked to five
        // decimals.
        var v = new Vector2(1, 0).Rotate(90);
        Assert.Equal(0, v.x, 5);
        Assert.Equal(1, v.y, 5);
        var c = new Color(0.1f, 0.2f, 0.3f, 1).Set(a: 0.5f);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), c);
    }
}
