/*
 * Draws one clickable group tile in one of two forms. An ordinary group shows its emblem with a
 * grade status below; a major group shows a framed emblem and no status. Refresh picks the form
 * from isMajor and fills the name and the new mark for both. The caller gets a reusable Param from
 * GetParam, fills it and passes it to Refresh, as the cell does not fetch data itself. A press
 * hands the cell's scene object to the onClick action given to Piece.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>One group of the card book's group page: its emblem, name and grade, or a major group's emblem in its frame.</summary>
public sealed class CardBookGroupCellView : View
{
    public sealed class Param : IReusedParams
    {
        public int groupCode;
        public CardBookStatusView.Param statusParams = new();
        public DownloadPath? emblemPath;
        public string groupName = "";
        public bool isNew, isRGrade, isMaxLevel, isUpdatedTheme, isMajor;

        public void Dispose()
        {
            // The nested object is reset in place and kept, so whoever still holds statusParams
            // sees the cleared values.
            statusParams.Dispose();
            (emblemPath, groupName, isNew, isRGrade, isMaxLevel) = (null, "", false, false, false);
        }
    }

    ButtonCache button = null!;
    CardBookStatusView status = null!;
    Emblem emblem = null!;
    SceneObject majorFrame = null!;
    Emblem majorEmblem = null!;
    Label groupName = null!;
    SceneObject newMark = null!;
    [NonSerialized] Param? param;

    public Transform CachedRectTransform => Transform;
    public ButtonCache Button => button;
    public bool IsNewShown => newMark.ActiveSelf;
    public string? GroupName => groupName.Text;

    public Param GetParam() => ReusedParams.Take(ref param);

    /// <summary>
    /// Each branch sets the status, both emblems and the frame, so a cell can change from an
    /// ordinary group to a major one and back without leftovers. statusParams is read only for an
    /// ordinary group.
    /// </summary>
    public void Refresh(Param p)
    {
        if (p.isMajor)
        {
            status.SceneObject.SetActive(false);
            emblem.SceneObject.SetActive(false);
            majorFrame.SetActive(true);
            majorEmblem.SceneObject.SetActive(true);
            majorEmblem.UpdateEmblem(p.emblemPath, Emblem.DIRECTION.Center);
        }
        else
        {
            majorFrame.SetActive(false);
            majorEmblem.SceneObject.SetActive(false);
            status.SceneObject.SetActive(true);
            status.Refresh(p.statusParams);
            emblem.SceneObject.SetActive(true);
            emblem.UpdateEmblem(p.emblemPath, Emblem.DIRECTION.LeftTop);
        }
        groupName.Text = p.groupName;
        newMark.SetActive(p.isNew);
    }

    /// <summary>
    /// The name label is 236 - 32 = 204 wide, which fits the 212 left by the padding of 12 on each
    /// side.
    /// </summary>
    public const float Width = 236, Height = 196;

    /// <summary>
    /// Both emblems and the frame lie in one box of 112 by 96, so the two forms take the same room.
    /// The major parts start hidden, which makes the ordinary form the one seen before the first
    /// Refresh.
    /// </summary>
    public static Node Piece(Action<SceneObject>? onClick = null) => Compose<CardBookGroupCellView>(cell => Box(
            Column(Box(Emblem.Piece(84).Into(out cell.emblem),
                        Box(Box().Background(Palette.Raised, Metrics.Radius).Edge(Palette.Violet.WithAlpha(0.6f), 2).Size(112, 96),
                                Icon("group", 20).Tint(Palette.Violet).At(Anchor.TopRight, -8, -8))
                            .Named("MajorFrame").Hidden().Into(out cell.majorFrame),
                        Emblem.Piece(84).Named("MajorEmblem").Hidden().Into(out cell.majorEmblem))
                    .Size(112, 96),
                    Strong().Centred().Named("Name").Width(Width - 32).Into(out cell.groupName),
                    CardBookStatusView.Piece(36, 110).Into(out cell.status))
                .Gap(6).Pad(12).Justify(Alignment.Center).Fill(),
            NewDot().At(Anchor.TopRight, -10, -10).Into(out cell.newMark))
        .Size(Width, Height).OnTile().AsButton(() => onClick?.Invoke(cell.SceneObject)).Into(out cell.button));
}
