using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Tap the blue buttons away; the question counts down how many are left. The red button does nothing.
/// </summary>
public sealed class Level20 : Component
{
    public AutoDestroySelf corr;
    public Text question;
    public Button[] blueButtons;
    public Button redButton;
    /// <summary>Blue buttons still to tap.</summary>
    public int count = 6;

    protected override void Start()
    {
        WriteQuestion();
        foreach (var button in blueButtons)
        {
            var b = button;
            b.onClick.AddListener(() => BlueTapped(b));
        }
        redButton.onClick.AddListener(() => AudioManager.instance.PlaySound(SoundType.buttonClick));
    }

    void WriteQuestion() => question.text = Strings.Format("question_" + GameManager.instance.currentLevelLocal, count);

    void BlueTapped(Button button)
    {
        AudioManager.instance.PlaySound(SoundType.buttonClick);
        count--;
        WriteQuestion();
        Destroy(button.gameObject);
        if (count == 0) Instantiate(corr, transform.position, transform).WinOnDestroyed();
    }
}
