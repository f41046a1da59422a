/*
 * Lays out the extras popup: a row of tabs above a body that holds the extras list and the facts
 * sheet in the same place. The sheet starts hidden, and ChangeState later shows one of the two.
 * AddTab finds the parts of a copied tab by the names given in TabItem, so a name changed here
 * must change there too.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

public sealed partial class MusicInfoPopup
{
    public const string TemplatePath = "Custom/Popup_MusicInfo";

    /// <summary>
    /// Rows are 160 high, while the popup reports cellSpace, 168, for each, which leaves 8 between
    /// them.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(MusicInfoPopup popup) => Dialog.Large(popup,
        Row(TabItem().Into(out popup.tabItem)).Gap(8).Justify(Alignment.Start).Named("Tabs").Into(out popup.tabParent),
        Box(Column(Row(Icon("image", 20).Tint(Palette.Muted), Strong().Named("CollectCount").Into(out popup.contentsCollectText)).Gap(8)
                        .Justify(Alignment.End),
                    ListOf(MusicInfoContentsCellView.Piece().Height(160).Into(out popup.cellViewPrefab))
                        .Into(out popup.contentsScroller).Grow())
                .Gap(8).Fill().Named("Contents").Into(out popup.musicContentsObj),
                popup.sheet.Piece().Width(760).Hidden().Into(out popup.musicInfoObj))
            .Grow().Named("Body"),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    // A tab that the popup copies once for each of the song's tabs.
    static Node TabItem() => Box(
            TabFace("", isOn: false).Named("-normal"),
            TabFace("", isOn: true).Named("-selected"),
            Strong().Named("title (text)").Hidden(),
            NewDot().At(Anchor.TopRight, -2, -2).Named("badge"))
        .Named("TabItem").Height(Metrics.Touch).MinWidth(140).Add<Toggle>();
}
