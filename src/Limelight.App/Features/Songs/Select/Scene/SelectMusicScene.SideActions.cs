/*
 * Handles the taps on the controls around the song list and inside a song's row. Most handlers
 * play a sound and open a popup or another scene; those that change the song, the sort or the
 * challenge finish by running SelectMusic or OnApplySort, so that list, panels and selection agree
 * again. Row events enter through OnItemEvent. The collect button has its own path, from
 * OnRefreshCollect to RefreshCollectButton, which may run later as a callback.
 */
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Songs;

// The buttons around the list: records, the group's cards, the guide, the group picker, the league, the challenge and the collect event;
// and the buttons of a song's row.
public partial class SelectMusicScene
{
    void OnRecord()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        MyRecordInfoAssist.Open(() => { });
    }

    void OnInfo()
    {
        if (GameControl.SelectedMusic is not { } song)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The inventory's group is stored before the scene change is requested, so that it is in
        // place when the other scene opens.
        InventoryControl.SelectedGroupCode = song.GroupCode;
        LoadingIndicator.Active();
        SetStateOpenScene(SCENE_TYPE.Inventory);
    }

    void OnClickSceneHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GuideAssist.Open(GuideType.Inventory, _ => { });
    }

    void OnSelectGroup()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangeGroupAssist.Open(-1, (isOk, groupCode) =>
        {
            if (!isOk)
                return;
            // SelectGroup gives -1 when the group has no song in the list; the forced SelectMusic
            // below then deselects.
            GameControl.SelectedMusicCode = SelectGroup(groupCode);
            // Force is needed because the code was stored just above: unforced, SelectMusic would
            // see the same code and treat this as a second tap.
            SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
            OnApplySort(-1, true);
        }, isInteractable: true);
    }

    void OnWeeklyLeague()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LeagueAssist.Open(GameControl.IsLimelightLeague ? LeaguePopup.TYPE.LimelightLeague : LeaguePopup.TYPE.WeeklyLeague, null);
    }

    void OnFirst()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Only the scroll position changes; the chosen song stays chosen.
        sceneView.OrNull()?.SlotView.JumpToDataIndex(0, false);
        if (!Setting.IsLowQuality)
            sceneView.OrNull()?.DoSortAnimation();
    }

    protected virtual void OnChallenge()
    {
        GameControl.SelectedMusicCode = GameControl.ChallengeMission.MusicCode;
        // SortToDefault and UpdateFavoriteToggle can re-sort the list and end in DeselectMusic,
        // which writes -1. The local copy brings the challenge's song back afterwards.
        var code = GameControl.SelectedMusicCode;
        SortToDefault();
        UpdateFavoriteToggle(false);
        GameControl.SelectedMusicCode = code;
        OnApplySort(-1, true);
        var difficult = (Difficult)GameControl.ChallengeMission.MusicDifficult;
        // The difficulty is set before the rebuild below, because UpdateSlots builds the list for
        // SelectedDifficult.
        if (difficult != SelectedDifficult)
            SetDifficult(difficult);
        SoundFx.Play(AssetControl.SOUND_SELECT);
        UpdateSlots();
        UpdateMusicList(0, false);
        SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
    }

    void OnItemEvent(SelectMusicItemView.EVENT e, short code)
    {
        switch (e)
        {
            case SelectMusicItemView.EVENT.FavoriteON or SelectMusicItemView.EVENT.FavoriteOFF:
                OnItemFavorite(e, code);
                break;
            case SelectMusicItemView.EVENT.GiveUpChallenge:
                OnGiveUpChallenge();
                break;
            case SelectMusicItemView.EVENT.Info:
                OnSongInfo(code);
                break;
            case SelectMusicItemView.EVENT.Anniversary:
                MusicAnniversaryAssist.Open(code, null);
                SoundFx.Play(AssetControl.SOUND_SELECT);
                break;
        }
    }

    void OnSongInfo(short code)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (MusicContentsDataControl.IsContentsOn(code))
            MusicInfoAssist.Open(code, InfoClose);
        else
            MusicInfoOldAssist.Open(code, InfoClose);
    }

    /// <summary>
    /// Redraws the rows when either info popup closes, whatever its result; the selection is left
    /// alone.
    /// </summary>
    void InfoClose(bool _) => sceneView.OrNull()?.SlotView.Refresh();

    void OnGiveUpChallenge()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Giving up takes two confirmations in a row; a refusal at either popup ends it with
        // nothing changed.
        ViewControl.OpenLocalePopup(PopupCodes.CHALLENGE_GIVE_UP, isOk =>
        {
            if (isOk)
                ViewControl.OpenLocalePopup(PopupCodes.CHALLENGE_GIVE_UP_CONFIRM, isSure => { if (isSure) GiveUpChallenge(); });
        });
    }

    void GiveUpChallenge()
    {
        // Read before the request, so that the callback can clear the challenge mark at the
        // difficulty the mission had when it was given up.
        var difficult = GameControl.ChallengeMission.MusicDifficult;
        LoadingIndicator.Active();
        GameControl.ChallengeMission.GiveUp(() =>
        {
            LoadingIndicator.Complete();
            // Updated before SelectMusic below, which reaches SetDifficultToggle and reads this
            // flag there.
            isChallengeMission = GameControl.ChallengeMission.IsMision();
            sceneView.OrNull()?.btnChallenge?.SetActive(isChallengeMission);
            sceneView.OrNull()?.SetChallengeState(difficult, false);
            UpdateMusicList(0, false);
            SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
            // The other callback, passed after this one, only takes the loading indicator down and
            // leaves the list and the flag as they were.
            OnRefreshCollect();
        }, LoadingIndicator.Complete);
    }

    protected virtual void OnCollectEvent()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // If the collect time has ended while the button was still showing, the tap refreshes the
        // button, which hides it, instead of opening the popup.
        if (!CollectEventControl.IsItemCollectTime())
            OnRefreshCollect();
        else
            CollectEventAssist.Open(_ => OnRefreshCollect(), null);
    }

    void OnRefreshCollect()
    {
        if (sceneView?.eventButton is null)
            return;
        // With CheckEventData set, the button is drawn only once the mission list calls back;
        // otherwise it is drawn at once.
        if (CollectEventControl.CheckEventData)
            EventMissionAssist.GetEventMissionList(RefreshCollectButton);
        else
            RefreshCollectButton();
    }

    void RefreshCollectButton()
    {
        // Checked again, because this can run as a callback after the view or its button has gone.
        if (sceneView?.eventButton is not { } button)
            return;
        button.SetActive(CollectEventControl.IsItemCollectTime());
        if (CollectEventControl.IsItemCollectTime())
            button.Refresh(Vector2.Zero, CollectEventControl.IconPath, LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_EVENT_TEXT),
                "+ " + CollectEventControl.TicketCount.ToCommaSeparatedStringI(), CollectEventControl.GetItemEndTime());
    }
}
