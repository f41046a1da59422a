using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>How the lists of missions (of days and weeks, of an event, of the star pass) answer the claim of a cleared mission.</summary>
public static class MissionRewards
{
    /// <summary>
    /// Claims a cleared mission behind the spinner, through the <paramref name="request"/> of its list's control. A mission that went meanwhile is told of and the list is <paramref name="reset"/>;
    /// a claim that the server refused ends there; what a claim granted is handed to <paramref name="granted"/> (for the reports), then
    /// shown, after which <paramref name="after"/> brings the list up to date.
    /// </summary>
    public static void Claim(Popup popup, Action<long, Action<int, List<RecentProvide>?>?> request, long progressId,
        Action<List<ProvideControl.Data>?> granted, Action reset, Action after)
    {
        LoadingIndicator.Active();
        request(progressId, (code, grants) =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.NOT_EXISTS_MISSION)
            {
                TellGone(popup, reset);
                return;
            }
            if (code != ResponseCode.OK)
                return;
            var list = ProvideControl.CreateList(grants);
            granted(list);
            ShowGranted(popup, list, after);
        });
    }

    /// <summary>A mission row's button: Claim claims it, and Go runs its link and closes the list when a link ran.</summary>
    public static void Press<TPopup>(Popup? sender, int index, MissionItem.STATUS status, Action<TPopup, int> claim,
        Func<TPopup, int, bool> go, Action<TPopup> close) where TPopup : Popup
    {
        if (sender is not TPopup popup)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        switch (status)
        {
            case MissionItem.STATUS.Receipt:
                claim(popup, index);
                break;
            case MissionItem.STATUS.Go when go(popup, index):
                close(popup);
                break;
        }
    }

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
