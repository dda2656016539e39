namespace Noggle.Engine;

/// <summary>How a key moves on to the next one.</summary>
public enum Interpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,
    /// <summary>Eases out of this key and into the next (smoothstep).</summary>
    Smooth,
    /// <summary>Holds this key's value until the next key.</summary>
    Step,
}

/// <summary>One value at one time; its interpolation shapes the segment up to the next key.</summary>
public struct Keyframe
{
    public float time;
    public float value;
    public Interpolation interpolation;

    public Keyframe(float time, float value, Interpolation interpolation = Interpolation.Linear)
    {
        this.time = time; this.value = value; this.interpolation = interpolation;
    }

    public override readonly string ToString() => $"{value} at {time}s ({interpolation})";
}

/// <summary>
/// A float over time, given by keys sorted by time. Before the first key it holds the first value,
/// after the last key the last value.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keys = new();

    public AnimationCurve() { }
    public AnimationCurve(IEnumerable<Keyframe> keys) { foreach (var k in keys) AddKey(k); }

    public IReadOnlyList<Keyframe> Keys => keys;
    public int length => keys.Count;
    /// <summary>The time of the last key (0 without keys).</summary>
    public float duration => keys.Count == 0 ? 0 : keys[^1].time;

    /// <summary>Adds a key in time order; a key at the same time as an existing one replaces it.</summary>
    public void AddKey(Keyframe key)
    {
        int i = 0;
        while (i < keys.Count && keys[i].time < key.time) i++;
        if (i < keys.Count && keys[i].time == key.time) keys[i] = key;
        else keys.Insert(i, key);
    }

    public void AddKey(float time, float value, Interpolation interpolation = Interpolation.Linear) => AddKey(new Keyframe(time, value, interpolation));

    /// <summary>Gives every key the same interpolation.</summary>
    public void SetInterpolation(Interpolation interpolation)
    {
        for (int i = 0; i < keys.Count; i++) { var k = keys[i]; k.interpolation = interpolation; keys[i] = k; }
    }

    public float Evaluate(float time)
    {
        int n = keys.Count;
        if (n == 0) return 0;
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[n - 1].time) return keys[n - 1].value;

        // Curves have a handful of keys: a linear search beats anything cleverer.
        int i = 1;
        while (keys[i].time <= time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        float t = (time - a.time) / (b.time - a.time);
        return a.interpolation switch
        {
            Interpolation.Step => a.value,
            Interpolation.Smooth => a.value + (b.value - a.value) * (t * t * (3 - 2 * t)),
            _ => a.value + (b.value - a.value) * t,
        };
    }
}
