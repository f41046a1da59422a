/*
 * Offers the jump-up by placing two class views side by side and writing the ticket count into the
 * OK button. Layout builds the tree and fills the view and label fields through out arguments, so
 * it has to run before OnBuild, which copies the values of Params into them. Parameters that are
 * null or of another type leave the tree as Layout built it.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The offer to skip a class with a jump-up ticket: the class just earned beside the one a ticket would give.</summary>
public sealed class LeagueJumpUpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_JumpUp";

    public new sealed class Params : Popup.Params
    {
        public int ticketCount, lastClassIndex, jumpUpClassIndex;
        public string? lastClassName, jumpUpClassName;
        public Color32 lastColor, jumpUpColor;
        public bool jumpUpUseLight;
    }

    LeagueClassView lastClass = null!, jumpUpClass = null!;
    Label price = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        price.Text = p.ticketCount.ToString(CultureInfo.InvariantCulture);
        (lastClass.Index, lastClass.UseLight) = (p.lastClassIndex, false);
        lastClass.SetClassText(p.lastClassName);
        lastClass.SetClassColor(p.lastColor);
        ShowJumpUpClass(jumpUpClass, p.jumpUpClassIndex, p.jumpUpUseLight, p.jumpUpClassName, p.jumpUpColor);
    }

    /// <summary>
    /// Shared with LeagueJumpUpUsePopup, so a change here alters both popups. The caller decides
    /// the light flag, while the last class in this popup is shown with the light off.
    /// </summary>
    internal static void ShowJumpUpClass(LeagueClassView view, int index, bool light, string? name, Color colour)
    {
        (view.Index, view.UseLight) = (index, light);
        view.SetClassText(name);
        view.SetClassColor(colour);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueJumpUpPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        Classes(out popup.lastClass, out popup.jumpUpClass),
        Dialog.ButtonRow(Dialog.OkButton(popup, PrimaryButton().Pad(28, 0, 10, 0).Gap(14).Justify(Alignment.Stretch)
            .Holding(Pill(Icon("ticket", 22).Tint(Palette.Gold), Strong().Into(out popup.price)).Named("Price").Tint(Palette.Night)))));

    /// <summary>
    /// The out arguments let Layout pass the popup's own fields and have them set while the row is
    /// built.
    /// </summary>
    internal static Node Classes(out LeagueClassView last, out LeagueClassView jumpUp) => Row(
            LeagueClassView.Piece(88, stacked: true).Named("LastClass").Into(out last),
            Row(Icon("next", 28).Tint(Palette.Muted), Icon("next", 36).Tint(Palette.Lime)).Gap(0).Named("Arrow"),
            Box(Halo(Palette.Lime.WithAlpha(0.3f), 200), LeagueClassView.Piece(88, stacked: true).Named("JumpUpClass").Into(out jumpUp)))
        .Gap(40).Justify(Alignment.Center).Height(170);
}
