using Limelight.Data;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>How the lists of missions (of days and weeks, of an event, of the star pass) answer the claim of a cleared mission.</summary>
public static class MissionRewards
{
    /// <summary>The mission went while it was shown: a notice says so in place of the popup, and the list is fetched again.</summary>
    public static void TellGone(Popup popup, Action reset)
    {
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.NOT_EXISTS_MISSION_POPUP, _ =>
        {
            popup.Show();
            reset();
        });
    }

    /// <summary>
    /// Enters what the claim granted in the card book, then shows it in place of the popup, which comes back when it is closed;
    /// <paramref name="after"/> then brings the list up to date.
    /// </summary>
    public static void ShowGranted(Popup popup, List<ProvideControl.Data>? granted, Action after)
    {
        LoadingIndicator.Active();
        CardBookControl.RegistWithProvideList(granted, _ =>
        {
            LoadingIndicator.Complete();
            ProvideControl.Clear();
            ProvideControl.AddRewards(granted, "");
            popup.Hide();
            ProvideControl.Open(ProvideControl.Param.Obtained(), _ =>
            {
                popup.Show();
                after();
            }, "");
        }, "");
    }
}
