/*
 * Checks a level where clouds are dragged off the sun until a flower opens. The sun's
 * touchingCount starts at 4 and goes down by one whenever a cloud leaves it; coming back adds
 * nothing. The fourth exit therefore opens the flower, even if one cloud made two of them and
 * another still covers the sun. The tests drag clouds to points known to be clear and check which
 * flower object can be found.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level4Tests
{
    static readonly int[] levels = { 0, 4, 999 };

    // Screen points clear of the sun (centre (540, 1040), radius 130) for a 300 × 210 cloud.
    static readonly Vector2[] clear = { new(170, 1250), new(910, 1250), new(170, 820), new(910, 820) };

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(4);
        return game;
    }

    [Fact]
    public void DraggingTheFourCloudsOffTheSunOpensTheFlowerAndPasses()
    {
        using var game = Open();
        // Clouds are numbered from 1 and the points from 0. At x = 170 a cloud reaches to 170 +
        // 150 = 320, short of the sun's left edge at 540 - 130 = 410.
        for (int i = 0; i < 3; i++) game.DragTo(game.Find("Cloud" + (i + 1)), clear[i]);
        Assert.NotNull(GameObject.Find("FlowerClosed"));
        Assert.Null(GameObject.Find("FlowerOpen"));

        game.DragTo(game.Find("Cloud4"), clear[3]);
        // One more frame for the last exit to take effect on the flower.
        game.Step();
        Assert.Null(GameObject.Find("FlowerClosed"));
        Assert.NotNull(GameObject.Find("FlowerOpen"));
        Assert.Equal(0, game.Count<AutoDestroySelf>());   // no mark: the flower is the answer
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void ThreeCloudsOffLeaveTheFlowerClosed()
    {
        using var game = Open();
        for (int i = 0; i < 3; i++) game.DragTo(game.Find("Cloud" + (i + 1)), clear[i]);
        // Moving a cloud that is already off the sun ends no contact.
        game.DragTo(game.Find("Cloud1"), clear[2]);
        game.Wait(4);
        Assert.False(game.passed);
        Assert.NotNull(GameObject.Find("FlowerClosed"));
        // 4 - 3 = 1: the extra move of Cloud1 went from one clear point to another and took
        // nothing off.
        Assert.Equal(1, game.Component<Level4_Sun>().touchingCount);
    }

    [Fact]
    public void TheFourthExitOpensTheFlowerWhicheverCloudsMadeThem()
    {
        using var game = Open();
        game.DragTo(game.Find("Cloud1"), clear[0]);
        // Here the cloud reaches to x = 450, past the sun's left edge at 410, so leaving again is
        // a real exit.
        game.DragTo(game.Find("Cloud1"), new Vector2(300, 1150));   // back on the sun's edge: entering is not counted
        game.DragTo(game.Find("Cloud1"), clear[0]);   // off again: the second exit
        game.DragTo(game.Find("Cloud2"), clear[1]);
        // Three exits so far, two by Cloud1 and one by Cloud2, so one is still missing.
        Assert.NotNull(GameObject.Find("FlowerClosed"));

        game.DragTo(game.Find("Cloud3"), clear[2]);   // Cloud4 still covers the sun
        game.Step();
        Assert.NotNull(GameObject.Find("FlowerOpen"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void CloudsStayInsideThePuzzleArea()
    {
        using var game = Open();
        var cloud = game.Find("Cloud1");
        game.DragTo(cloud, new Vector2(-400, 3000));
        var p = GameHarness.ScreenPoint(cloud);
        // 150 is half the width of a cloud, so a centre within this range keeps the whole cloud on
        // the screen.
        Assert.InRange(p.x, 150, Screen.width - 150);
        Assert.InRange(p.y, 260, 1360);
    }

    [Theory]
    [InlineData("EN", 41)]
    [InlineData("DE", 42)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
