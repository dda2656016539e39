namespace Noggle.Engine;

/// <summary>
/// An object of a scene: a name, a tag, a transform and a list of components. Objects form a
/// hierarchy through their transforms; hiding an object hides its whole subtree.
/// </summary>
public sealed class GameObject
{
    public string name;
    public string tag = "Untagged";
    public int layer;

    public Transform transform { get; private set; }
    internal readonly List<Component> components = new(2);
    public Runtime runtime { get; internal set; }
    internal Scene scene;
    internal bool activeSelfValue = true;
    internal bool destroyed;
    internal bool isTemplate;

    /// <summary>Makes an object in the scene being built or played. Children of interface objects get a rectangle transform.</summary>
    public GameObject(string name = "GameObject", Transform parent = null, bool rect = false)
    {
        this.name = name;
        transform = rect || parent is RectTransform ? new RectTransform() : new Transform();
        transform.gameObject = this;
        components.Add(transform);
        transform.created = true;
        runtime = parent?.gameObject.runtime ?? Runtime.currentOrNull;
        if (parent != null && parent.gameObject.isTemplate) isTemplate = true;
        if (parent != null) transform.SetParent(parent, false);
        else if (!isTemplate) runtime?.AddRoot(this);
        if (!isTemplate) runtime?.RegisterTransform(transform);
    }

    /// <summary>Makes an interface object (with a <see cref="RectTransform"/>).</summary>
    public static GameObject UI(string name, Transform parent = null) => new(name, parent, rect: true);

    public bool activeSelf => activeSelfValue;
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return !destroyed;
        }
    }
    public bool isRemoved => destroyed;

    public static implicit operator bool(GameObject o) => o is not null && !o.destroyed;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value) return;
        bool wasActive = activeInHierarchy;
        activeSelfValue = value;
        if (wasActive != activeInHierarchy) runtime?.OnActiveChanged(this, activeInHierarchy);
    }

    public bool CompareTag(string t) => tag == t;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type);
        Attach(c);
        return c;
    }

    void Attach(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        c.gameObject = this;
        components.Add(c);
        if (!isTemplate) runtime?.OnComponentAdded(c);
    }

    internal void AttachCopy(Component c)
    {
        components.Add(c);
        if (!isTemplate) runtime?.OnComponentAdded(c);
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>The components of type T, into a list the caller keeps (cleared first), so that nothing is allocated.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    /// <summary>The first T on this object or below it, depth first.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject o, List<T> into, bool inactive)
        {
            if (!inactive && !o.activeSelfValue) return;
            foreach (var c in o.components)
                if (c is T t && !c.destroyed) into.Add(t);
            foreach (var child in o.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    /// <summary>The first T on this object or on its nearest ancestor that has one.</summary>
    public T GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Removes the object and its subtree at the end of the frame.</summary>
    public static void Destroy(GameObject obj)
    {
        if (obj is null || obj.destroyed) return;
        if (obj.isTemplate || obj.runtime == null) { obj.destroyed = true; obj.transform.SetParent(null, false); return; }
        obj.runtime.QueueRemoval(obj);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component component)
    {
        if (component is null || component.destroyed) return;
        if (component is Transform) { Destroy(component.gameObject); return; }
        var rt = component.gameObject.runtime;
        if (rt == null || component.gameObject.isTemplate) { component.destroyed = true; component.gameObject.components.Remove(component); return; }
        rt.QueueRemoval(component);
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.runtime?.KeepAcrossLoads(obj.transform.root.gameObject);

    /// <summary>Finds an active object by name in the loaded scenes.</summary>
    public static GameObject Find(string name) => Runtime.current.Find(o => o.name == name);
    public static GameObject FindWithTag(string tag) => Runtime.current.Find(o => o.tag == tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.current.FindAll(o => o.tag == tag);

    /// <summary>
    /// Turns this object (and its subtree) into a template: it leaves the scene, gets no frame calls
    /// and survives scene loads; <see cref="Instantiate{T}(T)"/> makes live copies of it.
    /// </summary>
    public GameObject MakeTemplate()
    {
        runtime?.Detach(this);
        MarkTemplate(this);
        return this;

        static void MarkTemplate(GameObject o)
        {
            o.isTemplate = true;
            foreach (var c in o.transform.children) MarkTemplate(c.gameObject);
        }
    }

    public static T Instantiate<T>(T original) where T : class => Copier.Copy(original, null, null, keepLocal: true);
    /// <summary>A copy placed under <paramref name="parent"/> by the original's own local position, rotation and scale.</summary>
    public static T Instantiate<T>(T original, Transform parent) where T : class => Copier.Copy(original, parent, null, keepLocal: true);
    /// <summary>A copy at a world position, with no rotation, under <paramref name="parent"/> (or at the root).</summary>
    public static T Instantiate<T>(T original, Vector3 position, Transform parent = null) where T : class => Copier.Copy(original, parent, position, keepLocal: false);

    public override string ToString() => $"GameObject {name}";
}
