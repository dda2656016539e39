using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Static instances belong to one running game: one from another game, or removed, reads as none.</summary>
public static class Singleton
{
    public static T Live<T>(T instance) where T : Component =>
        instance && instance.gameObject.runtime == Runtime.currentOrNull ? instance : null;
}
