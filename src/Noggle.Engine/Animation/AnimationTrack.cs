namespace Noggle.Engine;

/// <summary>
/// One animated property of one object of a clip. The object is found by a path of child names
/// from the animator's object ("" is that object itself, "lid/star" a grandchild).
/// Sprite tracks hold sprite keys; every other property holds a float curve.
/// </summary>
public sealed class AnimationTrack
{
    public readonly string path;
    public readonly AnimatedProperty property;
    public readonly AnimationCurve curve;
    readonly List<(float time, Sprite sprite)> spriteKeys;

    internal AnimationTrack(string path, AnimatedProperty property, AnimationCurve curve)
    {
        this.path = path ?? "";
        this.property = property;
        this.curve = curve;
    }

    internal AnimationTrack(string path, IEnumerable<(float time, Sprite sprite)> keys)
    {
        this.path = path ?? "";
        property = AnimatedProperty.Sprite;
        spriteKeys = keys.OrderBy(k => k.time).ToList();
    }

    public float duration => curve?.duration ?? (spriteKeys.Count == 0 ? 0 : spriteKeys[^1].time);

    /// <summary>The sprite shown at a time: the last key at or before it (the first key before that).</summary>
    public Sprite SpriteAt(float time)
    {
        if (spriteKeys == null || spriteKeys.Count == 0) return null;
        var shown = spriteKeys[0].sprite;
        foreach (var (t, s) in spriteKeys)
        {
            if (t > time) break;
            shown = s;
        }
        return shown;
    }
}
