namespace Noggle.Engine;

/// <summary>The 2D physics of the running game: bodies, colliders and their contacts.</summary>
public sealed class Physics2DWorld
{
    readonly Runtime rt;
    internal Physics2DWorld(Runtime rt) { this.rt = rt; }

    internal void Step(float dt) { }
    internal void OnSceneUnloaded() { }
}
