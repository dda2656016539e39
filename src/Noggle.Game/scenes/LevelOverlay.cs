using Noggle.Engine;
using Noggle.Game.Art;
using Noggle.Game.Sounds;

namespace Noggle.Game.Scenes;

/// <summary>
/// What every level scene carries around its puzzle: the level title and the question on the
/// level's own canvas; the top bar (settings, level list, social bonus screen, coins) and the
/// bottom bar (hint, gift, video, skip) on a canvas above it; and the four pop-ups on a canvas
/// above everything. Built by <see cref="LevelScene.Create"/>.
///
///   ┌──────────────────────────┐ 1920
///   │ ⚙ ▦      (◉ 50)       🛍 │ top bar, 200
///   │         Level 12         │ title
///   │   the question, large    │ question, down to 560 from the top
///   │                          │
///   │       puzzle area        │ 1080 × 1100
///   │                          │
///   │  💡    🎁    ▶    ⏭     │ bottom bar, 260
///   └──────────────────────────┘ 0
/// </summary>
public sealed class LevelOverlay
{
    public const float topBarHeight = 200;
    public const float bottomBarHeight = 260;
    /// <summary>Where the question's box ends, in pixels from the top of the screen.</summary>
    public const float questionBottom = 560;

    /// <summary>Draws above the level's canvas (0); the pop-ups draw above both.</summary>
    public const int hudSortingOrder = 5, popUpSortingOrder = 10;

    public Text title, question, coins;
    public TopPanel topPanel;
    public CoinsPanel coinsPanel;
    public LevelBottomPanel bottomPanel;
    public ShowHintPanel hint;
    public SkipLevelPanel skip;
    public WatchAdPanel watchAd;
    public GiftPanel gift;

    static readonly Vector2 cardSize = new(920, 860);
    /// <summary>Where the gift box sits on its card, and its lid on the box.</summary>
    const float boxY = 110, lidY = 72;
    const float cardTextWidth = 800;

    /// <summary>Adds the title and the question to the level's canvas, and the bars and pop-ups above it.</summary>
    public static LevelOverlay Build(RectTransform levelCanvas)
    {
        var o = new LevelOverlay();
        var t = Strings.cur;

        o.title = Label(Top(levelCanvas, "LevelTitle", topBarHeight + 65, new Vector2(760, 100)), 60, Palette.accentDark, bold: true);
        o.title.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.title;
        o.question = Label(Top(levelCanvas, "Question", (topBarHeight + 130 + questionBottom) / 2, new Vector2(960, questionBottom - topBarHeight - 130)), 62, Palette.text);
        o.question.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.question;

        var hud = Canvas.Create("Hud", hudSortingOrder).rectTransform;
        o.BuildTopBar(hud);
        o.BuildBottomBar(hud, t);

        var popUps = Canvas.Create("PopUps", popUpSortingOrder).rectTransform;
        o.hint = HintPopUp(popUps, t);
        o.skip = SkipPopUp(popUps, t);
        o.watchAd = VideoPopUp(popUps, t);
        o.gift = GiftPopUp(popUps, t);
        return o;
    }

    // ---- Bars ----------------------------------------------------------------------------------

    void BuildTopBar(RectTransform hud)
    {
        var bar = Ui.Anchored(hud, "TopBar", new Vector2(0.5f, 1), Vector2.zero, new Vector2(Screen.width, topBarHeight));
        Backing(bar, "ui_top_bar");

        topPanel = bar.gameObject.AddComponent<TopPanel>();
        topPanel.settingsButton = Ui.Button(bar, "HudSettings", "hud_settings", new Vector2(-440, 0), new Vector2(150, 150));
        topPanel.levelsButton = Ui.Button(bar, "HudLevels", "hud_levels", new Vector2(-270, 0), new Vector2(150, 150));
        topPanel.watchAdButton = Ui.Button(bar, "HudShop", "hud_shop", new Vector2(440, 0), new Vector2(150, 150));

        var pill = Ui.Picture(bar, "Coins", "overlay_coin_pill", new Vector2(170, 0), new Vector2(300, 110)).rectTransform;
        Ui.Picture(pill, "CoinIcon", "ui_coin", new Vector2(-95, 0), new Vector2(84, 84));
        coins = Ui.Label(pill, "CoinsText", "", new Vector2(40, 0), new Vector2(170, 80), fontSize: 56, color: Palette.text, bold: true);
        coinsPanel = pill.gameObject.AddComponent<CoinsPanel>();
        coinsPanel.coinsTextField = coins;
    }

