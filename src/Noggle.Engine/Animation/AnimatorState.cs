namespace Noggle.Engine;

/// <summary>A state of an animator: a name that scripts play, and the clip it shows.</summary>
public sealed class AnimatorState
{
    public readonly string name;
    public readonly AnimationClip clip;

    public AnimatorState(string name, AnimationClip clip)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.clip = clip ?? throw new ArgumentNullException(nameof(clip));
    }

    public override string ToString() => $"State {name} ({clip.name})";
}
