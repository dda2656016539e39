using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The look of a feedback mark: it pops in with a little overshoot and plays its sound.</summary>
public sealed class FeedbackMark : Component
{
    public SoundType sound = SoundType.correctAnswer;
    public float popTime = 0.35f;
    float age;

    protected override void Start()
    {
        transform.localScale = new Vector3(0.01f, 0.01f, 1);
        AudioManager.instance?.PlaySound(sound);
    }

    protected override void Update()
    {
        if (age >= popTime) return;
        age = MathF.Min(age + Time.deltaTime, popTime);
        float s = MathF.Max(0.01f, OutBack(age / popTime));
        transform.localScale = new Vector3(s, s, 1);
    }

    static float OutBack(float t)
    {
        const float c = 1.70158f;
        t -= 1;
        return t * t * ((c + 1) * t + c) + 1;
    }
}
