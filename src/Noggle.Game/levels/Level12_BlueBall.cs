using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 12: the blue ball dropped on the one tagged "Player" takes its colour and turns green.</summary>
public sealed class Level12_BlueBall : Component
{
    // Scene-set
    public AutoDestroySelf corr;
    public Sprite green;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        Instantiate(corr, transform.position, transform.parent).WinOnDestroyed();
        GetComponent<DraggableItem>().enabled = false;
        Destroy(other.gameObject);
        GetComponent<Image>().sprite = green;
    }
}
