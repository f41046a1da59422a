/*
 * Lays out the sale card as layers in one fixed-size box: the picture, a gradient shade, the lock
 * panel, and a column with badges, message, name and price. Piece builds the nodes and binds them
 * to the item's fields, which the logic half of the class then fills and switches. The whole card
 * is one button that ends in OnClick.
 */
using System.Numerics;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class MyLobbyBgStroreItem
{
    /// <summary>
    /// The picture and the card both take this size, and the my-lobby list uses its height, 200, as
    /// its spacing.
    /// </summary>
    public static readonly Vector2 Size = new(392, 200);

    /// <summary>
    /// The lock, the badges and the message start hidden, and Refresh decides which of them appear.
    /// The currency icon and the symbol share the price box because RefreshPrice shows only one of
    /// them at a time. Refresh uses most of the bound fields without a null check, so removing a
    /// node here means changing the code that uses its field too.
    /// </summary>
    public static Node Piece() => Compose<MyLobbyBgStroreItem>(item => Box(
            Photo(Size.X, Size.Y, Metrics.Radius).Named("Background").Into(out item.bgImage),
            new Node("Shade").Background(Color.Clear, Metrics.Radius).Gradient(Palette.Night.WithAlpha(0.92f)).Fill().Floating(),
            Box(Icon("lock", 44)).Named("Lock").Background(Palette.Dim, Metrics.Radius).Fill().Floating().Hidden()
                .Into(out item.lockedObj),
            Column(Row(Chip(LocaleCodes.STORE_BADGE_LIMITED, Palette.Cyan).Named("Limited").Hidden().Into(out item.badgeLimited),
                        Chip(LocaleCodes.STORE_BADGE_EVENT, Palette.Magenta).Named("Event").Hidden().Into(out item.badgeEvent),
                        Chip(LocaleCodes.STORE_BADGE_NEW, Palette.Lime).Named("New").Hidden().Into(out item.badgeNew),
                        Chip(LocaleCodes.STORE_BADGE_LEADER, Palette.Gold).Named("Leader").Hidden().Into(out item.badgeLeader),
                        Spacer(),
                        Caption().Tint(Palette.Gold).Named("Time").Into(out item.timeLimit))
                    .Gap(6),
                    Spacer(),
                    // The sale's words stand over the name, so that the name keeps the whole row beside the price.
                    Row(Strong().Named("Text").Into(out item.messageItemDec))
                        .Named("Message").Pad(12, 6).Background(Palette.Well, Metrics.Round).AlignSelf(Alignment.Start).Hidden()
                        .Into(out item.messageItemObj).Into(out item.messageBg),
                    Row(Heading().FontSize(20).Shadowed().Named("Title").Into(out item.title).Grow(),
                            Row(new Node("Box").Background(Palette.Lime, Metrics.Round).Fill().Floating(),
                                    Art(null, 30, 30).Named("Currency").Into(out item.priceIcon),
                                    Strong().Tint(Palette.Night).Named("Symbol").Into(out item.priceInappText),
                                    Heading().FontSize(19).Tint(Palette.Night).Named("Price").Into(out item.priceText))
                                .Named("Price").Gap(6).Pad(16, 0).Height(40).Into(out item.priceObj))
                        .Gap(8))
                .Pad(12).Fill())
        .Named("LobbyBackground").Size(Size.X, Size.Y).Edge(Palette.Edge).Rounded(Metrics.Radius).AsButton(item.OnClick));
}
