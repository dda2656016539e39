using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The pop-up of the settings screen in which the player picks one of the five languages. Choosing
/// another language stores it (which also switches the level order) and reloads the settings screen,
/// so that every text there is filled in the new language.
///
/// Each language button carries a child picture named "Highlight", shown on the current language's
/// button only.
/// </summary>
public sealed class SelectLanguagePanel : Component
{
    // Scene-set
    public GameObject bg;
    public RectTransform popUp;
    public Button deutchButton, englishButton, spanishButton, portButton, turkishButton;

    public Tween popTween;
    public float hiddenY;

    [ThreadStatic] static SelectLanguagePanel _instance;
    [ThreadStatic] static bool _isOpened;

    /// <summary>The pop-up of the running game's current scene, or null.</summary>
    public static SelectLanguagePanel instance => Singleton.Live(_instance);

    /// <summary>True while the pop-up is open; false once its scene is gone.</summary>
    public static bool isOpened
    {
        get => _isOpened && instance;
        private set => _isOpened = value;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        _instance = null;
        _isOpened = false;
    }

    protected override void Start()
    {
        isOpened = false;
        var parent = (RectTransform)popUp.parent;
        hiddenY = -0.5f * parent.size.y - 500;
        popUp.anchoredPosition = new Vector2(0, hiddenY);
        rectTransform.Stretch();

        Bind(deutchButton, Strings.Language.DE);
        Bind(englishButton, Strings.Language.EN);
        Bind(spanishButton, Strings.Language.ES);
        Bind(portButton, Strings.Language.PT);
        Bind(turkishButton, Strings.Language.TR);
    }

    void Bind(Button button, Strings.Language lang)
    {
        if (!button) return;
        button.onClick.AddListener(() => ChangeLanguage(lang));
        var highlight = button.transform.Find("Highlight");
        if (highlight) highlight.gameObject.SetActive(lang == Strings.curLang);
    }

    public void Open()
    {
        isOpened = true;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(0, Constants.popSpeed).SetEase(Ease.OutBack, Constants.tweenElasticOvershoot);
        if (bg) bg.SetActive(true);
        AudioManager.instance?.PlaySound(SoundType.swish);
    }

    public void Close()
    {
        isOpened = false;
        popTween?.Kill();
        popTween = popUp.TweenAnchorPosY(hiddenY, Constants.popSpeed).SetEase(Ease.InBack, Constants.tweenElasticOvershoot);
        if (bg) bg.SetActive(false);
        AudioManager.instance?.PlaySound(SoundType.swish);
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
    }

    /// <summary>The current language does nothing; another one is stored and the settings screen reloads in it.</summary>
    public void ChangeLanguage(Strings.Language lang)
    {
        if (lang == Strings.curLang) return;
        isOpened = false;
        Strings.curLang = lang;
        GameManager.instance.OpenSettingsPanel();
    }

    protected override void LateUpdate()
    {
        if (isOpened && Input.backKeyDown) Close();
    }
}
