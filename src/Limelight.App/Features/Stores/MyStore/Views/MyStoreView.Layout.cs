/*
 * Builds the nodes of the store tab and hands them to the view's fields through Into. The item
 * template sits in a hidden box as the source that MyStoreView.CreateSlots clones into the grid,
 * which starts empty. The cover over the paid button is blocking and starts hidden: SetMyStore
 * turns the button off by showing that cover, while the click handler stays in place.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

public sealed partial class MyStoreView
{
    /// <summary>
    /// The row needs 232 for the panel, 24 for the gap and 3 * 200 + 2 * 16 = 632 for the grid, 888
    /// in all; redo this sum when the panel or the tiles change width.
    /// </summary>
    const float PanelWidth = 232;

    /// <summary>The refresh panel on the left, and the six goods in two rows of three.</summary>
    public static Node Piece() => Compose<MyStoreView>(view => Row(
            PanelOf(
                    Caption().Into(out view.freeRemainTimeTitle),
                    TitleText().FontSize(26).Tint(Palette.Cyan).Named("FreeTime").Into(out view.freeRemainTime),
                    Divider(),
                    Caption().Into(out view.paidRemainCountTitle),
                    Strong().Named("Count").Into(out view.paidRemainCount),
                    Spacer(),
                    Box(Column(Caption().Tint(Palette.Night).Into(out view.paidRemainTimeTitle),
                                Row(Photo(24, 24).Fit(PictureFit.Contain).Named("Currency").Into(out view.paidRemainTimePriceImage),
                                        Heading().FontSize(20).Tint(Palette.Night).Named("Price").Into(out view.paidRemainTimePrice))
                                    .Gap(6))
                            .Gap(0),
                            new Node("Disabled").Background(Palette.Dim, Metrics.Radius).Fill().Floating().Blocking().Hidden()
                                .Into(out view.paidDisabledObj))
                        .Named("PaidRefresh").Height(64).AlignSelf(Alignment.Stretch).Background(Palette.Lime, Metrics.Radius)
                        .AsButton().Into(out view.paidButton),
                    SmallButton(LocaleCodes.MYSTORE_HELP_BUTTON, icon: "help").Named("Help").Into(out view.helpBtn))
                .Gap(8).Width(PanelWidth).AlignSelf(Alignment.Stretch),
            Box(Grid(3, MyStoreItem.Size.X, MyStoreItem.Size.Y).Gap(16).Named("Items").Into(out view.itemsView),
                    Box(MyStoreItem.Piece().Into(out view.itemPrefab)).Named("Template").Hidden())
                .Grow())
        .Named("MyStore").Gap(24).Align(Alignment.Stretch));
}
