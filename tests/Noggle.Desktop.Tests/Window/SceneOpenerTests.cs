/*
 * Checks how a scene name is resolved: a number after Level, with or without a language suffix, is
 * a level id, and such a scene is opened through that id's index in the current language's list,
 * while other known scenes open by name.
 */
using Noggle.Desktop.Window;
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Platform;

public class SceneOpenerTests
{
    [Theory]
    [InlineData("Level12", 12)]
    [InlineData("Level12_TR", 12)]
    [InlineData("Level999", 999)]
    [InlineData("Levels", null)]
    [InlineData("LevelRate", null)]
    [InlineData("Level", null)]
    [InlineData("Settings", null)]
    public void FindsTheLevelIdInASceneName(string name, int? id) => Assert.Equal(id, SceneOpener.LevelId(name));

    [Fact]
    public void OpensALevelThroughItsPlaceInTheListAndAnyOtherSceneByName()
    {
        string folder = Directory.CreateTempSubdirectory("noggle-scene-opener").FullName;
        var rt = new Runtime(new PreferencesStore(Path.Combine(folder, "prefs.json"), _ => { }), new PackagedFiles(NoggleGame.DataFolder)) { log = _ => { } };
        NoggleGame.Boot(rt, new GamePlatform { settings = new GameSettings() });
        rt.Step();
        var game = GameManager.instance;
        int last = game.currentLanguageLevelList.Count - 1;
        // Id and index are separate numbers: the scene is named by the id, while currentLevel
        // holds the index.
        int id = game.currentLanguageLevelList[last];

        SceneOpener.Open("Level" + id);
        rt.Step();
        Assert.Equal("Level" + id, SceneManager.activeSceneName);
        Assert.Equal(last, game.currentLevel);

        SceneOpener.Open("Settings");
        rt.Step();
        Assert.Equal("Settings", SceneManager.activeSceneName);
        // Opening a scene that is no level leaves currentLevel as it was.
        Assert.Equal(last, game.currentLevel);

        Assert.Throws<ArgumentException>(() => SceneOpener.Open("NoSuchScene"));
        Directory.Delete(folder, true);
    }
}
