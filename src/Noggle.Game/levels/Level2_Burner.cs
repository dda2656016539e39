using Noggle.Engine;
using Noggle.Game.Sounds;

namespace Noggle.Game;

/// <summary>
/// A burner of level 2 (its collider is tagged "Enemy"). Whenever the torch touches it, its flames
/// come on; the target burner's flames are every flame of the stove.
/// </summary>
public sealed class Level2_Burner : Component
{
    /// <summary>The burner the torch must reach.</summary>
    public bool isEverything;
    /// <summary>Flames, hidden until the torch touches this burner.</summary>
    public GameObject[] burnPoints = Array.Empty<GameObject>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;

        bool lit = false;
        foreach (var flame in burnPoints)
        {
            if (flame.activeSelf) continue;
            flame.SetActive(true);
            flame.transform.localScale = new Vector3(0.2f, 0.2f, 1);
            flame.transform.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
            lit = true;
        }
        if (lit) AudioManager.instance?.Play(GameSounds.Effect("fire"));
    }
}
