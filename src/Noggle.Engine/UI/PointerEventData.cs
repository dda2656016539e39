namespace Noggle.Engine;

/// <summary>What the event system tells a handler about one finger.</summary>
public sealed class PointerEventData
{
    public int pointerId;
    public Vector2 position;
    public Vector2 pressPosition;
    public Vector2 delta;
    /// <summary>The object that received the press of this finger.</summary>
    public GameObject pointerPress;
    /// <summary>The object under the finger now.</summary>
    public GameObject pointerEnter;
    public bool eligibleForClick;
    public float pressTime;
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData data); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData data); }
