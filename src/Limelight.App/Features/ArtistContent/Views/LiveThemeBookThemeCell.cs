/*
 * Builds one row of the theme list and refills it whenever the list is redrawn. Piece composes the
 * nodes and stores the labels, gauge and marks in the cell's fields; Refresh then only writes to
 * those fields, so it needs a cell that Piece has built. The row keeps no theme of its own, and a
 * tap goes straight to the callback given to Piece.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using LiveThemeItem = Limelight.Features.ArtistContent.LiveThemeControl.LiveThemeItem;

namespace Limelight.Features.ArtistContent;

/// <summary>One theme in the live-theme book's list: its name, its group, how many of its cards are collected, and whether it leads.</summary>
public sealed class LiveThemeBookThemeCell : View
{
    Label themeName = null!, groupName = null!, count = null!;
    Image countFill = null!;
    SceneObject leaderMark = null!, newMark = null!, selected = null!;

    public static Node Piece(Action onClick) => Compose<LiveThemeBookThemeCell>(cell => Box(
            Column(Row(Strong().Grow().Into(out cell.themeName), Icon("crown", 22).Tint(Palette.Gold).Named("Leader").Into(out cell.leaderMark))
                    .Gap(8),
                Caption().Into(out cell.groupName),
                Row(Gauge(out cell.countFill, Palette.Magenta, 8).Grow(), Caption().Into(out cell.count)).Gap(8))
                .Gap(4).Pad(16, 10).Fill(),
            NewDot().Into(out cell.newMark),
            SelectionFrame().Into(out cell.selected))
        .Named("Theme").Height(96).OnTile().AsButton(onClick));

    public void Refresh(LiveThemeItem theme, bool isSelected, bool isLeader)
    {
        themeName.Text = theme.Data.LocaleName;
        groupName.Text = theme.Group.Name;
        var total = theme.ThemeCardItemList.Count;
        count.Text = $"{theme.HaveCount}/{total}";
        // The cast keeps the fraction: 3 of 7 cards fills about 0.43, where integer division would
        // give 0. A theme without cards gives 0 instead of dividing zero by zero.
        countFill.FillAmount = total == 0 ? 0 : (float)theme.HaveCount / total;
        leaderMark.SetActive(isLeader);
        newMark.SetActive(theme.ThemeCardItemList.Any(card => card.isNew));
        selected.SetActive(isSelected);
    }
}
