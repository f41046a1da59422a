/*
 * Runs the star league's week on the song select screen, from the list of days to the start of a
 * play. Days count from 1 and list indices from 0, so the code converts with index + 1 and
 * SelectDay - 1. SelectMusic stores the chosen day, its song and its info in
 * LimelightLeagueControl; the cells, the START button and OnStart read them from there, so it has
 * to run before they are refreshed. OnStart chooses between a reload, a free play and FeePlay.
 * Plays that go ahead pass to SetStateInstallCheck, and SetStateLoadRankData spends the headphones
 * before SetStateGoToIngame.
 */
using System.Globalization;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

// The week's days in the list, the chosen day with its price on START, the paid play, the change of a day's song and the rewards.
public partial class SelectMusicStarScene
{
    /// <summary>
    /// Without a loaded week the first day stands in, which keeps Today - 1 at 0 or above for the
    /// list.
    /// </summary>
    static int Today => Week?.Today ?? 1;
    static int SelectDay => LimelightLeagueControl.SelectDay;

    /// <summary>
    /// Neither argument is used: bringing a day into view is left to SelectMusic. Today's cell is
    /// the large one, and without a week the list is set up with no cells.
    /// </summary>
    protected override void UpdateMusicList(float lastPosition, bool isAnimation)
    {
        if (sceneView is null)
            return;
        sceneView.SlotView.largeCellIndex = Today - 1;
        sceneView.SlotView.SetSlot(Week?.MusicDataArray.Length ?? 0, GetSlotViewData, SelectMusicSlotView.EVENT.StarLeague);
    }

    SelectMusicSlotCellView.Param GetSlotViewData(SelectMusicSlotCellView cell, int index)
    {
        // The Param comes from the cell itself, and only its type and star data are written here.
        var p = cell.GetParam();
        (p.type, p.itemStarParams) = (SelectMusicSlotCellView.TYPE.MusicStar, GetMusicStarItemViewData(index));
        return p;
    }

    SelectMusicStarItemView.Params GetMusicStarItemViewData(int index)
    {
        // An index without a song gives the code -1, and missing info counts as a score and a
        // change count of 0. The interval is the signed distance from today: with Today at 3,
        // index 0 gives -2, index 2 gives 0 and index 6 gives 4.
        var song = Week?.MusicDataArray.ElementAtOrDefault(index);
        var info = LimelightLeagueControl.GetMusicInfo(index + 1);
        return new SelectMusicStarItemView.Params
        {
            musicCode = song?.Code ?? -1,
            isShowNewMark = LimelightLeagueControl.GetNewMarkInfo(index + 1).Song,
            isSelectedFunc = IsSelected,
            itemIndex = index,
            dayInterval = index - Today + 1,
            albumPath = song?.AlbumImagePath,
            itemParams = ViewControl.GetAlbumStarItemViewData(index, song, info?.score ?? 0, info?.changeCount ?? 0),
        };
    }

    // Seeing the chosen day's cell counts as seeing its new song.
    bool IsSelected(short code, int itemIndex)
    {
        if (itemIndex + 1 != SelectDay)
            return false;
        LimelightLeagueControl.SetSongNewMark(SelectDay, false);
        sceneView.OrNull()?.SetLimelightLeagueNewMark(LimelightLeagueControl.IsLimelightLeagueNewMarkShow());
        return true;
    }

    protected override void OnSelectLimelightLeague(SceneObject? clicked)
    {
        try
        {
            // The name of the clicked cell is read as its list index. With Today at 3, the names 0
            // to 2 go on, while 3 and above are days still to come and are ignored without a
            // sound. A null click or a name that is no number ends in the catch below and is only
            // logged.
            var index = int.Parse(clicked!.Name, CultureInfo.InvariantCulture);
            if (index + 1 > Today)
                return;
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // The day has to be stored before the START button is updated, because the button
            // works out its price from SelectDay.
            SelectMusic(LimelightLeagueControl.GetMusic(index + 1)?.Code ?? -1, false, true, true, index + 1);
            OnUpdateStartButton(clicked);
        }
        catch (Exception failure) when (failure is FormatException or NullReferenceException or ArgumentOutOfRangeException)
        {
            DebugX.LogError(failure.ToString());
        }
    }

