using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The parts that the card panel, the equip panel and the intensify panel share, drawn and laid out alike.</summary>
static class InvenCardPanel
{
    public const float CardScale = 0.55f;
    const float BadgeSize = 32;

    public static void Draw(InvenCardFace p, CardLargeView card, Label groupName, Label artistName, CardStatInfoView stat,
        Label themeHeader, Label themeName, CardThemeInfoView? themeInfo)
    {
        card.Refresh(p.cardParams);
        (groupName.Text, artistName.Text) = (p.groupName, p.artistName);
        stat.Refresh(p.statParams);
        stat.RefreshRise(p.statParams, p.deltaScore, p.deltaEnergy);
        (themeHeader.Text, themeName.Text) = (p.themeHeader, p.themeName);
        if (p.themeParams is not null)
            themeInfo?.Refresh(p.themeParams);
    }

    public static Node Names(out Label group, out Label artist) =>
        Column(Caption().Into(out group), Heading().Into(out artist)).Gap(2);

    public static Node ThemeLine(out Label header, out Label name) =>
        Row(Caption().Into(out header), Strong().Tint(Palette.Gold).Grow().Into(out name)).Gap(8);

    /// <summary>A round mark on a card's corner.</summary>
    public static Node Badge(string icon, Color color) =>
        Box(Icon(icon, 18).Tint(Palette.Night)).Size(BadgeSize).Background(color, Metrics.Round).Glow(color.WithAlpha(0.4f), 8);

    /// <summary>
    /// The worn card's check, centred on the corner of the card's photo at its bottom left: the top corners hold the grade and the
    /// theme's emblem, the top edge the leader's crown, and the bottom's middle the names, stars and level.
    /// </summary>
    public static Node EquipBadge(float cardScale) => Badge("check", Palette.Lime)
        .At(Anchor.BottomLeft, CardLargeView.PhotoInset.X * cardScale - BadgeSize / 2, CardLargeView.PhotoInset.Y * cardScale - BadgeSize / 2)
        .Named("Equipped");

    /// <summary>
    /// The leader's crown, worn on the middle of the card's top edge: the corners hold the grade and the theme's emblem, which the crown
    /// would hide.
    /// </summary>
    public static Node LeaderBadge() => Badge("crown", Palette.Gold).At(Anchor.Top, 0, 4).Named("Leader");

    public static Node LockSwitch(Action<bool> onChanged, out Toggle toggle, out SceneObject on, out SceneObject off) =>
        Box(Row(Icon("unlock", 20).Tint(Palette.Muted)).Justify(Alignment.Center).Fill().Named("Off").Into(out off),
                Row(Icon("lock", 20).Tint(Palette.Night)).Justify(Alignment.Center).Background(Palette.Cyan, Metrics.Round)
                    .Fill().Named("On").Hidden().Into(out on))
            .Size(Metrics.Touch).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge)
            .Add<Toggle>(lockToggle => lockToggle.ValueChanged = onChanged).Into(out toggle).Named("Lock");

    public static Node LeaderSwitch(Action<bool> onChanged, out Toggle toggle, out SceneObject on) =>
        Box(Row(Icon("crown", 20).Tint(Palette.Muted)).Justify(Alignment.Center).Fill().Named("Off"),
                Row(Icon("crown", 20).Tint(Palette.Night)).Justify(Alignment.Center).Background(Palette.Gold, Metrics.Round)
                    .Fill().Named("On").Hidden().Into(out on))
            .Size(Metrics.Touch).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge)
            .Add<Toggle>(leader => leader.ValueChanged = onChanged).Into(out toggle).Named("LeaderToggle");
}
