/*
 * Runs the store's rewarded advert and opens the offerwall. A click on the advert opens either the
 * waiting notice or the advert; once it is watched, a coroutine counts the button down while the
 * reward is claimed. The lobby flag in ADControl is shared: the click and the coroutine both write
 * it, and the countdown ends when it turns true or the popup is gone. The offerwall opens from its
 * own button or from a free diamond cell, whose row picks the placement.
 */
using System.Collections;
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;

namespace Limelight.Features.Stores;

// The rewarded advert of the store, which then cools down for some hours, and the offerwall of the free diamonds.
public sealed partial class StoreAssist
{
    const string RegionKey = "oypewmbwrn", DefaultRegion = "EN", Korea = "KR";
    static readonly TimeSpan AdvertMargin = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Turns true slightly early: for a wait that ends at 12:00:00, just after 11:59:57.
    /// </summary>
    static bool IsLobbyAdvertReady => TimeControl.CurrentTime + AdvertMargin > ADControl.RemainingTime(ADType.Lobby);

    public void OnClickedAd()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        storePopup?.Hide();
        // Worked out afresh on each click, so a flag left by an earlier countdown does not decide.
        ADControl.IsAdEnable[(int)ADType.Lobby] = IsLobbyAdvertReady;
        if (!ADControl.IsAdEnable[(int)ADType.Lobby])
        {
            AdTimeAssist.Open(ADType.Lobby, () => storePopup?.Show());
            return;
        }
        // An advert not watched to its reward brings the popup back at once; a watched one leaves
        // it hidden until the reward callback runs.
        ADAssist.Open(ADType.Lobby, AdvertPopup, watched =>
        {
            RefreshAdButton();
            if (!watched)
            {
                storePopup?.Show();
                return;
            }
            SceneControl.IsEnableBackButton = false;
            CoroutineTaskManager.AddTask(OnCheckADTime());
            ADAssist.GetAdReward(ADType.Lobby, _ =>
            {
                storePopup?.Show();
                RefreshAdButton();
            });
        });
    }

    /// <summary>Counts the advert button down until the next advert can be watched.</summary>
    IEnumerator OnCheckADTime()
    {
        ADControl.IsAdEnable[(int)ADType.Lobby] = IsLobbyAdvertReady;
        while (!ADControl.IsAdEnable[(int)ADType.Lobby] && storePopup.IsAlive())
        {
            var end = ADControl.RemainingTime(ADType.Lobby);
            var now = TimeControl.CurrentTime + AdvertMargin;
            // The flag changes before the text is written, so the last pass can still write a
            // countdown text; the enabled text replaces it after the loop.
            ADControl.IsAdEnable[(int)ADType.Lobby] = now >= end;
            var left = end - now;
            // Hours and Minutes are parts of the span: 1 h 30 min left fills the hour text with 1,
            // 45 min the minute text with 45, and 20 s with 0.
            if (left.Hours >= 1)
                storePopup!.BtnAd.Text = string.Format(CultureInfo.InvariantCulture,
                    LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_HOUR), left.Hours);
            else if (left.Minutes >= 0)
                storePopup!.BtnAd.Text = string.Format(CultureInfo.InvariantCulture,
                    LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_MINUTE), left.Minutes);
            yield return null;
        }
        // The popup may have gone during the wait, which also ends the loop, so it is checked
        // again.
        if (storePopup.IsAlive())
            storePopup!.BtnAd.Text = LocaleControl.GetString(LocaleCodes.ICON_AD_ENABLE);
    }

    public void RefreshAdButton()
    {
        if (!storePopup.IsAlive())
            return;
        storePopup!.IsStoreADEnable = ADControl.GetData(ADType.Lobby).adInfoData.isEnable;
        storePopup.RefreshAdButton(ADControl.IsEnabled(ADType.Lobby), LocaleControl.GetString(LocaleCodes.ICON_AD_ENABLE),
            LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_HOUR),
            LocaleControl.GetString(LocaleCodes.ICON_AD_REMAINING_TIME_MINUTE));
    }

    /// <summary>The offerwall button: in Korea it is the free-diamond menu; elsewhere the offerwall itself.</summary>
    public bool OnClickedAdOfferwall(StorePopup popup)
    {
        var menu = StoreMenuControl.Find((short)StoreMenuControl.STORECODE.FreeDiamond);
        var isKorea = Preferences.GetString(RegionKey, DefaultRegion) == Korea;
        if (isKorea && menu is not null)
        {
            popup.SelectParentsMenu(menu);
            return true;
        }
        // Reached outside Korea, and in Korea when the menu is not found.
        if (menu is not null)
            CheckNewMark(menu.Code);
        ADAssist.Open(ADType.Offerwall, ADAssist.BasicOfferwallType, null, popup);
        return false;
    }

    /// <summary>A cell of the free diamonds: the offerwall of its placement.</summary>
    public void OnClickedAdOfferwall(StorePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (FreeDiamondStoreControl.DisplayList is not { } rows || index >= rows.Count || rows[index] is not { } row)
            return;
        // A number is taken as it is, so "3" gives 3; otherwise a name is matched with its exact
        // case, and a null or unknown text falls back to the basic type.
        var placement = int.TryParse(row.OfferwallType, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number
            : Enum.TryParse<ADAssist.OfferwallType>(row.OfferwallType, out var named) ? (int)named
            : ADAssist.BasicOfferwallType;
        ADAssist.Open(ADType.Offerwall, placement, null, popup);
    }
}
