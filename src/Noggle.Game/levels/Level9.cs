using Noggle.Engine;

namespace Noggle.Game;

/// <summary>Level 9: type the answer on the keypad and press OK; the answer is 15.</summary>
public sealed class Level9 : Component
{
    const string answer = "15";
    const int maxDigits = 5;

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
        for (int i = 0; i < numpadButtons.Length; i++)
        {
            int digit = i;
            numpadButtons[i].onClick.AddListener(() => Type(digit));
        }
    }

    void Type(int digit)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        if (inputField.text.Length < maxDigits) inputField.text += digit.ToString();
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
