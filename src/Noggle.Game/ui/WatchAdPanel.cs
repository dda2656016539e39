using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The offer of a rewarded video for coins. Its button hides the offer at once, asks the manager for a
/// video and reports where the offer came from; the manager pays the reward when an advert service
/// reports it, never this panel. The card slides in from below.
/// </summary>
public sealed class WatchAdPanel : Component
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

    [ThreadStatic] static WatchAdPanel _instance;
    [ThreadStatic] static bool _isOpened;

    /// <summary>The registered pop-up of the running game, or null.</summary>
    public static WatchAdPanel instance => Singleton.Live(_instance);
    /// <summary>True from Open until closed or accepted, and only while the registered pop-up is alive.</summary>
    public static bool isOpened => _isOpened && instance;

    // Scene-set
    public GameObject bg;
    public RectTransform popUp;
    /// <summary>The watch-a-video button.</summary>
    public Button skipButton;

    public Tween popTween;
    public float hiddenY;
    public Source source;

    protected override void OnCreate()
    {
        if (instance) return;
        _instance = this;
        skipButton.onClick.AddListener(Watch);
        // Cleared on creation, not at scene start: the manager may open the offer in between.
        _isOpened = false;
    }

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        _instance = null;
        _isOpened = false;
    }

    protected override void Start()
    {
        hiddenY = -PopUps.ParentSize(this).y / 2 - 500;
        popUp.anchoredPosition = new Vector2(0, hiddenY);
        rectTransform.Stretch();
    }

    public void Open(Source source)
    {
        _isOpened = true;
        this.source = source;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(0, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        bg.SetActive(true);
        PopUps.Play(SoundType.swish);
    }

    public void Close()
    {
        _isOpened = false;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(hiddenY, Constants.popSpeed).SetEase(Ease.InBack, Constants.tweenElasticOvershoot);
        bg.SetActive(false);
        PopUps.Play(SoundType.swish);
        PopUps.Play(SoundType.buttonClick);
    }

    /// <summary>The watch button: out of sight at once, then the video and the source's event.</summary>
    void Watch()
    {
        _isOpened = false;
        popTween?.Kill();
        popTween = null;
        popUp.anchoredPosition = new Vector2(0, hiddenY);
        bg.SetActive(false);
        GameManager.instance.ShowRewarded();
        GamePlatform.current.analytics?.ConversionEvent(source.ToString());
    }

    protected override void LateUpdate()
    {
        if (_isOpened && _instance == this && Input.backKeyDown) Close();
    }
}
