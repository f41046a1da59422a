/*
 * Asks for confirmation before a ticket is used, showing the class to be gained and the ticket
 * count as text. Layout sets the two fields that OnBuild then fills from Params, and the class is
 * drawn by the helper of LeagueJumpUpPopup, so both popups present it alike.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The last word before a jump-up ticket is spent: how many the player holds, and the class it buys.</summary>
public sealed class LeagueJumpUpUsePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_JumpUp_Use";

    public new sealed class Params : Popup.Params
    {
        public string? ticketText, jumpUpClassName;
        public int ticketCount, jumpUpClassIndex;
        public bool jumpUpUseLight;
        public Color32 jumpUpColor;
    }

    Label ticketText = null!;
    LeagueClassView jumpUpClass = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        // The text is a format string whose {0} takes the count; a null text falls back to the
        // bare count. An unmatched brace in it would make string.Format throw.
        ticketText.Text = string.Format(CultureInfo.InvariantCulture, p.ticketText ?? "{0}", p.ticketCount.ToCommaSeparatedStringI(3));
        LeagueJumpUpPopup.ShowJumpUpClass(jumpUpClass, p.jumpUpClassIndex, p.jumpUpUseLight, p.jumpUpClassName, p.jumpUpColor);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueJumpUpUsePopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup),
        Box(Halo(Palette.Lime.WithAlpha(0.3f), 200),
            LeagueClassView.Piece(88, stacked: true).Named("JumpUpClass").Into(out popup.jumpUpClass))
            .Height(170),
        Pill(Icon("ticket", 22).Tint(Palette.Gold), Strong().Into(out popup.ticketText)).Gap(8),
        Dialog.Actions(popup));
}
