namespace Noggle.Engine;

/// <summary>Sends pointer events to interface objects, for each finger separately.</summary>
public sealed class EventSystem
{
    readonly Runtime rt;
    internal EventSystem(Runtime rt) { this.rt = rt; }

    internal void Process() { }
}
