/*
 * Shows the player's season record as a panel of picture, name, place, win rate and three counts.
 * Body builds the panel and binds the labels, and serves both the template and the piece that the
 * hub lays in. Refresh then writes a Params into them; the view works nothing out and keeps no
 * copy, so a change in the record needs another Refresh.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The player's season in the hub: picture, nickname, place, win rate and the wins, draws and losses.</summary>
public sealed class MusicBattleMyView : View
{
    public const string TemplatePath = "Battle/MusicBattleMy";

    public sealed class Params
    {
        public WWWFile.DownloadPath? profile;
        /// <summary>
        /// These are finished texts, counts and rate included, so number format and language are up
        /// to whoever builds the record.
        /// </summary>
        public string? nickname, rank, rate, winTitle, drawTitle, loseTitle, win, draw, lose;
    }

    Profile profile = null!;
    Label nickname = null!, rank = null!, rate = null!, winTitle = null!, drawTitle = null!, loseTitle = null!, win = null!, draw = null!,
        lose = null!;

    /// <summary>
    /// Writes each field on each call, so a text left null in the new record replaces the earlier
    /// one instead of leaving it on screen.
    /// </summary>
    public void Refresh(Params p)
    {
        profile.UpdateFace(p.profile);
        (nickname.Text, rank.Text, rate.Text) = (p.nickname, p.rank, p.rate);
        (winTitle.Text, drawTitle.Text, loseTitle.Text) = (p.winTitle, p.drawTitle, p.loseTitle);
        (win.Text, draw.Text, lose.Text) = (p.win, p.draw, p.lose);
    }

    /// <summary>
    /// The template gets a fixed size, while Piece leaves the size to its parent; the hub makes it
    /// fill the panels' box.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout(MusicBattleMyView view) => Body(view).Size(316, 456);

    public static Node Piece() => Compose<MusicBattleMyView>(Body);

    static Node Body(MusicBattleMyView view) => PanelOf(
            Box(Halo(Palette.Magenta.WithAlpha(0.35f), 180), Profile.Piece(96).Into(out view.profile)).Height(120),
            Heading().Centred().Into(out view.nickname),
            Row(Icon("trophy", 20).Tint(Palette.Gold), Strong().Tint(Palette.Gold).Into(out view.rank)).Gap(8).Named("Rank"),
            Row(Icon("chart", 20).Tint(Palette.Cyan), Strong().Tint(Palette.Cyan).Wrapped().Into(out view.rate)).Gap(8).Named("Rate"),
            Divider(),
            Row(Count(out view.winTitle, out view.win, Palette.Lime),
                    Count(out view.drawTitle, out view.draw, Palette.Text),
                    Count(out view.loseTitle, out view.lose, Palette.Magenta))
                .Gap(8).Named("Record"))
        .Gap(12).Named("MusicBattleMy");

    /// <summary>
    /// One column of the record: a caption over a large figure. The labels go out as parameters so
    /// that the same column can be bound to the win, draw or lose fields, and Grow lets the three
    /// share the row's width.
    /// </summary>
    static Node Count(out Label title, out Label value, Color tint) => Column(
            Caption().Centred().Into(out title),
            Headline().FontSize(34).Tint(tint).Centred().Into(out value))
        .Gap(0).Grow().Pad(0, 8).InWell();
}
