using Noggle.Engine;

namespace Noggle.Game;

/// <summary>A level's button on the selection screen: locked, open, or skipped and not yet solved.</summary>
public sealed class LevelPanel_LevelButton : Component
{
    public Image imageRenderer;
    public Sprite enabledSprite, disabledSprite, skippedSprite;
    /// <summary>The "skipped" label, shown only on a skipped level.</summary>
    public GameObject skippedTextField;
    public Text levelTextField;
    public Button button;

    public bool isEnabled;
    /// <summary>The level index this button opens.</summary>
    public int level;

    public LevelPanel_LevelButton Init(int level)
    {
        this.level = level;
        levelTextField.text = Strings.Format("level_title", level);
        button.onClick.AddListener(OnClick);
        UpdateLooks();
        return this;
    }

    void OnClick()
    {
        if (!isEnabled) return;
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        GameManager.instance.OpenLevel(level);
    }

    void UpdateLooks()
    {
        var gm = GameManager.instance;
        bool locked = gm.lastUnlockedLevel < level;
        bool skipped = !locked && gm.IsLevelSkipped(level);
        isEnabled = !locked;
        imageRenderer.sprite = locked ? disabledSprite : skipped ? skippedSprite : enabledSprite;
        if (skippedTextField) skippedTextField.SetActive(skipped);
    }
}
