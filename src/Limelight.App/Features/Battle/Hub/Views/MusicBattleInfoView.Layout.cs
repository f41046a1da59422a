using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleInfoView
{
    public const string TemplatePath = "Battle/MusicBattleInfo";
    public const float SeasonWidth = 300;

    [Template(TemplatePath)]
    static Node Layout(MusicBattleInfoView view) => Piece(view, Box()).Size(632, 520);

    /// <summary>The tabs over the panel that they switch, which the hub lays in, and the season's column beside them.</summary>
    public static Node Piece(Node panels) => Compose<MusicBattleInfoView>(view => Piece(view, panels));

    static Node Piece(MusicBattleInfoView view, Node panels) => Row(
            Column(Row(Tab(view.btnMy, "My", view.OnMy), Tab(view.btnMusicList, "MusicList", view.OnMusicList)).Gap(8),
                    panels.Grow().AlignSelf(Alignment.Stretch))
                .Gap(12).Grow().AlignSelf(Alignment.Stretch),
            PanelOf(Caption().Into(out view.period),
                    Row(Icon("clock", 20).Tint(Palette.Muted), Strong().Tint(Palette.Cyan).Into(out view.seasonRemaining))
                        .Gap(8).Named("SeasonRemaining"),
                    Divider(),
                    Caption().Into(out view.playTitle),
                    Strong().Wrapped().Into(out view.playTime),
                    Spacer(),
                    SmallButton(default, null, "gift").Named("Reward").Into(out view.btnReward).OnClickObject(view.OnReward),
                    Row(Heading().Tint(Palette.Lime).Into(out view.btnStartText)).Justify(Alignment.Center).Named("StartInfo"),
                    PrimaryButton().Named("Start").Height(64).Into(out view.btnStart).OnClickObject(view.OnStart))
                .Gap(12).Width(SeasonWidth).AlignSelf(Alignment.Stretch))
        .Gap(16).Align(Alignment.Stretch).Named("MusicBattleInfo");

    // Each tab keeps both of its looks; the view shows the one that matches the panel on screen. The two share a narrow column, so
    // their words keep less of a margin than a tab's.
    static Node Tab(Button tab, string name, Action onClick)
    {
        var off = TabFace(default, isOn: false).Pad(8, 0);
        var on = TabFace(default, isOn: true).Pad(8, 0);
        tab.text.Add(off.Get<Label>());
        tab.text.Add(on.Get<Label>());
        return Box(off.Into(out tab.display[0]), on.Into(out tab.display[1]))
            .Named(name).Height(Metrics.Touch + 4).Grow().AsButton(onClick);
    }
}
