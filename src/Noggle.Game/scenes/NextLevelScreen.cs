/*
 * Builds the scene registered as "NextLevel" and the entrance animation that brings its parts in.
 * Build places the parts on the canvas, hands the ones with behaviour to NextLevelPanel, and adds
 * the whoosh, the confetti and the animator to the canvas object. Entrance finds the parts by
 * their object names, so a name given in Build and the path in the clip must change together.
 * Cannons prepares the emitters, which stay idle until the clip's event calls Confetti.Burst. The
 * glow and the next button also loop small animations of their own.
 */
using Noggle.Engine;
using Noggle.Game.Art;

namespace Noggle.Game.Scenes;

/// <summary>
/// The level-complete screen. From the top: the coin counter in the corner, the level ribbon, "Well done!",
/// a trophy over a turning sunburst with three stars, the next button, then free coins for a video and the
/// share bonus. Everything flies in with one animation, which whooshes and fires the confetti.
/// </summary>
public static class NextLevelScreen
{
    [SceneBuilder("NextLevel")]
    static void Build(Scene scene)
    {
        var t = Strings.cur;
        var screen = Ui.Screen("Canvas", Palette.lemon);

        var glow = Ui.Picture(screen, "Glow", "flow_sunburst", new Vector2(0, 130), new Vector2(1000, 1000));
        // One turn in 24 seconds is 15 degrees a second; -360 looks the same as 0, so the loop
        // restarts without a jump. The entrance clip animates only the glow's scale and alpha,
        // leaving rotation to this one.
        glow.gameObject.AddComponent<Animator>().AddState(new AnimationClip("spin", 24, loop: true).Rotation("", (0, 0), (24, -360)));

        var ribbon = Ui.Picture(screen, "Ribbon", "flow_ribbon", new Vector2(0, ribbonY), new Vector2(780, 215));
        var heading = Ui.Label(ribbon.transform, "Heading", "", new Vector2(0, 19), new Vector2(560, 110), fontSize: 68, color: Color.white, bold: true);
        heading.gameObject.AddComponent<LocalizeMe>().itemType = LocalizeMe.ItemType.title;

        Ui.Label(screen, "Title", t["next_title"], new Vector2(0, 438), new Vector2(940, 170), fontSize: 112, color: Palette.accentDark, bold: true);

        Ui.Picture(screen, "PartyLeft", "flow_party", new Vector2(-350, 190), new Vector2(170, 170));
        Ui.Picture(screen, "PartyRight", "flow_party", new Vector2(350, 190), new Vector2(170, 170));
        Ui.Picture(screen, "Trophy", "trophy", new Vector2(0, 150), new Vector2(340, 340));

        var stars = Ui.Rect(screen, "Stars", new Vector2(0, -120), new Vector2(620, 220));
        Ui.Picture(stars, "Star1", "ui_star", new Vector2(-200, -20), new Vector2(150, 150)).transform.localRotationZ = 12;
        Ui.Picture(stars, "Star2", "ui_star", new Vector2(0, 15), new Vector2(190, 190));
        Ui.Picture(stars, "Star3", "ui_star", new Vector2(200, -20), new Vector2(150, 150)).transform.localRotationZ = -12;

        // The entrance scales this holder while the button inside it pulses its own scale. On a
        // single object both clips would write the same value and fight.
        var nextHolder = Ui.Rect(screen, "NextHolder", new Vector2(0, -410), new Vector2(660, 200));
        var next = Ui.Button(nextHolder, "NextButton", "ui_button_accent", Vector2.zero, new Vector2(660, 200), t["next_button"], fontSize: 84);
        next.gameObject.AddComponent<Animator>().AddState(new AnimationClip("pulse", 1.4f, loop: true)
            .Scale("", (0, 1f), (0.7f, 1.05f), (1.4f, 1f)).Smooth());

        var video = IconButton(screen, "VideoButton", "icon_video", t["next_video"], new Vector2(-240, -695));
        Bonus(video.transform, "VideoBonus");
        var share = IconButton(screen, "ShareButton", "icon_share", t["next_share"], new Vector2(240, -695));
        // The share badge is kept because the panel gets just the badge, whereas for the video it
        // gets the entire button.
        var shareBonus = Bonus(share.transform, "ShareBonus");

        // The coins, above the ribbon's corner: a video's reward shows here as it arrives.
        SettingsScreen.CoinCounter(screen, new Vector2(385, 860));

        var confetti = Ui.Rect(screen, "Confetti", Vector2.zero, Screen.size);

        var panel = screen.gameObject.AddComponent<NextLevelPanel>();
        panel.nextButton = next;
        panel.adIcon = video;
        panel.shareBonusIcon = shareBonus;
        // Only sharing is wired here; the next and video buttons go to the panel as references.
        share.onClick.AddPersistentListener(panel.Share);

        // The whoosh and the confetti sit on the same object as the animator, because the clip's
        // events name their methods, PlayWoohs at 0.05 and Burst at 0.45 seconds.
        screen.gameObject.AddComponent<NextLevelWhoosh>();
        screen.gameObject.AddComponent<Confetti>().emitters = Cannons(confetti);
        screen.gameObject.AddComponent<Animator>().AddState(Entrance());
    }