    void BuildBottomBar(RectTransform hud, StringTable t)
    {
        var bar = Ui.Anchored(hud, "BottomBar", new Vector2(0.5f, 0), Vector2.zero, new Vector2(Screen.width, bottomBarHeight));
        Backing(bar, "ui_bottom_bar");

        bottomPanel = bar.gameObject.AddComponent<LevelBottomPanel>();
        bottomPanel.hintButton = HudButton(bar, "HudHint", "hud_hint", t["hud_hint"], -380, out bottomPanel.hintCostField);
        bottomPanel.giftButton = HudButton(bar, "HudGift", "hud_gift", t["hud_gift"], -127, out _);
        bottomPanel.adButton = HudButton(bar, "HudVideo", "hud_video", t["hud_video"], 127, out _);
        bottomPanel.skipButton = HudButton(bar, "HudSkip", "hud_skip", t["hud_skip"], 380, out bottomPanel.skipCostField);
    }

    /// <summary>A round bar button with its name under it and, when it has a price, a price tag on its shoulder.</summary>
    static Button HudButton(RectTransform bar, string name, string art, string caption, float x, out Text price)
    {
        var button = Ui.Button(bar, name, art, new Vector2(x, 28), new Vector2(150, 150));
        Ui.Label(button.transform, "Caption", caption, new Vector2(0, -113), new Vector2(240, 52), fontSize: 36, color: Palette.text, bold: true);
        price = null;
        if (name is "HudHint" or "HudSkip")
        {
            var tag = Ui.Picture(button.transform, "Price", "overlay_price_tag", new Vector2(55, 62), new Vector2(124, 56)).rectTransform;
            Ui.Picture(tag, "Coin", "ui_coin", new Vector2(-36, 0), new Vector2(42, 42));
            price = Ui.Label(tag, "PriceText", "", new Vector2(16, 0), new Vector2(72, 44), fontSize: 32, color: Palette.text, bold: true);
        }
        return button;
    }

    // ---- Pop-ups -------------------------------------------------------------------------------

    static ShowHintPanel HintPopUp(RectTransform layer, StringTable t)
    {
        var size = new Vector2(920, 760);
        var root = Ui.Stretch(layer, "HintPanel");
        var panel = root.gameObject.AddComponent<ShowHintPanel>();
        panel.bg = Dim(root);
        panel.popUp = Card(root, "HintCard", size, new Vector2(Screen.width / 2f + 500, 0), "hud_hint", t["hint_title"], panel.Close, "HintClose");

        var text = Ui.Label(panel.popUp, "HintText", "", new Vector2(0, -90), new Vector2(cardTextWidth, 440), fontSize: 54, color: Palette.text);
        text.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.hint;
        return panel;
    }

    static SkipLevelPanel SkipPopUp(RectTransform layer, StringTable t)
    {
        var root = Ui.Stretch(layer, "SkipPanel");
        var panel = root.gameObject.AddComponent<SkipLevelPanel>();
        panel.bg = Dim(root);
        panel.popUp = OfferCard(root, "Skip", "hud_skip", t["skip_title"], t["skip_text"], panel.Close, "SkipCost", "SkipConfirm", t["skip_button"],
            out panel.costTextField, out panel.skipButton);
        return panel;
    }

    static WatchAdPanel VideoPopUp(RectTransform layer, StringTable t)
    {
        var root = Ui.Stretch(layer, "VideoPanel");
        var panel = root.gameObject.AddComponent<WatchAdPanel>();
        panel.bg = Dim(root);
        panel.popUp = OfferCard(root, "Video", "hud_video", t["video_title"], t["video_text"], panel.Close, "VideoReward", "VideoWatch", t["video_button"],
            out var reward, out panel.skipButton);
        reward.text = "+25";
        return panel;
    }

