using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The look of a feedback mark: it pops in with a little overshoot and plays its sound.</summary>
public sealed class FeedbackMark : Component
{
    public SoundType sound = SoundType.correctAnswer;
    public float popTime = 0.35f;

    protected override void Start()
    {
        transform.localScale = new Vector3(0.01f, 0.01f, 1);
        transform.TweenScale(1, popTime).SetEase(Ease.OutBack);
        AudioManager.instance?.PlaySound(sound);
    }
}
