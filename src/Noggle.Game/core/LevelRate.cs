using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// The rate screen between level indices 4 and 5: one to five stars, and four or five open the
/// game's store page. Submitting shows a correct mark; when it goes, level index 5 opens.
/// </summary>
public sealed class LevelRate : Component
{
    public AutoDestroySelf correctPrefab;
    public Button submitButton;
    /// <summary>From left to right.</summary>
    public Button[] stars = Array.Empty<Button>();
    public Sprite starEmpty, starFull;
    /// <summary>The number of stars chosen.</summary>
    public int curStar;

    protected override void Start()
    {
        for (int i = 0; i < stars.Length; i++)
        {
            int chosen = i;
            stars[i].onClick.AddListener(() => ChooseStar(chosen));
        }
        submitButton.onClick.AddListener(Submit);
    }

    void ChooseStar(int i)
    {
        curStar = i + 1;
        int popped = 0;
        for (int j = 0; j < stars.Length; j++)
        {
            if (stars[j].GetComponent<Image>() is not { } image) continue;
            bool full = j <= i;
            if (full && image.sprite != starFull) Pop(stars[j].transform, 0.05f * popped++);
            image.sprite = full ? starFull : starEmpty;
        }
    }

    static void Pop(Transform t, float delay)
    {
        Tweens.Kill(t);
        t.localScale = new Vector3(0.7f, 0.7f, 1);
        t.TweenScale(new Vector3(1, 1, 1), Constants.popSpeed).SetEase(Ease.OutBack, 3f).SetDelay(delay);
    }

    void Submit()
    {
        submitButton.interactable = false;
        var device = GamePlatform.current.device;
        if (curStar > 3) device?.OpenUrl("market://details?id=" + device.packageId);

        if (!correctPrefab) { GoOn(); return; }
        var at = stars.Length > 2 ? stars[2].transform.position : transform.position;
        Instantiate(correctPrefab, at, transform).OnDestroyed(GoOn);
    }

    static void GoOn() => GameManager.instance.OpenLevel(Constants.rateAfterlevel);
}
