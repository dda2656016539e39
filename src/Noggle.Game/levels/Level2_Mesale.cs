using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The torch of level 2 (draggable, collider tagged "Player"). The first drag takes it out of its
/// holder; touching the target burner passes the level three seconds later, while the flames burn.
/// </summary>
public sealed class Level2_Mesale : Component
{
    /// <summary>Holds the torch until the first drag.</summary>
    public GameObject mesaleTutan;
    public bool completed;

    protected override void Start() =>
        GetComponent<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            if (mesaleTutan) Destroy(mesaleTutan);
        });

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (completed || !other.CompareTag("Enemy")) return;
        if (other.GetComponent<Level2_Burner>() is not { isEverything: true }) return;

        completed = true;
        this.WaitAndDo(3, () => GameManager.instance?.LevelPassed());
    }
}
