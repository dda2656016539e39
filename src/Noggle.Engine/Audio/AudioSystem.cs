namespace Noggle.Engine;

/// <summary>Every playing voice of the running game, mixed into one stereo stream.</summary>
public sealed class AudioSystem
{
    readonly Runtime rt;
    internal AudioSystem(Runtime rt) { this.rt = rt; }
}
