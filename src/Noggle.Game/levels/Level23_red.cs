using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 23: the target of the level. The first touch of the object tagged "Player" solves it.</summary>
public sealed class Level23_red : Component
{
    public AutoDestroySelf corr;
    public bool over;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || over) return;
        over = true;
        var parent = transform.parent;
        Instantiate(corr, parent.position, parent).WinOnDestroyed();
    }
}
