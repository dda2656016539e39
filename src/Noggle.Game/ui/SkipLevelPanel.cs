using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The skip pop-up. Opening it is free (too few coins lead to the social bonus screen instead);
/// confirming pays 25 coins and the manager marks the level skipped and opens the next one.
/// The card slides in from below.
/// </summary>
public sealed class SkipLevelPanel : PopUpPanel<SkipLevelPanel>
{
    public static int cost => 25;

    // Scene-set
    public Button skipButton;
    public Text costTextField;

    public float hiddenY;

    protected override void OnCreate()
    {
        if (Register()) skipButton.onClick.AddListener(ConfirmSkip);
    }

    protected override void Start()
    {
        isOpened = false;
        hiddenY = PlaceOffScreen(Side.Below);
        costTextField.text = "X" + cost;
    }

    public void Open()
    {
        var gm = GameManager.instance;
        if (gm.coins < cost)
        {
            Play(SoundType.buttonClick);
            gm.OpenShopPanel();
            return;
        }

        isOpened = true;
        SlideIn(Axis.Y);

        if (Strings.curLang == Strings.Language.EN)
            GamePlatform.current.analytics?.ConversionEvent("Skip_Level_" + gm.currentLevel.ToString("000"));
    }

    /// <summary>The skip button: pay, put the card away at once, and let the manager skip.</summary>
    void ConfirmSkip()
    {
        isOpened = false;
        GameManager.instance.coins -= cost;
        PutAway(new Vector2(0, -1500));
        GameManager.instance.SkipLevel();
    }

    /// <summary>The card goes out with the OutBack easing it came in with.</summary>
    public override void Close()
    {
        isOpened = false;
        SlideOut(Axis.Y, hiddenY, Ease.OutBack);
        Play(SoundType.swish);
        Play(SoundType.buttonClick);
    }
}
