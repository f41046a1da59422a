/*
 * Presents the outcome of an ended season: place, win rate and a closing text above an OK button.
 * Layout creates the labels and OnBuild fills them from Params, which
 * MusicBattleResultAssist.GetParam prepares from the fetched result.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The player's final place and win rate of a season that has ended.</summary>
public sealed class MusicBattleResultPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Result";

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// Finished display texts: the number formatting and the localized wording are done before
        /// the popup opens, so it shows them as they are.
        /// </summary>
        public string? endTitle, rank, rate, desc;
    }

    Label endTitle = null!, rank = null!, rate = null!, desc = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Only this class's own Params passes the cast; the base type would throw.
        var p = (Params)paramBuffer!;
        (endTitle.Text, rank.Text, rate.Text, desc.Text) = (p.endTitle, p.rank, p.rate, p.desc);
    }

    [Template(Folder + TemplatePath, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleResultPopup popup) => Dialog.Sized(popup, 640, null,
        Strong().Centred().Named("EndTitle").Into(out popup.endTitle),
        Box(Sunburst(Palette.Gold.WithAlpha(0.3f), 260), Icon("trophy", 72).Tint(Palette.Gold)).Height(110),
        Headline().FontSize(40).Tint(Palette.Gold).Centred().Named("Rank").Into(out popup.rank),
        Heading().Tint(Palette.Cyan).Centred().Named("Rate").Into(out popup.rate),
        Paragraph().Centred().Wrapped().Named("Desc").Into(out popup.desc),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