    /// <summary>
    /// The card of an offer that slides up from below: title, a line of text, a coin amount and the
    /// accent button that takes it. Objects are named after <paramref name="name"/> ("SkipCard", "SkipText", ...).
    /// </summary>
    static RectTransform OfferCard(RectTransform root, string name, string badge, string title, string text, Action close,
        string coinName, string buttonName, string buttonLabel, out Text coins, out Button button)
    {
        var card = Card(root, name + "Card", cardSize, new Vector2(0, -Screen.height / 2f - 500), badge, title, close, name + "Close");
        Ui.Label(card, name + "Text", text, new Vector2(0, 95), new Vector2(cardTextWidth, 230), fontSize: 50, color: Palette.text);
        coins = CoinRow(card, coinName, -85);
        button = Ui.Button(card, buttonName, "ui_button_accent", new Vector2(0, -270), new Vector2(560, 170), buttonLabel, fontSize: 62);
        return card;
    }

    static GiftPanel GiftPopUp(RectTransform layer, StringTable t)
    {
        var root = Ui.Stretch(layer, "GiftPanel");
        var panel = root.gameObject.AddComponent<GiftPanel>();
        panel.bg = Dim(root);
        var card = panel.popUp = Card(root, "GiftCard", OverlayArt.giftCardSize, new Vector2(0, Screen.height / 2f + 500), "hud_gift", t["gift_title"], panel.Close, "GiftClose");
        panel.bgImage = card.GetComponent<Image>();
        panel.spriteNormal = Ui.Sprite("overlay_gift_card");
        panel.spriteOpened = Ui.Sprite("overlay_gift_card_opened");
        panel.bgImage.sprite = panel.spriteNormal;

        // The box, its coins and its open button.
        var content = Ui.Stretch(card, "GiftContent");
        panel.content = content.gameObject;
        var box = Ui.Rect(content, "GiftBox", new Vector2(0, boxY), new Vector2(260, 300));
        panel.giftDown = Ui.Picture(box, "GiftDown", "overlay_gift_box", new Vector2(0, -40), new Vector2(224, 168)).gameObject;
        panel.giftUp = Ui.Picture(box, "GiftUp", "overlay_gift_lid", new Vector2(0, lidY), new Vector2(240, 144)).gameObject;
        panel.anim = box.gameObject.AddComponent<Animator>();
        panel.anim.AddState("giftclose", new AnimationClip("giftclose", 0.01f)
            .AnchoredY("GiftUp", (0, lidY)).Rotation("GiftUp", (0, 0f)).Scale("GiftDown", (0, 1f)).Alpha("GiftUp", (0, 1f)));
        panel.anim.AddState("giftopen", new AnimationClip("giftopen", 1f)
            .Scale("GiftDown", (0, 1f), (0.12f, 0.9f), (0.3f, 1.08f), (0.45f, 1f)).Smooth()
            .AnchoredY("GiftUp", (0, lidY), (0.15f, lidY - 16), (0.55f, lidY + 230))
            .Rotation("GiftUp", (0, 0f), (0.15f, 0f), (0.55f, -28f))
            .Alpha("GiftUp", (0.35f, 1f), (0.7f, 0f)));

        panel.particles = CoinBurst(content);
        Ui.Label(content, "GiftText", t["gift_text"], new Vector2(0, -130), new Vector2(cardTextWidth, 120), fontSize: 44, color: Palette.text);
        panel.costTextField = CoinRow(content, "GiftAmount", -245);
        panel.skipButton = Ui.Button(content, "GiftOpen", "ui_button_accent", new Vector2(0, -375), new Vector2(480, 140), t["gift_open"], fontSize: 58);
        content.gameObject.SetActive(false);

        // The message while no gift is there.
        var later = Ui.Stretch(card, "GiftTomorrow");
        panel.comeBackTomorrow = later.gameObject;
        Ui.Picture(later, "GiftWaiting", "icon_gift", new Vector2(0, boxY), new Vector2(240, 240)).color = Color.white.WithAlpha(0.55f);
        Ui.Label(later, "GiftTomorrowText", t["gift_tomorrow"], new Vector2(0, -120), new Vector2(cardTextWidth, 160), fontSize: 50, color: Palette.text);
        panel.nextGiftTextField = Ui.Label(later, "GiftNextIn", "", new Vector2(0, -280), new Vector2(cardTextWidth, 80), fontSize: 46, color: Palette.accentDark, bold: true);
        later.gameObject.SetActive(false);

        var sound = root.gameObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = GameSounds.Sound(SoundType.dailyGift);
        sound.outputAudioMixerGroup = GameManager.instance?.soundMixer;
        return panel;
    }

