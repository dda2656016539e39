using Noggle.Engine;
using Noggle.Game.Sounds;

namespace Noggle.Game;

/// <summary>
/// The sun of level 4. Its trigger starts the scene under four covering objects; every contact
/// that ends counts one down, and the fourth opens the flower and passes the level 3 s later.
/// Entering contacts are not counted: an object dragged off, back on and off again counts twice.
/// </summary>
public sealed class Level4_Sun : Component
{
    public GameObject flowerClose;
    public GameObject flowerOpen;
    public int touchingCount = 4;

    protected override void OnTriggerExit2D(Collider2D other)
    {
        touchingCount--;
        if (touchingCount == 0) Bloom();
    }

    void Bloom()
    {
        flowerClose.SetActive(false);
        flowerOpen.SetActive(true);
        flowerOpen.transform.localScale = new Vector3(0.3f, 0.3f, 1);
        flowerOpen.transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        AudioManager.instance?.Play(GameSounds.Effect("sparkle"));
        this.WaitAndDo(3, () => GameManager.instance.LevelPassed());
    }
}
