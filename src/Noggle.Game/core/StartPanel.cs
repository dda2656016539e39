using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The start screen's play control: it always resumes at the highest unlocked level.</summary>
public sealed class StartPanel : Component
{
    public Button readyButton;

    protected override void Start() => readyButton.onClick.AddListener(OnReady);

    void OnReady()
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        GameManager.instance.OpenLevel(GameManager.instance.lastUnlockedLevel);
    }
}
