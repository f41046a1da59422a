/*
 * Announces a new season with its name, a message and an OK button. Layout creates the three
 * labels and stores them in the popup's fields, and OnBuild then copies the texts from Params into
 * them. The texts arrive already localized from MusicBattleInfoAssist, which also marks the season
 * as seen once the popup closes.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The notice of a new battle season: its name under the battle's title, and a line on what it brings.</summary>
public sealed class MusicBattleInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Info";

    public new sealed class Params : Popup.Params
    {
        public string? startTitle, musicBattleText, seasonTitle;
    }

    Label startTitle = null!, musicBattleTitle = null!, seasonTitle = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The popup must be opened with its own Params type: a plain Popup.Params fails at this
        // cast, and null at the line after it.
        var p = (Params)paramBuffer!;
        (startTitle.Text, musicBattleTitle.Text, seasonTitle.Text) = (p.startTitle, p.musicBattleText, p.seasonTitle);
    }

    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleInfoPopup popup) => Dialog.Sized(popup, 640, null,
        Box(Sunburst(Palette.Magenta.WithAlpha(0.3f), 280), Icon("versus", 72).Tint(Palette.Lime)).Height(120),
        Caption().Centred().Named("StartTitle").Into(out popup.startTitle),
        Headline().FontSize(36).Tint(Palette.Lime).Centred().Named("MusicBattle").Into(out popup.musicBattleTitle),
        Heading().Tint(Palette.Gold).Centred().Named("Season").Into(out popup.seasonTitle),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
