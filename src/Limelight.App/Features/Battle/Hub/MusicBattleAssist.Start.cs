/*
 * Takes a press of the start button to a match: OnStart runs the checks, SetStateInstallCheck gets
 * the songs, SetStateMatchCheck asks the server, and OnMatchingEnded closes the hub or shows it
 * again. The later steps go on from callbacks, and the same popup is handed down through them.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Songs;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

// What the start button sets going: the checks before a battle, the season's songs, then the search for an opponent.
public sealed partial class MusicBattleAssist
{
    /// <summary>Each check that fails puts the hub away behind its notice.</summary>
    void OnStart(MusicBattlePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var season = MusicBattleControl.MusicBattleCurrentData?.SeasonData;
        // IsOpenMusicBattle also stores CurrentSeasonCode when it answers true, so it is more than
        // a read.
        if (!MusicBattleControl.IsOpenMusicBattle || season is null)
        {
            popup.Hide();
            ViewControl.OpenNotOpenMusicBattlePopup(() =>
            {
                popup.Close();
                CheckMusicBattleResultScene();
            });
            return;
        }
        // The battles left belong to the day of the last fetch. Data fetched at 23:59 on the 14th
        // is out of date at 00:01 on the 15th, so it is fetched again before the count is checked.
        if (MusicBattleControl.LastRequestTime.Day != TimeControl.CurrentTime.Day)
        {
            popup.Hide();
            ViewControl.OpenNotMatchDayPopup(RefreshAndShow);
            return;
        }
        if (!season.IsAvaliablePlay)
        {
            popup.Hide();
            ViewControl.OpenNotPlayTimePopup(RefreshAndShow);
            return;
        }
        // Has to stay behind the season check above, since CheckAvaliablePlayCount reads the
        // current data without testing it for null.
        if (!MusicBattleControl.CheckAvaliablePlayCount)
        {
            popup.Hide();
            ViewControl.OpenMusicBattlePlayCountExceedPopup(ShowPopup);
            return;
        }
        SetStateInstallCheck(popup, season);
    }

    void RefreshAndShow()
    {
        // The hub shows without waiting for the answer, which rebuilds it on arrival if it is
        // still alive.
        ReqeustMusicBattleInfo(isOpen: false);
        ShowPopup();
    }

    /// <summary>Where downloads may start unasked, the songs come at once; otherwise the player is asked first.</summary>
    void SetStateInstallCheck(MusicBattlePopup popup, MusicBattleSeasonControl.Data season)
    {
        if (NetworkControl.CheckDownloadable)
        {
            var songs = season.Musics.Select(code => MusicControl.GetData(code)).ToList();
            LoadingIndicator.Active();
            AssetControl.DownloadMusicBattle(songs, (_, isDone, isFailed) =>
            {
                // Calls before the last one report progress only; the indicator stays and the
                // search waits until isDone.
                if (!isDone)
                    return;
                LoadingIndicator.Complete();
                if (!isFailed)
                    SetStateMatchCheck(popup);
                else
                    ViewControl.OpenDownloadFailedPopup((_, _) => popup.Close());
            });
            return;
        }
        popup.Hide();
        InstallMusicBattleAssist.Open(isOk =>
        {
            // Shown whatever the player chose, so a refusal leads back to the hub; after a yes,
            // the search starts from there.
            ShowPopup();
            if (isOk)
                SetStateMatchCheck(popup);
        });
    }

    void SetStateMatchCheck(MusicBattlePopup popup)
    {
        LoadingIndicator.Active();
        MusicBattleControl.StartSearch((code, token, matchServer) =>
        {
            LoadingIndicator.Complete();
            // The hub can close while the server answers. The indicator is completed before this
            // test, so that leaving here does not keep it on screen.
            if (!popup.IsAlive())
                return;
            switch (code)
            {
                case ResponseCode.JOIN_DENIED:
                    popup.Hide();
                    ViewControl.OpenMusicBattleJoinDenied(ShowPopup);
                    break;
                case ResponseCode.WAITING_SEARCH:
                    popup.Hide();
                    MusicBattleMatchingWaitAssist.Open(null, isDone => OnMatchingEnded(popup, isDone));
                    break;
                case ResponseCode.OK:
                    popup.Hide();
                    MusicBattleMatchingAssist.Open(token, matchServer, null, isMatched => OnMatchingEnded(popup, isMatched));
                    break;
            }
        });
    }

    // A battle that was found goes on to its loading screen; the hub has done its part.
    void OnMatchingEnded(MusicBattlePopup popup, bool isMatched)
    {
        // Closing runs OnPopupClosed, which completes the whole flow; without a match the hidden
        // hub comes back for another try.
        if (isMatched)
            popup.Close();
        else
            ShowPopup();
    }
}
