using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The offer of a rewarded video for coins. Its button hides the offer at once, asks the manager for a
/// video and reports where the offer came from; the manager pays the reward when an advert service
/// reports it, never this panel. The card slides in from below.
/// </summary>
public sealed class WatchAdPanel : PopUpPanel<WatchAdPanel>
{
    /// <summary>Who opened the offer; the member's name is the event sent when the player accepts.</summary>
    public enum Source
    {
        /// <summary>The manager, in the first level scene after the social bonus screen.</summary>
        c_rewarded_shop_close = 0,
        /// <summary>The advert button of the bottom bar.</summary>
        c_rewarded_play_screen = 1,
        /// <summary>Never opens the panel: the level-complete screen sends this event itself.</summary>
        c_rewarded_end_screen = 2,
    }

    // Scene-set
    /// <summary>The watch-a-video button.</summary>
    public Button skipButton;

    public float hiddenY;
    public Source source;

    // Registering clears the open flag on creation, not at scene start: the manager may open the
    // offer in between, and the flag is left alone when the scene starts.
    protected override void OnCreate()
    {
        if (Register()) skipButton.onClick.AddListener(Watch);
    }

    protected override void Start() => hiddenY = PlaceOffScreen(Side.Below);

    public void Open(Source source)
    {
        isOpened = true;
        this.source = source;
        SlideIn(Axis.Y);
    }

    public override void Close()
    {
        isOpened = false;
        SlideOut(Axis.Y, hiddenY);
        Play(SoundType.swish);
        Play(SoundType.buttonClick);
    }

    /// <summary>The watch button: out of sight at once, then the video and the source's event.</summary>
    void Watch()
    {
        isOpened = false;
        PutAway(new Vector2(0, hiddenY));
        GameManager.instance.ShowRewarded();
        GamePlatform.current.analytics?.ConversionEvent(source.ToString());
    }
}
