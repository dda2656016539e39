using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A level played on a counter: plus and minus click and step the count, which starts at 0 and
/// never goes below it. What the submit button does is the level's own rule.
/// </summary>
public abstract class CounterLevel : Component
{
    public Text inputField;
    public Button plusButton, minusButton, submitButton;

    int _currentCount;

    /// <summary>The count on the display; a negative value is ignored (value and label stay).</summary>
    public int currentCount
    {
        get => _currentCount;
        set
        {
            if (value < 0) return;
            _currentCount = value;
            inputField.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Start()
    {
        currentCount = 0;
        plusButton.onClick.AddListener(Plus);
        minusButton.onClick.AddListener(Minus);
        submitButton.onClick.AddListener(Submit);
    }

    void Plus()
    {
        Click();
        currentCount++;
    }

    void Minus()
    {
        Click();
        currentCount--;
    }

    protected abstract void Submit();

    protected static void Click() => AudioManager.instance?.PlaySound(SoundType.buttonClick);
}
