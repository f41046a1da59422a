/*
 * Runs the ad button of the post box's list: its countdown, and a press on it. OnCheckADTime is a
 * routine that rewrites the button's text at each step until the ad is ready or the list is gone,
 * and OnClickedAd opens either the waiting-time popup or the ad itself. Both write the same flag
 * in ADControl.IsAdEnable, and after a watched ad the press starts the routine anew.
 */
using System.Collections;
using System.Globalization;
using Limelight.PlatformServices;

namespace Limelight.Features.Lobby;

public sealed partial class MessageAssist
{
    /// <summary>
    /// RemainingTime is compared with this as a moment, not a length: with 12:00:00 there, the ad
    /// counts as ready from about 11:59:57.
    /// </summary>
    static DateTime AdNow => TimeControl.CurrentTime + AdLead;

    public void RefreshAdButton(MessageListPopup list) => list.RefreshAdButton(ADControl.IsEnabled(ADType.Message),
        Text(LocaleCodes.ICON_AD_ENABLE), Text(LocaleCodes.ICON_AD_REMAINING_TIME_HOUR), Text(LocaleCodes.ICON_AD_REMAINING_TIME_MINUTE));

    public IEnumerator OnCheckADTime()
    {
        ADControl.IsAdEnable[(int)ADType.Message] = AdNow > ADControl.RemainingTime(ADType.Message);
        while (!ADControl.IsAdEnable[(int)ADType.Message] && popup.IsAlive() && popup!.IsOpened)
        {
            var remaining = ADControl.RemainingTime(ADType.Message);
            ADControl.IsAdEnable[(int)ADType.Message] = AdNow >= remaining;
            remainTime = remaining - AdNow;
            // Hours go before minutes: 1:20:00 left shows 1 hour, 0:00:30 shows 0 minutes.
            if (remainTime.Hours > 0)
                popup.BtnAd.Text = LocaleControl.Format(LocaleCodes.ICON_AD_REMAINING_TIME_HOUR,
                    remainTime.Hours.ToString(CultureInfo.InvariantCulture));
            else if (remainTime.Minutes >= 0)
                popup.BtnAd.Text = LocaleControl.Format(LocaleCodes.ICON_AD_REMAINING_TIME_MINUTE,
                    remainTime.Minutes.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
        // The loop also ends when the list has gone, so the button is touched only after a second
        // look.
        if (popup.IsAlive() && popup!.IsOpened)
            popup.BtnAd.Text = Text(LocaleCodes.ICON_AD_ENABLE);
    }

    public void OnClickedAd(MessageListPopup list)
    {
        Select();
        ADControl.IsAdEnable[(int)ADType.Message] = AdNow > ADControl.RemainingTime(ADType.Message);
        list.Hide();
        if (!ADControl.IsAdEnable[(int)ADType.Message])
        {
            AdTimeAssist.Open(ADType.Message, list.Show);
            return;
        }
        ADAssist.Open(ADType.Message, PopupCodes.AD_LOBBY_MSG, watched =>
        {
            list.Show();
            RefreshAdButton(list);
            if (!watched)
                return;
            // Only one routine may write the button, so the old one goes before the new one
            // starts.
            CoroutineTaskManager.RemoveTask(co);
            co = CoroutineTaskManager.AddTask(OnCheckADTime());
            list.Hide();
            ADAssist.GetAdReward(ADType.Message, (bool more) =>
            {
                if (!more)
                {
                    MessageControl.MessageListSaveForClient();
                    Refill(list);
                }
                RefreshAdButton(list);
                list.Show();
            });
        });
    }

    /// <summary>The list never shows its offerwall button; this answers it all the same, should a layout show it.</summary>
    public void OnClickedAdOfferwall(MessageListPopup list)
    {
        Select();
        list.Hide();
        ADAssist.Open(ADType.Offerwall, ADAssist.BasicOfferwallType, _ => list.Show(), list);
    }
}