    protected override void SelectMusic(short musicCode, bool force, bool scroll, bool isTween, int starLeagueDay)
    {
        // Days outside 1 to 7 are turned away before anything is written, so the shared choice
        // keeps its last value.
        if (Week is null || starLeagueDay < 1 || starLeagueDay > DaysInWeek)
            return;
        // The day alone decides which song is chosen and shown; musicCode only picks the preview,
        // and force is not used. The three shared values are written before the views below are
        // refreshed, since IsSelected compares each cell with SelectDay.
        LimelightLeagueControl.SelectedMusic = LimelightLeagueControl.GetMusic(starLeagueDay);
        LimelightLeagueControl.SelectedMusicInfo = LimelightLeagueControl.GetMusicInfo(starLeagueDay);
        LimelightLeagueControl.SelectDay = starLeagueDay;
        preview.PlayPreview(MusicControl.GetData(musicCode));
        if (sceneView is null)
            return;
        sceneView.SelectAlbumView.Refresh(GetMusicStarItemViewData(starLeagueDay - 1).itemParams);
        OnUpdateCardInfo();
        sceneView.SlotView.Refresh();
        if (scroll)
            sceneView.SlotView.JumpToDataIndex(starLeagueDay - 1, isTween);
    }

    protected override void OnDifficult(int index)
    {
        // An index outside 0 to 2 changes no difficulty and plays no sound, but the list and the
        // panel are still refreshed. The same day is then selected again, without a tween, because
        // the list has just been set up anew.
        if (index is >= 0 and <= 2)
        {
            SoundFx.Play(index switch { 0 => AssetControl.SOUND_EASY, 1 => AssetControl.SOUND_NORMAL, _ => AssetControl.SOUND_HARD });
            SetDifficult((Difficult)index);
        }
        UpdateMusicList(0, false);
        SelectMusic(LimelightLeagueControl.SelectedMusic?.Code ?? -1, true, true, false, SelectDay);
    }

    // The star league's background stays whatever the difficulty.
    protected override void SetDifficult(Difficult difficulty)
    {
        GameControl.SelectedDifficult = difficulty;
        sceneView.OrNull()?.RefreshDifficult((int)difficulty, false);
    }

    protected override void OnUpdateStartButton(SceneObject? clicked) => UpdateStartButton();

    /// <summary>START shows the free plays left of today's song, or the price of the next play and its currency.</summary>
    void UpdateStartButton()
    {
        if (sceneView is null)
            return;
        var count = LimelightLeagueControl.GetPlayCount(SelectDay);
        var isToday = Today == SelectDay;
        if (isToday && CommonControl.IsFreePlay(count))
        {
            // With three free plays of which one is used, the text reads 2/3.
            var free = CommonControl.GetValue(CommonCodes.STARLEAGUE_PLAY_FREE_COUNT, 0);
            sceneView.playCostIcon.SetActive(false);
            sceneView.playCostText.Text = string.Create(CultureInfo.InvariantCulture, $"{free - count}/{free}");
        }
        else
        {
            // OnStart works out the price with the same calls. The two have to stay in step, or
            // the button would show another price than the one that is asked.
            var (price, currency) = isToday ? CommonControl.GetPlayFee(count) : CommonControl.GetPastPlayFee(count);
            sceneView.playCostIcon.SetActive(true);
            // Sprite 0 is the diamond and sprite 1 the rhythm point, in the order of the view's
            // sprite list. If none is found the icon keeps the one it has.
            sceneView.playCostIcon.Sprite = sceneView.playCostSprites.GetSprite(currency == CommonControl.RhythmPointFee ? 1 : 0)
                ?? sceneView.playCostIcon.Sprite;
            sceneView.playCostText.Text = FeeSpaces + price.ToString(CultureInfo.InvariantCulture);
        }
        // Showing START for a day counts as having seen its mark.
        LimelightLeagueControl.SetStartNewMark(SelectDay, false);
    }

