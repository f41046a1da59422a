/*
 * Opens the league popups with made-up params for a group of twenty, without a running game.
 * Ranking and Result build the params for the ranking and result popups, and Row makes one
 * player's line from a place and a player index. Row is shared with the other league samples, so a
 * change to its formulas shows there too. Places count from 0 throughout.
 */
namespace Limelight.Workbench;

/// <summary>The popups of a league week's end and of an overtaking play, over a lifelike group of twenty.</summary>
static class LeagueRankingSamples
{
    /// <summary>
    /// Row indexes this list by player, and Ranking makes one row for each name, so the length sets
    /// the size of the group.
    /// </summary>
    static readonly string[] names =
    [
        "Starling", "Encore Ella", "Bassline Bo", "Mirae", "Headliner", "Tempo Tam", "Nightowl", "Velvet Vee", "Kite Runner", "Halcyon Hal",
        "Lemon Lou", "Afterglow", "Paper Plane", "Northbound Ned", "Slow Sat", "Neon Nia", "Tidal Tess", "Comet Kai", "Quiet Quinn", "Echo",
    ];

    const int Me = 6;
    /// <summary>
    /// The samples also use the classes one below, one above and two above this one, so league data
    /// must exist for those as well.
    /// </summary>
    const LeagueWeeklyClass Class = LeagueWeeklyClass.ClassS2;

    [Sample(typeof(LeagueRankingPopup))]
    static void WeekEnd(LeagueRankingPopup popup) => popup.Open(Ranking(Me));

    /// <summary>
    /// Place 0 would be in the promotion zone, but Ranking checks for the player's own place first
    /// and marks it My.
    /// </summary>
    [Sample(typeof(LeagueRankingPopup))]
    static void FirstPlace(LeagueRankingPopup popup) => popup.Open(Ranking(0));

    /// <summary>
    /// The two players have swapped places: the player, index 6, now stands at place 5, and player
    /// 5 has dropped to place 6. Scores follow the place and not the player, so the upper row shows
    /// 1,963,450 and the lower 1,852,940.
    /// </summary>
    [Sample(typeof(LeagueRankingReversalPopup), Seconds = 2)]
    static void Overtaken(LeagueRankingReversalPopup popup) => popup.Open(new LeagueRankingReversalPopup.Params
    {
        icon = "League",
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
        highItemParams = Row(Me - 1, RankingItem.Place.ChangeRank, RankingItem.Type.Promote, Me),
        lowItemParams = Row(Me, RankingItem.Place.ChangeRank, RankingItem.Type.Degrade, Me - 1),
    });

    /// <summary>
    /// Place 2 lies within the first five, the places that Ranking marks for promotion.
    /// </summary>
    [Sample(typeof(LeagueResultPopup), Seconds = 2)]
    static void Promoted(LeagueResultPopup popup) => popup.Open(Result(2, Class, Class + 1));

    /// <summary>
    /// Place 18 lies within the last three, 17 to 19, which Ranking marks for relegation.
    /// </summary>
    [Sample(typeof(LeagueResultPopup), Seconds = 2)]
    static void Relegated(LeagueResultPopup popup) => popup.Open(Result(18, Class, Class - 1));

