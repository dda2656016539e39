/*
 * Builds a live copy of an object subtree in two passes. Clone walks the hierarchy, makes new
 * objects and shallow component clones, and enters each original with its counterpart in a shared
 * map. Retarget then rewrites the clones' reference fields through the finished map; it has to
 * wait, because a field may point at an object that is cloned later. Both passes run between
 * BeginBuild and EndBuild, so live copies get OnCreate only once their fields point at the right
 * objects.
 */
using System.Collections;
using System.Reflection;

namespace Noggle.Engine;

/// <summary>Events that can copy themselves for a copied object.</summary>
internal interface ICopyableEvent
{
    object CopyFor(Func<Delegate, Delegate> retarget);
}

/// <summary>
/// Deep copies of an object's subtree. Every reference in the copy that pointed at an object or a
/// component inside the original points at its counterpart in the copy; references to anything
/// outside stay as they were. Arrays and lists are copied; events keep their persistent listeners.
/// </summary>
internal static class Copier
{
    public static T Copy<T>(T original, Transform parent, Vector3? worldPosition, bool keepLocal) where T : class
    {
        var source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot copy a {typeof(T).Name}."),
        };
        // The bool conversion is false for null and for destroyed objects.
        if (!source) throw new ArgumentException("Cannot copy a removed object.");

        var rt = parent?.gameObject.runtime ?? Runtime.current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        rt.BeginBuild();
        GameObject root;
        try
        {
            rt.MakeCurrent();
            root = Clone(source, parent, map, copies);
            foreach (var c in copies) Retarget(c, map);
            if (!keepLocal)
            {
                // Placement is set before EndBuild, so OnCreate on the copies already sees the
                // final position.
                root.transform.position = worldPosition ?? Vector3.zero;
                root.transform.eulerAngles = Vector3.zero;
            }
        }
        finally { rt.EndBuild(); }
        // The whole object is copied even when a component was passed in; the map then gives back
        // that component's counterpart.
        return (T)map[original];
    }

    static GameObject Clone(GameObject src, Transform parent, Dictionary<object, object> map, List<Component> copies)
    {
        var dst = new GameObject(src.name, parent, rect: src.transform is RectTransform)
        {
            tag = src.tag,
            layer = src.layer,
        };
        // Writes the field rather than calling SetActive: the copy has no created components to
        // notify yet, and Create reads the state later.
        dst.activeSelfValue = src.activeSelfValue;
        dst.transform.CopyPlacementFrom(src.transform);
        map[src] = dst;
        map[src.transform] = dst.transform;

        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            // The clone takes over private fields without running a constructor, and shares the
            // original's references until Retarget runs.
            var copy = (Component)MemberwiseCloneOf(c);
            // The clone also carries state such as created, which would make Create skip it, so
            // the reset precedes AttachCopy.
            copy.ResetForCopy(dst);
            map[c] = copy;
            copies.Add(copy);
            dst.AttachCopy(copy);
        }
        foreach (var child in src.transform.children.ToArray())
            Clone(child.gameObject, dst.transform, map, copies);
        return dst;
    }

    static readonly MethodInfo memberwiseClone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic);
    static object MemberwiseCloneOf(object o) => memberwiseClone.Invoke(o, null);

    static void Retarget(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value == null) continue;
            var mapped = Remap(value, f.FieldType, map);
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
    }

    static object Remap(object value, Type declared, Dictionary<object, object> map)
    {
        // Containers are not entered in the map, so two fields that share one list end up with
        // separate copies.
        switch (value)
        {
            case GameObject or Component:
                return map.TryGetValue(value, out var m) ? m : value;
            case ICopyableEvent e:
                return e.CopyFor(d => RetargetDelegate(d, map));
            case Delegate d:
                return RetargetDelegate(d, map);
            case Array a:
                // Elements of a value type are copied as they are; references held inside such
                // structs are not retargeted.
                var arr = (Array)a.Clone();
                if (!a.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < arr.Length; i++)
                        if (arr.GetValue(i) is { } item) arr.SetValue(Remap(item, item.GetType(), map), i);
                return arr;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                // Order and nulls are kept: with a inside the subtree and b outside, [a, null, b]
                // becomes [copy of a, null, b].
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(item == null ? null : Remap(item, item.GetType(), map));
                return copy;
            default:
                // Any other class instance is shared, so a change made through the copy shows in
                // the original.
                return value;
        }
    }

    static Delegate RetargetDelegate(Delegate d, Dictionary<object, object> map)
    {
        // Static methods have no target, and a lambda that captured locals targets a closure that
        // is not in the map; both stay unchanged.
        if (d.Target != null && map.TryGetValue(d.Target, out var target))
            return Delegate.CreateDelegate(d.GetType(), target, d.Method);
        return d;
    }

    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>Reference-typed instance fields of a component type and its bases, below Component.</summary>
    static FieldInfo[] FieldsOf(Type t)
    {
        // Runtimes on different threads share this cache.
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var fields)) return fields;
            var list = new List<FieldInfo>();
            // Goes up level by level because GetFields on a derived type leaves out private fields
            // of its bases.
            for (var type = t; type != null && type != typeof(Component); type = type.BaseType)
                foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) list.Add(f);
            return fieldCache[t] = list.ToArray();
        }
    }
}
