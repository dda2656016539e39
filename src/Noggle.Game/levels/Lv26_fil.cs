using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 26, the elephant: touching the open fridge's collider (tagged "Player") puts it inside.
/// Only its picture is hidden, so that the object, and the wait for the mark, stay alive.
/// </summary>
public sealed class Lv26_fil : Component
{
    public AutoDestroySelf corr;
    public Image fridge;
    public Sprite fridgeOpen;
    public bool over;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player") || over) return;
        over = true;
        fridge.sprite = fridgeOpen;
        GetComponent<AudioSource>()?.Play();
        GetComponent<Image>().enabled = false;
        this.WaitAndDo(1, () => Instantiate(corr, fridge.transform.position, transform.parent).WinOnDestroyed());
    }
}
