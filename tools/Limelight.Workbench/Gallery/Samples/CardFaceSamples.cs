/*
 * Draws the large, small and collected card faces, singly and on two sheets that put many side by
 * side. Each sheet has a template method that lays out blank pieces and a sample under the same
 * path that finds those pieces and refreshes them by index. The number of pieces in the one and
 * the indexes used in the other therefore have to agree.
 */
namespace Limelight.Workbench;

/// <summary>The card faces at every grade, level and mark.</summary>
static class CardFaceSamples
{
    /// <summary>
    /// The order matters: EveryGrade pairs it by index with its card codes and lights up index 4 as
    /// the R card.
    /// </summary>
    static readonly CardGrade[] Grades = [CardGrade.C, CardGrade.B, CardGrade.A, CardGrade.S, CardGrade.R];

    [Sample(CardLargeView.TemplatePath, Seconds = 2)]
    static void GradeS(CardLargeView face)
    {
        face.Refresh(ViewControl.SetCardLarge(CardControl.Find(10401)!, CardGrade.S, 4));
        face.ShowSelectEffect();
    }

    [Sample(CardSmallView.TemplatePath, Seconds = 2)]
    static void GradeA(CardSmallView cell) =>
        cell.RefreshWithMark(ViewControl.SetCardSmall(CardControl.Find(20301)!, CardGrade.A, 3, false));

    [Sample(CardCollectionView.TemplatePath, Seconds = 2)]
    static void Collected(CardCollectionView tile)
    {
        // As the card book draws a card that the player has collected, new since they last looked.
        var card = CardControl.Find(10401)!;
        // A card without a theme type gets no tier picture, and one without a theme gets effect 0.
        tile.RefreshWithMark(new CardCollectionView.Params
        {
            photoPath = card.SmallImagePath,
            tierPath = card.ThemeType?.GetGradeImagePath(CardGrade.S, ThemeTypeControl.TYPE.Collection),
            tier = (int)CardGrade.S,
            effectType = card.Theme?.EffectType ?? 0,
            isStencil = true,
            isValid = true,
            isNew = true,
        });
    }

    /// <summary>
    /// Seven faces: one for each of the five grades, one material and one artist without a card.
    /// </summary>
    [Template("Cards/Sheet_Large")]
    static Node LargeSheet(SceneObject root) => Sheet("Card faces",
        Row([.. Enumerable.Range(0, 7).Select(_ => CardLargeView.Piece(0.52f))]).Gap(8));

    [Sample("Cards/Sheet_Large", Seconds = 2)]
    static void EveryGrade(SceneObject sheet)
    {
        var faces = sheet.GetComponentsInChildren<CardLargeView>();
        int[] cards = [10101, 10201, 10301, 10401, 10501];
        // The index picks card, grade and level together: i = 2 is card 10301 at grade A, level 3.
        // The R card takes level 37 instead of 5.
        for (var i = 0; i < Grades.Length; i++)
            faces[i].Refresh(ViewControl.SetCardLarge(CardControl.Find(cards[i])!, Grades[i], Grades[i] == CardGrade.R ? 37 : i + 1));
        // The var pattern matches any value, so it only gives the parameters a name to pass to
        // Material.
        faces[5].Refresh(ViewControl.SetCardLarge(CardControl.Find(90003)!, CardGrade.C, 1) is var material
            ? Material(material) : null);
        faces[6].Refresh(ViewControl.GetLargeCardViewData(null, ArtistControl.Find(201)));
        faces[4].ShowSelectEffect();
    }

    /// <summary>
    /// Thirty cells: the first 20 for grades and levels, the last 10 for marks and states.
    /// </summary>
    [Template("Cards/Sheet_Small")]
    static Node SmallSheet(SceneObject root) => Sheet("Card cells",
        Grid(10, 104, 140, Enumerable.Range(0, 30).Select(_ => CardSmallView.Piece(0.82f))));

    [Sample("Cards/Sheet_Small", Seconds = 2)]
    static void EveryLevelAndMark(SceneObject sheet)
    {
        var cells = sheet.GetComponentsInChildren<CardSmallView>();
        var card = CardControl.Find(20101)!;
        // Two rows of every grade at levels 1 to 5 (R at 1 and 99), then the marks and the states of a list.
        for (var i = 0; i < 20; i++)
        {
            // Five cells share a grade while the card changes with every cell: i = 7 gives grade
            // value 1, card 20401 and level 3.
            var grade = (CardGrade)(i / 5 % 4);
            cells[i].RefreshWithMark(ViewControl.SetCardSmall(CardControl.Find(20101 + i % 4 * 100)!, grade, i % 5 + 1, false));
        }
        Action<CardSmallView.Params>[] states =
        [
            p => p.isLeader = true, p => p.isEquip = true, p => p.isLock = true, p => p.isMaterial = true, p => p.isNew = true,
            p => p.isTargetTransferCardLevel = true, p => p.isSelect = true, p => p.isSelectLock = true, p => p.isGray = true, _ => { },
        ];
        for (var i = 0; i < states.Length; i++)
        {
            var grade = Grades[i % Grades.Length];
            // Parameters are built anew for each state, so a mark doesn't carry over to the next
            // cell. For i = 4 that is grade R at level 1 + 44 = 45, marked new, in cell 24.
            var p = ViewControl.SetCardSmall(card, grade, grade == CardGrade.R ? 1 + i * 11 : i % 5 + 1, false);
            states[i](p);
            cells[20 + i].RefreshWithMark(p);
        }
        // Comes after the loop, so cell 29 ends up showing an artist without a card.
        cells[29].RefreshWithMark(ViewControl.GetSmallCardViewData(null, ArtistControl.Find(202), false));
    }

    /// <summary>
    /// Marks the parameters as a material and drops the tier picture, then returns them for use
    /// inside the Refresh call.
    /// </summary>
    static CardLargeView.Params Material(CardLargeView.Params p)
    {
        (p.isMaterialCard, p.tierPath) = (true, null);
        return p;
    }

    static Node Sheet(string title, params Node[] rows) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText(title)), Column(rows).Gap(24).BelowHeader());
}
