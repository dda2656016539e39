using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 0: a handful of animal buttons and only the lion is right. A wrong animal shows a cross
/// for a second and may be tapped again; the lion shows a tick for a second, then the level passes.
/// </summary>
public sealed class Level0 : Component
{
    public GameObject wrongIconPrefab, correctIconPrefab;
    public Button fil, aslan, fare, slot;
    /// <summary>Optional: some scenes have no zebra.</summary>
    public Button zebra;

    protected override void Start()
    {
        aslan.onClick.AddListener(OnLion);
        fil.onClick.AddListener(() => OnWrong(fil));
        fare.onClick.AddListener(() => OnWrong(fare));
        slot.onClick.AddListener(() => OnWrong(slot));
        if (zebra) zebra.onClick.AddListener(() => OnWrong(zebra));
    }

    void OnLion()
    {
        aslan.interactable = false;
        var icon = Instantiate(correctIconPrefab, aslan.transform.position, transform);
        this.WaitAndDo(1, () =>
        {
            Destroy(icon);
            GameManager.instance?.LevelPassed();
        });
    }

    void OnWrong(Button animal)
    {
        var icon = Instantiate(wrongIconPrefab, animal.transform.position, transform);
        this.WaitAndDo(1, () => Destroy(icon));
    }
}
