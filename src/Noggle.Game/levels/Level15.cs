using Noggle.Engine;

namespace Noggle.Game;

/// <summary>A counter with plus and minus that never goes below 0; submitting <see cref="correctValue"/> solves the level.</summary>
public sealed class Level15 : Component
{
    public int correctValue = 9;
    public AutoDestroySelf wrongIconPrefab, correctIconPrefab;
    public Text inputField;
    public Button plusButton, minusButton, submitButton;

    int _currentCount;

    /// <summary>The count on the display; a negative value is ignored.</summary>
    public int currentCount
    {
        get => _currentCount;
        set
        {
            if (value < 0) return;
            _currentCount = value;
            inputField.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void Start()
    {
        currentCount = 0;
        plusButton.onClick.AddListener(Plus);
        minusButton.onClick.AddListener(Minus);
        submitButton.onClick.AddListener(Submit);
    }

    void Plus() { Click(); currentCount++; }

    void Minus() { Click(); currentCount--; }

    void Submit()
    {
        Click();
        if (currentCount == correctValue)
        {
            submitButton.interactable = false;
            Instantiate(correctIconPrefab, inputField.transform.position, transform).WinOnDestroyed();
        }
        else Instantiate(wrongIconPrefab, inputField.transform.position, transform);
    }

    static void Click() => AudioManager.instance?.PlaySound(SoundType.buttonClick);
}
