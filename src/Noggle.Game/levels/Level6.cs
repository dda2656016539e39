using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 6: the pictures are numbered in the order they are tapped. Right is mouse, lion,
/// elephant, with the tree left out; a wrong answer clears the numbers so the player starts again.
/// </summary>
public sealed class Level6 : Component
{
    public AutoDestroySelf correctprefab;
    public AutoDestroySelf wrongprefab;
    /// <summary>The badges 1 to 4, hidden until used.</summary>
    public GameObject[] numbers;
    public Button fil, agac, fare, aslan, submit;

    public int filSel = -1, agacSel = -1, fareSel = -1, aslanSel = -1;
    public int lastNum;

    protected override void Start()
    {
        fil.onClick.AddListener(() => Select(fil, ref filSel));
        agac.onClick.AddListener(() => Select(agac, ref agacSel));
        fare.onClick.AddListener(() => Select(fare, ref fareSel));
        aslan.onClick.AddListener(() => Select(aslan, ref aslanSel));
        submit.onClick.AddListener(Submit);
    }

    void Select(Button picture, ref int selection)
    {
        if (selection != -1 || lastNum > 3) return;
        selection = lastNum;
        var badge = numbers[lastNum];
        badge.SetActive(true);
        badge.transform.position = picture.transform.position;
        badge.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        badge.transform.TweenScale(1, 0.25f).SetEase(Ease.OutBack);
        lastNum++;
    }

    void Submit()
    {
        foreach (var badge in numbers) badge.SetActive(false);

        if (fareSel == 0 && aslanSel == 1 && filSel == 2 && agacSel == -1)
        {
            submit.interactable = false;
            Instantiate(correctprefab, transform.position, transform).WinOnDestroyed();
            return;
        }

        Instantiate(wrongprefab, transform.position, transform);
        filSel = agacSel = fareSel = aslanSel = -1;
        lastNum = 0;
    }
}
