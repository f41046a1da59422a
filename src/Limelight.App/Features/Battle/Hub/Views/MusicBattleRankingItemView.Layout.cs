namespace Limelight.Features.Battle;

public sealed partial class MusicBattleRankingItemView
{
    public const float RowHeight = 60, FirstRowHeight = 84;

    static readonly Color[] MedalTints = [Palette.Gold, Color.Rgb(0xC9D2E3), Color.Rgb(0xD99A5B)];

    /// <summary>A row of the ranking list; it fills the list's width and the height of the first place.</summary>
    public static Node Piece() => Compose<MusicBattleRankingItemView>(item => Box(
            Ordinary(item.ordinary).Fill(0, 2, 0, 2),
            First(item.first).Fill(0, 2, 0, 2).Hidden(),
            SelectionFrame().Named("Select").Into(out item.select).Hidden(),
            Icon("up", 20).Tint(Palette.Lime).Named("Promote").At(Anchor.TopRight, -8, -6).Into(out item.promote).Hidden(),
            SpriteList("icons/medal", "icons/medal", "icons/medal").Into(out item.rankSprites))
        .Height(RowHeight).Named("RankingItem"));

    static Node Ordinary(Look look) => Row(
            Place(look, 28, Heading()),
            Box(Profile.Piece(40).Into(out look.profile)).Named("Face").Into(out look.face),
            Who(look, 17),
            Record(look, () => Strong().FontSize(16)))
        .Gap(12).Pad(12, 4).Background(Palette.Raised, Metrics.Radius).Named("Base").Into(out look.holder);

    static Node First(Look look) => Row(
            Place(look, 40, TitleText()),
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 88), Profile.Piece(56).Into(out look.profile)).Named("Face").Into(out look.face),
            Who(look, 20),
            Record(look, () => Heading().FontSize(18)))
        .Gap(12).Pad(12, 4).Background(Color.Rgb(0x4A3C1E), Metrics.Radius).Edge(Palette.Gold.WithAlpha(0.6f)).Named("First")
        .Into(out look.holder);

    static Node Place(Look look, float medal, Node number) => Box(
            Icon("medal", medal).Named("RankImage").Into(out look.rankImage),
            number.Centred().Named("RankText").Into(out look.rankText))
        .Size(56, 48).Named("Place");

    static Node Who(Look look, float fontSize) => Column(
            Row(NickName.Piece(fontSize).Into(out look.nickname),
                Strong().Tint(Palette.Muted).Named("None").Into(out look.noneText), Spacer()).AlignSelf(Alignment.Stretch),
            Caption().FontSize(14).Named("Time").Into(out look.time))
        .Gap(2).Grow().Align(Alignment.Start);

    static Node Record(Look look, Func<Node> figure) => Row(
            figure().Tint(Palette.Lime).Named("Win").Into(out look.win),
            figure().Named("Draw").Into(out look.draw),
            figure().Tint(Palette.Magenta).Named("Lose").Into(out look.lose))
        .Gap(12).Named("Record");
}
