using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public partial class StoreItem
{
    /// <summary>A card that fills a whole column of the grid, and one of the two that share a column.</summary>
    public static readonly Vector2 BigSize = new(232, 440), SmallSize = new(232, 212);

    public static Vector2 SizeOf(bool big) => big ? BigSize : SmallSize;

    public static Node Piece(bool big) => Piece(big, counted: true);

    /// <summary>A card of the grid, or, without its remaining count (<paramref name="counted"/>), one in a buy popup.</summary>
    public static Node Piece(bool big, bool counted) => Compose<StoreItem>(item => Card(item, big, counted: counted));

    /// <summary>
    /// The parts that every card has: backdrop, product, name, description, remaining count, price button and marks. A catalogue's card
    /// adds its own parts above the price (<paramref name="body"/>), over the whole card (<paramref name="over"/>), or in place of the
    /// price button (<paramref name="actions"/>). A card of things that are never counted, such as an offer wall, leaves out the
    /// remaining count (<paramref name="counted"/>), which would only ever read "No limit".
    /// </summary>
    protected static Node Card(StoreItem item, bool big, IEnumerable<Node?>? body = null, IEnumerable<Node?>? over = null,
        Node? actions = null, Func<float, Node>? product = null, bool counted = true)
    {
        var size = SizeOf(big);
        var picture = big ? 184f : 76f;
        var productNode = product?.Invoke(picture) ?? ProductPhoto(item, picture);
        var title = Heading().FontSize(big ? 18 : 17).Named("Title").Into(out item.titleText);
        // A small card has room for the name alone beside its picture. The lines under the picture take the card's whole width, so
        // that a longer language still fits: a card with no parts of its own there says what it holds, such as an amount of diamonds,
        // and any other has its description in the buy popup.
        var description = big ? Caption().Wrapped().Size(size.X - 24, 60).Named("Description").Into(out item.descText)
            : body is null ? Caption().Wrapped(2).Width(size.X - 24).Named("Description").Into(out item.descText) : null;
        if (!big)
            title.Wrapped().Size(size.X - 24 - picture - 8, 80);
        else
            title.Wrapped(2).Size(size.X - 24, 60);
        var count = counted ? Caption().Named("Count").Into(out item.RemainTxt) : null;
        var content = big
            ? Column([productNode, title.Centred(), description!.Centred(), Spacer(), .. body ?? [], count?.Centred(),
                actions ?? BuyButton(item)]).Gap(8).Pad(12, 16)
            : Column([Row(productNode, title).Gap(8).Align(Alignment.Start), description, .. body ?? [], count, Spacer(),
                    actions ?? BuyButton(item)])
                .Gap(4).Pad(12, 12);
        return Box(
                Photo(size.X, size.Y, Metrics.Radius).Named("Background").Alpha(0.85f).Into(out item.bgImage),
                new Node("Shade").Background(Color.Clear, Metrics.Radius).Gradient(Palette.Night.WithAlpha(0.9f)).Fill().Floating(),
                content.Fill(),
                Badges(item),
                NewDot().Into(out item.newMarker),
                SoldOutCover(chipFromTop: big ? 16 + picture - 24 : null, chipOnPicture: big ? null : picture).Into(out item.soldOut))
            .Holding(over ?? [])
            .Named("Item").Size(size.X, size.Y).Edge(Palette.Edge).Rounded(Metrics.Radius);
    }

    protected static Node ProductPhoto(StoreItem item, float size) =>
        Photo(size, size).Fit(PictureFit.Contain).Named("Product").Into(out item.productImage);

    /// <summary>The lime price button: a currency icon or symbol, then the price.</summary>
    protected static Node BuyButton(StoreItem item) =>
        Row(new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(),
                new Node("Light").Background(Color.Clear, Metrics.Round).Glow(Palette.Lime.WithAlpha(0.35f), 12).Fill().Floating()
                    .Into(out item.buyHighlight).Into(out Image light),
                PriceParts(out item.currencyIcon, out item.priceSymbolText, out item.priceText))
            .Named("Buy").Justify(Alignment.Center).Height(Metrics.Touch).AlignSelf(Alignment.Stretch).AsButton()
            .Add<ButtonClickEffect>(flash => (flash.effectImage, flash.fadeInTime, flash.fadeOutTime) = (light, 0.08f, 0.3f))
            .Into(out item.buyButton);

    /// <summary>
    /// A currency icon from the extra resources, a symbol for a price in money, and the price itself; the symbol stands against the
    /// figure, as a price in money is written ("$4.99").
    /// </summary>
    protected static Node PriceParts(out RawImage icon, out Label symbol, out Label price) =>
        Row(Photo(24, 24).Fit(PictureFit.Contain).Named("Currency").Into(out icon),
                Row(Strong().Tint(Palette.Night).Named("Symbol").Into(out symbol),
                        Heading().FontSize(20).Tint(Palette.Night).Named("Price").Into(out price))
                    .Gap(1))
            .Gap(6);

    // Slot 0 is left empty: a sold-out card shows no badge.
    static Node Badges(StoreItem item)
    {
        Node[] badges = [Badge(LocaleCodes.STORE_BADGE_HOT, Palette.Magenta), Badge(LocaleCodes.STORE_BADGE_BEST, Palette.Gold),
            Badge(LocaleCodes.STORE_BADGE_LIMITED, Palette.Cyan)];
        item.newBadgeList = [null, .. badges.Select(badge => badge.Get<SceneObject>())];
        return Box(badges).Named("Badges").At(Anchor.TopLeft, 10, -10).Floating();
    }

    static Node Badge(int text, Color color) => Chip(text, color).Named("Badge").Hidden();

    /// <summary>
    /// Dims a sold-out card; a blocking one also keeps taps from what lies under it. On a tall card the mark sits at the foot of the
    /// picture (<paramref name="chipFromTop"/>), and on a small one over the picture at its top left (<paramref name="chipOnPicture"/>),
    /// so that it covers no words: the count under the picture still reads whole beside it.
    /// </summary>
    protected static Node SoldOutCover(bool blocking = true, float? chipFromTop = null, float? chipOnPicture = null)
    {
        var chip = Chip(LocaleCodes.STORE_ITEM_SOLD_OUT, Palette.Muted).Scale(chipOnPicture is null ? 1.2f : 1f);
        var placed = (chipFromTop, chipOnPicture) switch
        {
            ({ } fromTop, _) => chip.At(Anchor.Top, 0, -fromTop),
            (_, { } picture) => Box(chip).Named("OnPicture").Size(picture, picture).At(Anchor.TopLeft, 12, -12),
            _ => chip,
        };
        var cover = Box(placed)
            .Named("SoldOut").Background(Palette.Dim, Metrics.Radius).Fill().Floating().Hidden();
        return blocking ? cover.Blocking() : cover;
    }
}
