using Limelight.Features.Lobby;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The star pass as a list of events opens it, in place of that list. The lobby's event list and the mission screen's event tab hand
/// over to the pass, and take their list back, in the same way.
/// </summary>
static class StarPassFromList
{
    /// <summary>The list gives way; when a season has ended or begun since the pass state was loaded, it is loaded again first.</summary>
    public static void Open(Popup list, int starPassID)
    {
        list.Hide();
        if (StarPassAssist.IsOpenStarPass)
            OpenPass(list, starPassID);
        else if (!StarPassAssist.IsRefreshStarPassInfo)
            TellPeriodOver(list);
        else
            StarPassAssist.GetStarPassState(code =>
            {
                if (code == ResponseCode.OK)
                    OpenPass(list, starPassID);
                else
                    TellPeriodOver(list);
            });
    }

    /// <summary>
    /// The list closes when the pass goes on to somewhere else, and comes back refreshed when the pass is left by its close button or
    /// has ended meanwhile.
    /// </summary>
    public static void OpenPass(Popup list, int starPassID) => StarPassAssist.Open(eventType =>
    {
        MyLobbyAssist.MyLobbyRefresh();
        if (eventType != StarPassAssist.POPUP_EVENT_TYPE.ON_BTN_X && StarPassAssist.IsOpenStarPass)
        {
            list.Close();
            return;
        }
        list.Show();
        list.Refresh();
    }, StarPassAssist.OPEN_TYPE.TIER_REWARD_VIEW, null, starPassID);

    /// <summary>The pass's season is over: the player is told, and the list comes back refreshed.</summary>
    public static void TellPeriodOver(Popup list) => StarPassAssist.OpenPopup_StarPassPeriod(() =>
    {
        MyLobbyAssist.MyLobbyRefresh();
        list.Refresh();
        list.Show();
    });
}
