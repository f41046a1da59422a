/*
 * Shows a month's name and score in a tile of the year grid, with a frame around the running
 * month; MyRecordInfoPopup fills its twelve cells through SetItem.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One month of the player's best scores on a song.</summary>
public sealed class MyRecordInfoCellView : View
{
    public sealed class Param
    {
        public string? monthText, score;
        public bool isPlay, isCurrentMonth;
    }

    public Label month = null!, score = null!;
    public SceneObject selectBgObj = null!;

    public void SetItem(Param p, bool currentYear)
    {
        month.Text = p.monthText ?? "";
        score.Text = p.score ?? "";
        // isCurrentMonth compares the month number alone, so without currentYear the frame would
        // show on the same month of other years too.
        selectBgObj.SetActive(p.isCurrentMonth && currentYear);
    }

    public static Node Piece() => Compose<MyRecordInfoCellView>(view => Box(
            SelectionFrame().Into(out view.selectBgObj),
            Column(Caption().Centred().Into(out view.month), Strong().Tint(Palette.Gold).Centred().Into(out view.score)).Gap(2).Pad(8))
        .OnTile().Size(146, 64));
}
