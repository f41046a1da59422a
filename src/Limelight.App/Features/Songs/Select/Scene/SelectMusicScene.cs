using System.Collections;
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Toolkit;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Songs;

/// <summary>
/// The song-select screen: shows the help page once, loads the favourites, picks a song, keeps the player's song and difficulty, plays
/// the preview and leads into play. Its parts are the list (Slots), the sorting (Sorting), the side buttons (SideActions) and the start.
/// </summary>
public partial class SelectMusicScene : Scene
{
    public enum STATE { PopupStore, Help, LoadingData, Wait, WaitDone, InstallCheck, LoadRankData, GoToIngame }

    // The artist voice lines that this screen plays.
    const int InSelectMusicScene = 2900, SelectMusic_Start = 1100;
    const float VoiceDelay = 1.5f;

    /// <summary>The folder that was opened last, by the player or by the choice of a song. It outlives the screen.</summary>
    static int finalFolderGroupCode = -1;

    protected SelectMusicView? sceneView;
    protected MusicPreviewAssist preview = null!;
    protected bool isChallengeMission;
    protected string[] albumButtonTexts = [], musicButtonTexts = [];
    protected readonly Dictionary<int, string> sortText;
    Routine? introEnd;

    public SelectMusicScene() => sortText = [];

    public static int FinalFolderGroupCode => finalFolderGroupCode;
    public MusicPreviewAssist Preview => preview;
    public SelectMusicView? View => sceneView;

    public override bool IsLocked => false;

    static LoginControl Options => LoginControl.Instance;

    protected override void OnOpen()
    {
        Capabilities[TopViewCapability] = "";
        preview = new MusicPreviewAssist();
        sceneView = SceneViewComponent as SelectMusicView;
        if (sceneView is null)
            return;
        Subscribe();
        BindViewEvents(sceneView);
        SetStartBtn();
        SetTexts(sceneView);
        LoadingIndicator.Complete();
        Fade.Close();
        if (GameControl.IsLimelightLeague)
            VideoControl.Open(SCENE_TYPE.SelectMusicStar);
        sceneView.Hide();
        SetStateHelp();
        if (sceneView.leagueRankIconNumber is { } rank)
        {
            var mine = LeagueControl.MyRanking;
            rank.Text = mine is null ? "-" : (mine.Rank + 1).ToString(CultureInfo.InvariantCulture);
        }
        Wait.Active(VoiceDelay, false, _ => Greet());
        StoreAssist.OnStoreOpen -= OnStoreView;
        StoreAssist.OnStoreOpen += OnStoreView;
    }

    (BusKey Key, Action Listener)[]? busKeys;

    (BusKey Key, Action Listener)[] BusKeyList => busKeys ??=
    [
        (BusKeys.AccountUserProfile, OnUpdateUserInfo),
        (BusKeys.AccountUserNickname, OnUpdateUserInfo),
        (BusKeys.InventoryCardGet, OnUpdateCardInfo),
        (BusKeys.InventoryCardEquip, OnUpdateCardInfo),
        (BusKeys.InventoryCardUnequip, OnUpdateCardInfo),
        (BusKeys.UpdateBluetooth, OnBluetooth),
        (BusKeys.AutographSelectMusicRefresh, SetStartBtn),
    ];

    void Subscribe()
    {
        foreach (var (key, listener) in BusKeyList)
            key.Add(listener);
        BusKeys.MusicContentPreviewBgm.Add(OnPreviewBgm);
    }

    void Unsubscribe()
    {
        foreach (var (key, listener) in BusKeyList)
            key.Remove(listener);
        BusKeys.MusicContentPreviewBgm.Remove(OnPreviewBgm);
    }

    void OnBluetooth() => sceneView.OrNull()?.OnBluetooth();

    void OnPreviewBgm(bool isUp)
    {
        if (isUp)
            preview.VolumeUpFadeIn(MusicPreviewAssist.FadeSeconds);
        else
            preview.VolumeDownFadeOut(MusicPreviewAssist.FadeSeconds);
    }

