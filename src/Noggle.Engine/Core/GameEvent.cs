namespace Noggle.Engine;

/// <summary>
/// An event without arguments. Listeners set by the scene (persistent) run first, then listeners
/// added by scripts at run time, each group in the order added. A copy of an object keeps its
/// persistent listeners (retargeted to the copy where they point inside it) and drops the others.
/// </summary>
public class GameEvent : ICopyableEvent
{
    internal Action[] persistent = Array.Empty<Action>();
    internal Action[] runtime = Array.Empty<Action>();

    /// <summary>A listener that belongs to the scene, as a button's click handler set by the scene builder.</summary>
    public void AddPersistentListener(Action listener) => persistent = Append(persistent, listener);
    public void AddListener(Action listener) => runtime = Append(runtime, listener);
    public void RemoveListener(Action listener) { runtime = Without(runtime, listener); persistent = Without(persistent, listener); }
    /// <summary>Removes the run-time listeners; the scene's own stay.</summary>
    public void RemoveAllListeners() => runtime = Array.Empty<Action>();
    public int listenerCount => persistent.Length + runtime.Length;

    object ICopyableEvent.CopyFor(Func<Delegate, Delegate> retarget)
    {
        var copy = (GameEvent)MemberwiseClone();
        copy.persistent = Array.ConvertAll(persistent, d => (Action)retarget(d));
        copy.runtime = Array.Empty<Action>();
        return copy;
    }

    public void Invoke()
    {
        // The arrays are replaced, never changed, so a listener that adds or removes listeners
        // does not disturb this call.
        var p = persistent; var r = runtime;
        for (int i = 0; i < p.Length; i++) p[i]();
        for (int i = 0; i < r.Length; i++) r[i]();
    }

    internal static T[] Append<T>(T[] a, T item) { var n = new T[a.Length + 1]; a.CopyTo(n, 0); n[^1] = item; return n; }
    internal static T[] Without<T>(T[] a, T item) where T : Delegate
    {
        int i = Array.FindLastIndex(a, d => d.Equals(item));
        if (i < 0) return a;
        var n = new T[a.Length - 1];
        Array.Copy(a, 0, n, 0, i);
        Array.Copy(a, i + 1, n, i, a.Length - i - 1);
        return n;
    }
}

/// <summary>An event with one argument; the same rules as <see cref="GameEvent"/>.</summary>
public class GameEvent<T> : ICopyableEvent
{
    internal Action<T>[] persistent = Array.Empty<Action<T>>();
    internal Action<T>[] runtime = Array.Empty<Action<T>>();

    public void AddPersistentListener(Action<T> listener) => persistent = GameEvent.Append(persistent, listener);
    public void AddListener(Action<T> listener) => runtime = GameEvent.Append(runtime, listener);
    public void RemoveListener(Action<T> listener) { runtime = GameEvent.Without(runtime, listener); persistent = GameEvent.Without(persistent, listener); }
    public void RemoveAllListeners() => runtime = Array.Empty<Action<T>>();
    public int listenerCount => persistent.Length + runtime.Length;

    object ICopyableEvent.CopyFor(Func<Delegate, Delegate> retarget)
    {
        var copy = (GameEvent<T>)MemberwiseClone();
        copy.persistent = Array.ConvertAll(persistent, d => (Action<T>)retarget(d));
        copy.runtime = Array.Empty<Action<T>>();
        return copy;
    }

    public void Invoke(T arg)
    {
        var p = persistent; var r = runtime;
        for (int i = 0; i < p.Length; i++) p[i](arg);
        for (int i = 0; i < r.Length; i++) r[i](arg);
    }
}
