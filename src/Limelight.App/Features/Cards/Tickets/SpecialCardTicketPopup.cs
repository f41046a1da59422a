/*
 * Shows the group and the held tickets before a ticket is used. The caller prepares all values in
 * Params, the message included; OnBuild only copies them into the label and the profile, and the
 * answer is read from the popup after it closes.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The question before an artist or group ticket is used: the group, how many tickets one use takes and how many are held.</summary>
public sealed class SpecialCardTicketPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Ticket";

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// May be null, and is handed to the profile as it is.
        /// </summary>
        public DownloadPath? emblemImagePath;
        public string groupName = "";
        /// <summary>
        /// Already text, since it is inserted into a localized format and not calculated with.
        /// </summary>
        public string ticketCount = "";
        public int usedCount;
    }

    internal Label ticketCount = null!;
    internal Profile profile = null!;
    [NonSerialized] Params? param;

    public string? TicketCountText => ticketCount.Text;

    protected override void OnBuild()
    {
        base.OnBuild();
        // With parameters of another type this is null; the count is then formatted as empty and
        // the profile receives nulls.
        param = paramBuffer as Params;
        ticketCount.Text = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.SELECT_CARD_INVENTORY_COUND),
            param?.ticketCount);
        profile.UpdateFace(param?.emblemImagePath, false);
        profile.UpdateProfileName(param?.groupName);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SpecialCardTicketPopup popup) => Dialog.Small(popup,
        Profile.Piece(112, withName: true).Into(out popup.profile),
        Dialog.Messages(popup),
        Row(Icon("ticket", 22).Tint(Palette.Gold), Strong().Tint(Palette.Gold).Into(out popup.ticketCount)).Gap(8),
        Dialog.Actions(popup));
}
