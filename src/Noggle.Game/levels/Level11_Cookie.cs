using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 11: the cookie is dragged to the one tagged "Player". Touching anything tagged "Enemy"
/// sends it back to its start and ends the drag. It stays between x -400 and 400 and above y -40.
/// </summary>
public sealed class Level11_Cookie : Component
{
    const float minX = -400, maxX = 400, minY = -40;

    // Scene-set
    public AutoDestroySelf correctIcon;
    public Transform lv11;

    public Vector2 startPos;
    public RectTransform rt;

    DraggableItem draggable;

    protected override void Start()
    {
        rt = rectTransform;
        draggable = GetComponent<DraggableItem>();
        startPos = transform.position;
    }

    protected override void LateUpdate()
    {
        var p = rt.anchoredPosition;
        rt.anchoredPosition = new Vector2(Mathf.Clamp(p.x, minX, maxX), MathF.Max(p.y, minY));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player"))
        {
            draggable.enabled = false;
            Instantiate(correctIcon, lv11.position, lv11).WinOnDestroyed();
        }
        else if (other.CompareTag("Enemy"))
        {
            transform.position = startPos;
            draggable.OnPointerUp();
        }
    }
}
