/*
 * Builds the popup's node tree and fills the popup's fields through Into along the way: the season
 * and tier header, the two tab buttons, and the box where the reward and mission views share one
 * space. Tab draws each button as an off face and an on face, which ShowTabState later switches
 * between.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

public sealed partial class StarPassPopup
{
    /// <summary>
    /// The mission view starts hidden to match tabType, whose first value is the reward tab.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(StarPassPopup popup) => Dialog.Large(popup,
        Row(Column(Caption().Tint(Palette.Muted).Into(out popup.seasonEndTime),
                    Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Tint(Palette.Lime).Into(out popup.remainTime)).Gap(8))
                .Gap(2).Width(300),
            Spacer(),
            Box(Column(Caption().Tint(Palette.Muted).Centred().Into(out popup.pointTitle), Headline().Tint(Palette.Gold).Centred()
                        .Into(out popup.tierLevel))
                    .Gap(0))
                .Named("Tier").Size(96, 80).Background(Palette.Well, Metrics.Radius).Edge(Palette.Gold.WithAlpha(0.5f)),
            Column(Gauge(out popup.tierGauge, Palette.Gold, 14), Caption().RightAligned().Into(out popup.pointText)).Gap(6).Width(260),
            SecondaryButton(default, popup.OnTierBuyBtn).Named("TierBuy").Into(out popup.tierBuyBtn).Into(out popup.tierBuyBtnText))
            .Gap(16),
        Row(Tab(popup, TAB_TYPE.TIER_REWARD_VIEW), Tab(popup, TAB_TYPE.MISSION_VIEW)).Gap(8).Justify(Alignment.Start),
        Box(StarPassTierRewardView.Piece().Fill().Into(out popup.rewardView),
                StarPassMissionView.Piece().Fill().Hidden().Into(out popup.missionView))
            .Grow().AlignSelf(Alignment.Stretch));

    /// <summary>
    /// The button's name is its enum number, "0" for rewards and "1" for missions, which
    /// OnClickTabMenu parses to learn which tab was tapped. Both faces put their label in
    /// textTitleObj, so a title must be set on each.
    /// </summary>
    static Node Tab(StarPassPopup popup, TAB_TYPE type)
    {
        var menu = popup.tabMenu[(int)type];
        return Box(TabFace(default, isOn: false).Into(out menu.stateObjs[0]).Into(menu.textTitleObj),
                TabFace(default, isOn: true).Into(out menu.stateObjs[1]).Into(menu.textTitleObj),
                Box(NewDot()).Size(12).At(Anchor.TopRight, -6, -4).Named("NewMark").Into(out menu.newMarkObj).Hidden())
            .Named(((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture)).MinWidth(200).Height(Metrics.Touch + 4)
            .AsButton().OnClickObject(popup.OnClickTabMenu).Into(out menu.thisObj);
    }
}
