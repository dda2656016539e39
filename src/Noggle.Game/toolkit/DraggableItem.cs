using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// An interface item that follows the finger that pressed it. The press records where on the item
/// the finger took hold; every frame while held the item keeps that hold point under the finger,
/// optionally along one axis only and clamped into a rectangle, by setting its position or by
/// moving its rigid body. A release leaves the item where it is.
///
/// Positions here are in drag space: screen pixels. An interface item's world position is its
/// screen pixel; with <see cref="canvasScreenSpace"/> it is converted through the main camera.
///
/// Levels listen to <see cref="DragStartedEvent"/> and <see cref="DragEndedEvent"/>, call
/// <see cref="OnPointerUp"/> with no data to end a drag by force, and disable the component to
/// freeze the item (the drag resumes, if still held, when it is enabled again).
/// </summary>
public class DraggableItem : PointerHandler
{
    public enum DragType { Horizontal = 0, Vertical = 1, Both = 2 }

    /// <summary>Raised at the end of every pointer-down.</summary>
    public readonly GameEvent DragStartedEvent = new();
    /// <summary>Raised at the end of every pointer-up, forced ones and vanished fingers included.</summary>
    public readonly GameEvent DragEndedEvent = new();

    public DragType dragType = DragType.Both;
    /// <summary>Clamp the item into <see cref="constaintsRect"/> after each move (not with <see cref="useRb2d"/>).</summary>
    public bool constrainPosition;
    public RectTransform constaintsRect;
    public bool dragging;
    /// <summary>Move through the object's rigid body instead of setting the position.</summary>
    public bool useRb2d;
    /// <summary>The item lives on a canvas drawn by the camera: its world position is converted through the main camera.</summary>
    public bool canvasScreenSpace;
    public Rigidbody2D rb;
    /// <summary>Item position minus finger position at the press, in drag space.</summary>
    public Vector2 offset;
    /// <summary>The finger being followed, from the press.</summary>
    public int pointerId = -1;

    Camera _mainCam;

    /// <summary>The scene's main camera, looked up once and kept while it exists.</summary>
    public Camera mainCam
    {
        get
        {
            if (!_mainCam) _mainCam = Camera.main;
            return _mainCam;
        }
    }

    Vector2 pos
    {
        get
        {
            var world = transform.position;
            return canvasScreenSpace ? mainCam.WorldToScreenPoint(world) : world;
        }
        set
        {
            if (canvasScreenSpace)
            {
                var world = mainCam.ScreenToWorldPoint(new Vector3(value.x, value.y, 0));
                transform.position = new Vector3(world.x, world.y, 0);
            }
            else transform.position = new Vector3(value.x, value.y, 0);
        }
    }

    protected override void Start()
    {
        if (useRb2d) rb = GetComponent<Rigidbody2D>();
    }

    /// <summary>Starts (or restarts) a drag by the finger in <paramref name="data"/>.</summary>
    public override void OnPointerDown(PointerEventData data)
    {
        pointerId = data.pointerId;
        // Replayed data may name a finger that has just gone; its press position stands in.
        var finger = Input.TryGetFinger(pointerId, out var touch) ? touch.position : data.position;
        offset = pos - finger;
        dragging = true;
        DragStartedEvent.Invoke();
    }

    /// <summary>Ends the drag where the item is; levels call it with no data to end a drag by force.</summary>
    public override void OnPointerUp(PointerEventData data = null)
    {
        dragging = false;
        DragEndedEvent.Invoke();
    }

    protected override void Update()
    {
        if (!dragging) return;
        // A finger lifted while the item was frozen never sent its release: end the drag now.
        if (!Input.TryGetFinger(pointerId, out var touch)) { OnPointerUp(null); return; }
        var finger = touch.position;

        var current = pos;
        Vector2 target;
        switch (dragType)
        {
            case DragType.Horizontal: target = new Vector2(offset.x + finger.x, current.y); break;
            case DragType.Vertical: target = new Vector2(current.x, offset.y + finger.y); break;
            case DragType.Both: target = offset + finger; break;
            default: return;
        }

        if (useRb2d)
        {
            // The body arrives in the next physics step; no camera conversion, no clamp.
            rb.MovePosition(target);
            return;
        }

        pos = target;
        if (constrainPosition) Clamp();
    }

    /// <summary>Keeps the item inside the clamp area, so that it slides along the edge the finger crossed.</summary>
    void Clamp()
    {
        Vector2 at = constaintsRect.position;
        var r = constaintsRect.rect;
        var p = pos;
        pos = new Vector2(Mathf.Clamp(p.x, at.x + r.xMin, at.x + r.xMax), Mathf.Clamp(p.y, at.y + r.yMin, at.y + r.yMax));
    }
}
