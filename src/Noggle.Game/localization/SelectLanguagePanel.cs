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
public sealed class SelectLanguagePanel : PopUpPanel<SelectLanguagePanel>
{
    // Scene-set
    public Button deutchButton, englishButton, spanishButton, portButton, turkishButton;

    public float hiddenY;

    protected override void Start()
    {
        isOpened = false;
        hiddenY = PlaceOffScreen(Side.Below);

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
        SlideIn(Axis.Y);
    }

    public override void Close()
    {
        isOpened = false;
        SlideOut(Axis.Y, hiddenY);
        Play(SoundType.swish);
        Play(SoundType.buttonClick);
    }

    /// <summary>The current language does nothing; another one is stored and the settings screen reloads in it.</summary>
    public void ChangeLanguage(Strings.Language lang)
    {
        if (lang == Strings.curLang) return;
        isOpened = false;
        Strings.curLang = lang;
        GameManager.instance.OpenSettingsPanel();
    }
}
