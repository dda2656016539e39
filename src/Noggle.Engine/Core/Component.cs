using System.Collections;

namespace Noggle.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the hooks below; a component
/// overrides the ones it needs.
///
/// Lifecycle of one component:
///   OnCreate     once, when its object is made (scene objects: after the whole scene is built)
///   OnEnable     each time it becomes enabled on an active object
///   Start        once, before its first Update (for scene objects: right after the scene loaded)
///   Update       every frame, while enabled and active
///   LateUpdate   every frame, after routines and tweens
///   OnDisable    each time it stops being enabled and active
///   OnDestroy    once, when its object is removed (end of frame)
///
/// One frame, in order:
///   1. input, then app pause/resume (OnApplicationPause)
///   2. physics step, then trigger and collision callbacks
///   3. UI pointer events (down, up, click, enter, exit)
///   4. Start for components not yet started, then Update
///   5. routines and waits (StartRoutine)
///   6. tweens
///   7. LateUpdate
///   8. removals (Destroy)
///   9. a requested scene load completes at the start of the next frame
/// </summary>
public abstract class Component
{
    public GameObject gameObject { get; internal set; }
    public Transform transform => gameObject.transform;
    public RectTransform rectTransform => gameObject.transform as RectTransform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    bool _enabled = true;
    internal bool created, started, destroyed, enabledNotified, registered;
    internal List<Routine> routines;

    /// <summary>A disabled component gets no frame calls, pointer events or contacts.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            gameObject?.runtime?.RefreshEnabled(this);
        }
    }

    internal void ResetForCopy(GameObject owner)
    {
        gameObject = owner;
        created = started = destroyed = enabledNotified = registered = false;
        routines = null;
    }

    public bool isActiveAndEnabled => _enabled && !destroyed && gameObject != null && gameObject.activeInHierarchy;

    /// <summary>True when the component exists and has not been removed: <c>if (mark) ...</c>.</summary>
    public static implicit operator bool(Component c) => c is not null && !c.destroyed && c.gameObject != null && !c.gameObject.destroyed;

    // Lifecycle hooks: empty, overridden where needed.
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    // Contacts (physics step).
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    // Pointer on a scene collider (not UI): press, hold, release.
    protected internal virtual void OnPointerPressCollider() { }
    protected internal virtual void OnPointerDragCollider() { }
    protected internal virtual void OnPointerReleaseCollider() { }

    // Lookups on the same object and its hierarchy.
    public T GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);
    public bool TryGetComponent<T>(out T component) where T : class => (component = gameObject.GetComponent<T>()) != null;
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Starts a routine owned by this component: it ends for good when the object is hidden or removed.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Require(gameObject.runtime).routines.Start(this, body);
    public void StopRoutine(Routine routine) => routine?.Stop();
    public void StopAllRoutines() => Runtime.StopRoutinesOf(this);

    // Object helpers, so that scripts read plainly.
    public static void Destroy(GameObject obj) => GameObject.Destroy(obj);
    public static void Destroy(Component component) => GameObject.Destroy(component);
    public static T Instantiate<T>(T original) where T : class => GameObject.Instantiate(original);
    public static T Instantiate<T>(T original, Transform parent) where T : class => GameObject.Instantiate(original, parent);
    public static T Instantiate<T>(T original, Vector3 position, Transform parent) where T : class => GameObject.Instantiate(original, position, parent);
    public static T FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.current.FindObjectOfType<T>(includeInactive);
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => Runtime.current.FindObjectsOfType<T>(includeInactive);
    /// <summary>As <see cref="FindObjectsOfType{T}(bool)"/>, into a list the caller keeps, so that nothing is allocated.</summary>
    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class => Runtime.current.CollectObjectsOfType(results, includeInactive);

    public override string ToString() => $"{GetType().Name} on {gameObject?.name}";
}
