using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 9: type the answer on the keypad and press OK; the answer is 15.</summary>
public sealed class Level9 : Component
{
    const string answer = "15";

    // Scene-set
    public AutoDestroySelf wrongIconPrefab, correctIconPrefab;
    public Text inputField;
    /// <summary>The button at position i types the digit i.</summary>
    public Button[] numpadButtons;
    public Button clearButton, okButton;

    protected override void Start()
    {
        clearButton.onClick.AddListener(Clear);
        okButton.onClick.AddListener(Submit);
        numpadButtons.OnDigit(Type);
    }

    void Type(int digit)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        DigitEntry.Type(inputField, digit, maxLength: 5);
    }

    void Clear()
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        inputField.text = "";
    }

    void Submit()
    {
        if (inputField.text == answer)
        {
            okButton.interactable = false;
            Instantiate(correctIconPrefab, inputField.transform.position, transform).WinOnDestroyed();
        }
        else Instantiate(wrongIconPrefab, inputField.transform.position, transform);
    }
}
