using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Platform;
using Noggle.Game.Scenes;

namespace Noggle.Game;

/// <summary>Starts the game on a runtime: registers every scene and loads the first one.</summary>
public static class NoggleGame
{
    /// <summary>The first scene: the start screen, which also holds the game and audio managers.</summary>
    public const string FirstScene = "StartScreen";
    /// <summary>The id of the closing scene that every level list ends with.</summary>
    public const int EndSceneId = 999;

    public static void Boot(Runtime runtime, GamePlatform platform)
    {
        runtime.MakeCurrent();
        GamePlatform.current = platform;
        Strings.Reset();
        ArtCatalogue.EnsureLoaded();
        SceneCatalog.RegisterAll();
        runtime.LoadSceneNow(FirstScene);
    }

    /// <summary>The game's packaged data folder next to the program.</summary>
    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "data");
}
