using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Three months to pick from; only February is right, the other two can be tried again and again.</summary>
public sealed class Level13 : Component
{
    public AutoDestroySelf wrong, corr;
    public Button march, feb, may;

    protected override void Start()
    {
        march.onClick.AddListener(() => Wrong(march));
        may.onClick.AddListener(() => Wrong(may));
        feb.onClick.AddListener(Feb);
    }

    void Wrong(Button month) => Instantiate(wrong, month.transform.position, transform);

    void Feb()
    {
        feb.interactable = false;
        Instantiate(corr, feb.transform.position, transform).WinOnDestroyed();
    }
}
