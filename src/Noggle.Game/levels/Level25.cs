using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// Level 25: shaking the phone opens the bottle and its cap flies off. A shake is a frame whose
/// acceleration is at least 2 g away from its running average over about one second.
/// </summary>
public sealed class Level25 : Component
{
    public AutoDestroySelf corr;
    public Image bottle;
    public Sprite bottleOpen;
    public GameObject kapak;
    public bool shaked;

    // Shake filter: a low-pass average of the acceleration, and the squared distance from it that counts.
    float accelerometerUpdateInterval = 1f / 60;
    float lowPassKernelWidthInSeconds = 1;
    float shakeDetectionThreshold = 2;
    float lowPassFilterFactor;
    Vector3 lowPassValue;

    AudioSource sound;

    protected override void Start()
    {
        sound = GetComponent<AudioSource>();
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Input.acceleration;
    }

    protected override void Update()
    {
        var a = Input.acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, a, lowPassFilterFactor);
        var d = a - lowPassValue;
        if (d.sqrMagnitude >= shakeDetectionThreshold && !shaked) Open();
    }

    void Open()
    {
        shaked = true;
        bottle.sprite = bottleOpen;
        sound?.Play();
        kapak.transform.TweenMoveY(5000, 400).SetSpeedBased().SetEase(Ease.Linear);
        this.WaitAndDo(2, () => Instantiate(corr, transform.position, transform).WinOnDestroyed());
    }
}
