/*
 * Opens the membership popup with two rows given as parallel lists, where names, remainDays and
 * iconPath at the same index make one row, so all three need the same length.
 */
namespace Limelight.Workbench;

/// <summary>The list of the player's memberships, one row each.</summary>
static class MembershipSamples
{
    [Sample(Popup.Folder + MembershipPopup.TemplatePath)]
    static void TwoMemberships(MembershipPopup popup) => popup.Open(new MembershipPopup.Params
    {
        title = "Memberships",
        btnOkText = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1),
        names = ["Monthly pass", "Weekly pass"],
        remainDays = ["12 days left", "3 days left"],
        iconPath = [ExtraResourceControl.FindPath(235), ExtraResourceControl.FindPath(236)],
    });
}
