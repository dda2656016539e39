namespace Noggle.Engine;

/// <summary>A loaded scene: its name and its root objects in hierarchy order.</summary>
public sealed class Scene
{
    public readonly string name;
    internal readonly List<GameObject> roots = new();

    internal Scene(string name) { this.name = name; }

    public IReadOnlyList<GameObject> rootObjects => roots;
    public override string ToString() => $"Scene {name}";
}
