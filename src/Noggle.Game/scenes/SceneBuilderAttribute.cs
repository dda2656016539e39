using System.Reflection;
using Noggle.Engine;

namespace Noggle.Game.Scenes;

/// <summary>
/// Marks a static <c>void Build(Scene)</c> method as the builder of a named scene. Every marked
/// method of the game is registered at boot, so a new level adds its scene file and nothing else.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneBuilderAttribute : Attribute
{
    public readonly string sceneName;
    public SceneBuilderAttribute(string sceneName) { this.sceneName = sceneName; }
}

public static class SceneCatalog
{
    static readonly Lazy<IReadOnlyList<(string name, Action<Scene> build)>> builders = new(Find);

    public static IReadOnlyList<(string name, Action<Scene> build)> All => builders.Value;

    public static void RegisterAll()
    {
        foreach (var (name, build) in All) SceneManager.Register(name, build);
    }

    static IReadOnlyList<(string, Action<Scene>)> Find()
    {
        var found = new List<(string, Action<Scene>)>();
        var names = new HashSet<string>();
        foreach (var type in typeof(SceneCatalog).Assembly.GetTypes())
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                foreach (var a in m.GetCustomAttributes<SceneBuilderAttribute>())
                {
                    if (!names.Add(a.sceneName)) throw new InvalidOperationException($"Two builders for the scene {a.sceneName}.");
                    found.Add((a.sceneName, m.CreateDelegate<Action<Scene>>()));
                }
        found.Sort((x, y) => string.CompareOrdinal(x.Item1, y.Item1));
        return found;
    }
}
