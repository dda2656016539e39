using Noggle.Engine;

namespace Noggle.Game;

/// <summary>One page of the level selection screen: five level buttons and the ways to its neighbours.</summary>
public sealed class LevelPage : Component
{
    /// <summary>The first five are used, in reading order.</summary>
    public LevelPanel_LevelButton[] buttons = Array.Empty<LevelPanel_LevelButton>();
    public Button backButton;
    public Button forwardButton;
    /// <summary>Optional "2 / 7" read-out between the arrows.</summary>
    public Text pageNumberText;

    /// <summary>The page's buttons pop in one after another as it comes up.</summary>
    public void PopIn()
    {
        for (int j = 0; j < buttons.Length; j++)
        {
            var t = buttons[j].transform;
            Tweens.Kill(t);
            t.localScale = new Vector3(0.85f, 0.85f, 1);
            t.TweenScale(new Vector3(1, 1, 1), Constants.popSpeed).SetEase(Ease.OutBack).SetDelay(j * 0.04f);
        }
    }
}
