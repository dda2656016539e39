using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// What every pop-up shares: one registered panel and one open flag per pop-up type, a dimming
/// backdrop <see cref="bg"/>, a card <see cref="popUp"/> that slides in from off-screen and back,
/// and the back key closing the pop-up while it is open.
///
/// A pop-up derives as <c>sealed class GiftPanel : PopUpPanel&lt;GiftPanel&gt;</c>; statics of a
/// generic class are per closed type, so each pop-up has its own <see cref="instance"/> and
/// <see cref="isOpened"/>. They are per thread as well, so games running side by side keep apart.
/// </summary>
public abstract class PopUpPanel<T> : Component where T : PopUpPanel<T>
{
    [ThreadStatic] static T _instance;
    [ThreadStatic] static bool _isOpened;

    /// <summary>The registered pop-up of the running game, or null.</summary>
    public static T instance => Singleton.Live(_instance);

    /// <summary>True while the pop-up is open, and only while the registered pop-up is alive.</summary>
    public static bool isOpened
    {
        get => _isOpened && instance;
        protected set => _isOpened = value;
    }

    protected enum Axis { X, Y }

    /// <summary>The screen edge a card waits behind while hidden.</summary>
    protected enum Side { Right, Below, Above }

    // Scene-set
    public GameObject bg;
    public RectTransform popUp;

    /// <summary>The running slide; killed before the next one starts.</summary>
    public Tween popTween;

    public abstract void Close();

    protected override void OnCreate() => Register();

    /// <summary>
    /// Makes this panel the registered one, unless a live panel of its type already is; the
    /// registration ends when the panel goes with its scene. Clears the open flag.
    /// </summary>
    /// <returns>Whether this panel is now the registered one.</returns>
    protected bool Register()
    {
        if (instance) return false;
        _instance = (T)this;
        _isOpened = false;
        return true;
    }

    protected override void OnDestroy()
    {
        if (_instance != this) return;
        _instance = null;
        _isOpened = false;
    }

    // After every Update, so the manager has seen the flag and left the back key to us.
    protected override void LateUpdate()
    {
        if (_isOpened && _instance == this && Input.backKeyDown) Close();
    }

    /// <summary>
    /// Puts the card just past one edge of the parent (half the parent's size plus 500) and
    /// stretches the panel over its parent.
    /// </summary>
    /// <returns>The card's hidden coordinate on the axis it slides along.</returns>
    protected float PlaceOffScreen(Side side)
    {
        var size = transform.parent is RectTransform parent ? parent.rect.size : Screen.size;
        float hidden = side switch
        {
            Side.Right => size.x / 2 + 500,
            Side.Below => -size.y / 2 - 500,
            _ => size.y / 2 + 500,
        };
        popUp.anchoredPosition = side == Side.Right ? new Vector2(hidden, 0) : new Vector2(0, hidden);
        rectTransform.Stretch();
        return hidden;
    }

    /// <summary>Slides the card to the middle, shows the backdrop and plays the swish.</summary>
    protected void SlideIn(Axis axis, float seconds = Constants.popSpeed)
    {
        Slide(axis, 0, seconds, Ease.OutBack);
        bg.SetActive(true);
        Play(SoundType.swish);
    }

    /// <summary>Slides the card back to <paramref name="hidden"/> and hides the backdrop; the sounds are the caller's.</summary>
    protected void SlideOut(Axis axis, float hidden, Ease ease = Ease.InBack, float seconds = Constants.popSpeed)
    {
        Slide(axis, hidden, seconds, ease);
        bg.SetActive(false);
    }

    /// <summary>Stops the slide, puts the card at <paramref name="position"/> at once and hides the backdrop.</summary>
    protected void PutAway(Vector2 position)
    {
        popTween?.Kill();
        popTween = null;
        popUp.anchoredPosition = position;
        bg.SetActive(false);
    }

    void Slide(Axis axis, float to, float seconds, Ease ease)
    {
        popTween?.Kill();
        var tween = axis == Axis.X ? popUp.TweenAnchorPosX(to, seconds) : popUp.TweenAnchorPosY(to, seconds);
        popTween = tween.SetEase(ease, Constants.tweenElasticOvershoot);
    }

    protected static void Play(SoundType sound) => AudioManager.instance?.PlaySound(sound);
}
