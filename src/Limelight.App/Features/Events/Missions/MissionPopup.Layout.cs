/*
 * Builds the popup's tree of nodes and, through the out arguments, fills the fields that the rest
 * of the class works with. The missions and the events are two panes laid over each other, stored
 * under their TYPE value, and SetContents shows one of them at a time. Both event tabs share the
 * events pane, where SetContents picks the cells by event type. The mission row and the event cell
 * placed here are templates, which Refresh and MakeEventItems switch off and copy.
 */
using System.Globalization;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

public sealed partial class MissionPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(MissionPopup popup) => Dialog.Large(popup,
        // The tabs keep their width while the time beside them fits, and give up some of it in a language whose words run long.
        Row(Row(TabBar(Repeat(Tabs, Tab(popup))).Grow().MaxWidth(620).Into(out popup.toggleGroup)).Grow(),
                Row(Icon("clock", 18).Tint(Palette.Muted),
                        Strong().Tint(Palette.Lime).Into(out popup.remainTime), Caption().Tint(Palette.Muted).Into(out popup.currentDate))
                    .Gap(8).Named("RemainTime").Into(out popup.remainTimeObj),
                IconButton("help").OnClickObject(_ => popup.OnClickHelp()).Named("Help").Into(out popup.btnHelp).Hidden())
            .Gap(16),
        Box(new Node("Background").Fill().Background(Palette.Well, Metrics.Radius).Into(out popup.background),
                Scrolling(Column(MissionItem.Piece().Named("Row").Into(out popup.itemType)).Gap(8).Pad(12).Named("Rows")
                        .Into(out popup.itemBase))
                    .Named("Missions").Fill().Into(out popup.innerContentsItem[(int)TYPE.Mission]),
                Box(Scrolling(Grid(2, MissionEventItem.Width, MissionEventItem.Height, MissionEventItem.Piece().Named("Cell")
                                .Into(out popup.eventItemType))
                            .Gap(12).Pad(12).Justify(Alignment.Center).Named("Cells").Into(out popup.eventItemBase))
                        .Fill().Into(out popup.eventContents),
                    Paragraph().Centred().Tint(Palette.Muted).Named("Empty").Into(out popup.emptyMessage).Hidden())
                    .Named("Events").Fill().Hidden().Into(out popup.innerContentsItem[(int)TYPE.Event]))
            .Grow().AlignSelf(Alignment.Stretch));

    /// <summary>
    /// The node's name is the tab's number because OnValueChanged parses it back into toggleIndex;
    /// a name that is not a number would make that parse throw. The same number indexes toggles,
    /// menuTitle and newMark, so it has to stay within 0 to 3, in the order of TAP.
    /// </summary>
    static Func<int, Node> Tab(MissionPopup popup) => tab => Box(
            TabButton().Named(tab.ToString(CultureInfo.InvariantCulture)).Fill().Into(out popup.toggles[tab]).Into(out popup.menuTitle[tab])
                .With<Toggle>(toggle => toggle.ValueChanged = _ => popup.OnValueChanged(toggle)),
            Box(NewDot()).Size(12).At(Anchor.TopRight, -6, -4).Named("NewMark").Into(out popup.newMark[tab]).Hidden())
        .Height(Metrics.Touch + 4).MinWidth(120);
}
