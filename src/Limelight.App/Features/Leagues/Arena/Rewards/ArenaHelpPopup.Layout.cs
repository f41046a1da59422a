/*
 * Builds the help popup's tree: a row of tabs over three bodies that share one space, namely the
 * overview, the text page and the rewards page. While building, it stores the labels and roots in
 * the popup's holder objects, through which SetContent later fills and switches the bodies. The
 * text and rewards pages start hidden, and so do the pictures.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class ArenaHelpPopup
{
    // A tab of one short text stands as a page: its drawing over the text, both in the middle of the room, the text no wider than
    // reads well.
    const float PageTextWidth = 720;
    /// <summary>
    /// In the order of the Basic, Entry and Play tabs: SetContent picks by position, so Play (3 - 1
    /// = 2) gets "mic". A new text tab needs its picture at the matching place.
    /// </summary>
    static readonly string[] PagePictures = ["crown", "ticket", "mic"];

    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaHelpPopup popup) => Dialog.Large(popup,
        Row(Repeat(Tabs, tab => Tab(popup, tab))).Gap(8).Named("Tabs"),
        Box(Union(popup.itemType1).Fill(),
                Column(Box(Repeat(PagePictures.Length,
                            index => PagePicture(Icon(PagePictures[index], 96).Tint(Palette.Lime), Palette.Lime).Hidden().Into(popup.itemType2.pictures))),
                        Paragraph().Wrapped().Centred().Width(PageTextWidth).Into(out popup.itemType2.contentText))
                    .Gap(24).Justify(Alignment.Center).Fill().Named("Text")
                    .Into(out popup.itemType2.root).Into(out popup.itemType2.rect).Hidden(),
                Column(PagePicture(CashIcon(PopupRoot.ICON_ARENA_COIN, 96), Palette.Magenta),
                        Heading().Centred().Into(out popup.itemType3.iconText),
                        Paragraph().Wrapped().Centred().Width(PageTextWidth).Into(out popup.itemType3.contentText))
                    .Gap(16).Justify(Alignment.Center).Fill().Named("Rewards")
                    .Into(out popup.itemType3.root).Into(out popup.itemType3.rect).Hidden())
            .Grow().AlignSelf(Alignment.Stretch));

    static Node PagePicture(Node picture, Color glow) => Box(Halo(glow.WithAlpha(0.3f), 200), picture).Size(200, 160);

    static Node Tab(ArenaHelpPopup popup, int index)
    {
        // Both faces add their label to the one title list, so SetTitle writes the same text on
        // each, and switching the faces keeps the name.
        var tab = popup.tabButtons[index];
        return Box(TabFace(default, isOn: false).Into(out tab.normal).Into(tab.title),
                TabFace(default, isOn: true).Hidden().Into(out tab.selected).Into(tab.title))
            .Named($"Tab{index}")
            .Height(Metrics.Touch + 4).MinWidth(120).Grow().AsButton(() => popup.OnClickTabButton(index));
    }

    /// <summary>
    /// The single row in RewardRows is both the first reward row and the template; CreateItem puts
    /// its copies under the same parent.
    /// </summary>
    static Node Union(ItemType1 item) => Scrolling(Column(
                Fact(out item.scoreTitleText, out item.scoreContentText, Palette.Gold),
                Fact(out item.joinTitleText, out item.joinContentText, null),
                Fact(out item.benefitTitleText, out item.benefitContentText, null),
                Row(Strong().Into(out item.rewardTitleText), Spacer(), CashIcon(PopupRoot.ICON_ARENA_COIN, 20),
                    Caption().Into(out item.rewardIconText)).Gap(8),
                Column(ArenaRewardInfoItem.Piece().Into(out item.originListItem)).Gap(8).Named("RewardRows"))
            .Gap(16).Pad(0, 0, 8, 0))
        .Named("Overview").Add<CanvasGroup>().Into(out item.canvasGroup).Into(out item.root).Into(out item.rect);

    /// <summary>
    /// A colour makes the content a tinted heading, as for the score; null makes it a wrapped
    /// paragraph.
    /// </summary>
    static Node Fact(out Label title, out Label content, Color? tint) => Column(
            Strong().Into(out title),
            (tint is { } colour ? Heading().Tint(colour) : Paragraph().Wrapped()).Into(out content))
        .Gap(4);
}
