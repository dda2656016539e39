namespace Noggle.Engine;

/// <summary>
/// A base for components that react to pointers on their interface element: override the events
/// you need. The object (or a child) needs a raycast-target graphic to be pressed.
/// </summary>
public abstract class PointerHandler : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public virtual void OnPointerDown(PointerEventData data) { }
    public virtual void OnPointerUp(PointerEventData data) { }
    public virtual void OnPointerClick(PointerEventData data) { }
    public virtual void OnPointerEnter(PointerEventData data) { }
    public virtual void OnPointerExit(PointerEventData data) { }
}
