/*
 * Builds the record view as two pages side by side on one strip, Weekly and then Arena, behind a
 * mask one page wide. Two clips slide the strip from page to page and a third jumps straight to
 * the arena. Page and SlotRow fill the view's slot and button lists while they build, so that the
 * rest of the class can reach a row by its index. Node names matter here: the clips refer to Strip
 * by name, and the click handler tells the two arrow buttons apart by theirs.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoRecordView
{
    public const string TemplatePath = "Info/InfoRecord";

    const float PageWidth = 560, RowHeight = 72;

    [Template(TemplatePath)]
    static Node Layout(InfoRecordView view) => Piece(view);

    public static Node Piece() => Compose<InfoRecordView>(Piece);

    /// <summary>
    /// The mask is 560 wide and 72 * 5 + 56 = 416 high. With the strip at x = 0 the weekly page
    /// shows, and at x = -560 the arena page.
    /// </summary>
    static Node Piece(InfoRecordView view) => Column(
            Box(Row(Page("Weekly", out view.header, out view.totalScoreHeader, out view.totalScore, view.slots, view.recordButtons,
                        view.OnClickRecordButton),
                    Page("Arena", out view.arenaHeader, out view.arenaTotalScoreHeader, out view.arenaTotalScore, view.arenaSlots,
                        view.arenaRecordButtons, view.OnClickArenaRecordButton))
                    .Named("Strip").At(Anchor.Left, 0, 0).Floating())
                .Size(PageWidth, RowHeight * Slots + 56).Masked()
                .Clips(AnimationClip.Once(MoveRight, Track.MoveX("Strip", (0, 0), (0.3f, -PageWidth, Ease.OutQuad))),
                    AnimationClip.Once(MoveLeft, Track.MoveX("Strip", (0, -PageWidth), (0.3f, 0, Ease.OutQuad))),
                    AnimationClip.Once(RightStop, Track.MoveX("Strip", (0, -PageWidth))))
                .Into(out view.rankingAnimation),
            Row(IconButton("back").Named("Button_Left").With<Button>(button => button.Clicked = () => view.OnClickRecordMove(button)),
                    Spacer(),
                    IconButton("next").Named("Button_Right").With<Button>(button => button.Clicked = () => view.OnClickRecordMove(button)))
                .Named("ArenaScoreButtonBase").Into(out view.arenaScoreButtonBase))
        .Gap(8).Width(PageWidth).Named("InfoRecord");

    static Node Page(string name, out Label header, out Label totalHeader, out Label total, List<Slot> slots,
        List<Button> buttons, Action<int> onClick) =>
        Column([Nodes.Row(Heading().Into(out header), Spacer(), Caption().Into(out totalHeader), Heading().Tint(Palette.Gold).Into(out total))
                .Gap(12).Height(48), .. Repeat(Slots, index => SlotRow(slots, buttons, index, onClick))])
            .Gap(0).Width(PageWidth).Named(name);

    /// <summary>
    /// Slot and button are appended in step with index, so slots[2], buttons[2] and onClick(2) mean
    /// the same row; Fill relies on this order.
    /// </summary>
    static Node SlotRow(List<Slot> slots, List<Button> buttons, int index, Action<int> onClick)
    {
        var slot = new Slot();
        slots.Add(slot);
        return ListRow(Photo(56, 56, Metrics.Radius).Into(out slot.album), Strong().Grow().Into(out slot.name),
                Heading().FontSize(20).Into(out slot.score), Icon("next", 20).Tint(Palette.Muted).Into(out slot.arrow))
            .Height(RowHeight - 8).Named("Slot" + index).AsButton(() => onClick(index)).Into(buttons);
    }
}
