using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 1: a keypad with a five-character display; the answer is 40. A wrong answer shows a cross
/// for a second and keeps the display; the right one shows a tick, then the level passes.
/// </summary>
public sealed class Level1 : Component
{
    public GameObject wrongIconPrefab, correctIconPrefab;
    public Text inputField;
    /// <summary>The key at position i types the digit i.</summary>
    public Button[] numpadButtons;
    public Button clearButton, okButton;

    protected override void Start()
    {
        clearButton.onClick.AddListener(Clear);
        okButton.onClick.AddListener(Check);
        numpadButtons.OnDigit(Type);
    }

    void Type(int digit)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        DigitEntry.Type(inputField, digit, maxLength: 5);
    }

    void Clear() => inputField.text = "";

    void Check()
    {
        if (inputField.text == "40")
        {
            okButton.interactable = false;
            var tick = Instantiate(correctIconPrefab, inputField.transform.position, transform);
            this.WaitAndDo(1, () =>
            {
                Destroy(tick);
                GameManager.instance?.LevelPassed();
            });
        }
        else
        {
            var cross = Instantiate(wrongIconPrefab, inputField.transform.position, transform);
            this.WaitAndDo(1, () => Destroy(cross));
        }
    }
}
