using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 3: count with plus and minus, then submit. The right count fades in the explanation, then
/// a tick passes the level; a wrong count shows a cross and stays.
/// </summary>
public sealed class Level3 : CounterLevel
{
    public int correctAnswer = 8;
    /// <summary>Pictures and texts that explain the answer; hidden until it is found.</summary>
    public GameObject explainStuff;

    protected override void Submit()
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
}
