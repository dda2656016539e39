using System.Collections;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 7: apples fly across the play area, from above and from below. A falling apple tapped
/// counts down, a rising one counts up; the level is solved when the count is exactly 0.
/// </summary>
public sealed class Level7 : Component
{
    public AutoDestroySelf correctPrefab;
    /// <summary>Anchored to the left edge of the play area, halfway up, so x is measured from that edge.</summary>
    public Level7_Apple applePrefab;
    public Text questionTextField;

    int _catchReq = 5;
    public bool gameOver;
    public RectTransform rt;

    /// <summary>The count still to reach; setting it rewrites the question with the new value.</summary>
    public int catchReq
    {
        get => _catchReq;
        set
        {
            _catchReq = value;
            questionTextField.text = Strings.Format("question_" + GameManager.instance.currentLevelLocal, value);
        }
    }

    protected override void Start()
    {
        rt = rectTransform;
        StartRoutine(SpawnApples());
        catchReq = 5;
    }

    IEnumerator SpawnApples()
    {
        while (!gameOver)
        {
            bool falling = Rng.value <= 0.5f;
            float width = rt.rect.width, height = rt.rect.height;
            float x = Rng.Range(150f, width - 150f);
            float y = falling ? height / 2 + 150 : -(height / 2) - 150;
            var apple = Instantiate(applePrefab, transform).Init(falling).OnClicked(() => Caught(falling));
            apple.rt.anchoredPosition = new Vector2(x, y);
            yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
        }
    }

    void Caught(bool falling)
    {
        if (gameOver) return;
        catchReq += falling ? -1 : 1;
        if (catchReq != 0) return;
        gameOver = true;
        Instantiate(correctPrefab, transform.position, transform).WinOnDestroyed();
    }
}
