using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Two buttons that only work together: hold one and press the other. A button counts as held while
/// any finger is on it, so two fingers on the same button are still one button.
/// </summary>
public sealed class Level22 : Component
{
    public AutoDestroySelf corr;
    public ButtonExtended btn1, btn2;
    /// <summary>Shown when both buttons are down.</summary>
    public GameObject ekran;
    /// <summary>How many of the two buttons are held.</summary>
    public int presses;
    public bool gameOver;

    readonly Dictionary<ButtonExtended, int> fingersOn = new();

    protected override void Start()
    {
        foreach (var button in new[] { btn1, btn2 })
        {
            var b = button;
            fingersOn[b] = 0;
            b.onPress.AddListener(() => Press(b));
            b.onRelease.AddListener(() => Release(b));
        }
    }

    void Press(ButtonExtended button)
    {
        if (++fingersOn[button] > 1) return;   // already held by another finger
        if (gameOver) return;
        presses++;
        if (presses != 2) return;

        GetComponent<AudioSource>()?.Play();
        gameOver = true;
        ekran.SetActive(true);
        this.WaitAndDo(2, () => Instantiate(corr, transform.position, transform).WinOnDestroyed());
    }

    void Release(ButtonExtended button)
    {
        if (fingersOn[button] == 0 || --fingersOn[button] > 0) return;
        presses--;
    }
}
