using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// The older form of the weekly league popup: the class badge, the group's rows with their marks, the five score slots and the time
/// left. Nothing opens it; the hub took its place.
/// </summary>
public sealed class LeagueWeeklyPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Weekly_Old";
    const int Rows = 6, ScoreSlots = 5;

    /// <summary>One of the five score slots: lit once a song has a score.</summary>
    public sealed class MyScoreList
    {
        public SceneObject enable = null!;
        public Label title = null!, score = null!;
        public RawImage image = null!;
    }

    LeagueClassView leagueClass = null!;
    readonly List<RankingItem> rows = [];
    readonly List<SceneObject> promoteMarks = [], degradeMarks = [];
    readonly MyScoreList[] myScoreList = [.. Enumerable.Range(0, ScoreSlots).Select(_ => new MyScoreList())];
    Label remainingTime = null!;

    public IReadOnlyList<RankingItem> RankingRows => rows;
    public IReadOnlyList<MyScoreList> ScoreList => myScoreList;
    public LeagueClassView LeagueClass => leagueClass;
    public Label RemainingTime => remainingTime;

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueWeeklyPopup popup) => Dialog.Large(popup,
        Row(LeagueClassView.Piece(44).Into(out popup.leagueClass), Spacer(),
            Row(Icon("clock", 20).Tint(Palette.Muted), Strong().Into(out popup.remainingTime)).Gap(8)).Gap(16),
        Scrolling(Column(Repeat(Rows, row => Row(
                    Box(Icon("up", 20).Tint(Palette.Lime).Named("Promote").Into(popup.promoteMarks).Hidden(),
                        Icon("down", 20).Tint(Palette.Magenta).Named("Degrade").Into(popup.degradeMarks).Hidden()).Size(24),
                    RankingItem.Piece().Into(popup.rows).Grow())
                .Gap(8).Named($"Row{row}").AlignSelf(Alignment.Stretch))).Gap(8))
            .Grow().AlignSelf(Alignment.Stretch),
        Row(Repeat(ScoreSlots, slot => Column(
                Box(Photo(56, 56, Metrics.Radius).Into(out popup.myScoreList[slot].image),
                    Box(Icon("note", 24).Tint(Palette.Unlit)).Size(56).Background(Palette.Well, Metrics.Radius)
                        .Named("Empty").Into(out popup.myScoreList[slot].enable)),
                Caption().Into(out popup.myScoreList[slot].title),
                Strong().Tint(Palette.Gold).Into(out popup.myScoreList[slot].score)).Gap(4).Named($"Score{slot}"))).Gap(24),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
