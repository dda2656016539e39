using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// The daily gift: once more than a day has passed since the last opening, the box gives 20 coins;
/// until then the pop-up asks the player to come back, and says when. The card comes down from
/// above. The moment of opening is stored under "lastGiftTime" in <see cref="PackedDate"/> form;
/// a stored value that names no date counts as no gift opened yet and is replaced at the next opening.
/// </summary>
public sealed class GiftPanel : PopUpPanel<GiftPanel>
{
    /// <summary>The coins one gift gives.</summary>
    public static int cost => 20;

    public const string lastGiftTimeKey = "lastGiftTime";
    const float slideSeconds = 0.5f;

    // Scene-set
    /// <summary>The box and its open button, shown while a gift is available.</summary>
    public GameObject content;
    /// <summary>Shown instead of <see cref="content"/> while no gift is available.</summary>
    public GameObject comeBackTomorrow;
    /// <summary>Opens the box.</summary>
    public Button skipButton;
    public Text costTextField;
    public GameObject giftUp, giftDown;
    public Image bgImage;
    public Sprite spriteNormal, spriteOpened;
    public ParticleSystem particles;
    /// <summary>States "giftopen" and "giftclose".</summary>
    public Animator anim;
    /// <summary>Optional: says when the next gift comes ("gift_next_in"), inside <see cref="comeBackTomorrow"/>.</summary>
    public Text nextGiftTextField;

    public float hiddenY;

    /// <summary>The local time now. Tests and tools set it to try the gift at chosen moments.</summary>
    public Func<DateTime> now = () => DateTime.Now;
    /// <summary>The zone the stored moment is packed in.</summary>
    public TimeZoneInfo timeZone = TimeZoneInfo.Local;

    AudioSource sound;
    int shownWaitMinutes = -1;

    protected override void OnCreate()
    {
        sound = GetComponent<AudioSource>();
        if (Register()) skipButton.onClick.AddListener(OpenBox);
    }

    protected override void Start()
    {
        isOpened = false;
        hiddenY = PlaceOffScreen(Side.Above);
        costTextField.text = "X " + cost;
    }

    // ---- Availability --------------------------------------------------------------------------

    /// <summary>Whether a gift is there: none opened yet, or the last one more than 24 hours ago.</summary>
    public bool CanOpenGift() => LastOpened() is not { } last || (now() - last).TotalDays > 1.0;

    /// <summary>Stores the current moment as the last opening.</summary>
    public void SaveOpenedTime() =>
        Prefs.SetString(lastGiftTimeKey, PackedDate.Pack(now(), timeZone).ToString(CultureInfo.InvariantCulture));

    /// <summary>How long until the next gift; zero or less when one is there.</summary>
    public TimeSpan TimeToNextGift() => LastOpened() is { } last ? last.AddDays(1) - now() : TimeSpan.Zero;

    /// <summary>The stored last opening; null when there is none or it cannot be read.</summary>
    DateTime? LastOpened()
    {
        if (!Prefs.HasKey(lastGiftTimeKey)) return null;
        string stored = Prefs.GetString(lastGiftTimeKey, "");
        if (!long.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed)) return null;
        return PackedDate.TryUnpack(packed, timeZone, out var last) ? last : null;
    }

    /// <summary>A wait as the player reads it: "5h 12m", or "12m" under an hour; rounded up to the minute.</summary>
    public static string FormatWait(TimeSpan wait)
    {
        int minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
        return minutes < 60 ? $"{minutes}m" : $"{minutes / 60}h {minutes % 60}m";
    }

    // ---- The pop-up ----------------------------------------------------------------------------

    public void Open()
    {
        isOpened = true;
        giftUp.SetActive(true);
        giftDown.SetActive(true);
        if (particles) particles.gameObject.SetActive(false);   // shown again when the box opens

        bool available = CanOpenGift();
        content.SetActive(available);
        comeBackTomorrow.SetActive(!available);
        shownWaitMinutes = -1;
        if (!available) ShowWait();
        skipButton.interactable = true;

        SlideIn(Axis.Y, slideSeconds);
        bgImage.sprite = spriteNormal;
    }

    /// <summary>The open button: the box opens once, gives the coins and stores the moment.</summary>
    void OpenBox()
    {
        skipButton.interactable = false;
        if (anim) anim.Play("giftopen");
        if (particles) particles.gameObject.SetActive(true);
        if (sound) sound.Play();
        GameManager.instance.coins += cost;
        bgImage.sprite = spriteOpened;
        SaveOpenedTime();
        this.WaitAndDo(1, () =>
        {
            giftUp.SetActive(false);
            giftDown.SetActive(false);
        });
    }

    public override void Close()
    {
        isOpened = false;
        content.SetActive(false);
        SlideOut(Axis.Y, hiddenY, seconds: slideSeconds);
        Play(SoundType.swish);
        Play(SoundType.buttonClick);
        if (anim) anim.Play("giftclose");
    }

    protected override void Update()
    {
        if (isOpened && comeBackTomorrow.activeSelf) ShowWait();
    }

    /// <summary>Counts down to the next gift, rewriting the label only when the minute changes.</summary>
    void ShowWait()
    {
        if (!nextGiftTextField) return;
        int minutes = (int)Math.Ceiling(TimeToNextGift().TotalMinutes);
        if (minutes == shownWaitMinutes) return;
        shownWaitMinutes = minutes;
        nextGiftTextField.text = Strings.Format("gift_next_in", FormatWait(TimeToNextGift()));
    }
}
