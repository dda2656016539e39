using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The skip pop-up. Opening it is free (too few coins lead to the social bonus screen instead);
/// confirming pays 25 coins and the manager marks the level skipped and opens the next one.
/// The card slides in from below.
/// </summary>
public sealed class SkipLevelPanel : Component
{
    [ThreadStatic] static SkipLevelPanel _instance;
    [ThreadStatic] static bool _isOpened;

    /// <summary>The registered pop-up of the running game, or null.</summary>
    public static SkipLevelPanel instance => Singleton.Live(_instance);
    /// <summary>True from Open to Close or the confirmation, and only while the registered pop-up is alive.</summary>
    public static bool isOpened => _isOpened && instance;
    public static int cost => 25;

    // Scene-set
    public GameObject bg;
    public RectTransform popUp;
    public Button skipButton;
    public Text costTextField;

    public Tween popTween;
    public float hiddenY;

    protected override void OnCreate()
    {
        if (instance) return;
        _instance = this;
        _isOpened = false;
        skipButton.onClick.AddListener(ConfirmSkip);
    }

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        _instance = null;
        _isOpened = false;
    }

    protected override void Start()
    {
        _isOpened = false;
        hiddenY = -PopUps.ParentSize(this).y / 2 - 500;
        popUp.anchoredPosition = new Vector2(0, hiddenY);
        rectTransform.Stretch();
        costTextField.text = "X" + cost;
    }

    public void Open()
    {
        var gm = GameManager.instance;
        if (gm.coins < cost)
        {
            PopUps.Play(SoundType.buttonClick);
            gm.OpenShopPanel();
            return;
        }

        _isOpened = true;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(0, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        bg.SetActive(true);
        PopUps.Play(SoundType.swish);

        if (Strings.curLang == Strings.Language.EN)
            GamePlatform.current.analytics?.ConversionEvent("Skip_Level_" + gm.currentLevel.ToString("000"));
    }

    /// <summary>The skip button: pay, put the card away at once, and let the manager skip.</summary>
    void ConfirmSkip()
    {
        _isOpened = false;
        GameManager.instance.coins -= cost;
        popTween?.Kill();
        popTween = null;
        popUp.anchoredPosition = new Vector2(0, -1500);
        bg.SetActive(false);
        GameManager.instance.SkipLevel();
    }

    public void Close()
    {
        _isOpened = false;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(hiddenY, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        bg.SetActive(false);
        PopUps.Play(SoundType.swish);
        PopUps.Play(SoundType.buttonClick);
    }

    protected override void LateUpdate()
    {
        if (_isOpened && _instance == this && Input.backKeyDown) Close();
    }
}
