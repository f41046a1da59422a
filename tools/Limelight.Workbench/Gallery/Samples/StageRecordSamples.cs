/*
 * Fills the record sheets and popups with made-up players and scores. WorldRecords and MyRecords
 * build full params for their popups, and the samples open them as they are or first replace a few
 * members. Several of those members are delegates that supply the popup's data, so a sample
 * changes what is shown by assigning another lambda before Open. The Tiers overload without a
 * parameter builds the monthly reward rows, with one marked, for the records' reward tab.
 */
namespace Limelight.Workbench;

/// <summary>The player's monthly records of a song and its world records, with lifelike rows.</summary>
static class StageRecordSamples
{
    /// <summary>
    /// Names go by place, so WorldRecords can have at most seven scores; an eighth would index past
    /// the end.
    /// </summary>
    static readonly string[] names = ["Starling", "Encore Ella", "Nightowl", "Bassline Bo", "Mirae", "Headliner", "Tempo Tam"];

    /// <summary>
    /// Rows fills these by index, so the sheet needs three WorldRecordItemView pieces and one
    /// NewWorldRecordItemView.
    /// </summary>
    [Template("Stage/Sheet_WorldRecordRows")]
    static Node WorldRecordRows(SceneObject root) => CanvasLayer(Layers.Scene, Backdrop(),
        Column(WorldRecordItemView.Piece().Width(900), WorldRecordItemView.Piece().Width(900), WorldRecordItemView.Piece().Width(900),
                NewWorldRecordItemView.Piece().Width(900))
            .Gap(12));

    // A world row with its date, the player's own row with the number who played, a place nobody holds, and one entry on its own.
    [Sample("Stage/Sheet_WorldRecordRows")]
    static void Rows(SceneObject sheet)
    {
        var rows = sheet.GetComponentsInChildren<WorldRecordItemView>();
        rows[0].Refresh(new WorldRecordItemView.Params
        {
            rank = 0,
            nickname = names[0],
            score = 1_284_220,
            updateAt = "2026.06.08",
            rankType = WorldRecordItemView.RankType.World,
            profilePath = ViewControl.ToProfilePath(1001),
        });
        // Ranks count from 0, as in WorldRecords, where the first row has rank 0, so 41 is the
        // 42nd place.
        rows[1].Refresh(new WorldRecordItemView.Params
        {
            rank = 41,
            nickname = names[2],
            score = 948_310,
            updateAt = "2026.06.09",
            userCount = "1,204",
            rankType = WorldRecordItemView.RankType.My,
            type = RankingItem.Type.My,
        });
        // A rank of -1 stands for no place, as in myRecordParam without an own row.
        rows[2].Refresh(new WorldRecordItemView.Params { rank = -1, rankType = WorldRecordItemView.RankType.World });
        sheet.GetComponentInChildren<NewWorldRecordItemView>()!.Refresh(new NewWorldRecordItemView.Params
        {
            nickname = names[1],
            score = 1_190_005,
            updateAt = "2026.06.07",
            objectID = 7,
        });
    }

    [Sample(typeof(NewWorldRecordPopup))]
    static void Season(NewWorldRecordPopup popup) => popup.Open(WorldRecords(withOwnRow: true));

    [Sample(typeof(NewWorldRecordPopup))]
    static void CardsOfARecord(NewWorldRecordPopup popup)
    {
        var p = WorldRecords(withOwnRow: true);
        // The param returns the same list on each call, so what is opened here for index 1 is
        // still there when the popup asks for its rows.
        NewWorldRecordAssist.OpenCardList(p.worldRecordItemCellViewListParam(), 1);
        popup.Open(p);
    }

    /// <summary>
    /// The season list holds only -1, the period is a message in place of dates, and no rows are
    /// given.
    /// </summary>
    [Sample(typeof(NewWorldRecordPopup))]
    static void BetweenSeasons(NewWorldRecordPopup popup) => popup.Open(new NewWorldRecordPopup.Params
    {
        icon = LocalePopupControl.Find(PopupCodes.WORLD_RECORDS)?.Icon,
        title = LocalePopupControl.Find(PopupCodes.WORLD_RECORDS)?.Title,
        musicParam = MyRecordAlbumItemView.Params.Of(MusicControl.GetData(1)!),
        worldRecordSeasonCodes = [-1],
        period = () => LocaleControl.GetString(LocaleCodes.WORLD_RECORD_NO_SEASON),
    });

