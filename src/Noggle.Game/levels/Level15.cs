using Noggle.Engine;

namespace Noggle.Game;

/// <summary>A counter with plus and minus that never goes below 0; submitting <see cref="correctValue"/> solves the level.</summary>
public sealed class Level15 : CounterLevel
{
    public int correctValue = 9;
    public AutoDestroySelf wrongIconPrefab, correctIconPrefab;

    protected override void Submit()
    {
        Click();
        if (currentCount == correctValue)
        {
            submitButton.interactable = false;
            Instantiate(correctIconPrefab, inputField.transform.position, transform).WinOnDestroyed();
        }
        else Instantiate(wrongIconPrefab, inputField.transform.position, transform);
    }
}
