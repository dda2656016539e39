using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 3: count with plus and minus, then submit. The right count fades in the explanation, then
/// a tick passes the level; a wrong count shows a cross and stays.
/// </summary>
public sealed class Level3 : Component
{
    public int correctAnswer = 8;
    /// <summary>Pictures and texts that explain the answer; hidden until it is found.</summary>
    public GameObject explainStuff;
    public Text inputField;
    public Button plusButton, minusButton, submitButton;

    int _currentCount;

    /// <summary>The count on the display; it never goes below 0.</summary>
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

    void Submit()
    {
        Click();
        var gm = GameManager.instance;
        if (currentCount != correctAnswer)
        {
            Instantiate(gm.wrongPrefab, inputField.transform.position, transform);
            return;
        }

        submitButton.interactable = false;
        explainStuff.SetActive(true);
        var images = explainStuff.GetComponentsInChildren<Image>(true);
        var texts = explainStuff.GetComponentsInChildren<Text>(true);
        Tweens.Value(0, 1, 1, alpha =>
            {
                foreach (var image in images) image.color = image.color.Set(a: alpha);
                foreach (var text in texts) text.color = text.color.Set(a: alpha);
            })
            .SetLink(this)
            .OnComplete(() => Instantiate(gm.correctPrefab, inputField.transform.position, transform).WinOnDestroyed());
    }

    static void Click() => AudioManager.instance?.PlaySound(SoundType.buttonClick);
}
