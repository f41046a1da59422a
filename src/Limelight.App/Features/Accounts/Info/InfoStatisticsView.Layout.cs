using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoStatisticsView
{
    public const string TemplatePath = "Info/InfoStatistics";

    const float NameWidth = 180, Album = 96, GaugeWidth = 220;

    [Template(TemplatePath)]
    static Node Layout(InfoStatisticsView view) => Piece(view);

    public static Node Piece() => Compose<InfoStatisticsView>(Piece);

    // Three columns fill the page from top to foot: the card book over the best card, the week's high score over its most played
    // song, and the month's four counters. The card book's gauge has a line of its own, so that its button stands clear of it.
    static Node Piece(InfoStatisticsView view) => Row(
            Column(Block("CardBook", InfoBasicView.BlockTitle().Into(out view.cardbookTitle),
                        Column(Row(Title(out view.cardbookGroupName, Strong), Spacer()),
                            CardBookStatusView.Piece(40, GaugeWidth).Into(out view.cardbookStatus),
                            Row(Spacer(), SmallButton(default, view.OnCardBook, "book").Named("CardBook").Into(out view.btnCardbook)))
                            .Gap(8).AlignSelf(Alignment.Stretch)),
                    Block("BestCard", InfoBasicView.BlockTitle().Into(out view.bestCardTitle),
                        Row(CardSmallView.Piece(0.7f).Into(out view.bestCardView),
                            Column(Title(out view.bestCardArtistName, Strong), Title(out view.bestCardThemeName, Caption)).Gap(4))
                            .Gap(12)))
                .Gap(16).Width(340).AlignSelf(Alignment.Stretch),
            Column(Block("HighScore", InfoBasicView.BlockTitle().Into(out view.highScoreTitle),
                        Song(out view.highScoreAlbum, Figure(Palette.Gold).Into(out view.highScore),
                            Title(out view.highScoreMusicName, Strong), Title(out view.highScoreGroupName, Caption))),
                    // The count of plays stands beside the play mark, so that it reads as plays even before a song has any.
                    Block("MostPlay", InfoBasicView.BlockTitle().Into(out view.mostPlayTitle),
                        Song(out view.mostPlayAlbum,
                            Row(Icon("play", 20).Tint(Palette.Cyan), Figure(Palette.Cyan).Into(out view.mostPlayCount)).Gap(6),
                            Title(out view.mostPlayMusicName, Strong), Title(out view.mostPlayGroupName, Caption))))
                .Gap(16).Width(340).AlignSelf(Alignment.Stretch),
            Column(Counter("AllSuperPerfect", "star", out view.monthAllSPerpectTitle, out view.monthAllSPerpectCount),
                    Counter("PlayCount", "play", out view.monthPlayCountTitle, out view.monthPlayCount),
                    Counter("MyRecord", "trophy", out view.monthMyRecordCountTitle, out view.monthMyRecordCount),
                    Counter("Attendance", "calendar", out view.monthAttendCountTitle, out view.monthAttendCount))
                .Gap(12).Grow().AlignSelf(Alignment.Stretch))
        .Gap(16).Align(Alignment.Start).Size(InfoBasicView.PageWidth, InfoBasicView.PageHeight).Named("InfoStatistics");

    static Node Block(string name, Node title, Node body) => Column(title, body).Gap(8).Pad(16).OnPanel().Grow().Named(name);

    static Node Title(out FlowTitle title, Func<Words, Node> label) =>
        FlowTitle.Piece(NameWidth, () => label(default)).Into(out title);

    static Node Figure(Color tint) => Heading().FontSize(26).Tint(tint);

    // A song's cover lies over a well with a note, which is what shows while the week has no such song.
    static Node Song(out RawImage album, Node figure, Node name, Node group) =>
        Row(Box(Box(Icon("note", Album * 0.4f).Tint(Palette.Unlit)).Named("Empty").Size(Album).Background(Palette.Well, Metrics.Radius)
                    .Edge(Palette.Edge),
                Photo(Album, Album, Metrics.Radius).Into(out album)).Size(Album),
            Column(figure, name, group).Gap(2)).Gap(12);

    static Node Counter(string name, string icon, out Label title, out Label count) =>
        ListRow(Icon(icon, 24).Tint(Palette.Gold), Caption().Wrapped().Grow().Into(out title), Heading().Into(out count))
            .Named(name).MinHeight(72).Grow();
}
