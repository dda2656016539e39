using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The hint pop-up. The first opening in a visit of the level costs 15 coins, later ones are free;
/// too few coins lead to the social bonus screen instead. The card slides in from the right.
/// </summary>
public sealed class ShowHintPanel : Component
{
    [ThreadStatic] static ShowHintPanel _instance;
    [ThreadStatic] static bool _isOpened;

    /// <summary>The registered pop-up of the running game, or null.</summary>
    public static ShowHintPanel instance => Singleton.Live(_instance);
    /// <summary>True from Open to Close, and only while the registered pop-up is alive.</summary>
    public static bool isOpened => _isOpened && instance;
    public static int cost => 15;

    // Scene-set
    public GameObject bg;
    public RectTransform popUp;

    public Tween popTween;
    public float hiddenX;
    /// <summary>The hint has been paid for during this visit of the level.</summary>
    public bool alreadyOpened;

    protected override void OnCreate()
    {
        if (instance) return;
        _instance = this;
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
        _isOpened = false;
        hiddenX = PopUps.ParentSize(this).x / 2 + 500;
        popUp.anchoredPosition = new Vector2(hiddenX, 0);
        rectTransform.Stretch();
    }

    public void Open()
    {
        var gm = GameManager.instance;
        if (!alreadyOpened && gm.coins < cost)
        {
            PopUps.Play(SoundType.buttonClick);
            gm.OpenShopPanel();
            return;
        }

        _isOpened = true;
        if (!alreadyOpened)
        {
            PopUps.Play(SoundType.getCouns);
            gm.coins -= cost;
            alreadyOpened = true;
        }
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosX(0, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        bg.SetActive(true);
        PopUps.Play(SoundType.swish);

        if (Strings.curLang == Strings.Language.EN)
            GamePlatform.current.analytics?.ConversionEvent("Hint_Level_" + gm.currentLevel.ToString("000"));
    }

    public void Close()
    {
        _isOpened = false;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosX(hiddenX, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        bg.SetActive(false);
        PopUps.Play(SoundType.buttonClick);
        PopUps.Play(SoundType.swish);
    }

    // After every Update, so the manager has seen the flag and left the back key to us.
    protected override void LateUpdate()
    {
        if (_isOpened && _instance == this && Input.backKeyDown) Close();
    }
}
