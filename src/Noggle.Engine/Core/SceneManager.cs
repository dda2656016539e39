namespace Noggle.Engine;

/// <summary>
/// Scenes by name. A scene is a builder function that makes its objects; loading is asynchronous:
/// the load completes at the start of the next frame (old scene removed, kept objects stay, new
/// scene built and created, <see cref="sceneLoaded"/> raised, then scene start).
/// </summary>
public static class SceneManager
{
    static Runtime rt => Runtime.current;

    public static void Register(string name, Action<Scene> build) => rt.scenes[name] = build;
    public static bool Exists(string name) => rt.scenes.ContainsKey(name);
    public static IEnumerable<string> sceneNames => rt.scenes.Keys;

    public static Scene activeScene => rt.activeScene;
    public static string activeSceneName => rt.activeScene.name;

    /// <summary>Asks for a scene; the last request of a frame wins.</summary>
    public static void LoadScene(string name)
    {
        if (!rt.scenes.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered.");
        rt.pendingScene = name;
    }

    /// <summary>Raised once a newly loaded scene has been created, before its scene start.</summary>
    public static event Action<Scene> sceneLoaded
    {
        add => rt.sceneLoadedHandlers.Add(value);
        remove => rt.sceneLoadedHandlers.Remove(value);
    }
}