    [Sample(typeof(NewWorldRecordPopup))]
    static void SeasonRewards(NewWorldRecordPopup popup)
    {
        var p = WorldRecords(withOwnRow: false);
        var rewards = NewWorldRecordAssist.AchievementRewards(WorldRecordControl.FindSeasonData(2)!, 3);
        p.activeWindow = () => NewWorldRecordPopup.ActiveWindow.Reward;
        p.worldRecordRewardViewParam = () => rewards;
        popup.Open(p);
    }

    [Sample(typeof(NewWorldRecordPopup))]
    static void PlaceRewards(NewWorldRecordPopup popup)
    {
        // activeWindow opens the reward window and rewardKind picks the view within it; the data
        // goes in through prevWorldRecordRewardViewParam, not the worldRecordRewardViewParam that
        // SeasonRewards uses.
        var p = WorldRecords(withOwnRow: false);
        var places = new PrevWorldRecordRewardView.Param
        {
            strRewardInfo = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO),
            rewardParams = NewWorldRecordAssist.PlaceRewardLines(WorldRecordControl.FindSaesonDataList(3)),
        };
        (p.activeWindow, p.rewardKind, p.prevWorldRecordRewardViewParam) =
            (() => NewWorldRecordPopup.ActiveWindow.Reward, () => NewWorldRecordPopup.RewardWindowKind.Reward, () => places);
        popup.Open(p);
    }

    [Sample(typeof(MyRecordInfoPopup))]
    static void Months(MyRecordInfoPopup popup) => popup.Open(MyRecords());

    [Sample(typeof(MyRecordInfoPopup))]
    static void MonthlyRewards(MyRecordInfoPopup popup) => popup.Open(MyRecords(), loadedCallback: _ =>
    {
        // The handler must be bound before OnReward is called below, or nothing would build the
        // reward tab. Both wait for the loaded callback, as they work on the loaded popup.
        popup.BindEvent(MyRecordInfoPopup.EVENT.Reward, () =>
        {
            popup.RewardTab.OnBuild(Tiers());
            popup.RewardTab.Refresh();
        });
        popup.OnReward();
    });

    [Sample(typeof(MyRecordRewardInfoPopup))]
    static void Tiers(MyRecordRewardInfoPopup popup)
    {
        // Tiers() also updates the display list, so it runs before CurrentRecordList is read
        // below. Its rows are left aside because one is marked as selected; its count still fits,
        // as both lists come from the same GetRewardsParam call.
        var tiers = Tiers();
        popup.Open(new MyRecordRewardInfoPopup.Params
        {
            title = LocalePopupControl.Find(PopupCodes.MY_RECORD_REWARDS)?.Title,
            rewardText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_INFO),
            period = MyRecordControl.CurrentRecordList?.FirstOrDefault()?.PeriodText ?? "",
            achievementText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_ACHIEVEMENT),
            monthlyAchievementText = tiers.monthlyAchievementTxt,
            achievementValue = tiers.monthlyAchievementValue,
            rewardCount = tiers.rewardCount,
            // The tiers on their own mark none: only the records' tab marks the one this month reaches.
            rewardParam = MyRecordRewardAssist.GetRewardsParam(markReached: false),
        });
    }

    static MyRecordRewardInfoPopupNew.Param Tiers()
    {
        MyRecordControl.UpdateDisplayList();
        var rows = MyRecordRewardAssist.GetRewardsParam(markReached: false);
        // The second tier is marked by hand, which needs at least two rows; with fewer the index
        // throws.
        rows[1].isSelected = true;
        return new()
        {
            rewardInfoTxt = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_INFO),
            monthlyAchievementTxt = LocaleControl.GetString(LocaleCodes.MY_RECORD_MONTHLY),
            monthlyAchievementValue = "4 / 12",
            rewardCount = rows.Count,
            rewardParam = rows,
        };
    }

    /// <summary>
    /// monthIndex counts from 0, so 5 is June, the same month that isCurrentMonth marks as month 6.
    /// Months 3, 5 and 6 count as played and have scores; the others show a dash.
    /// </summary>
    static MyRecordInfoPopup.Params MyRecords() => new()
    {
        icon = LocalePopupControl.Find(PopupCodes.MY_RECORDS)?.Icon,
        title = LocalePopupControl.Find(PopupCodes.MY_RECORDS)?.Title,
        musicParam = MyRecordAlbumItemView.Params.Of(MusicControl.GetData(3)!),
        scoreTitle = LocaleControl.GetString(LocaleCodes.MY_RECORD_SCORE_TITLE),
        scoreValue = "600,000",
        worldRecordText = LocaleControl.GetString(LocaleCodes.MY_RECORD_WORLD_RECORD),
        rewardText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARDS),
        monthlyAchievementText = LocaleControl.GetString(LocaleCodes.MY_RECORD_MONTHLY),
        achievementValue = "4 / 12",
        years = ["2025", "2026"],
        monthIndex = 5,
        recordParam = () => [.. Enumerable.Range(1, 12).Select(month => new MyRecordInfoCellView.Param
        {
            monthText = new DateTime(2026, month, 1).ToString("MMM", System.Globalization.CultureInfo.InvariantCulture),
            isPlay = month is 3 or 5 or 6, isCurrentMonth = month == 6,
            score = month switch { 3 => "512,880", 5 => "604,210", 6 => "948,310", _ => "-" },
        })],
    };

    static NewWorldRecordPopup.Params WorldRecords(bool withOwnRow)
    {
        int[] scores = [1_284_220, 1_102_500, 948_310, 877_040, 702_660, 655_300, 512_090];
        var song = MusicControl.GetData(3)!;
        var artists = song.Group!.ArtistList.Where(artist => artist is not null).ToList();
        // The first two artists show a real card, of grade value 4 and then 3; the rest are built
        // without a card. First throws if one of those two artists has no card in the map.
        List<CardSmallView.Params?> cards = [.. artists.Select((artist, i) => i < 2
            ? ViewControl.SetCardSmall(CardControl.Map.Values.First(card => card.ArtistCode == artist!.Code), (CardGrade)(4 - i), 30, true)
            : ViewControl.GetSmallCardViewData(null, artist, true))];
        // Place 2 gives rank 2, objectID 3, Nightowl, 948,310, profile 1003 and 2026.06.04, and is
        // the row selected when withOwnRow is true. Each row gets its own card list, but the card
        // params in it are shared.
        List<WorldRecordItemCellView.Param> rows = [.. scores.Select((score, place) => new WorldRecordItemCellView.Param
        {
            rank = place, objectID = place + 1, nickname = names[place], score = score,
            profilePath = ViewControl.ToProfilePath(1001 + place), updateAt = $"2026.06.{place + 2:00}",
            isSelect = withOwnRow && place == 2, cardSmallViewParams = [.. cards], cardListTitleTxt = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_CARDS),
        })];
        // Seven filled rows and 94 empty ones make 101.
        rows.AddRange(Enumerable.Range(0, 94).Select(_ => new WorldRecordItemCellView.Param { notAvailableText = LocaleControl.GetString(LocaleCodes.WORLD_RECORD_EMPTY_PLACE) }));
        // The own record repeats the row at place 2, with rank 2 and 948,310, so change the scores
        // and this together. Without an own row it becomes rank -1 and score 0.
        return new()
        {
            icon = LocalePopupControl.Find(PopupCodes.WORLD_RECORDS)?.Icon,
            title = LocalePopupControl.Find(PopupCodes.WORLD_RECORDS)?.Title,
            musicParam = MyRecordAlbumItemView.Params.Of(song),
            worldRecordSeasonCodes = [3, 1, 2],
            isPeriod = () => true,
            period = () => WorldRecordControl.FindSeasonData(2)?.PeriodText ?? "",
            worldRecordItemCellViewListParam = () => rows,
            myRecordParam = () => new() { period = true, rank = withOwnRow ? 2 : -1, score = withOwnRow ? 948_310 : 0 },
        };
    }
}
