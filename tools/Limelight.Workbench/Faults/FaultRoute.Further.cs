using Limelight.LocalServer;

namespace Limelight.Workbench;

// The ways to what a player reaches only after a while or with something rare in hand: a card graded up with a multi-up card, a
// background put up in the lobby's slideshow and taken down again, a song's records and its world records, a step of the day's play
// time reported and claimed, the stage week's day claimed, a song's photo unlocked and viewed, and a box of the collect event opened
// with glow sticks.
public sealed partial record FaultRoute
{
    static IEnumerable<FaultRoute> Further =>
    [
        new("card-multi-up", GradeUpWithMultiUpCard, GiveCardToGradeUpWithMultiUpCard),
        new("lobby-slides", PutUpAndTakeDownBackground, GiveBackground),
        new("song-records", SeeRecordsAndWorldRecords, GiveSongRecord),
        new("play-time-claim", PlayOnAndClaimPlayTime, BringPlayTimeStepNear),
        new("stage-week", ClaimStageWeekDay, OpenStageWeekDay),
        new("song-content", UnlockAndViewSongPhoto, MakeSongPhotoUnlockable),
        new("collect-box", OpenCollectEventBox, GiveGlowSticks),
    ];

    const int MultiUpCard = 90010;

    /// <summary>A C card of the first member at its grade's top level and a multi-up card to raise it with, for each walk.</summary>
    static void GiveCardToGradeUpWithMultiUpCard(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            CardRules.Give(me, IroFirstLight, CardGrade.C, 5);
            me.State<ItemStacks>().Add(PaymentCategory.MULTI_UP_CARD, MultiUpCard, 1);
        });
        game.Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
        InventoryControl.Open();
        game.Expect(done => StoreControl.GetConsumableItemCount(_ => done(ResponseCode.OK)), "the player's items");
    }

    /// <summary>The card chosen from the list, its grade raised by the multi-up card that stands first among its materials.</summary>
    static void GradeUpWithMultiUpCard(GameDriver game)
    {
        var scene = game.ShowInventory();
        var card = InventoryControl.CardMap.Values.Where(card => card is { CardID: IroFirstLight, Grade: CardGrade.C, IsMaxLevel: true }
            && !card.IsEquip && !card.IsLock).MaxBy(card => card.ObjectID)!;
        TapListedCard(game, scene, card);
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem?.ObjectID == card.ObjectID,
            what: "the card");
        game.Tap(((Target)"Intensify").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Intensify, what: "the upgrade");
        game.Tap(((Target)"0").In("CardView"));
        game.Tap(((Target)"Try").In("IntensifyView"));
        var popup = game.WaitFor<CardIntensifyPopup>();
        game.Tap(((Target)"Try").In(popup));
        game.WaitUntil(() => popup.State == CardIntensifyPopup.STATE.Result, what: "the outcome");
        // OK waits for the outcome to have played.
        game.Wait(1.5);
        PassCardNotices(game, () => scene.CurrentState is InventoryScene.STATE.Main or InventoryScene.STATE.Intensify, "the card again");
    }

    const short PaperComet = 11;

    /// <summary>A background of the player's own beside the one that the lobby shows, known to the game.</summary>
    static void GiveBackground(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            if (!me.State<OwnedBackgrounds>().Codes.Contains(PaperComet))
                Grants.Give(me, PaymentCategory.MYLOBBY_BG, 1, "driver", PaperComet);
        });
        game.Expect(done => MyLobbyControl.getMyLobbyBgList((code, _) => done(code)), "the player's backgrounds");
    }

    /// <summary>From the my-lobby editor: the background put up beside the other and taken down again, or the other way round.</summary>
    static void PutUpAndTakeDownBackground(GameDriver game)
    {
        game.Tap("MyLobbyEdit");
        // The last walk's editor may still be closing behind the new one.
        MyLobbyEditPopup? opened = null;
        game.WaitUntil(() => (opened = Popup.Opened.OfType<MyLobbyEditPopup>().LastOrDefault(popup => popup.IsOpened && popup.IsAlive()))
            is not null && !LoadingIndicator.IsActive, 60, "the my-lobby editor");
        var editor = opened!;
        for (var turn = 0; turn < 2; turn++)
        {
            var up = UserControl.MyLobbySlide.Contains(PaperComet);
            game.Tap($"Background{PaperComet}");
            game.WaitUntil(() => UserControl.MyLobbySlide.Contains(PaperComet) != up && !LoadingIndicator.IsActive,
                what: up ? "the background taken down" : "the background put up");
        }
        game.Tap(((Target)"Ok").In(editor));
        game.WaitUntil(() => !editor.IsOpened && !LoadingIndicator.IsActive, 60, "the lobby's backgrounds");
    }

    /// <summary>A record on every song, which the game fetches as the song list opens.</summary>
    static void GiveSongRecord(GameDriver game) => game.Server.Transact(call =>
    {
        var me = call.For(Client.userObjectID);
        foreach (var song in MusicControl.Map.Keys)
        {
            if (!SongRecords.Of(me).Songs.ContainsKey(song))
                GameDriver.GiveRecord(me, song, 900_000, ScoreGrade.EASY_THREE_STAR, ScoreGrade.NORMAL_TWO_STAR);
        }
    });

    /// <summary>The song list's records of the song on show, this year's months, then its world records, closed all at once.</summary>
    static void SeeRecordsAndWorldRecords(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the song list");
        game.Tap("Records");
        var records = game.WaitFor<MyRecordInfoPopup>(60);
        game.WaitUntil(() => records.IsOpened && !LoadingIndicator.IsActive, what: "the records");
        game.Tap(LocaleCodes.MY_RECORD_WORLD_RECORD);
        var world = game.WaitFor<NewWorldRecordPopup>(60);
        game.WaitUntil(() => world.IsOpened && !LoadingIndicator.IsActive, what: "the world records");
        game.Tap(LocaleCodes.WORLD_RECORD_CLOSE_ALL);
        game.WaitUntil(() => !records.IsOpened && !world.IsOpened && !LoadingIndicator.IsActive, what: "the song list again");
    }

    /// <summary>How long before the next step the game's play time stands, so that the step is reached on the walk.</summary>
    const int SecondsShort = 5;

    /// <summary>
    /// The day's next step that the player has neither reached nor taken comes a few seconds ahead: the server has known them for as
    /// long as it needs, and the game has counted almost as much play.
    /// </summary>
    static void BringPlayTimeStepNear(GameDriver game)
    {
        var played = PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec;
        var (minutes, known) = game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var board = PlaytimeDay.BoardOfToday(me) ?? throw new DrivingException("No play-time board runs today.");
            // A step that the game has reached already was reported once, and is not reported again until the game starts over;
            // the player plays on to the next one.
            var taken = PlaytimeDay.Today(me).Taken;
            var step = Enumerable.Range(0, board.Minutes.Count)
                .FirstOrDefault(index => board.Minutes[index] * 60 > played && !taken[index], -1);
            if (step < 0)
                throw new DrivingException("Every play-time step of today was reached.");
            playTimeStep = step;
            return (board.Minutes[step], TimeSpan.FromMilliseconds(me.NowMs - Players.CreatedAt(me)));
        });
        var needed = TimeSpan.FromMinutes(minutes + 1);
        if (known < needed)
        {
            game.Server.Clock.Advance(needed - known);
            var synced = false;
            TimeControl.Refresh(_ => synced = true);
            game.WaitUntil(() => synced, what: "the clock");
        }
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(minutes * 60 - SecondsShort);
    }

    /// <summary>The step that the arrangement brought near, counted from 0.</summary>
    static int playTimeStep;

    /// <summary>The player plays on in the lobby until the step is reached, then claims it from the play-time board.</summary>
    static void PlayOnAndClaimPlayTime(GameDriver game)
    {
        var step = playTimeStep;
        game.Wait(SecondsShort + 2);
        game.Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.PlaytimeAttendance)));
        var board = game.WaitFor<PlaytimePopup>(60);
        game.WaitUntil(() => board.Items[step].GetStatus() == playtimeAttendanceItemView.STATUS.AVAILIABLE && !LoadingIndicator.IsActive,
            what: "the step reached");
        game.Tap(((Target)$"{step + 1}").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE, 60);
        game.Tap(LocaleCodes.REWARD_POP_BTN1);
        game.WaitUntil(() => board.IsOpened && board.Items[step].GetStatus() == playtimeAttendanceItemView.STATUS.COMPLETE
            && !LoadingIndicator.IsActive, what: "the step claimed");
        game.Tap(((Target)"X").In(board));
    }

    const short StageWeekGroup = 1;

    /// <summary>The stage week's first day, claimable again, as the game learns from its boards.</summary>
    static void OpenStageWeekDay(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var board = AttendanceBoard.Running(me, (int)AttendanceType.NONE, StageWeekGroup)
                ?? throw new DrivingException("No stage week runs.");
            board.Visit(me);
            board.State(me).Taken[0] = false;
        });
        game.Expect(AttendanceSystemControl.GetNewAndComebackAttendanceInfo, "the attendance boards");
    }

    /// <summary>From the lobby's attendance button: today's day claimed, with its reward and the day's completion.</summary>
    static void ClaimStageWeekDay(GameDriver game)
    {
        game.Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.EventAttendance)));
        var board = game.WaitFor<EventAttendancePopup>(60);
        game.WaitUntil(() => board.Slots[0].Item[1].obj.ActiveSelf && !LoadingIndicator.IsActive, what: "today's day");
        game.Tap(((Target)"0").In(board));
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE, 60);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitUntil(() => board.Slots[0].Item[2].obj.ActiveSelf && !LoadingIndicator.IsActive,
            what: "the claimed day");
    }

    const string PhotoSong = "Paper Comet", Photo = "Curtain call";
    const short PhotoCode = 2;

    /// <summary>The song's photo, its mission done, waits to be unlocked; each walk unlocks it afresh.</summary>
    static void MakeSongPhotoUnlockable(GameDriver game) => game.Server.Transact(call =>
        GameDriver.SetSongContents(call.For(Client.userObjectID), (PhotoCode, MusicContentInfo.Status.Receivable)));

    /// <summary>From the song's info in the song list: the photo unlocked, downloaded and looked at.</summary>
    static void UnlockAndViewSongPhoto(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the song list");
        game.ChooseSong(PhotoSong);
        var row = SelectMusicControl.DisplayList.ToList().FindIndex(slot => slot.Music?.MusicName == PhotoSong);
        game.Tap(((Target)"Info").In(row.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var info = game.WaitFor<MusicInfoPopup>(60);
        game.WaitUntil(() => info.IsOpened && !LoadingIndicator.IsActive, what: "the song's info");
        game.Tap(Photo);
        game.WaitFor(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_CONTENT_UNLOCKED, 60);
        game.Tap(((Target)"Ok").In(Target.Of<Popup>(popup => popup != info)));
        game.WaitUntil(() => UserControl.IsHaveMusicContent(PhotoCode) && info.SceneObject.ActiveInHierarchy && !LoadingIndicator.IsActive,
            what: "the photo unlocked");
        game.Tap(Photo);
        game.PassDownload(() => game.Find<MusicInfoContentViewPopup>() is { IsOpened: true }, () => false, "the photo");
        var photo = game.Find<MusicInfoContentViewPopup>()!;
        game.WaitUntil(() => photo.IsPhotoShown, 60, "the photo shown");
        game.Tap("PhotoClose");
        game.WaitUntil(() => MusicInfoContentViewAssist.Instance is null && info.SceneObject.ActiveInHierarchy,
            what: "the song's info again");
    }

    /// <summary>Glow sticks enough for a general box, on both ends.</summary>
    static void GiveGlowSticks(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var running = CollectEventState.Running(me) ?? throw new DrivingException("No collect event runs.");
            CollectEventState.Of(me, running.Running).Tickets = 40;
        });
        game.Expect(CollectEventControl.GetCollectEventInfo, "the glow sticks");
    }

    /// <summary>From the event list's collect banner: a general box opened with glow sticks, and each reward passed.</summary>
    static void OpenCollectEventBox(GameDriver game)
    {
        game.Tap("Events");
        var list = game.WaitFor<MissionEventPopup>(60);
        game.WaitUntil(() => list.SlotView.Cells.Count == EventManagementControl.DisplayList.Count && !LoadingIndicator.IsActive, what: "the event cells");
        game.Tap(((Target)"Banner").In(list.SlotView.Cells[1].SceneObject));
        var collect = game.WaitFor<CollectEventPopup>(60);
        var sticks = CollectEventControl.TicketCount;
        game.Tap(((Target)"Open0").In(collect));
        game.WaitFor(Target.Containing($"You have {sticks}"));
        game.Tap(LocaleCodes.COLLECT_EVENT_OPEN);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE, 60);
        while (game.Within(3, () => game.Sees(LocaleCodes.REWARD_OBTAINED_MESSAGE)))
            game.Tap(LocaleCodes.COLLECT_REWARD_POP_OK);
        game.WaitUntil(() => collect.IsOpened && CollectEventControl.TicketCount < sticks && !LoadingIndicator.IsActive,
            what: "the glow sticks spent");
    }
}
