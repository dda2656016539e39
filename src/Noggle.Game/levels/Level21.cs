using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A keypad whose answer depends on the language: English and Spanish have their own, every other
/// language reads the Turkish one.
/// </summary>
public sealed class Level21 : Component
{
    public int maxLength = 5;
    public string correctAnswer_en = "6", correctAnswer_tr = "6", correctAnswer_es = "6";
    public AutoDestroySelf wrongIconPrefab, correctIconPrefab;
    public Text inputField;
    /// <summary>The button at position i types the digit i.</summary>
    public Button[] numpadButtons;
    public Button clearButton, okButton;

    public string correctAnswer => Strings.curLang switch
    {
        Strings.Language.EN => correctAnswer_en,
        Strings.Language.ES => correctAnswer_es,
        _ => correctAnswer_tr,
    };

    protected override void Start()
    {
        clearButton.onClick.AddListener(Clear);
        okButton.onClick.AddListener(Ok);
        numpadButtons.OnDigit(Type);
    }

    void Type(int digit)
    {
        AudioManager.instance.PlaySound(SoundType.buttonClick);
        DigitEntry.Type(inputField, digit, maxLength);
    }

    void Clear()
    {
        AudioManager.instance.PlaySound(SoundType.buttonClick);
        inputField.text = "";
    }

    void Ok()
    {
        AudioManager.instance.PlaySound(SoundType.buttonClick);
        if (inputField.text == correctAnswer)
        {
            okButton.interactable = false;
            Instantiate(correctIconPrefab, inputField.transform.position, transform).WinOnDestroyed();
        }
        else Instantiate(wrongIconPrefab, inputField.transform.position, transform);
    }
}
