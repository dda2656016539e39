namespace Noggle.Engine;

/// <summary>
/// Sends pointer events to interface objects, for each finger separately.
///
/// Each frame, for every finger on the screen (oldest first):
///   Began   enter for the objects now under it, then down to the press target
///   held    enter and exit as the object under it changes
///   Ended   up to the press target wherever the finger is, click when it is still over the
///           press target (or a child of it), then exit for everything it was over
///
/// An event goes from the top-most raycast target under the finger up its hierarchy to the first
/// object with an enabled handler for it, and to every enabled handler on that object. The press
/// target is the nearest pointer-down handler (or, failing that, click handler). A press target
/// that was removed, hidden or disabled before the release gets no up and no click.
/// </summary>
public sealed class EventSystem
{
    readonly Runtime rt;
    readonly List<Finger> fingers = new();
    readonly List<Finger> spareFingers = new();
    readonly List<Canvas> canvases = new();

    /// <summary>What the system remembers of one finger between frames.</summary>
    sealed class Finger
    {
        public int id;
        public PointerEventData data;
        /// <summary>The nearest click handler of the press target, fixed at the press.</summary>
        public GameObject clickTarget;
        public int seenFrame;
    }

    enum Kind { Down, Up, Click, Enter, Exit }

    internal EventSystem(Runtime rt) { this.rt = rt; }

    public static EventSystem current => Runtime.current.eventSystem;

    // ---- Frame ---------------------------------------------------------------------------------

