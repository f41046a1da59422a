/*
 * Loads a song's ranking for a season, merges the player's own result into it and feeds a popup
 * that pages through the seasons. LoadSeason is the shared path of Start and Page: it asks for the
 * player's record, sets the reward panel and own-row data, then SetWorldRecord reads the ranking
 * and SetWorldRecordOrder places the player. The results stay in fields that the popup reads
 * through getters, so they must be set before a refresh. A season code of -1 stands for no running
 * season. Complete ends the visit by dropping the instance and answering the opener.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stage;

/// <summary>
/// Gathers a song's world records of one season (the player's own from the game server, the best hundred from the ranking files, the
/// season's rewards) and shows them, paging back through the seasons of the last years.
/// </summary>
public sealed class NewWorldRecordAssist
{
    /// <summary>
    /// Places count from 0, so rows[Shown - 1] is the hundredth. The list is padded to one row
    /// more, which leaves an empty row for the player even when a hundred records are in.
    /// </summary>
    const int Rows = 101, Shown = 100;

    public static NewWorldRecordAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    MusicControl.Data? musicData;
    WorldRecordItemView.Params myRecordParam = new();
    WorldRecordMyItemView.Params myRecordItem = new();
    List<WorldRecordItemCellView.Param> worldRecordItemCellViewParams = [];
    List<LeaderCard> cardList = [];
    string period = "";
    /// <summary>
    /// isPeriod is false when the shown page has no season, which keeps Show from switching
    /// windows; isPageFirstOpen is true from the load of a newly paged season until its refresh is
    /// done.
    /// </summary>
    bool isPeriod, isOneData, isPageFirstOpen;
    NewWorldRecordPopup.RewardWindowKind isNewRewardWindow = NewWorldRecordPopup.RewardWindowKind.NewReward;
    NewWorldRecordPopup.ActiveWindow activeWindow = NewWorldRecordPopup.ActiveWindow.WorldRecrd;
    WorldRecordRewardView.Param worldRecordRewardViewParam = new();
    PrevWorldRecordRewardView.Param prevWorldRecordRewardViewParam = new();
    /// <summary>
    /// The pages in order, with -1 for the page without a season; paging events carry positions in
    /// this list.
    /// </summary>
    List<short> seasons = [];

    public static void Open(Action<bool>? callback)
    {
        Instance ??= new NewWorldRecordAssist();
        Instance.Start(callback);
    }

    public static void Close() => Instance = null;

    public void Complete(bool isAll)
    {
        // Both fields are cleared before the call, so a callback that opens the screen again
        // starts with a fresh instance, and a second Complete on this one answers nobody.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isAll);
    }

    void Start(Action<bool>? callback)
    {
        completeCallback = callback;
        musicData = GameControl.SelectedMusic;
        var season = (short)RecordControl.GetCurrentWorldRecordCode();
        LoadSeason(season, () =>
        {
            SetPeriod(season);
            OpenWorldRecordPopup(season);
        }, failed: () => Complete(false));
    }

    /// <summary>
    /// Loads a season's page under the busy indicator, which <paramref name="loaded"/> lets go of once the page's pictures are in; a
    /// failed load shows the record error notice and leaves what is shown.
    /// </summary>
    void LoadSeason(short season, Action loaded, Action? failed)
    {
        LoadingIndicator.Active();
        // The server is not asked for a record when no season runs; the player gets rank -1, and
        // empty rows carry the not-running text.
        if (season == -1)
        {
            SetMyRecord(null, -1, 0, false);
            SetWorldRecord(season, null, loaded);
            return;
        }
        RecordControl.GetMyWorldRecords((code, records, rank, userCount, achievementCount, cards) =>
        {
            // Returning before anything is assigned keeps the page on show intact, which Page
            // relies on when it passes no failed action.
            if (code != ResponseCode.OK)
            {
                LoadingIndicator.Complete();
                // The popup that opened this screen waits for an answer, so the notice's close gives one.
                ViewControl.OpenGetRecordErrorPopup(() => failed?.Invoke());
                return;
            }
            var own = records?.FirstOrDefault();
            // These steps come before SetWorldRecord, because its order step reads cardList,
            // myRecordParam and myRecordItem, and the preload after it depends on the reward kind.
            cardList = cards is { Count: > 0 } ? [.. cards] : [];
            SetRewardParams(season, WorldRecordControl.FindSeasonData(season)?.Version ?? false, achievementCount);
            SetMyRecord(own, rank, userCount, true);
            SetWorldRecord(season, own, loaded);
        }, musicData?.Code ?? -1, season);
    }

    void SetMyRecord(MyRecord? myRecord, int rank, int userCount, bool period)
    {
        // myRecordItem is built from the finished params rather than the arguments, since
        // GetMyRecordViewData can turn the rank into -1.
        myRecordParam =
            GetMyRecordViewData(myRecord, musicData is null ? null : GameControl.GetRecord(musicData.Code), rank, userCount, period);
        myRecordItem = new() { rank = myRecordParam.rank, score = myRecordParam.score, period = period };
    }

    WorldRecordItemView.Params GetMyRecordViewData(MyRecord? myRecord, Record? record, int rank, int userCount, bool period)
    {
        var (now, date) = (TimeControl.CurrentTime, WorldRecordVersion.Date);
        // Until WorldRecordVersion.Date, a server score of 0 or less takes the rank away if either
        // that score or GameControl's record is under the qualifying score. With 0 from the server
        // and a target of 500, a sent rank of 3 becomes -1. From that date on the rank is kept as
        // it came.
        if (now < date && myRecord is not null && record is not null && myRecord.highscore <= 0 && musicData is { } song
            && (myRecord.highscore < song.WorldrecordQualifyingScore || record.highscore < song.WorldrecordQualifyingScore))
            rank = -1;
        return new()
        {
            rankType = WorldRecordItemView.RankType.My,
            place = RankingItem.Place.WorldRecord,
            type = RankingItem.Type.None,
            rank = rank,
            notAvailableText = !period ? LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NOT_RUNNING)
                : rank < 0 ? LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NOT_PLACED) : null,
            updateAt = myRecord is null ? "" : DateText(myRecord.updatedAt),
            userCount = userCount > 0 ? userCount.ToCommaSeparatedStringI(3) : "",
            profilePath = ViewControl.ToProfilePath(UserControl.Me?.profileCode ?? -1),
            nickname = UserControl.Nickname,
            specialUserCode = UserControl.Me?.specialUserCode ?? 0,
            score = myRecord?.highscore ?? 0,
            cardParams = LeaderCardOfRankings(),
        };
    }

    /// <summary>The weekly league's leader card, or the arena's when the league has none to show or scored less there.</summary>
    static CardSmallView.Params? LeaderCardOfRankings()
    {
        var (weekly, arena) = (LeagueControl.MyRanking, ArenaControl.MyRanking);
        if (weekly is null && arena is null)
            return null;
        // A ranking without a TopRecord counts as 0, and a tie stays with the weekly league: 900
        // against 900 shows its card. When weekly is null, arena cannot be, because of the return
        // above.
        var card = weekly is null || (arena is not null && (weekly.TopRecord?.Score ?? 0) < (arena.TopRecord?.Score ?? 0))
            ? arena!.CardItem : weekly.CardItem;
        return ViewControl.GetSmallCardViewData(card, null, true);
    }

    void SetWorldRecord(short worldRecordSeasonCode, MyRecord? myRecord, Action callback)
    {
        // Remembered so that a ranking that arrives after the scene generation has changed is
        // dropped; the callback is then not run.
        var generation = SceneControl.Generation;
        var row = WorldRecordControl.FindSeasonData(worldRecordSeasonCode);
        MusicRankingControl.LoadRankData(musicData?.Code ?? -1, worldRecordSeasonCode, needRequest: false, MusicRank.Type.Full, data =>
        {
            if (generation != SceneControl.Generation)
                return;
            List<WorldRecordItemCellView.Param> rows = [];
            var myIndex = -1;
            foreach (var entry in data.List)
            {
                // Keeps scores of at least 1 that were set within the season, both ends included.
                // Without a season row everything is dropped, and the list is padding alone.
                if (entry.Score < 1 || row is null || entry.UpdatedTime < row.StartAt || entry.UpdatedTime > row.EndAt)
                    continue;
                if (entry.IsMe)
                {
                    // Only the player's first entry is kept. myIndex is taken before the Add, so
                    // with two rows already kept it is 2, the position the entry is about to get.
                    if (myIndex >= 0)
                        continue;
                    myIndex = rows.Count;
                }
                rows.Add(GetWorldRecordItemsParam(entry, worldRecordSeasonCode, myRecord));
            }
            // 40 records get 61 empty rows; 101 or more get none. SetWorldRecordOrder reads
            // rows[Shown - 1] without a check and relies on this length.
            while (rows.Count < Rows)
                rows.Add(GetWorldRecordItemsParam(null, worldRecordSeasonCode, myRecord));
            // The order step works on the field, so the rows are stored first, and the callback
            // comes last because it reads the ordered result.
            worldRecordItemCellViewParams = rows;
            SetWorldRecordOrder(myIndex);
            callback();
        });
    }

    WorldRecordItemCellView.Param GetWorldRecordItemsParam(MusicRankingControl.MusicRanking? ranking, short season, MyRecord? myRecord)
    {
        if (ranking is null)
        {
            return new()
            {
                notAvailableText =
                    LocaleControl.GetString(season == -1 ? LocaleCodes.WORLD_RECORD_NOT_RUNNING : LocaleCodes.WORLD_RECORD_EMPTY_PLACE),
            };
        }
        var time = ranking.UpdatedTimeMs;
        var record = musicData is null ? null : GameControl.GetRecord(musicData.Code);
        // The entry's time gives way to the server record's when the entry has the player's
        // nickname and GameControl's record has the same positive score as the server's but
        // another time. Otherwise the entry's own time is shown.
        if (ranking.Name == UserControl.Nickname && record is { highscore: > 0 } && myRecord is { highscore: > 0 }
            && record.highscore == myRecord.highscore && record.updatedAt != myRecord.updatedAt)
            time = myRecord.updatedAt;
        var row = new WorldRecordItemCellView.Param
        {
            rank = ranking.Rank,
            updateAt = DateText(time),
            profilePath = ViewControl.ToProfilePath(ranking.ProfileCode),
            nickname = ranking.Name,
            specialUserCode = ranking.SpecialUserCode,
            score = ranking.Score,
            objectID = ranking.User?.ObjectID ?? -1,
            showUserInfo = ShowUserInfo,
            cardListTitleTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_CARDS),
        };
        GetLeaderCardToSmallCardView(ranking.cards, row.cardSmallViewParams);
        return row;
    }

    /// <summary>
    /// Fills <paramref name="cardSmall"/> with one slot per artist of the song's group, in the group's order; a card that the card
    /// table lacks leaves its slot empty.
    /// </summary>
    void GetLeaderCardToSmallCardView(List<LeaderCard> cards, List<CardSmallView.Params?> cardSmall)
    {
        var known = cards.Select(card => (Leader: card, Data: CardControl.Find(card.cardID))).Where(card => card.Data is not null).ToList();
        foreach (var artist in musicData?.Group?.ArtistList ?? new FixedArray<ArtistControl.Data?>(0))
        {
            if (artist is null)
                continue;
            // With no match FirstOrDefault gives a tuple of nulls, which the pattern rejects, so
            // the artist still gets a slot, only without a card. Slots are appended, so a caller
            // that refills a row passes a new list.
            cardSmall.Add(known.FirstOrDefault(card => card.Data!.ArtistCode == artist.Code) is { Data: { } data } found
                ? ViewControl.SetCardSmall(data, found.Leader.grade, found.Leader.level, isStencil: true)
                : ViewControl.GetSmallCardViewData(null, artist, isStencil: true));
        }
    }

    /// <summary>
    /// Reconciles the ranking rows with the player's server result. myIndex is the player's row, or
    /// -1 when the list has none. A row is overwritten when the server's score is higher and its
    /// rank is not past the hundredth place; otherwise the list's row stands. The rows are then
    /// sorted and the player's row marked, except when the player stays out of the list, where the
    /// method returns early.
    /// </summary>
    internal void SetWorldRecordOrder(int myIndex)
    {
        var rows = worldRecordItemCellViewParams;
        var my = myRecordParam;
        var me = UserControl.ObjectID;
        var copyMine = true;
        if (myIndex == -1)
        {
            // A player outside the list who does not beat its last place leaves the list as the file ordered it.
            if (my.score < 1 || rows[Shown - 1].score >= my.score || me == -1
                || rows.FindIndex(row => row.objectID == -1) is not (var free and >= 0))
                return;
            // With a hundred records and 9000 in last place, a score of 9000 stays out, while 9001
            // takes the empty row at index 100 and the sort moves it up to 99.
            myIndex = free;
            rows[free].objectID = me;
        }
        else if (my.rank > Shown - 1 || rows[myIndex].score >= my.score)
        {
            // The list already has the player's score or a higher one, or the server ranks the
            // player below the hundredth, so the panel takes the list's rank and the row stays as
            // it is.
            myRecordItem.rank = rows[myIndex].rank;
            copyMine = false;
        }
        if (copyMine)
        {
            var row = rows[myIndex];
            (row.profilePath, row.specialUserCode, row.nickname, row.score, row.updateAt) =
                (my.profilePath, my.specialUserCode, my.nickname, my.score, my.updateAt);
            row.rank = myIndex;
        }

        // Higher scores come first; equal ones go by their date text compared ordinally, then by
        // the smaller objectID. Field and local get the same new list, so the loop marks the rows
        // that are shown.
        worldRecordItemCellViewParams = rows = [.. rows.OrderByDescending(row => row.score)
            .ThenBy(row => row.updateAt, StringComparer.Ordinal).ThenBy(row => row.objectID)];
        for (var position = 0; position < rows.Count; position++)
        {
            // Empty rows have objectID -1 too, so without the second test a player whose ID is -1
            // would match them.
            if (rows[position].objectID != me || me == -1)
                continue;
            (myRecordItem.rank, myRecordItem.score, rows[position].isSelect) = (position, rows[position].score, true);
            rows[position].cardSmallViewParams = [];
            GetLeaderCardToSmallCardView(cardList, rows[position].cardSmallViewParams);
        }
    }

    /// <summary>Whether the list shows its first row alone, as a season of one place reward does.</summary>
    internal bool IsOneData => isOneData;

    /// <summary>The season's rows, the player's own row and panel, as a page load leaves them.</summary>
    internal List<WorldRecordItemCellView.Param> SeasonRows { get => worldRecordItemCellViewParams; set => worldRecordItemCellViewParams = value; }

    internal WorldRecordItemView.Params MyRecordParam { get => myRecordParam; set => myRecordParam = value; }

    internal WorldRecordMyItemView.Params MyRecordItem => myRecordItem;

    /// <summary>
    /// Chooses the reward panel by version: false gives the achievement rewards, true the place
    /// rewards. A code of 0 or less, or one without season data, leaves the panel as it was.
    /// </summary>
    internal void SetRewardParams(short seasonCode, bool version, int worldRecordAchievementCount)
    {
        if (seasonCode <= 0 || WorldRecordControl.FindSeasonData(seasonCode) is not { } row)
            return;
        if (!version)
        {
            // A season with achievement rewards lists every place: the one-row list belongs to the place rewards only.
            (isNewRewardWindow, isOneData) = (NewWorldRecordPopup.RewardWindowKind.NewReward, false);
            worldRecordRewardViewParam = AchievementRewards(row, worldRecordAchievementCount);
            return;
        }
        isNewRewardWindow = NewWorldRecordPopup.RewardWindowKind.Reward;
        var tiers = WorldRecordControl.FindSaesonDataList(seasonCode);
        prevWorldRecordRewardViewParam = new()
        {
            strRewardInfo = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO),
            rewardParams = PlaceRewardLines(tiers),
        };
        isOneData = tiers.Count == 1;
    }

    /// <summary>The achievement panel: a count above the most that is rewarded shows in red, and only the most is paid.</summary>
    public static WorldRecordRewardView.Param AchievementRewards(WorldRecordControl.Data row, int achievementCount)
    {
        // With most at 20 and Quantity1 at 3, a count of 12 is written plainly and gives 36; 25 is
        // written in red and gives min(60, 75) = 60. Exactly 20 is still plain.
        var most = row.MaxRewardAchieveCount;
        var count = achievementCount > most
            ? $"<color=#FF0000>{achievementCount}</color>" : achievementCount.ToString(CultureInfo.InvariantCulture);
        return new()
        {
            rewardPath = row.Icon1,
            myRewardInfoTitleTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_MY_REWARD_TITLE),
            seasonAchievementTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_SEASON_ACHIEVEMENT),
            oneDivideTwoTxt = LocaleControl.Format(LocaleCodes.MY_RECORD_ACHIEVEMENT, count, most),
            currentlyAvailableRewardsTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_AVAILABLE_NOW),
            availiableRewardQuantity = Math.Min(most * row.Quantity1, achievementCount * row.Quantity1),
            worldRecordRewardInfoTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_REWARD_TITLE),
            oneToHundTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_TOP_100),
            sameRewardForAllRanksTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_SAME_FOR_ALL),
            rewardQuantity = row.Quantity1,
            hundred_wavy_txt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_BEYOND_100),
            offered_only_sameScore_as_top1_txt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_SAME_SCORE_AS_TOP),
            less_than_100 = row.Quantity1,
            worldRecordLongDescTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_LONG_DESC),
        };
    }

    /// <summary>Each reward row of the season is a place, in table order, three places a line.</summary>
    public static List<WorldRecordRewardCellViewManager.Param> PlaceRewardLines(List<WorldRecordControl.Data> tiers) =>
        [.. tiers.Select((tier, place) =>
            new PrevWorldRecordRewardViewCellView.Param { rankingNum = place, rewardItems = PlaceRewards(tier) })
            .Chunk(WorldRecordRewardCellViewManager.PerLine)
            .Select(line => new WorldRecordRewardCellViewManager.Param { worldRecordRewardCellViewParamList = [.. line] })];

    static List<MyRecordRewardInfoItemView.Params> PlaceRewards(WorldRecordControl.Data tier) =>
        [.. MyRecordRewardAssist.RewardItems(tier).Take(PrevWorldRecordRewardViewCellView.ItemSlots)];

    /// <summary>
    /// Code 0, -1 or one without season data gives the no-season text, and Show then refuses to
    /// switch windows.
    /// </summary>
    void SetPeriod(short code)
    {
        if (code > 0 && WorldRecordControl.FindSeasonData(code) is { } row)
            (period, isPeriod) = (row.PeriodText, true);
        else
            (period, isPeriod) = (LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NO_SEASON), false);
    }

    /// <summary>
    /// Reads the rows of the page just loaded, so it has to run after SetWorldRecord.
    /// </summary>
    List<WWWFile.DownloadPath?> GetPreloadTexturePath()
    {
        List<WWWFile.DownloadPath?> paths =
            [.. worldRecordItemCellViewParams.Select(row => row.profilePath).Where(path => path is not null)];
        if (isNewRewardWindow == NewWorldRecordPopup.RewardWindowKind.Reward && seasons.Count > 0)
            paths.AddRange(WorldRecordControl.FindSaesonDataList(seasons[^1])
                .SelectMany(tier => new[] { tier.Icon1, tier.Icon2, tier.Icon3 }).Where(path => path is not null));
        return paths;
    }

    void OpenWorldRecordPopup(short currentRecordCode)
    {
        seasons = WorldRecordControl.GetWorldRecordCodes(RecordControl.MaxRecrodYear);
        // The last page has to be the one Start loaded. Codes 7 and 8 with no season running
        // become 7, 8, -1; with 8 running they stay as they are, and an empty list becomes -1
        // alone.
        if (seasons.Count == 0)
            seasons = [-1];
        else if (currentRecordCode == -1)
            seasons.Add(-1);
        SetPeriod(seasons[^1]);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(GetPreloadTexturePath(), () =>
        {
            LoadingIndicator.Complete();
            var texts = LocalePopupControl.Find(PopupCodes.WORLD_RECORDS);
            // The page's data goes in as getters, so the open popup picks up replaced fields at
            // its next refresh; seasons is handed over once and does not change while paging.
            ViewControl.OpenPopup<NewWorldRecordPopup>(new NewWorldRecordPopup.Params
            {
                icon = texts?.Icon,
                title = texts?.Title,
                musicParam = musicData is null ? null : MyRecordAlbumItemView.Params.Of(musicData),
                worldRecordSeasonCodes = seasons,
                isHelpActive = HelpControl.IsEnableHelp,
                isPeriod = () => isPeriod,
                isOneData = () => isOneData,
                isPageFirstOpen = () => isPageFirstOpen,
                activeWindow = () => activeWindow,
                rewardKind = () => isNewRewardWindow,
                period = () => period,
                worldRecordRewardViewParam = () => worldRecordRewardViewParam,
                prevWorldRecordRewardViewParam = () => prevWorldRecordRewardViewParam,
                worldRecordItemCellViewListParam = () => worldRecordItemCellViewParams,
                myRecordParam = () => myRecordItem,
            }, (_, _) =>
            {
                SoundFx.Play(AssetControl.SOUND_CANCEL);
                Complete(false);
            }, popup => BindEvents((NewWorldRecordPopup)popup));
        });
    }

    /// <summary>
    /// Binds this visit's answers. A popup that is opened again may be the same one, whose first bindings would win and answer for the
    /// visit that has ended: closing all then closed nothing under it, and the screen stayed blank.
    /// </summary>
    void BindEvents(NewWorldRecordPopup popup)
    {
        // A key bound below has to be in this list as well, or its earlier binding stays.
        foreach (var key in (NewWorldRecordPopup.EVENT[])[NewWorldRecordPopup.EVENT.Left, NewWorldRecordPopup.EVENT.Right,
            NewWorldRecordPopup.EVENT.AllClose, NewWorldRecordPopup.EVENT.RewardView, NewWorldRecordPopup.EVENT.WorldRecordView,
            NewWorldRecordPopup.EVENT.Guide, NewWorldRecordPopup.EVENT.OpenCardList])
            popup.RemoveEvent(key);
        popup.BindEvent(NewWorldRecordPopup.EVENT.Left, (_, index) => Page(popup, (int)index! - 1, popup.OnLeft));
        popup.BindEvent(NewWorldRecordPopup.EVENT.Right, (_, index) => Page(popup, (int)index! + 1, popup.OnRight));
        popup.BindEvent(NewWorldRecordPopup.EVENT.AllClose, () =>
        {
            SoundFx.Play(AssetControl.SOUND_CANCEL);
            popup.Abort();
            Complete(true);
        });
        popup.BindEvent(NewWorldRecordPopup.EVENT.RewardView, () => Show(popup, NewWorldRecordPopup.ActiveWindow.Reward));
        popup.BindEvent(NewWorldRecordPopup.EVENT.WorldRecordView, () => Show(popup, NewWorldRecordPopup.ActiveWindow.WorldRecrd));
        popup.BindEvent(NewWorldRecordPopup.EVENT.Guide, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            GuideAssist.OpenOver(popup, GuideType.WorldRecord);
        });
        popup.BindEvent(NewWorldRecordPopup.EVENT.OpenCardList, (_, position) =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            OpenCardList(worldRecordItemCellViewParams, (int)position!);
            popup.Refresh();
        });
    }

    /// <summary>Only one row shows its cards at a time; the empty rows after the last record have none.</summary>
    public static void OpenCardList(List<WorldRecordItemCellView.Param> rows, int position)
    {
        // Position 1 of three records gives off, on, off. The loop ends at the first row with
        // objectID -1, so it relies on the empty rows standing last.
        for (var i = 0; i < rows.Count && rows[i].objectID != -1; i++)
            rows[i].onCardListBtn = i == position;
    }

    void ShowUserInfo(long objectID, NewWorldRecordPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        LeagueUserInfoAssist.Open(objectID, LeagueUserInfoAssist.TYPE.Weekly, isClose =>
        {
            if (isClose)
                Popup.CloseAll(isAbort: false);
            else
                popup.Show();
        });
    }

    void Show(NewWorldRecordPopup popup, NewWorldRecordPopup.ActiveWindow window)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!isPeriod)
            return;
        activeWindow = window;
        popup.Refresh();
    }

    void Page(NewWorldRecordPopup popup, int index, Action move)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (index < 0 || index >= seasons.Count)
            return;
        var season = seasons[index];
        LoadSeason(season, () =>
        {
            // Set before the refresh and cleared after it, so only the refresh of this page change
            // sees true; for the page without a season it stays false.
            isPageFirstOpen = season != -1;
            SetPeriod(season);
            AssetControl.PreloadTexture(GetPreloadTexturePath(), () =>
            {
                LoadingIndicator.Complete();
                // The index moves only when data and pictures are in, so the page number and the
                // fields change together, and the refresh follows both.
                move();
                popup.Refresh();
                isPageFirstOpen = false;
            });
        }, failed: null);
    }

    /// <summary>
    /// The pattern comes from the locale texts, while the invariant culture keeps separators and
    /// names independent of the device's culture.
    /// </summary>
    static string DateText(long ms) =>
        ms.MsToDateTime().ToString(LocaleControl.GetString(LocaleCodes.WORLD_RECORD_DATE_PATTERN), CultureInfo.InvariantCulture);
}
