using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The level selection screen: every level index from 1 to the second-to-last of the current list,
/// five to a page, built once when the screen starts. It opens on the page of the furthest level.
/// </summary>
public sealed class LevelsPanel : Component
{
    public const int ButtonsPerPage = 5;

    public LevelPage levelPagePrefab;
    public readonly List<LevelPage> pages = new();

    /// <summary>Pages needed for a list of this length: its first (start screen) and last entries get no button.</summary>
    public static int PageCount(int listLength) => Math.Max(0, (listLength - 2 + ButtonsPerPage - 1) / ButtonsPerPage);

    /// <summary>The page that holds a level index, for a grid of that many pages.</summary>
    public static int PageOf(int levelIndex, int pageCount) => Math.Clamp((levelIndex - 1) / ButtonsPerPage, 0, Math.Max(0, pageCount - 1));

    protected override void Start()
    {
        var gm = GameManager.instance;
        int length = gm.currentLanguageLevelList.Count;
        int pageCount = PageCount(length);

        for (int p = 0; p < pageCount; p++)
        {
            var page = Instantiate(levelPagePrefab, transform);
            page.name = "Page" + (p + 1);
            int previous = p - 1, next = p + 1;

            if (p == 0) page.backButton.gameObject.SetActive(false);
            else page.backButton.onClick.AddListener(() => OpenPage(previous));

            if (p == pageCount - 1) page.forwardButton.gameObject.SetActive(false);
            else page.forwardButton.onClick.AddListener(() => OpenPage(next));

            if (page.pageNumberText) page.pageNumberText.text = (p + 1) + " / " + pageCount;

            for (int j = 0; j < ButtonsPerPage; j++)
            {
                int a = ButtonsPerPage * p + j;
                if (a > length - 3) page.buttons[j].gameObject.SetActive(false);
                else page.buttons[j].Init(a + 1).name = "LevelButton" + (a + 1);
            }
            pages.Add(page);
        }

        if (pageCount > 0) ShowPage(PageOf(gm.lastUnlockedLevel, pageCount));
    }

    /// <summary>Goes back to the level being played, or to the start screen from index 0.</summary>
    public void Close()
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        GameManager.instance.OpenLevel(GameManager.instance.currentLevel);
    }

    public void OpenPage(int pageIndex)
    {
        AudioManager.instance?.PlaySound(SoundType.buttonClick);
        if (pageIndex >= 0 && pageIndex < pages.Count) ShowPage(pageIndex);
    }

    void ShowPage(int pageIndex)
    {
        for (int i = 0; i < pages.Count; i++) pages[i].gameObject.SetActive(i == pageIndex);
        pages[pageIndex].PopIn();
    }
}
