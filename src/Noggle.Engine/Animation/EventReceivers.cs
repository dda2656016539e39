using System.Reflection;

namespace Noggle.Engine;

/// <summary>Finds, once per component type, the method an animation event calls.</summary>
internal static class EventReceivers
{
    static readonly Dictionary<(Type type, string method, Type argument), MethodInfo> cache = new();
    static readonly object[] noArguments = Array.Empty<object>();

    /// <summary>Calls the event's method on every component of the object; false when none has it.</summary>
    public static bool Send(GameObject target, AnimationEvent e)
    {
        bool received = false;
        var components = target.components;
        // Removals wait for the end of the frame, so the list only grows while we walk it.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            var m = Find(c.GetType(), e.method, e.argumentType);
            if (m == null) continue;
            received = true;
            var args = m.GetParameters().Length == 0 ? noArguments : new[] { e.argument };
            m.Invoke(c, BindingFlags.DoNotWrapExceptions, null, args, null);
            if (target.destroyed) break;
        }
        return received;
    }

    /// <summary>An instance method with this name taking the argument's type (preferred) or nothing.</summary>
    static MethodInfo Find(Type type, string name, Type argument)
    {
        lock (cache)
        {
            if (cache.TryGetValue((type, name, argument), out var found)) return found;
            MethodInfo withArgument = null, withNone = null;
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != name || m.ContainsGenericParameters) continue;
                    var ps = m.GetParameters();
                    if (ps.Length == 0) withNone ??= m;
                    else if (ps.Length == 1 && argument != null && ps[0].ParameterType == argument) withArgument ??= m;
                }
            return cache[(type, name, argument)] = withArgument ?? withNone;
        }
    }
}
