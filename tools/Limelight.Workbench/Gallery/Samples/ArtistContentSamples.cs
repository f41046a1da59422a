/*
 * Opens the reward popup in its lobby form, with the background that the store data holds under 3,
 * an empty message and the title and button from the locale.
 */
namespace Limelight.Workbench;

/// <summary>The artist content as the reward popup shows it.</summary>
static class ArtistContentSamples
{
    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void LobbyBackground(Popup popup) => popup.Open(new RewardPopup.Params
    {
        type = RewardPopup.TYPE.MyLobby,
        myLobbyData = LobbyBgStoreDataControl.Find(3),
        title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
        message = "",
        btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
    });
}
