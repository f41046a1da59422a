using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoStatisticsView
{
    public const string TemplatePath = "Info/InfoStatistics";

    const float NameWidth = 180, Album = 96;

    [Template(TemplatePath)]
    static Node Layout(InfoStatisticsView view) => Piece(view);

    public static Node Piece() => Compose<InfoStatisticsView>(Piece);

    static Node Piece(InfoStatisticsView view) => Row(
            Column(Block("CardBook", InfoBasicView.BlockTitle().Into(out view.cardbookTitle),
                        Row(CardBookStatusView.Piece(40, 96).Into(out view.cardbookStatus),
                            Column(Title(out view.cardbookGroupName, Strong),
                                    SmallButton(default, view.OnCardBook, "book").Named("CardBook").Into(out view.btnCardbook))
                                .Gap(8))
                            .Gap(12)),
                    Block("BestCard", InfoBasicView.BlockTitle().Into(out view.bestCardTitle),
                        Row(CardSmallView.Piece(0.7f).Into(out view.bestCardView),
                            Column(Title(out view.bestCardArtistName, Strong), Title(out view.bestCardThemeName, Caption)).Gap(4))
                            .Gap(12)))
                .Gap(16).Width(340),
            Column(Block("HighScore", InfoBasicView.BlockTitle().Into(out view.highScoreTitle),
                        Song(out view.highScoreAlbum, Figure(Palette.Gold).Into(out view.highScore),
                            Title(out view.highScoreMusicName, Strong), Title(out view.highScoreGroupName, Caption))),
                    Block("MostPlay", InfoBasicView.BlockTitle().Into(out view.mostPlayTitle),
                        Song(out view.mostPlayAlbum, Figure(Palette.Cyan).Into(out view.mostPlayCount),
                            Title(out view.mostPlayMusicName, Strong), Title(out view.mostPlayGroupName, Caption))))
                .Gap(16).Width(340),
            Column(Counter("AllSuperPerfect", "star", out view.monthAllSPerpectTitle, out view.monthAllSPerpectCount),
                    Counter("PlayCount", "play", out view.monthPlayCountTitle, out view.monthPlayCount),
                    Counter("MyRecord", "trophy", out view.monthMyRecordCountTitle, out view.monthMyRecordCount),
                    Counter("Attendance", "calendar", out view.monthAttendCountTitle, out view.monthAttendCount))
                .Gap(12).Grow())
        .Gap(16).Align(Alignment.Start).Size(InfoBasicView.PageWidth, InfoBasicView.PageHeight).Named("InfoStatistics");

    static Node Block(string name, Node title, Node body) => Column(title, body).Gap(8).Pad(16).OnPanel().Named(name);

    static Node Title(out FlowTitle title, Func<Words, Node> label) =>
        FlowTitle.Piece(NameWidth, () => label(default)).Into(out title);

    static Node Figure(Color tint) => Heading().FontSize(26).Tint(tint);

    static Node Song(out RawImage album, Node figure, Node name, Node group) =>
        Row(Photo(Album, Album, Metrics.Radius).Into(out album), Column(figure, name, group).Gap(2)).Gap(12);

    static Node Counter(string name, string icon, out Label title, out Label count) =>
        ListRow(Icon(icon, 24).Tint(Palette.Gold), Caption().Wrapped().Grow().Into(out title), Heading().Into(out count))
            .Named(name).MinHeight(72);
}
