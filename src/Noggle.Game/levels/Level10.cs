using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 10: the arrow flies only when it is pulled far back (to the left). Pushing it too far
/// forward puts a fresh arrow back on the bow, and the finger lets go of it.
/// </summary>
public sealed class Level10 : Component
{
    const float solvedBelowX = -450, resetAboveX = 310;

    // Scene-set
    public RectTransform ok;
    public AutoDestroySelf correctPrefab;

    public bool gameOver;
    public Vector2 startPos;

    protected override void Start() => startPos = ok.position;

    protected override void Update()
    {
        if (gameOver) return;
        float x = ok.anchoredPosition.x;
        if (x < solvedBelowX)
        {
            gameOver = true;
            Instantiate(correctPrefab, transform.position, transform).WinOnDestroyed();
        }
        else if (x > resetAboveX) Replace();
    }

    /// <summary>A copy of the arrow at the start, no longer held; the old one goes.</summary>
    void Replace()
    {
        var copy = Instantiate(ok, new Vector3(startPos.x, startPos.y, 0), transform);
        Destroy(ok.gameObject);
        copy.GetComponent<DraggableItem>().OnPointerUp();
        ok = copy;
    }
}
