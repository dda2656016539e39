using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// One part of the level 8 face: a draggable object whose first child is its picture. While the
/// part touches its place (a collider tagged <see cref="placeTag"/>) the picture sits on the place
/// and the part itself still follows the finger; a release there moves the part onto the place.
/// </summary>
public abstract class Level8_Part : Component
{
    public Transform sprite;
    public DraggableItem draggable;
    /// <summary>The place this part touches now, or null.</summary>
    public Transform snapped;

    protected abstract string placeTag { get; }
    /// <summary>Sets this part's flag in the level.</summary>
    protected abstract void Report(Level8 level, bool snapped);

    protected override void OnCreate()
    {
        sprite = transform.GetChild(0);
        draggable = GetComponent<DraggableItem>();
        draggable.DragEndedEvent.AddListener(OnDragEnded);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(placeTag)) return;
        snapped = other.transform;
        Report(Level8.instance, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(placeTag)) return;
        snapped = null;
        sprite.localPosition = Vector3.zero;
        Report(Level8.instance, false);
    }

    protected override void LateUpdate()
    {
        if (snapped) sprite.position = snapped.position;
    }

    void OnDragEnded()
    {
        if (!snapped) return;
        transform.position = sprite.position;
        sprite.localPosition = Vector3.zero;
    }
}
