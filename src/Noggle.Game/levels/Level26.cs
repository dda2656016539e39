using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 26: the button opens the fridge and switches on the collider inside it (see <see cref="Lv26_fil"/>).</summary>
public sealed class Level26 : Component
{
    public Image fridge;
    public Sprite fridgeOpen;
    public Button btn;
    public BoxCollider2D fridgeColl;

    AudioSource sound;

    protected override void Start()
    {
        sound = GetComponent<AudioSource>();
        btn.onClick.AddListener(Open);
    }

    void Open()
    {
        sound?.Play();
        fridge.sprite = fridgeOpen;
        fridgeColl.enabled = true;
        btn.interactable = false;
    }
}
