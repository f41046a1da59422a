/*
 * Draws one group's page from a Params and reports its buttons as events. Refresh picks the
 * arrangement that fits the member count, fills its slots, places the summary labels and then
 * draws the grade and theme bonuses. Piece creates all arrangements and labels up front, so
 * Refresh only shows, hides and fills them. Each event carries the clicked object; for Item that
 * is the slot, named by its artist index.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// One group's page: its name, a slot for each member with the card that they wear, what the members do, the grade and theme bonuses of
/// the formation and the group's buttons.
/// </summary>
public sealed class InvenGroupItemView : View
{
    public enum EVENT { Item, AutoEquip, SelectSubGroup, Help, CardHelp, AllUnequip, SelectTheme, SelectMusic }

    public sealed class Params : IDisposable
    {
        public string? name;
        /// <summary>
        /// summaryCount only decides whether the arrangement shows its divider; the labels are
        /// drawn from the summary list itself.
        /// </summary>
        public int memberCount, summaryCount;
        public List<int> exposeArtistIndexList = [];
        public List<CardSmallView.Params?> cardParams = [];
        public List<string> summary = [];
        public string? gradeHeader, gradeEmpty;
        /// <summary>
        /// A gradeValue of -1 means that the formation has no grade, and gradeEmpty is shown in
        /// place of the picture.
        /// </summary>
        public int gradeValue = -1, gradeScore;
        public string? themeHeader, themeEmpty;
        /// <summary>
        /// Below 1 there is no theme, and themeEmpty is shown in place of the picture and level.
        /// </summary>
        public int themeLevel;
        public WWWFile.DownloadPath? themePath;
        public string? themeText, autoEquipText, selectSubGroupText, allUnEquipText, themeEquipText, selectMusicText;

        /// <summary>
        /// Does nothing, so the object that GetParam hands out again and again stays usable after a
        /// using block.
        /// </summary>
        public void Dispose() { }
    }

    internal Vector2 cardInterval = new(85, -116), summaryInterval = new(95, 0);

    // The theme's level and name share the panel's row with the theme's picture.
    const float BonusFigureSize = 14;
    /// <summary>
    /// Widths of the group's name: the first without sub-groups, the narrower second when their
    /// button and the help button need room.
    /// </summary>
    internal float[] groupWidth = [300, 216];
    internal Label groupName = null!;
    /// <summary>
    /// Piece adds these in order of size, so the arrangement for n members is at index n - 1, from
    /// 1 slot up to 7.
    /// </summary>
    internal readonly List<InvenGroupCardPositionView> cardPositionViews = [];
    internal readonly List<Label> summaryLabels = [];
    internal Label gradeHeader = null!, gradeText = null!, gradeEmpty = null!;
    internal Image grade = null!;
    internal SpritesComponent gradeSprites = null!;
    internal Label themeHeader = null!, themeText = null!, themeEmpty = null!, themeLevelText = null!;
    internal RawImage themeImage = null!;
    internal ButtonCache btnAutoEquip = null!, btnAllUnequip = null!, btnThemeEquip = null!, btnSelectMusic = null!;
    internal ButtonCache btnSelectSubGroup = null!, btnHelp = null!;
    internal SceneObject bottomButtons = null!;
    Params? param;

    /// <summary>
    /// Hands out the same object each time, so a caller must overwrite old values and clear the
    /// lists before filling them again.
    /// </summary>
    public Params GetParam() => param ??= new();

    public void Refresh(Params p)
    {
        groupName.Text = p.name;
        // All are hidden first, because SetCardItem shows only its own arrangement and the one
        // from the last Refresh would stay in sight.
        cardPositionViews.ForEach(layout => layout.SceneObject.SetActive(false));
        // With 7 arrangements, 1 to 6 members use their own: 5 members take index 4. Any other
        // count, 0 and 7 included, takes the last one without its divider, and SetCardItem then
        // hides the slots that have no entry in cardParams.
        var (layout, extra) = p.memberCount < cardPositionViews.Count && p.memberCount > 0
            ? (cardPositionViews[p.memberCount - 1], p.summaryCount > 0) : (cardPositionViews[^1], false);
        layout.SetCardItem(p.cardParams, p.exposeArtistIndexList, clicked => DoEvent(EVENT.Item, clicked), extra);
        AllocateSummary(p.summary);
        (btnAutoEquip.Text, btnAllUnequip.Text, btnThemeEquip.Text, btnSelectMusic.Text) =
            (p.autoEquipText, p.allUnEquipText, p.themeEquipText, p.selectMusicText);
        // A null text means that the group has no sub-groups, which hides both the selection and
        // the help button and widens the name.
        var hasSubGroups = p.selectSubGroupText is not null;
        groupName.Transform.Width = groupWidth[hasSubGroups ? 1 : 0];
        (btnSelectSubGroup.Visible, btnHelp.Visible) = (hasSubGroups, hasSubGroups);
        btnSelectSubGroup.Text = p.selectSubGroupText;
        DrawGrade(p);
        DrawTheme(p);
    }

    /// <summary>
    /// Spreads the labels around the middle of their box by their number, and hides those left over
    /// from a longer summary.
    /// </summary>
    internal void AllocateSummary(List<string> summary)
    {
        summaryLabels.ForEach(label => label.SceneObject.SetActive(false));
        var w = summaryInterval.X;
        for (var i = 0; i < summary.Count && i < summaryLabels.Count; i++)
        {
            // With an interval of 95, two labels stand at -101 and 101, three at -95, 0 and 95,
            // and a single one at 0.
            var x = summary.Count switch
            {
                2 => -(w + 6) + 2 * (w + 6) * i,
                3 => w * i - w,
                _ => 0,
            };
            var label = summaryLabels[i];
            label.SceneObject.SetActive(true);
            label.Transform.AnchoredPosition = new(x, 0);
            label.Text = summary[i];
        }
    }

    void DrawGrade(Params p)
    {
        gradeHeader.Text = p.gradeHeader;
        // A theme alone is enough for a figure: a score of 0 with a theme gives "+0", while
        // neither gives a dash.
        gradeText.Text = p.gradeScore > 0 || p.themeLevel > 0 ? "+" + p.gradeScore.ToCommaSeparatedStringI() : "-";
        gradeEmpty.SceneObject.SetActive(p.gradeValue == -1);
        grade.SceneObject.SetActive(p.gradeValue != -1);
        gradeEmpty.Text = p.gradeEmpty;
        // When the list has no sprite for this grade, the picture keeps the one it had.
        if (p.gradeValue != -1)
            grade.Sprite = gradeSprites.GetSprite(p.gradeValue) ?? grade.Sprite;
    }

    void DrawTheme(Params p)
    {
        themeHeader.Text = p.themeHeader;
        var hasTheme = p.themeLevel >= 1;
        themeEmpty.SceneObject.SetActive(!hasTheme);
        themeImage.SceneObject.SetActive(hasTheme);
        themeLevelText.SceneObject.SetActive(hasTheme);
        themeEmpty.Text = p.themeEmpty;
        // Returns before the picture is requested, so themePath is used only when there is a
        // theme.
        if (!hasTheme)
        {
            themeText.Text = "-";
            return;
        }
        URLsControl.SetCdnTexture(themeImage, p.themePath);
        // The level is written the same in every language, for example "Lv 3", while themeText
        // comes ready from the caller.
        themeLevelText.Text = string.Format(CultureInfo.InvariantCulture, "Lv {0}", p.themeLevel);
        themeText.Text = p.themeText;
    }

    protected override void OnDestroyed()
    {
        // Lets go of the theme's texture before the base class finishes, and skips this if the
        // image is no longer there.
        themeImage.OrNull()?.Texture = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Raises the same event as the slot callback that Refresh passes to SetCardItem, so a listener
    /// handles both alike.
    /// </summary>
    public void OnItem(SceneObject clicked) => DoEvent(EVENT.Item, clicked);
    public void OnAutoEquip(SceneObject clicked) => DoEvent(EVENT.AutoEquip, clicked);
    public void OnSelectSubGroup(SceneObject clicked) => DoEvent(EVENT.SelectSubGroup, clicked);
    public void OnHelp(SceneObject clicked) => DoEvent(EVENT.Help, clicked);
    public void OnAllUnequip(SceneObject clicked) => DoEvent(EVENT.AllUnequip, clicked);
    public void OnSelectTheme(SceneObject clicked) => DoEvent(EVENT.SelectTheme, clicked);
    public void OnSelectMusic(SceneObject clicked) => DoEvent(EVENT.SelectMusic, clicked);

    /// <summary>The page with the host's arrows beside the name and its page counter under it.</summary>
    public static Node Piece(Node arrows, Node count) => Compose<InvenGroupItemView>(view => Column(
            Row(Column(Heading().Named("GroupName").Into(out view.groupName), count).Gap(0).Align(Alignment.Start).Grow(),
                    SmallButton(default, null, "group").OnClickObject(view.OnSelectSubGroup).Named("SelectSubGroup")
                        .Into(out view.btnSelectSubGroup),
                    IconButton("help").OnClickObject(view.OnHelp).Named("Help").Into(out view.btnHelp),
                    arrows)
                .Gap(8),
            Box([.. Enumerable.Range(1, 7).Select(slots => InvenGroupCardPositionView.Piece(slots, slots > 5 ? 4 : 5, slots > 5 ? 0.6f : 0.7f)
                    .Named($"Layout{slots}").Into(view.cardPositionViews))])
                .Named("Formation"),
            Box([.. Enumerable.Range(0, 3).Select(_ => Strong().FontSize(15).Centred().Width(90).Into(view.summaryLabels))])
                .Height(20).Named("Summary"),
            Row(Bonus(Caption().Into(out view.gradeHeader),
                    Box(Art("cards/grade-c", 32, 32).Named("Grade").Into(out view.grade),
                            Caption().Named("GradeEmpty").Into(out view.gradeEmpty),
                            SpriteList("cards/grade-c", "cards/grade-b", "cards/grade-a", "cards/grade-s", "cards/grade-r")
                                .Into(out view.gradeSprites)).Height(32),
                    Strong().Tint(Palette.Gold).Into(out view.gradeText)).Named("GradePanel"),
                Bonus(Caption().Into(out view.themeHeader),
                    Box(Photo(96, 28).Named("ThemeImage").Into(out view.themeImage),
                        Caption().Named("ThemeEmpty").Into(out view.themeEmpty)).Height(32),
                    Row(Strong().FontSize(BonusFigureSize).Tint(Palette.Cyan).Named("ThemeLevel").Into(out view.themeLevelText),
                        Strong().FontSize(BonusFigureSize).Tint(Palette.Gold).Into(out view.themeText)).Gap(6)).Named("ThemePanel"))
                .Gap(8),
            Column(Row(PrimaryButton().OnClickObject(view.OnAutoEquip).Named("AutoEquip").Into(out view.btnAutoEquip).Grow(),
                    SmallButton(default, null, "close").OnClickObject(view.OnAllUnequip).Named("AllUnequip").Into(out view.btnAllUnequip))
                .Gap(8),
            Row(SmallButton(default, null, "sparkle").OnClickObject(view.OnSelectTheme).Named("SelectTheme").Into(out view.btnThemeEquip),
                    SmallButton(default, null, "note").OnClickObject(view.OnSelectMusic).Named("SelectMusic")
                        .Into(out view.btnSelectMusic))
                .Gap(8))
                .Gap(8).Named("BottomButtons").Into(out view.bottomButtons))
        .Gap(8));

    // Header and value side by side, so that both bonuses fit one short row.
    // The header takes the panel's whole width, so that a longer language's word is not cut short by the picture beside the figure.
    static Node Bonus(Node header, Node value, Node figure) =>
        Column(header, Row(figure.Grow(), value).Gap(8)).Gap(2).Pad(12, 6).OnTile().Grow();
}
