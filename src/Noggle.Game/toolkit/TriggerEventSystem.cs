using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Presses draggable items that the interface input passes through: items whose image is not a
/// raycast target but which carry a 2D collider. The primary pointer's press goes to the first such
/// item under it; its release goes to the same item. One item at a time: a press while an item is
/// still held picks nothing new.
/// </summary>
public sealed class TriggerEventSystem : Component
{
    /// <summary>The item the last press started, until the next release.</summary>
    public DraggableItem lastItem;

    protected override void Update()
    {
        if (Input.pointerDown && !lastItem)
        {
            var pick = RaycastWithTransparency();
            if (pick) pick.OnPointerDown(PrimaryPointerData(pick));
            lastItem = pick;
        }

        if (Input.pointerUp)
        {
            // Like the interface input: an item hidden, disabled or removed before the release gets no up.
            if (lastItem && lastItem.isActiveAndEnabled) lastItem.OnPointerUp(null);
            lastItem = null;
        }
    }

    /// <summary>Pointer data for the oldest finger, so that the drag follows it.</summary>
    static PointerEventData PrimaryPointerData(DraggableItem item)
    {
        var touch = Input.GetTouch(0);
        return new PointerEventData
        {
            pointerId = touch.fingerId,
            position = touch.position,
            pressPosition = touch.position,
            pressTime = Time.time,
            pointerPress = item.gameObject,
        };
    }

    /// <summary>
    /// The first enabled draggable item under the pointer whose image lets presses through, in the
    /// order the physics query reports (nearest, then oldest collider), or null. Interface items sit
    /// at their screen pixel; items on a camera-drawn canvas at the pointer's point through the main camera.
    /// </summary>
    static DraggableItem RaycastWithTransparency()
    {
        var screen = Input.pointerPosition;
        var pick = FirstPassThrough(screen, onCameraCanvas: false);
        if (pick is null && Camera.main is { } cam)
            pick = FirstPassThrough(cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0)), onCameraCanvas: true);
        return pick;
    }

    static DraggableItem FirstPassThrough(Vector2 point, bool onCameraCanvas)
    {
        // A zero direction returns every collider at the point, all at distance 0, oldest first.
        var hits = Physics2D.RaycastAll(point, Vector2.zero);
        for (int i = 0; i < hits.Length; i++)
        {
            var go = hits[i].collider.gameObject;
            var item = go.GetComponent<DraggableItem>();
            if (item is null || !item.isActiveAndEnabled || item.canvasScreenSpace != onCameraCanvas) continue;
            var image = go.GetComponent<Image>();
            if (image is null || image.raycastTarget) continue;
            return item;
        }
        return null;
    }
}