    void BindViewEvents(SelectMusicView view)
    {
        view.BindEvent(SelectMusicView.EVENT.Record, OnRecord);
        view.BindEvent(SelectMusicView.EVENT.Info, OnInfo);
        view.BindEvent(SelectMusicView.EVENT.Start, OnStart);
        view.BindEvent(SelectMusicView.EVENT.Sort, () => OnSort(true));
        view.BindEvent(SelectMusicView.EVENT.Weekly, OnWeekly);
        view.BindEvent(SelectMusicView.EVENT.Limelight, OnLimelight);
        view.BindEvent(SelectMusicView.EVENT.Arena, OnArena);
        view.BindEvent(SelectMusicView.EVENT.Difficult, (_, index) => OnDifficult(index is int i ? i : -1));
        view.BindEvent(SelectMusicView.EVENT.RewardInfo, OnRewardInfo);
        view.BindEvent(SelectMusicView.EVENT.Challenge, OnChallenge);
        view.BindEvent(SelectMusicView.EVENT.CollectEvent, OnCollectEvent);
        view.SlotView.BindEvent(SelectMusicSlotView.EVENT.Slot, (_, clicked) => OnSelect(clicked as SceneObject));
        view.SlotView.BindEvent(SelectMusicSlotView.EVENT.StarLeague, (_, clicked) => OnSelectLimelightLeague(clicked as SceneObject));
        view.BindEvent(SelectMusicView.EVENT.ChangeMusic, (_, clicked) => OnChangeMusic(clicked as SceneObject));
        view.BindEvent(SelectMusicView.EVENT.MusicSceneHelp, OnClickSceneHelp);
        view.BindEvent(SelectMusicView.EVENT.SortSelect, (_, index) => OnFavoriteSelect(index is int i ? i : -1));
        view.BindEvent(SelectMusicView.EVENT.FavoriteToggle, () => OnFavoriteToggle(false, true));
        view.BindEvent(SelectMusicView.EVENT.First, OnFirst);
        view.BindEvent(SelectMusicView.EVENT.SelectGroup, OnSelectGroup);
        view.BindEvent(SelectMusicView.EVENT.WeeklyLeague, OnWeeklyLeague);
        view.eventButton?.BindEvent(CollectEventButton.EVENT.Refresh, OnRefreshCollect);
    }

    static void RemoveViewEvents(SelectMusicView view)
    {
        foreach (var key in Enum.GetValues<SelectMusicView.EVENT>())
            view.RemoveEvent(key);
        foreach (var key in Enum.GetValues<SelectMusicSlotView.EVENT>())
            view.SlotView.RemoveEvent(key);
        view.eventButton?.RemoveEvent(CollectEventButton.EVENT.Refresh);
    }

    void SetStartBtn() =>
        sceneView.OrNull()?.SetStartBtn(Setting.ArtistLettering == 0 && ArtistPackDataControl.IsOnArtistPack
            ? ArtistPackDataControl.CurrentUsingArtistPack : null);

