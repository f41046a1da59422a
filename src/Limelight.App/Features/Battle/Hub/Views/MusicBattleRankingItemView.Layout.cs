using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleRankingItemView
{
    public const float RowHeight = 60, FirstRowHeight = 84;

    static readonly Color[] MedalTints = [Palette.Gold, Color.Rgb(0xC9D2E3), Color.Rgb(0xD99A5B)];

    /// <summary>A row of the ranking list; it fills the list's width and the height that the list gives it.</summary>
    public static Node Piece() => Compose<MusicBattleRankingItemView>(item => Box(
            OrdinaryRow(item).Fill(0, 2, 0, 2),
            FirstRow(item).Fill(0, 2, 0, 2).Hidden(),
            SelectionFrame().Named("Select").Into(out item.select).Hidden(),
            // The climb's mark sits by the place that it raised, clear of the record at the row's right end.
            Icon("up", 18).Tint(Palette.Lime).Named("Promote").At(Anchor.Left, 6, 0).Into(out item.promote).Hidden(),
            SpriteList("icons/medal", "icons/medal", "icons/medal").Into(out item.rankSprites))
        .Height(RowHeight).Named("RankingItem"));

    static Node OrdinaryRow(MusicBattleRankingItemView item) => Row(
            Place(Heading(), 28, out item.rankImage, out item.rankText),
            Box(Profile.Piece(40).Into(out item.profile)).Named("Face").Into(out item.face),
            Who(17, out item.nickname, out item.noneText, out item.time,
                Record(() => Strong().FontSize(16), 12, out item.win, out item.draw, out item.lose)))
        .Gap(12).Pad(12, 4).Background(Palette.Raised, Metrics.Radius).Named("Base").Into(out item.baseObj);

    static Node FirstRow(MusicBattleRankingItemView item) => Row(
            Place(TitleText(), 40, out item.firstRankImage, out item.firstRankText),
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 88), Profile.Piece(56).Into(out item.firstProfile)).Named("Face").Into(out item.firstFace),
            // The leader's figures run to three digits each; they stand closer so that the name keeps its room.
            Who(20, out item.firstNickname, out item.firstNoneText, out item.firstTime,
                Record(() => Heading().FontSize(17), 8, out item.firstWin, out item.firstDraw, out item.firstLose)))
        .Gap(12).Pad(12, 4).Background(Color.Rgb(0x4A3C1E), Metrics.Radius).Edge(Palette.Gold.WithAlpha(0.6f)).Named("First")
        .Into(out item.firstObj);

    static Node Place(Node number, float medal, out Image image, out Label text) => Box(
            Icon("medal", medal).Named("RankImage").Into(out image),
            number.Centred().Named("RankText").Into(out text))
        .Size(56, 48).Named("Place");

    // The time of the first battle runs under both the name and the record, which it needs the room of.
    static Node Who(float fontSize, out NickName nickname, out Label none, out Label time, Node record) => Column(
            Row(NickName.Piece(fontSize).Into(out nickname),
                Strong().Tint(Palette.Muted).Named("None").Into(out none), Spacer(), record).AlignSelf(Alignment.Stretch),
            Caption().FontSize(14).Named("Time").Into(out time))
        .Gap(2).Grow().Align(Alignment.Start);

    static Node Record(Func<Node> figure, float gap, out Label win, out Label draw, out Label lose) => Row(
            figure().Tint(Palette.Lime).Named("Win").Into(out win),
            figure().Named("Draw").Into(out draw),
            figure().Tint(Palette.Magenta).Named("Lose").Into(out lose))
        .Gap(gap).Named("Record");
}