    /// <summary>
    /// Shared by the ribbon's place in Build and the last key of its drop, which falls from 1150 to
    /// 630 and settles at 650. Two separate numbers could leave the ribbon off its mark.
    /// </summary>
    const float ribbonY = 650;

    /// <summary>
    /// Ribbon drops in with a whoosh, then the coins (once the ribbon has passed them), title, trophy, confetti,
    /// stars one by one, and the buttons. The right popper is mirrored.
    /// </summary>
    static AnimationClip Entrance() => new AnimationClip("enter", 1.4f)
        .Event(0.05f, nameof(NextLevelWhoosh.PlayWoohs))
        .AnchoredY("Ribbon", (0, 1150), (0.35f, ribbonY - 20), (0.45f, ribbonY)).Smooth()
        .Scale("CoinCounter", (0, 0f), (0.3f, 0f), (0.45f, 1.1f), (0.55f, 1f)).Smooth()
        .Scale("Glow", (0, 0f), (0.5f, 1f)).Smooth()
        .Alpha("Glow", (0, 0f), (0.5f, 1f))
        .Scale("Title", (0, 0f), (0.2f, 0f), (0.45f, 1.15f), (0.55f, 1f)).Smooth()
        .Scale("Trophy", (0, 0f), (0.3f, 0f), (0.6f, 1.2f), (0.72f, 1f)).Smooth()
        .Rotation("Trophy", (0.3f, -25), (0.6f, 8), (0.72f, 0)).Smooth()
        .Event(0.45f, nameof(Confetti.Burst))
        .Scale("PartyLeft", (0, 0f), (0.45f, 0f), (0.7f, 1.1f), (0.8f, 1f)).Smooth()
        .Scale("PartyRight", (0, new Vector2(0, 0)), (0.45f, new Vector2(0, 0)), (0.7f, new Vector2(-1.1f, 1.1f)), (0.8f, new Vector2(-1, 1))).Smooth()
        .Scale("Stars/Star1", (0, 0f), (0.65f, 0f), (0.85f, 1.3f), (0.95f, 1f)).Smooth()
        .Scale("Stars/Star2", (0, 0f), (0.77f, 0f), (0.97f, 1.3f), (1.07f, 1f)).Smooth()
        .Scale("Stars/Star3", (0, 0f), (0.89f, 0f), (1.09f, 1.3f), (1.19f, 1f)).Smooth()
        .Scale("NextHolder", (0, 0f), (0.95f, 0f), (1.15f, 1.1f), (1.25f, 1f)).Smooth()
        .Scale("VideoButton", (0, 0f), (1.05f, 0f), (1.25f, 1.08f), (1.35f, 1f)).Smooth()
        .Scale("ShareButton", (0, 0f), (1.1f, 0f), (1.3f, 1.08f), (1.4f, 1f)).Smooth();

