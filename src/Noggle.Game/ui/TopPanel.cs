using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The top bar of a level: the ways out to the settings, the level list and the social bonus screen.</summary>
public sealed class TopPanel : Component
{
    // Scene-set
    public Button settingsButton;
    public Button levelsButton;
    /// <summary>Leads to the social bonus screen, "Shop".</summary>
    public Button watchAdButton;

    protected override void Start()
    {
        settingsButton.onClick.AddListener(() => Leave(gm => gm.OpenSettingsPanel()));
        levelsButton.onClick.AddListener(() => Leave(gm => gm.OpenLevelsPanel()));
        watchAdButton.onClick.AddListener(() => Leave(gm => gm.OpenShopPanel()));
    }

    static void Leave(Action<GameManager> open)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        open(GameManager.instance);
    }
}
