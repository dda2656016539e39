using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Curiosity, dragged onto the cat (tagged "Player"), does what the saying says.</summary>
public sealed class Level14_Curiousity : Component
{
    public AutoDestroySelf corr;
    public Sprite deadCat;
    public Transform panel;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;

        GetComponent<DraggableItem>().enabled = false;

        var cat = other.GetComponent<Image>();
        cat.sprite = deadCat;
        cat.SetNativeSize();

        Instantiate(corr, panel.position, panel).WinOnDestroyed();
    }
}
