using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Anything that touches this object's trigger hides <see cref="stuff"/> and solves the level.</summary>
public sealed class Level17_100 : Component
{
    public GameObject stuff;
    public AutoDestroySelf corr;
    public Transform parent;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        stuff.SetActive(false);
        Instantiate(corr, parent.position, parent).WinOnDestroyed();
    }
}
