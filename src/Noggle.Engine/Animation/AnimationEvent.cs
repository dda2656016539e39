namespace Noggle.Engine;

/// <summary>
/// At a time of a clip, calls a method by name on every component of the animator's object that
/// has one: a method with no parameter, or with one parameter of the event's argument type.
/// </summary>
public sealed class AnimationEvent
{
    public readonly float time;
    public readonly string method;
    /// <summary>Null, a string, an int or a float.</summary>
    public readonly object argument;

    public AnimationEvent(float time, string method, object argument = null)
    {
        if (string.IsNullOrEmpty(method)) throw new ArgumentException("An animation event needs a method name.");
        if (argument is not (null or string or int or float))
            throw new ArgumentException($"An animation event's argument is a string, an int or a float, not {argument.GetType().Name}.");
        this.time = MathF.Max(0, time);
        this.method = method;
        this.argument = argument;
    }

    public Type argumentType => argument?.GetType();

    public override string ToString() => argument == null ? $"{method}() at {time}s" : $"{method}({argument}) at {time}s";
}
