using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 5: sun, cloud and moon; only the moon is right, and an explanation follows half a second after it.</summary>
public sealed class Level5 : Component
{
    public AutoDestroySelf wrongPrefab;
    public AutoDestroySelf correctPrefab;
    public GameObject explainer;
    public Button sun;
    public Button cloud;
    public Button ay;

    protected override void Start()
    {
        sun.onClick.AddListener(() => Wrong(sun));
        cloud.onClick.AddListener(() => Wrong(cloud));
        ay.onClick.AddListener(Right);
    }

    void Wrong(Button button) => Instantiate(wrongPrefab, button.transform.position, transform);

    void Right()
    {
        ay.interactable = false;
        Instantiate(correctPrefab, ay.transform.position, transform).SetTime(3).WinOnDestroyed();
        this.WaitAndDo(0.5f, () => explainer.SetActive(true));
    }
}
