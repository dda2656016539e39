using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The bottom bar of a level: hint, gift, advert and skip, with the hint and skip prices. It pulses
/// the skip button every 120 s and the hint button every 60 s to draw the player's eye.
/// </summary>
public sealed class LevelBottomPanel : Component
{
    // Scene-set
    public Button hintButton;
    public Button giftButton;
    public Button adButton;
    public Button skipButton;
    public Text hintCostField;
    public Text skipCostField;

    protected override void OnCreate()
    {
        // A pop-up missing from the scene makes its button do nothing. The pop-ups play their own sounds.
        hintButton.onClick.AddListener(() => ShowHintPanel.instance?.Open());
        giftButton.onClick.AddListener(() => GiftPanel.instance?.Open());
        adButton.onClick.AddListener(() => WatchAdPanel.instance?.Open(WatchAdPanel.Source.c_rewarded_play_screen));
        skipButton.onClick.AddListener(() => SkipLevelPanel.instance?.Open());

        BounceTransform(skipButton.transform, 120);
        BounceTransform(hintButton.transform, 60);
    }

    protected override void Start()
    {
        hintCostField.text = "X" + ShowHintPanel.cost;
        skipCostField.text = "X" + SkipLevelPanel.cost;
    }

    /// <summary>
    /// Every <paramref name="time"/> seconds, pulses <paramref name="t"/> to 1.15 and back twice
    /// (four yoyo loops of 0.25 s) without waiting for the pulse to end. Lives as long as the bar.
    /// </summary>
    public Sequence BounceTransform(Transform t, float time) =>
        Tweens.Sequence()
            .AppendInterval(time)
            .AppendCallback(() => t.TweenScale(1.15f, 0.25f).SetLoops(4, LoopType.Yoyo))
            .SetLoops(-1)
            .SetLink(this);
}
