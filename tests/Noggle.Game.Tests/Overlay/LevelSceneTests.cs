using Noggle.Engine;
using Noggle.Game.Scenes;

namespace Noggle.Game.Tests;

public class LevelSceneTests
{
    [Fact]
    public void ThePuzzleAreaSitsBetweenQuestionAndBottomBarWithItsPositionAtItsCentre()
    {
        LevelScene level = null;
        using var game = GameHarness.WithLevels(new[] { 0, 501, 999 });
        SceneManager.Register("Level501", s => level = LevelScene.Create(s, Noggle.Game.Art.Palette.sky));
        game.OpenLevel(1);

        var corners = new Vector3[4];
        level.puzzle.GetWorldCorners(corners);
        Assert.Equal(LevelOverlay.bottomBarHeight, corners[0].y, 1);
        Assert.Equal(Screen.height - LevelOverlay.questionBottom, corners[1].y, 1);
        // A mark spawned "at the level object" lands in the middle of the area, clear of the bars.
        Assert.Equal((corners[0].y + corners[1].y) / 2, level.puzzle.position.y, 1);
        Assert.Equal(Screen.width / 2f, level.puzzle.position.x, 1);
    }
}
