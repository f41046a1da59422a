/*
 * Loads the collection point table and, from its theme rows, builds the points per grade and their
 * sum as the rows arrive.
 */
namespace Limelight.Features.Cards;

/// <summary>The theme points that each grade is worth in the card book.</summary>
public static class CollectionPointDataControl
{
    public const string CLASSNAME = "CollectionPointDataControl";

    static readonly CodeTable<short, CollectionPointData, Data> points = new(row => new Data(row));

    public static bool IsOpened => points.IsOpened;
    public static Dictionary<short, Data> Map => points.Map;
    public static Dictionary<CardGrade, int> BasicGradePoint { get; } = [];

    /// <summary>The most points that one theme can give.</summary>
    public static int ThemeTotalPoint { get; private set; }

    public static void Open()
    {
        // Closing first resets the running total; a second Open would otherwise add the same rows
        // again.
        Close();
        points.Open(added: row =>
        {
            if (row.CollectionPointType != (short)CollectionAchievementDataControl.TYPE.THEME)
                return;

            // Expects one theme row per grade: a repeated grade would replace its entry here yet
            // still add to the total below.
            BasicGradePoint[row.CardGrade] = row.PointValue;
            ThemeTotalPoint += row.PointValue;
        });
    }

    public static void Close()
    {
        points.Close();
        BasicGradePoint.Clear();
        ThemeTotalPoint = 0;
    }

    public static Data? Find(short code) => points.Find(code);

    public sealed class Data(CollectionPointData model)
    {
        public short Code => model.code;
        public short CollectionPointType => model.collectionPointType;
        /// <summary>
        /// A row without a grade counts as grade C.
        /// </summary>
        public CardGrade CardGrade => (CardGrade?)model.cardGrade ?? CardGrade.C;
        public int PointValue => model.pointValue;
    }
}