    /// <summary>A plain button with an icon above its label.</summary>
    static Button IconButton(Transform parent, string name, string icon, string label, Vector2 position)
    {
        // No label is passed to the button, so the text can be a separate child below the icon:
        // the icon covers y from -2 to 94, the text from -79 to -9, inside a half height of 105.
        var button = Ui.Button(parent, name, "ui_button_plain", position, new Vector2(460, 210));
        Ui.Picture(button.transform, "Icon", icon, new Vector2(0, 46), new Vector2(96, 96));
        Ui.Label(button.transform, "Label", label, new Vector2(0, -44), new Vector2(420, 70), fontSize: 46, color: Palette.text, bold: true);
        return button;
    }

    /// <summary>A "+25 coins" badge on the top-right corner of a button.</summary>
    static GameObject Bonus(Transform button, string name)
    {
        // On the 460 × 210 buttons the badge reaches x 265 and y 138 from the centre, so it hangs
        // 35 pixels over the right edge and 33 over the top.
        var badge = Ui.Picture(button, name, "flow_badge", new Vector2(180, 100), new Vector2(170, 76));
        badge.preserveAspect = false;
        Ui.Picture(badge.transform, "Coin", "ui_coin", new Vector2(-46, 0), new Vector2(56, 56));
        Ui.Label(badge.transform, "Amount", "+" + SocialBonus.shareBonus, new Vector2(22, 0), new Vector2(90, 60), fontSize: 40, color: Palette.text, bold: true);
        return badge.gameObject;
    }

    /// <summary>Two confetti cannons in the bottom corners, one emitter per piece and colour.</summary>
    static ParticleSystem[] Cannons(Transform parent)
    {
        // Each name completes "flow_confetti_" and adds one emitter per side: five pieces and two
        // sides give ten.
        var pieces = new[] { "strip_accent", "strip_coin", "dot_success", "strip_error", "dot_blue" };
        var emitters = new List<ParticleSystem>();
        foreach (var (side, x, angle) in new[] { ("Left", -500f, 68f), ("Right", 500f, 112f) })
            foreach (string piece in pieces)
            {
                var o = Ui.Rect(parent, $"Confetti{side}_{piece}", new Vector2(x, -880), new Vector2(10, 10));
                var ps = o.gameObject.AddComponent<ParticleSystem>();
                ps.sprite = Ui.Sprite("flow_confetti_" + piece);
                ps.playOnEnable = false;
                ps.loop = false;
                ps.duration = 0.4f;
                ps.rateOverTime = 0;
                // With the steady rate at zero these bursts are the sole source: 14 at once and 8
                // after a quarter second, 22 per emitter and 220 in all. The second must fall
                // within the 0.4 second duration, and the sum must stay within maxParticles.
                ps.AddBurst(0, 14).AddBurst(0.25f, 8);
                ps.maxParticles = 40;
                ps.simulationSpace = ParticleSpace.World;
                ps.angle = angle;
                ps.spread = 26;
                ps.startSpeed = (1500f, 2300f);
                ps.gravity = new Vector2(0, -1900);
                ps.lifetime = (2.2f, 3f);
                ps.startSize = (22f, 36f);
                ps.startRotation = (0f, 360f);
                ps.angularSpeed = (-540f, 540f);
                ps.sizeOverLife = (1, 0.8f);
                // White leaves the sprite's own colours alone; the last stop only fades the piece
                // out, so it does not vanish abruptly.
                ps.colorOverLife = new ColorGradient(Color.white, Color.white, Color.white.WithAlpha(0));
                emitters.Add(ps);
            }
        return emitters.ToArray();
    }
}
