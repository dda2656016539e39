using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A row of monkeys, all of them fine. Shake the phone and the fifth one gets seasick: that one is
/// the answer.
/// </summary>
public sealed class Level18 : Component
{
    public AutoDestroySelf wrong, corr;
    /// <summary>The healthy monkeys; the one at position 4 is swapped for the sick one.</summary>
    public Button[] monkeys;
    /// <summary>Hidden until the shake.</summary>
    public Button monkeySick;
    public bool shaked;

    // Shake filter: a jolt away from the slowly smoothed acceleration.
    readonly float accelerometerUpdateInterval = 1f / 60f;
    readonly float lowPassKernelWidthInSeconds = 5f;
    float shakeDetectionThreshold = 3f;
    float lowPassFilterFactor;
    Vector3 lowPassValue;

    protected override void Start()
    {
        foreach (var monkey in monkeys)
        {
            var m = monkey;
            m.onClick.AddListener(() => Instantiate(wrong, m.transform.position, transform));
        }
        monkeySick.onClick.AddListener(SickMonkeyTapped);

        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Input.acceleration;
    }

    protected override void Update()
    {
        var acceleration = Input.acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        var delta = acceleration - lowPassValue;
        if (delta.sqrMagnitude >= shakeDetectionThreshold && !shaked) Shaken();
    }

    void Shaken()
    {
        shaked = true;
        monkeys[4].gameObject.SetActive(false);
        monkeySick.gameObject.SetActive(true);
    }

    void SickMonkeyTapped()
    {
        monkeySick.interactable = false;
        Instantiate(corr, monkeySick.transform.position, transform).WinOnDestroyed();
    }
}
