/*
 * Builds the list of songs and folders and keeps one song, or none, selected in it. UpdateSlots
 * rebuilds SelectMusicControl.DisplayList, UpdateMusicList then hands its length and CellData to
 * the view, and SelectMusic finds the song in it and has ShowSelected update preview, panels and
 * start button. The selection lives in GameControl.SelectedMusicCode, where -1 means none;
 * DeselectMusic is the way back to that state. Taps arrive in OnSelect and go on to SelectFolder
 * or SelectMusic. After a change of sort, folder or difficulty, the list must be rebuilt before a
 * song is looked up.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Songs;

// The list of songs and folders, the selection of a song with its preview and panels, the difficulty and the start button.
public partial class SelectMusicScene
{
    const float DeselectFade = MusicPreviewAssist.FadeSeconds;

    static Difficult SelectedDifficult => GameControl.SelectedDifficult;

    protected virtual void UpdateSlots()
    {
        List<int>? openFolders = null;
        // Only the group mode opens a folder for the chosen song. In other modes, or with no song
        // chosen, openFolders stays null.
        if (Options.SortType == 1 && GameControl.SelectedMusic is { } song)
        {
            // A song that is cleared at this difficulty and is not its unlock mission sits in its
            // group's folder. Otherwise, or when the group has no item, the locked folder is
            // opened.
            var cleared = GameControl.IsCleared(song, SelectedDifficult) && !GameControl.UnlockMission.IsMision(song, SelectedDifficult);
            finalFolderGroupCode = cleared && InventoryControl.GetMajorGroupItem(song.GroupCode) is { } item
                ? item.Group.Code
                : SelectMusicControl.LOCKED_FOLDER_GROUP_CODE;
            openFolders = [finalFolderGroupCode];
        }
        SelectMusicControl.Open((SelectMusicControl.OPTION)Options.SortType, SelectedDifficult, openFolders);
    }

    protected virtual void UpdateMusicList(float lastPosition, bool isAnimation) =>
        sceneView.OrNull()?.SlotView.SetSlot(SelectMusicControl.DisplayList.Count, CellData, SelectMusicSlotView.EVENT.Slot);

    SelectMusicSlotCellView.Param? CellData(SelectMusicSlotCellView cell, int dataIndex) =>
        dataIndex >= 0 && dataIndex < SelectMusicControl.DisplayList.Count
            ? GetSlotViewData(SelectMusicControl.DisplayList[dataIndex], cell.GetParam()) : null;

    protected virtual void SelectMusic(short musicCode, bool force, bool scroll, bool isTween, int starLeagueDay)
    {
        // Again means a tap on the song that is already chosen. Callers that have stored the code
        // themselves pass force, so that they don't set off the notice at the end.
        var isAgain = !force && musicCode == GameControl.SelectedMusicCode;
        if (!isAgain)
        {
            // Stored before the lookup, because UpdateSlots opens the folder of the selected song.
            GameControl.SelectedMusicCode = musicCode;
            if (GameControl.SelectedMusicCode == -1)
            {
                DeselectMusic(true);
                return;
            }
        }
        try
        {
            var index = SelectMusicControl.FindMusicIndex(musicCode);
            // The song may lie in a folder that is closed, so the list is rebuilt once around it
            // and searched again.
            if (index < 0)
            {
                UpdateSlots();
                UpdateMusicList(0, false);
                index = SelectMusicControl.FindMusicIndex(musicCode);
            }
            // Caught just below: a song without a slot, like a failure inside ShowSelected, is
            // logged and ends with nothing selected instead of a half-updated screen.
            if (index < 0 || GameControl.SelectedMusic is not { } song)
                throw new InvalidOperationException($"SONG {musicCode} HAS NO SLOT");
            ShowSelected(song, index, scroll, isTween);
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(failure);
            DeselectMusic(true);
        }
        if (isAgain)
            OnSelectedAgain();
    }

    void ShowSelected(MusicControl.Data song, int index, bool scroll, bool isTween)
    {
        // The preview, the card info and the record step run even without a view; the view's own
        // parts are guarded one by one.
        preview.PlayPreview(song);
        RefreshRecordPanels(song);
        if (sceneView is not null)
        {
            sceneView.SelectMusic.Refresh(GetMusicItemViewData(song));
            sceneView.SelectMusic.SetActive(true);
            sceneView.NoSelectView.SetActive(false);
            if (scroll)
                sceneView.SlotView.JumpToDataIndex(index, isTween);
        }
        OnUpdateCardInfo();
        // Redraws the rows after the selection and the scroll position have changed, so that the
        // highlight moves with them.
        sceneView.OrNull()?.SlotView.Refresh();
        SetDifficultToggle();
        SetButton(song);
    }

    // A second tap on the chosen song explains, in the weekly league, why it can't be played yet.
    void OnSelectedAgain()
    {
        if (!GameControl.IsLeagueModeWeekly || GameControl.SelectedMusic is not { } song || GameControl.IsPriorCleared(song))
            return;
        // The scene is hidden while the notice is open and shown again when it closes, whatever
        // the result.
        sceneView.OrNull()?.Hide();
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_NOTICE_POPUP_TITLE),
            message = LocaleControl.Format(LocaleCodes.MUSIC_PRIOR_NOT_CLEARED, song.PriorMusic?.MusicName ?? ""),
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
        }, _ => sceneView.OrNull()?.Show());
    }

    void RefreshRecordPanels(MusicControl.Data? song)
    {
        if (sceneView is null)
            return;
        sceneView.MyRecordView.Refresh(GetMyRecordViewData(song is null ? null : GameControl.GetRecord(song.Code)));
        sceneView.ScoreView?.Refresh(GetQualifyingScoreDate(song));
    }

    public void DeselectMusic(bool stopMusic)
    {
        // SelectFolder passes false: when closing a folder it has already stopped the preview at
        // once, without this fade.
        if (stopMusic)
            preview.StopPreviewWithFadeOut(DeselectFade);
        // Cleared before the view is checked, so that the selection is gone even when there is no
        // view to update.
        GameControl.SelectedMusicCode = -1;
        if (sceneView is null)
            return;
        RefreshRecordPanels(null);
        sceneView.InfoView.Refresh(null);
        sceneView.BtnStart.Interactable = false;
        sceneView.NoSelectView.SetActive(true);
        sceneView.SelectMusic.SetActive(false);
    }

    public void SelectFirstMusic()
    {
        if (Options.SortType == 1)
        {
            // With no group, or below with no song in the first slot, the stored code stays as it
            // was and is selected again.
            if (InventoryControl.DisplayGroupList.Count > 0)
                GameControl.SelectedMusicCode = SelectGroup(InventoryControl.DisplayGroupList[0].Group.Code);
        }
        else
        {
            SelectMusicControl.Open(SelectMusicControl.OPTION.Music, SelectedDifficult, null);
            if (SelectMusicControl.DisplayList.Count > 0 && SelectMusicControl.DisplayList[0].Music is { } first)
                GameControl.SelectedMusicCode = first.Code;
        }
        // Forced, since the code was stored above; a -1 from SelectGroup ends in DeselectMusic.
        SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
    }

    /// <summary>Opens the group's folder alone and gives its first song, or -1.</summary>
    public short SelectGroup(int groupCode)
    {
        // This replaces DisplayList but does not redraw the view; callers follow it with
        // SelectMusic.
        SelectMusicControl.Open((SelectMusicControl.OPTION)Options.SortType, SelectedDifficult, [groupCode]);
        foreach (var slot in SelectMusicControl.DisplayList)
        {
            // Headers have no song and are passed over. The group is compared too, because the
            // list can hold songs of other groups.
            if (slot.Music is { } song && song.GroupCode == groupCode)
                return song.Code;
        }
        return -1;
    }

    void OnSelect(SceneObject? clicked)
    {
        try
        {
            // A row's scene object is named by its index in DisplayList, so "7" means slot 7. A
            // null click, a name that is no number or an index outside the list throws and is only
            // logged below.
            var index = int.Parse(clicked!.Name, CultureInfo.InvariantCulture);
            var slot = SelectMusicControl.DisplayList[index];
            if (slot.Type == SelectMusicControl.TYPE.Header && slot.Data is SelectMusicControl.FoldableData folder)
            {
                // The sound is picked while IsOpened still tells the state before the tap.
                SoundFx.Play(folder.IsOpened ? AssetControl.SOUND_CANCEL : AssetControl.SOUND_SELECT);
                SelectFolder(index, slot, !folder.IsOpened);
            }
            else if (slot.Music is { } song)
            {
                SoundFx.Play(AssetControl.SOUND_SELECT);
                // Not forced, so that a second tap on the chosen song can reach OnSelectedAgain.
                SelectMusic(song.Code, false, true, true, 0);
            }
        }
        catch (Exception failure)
        {
            DebugX.LogError(failure.ToString());
        }
    }

    public void SelectFolder(int slotIndex, SelectMusicControl.Slot slot, bool open)
    {
        List<int>? openFolders = null;
        if (open && slot.Data is SelectMusicControl.FoldableData folder)
        {
            // Remembered, because the header is looked up by this code after the rebuild, when
            // slotIndex may no longer point to it.
            finalFolderGroupCode = folder.GroupCode;
            openFolders = [finalFolderGroupCode];
        }
        else
        {
            // Closing a folder gives up the selection, so no folder is opened again for its song.
            GameControl.SelectedMusicCode = -1;
            preview.StopPreview();
        }
        SelectMusicControl.Open((SelectMusicControl.OPTION)Options.SortType, SelectedDifficult, openFolders);
        UpdateMusicList(0, false);
        if (open)
        {
            // The first song follows its header: a header at 4 gives 5. If the header isn't found,
            // the index -1 gives 0, which the test below rejects.
            var first = SelectMusicControl.FindHeaderIndex(finalFolderGroupCode) + 1;
            if (first > 0 && first < SelectMusicControl.DisplayList.Count && SelectMusicControl.DisplayList[first].Music is { } song)
                SelectMusic(song.Code, true, true, true, 0);
            else
                DeselectMusic(false);
        }
        else if (SelectMusicControl.FindMusicIndex(GameControl.SelectedMusicCode) < 0)
        {
            DeselectMusic(false);
            // Brings the closed folder's header back into place, since the rows under it are gone.
            sceneView.OrNull()?.SlotView.JumpToDataIndex(slotIndex, false);
        }
        LoadingIndicator.Complete();
        sceneView.OrNull()?.SlotView.Refresh();
    }

    protected virtual void OnDifficult(int index)
    {
        // An index outside 0 to 2 changes no difficulty and plays no sound, but the list is still
        // rebuilt and the song selected again.
        if (index is >= 0 and <= 2)
        {
            SoundFx.Play(index switch { 0 => AssetControl.SOUND_EASY, 1 => AssetControl.SOUND_NORMAL, _ => AssetControl.SOUND_HARD });
            SetDifficult((Difficult)index);
        }
        UpdateSlots();
        UpdateMusicList(0, false);
        // The song is kept across the change. It may have moved to another folder, which
        // UpdateSlots has opened by now.
        SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
    }

    protected virtual void SetDifficult(Difficult difficulty)
    {
        GameControl.SelectedDifficult = difficulty;
        SetDifficultToggle();
        VideoControl.Open(SCENE_TYPE.SelectMusic);
    }

    public void SetDifficultToggle()
    {
        // The mission mark needs both a running challenge and a match of song and difficulty, so
        // it goes out when either is changed.
        var isMission = isChallengeMission && GameControl.ChallengeMission.IsMision(GameControl.SelectedMusicCode, SelectedDifficult);
        sceneView.OrNull()?.RefreshDifficult((int)SelectedDifficult, isMission);
    }

    protected virtual void SetButton(MusicControl.Data? song)
    {
        if (sceneView is null)
            return;
        sceneView.BtnStart.Interactable = song is not null && IsPlayable(song);
    }

    static bool IsPlayable(MusicControl.Data song) =>
        GameControl.IsUnlock(song)
        || (GameControl.IsPriorCleared(song)
            && (GameControl.IsCleared(song, SelectedDifficult) || GameControl.UnlockMission.IsMision(song, SelectedDifficult)));
}
