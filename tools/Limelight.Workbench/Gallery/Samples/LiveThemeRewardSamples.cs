/*
 * Opens the reward popup with a single sound and the duplicate-sound message, passing a
 * RewardPopup.Params through the base Popup type, so the type and the filled list, Sound and
 * soundList, have to agree.
 */
namespace Limelight.Workbench;

/// <summary>Live-theme media of a reward that were owned already.</summary>
static class LiveThemeRewardSamples
{
    [Sample(typeof(LiveThemeRewardSubPopup))]
    static void OwnedSounds(Popup popup) => popup.Open(new RewardPopup.Params
    {
        type = RewardPopup.TYPE.Sound,
        title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.DUPLICATE_LIVE_THEME_SOUND_TEXT),
        btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        soundList = [new() { artistName = "Halcyon Five", itemName = "First Light sound" }],
    });
}
