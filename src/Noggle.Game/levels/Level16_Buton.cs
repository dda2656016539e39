using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The one button of the level, which also carries the playing sound: a press silences it, hides
/// <see cref="cizt"/>, and a second later the correct mark comes.
/// </summary>
public sealed class Level16_Buton : Component
{
    public Transform parent;
    public GameObject cizt;
    public AutoDestroySelf corr;

    Button button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button.onClick.AddListener(Press);
    }

    void Press()
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        button.interactable = false;
        cizt.SetActive(false);
        GetComponent<AudioSource>().Stop();
        this.WaitAndDo(1, () => Instantiate(corr, parent.position, parent).WinOnDestroyed());
    }
}
