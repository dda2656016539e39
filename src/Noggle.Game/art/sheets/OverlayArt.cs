using Noggle.Engine;

namespace Noggle.Game.Art;

/// <summary>The gift box and the pop-up cards of the level overlay.</summary>
sealed class OverlayArt : IArtSheet
{
    public static readonly Vector2 giftCardSize = new(920, 960);

    public void Register()
    {
        // The two halves of the gift box: the lid with its bow comes off when the box opens.
        Add("overlay_gift_lid", new SvgArt("overlay/gift_lid.svg"), 300, 180);
        Add("overlay_gift_box", new SvgArt("overlay/gift_box.svg"), 300, 225);

        // Price tags on the bottom bar and the coin counter on the top bar.
        Add("overlay_price_tag", ShapeArt.Pill(Palette.lemon).WithOutline(Palette.coin, 0.08f), 124, 56);
        Add("overlay_coin_pill", ShapeArt.Pill(Palette.plain), 300, 110);

        // The gift card before and after opening: a soft glow behind the box (clear of the text under it), then golden
        // rays round a little heap of coins, which the box hides until it has gone.
        var card = ShapeArt.RoundedRect(Palette.card, 0.06f).WithShadow(ShapeShadow.card);
        Add("overlay_gift_card", new LayeredArt(card, new ArtLayer(new SvgArt("overlay/glow.svg"), 0.38f, 0, -0.115f)), giftCardSize);
        Add("overlay_gift_card_opened", new LayeredArt(card, new ArtLayer(new SvgArt("overlay/rays.svg"), 0.75f, 0, -0.115f),
            Coin(-0.075f, -0.085f, 0.115f), Coin(0.075f, -0.085f, 0.115f), Coin(0, -0.125f, 0.14f)), giftCardSize);
    }

    /// <summary>A coin on the gift card: its centre and width as fractions of the card, kept round.</summary>
    static ArtLayer Coin(float x, float y, float width) =>
        new(new SvgArt("ui/coin.svg")) { scale = new Vector2(width, width * giftCardSize.x / giftCardSize.y), offset = new Vector2(x, y) };

    static void Add(string name, ArtRecipe recipe, float width, float height) => Add(name, recipe, new Vector2(width, height));
    static void Add(string name, ArtRecipe recipe, Vector2 size) => ArtCatalogue.Register(name, recipe, size);
}
