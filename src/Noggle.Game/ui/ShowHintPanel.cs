using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The hint pop-up. The first opening in a visit of the level costs 15 coins, later ones are free;
/// too few coins lead to the social bonus screen instead. The card slides in from the right.
/// </summary>
public sealed class ShowHintPanel : PopUpPanel<ShowHintPanel>
{
    public static int cost => 15;

    public float hiddenX;
    /// <summary>The hint has been paid for during this visit of the level.</summary>
    public bool alreadyOpened;

    protected override void Start()
    {
        isOpened = false;
        hiddenX = PlaceOffScreen(Side.Right);
    }

    public void Open()
    {
        var gm = GameManager.instance;
        if (!alreadyOpened && gm.coins < cost)
        {
            Play(SoundType.buttonClick);
            gm.OpenShopPanel();
            return;
        }

        isOpened = true;
        if (!alreadyOpened)
        {
            Play(SoundType.getCouns);
            gm.coins -= cost;
            alreadyOpened = true;
        }
        SlideIn(Axis.X);

        if (Strings.curLang == Strings.Language.EN)
            GamePlatform.current.analytics?.ConversionEvent("Hint_Level_" + gm.currentLevel.ToString("000"));
    }

    /// <summary>The card goes out with the OutBack easing it came in with, and the click sounds before the swish.</summary>
    public override void Close()
    {
        isOpened = false;
        SlideOut(Axis.X, hiddenX, Ease.OutBack);
        Play(SoundType.buttonClick);
        Play(SoundType.swish);
    }
}
