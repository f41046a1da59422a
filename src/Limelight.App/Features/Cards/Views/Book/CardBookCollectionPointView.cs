/*
 * Fills a panel with a title, two messages, a point total and one mission row. SetCollection
 * copies a Params into the labels, passes its nested param to the row's SetMission and lets
 * GetPointText build the total. The receive action given to Piece goes straight on to the row's
 * button.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One collection panel of the card book's main tab: its points so far and the current level of its ladder.</summary>
public sealed class CardBookCollectionPointView : View
{
    public sealed class Params
    {
        public string title = "", subNoticeMessage = "", noticeMessage = "", pointFormat = "";
        public int progressPoint, totalPoint;
        public CardBookCollectionPointCellView.Param? param;

        /// <summary>
        /// The format takes the progress as {0} and the total as {1}: "{0} / {1}" with 12 and 50
        /// reads "12 / 50".
        /// </summary>
        public string GetPointText() => string.Format(CultureInfo.InvariantCulture, pointFormat,
            progressPoint.ToCommaSeparatedStringI(3), totalPoint.ToCommaSeparatedStringI(3));

        public void Dispose() => (title, subNoticeMessage, progressPoint, totalPoint, param) = ("", "", 0, 0, null);
    }

    Label title = null!;
    Label? subMessage;
    Label message = null!;
    Label totalPoint = null!;
    CardBookCollectionPointCellView row = null!;

    public CardBookCollectionPointCellView Row => row;
    public string? PointText => totalPoint.Text;

    public void SetCollection(Params p)
    {
        title.Text = p.title;
        if (subMessage is not null)
        {
            subMessage.Text = p.subNoticeMessage;
            subMessage.SceneObject.SetActive(true);
        }
        message.Text = p.noticeMessage;
        // Without a param the mission row keeps what it showed before.
        if (p.param is not null)
            row.SetMission(p.param);
        totalPoint.Text = p.GetPointText();
    }

    public static Node Piece(Action onReceive) => Compose<CardBookCollectionPointView>(view => PanelOf(
            Row(Heading().Grow().Into(out view.title), Heading().Tint(Palette.Gold).Named("Points").Into(out view.totalPoint)).Gap(12),
            Caption().Wrapped().Into(out view.message),
            Caption().Wrapped().Tint(Palette.Magenta).Named("SubNotice").Into(out view.subMessage),
            CardBookCollectionPointCellView.Piece(onReceive).Into(out view.row))
        .Gap(8).Named("Collection"));
}