    protected override void OnStart()
    {
        if (sceneView is null || LimelightLeagueControl.SelectedMusic is null)
            return;
        if (Week is null || Week.IsExpired())
        {
            // A day has passed since the songs came: the week is loaded again instead of playing yesterday's.
            LoadingIndicator.Active();
            // Only an OK answer goes on to the full reload, which selects today again, so an
            // earlier day chosen before is dropped. On any other answer the screen stays as it is.
            LimelightLeagueControl.GetRank(code =>
            {
                LoadingIndicator.Complete();
                if (code == ResponseCode.OK)
                    SetStateLoadingData();
            });
            return;
        }
        LimelightLeagueControl.SetStartNewMark(SelectDay, false);
        sceneView.SetLimelightLeagueNewMark(LimelightLeagueControl.IsLimelightLeagueNewMarkShow());
        var count = LimelightLeagueControl.GetPlayCount(SelectDay);
        var isToday = Today == SelectDay;
        if (isToday && CommonControl.IsFreePlay(count))
        {
            // A free play asks for at least three headphones. With two or fewer a popup opens
            // instead, and its callback leads to the store.
            if (UserControl.Headphone > 2)
                SetStateInstallCheck();
            else
                ViewControl.OpenHeadphoneShortagePopup(() => StoreAssist.Open(StorePopup.TYPE.Headphone, null, null, PaymentCategory.MAX, -1));
            return;
        }
        var (price, currency) = isToday ? CommonControl.GetPlayFee(count) : CommonControl.GetPastPlayFee(count);
        FeePlay(isToday, currency, price);
    }

