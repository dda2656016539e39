using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 24: a numeric keypad whose answer is "67" in every language. The display takes at most
/// five digits; clearing and confirming make no sound of their own.
/// </summary>
public sealed class Level24 : Component
{
    public const string answer = "67";

    public AutoDestroySelf wrongIconPrefab, correctIconPrefab;
    public Text inputField;
    /// <summary>Position i types the digit i.</summary>
    public Button[] numpadButtons;
    public Button clearButton, okButton;

    protected override void Start()
    {
        clearButton.onClick.AddListener(Clear);
        okButton.onClick.AddListener(Ok);
        numpadButtons.OnDigit(Type);
    }

    void Type(int digit)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        DigitEntry.Type(inputField, digit, maxLength: 5);
    }

    void Clear() => inputField.text = "";

    void Ok()
    {
        var at = inputField.transform.position;
        if (inputField.text == answer)
        {
            okButton.interactable = false;
            Instantiate(correctIconPrefab, at, transform).WinOnDestroyed();
        }
        else Instantiate(wrongIconPrefab, at, transform);
    }
}
