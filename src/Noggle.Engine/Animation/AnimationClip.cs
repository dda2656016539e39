namespace Noggle.Engine;

/// <summary>
/// A named animation: tracks that key properties of the animator's object and its children, and
/// events that call methods by name. Built fluently in scene builders:
/// <code>
/// new AnimationClip("pop", 0.4f)
///     .Scale("", (0, 0f), (0.25f, 1.15f), (0.4f, 1f)).Smooth()
///     .Alpha("glow", (0, 0f), (0.4f, 1f))
///     .Event(0.2f, "PlayWoohs");
/// </code>
/// Tracks are linear unless made smooth; sprite and active tracks step from key to key.
/// </summary>
public sealed class AnimationClip
{
    public readonly string name;
    public bool loop;
    float lengthValue;

    readonly List<AnimationTrack> trackList = new();
    readonly List<AnimationEvent> eventList = new();
    int lastCallFirstTrack;

    /// <param name="length">Seconds; 0 or less means the time of the last key or event.</param>
    public AnimationClip(string name, float length = 0, bool loop = false)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        lengthValue = length;
        this.loop = loop;
    }

    public float length
    {
        get
        {
            if (lengthValue > 0) return lengthValue;
            float end = 0;
            foreach (var t in trackList) end = MathF.Max(end, t.duration);
            foreach (var e in eventList) end = MathF.Max(end, e.time);
            return end;
        }
        set => lengthValue = value;
    }

    public IReadOnlyList<AnimationTrack> tracks => trackList;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    // ---- Transform -----------------------------------------------------------------------------

    public AnimationClip Position(string path, params (float time, Vector2 value)[] keys) =>
        Tracks(path, keys, (AnimatedProperty.PositionX, v => v.x), (AnimatedProperty.PositionY, v => v.y));
    public AnimationClip PositionX(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.PositionX, keys);
    public AnimationClip PositionY(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.PositionY, keys);

    /// <summary>The anchored position of an interface object.</summary>
    public AnimationClip Anchored(string path, params (float time, Vector2 value)[] keys) =>
        Tracks(path, keys, (AnimatedProperty.AnchoredX, v => v.x), (AnimatedProperty.AnchoredY, v => v.y));
    public AnimationClip AnchoredX(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.AnchoredX, keys);
    public AnimationClip AnchoredY(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.AnchoredY, keys);

    /// <summary>Local rotation about the screen's axis, in degrees.</summary>
    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) => Track(path, AnimatedProperty.RotationZ, keys);

    /// <summary>Uniform local scale (x and y).</summary>
    public AnimationClip Scale(string path, params (float time, float value)[] keys) =>
        Tracks(path, keys, (AnimatedProperty.ScaleX, v => v), (AnimatedProperty.ScaleY, v => v));
    public AnimationClip Scale(string path, params (float time, Vector2 value)[] keys) =>
        Tracks(path, keys, (AnimatedProperty.ScaleX, v => v.x), (AnimatedProperty.ScaleY, v => v.y));
    public AnimationClip ScaleX(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.ScaleX, keys);
    public AnimationClip ScaleY(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.ScaleY, keys);

    // ---- Looks ---------------------------------------------------------------------------------

    /// <summary>The whole colour of the target's graphic (or sprite renderer).</summary>
    public AnimationClip Color(string path, params (float time, Color value)[] keys) =>
        Tracks(path, keys, (AnimatedProperty.ColorR, c => c.r), (AnimatedProperty.ColorG, c => c.g),
            (AnimatedProperty.ColorB, c => c.b), (AnimatedProperty.ColorA, c => c.a));
    public AnimationClip Alpha(string path, params (float time, float value)[] keys) => Track(path, AnimatedProperty.ColorA, keys);

    /// <summary>Swaps the target's sprite at each key.</summary>
    public AnimationClip Sprite(string path, params (float time, Sprite sprite)[] keys)
    {
        lastCallFirstTrack = trackList.Count;
        trackList.Add(new AnimationTrack(path, keys));
        return this;
    }

    /// <summary>Shows or hides the target at each key.</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys)
    {
        var curve = new AnimationCurve();
        foreach (var (t, on) in keys) curve.AddKey(t, on ? 1 : 0, Interpolation.Step);
        return Add(path, AnimatedProperty.Active, curve);
    }

    // ---- Any property, events, options ---------------------------------------------------------

    public AnimationClip Track(string path, AnimatedProperty property, params (float time, float value)[] keys)
    {
        if (property == AnimatedProperty.Sprite) throw new ArgumentException("Sprite tracks take sprite keys: use Sprite(path, keys).");
        var curve = new AnimationCurve();
        var interpolation = property == AnimatedProperty.Active ? Interpolation.Step : Interpolation.Linear;
        foreach (var (t, v) in keys) curve.AddKey(t, v, interpolation);
        return Add(path, property, curve);
    }

    public AnimationClip Track(string path, AnimatedProperty property, AnimationCurve curve) => Add(path, property, curve);

    /// <summary>Eases every key of the track(s) added by the previous call.</summary>
    public AnimationClip Smooth() => Interpolate(Interpolation.Smooth);

    /// <summary>Makes the track(s) added by the previous call hold each value until the next key.</summary>
    public AnimationClip Stepped() => Interpolate(Interpolation.Step);

    public AnimationClip Event(float time, string method) => AddEvent(new AnimationEvent(time, method));
    public AnimationClip Event(float time, string method, string argument) => AddEvent(new AnimationEvent(time, method, argument));
    public AnimationClip Event(float time, string method, int argument) => AddEvent(new AnimationEvent(time, method, argument));
    public AnimationClip Event(float time, string method, float argument) => AddEvent(new AnimationEvent(time, method, argument));

    public AnimationClip Loop(bool value = true) { loop = value; return this; }

    public override string ToString() => $"AnimationClip {name} ({length}s{(loop ? ", loop" : "")})";

    // ---- Building ------------------------------------------------------------------------------

    AnimationClip Tracks<T>(string path, (float time, T value)[] keys, params (AnimatedProperty property, Func<T, float> part)[] parts)
    {
        int first = trackList.Count;
        foreach (var (property, part) in parts)
        {
            var curve = new AnimationCurve();
            foreach (var (t, v) in keys) curve.AddKey(t, part(v));
            trackList.Add(new AnimationTrack(path, property, curve));
        }
        lastCallFirstTrack = first;
        return this;
    }

    AnimationClip Add(string path, AnimatedProperty property, AnimationCurve curve)
    {
        lastCallFirstTrack = trackList.Count;
        trackList.Add(new AnimationTrack(path, property, curve ?? throw new ArgumentNullException(nameof(curve))));
        return this;
    }

    AnimationClip Interpolate(Interpolation interpolation)
    {
        for (int i = lastCallFirstTrack; i < trackList.Count; i++) trackList[i].curve?.SetInterpolation(interpolation);
        return this;
    }

    AnimationClip AddEvent(AnimationEvent e)
    {
        int i = eventList.Count;
        while (i > 0 && eventList[i - 1].time > e.time) i--;
        eventList.Insert(i, e);
        lastCallFirstTrack = trackList.Count;
        return this;
    }
}
