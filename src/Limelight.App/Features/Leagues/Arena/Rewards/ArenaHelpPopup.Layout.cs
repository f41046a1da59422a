using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class ArenaHelpPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaHelpPopup popup) => Dialog.Large(popup,
        Row(Repeat(Tabs, tab => Tab(popup, tab))).Gap(8).Named("Tabs"),
        Box(Union(popup.itemType1).Fill(),
                Column(Scrolling(Paragraph().Wrapped().Into(out popup.itemType2.contentText)).Grow().AlignSelf(Alignment.Stretch))
                    .Fill().Named("Text").Into(out popup.itemType2.root).Into(out popup.itemType2.rect).Hidden(),
                Column(Row(CashIcon(PopupRoot.ICON_ARENA_COIN, 28), Heading().Into(out popup.itemType3.iconText)).Gap(8),
                        Scrolling(Paragraph().Wrapped().Into(out popup.itemType3.contentText)).Grow().AlignSelf(Alignment.Stretch))
                    .Gap(12).Fill().Named("Rewards").Into(out popup.itemType3.root).Into(out popup.itemType3.rect).Hidden())
            .Grow().AlignSelf(Alignment.Stretch));

    static Node Tab(ArenaHelpPopup popup, int index)
    {
        var tab = popup.tabButtons[index];
        return Box(TabFace(default, isOn: false).Into(out tab.normal).Into(tab.title),
                TabFace(default, isOn: true).Hidden().Into(out tab.selected).Into(tab.title))
            .Named($"Tab{index}")
            .Height(Metrics.Touch + 4).MinWidth(120).Grow().AsButton(() => popup.OnClickTabButton(index));
    }

    static Node Union(ItemType1 item) => Scrolling(Column(
                Fact(out item.scoreTitleText, out item.scoreContentText, Palette.Gold),
                Fact(out item.joinTitleText, out item.joinContentText, null),
                Fact(out item.benefitTitleText, out item.benefitContentText, null),
                Row(Strong().Into(out item.rewardTitleText), Spacer(), CashIcon(PopupRoot.ICON_ARENA_COIN, 20),
                    Caption().Into(out item.rewardIconText)).Gap(8),
                Column(ArenaRewardInfoItem.Piece().Into(out item.originListItem)).Gap(8).Named("RewardRows"))
            .Gap(16).Pad(0, 0, 8, 0))
        .Named("Overview").Add<CanvasGroup>().Into(out item.canvasGroup).Into(out item.root).Into(out item.rect);

    static Node Fact(out Label title, out Label content, Color? tint) => Column(
            Strong().Into(out title),
            (tint is { } colour ? Heading().Tint(colour) : Paragraph().Wrapped()).Into(out content))
        .Gap(4);
}