    /// <summary>A shower of coins out of the opened box; shown (and so played) when the box opens.</summary>
    static ParticleSystem CoinBurst(RectTransform parent)
    {
        var go = Ui.Rect(parent, "GiftParticles", new Vector2(0, boxY + 40), new Vector2(10, 10)).gameObject;
        var p = go.AddComponent<ParticleSystem>();
        p.loop = false;
        p.duration = 1.6f;
        p.rateOverTime = 0;
        p.AddBurst(0, 24).AddBurst(0.15f, 12);
        p.lifetime = (1.1f, 1.5f);
        p.startSpeed = (900, 1400);
        p.angle = 90;
        p.spread = 70;
        p.gravity = new Vector2(0, -2600);
        p.startSize = (48, 72);
        p.startRotation = (0, 360);
        p.angularSpeed = (-240, 240);
        p.sizeOverLife = (1, 0.7f);
        p.colorOverLife = new ColorGradient { start = Color.white, middle = Color.white, end = Color.white.WithAlpha(0) };
        p.sprite = Ui.Sprite("ui_coin");
        go.SetActive(false);
        return p;
    }

    // ---- Pieces --------------------------------------------------------------------------------

    /// <summary>A rectangle hanging from the top edge, its centre <paramref name="fromTop"/> pixels down.</summary>
    static RectTransform Top(RectTransform parent, string name, float fromTop, Vector2 size) =>
        Ui.Anchored(parent, name, new Vector2(0.5f, 1), new Vector2(0, -fromTop), size, new Vector2(0.5f, 0.5f));

    /// <summary>Makes a rectangle a label in place.</summary>
    static Text Label(RectTransform rt, float fontSize, Color color, bool bold = false)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        return label;
    }

    /// <summary>A bar's picture, which also keeps presses from reaching the puzzle beneath it.</summary>
    static void Backing(RectTransform bar, string art)
    {
        var image = bar.gameObject.AddComponent<Image>();
        image.sprite = Ui.Sprite(art);
        image.raycastTarget = true;
    }

    /// <summary>The dimming background of a pop-up: covers the screen, swallows presses, hidden until opened.</summary>
    static GameObject Dim(RectTransform root)
    {
        var bg = Ui.Stretch(root, "Dim");
        var image = bg.gameObject.AddComponent<Image>();
        image.sprite = Ui.Sprite("ui_overlay");
        image.raycastTarget = true;
        bg.gameObject.SetActive(false);
        return bg.gameObject;
    }

    /// <summary>A white card with a round badge on its top edge, its title under it and a close button in its corner.</summary>
    static RectTransform Card(RectTransform root, string name, Vector2 size, Vector2 hidden, string badge, string title, Action close, string closeName)
    {
        var card = Ui.Picture(root, name, "ui_card", hidden, size, raycastTarget: true);
        card.preserveAspect = false;
        var rt = card.rectTransform;
        float top = size.y / 2;
        Ui.Picture(rt, "Badge", badge, new Vector2(0, top), new Vector2(160, 160));
        // One line beside the close button's lower curve; a long title shrinks instead of wrapping.
        Ui.Label(rt, "Title", title, new Vector2(0, top - 170), new Vector2(660, 130), fontSize: 62, color: Palette.accentDark, bold: true).wrap = false;
        Ui.Button(rt, closeName, "hud_close", new Vector2(size.x / 2 - 90, top - 90), new Vector2(140, 140), onClick: close);
        return rt;
    }

    /// <summary>A coin and an amount, centred on a line of the card.</summary>
    static Text CoinRow(RectTransform card, string name, float y)
    {
        var row = Ui.Rect(card, name, new Vector2(0, y), new Vector2(320, 100));
        Ui.Picture(row, "Coin", "ui_coin", new Vector2(-85, 0), new Vector2(88, 88));
        return Ui.Label(row, "Amount", "", new Vector2(45, 0), new Vector2(170, 90), fontSize: 60, color: Palette.coinDark, bold: true, alignment: TextAlignment.Left);
    }
}
