/*
 * Shows the queue's message, the waiting text and a tip, with a cancel button but no OK button.
 * Layout creates the two labels, OnBuild fills the tip and blanks the waiting text, and the opener
 * then sets that text through SetUserWaitingText whenever the count is renewed.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The queue before a search: how many players are ahead, and the way out of it.</summary>
public sealed class MusicBattleMatchingWaitPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_MatchingWait";

    public new sealed class Params : Popup.Params
    {
        public string? tipText;
    }

    Label userWaitingText = null!, tipText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        userWaitingText.Text = "";
        // The popup must be opened with this class's own Params; the base type would fail the
        // cast.
        tipText.Text = ((Params)paramBuffer!).tipText;
    }

    public void SetUserWaitingText(string? text) => userWaitingText.Text = text;

    [Template(Folder + TemplatePath, Absent = ["btnOk"])]
    static Node Layout(MusicBattleMatchingWaitPopup popup) => Dialog.Sized(popup, 640, null,
        Box(Halo(Palette.Cyan.WithAlpha(0.3f), 160), Icon("group", 56).Tint(Palette.Cyan)).Height(96),
        Dialog.Messages(popup),
        Heading().Tint(Palette.Lime).Centred().Named("Waiting").Into(out popup.userWaitingText),
        Caption().Centred().Wrapped().Named("Tip").Into(out popup.tipText),
        Dialog.Actions(popup));
}