    void SetTexts(SelectMusicView view)
    {
        view.BtnSelectGroup?.Text = LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_GROUP_BTN);
        view.startText.Text = LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_START);
        view.ScoreView?.SetText(LocaleControl.GetString(LocaleCodes.MY_RECORD_SCORE_TITLE),
            LocaleControl.GetString(LocaleCodes.RECORD_CLEARED_TEXT));
        view.SetDifiicultButtonText(LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_EASY),
            LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_NORMAL),
            LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_HARD));
        SetSortTexts();
        view.SetSortText(sortText.GetValueOrDefault(GetActiveSortIndex()));
    }

    protected override void OnClose()
    {
        preview?.StopPreview();
        introEnd?.Stop();
        if (sceneView is not null)
        {
            RemoveViewEvents(sceneView);
            Unsubscribe();
        }
        FavoriteControl.CheckToSendFavoriteDatas();
        StoreAssist.OnStoreOpen -= OnStoreView;
    }

    protected virtual void SetStateHelp()
    {
        SetState(STATE.Help);
        HelpAssist.Open(HelpControl.STATE.Music, SetStateLoadingData);
    }

    protected virtual void SetStateLoadingData()
    {
        SetState(STATE.LoadingData);
        BgmPlayer.StopAll();
        LoadingIndicator.Active();
        FavoriteControl.GetFavoriteDatas(OnFavorites);
        SleepTimeoutWrapper.SetSystemSetting();
        MusicControl.UpdateDisplayList();
        GameControl.UnlockMission.Update();
        RecordControl.CheckMonthlyAchievementTime();
        Refresh();
    }

    // A failed reply keeps the list from opening. The ring goes, so that the top bar and Back still lead out.
    void OnFavorites(int code)
    {
        if (code != ResponseCode.OK)
        {
            DebugX.LogWarning("SelectMusicScene.SetStateLoadingData.GetFavoriteDatas Error > " + code);
            LoadingIndicator.Complete();
            return;
        }
        MusicControl.UpdatePlayCount();
        GroupControl.UpdatePlayCount();
        MusicControl.UpdateFavorite();
        GroupControl.UpdateFavorite();
        OnApplySort(-1, false);
        UpdateFavoriteToggle(true);
        var runs = 0;
        AddStateTask(() =>
        {
            if (runs++ != 1)
                return;
            LoadingIndicator.Complete();
            OnApplySort(-1, true);
            SetStateWait();
        });
    }

    protected virtual void SetStateWait()
    {
        SetState(STATE.Wait);
        SetStateWaitDone();
    }

    protected void SetStateWaitDone()
    {
        SetState(STATE.WaitDone);
        if (sceneView is null)
            return;
        sceneView.Show();
        sceneView.Anim.ForcePlay(rewind: true);
        if (Setting.IsLowQuality)
            introEnd = CoroutineTaskManager.AddTask(HideTouchLockAfterIntro(new CancellableSignal(() => !sceneView.IsAlive())));
        ServerNoticeControl.StartServerNotice();
        isChallengeMission = GameControl.ChallengeMission.IsMision();
        sceneView.btnChallenge?.SetActive(isChallengeMission);
        if (isChallengeMission)
            sceneView.SetChallengeState(GameControl.ChallengeMission.MusicDifficult, true);
        OnRefreshCollect();
        SetDifficult(GameControl.SelectedDifficult);
    }

    static void Greet()
    {
        if (VoiceControl.IsVoiceUse((VoiceControl.VoiceType)InSelectMusicScene))
            VoiceControl.PlayVoice((VoiceControl.VoiceType)InSelectMusicScene);
    }

    IEnumerator HideTouchLockAfterIntro(CancellableSignal signal)
    {
        while (true)
        {
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            if (!sceneView!.Anim.IsPlaying)
            {
                sceneView.HideTouchLock();
                yield break;
            }
        }
    }

    /// <summary>Chooses the song to show: one asked for by a link, the unlock mission's, the stored one or the first.</summary>
    public override void Refresh()
    {
        if (GameControl.UriMusicType == GameControl.URI_MUSIC_TYPE.Group)
            ChooseLinkedGroup();
        else if (GameControl.UriMusicType == GameControl.URI_MUSIC_TYPE.Music)
        {
            GameControl.UriMusicType = GameControl.URI_MUSIC_TYPE.None;
            GameControl.SelectedMusicCode = (short)GameControl.UriCode;
            SortToDefault();
        }
        else
            ChooseStoredSong();
        RefreshRecordPanels(GameControl.SelectedMusic);
    }

    void ChooseLinkedGroup()
    {
        if (Options.IsFavoriteSort)
            OnFavoriteToggle(true, false);
        GameControl.UriMusicType = GameControl.URI_MUSIC_TYPE.None;
        var filterReset = Options.GroupSorting > 299;
        if (filterReset)
        {
            Options.GroupSorting = (int)GroupSortType.ALPHABET;
            ShowToastMessage(TOAST_MESSAGE_TYPE.INVALID_SELECT);
        }
        if (Options.SortType != 1)
        {
            Options.SortType = 1;
            MusicControl.UpdateDisplayList();
        }
        else if (filterReset)
            MusicControl.UpdateDisplayList();
        GameControl.SelectedMusicCode = SelectGroup(GameControl.UriCode);
    }

    void ChooseStoredSong()
    {
        var missionSong = GameControl.UnlockMission.GetMusicCode(GameControl.SelectedDifficult);
        if (missionSong != -1)
        {
            GameControl.SelectedMusicCode = missionSong;
            UpdateSlots();
        }
        else if (Options.SortType == 0
            && Options.MusicSorting is (int)MusicSortType.FILTER_ACHIEVEMENT or (int)MusicSortType.FILTER_WITHOUT_ACHIEVEMENT)
        {
            if (GameControl.SelectedMusicCode != -1 && MusicControl.IsExistMusicInDisplayList(GameControl.SelectedMusicCode))
                UpdateSlots();
            else
                SelectFirstMusic();
        }
        else if (GameControl.SelectedMusicCode == -1)
            SelectFirstMusic();
        else
            UpdateSlots();
    }

    protected virtual void OnUpdateUserInfo()
    {
        if (GameControl.SelectedMusic is { } song)
            sceneView.OrNull()?.MyRecordView.Refresh(GetMyRecordViewData(GameControl.GetRecord(song.Code)));
    }

    protected virtual void OnUpdateCardInfo()
    {
        if (sceneView.IsAlive() && sceneView.InfoView.IsAlive())
            sceneView.InfoView.Refresh(GetInfoViewData(GameControl.SelectedMusic));
    }

    protected override void OnUpdate()
    {
        SleepTimeoutWrapper.UpdateSystemSetting();
        preview?.UpdateStopPreviewVolume();
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase == TouchPhase.Began)
            {
                BusKeys.SelectMusicTouched.Notify();
                break;
            }
        }
    }

    protected override void OnBack()
    {
        if (sceneView is null || sceneView.IsTouchLockActive)
            return;
        SoundFx.Play(AssetControl.SOUND_CANCEL);
        LoadingIndicator.Active();
        SceneControl.OpenScene(SceneControl.PrevSceneId);
    }

    public void StopPreview() => preview?.StopPreview();

    public void PlayPreview() => preview?.PlayPreview();

    /// <summary>The play scene starts the next song through here.</summary>
    public void OnAutoStart() => OnStart();

    void OnStoreView(bool isOpen)
    {
        if (isOpen)
            preview.StopPreview();
        else
            preview.PlayPreview();
    }

    // The star league's own screen fills these in.
    protected virtual void OnChangeMusic(SceneObject? clicked) { }
    protected virtual void OnUpdateStartButton(SceneObject? clicked) { }
    protected virtual void OnRewardInfo() { }
    protected virtual void OnSelectLimelightLeague(SceneObject? clicked) { }
}
