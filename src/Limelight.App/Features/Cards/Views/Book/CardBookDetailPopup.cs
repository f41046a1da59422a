/*
 * Shows the details of one card group: a header with emblem, grades, gauge, points and favourite
 * switch, above a list of theme rows. OnBuild loads the list, with the popup as its source, and
 * fills the header from Param. The list then asks the popup for row count, height and cells, and
 * the rows get their contents from the caller's eventCallback. Pressing the favourite button is
 * the one action that changes Param here; tile clicks are passed on to onClickEventHandler.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// One group of a card book: its grade and the next, the points that each grade of card and each theme give, the favourite switch, and a
/// row for each theme with a slot for each member.
/// </summary>
public sealed class CardBookDetailPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_CardBook_Detail";
    public const int GradePoints = 5;

    public new sealed class Params : Popup.Params
    {
        public DownloadPath? emblemPath;
        public string groupName = "";
        public float gauge;
        public int groupCode;
        public bool isRGrade;
        public int grade, gradeNext, level;
        public bool isMaxLevel;
        public string count = "";
        public int themeCount, memberCount;
        public CardBookDetailCellView.EventCallback? eventCallback;
        public Action<CardBookDetailPopup, CardCollectionView>? onClickEventHandler;
        /// <summary>
        /// The order is the reverse of Palette.Grades: entry 0 is tinted with Palette.Grades[4] and
        /// entry 4 with Palette.Grades[0].
        /// </summary>
        public string[] gradePoint = new string[GradePoints];
        public string themePointTxt = "";
        public bool isMe;
        public string favoriteTxt = "";
        public bool isFavorite;
    }

    /// <summary>The grade shown on one side of the arrow: its letter, MAX, or the R level.</summary>
    public sealed class GradeInfo
    {
        public Image image = null!;
        public SceneObject maxLevel = null!;
        public Label level = null!;
    }

    public sealed class FavoriteToggleCache
    {
        public ButtonCache favoriteBtn = null!;
        public SceneObject normal = null!, selected = null!;
    }

    public sealed class CardBookDetailPointAreaView
    {
        public readonly Label[] gradePoint = new Label[GradePoints];
        public Label themePoint_Text = null!;
    }

    Emblem emblem = null!;
    FlowTitle groupName = null!;
    Image gauge = null!;
    SceneObject tail = null!;
    SpritesComponent gradeSprites = null!;
    /// <summary>
    /// These exist before the layout runs, because Layout hands them to Grade, which fills in their
    /// parts.
    /// </summary>
    readonly GradeInfo grade = new(), gradeNext = new();
    Label count = null!;
    RecyclingList list = null!;
    CardBookDetailCellView row = null!;
    /// <summary>
    /// The tile step of 142 and the six columns repeat those of CardBookDetailCellView; change both
    /// sides together, or the rows get the wrong height.
    /// </summary>
    internal int defaultSpace = 174, cellIntervalY = 142, maxColumn = 6;
    readonly FavoriteToggleCache favoriteToggle = new();
    Label favoriteText = null!;
    readonly CardBookDetailPointAreaView pointArea = new();

    public RecyclingList Scroller => list;
    public Params Param => (Params)paramBuffer!;
    public bool IsFavoriteShown => favoriteToggle.selected.ActiveSelf;
    public bool IsFavoriteNormalShown => favoriteToggle.normal.ActiveSelf;
    public ButtonCache FavoriteButton => favoriteToggle.favoriteBtn;
    public CardBookDetailCellView? RowAt(int dataIndex) => list.GetCellViewAtDataIndex(dataIndex) as CardBookDetailCellView;

    protected override void OnBuild()
    {
        base.OnBuild();
        list.Source = this;
        list.ReloadData();
        var p = Param;
        emblem.UpdateEmblem(p.emblemPath, Emblem.DIRECTION.Center);
        groupName.SetText(p.groupName);
        SetGrade(grade, p.isRGrade, p.grade, false, p.level);
        SetGrade(gradeNext, p.isRGrade, p.gradeNext, p.isMaxLevel, p.level + 1);
        SetGauge(p.gauge);
        count.Text = p.count;
        favoriteToggle.favoriteBtn.Interactable = p.isMe;
        favoriteText.Text = p.favoriteTxt;
        // Without isMe neither heart is shown, to match the button that was disabled above.
        if (p.isMe)
            SetFavoriteToggle(p.isFavorite);
        else
        {
            favoriteToggle.normal.SetActive(false);
            favoriteToggle.selected.SetActive(false);
        }
        SetPointArea();
    }

    /// <summary>
    /// The image is turned off when value has no sprite. Only an R grade goes on to a level: at
    /// level 3 the left block shows 3 and the right block 4, or MAX when isMaxLevel is set. OnBuild
    /// passes false for the left block, so that one shows its number even at the top level. Both
    /// marks are hidden first, so that at most one is on.
    /// </summary>
    void SetGrade(GradeInfo block, bool isRGrade, int value, bool isMaxLevel, int level)
    {
        block.image.Sprite = gradeSprites.GetSprite(value);
        block.image.Enabled = block.image.Sprite is not null;
        block.maxLevel.SetActive(false);
        block.level.SceneObject.SetActive(false);
        if (!isRGrade)
            return;
        if (isMaxLevel)
            block.maxLevel.SetActive(true);
        else
        {
            block.level.Text = level.ToString(CultureInfo.InvariantCulture);
            block.level.SceneObject.SetActive(true);
        }
    }

    void SetGauge(float value)
    {
        // An empty or full gauge has no tail, and a value outside 0 to 1 hides it too.
        var partial = value is > 0 and < 1;
        tail.SetActive(partial);
        gauge.FillAmount = value;
        if (!partial)
            return;
        // The tail rides the end of the fill, and never starts before the gauge does.
        var (width, half) = (gauge.Transform.Parent!.Width, tail.Transform.Width / 2);
        // Taking off half the tail's width centres it on the end of the fill: width 200, tail 24
        // and value 0.5 give 100 - 12 = 88. At 0.05 the fill ends at 10, which is less than 12, so
        // X becomes 0.
        tail.Transform.AnchoredPosition = tail.Transform.AnchoredPosition with { X = half < width * value ? width * value - half : 0 };
    }

    void SetFavoriteToggle(bool on)
    {
        favoriteToggle.selected.SetActive(on);
        favoriteToggle.normal.SetActive(!on);
    }

    void SetPointArea()
    {
        // A short array or a null entry gives a blank label, so no label keeps its old text.
        for (var i = 0; i < GradePoints; i++)
            pointArea.gradePoint[i].Text = Param.gradePoint.ElementAtOrDefault(i) ?? "";
        pointArea.themePoint_Text.Text = Param.themePointTxt;
    }

    /// <summary>
    /// Asks only the active rows to refresh; grades, gauge and points stay as OnBuild set them.
    /// </summary>
    protected override void OnRefresh()
    {
        base.OnRefresh();
        list.RefreshActiveCellViews();
    }

    /// <summary>
    /// The stored flag and the hearts flip only after SetFavorite returns true, so a refusal leaves
    /// the display as it was. Param.isFavorite has to change as well, since the next press flips
    /// from it.
    /// </summary>
    public void OnMyFavoriteGroupFIVE()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!CardBookControl.SetFavorite(Param.groupCode))
            return;
        Param.isFavorite = !Param.isFavorite;
        SetFavoriteToggle(Param.isFavorite);
    }

    /// <summary>
    /// The soft cast gives 0 rows when paramBuffer is null or of another type.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => (paramBuffer as Params)?.themeCount ?? 0;

    /// <summary>
    /// Each row has memberCount slots, so the heights are equal and dataIndex is not used. The
    /// whole-number division comes before the product: 6 members give 174, 7 give 174 + 142 = 316,
    /// and 0 gives 174.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => defaultSpace + (Param.memberCount - 1) / maxColumn * cellIntervalY;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(row);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // The click looks up Param when pressed, because a tile is wired once and outlives this
        // call.
        if (Param.eventCallback is { } handler)
            cell.SetItem(Param.memberCount, handler, tile => Param.onClickEventHandler?.Invoke(this, tile));
        return cell;
    }

    /// <summary>
    /// Grade numbers pick their picture from this list, so its order decides which letter a number
    /// shows.
    /// </summary>
    static readonly string[] Grades = ["cards/grade-c", "cards/grade-b", "cards/grade-a", "cards/grade-s", "cards/grade-r"];

    [Template(Folder + TemplatePath)]
    static Node Layout(CardBookDetailPopup popup) => Dialog.Large(popup,
        Row(Emblem.Piece(72).Into(out popup.emblem),
                Column(FlowTitle.Piece(300, () => TitleText()).Into(out popup.groupName),
                        // An arrow with a shaft reads as the way from this grade to the next, where a bare chevron looked like a button.
                        Row(Grade(popup.grade), Icon("arrow", 20).Tint(Palette.Muted).Named("GradeArrow"),
                                Grade(popup.gradeNext),
                                Column(Box(Gauge(out popup.gauge, Palette.Lime, 10).Width(200),
                                        Halo(Palette.Lime.WithAlpha(0.6f), 24).Named("Tail").At(Anchor.Left, 0, 0).Hidden()
                                            .Into(out popup.tail)),
                                    Caption().Into(out popup.count)).Gap(4).Align(Alignment.Start))
                            .Gap(12),
                        SpriteList(Grades).Into(out popup.gradeSprites))
                    .Gap(6).Align(Alignment.Start),
                Spacer(),
                PointArea(popup.pointArea),
                Column(Box(Box(Icon("heart-outline", 26)).Fill().Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Named("Normal")
                                .Into(out popup.favoriteToggle.normal),
                            Box(Icon("heart", 26).Tint(Palette.Magenta)).Fill().Background(Palette.Raised, Metrics.Round)
                                .Edge(Palette.Magenta, 2).Named("Selected").Hidden().Into(out popup.favoriteToggle.selected))
                        .Size(Metrics.Touch).AsButton(popup.OnMyFavoriteGroupFIVE).Named("Favorite")
                        .Into(out popup.favoriteToggle.favoriteBtn),
                    Caption().Centred().Width(96).Into(out popup.favoriteText))
                    .Gap(4))
            .Gap(16).Pad(8, 0),
        Divider(),
        ListOf(CardBookDetailCellView.Piece().Into(out popup.row)).Grow().AlignSelf(Alignment.Stretch).Into(out popup.list));

    /// <summary>
    /// The letter, the MAX mark and the level share one square of 44, and both marks stay hidden
    /// until SetGrade picks one. Grades[0] is just a first picture, which SetGrade replaces.
    /// </summary>
    static Node Grade(GradeInfo block) => Box(
            Art(Grades[0], 44, 44).Named("Grade").Into(out block.image),
            Art("cards/max", 40, 18).Named("Max").At(Anchor.Bottom, 0, -6).Hidden().Into(out block.maxLevel),
            Strong().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.BottomRight, 6, -4).Hidden().Into(out block.level))
        .Size(44);

    // The five grades' points in a column from R down to C, the theme points under them.
    static Node PointArea(CardBookDetailPointAreaView area) => Column(
            Row(Enumerable.Range(0, GradePoints).Select(i => Caption().Tint(Palette.Grades[GradePoints - 1 - i])
                    .Named("Grade" + i.ToString(CultureInfo.InvariantCulture)).Into(out area.gradePoint[i])))
                .Gap(10),
            Strong().Tint(Palette.Gold).Named("ThemePoint").Into(out area.themePoint_Text))
        .Gap(4).Align(Alignment.End).Named("Points");
}
