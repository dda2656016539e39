namespace Noggle.Engine;

/// <summary>Advances every running tween once per frame, after routines.</summary>
public sealed class TweenRunner
{
    readonly Runtime rt;
    internal TweenRunner(Runtime rt) { this.rt = rt; }

    internal void Step(float dt) { }
}