    /// <summary>A paid play: a balance that falls short goes to the store, a sufficient one asks first.</summary>
    void FeePlay(bool isToday, int paymentCategory, int price)
    {
        var inRhythmPoints = paymentCategory == CommonControl.RhythmPointFee;
        // A balance equal to the price is enough: at a price of 50, 49 leads to the store and 50
        // to the question. This method only compares and takes nothing from the balance itself.
        if ((inRhythmPoints ? UserControl.RhythmPoint : UserControl.Diamond) < price)
        {
            sceneView.OrNull()?.Hide();
            // The view was hidden for the popup, so it is shown again before the store opens.
            Action thenStore = () =>
            {
                sceneView.OrNull()?.Show();
                StoreAssist.Open(inRhythmPoints ? StorePopup.TYPE.RhythmPoint : StorePopup.TYPE.Diamond, null, null, PaymentCategory.MAX, -1);
            };
            if (inRhythmPoints)
                ViewControl.OpenRhythmPointShortagePopup(thenStore);
            else
                ViewControl.OpenDiamondShortagePopup(thenStore);
            return;
        }
        sceneView.OrNull()?.Hide();
        ViewControl.OpenPopup<StarLeagueFeePlayPopup>(new StarLeagueFeePlayPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_TITLE),
            message = LocaleControl.GetString(isToday ? LocaleCodes.STARLEAGUE_PLAY_FEE_MSG : LocaleCodes.STARLEAGUE_PAST_PLAY_FEE_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_PLAY_FEE_OK),
            useBtnX = true,
            paymentCat = paymentCategory,
            price = price,
        }, (_, result) =>
        {
            // The view returns on either answer, but only OK leads on to the play.
            sceneView.OrNull()?.Show();
            if (result.isOk)
                SetStateInstallCheck();
        });
    }

    protected override void SetStateLoadRankData()
    {
        SetState(STATE.LoadRankData);
        if (LimelightLeagueControl.SelectedMusic is not { } song)
            return;
        // Whether the play is free is settled before the load, so the callback works with the
        // state at the moment of starting, even if the day turns meanwhile.
        var count = LimelightLeagueControl.GetPlayCount(SelectDay);
        var isFree = Today == SelectDay && CommonControl.IsFreePlay(count);
        LoadingIndicator.Active();
        MusicRankingControl.LoadRankData(song.Code, RecordControl.GetCurrentWorldRecordCode(), true, MusicRank.Type.Summary, _ =>
        {
            LoadingIndicator.Complete();
            SoundFx.Play(AssetControl.SOUND_START);
            var headphones = CommonControl.GetValue(CommonCodes.STARLEAGUE_HEADPHONE_USE, 0);
            // In the league only a free play uses headphones, as many as the setting says: a
            // setting of 3 takes 3 for a free play and 0 for a paid one. Outside the league it is
            // one per normal game, and none until the tutorial is completed.
            var uses = GameControl.IsLimelightLeague
                ? isFree && headphones >= 1 ? headphones : 0
                : GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Game && TutorialControl.IsCompleted ? 1 : 0;
            // The next state is handed over as the step to run after the headphones are consumed.
            // With nothing to use, or without a top view, it is called directly so that the play
            // still starts.
            if (uses > 0 && TopViewControl.Instance is { } top)
                top.PlayConsumeTicket(top.GetPlayHeadphoneCount(out int _), uses, SetStateGoToIngame);
            else
                SetStateGoToIngame();
        });
    }

    protected override void OnChangeMusic(SceneObject? clicked)
    {
        var now = TimeControl.CurrentTime;
        var end = LimelightLeagueControl.EndTime;
        // The limit is 31 and seconds are not counted, so 2 days and 30:59 left is too late, while
        // 31:00 is still in time. The test for now < end keeps negative spans out, whose minutes
        // would always fall below the limit.
        if (now < end && IsInLastHalfHour(end - now))
        {
            sceneView.OrNull()?.Hide();
            ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.STARLEAGUE_ICON, LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TITLE,
                LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TOO_LATE, LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TOO_LATE_OK), _ => sceneView.OrNull()?.Show());
            return;
        }
        try
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            if (clicked is not null && LimelightLeagueControl.GetMusicInfo(SelectDay) is { } info)
                ChangeMusic(SelectDay, SelectDay - 1, (short)info.music, info.score, info.changeCount);
        }
        catch (Exception failure) when (failure is NullReferenceException or ArgumentOutOfRangeException)
        {
            DebugX.LogError(failure.ToString());
        }
    }

    /// <summary>Songs stay put in the last half hour of each day: the whole days left do not count.</summary>
    public static bool IsInLastHalfHour(TimeSpan left) => left.Hours * 60 + left.Minutes < LastHalfHourMinutes;

    void ChangeMusic(int selectDay, int slot, short musicCode, long score, int changeCount)
    {
        // An unknown song returns before the view is hidden, because only the popup's callback
        // shows it again.
        if (MusicControl.GetData(musicCode) is not { } song)
            return;
        sceneView.OrNull()?.Hide();
        ViewControl.OpenPopup<ChangeMusicPopup>(new ChangeMusicPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_CHANGE_MUSIC_OK),
            useBtnX = true,
            selectDay = selectDay,
            itemParams = ViewControl.GetAlbumStarItemViewData(slot, song, score, changeCount),
            preview = preview,
        }, (_, _) =>
        {
            sceneView.OrNull()?.Show();
            // The popup's result is not read. A change is recognised by SelectedMusic having
            // another code than the song the popup was opened with, and only then are the list and
            // the panel rebuilt for the same day.
            if (LimelightLeagueControl.SelectedMusic is { } now && now.Code != musicCode)
            {
                UpdateMusicList(0, false);
                SelectMusic(now.Code, true, true, false, SelectDay);
            }
        });
    }

    protected override void OnRewardInfo()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sceneView.OrNull()?.Hide();
        StarLeagueRewardAssist.Open(_ => sceneView.OrNull()?.Show());
    }
}