    [Sample(typeof(LeagueJumpUpPopup))]
    static void Offer(LeagueJumpUpPopup popup)
    {
        var texts = LocalePopupControl.Find(PopupCodes.LEAGUE_JUMP_UP);
        // The offer skips a class, from Class to Class + 2. Both lookups must succeed, as their
        // names and colours are read without a check, while missing popup texts just leave those
        // fields null.
        var (last, jumped) = (LeagueWeeklyInfoControl.Find((int)Class)!, LeagueWeeklyInfoControl.Find((int)Class + 2)!);
        popup.Open(new LeagueJumpUpPopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnOkText = texts?.GetButton(0),
            useBtnX = true,
            ticketCount = 2,
            lastClassIndex = (int)Class,
            lastClassName = last.ClassName,
            lastColor = last.ClassColor,
            jumpUpClassIndex = (int)Class + 2,
            jumpUpClassName = jumped.ClassName,
            jumpUpColor = jumped.ClassColor,
        });
    }

    [Sample(typeof(LeagueJumpUpUsePopup))]
    static void Confirm(LeagueJumpUpUsePopup popup)
    {
        var texts = LocalePopupControl.Find(PopupCodes.LEAGUE_JUMP_UP_USE);
        var jumped = LeagueWeeklyInfoControl.Find((int)Class + 2)!;
        // Only the ticket line and the class details are set here. The params then pass through
        // WithTexts with the popup's code.
        popup.Open(ViewControl.WithTexts(new LeagueJumpUpUsePopup.Params
        {
            ticketText = texts?.GetMessage(1),
            ticketCount = 2,
            jumpUpClassIndex = (int)Class + 2,
            jumpUpClassName = jumped.ClassName,
            jumpUpColor = jumped.ClassColor,
        }, PopupCodes.LEAGUE_JUMP_UP_USE));
    }

    /// <summary>
    /// The borders are stated twice and must change together: promote 5 matches place &lt; 5, and
    /// degrade 3 matches place &gt;= 17, as 20 - 3 = 17. Places 5 to 16 get no mark.
    /// </summary>
    static LeagueRankingPopup.Params Ranking(int myRank)
    {
        var info = LeagueWeeklyInfoControl.Find((int)Class)!;
        return new()
        {
            icon = "League",
            title = LocaleControl.GetString(LocaleCodes.LEAGUE_RANKING_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
            useBtnX = true,
            trophyIndex = (int)Class,
            className = info.ClassName,
            myRank = myRank,
            promote = 5,
            degrade = 3,
            degradeNoticeText = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_DEGRADE),
            itemParams = [.. names.Select((_, place) => Row(place, RankingItem.Place.RankingResult,
                place == myRank
                    ? RankingItem.Type.My
                    : place < 5 ? RankingItem.Type.Promote : place >= 17 ? RankingItem.Type.Degrade : RankingItem.Type.None,
                place))],
        };
    }

    /// <summary>Place <paramref name="place"/> of the group, played by the player at <paramref name="who"/>.</summary>
    internal static RankingItem.Params Row(int place, RankingItem.Place kind, RankingItem.Type type, int who)
    {
        // The player's index alone decides the card, so a player keeps it at any place. Player 6
        // gets card 42 modulo the card count, grade value 4 - 1 = 3 and level 30 - 6 = 24. The
        // score depends on the place: place 6 gives 2,480,000 - 583,860 - 43,200 = 1,852,940, and
        // place 19 still gives 197,910. From place 21 on it would be negative.
        var cards = CardControl.Map.Values.ToList();
        var card = new InventoryControl.CardItem(cards[who * 7 % cards.Count], (CardGrade)(4 - who % 5), (short)(30 - who));
        return new()
        {
            place = kind,
            type = type,
            rank = place,
            profilePath = ViewControl.ToProfilePath(1001 + who),
            nickname = names[who],
            score = 2_480_000 - place * 97_310 - place * place * 1_200,
            cardParams = ViewControl.GetSmallCardViewData(card, null, true),
            rewardInfo = LeagueWeeklyRewardControl.FindDetailInfo((int)Class, place),
            is1stEffect = true,
        };
    }

    /// <summary>
    /// The direction comes from comparing the two classes, so isPromote is true only when to is the
    /// higher enum value. Both classes must have league data.
    /// </summary>
    static LeagueResultPopup.Params Result(int place, LeagueWeeklyClass from, LeagueWeeklyClass to) => new()
    {
        icon = "League",
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
        profilePath = ViewControl.ToProfilePath(1001 + Me),
        nickname = names[Me],
        rank = place,
        isPromote = to > from,
        leagueTrophyIndex = (int)from,
        leagueClassName = LeagueWeeklyInfoControl.Find((int)from)!.ClassName,
        updateTrophyIndex = (int)to,
        updateClassName = LeagueWeeklyInfoControl.Find((int)to)!.ClassName,
    };
}