    internal void Process()
    {
        var touches = rt.input.currentTouches;
        if (touches.Count == 0 && fingers.Count == 0) return;
        int frame = rt.frameCount;

        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            int index = IndexOf(touch.fingerId);
            if (touch.phase == TouchPhase.Began)
            {
                // A finger put down again without a release we saw: end the old press first.
                if (index >= 0) { Release(fingers[index], click: false); Forget(index); }
                var f = Take(touch.fingerId);
                f.seenFrame = frame;
                Press(f, touch);
                continue;
            }
            if (index < 0) continue;
            var finger = fingers[index];
            finger.seenFrame = frame;
            Follow(finger, touch);
            if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                Release(finger, click: touch.phase == TouchPhase.Ended);
                Forget(index);
            }
        }

        // A finger that vanished without an Ended report is released without a click.
        for (int i = fingers.Count - 1; i >= 0; i--)
            if (fingers[i].seenFrame != frame) { Release(fingers[i], click: false); Forget(i); }
    }

    void Press(Finger f, Touch touch)
    {
        var d = new PointerEventData
        {
            pointerId = touch.fingerId,
            position = touch.position,
            pressPosition = touch.position,
            pressTime = (float)rt.time,
            eligibleForClick = true,
        };
        f.data = d;
        var hit = Raycast(touch.position);
        Hover(f, hit);

        var downTarget = HandlerObject(hit, Kind.Down);
        var press = downTarget ?? HandlerObject(hit, Kind.Click);
        d.pointerPress = press;
        f.clickTarget = HandlerObject(press, Kind.Click);
        if (downTarget != null) Send(downTarget, Kind.Down, d);
    }

    void Follow(Finger f, Touch touch)
    {
        f.data.delta = touch.deltaPosition;
        f.data.position = touch.position;
        Hover(f, Raycast(touch.position));
    }

    void Release(Finger f, bool click)
    {
        var d = f.data;
        var press = d.pointerPress;
        if (press != null)
        {
            Send(press, Kind.Up, d);
            bool over = d.pointerEnter && press && d.pointerEnter.transform.IsChildOf(press.transform);
            if (click && over && d.eligibleForClick && f.clickTarget != null) Send(f.clickTarget, Kind.Click, d);
        }
        d.eligibleForClick = false;
        d.pointerPress = null;
        Hover(f, null);
    }

    /// <summary>Moves a finger's hover to <paramref name="hit"/>: exit for the objects it leaves, enter for those it reaches.</summary>
    void Hover(Finger f, GameObject hit)
    {
        var d = f.data;
        var old = d.pointerEnter;
        if (ReferenceEquals(old, hit)) return;
        var common = CommonAncestor(old, hit);
        for (var t = old?.transform; t != null && t != common; t = t.parent) Send(t.gameObject, Kind.Exit, d);
        d.pointerEnter = hit;
        for (var t = hit?.transform; t != null && t != common; t = t.parent) Send(t.gameObject, Kind.Enter, d);
    }

    static Transform CommonAncestor(GameObject a, GameObject b)
    {
        if (a is null || b is null) return null;
        for (var t = a.transform; t != null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t;
        return null;
    }

    // ---- Routing -------------------------------------------------------------------------------

    /// <summary>The first object from <paramref name="from"/> up its hierarchy with an enabled handler of this kind.</summary>
    static GameObject HandlerObject(GameObject from, Kind kind)
    {
        for (var t = from?.transform; t != null; t = t.parent)
        {
            var list = t.gameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (Handles(list[i], kind) && list[i].isActiveAndEnabled) return t.gameObject;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of this kind on the object, in component order.</summary>
    static void Send(GameObject target, Kind kind, PointerEventData d)
    {
        if (!target) return;
        var list = target.components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Handles(c, kind) || !c.isActiveAndEnabled) continue;
            switch (kind)
            {
                case Kind.Down: ((IPointerDownHandler)c).OnPointerDown(d); break;
                case Kind.Up: ((IPointerUpHandler)c).OnPointerUp(d); break;
                case Kind.Click: ((IPointerClickHandler)c).OnPointerClick(d); break;
                case Kind.Enter: ((IPointerEnterHandler)c).OnPointerEnter(d); break;
                case Kind.Exit: ((IPointerExitHandler)c).OnPointerExit(d); break;
            }
        }
    }

    static bool Handles(Component c, Kind kind) => kind switch
    {
        Kind.Down => c is IPointerDownHandler,
        Kind.Up => c is IPointerUpHandler,
        Kind.Click => c is IPointerClickHandler,
        Kind.Enter => c is IPointerEnterHandler,
        _ => c is IPointerExitHandler,
    };

    // ---- Raycasts ------------------------------------------------------------------------------

    /// <summary>The top-most raycast target under a screen point, or null.</summary>
    public GameObject Raycast(Vector2 screenPoint) => Cast(screenPoint, null);

    /// <summary>Every raycast target under a screen point, top-most first; <paramref name="results"/> is cleared first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<GameObject> results)
    {
        results.Clear();
        Cast(screenPoint, results);
    }

    /// <summary>Whether the finger is on the screen over an interface raycast target.</summary>
    public bool IsPointerOverUI(int fingerId)
    {
        var touches = rt.input.currentTouches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == fingerId) return Raycast(touches[i].position) != null;
        return false;
    }

    /// <summary>Whether the primary pointer (the oldest finger) is over an interface raycast target.</summary>
    public bool IsPointerOverUI()
    {
        var touches = rt.input.currentTouches;
        return touches.Count > 0 && Raycast(touches[0].position) != null;
    }

    /// <summary>Walks the canvases from the top down; with no result list, stops at the first hit.</summary>
    GameObject Cast(Vector2 p, List<GameObject> results)
    {
        CollectCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = CastDown(canvases[i].gameObject, p, results);
            if (hit != null) return hit;
        }
        return results is { Count: > 0 } ? results[0] : null;
    }

    /// <summary>
    /// Hits in an object's subtree, top-most first: later siblings draw over earlier ones and
    /// children over their parent, so children are tried last to first, then the object itself.
    /// </summary>
    static GameObject CastDown(GameObject o, Vector2 p, List<GameObject> results)
    {
        if (!o.activeSelfValue || o.destroyed) return null;
        var tr = o.transform;
        // A zero scale shows nothing, and would map every point onto the rectangle's pivot.
        var s = tr.localScale;
        if (s.x == 0 || s.y == 0) return null;
        if (!BlocksRaycasts(o)) return null;

        var children = tr.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = CastDown(children[i].gameObject, p, results);
            if (hit != null) return hit;
        }
        if (IsTargetAt(o, p))
        {
            if (results == null) return o;
            results.Add(o);
        }
        return null;
    }

    static bool IsTargetAt(GameObject o, Vector2 p)
    {
        if (o.transform is not RectTransform rect) return false;
        var list = o.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Graphic { enabled: true, raycastTarget: true } g && !g.destroyed) return rect.ContainsWorldPoint(p);
        return false;
    }

    /// <summary>False when an enabled canvas group on the object lets presses pass through its subtree.</summary>
    static bool BlocksRaycasts(GameObject o)
    {
        var list = o.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is CanvasGroup { enabled: true, blocksRaycasts: false }) return false;
        return true;
    }

    /// <summary>Active, enabled canvases in drawing order: by sorting order, then hierarchy order.</summary>
    void CollectCanvases()
    {
        canvases.Clear();
        var kept = rt.kept.roots;
        for (int i = 0; i < kept.Count; i++) FindCanvases(kept[i]);
        var scene = rt.activeScene.roots;
        for (int i = 0; i < scene.Count; i++) FindCanvases(scene[i]);

        // Stable insertion sort: equal orders keep hierarchy order. There are only a few canvases.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].sortingOrder > c.sortingOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }

    /// <summary>The outermost canvases in a subtree; a canvas inside another one is part of it.</summary>
    void FindCanvases(GameObject o)
    {
        if (!o.activeSelfValue || o.destroyed) return;
        var list = o.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Canvas c && !c.destroyed)
            {
                if (c.enabled) canvases.Add(c);
                return;
            }
        var children = o.transform.children;
        for (int i = 0; i < children.Count; i++) FindCanvases(children[i].gameObject);
    }

    // ---- Finger records ------------------------------------------------------------------------

    int IndexOf(int fingerId)
    {
        for (int i = 0; i < fingers.Count; i++) if (fingers[i].id == fingerId) return i;
        return -1;
    }

    Finger Take(int fingerId)
    {
        Finger f;
        if (spareFingers.Count > 0) { f = spareFingers[^1]; spareFingers.RemoveAt(spareFingers.Count - 1); }
        else f = new Finger();
        f.id = fingerId;
        f.clickTarget = null;
        fingers.Add(f);
        return f;
    }

    void Forget(int index)
    {
        var f = fingers[index];
        fingers.RemoveAt(index);
        f.data = null;
        f.clickTarget = null;
        spareFingers.Add(f);
    }
}
