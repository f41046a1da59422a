/*
 * Turns the counters of a finished play into the results record, and reports a failed play on a
 * path of its own. WriteResultData copies the judgement counts first, because the bonuses, points
 * and stars are worked out from them; the total score follows, then the card lists that supply the
 * leader card, then rhythm points and stars. WriteRecord runs last, since it grades the stars and
 * may overwrite points and stars for a rehearsal. FailDataToServer reads the live play instead of
 * the results record, so it does not depend on WriteResultData.
 */
using Limelight.Charts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Play;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stage;

// A cleared play becomes the figures of the results record; a lost or left one is reported once to the failed-play service.
public sealed partial class IngameScene
{
    const string FailedPlayReportPath = "/add";
    /// <summary>
    /// The stretch divides the play into blocks of 30 seconds for the report: a play that ended at
    /// 95.7 seconds is cut to 95 and sent as block 3.
    /// </summary>
    const int ReportTimeOutSeconds = 10, ReportStretchSeconds = 30;

    /// <summary>Fills a fresh results record from the play, then runs <paramref name="callback"/> in the same frame.</summary>
    public void WriteResultData(bool isCleared, bool ForceClear, bool isClearedChallenge, Action callback)
    {
        var song = Song!;
        var deck = GameControl.RehearsalModeState && GameControl.SelectedRehearsalDeck == RehearsalDeck.SPECIAL
            ? InventoryControl.CreateRehearsalCard(song.GroupCode)
            : InventoryControl.FindToGroupItem(song.GroupCode);
        // Must come before ResultsInstance is read, as everything below writes into the record
        // found there.
        GameControl.OpenResults();
        var results = GameControl.ResultsInstance!;
        // The index order is miss, good, perfect, super perfect; the special counts below use the
        // same order in their second index.
        var counts = MainView.JudgementCount;
        results.IsStageClear = isCleared;
        results.IsChallengeMode = isClearedChallenge;
        (results.MissCount, results.GoodCount, results.PerfectCount, results.SPerfectCount) = (counts[0], counts[1], counts[2], counts[3]);
        results.NoteCount = MainView.PlayNoteCount;
        // Notes that got none of the four judgements: 500 notes with 480 judged leave 20.
        results.NoneCount = results.NoteCount - counts.Take(4).Sum();
        results.MaxCombo = (int)MainView.ComboCountMax;
        (results.LongExceptCount, results.RehearsalMiss) = (MainView.LongExceptCount, MainView.RehearsalMissCount);
        var star = (int)Note.SPECIAL_TYPE.Limelight;
        var specials = MainView.SpecialJudgementCount;
        (results.StarMissCount, results.StarGoodCount) = (specials[star, 0], specials[star, 1]);
        (results.StarPerfectCount, results.StarSPerfectCount) = (specials[star, 2], specials[star, 3]);
        results.IsCollectEvent = IngameView.EnableCollectEvent;
        results.CollectCount = MainView.Score.CollectNoteCount;
        results.AnniversaryBonusValue = GameControl.AnniversaryBonusValue;

        MainView.Score.CalcIngameScore(out _, out var ingameScore, out _);
        var liveThemeBonus = LiveThemeBonus(results);
        results.AnniversaryBonusScore = ScoreRules.AnniversaryBonus(results.AnniversaryBonusValue, ingameScore);
        // In the Limelight league this field holds the score's own bonus in place of the
        // anniversary one, while the total below is put together the same way for every kind of
        // play.
        results.bonusScore =
            liveThemeBonus + (GameControl.IsLimelightLeague ? MainView.Score.CurrentBonusScore : results.AnniversaryBonusScore);
        results.TotalScore = ingameScore + liveThemeBonus + results.AnniversaryBonusScore;

        // Comes before the leader is chosen: the first entry of the sorted list with cards is the
        // candidate, and it is null when no member has a card.
        FillCardScores(results, song, deck, MemberScores(MainView.Score));
        var leader = GameControl.CalcLeaderCard(results.TotalScore, results.CardScoresWithExistsCard.FirstOrDefault()?.CardItem);
        results.LeaderCard = leader;
        if (UserControl.IsOpened && !GameControl.RehearsalModeState)
            UserControl.Me!.leaderCard = GameControl.ToLeaderCard(leader);

        (results.GameMoneyLevelBonus, results.GameMoney) = RhythmPoints(results);
        isChallengeMission = false;
        results.StarCount = StarsOf(results.MissCount, results.NoteCount, song);
        WriteRecord(results, song);
        callback();
    }

    /// <summary>Member scores become whole numbers, each rounded with what the one before left over.</summary>
    public static List<int> MemberScores(ScoreData score)
    {
        // Each rest is that member's own difference, not a running sum. Three scores of 10.4 give
        // 10 (rest 0.4), then 11 (rest -0.6), then 10. A score of zero gives 0 and clears the
        // rest.
        List<int> scores = new(score.MemberScores.Count);
        var rest = 0.0;
        foreach (var m in score.MemberScores)
        {
            var s = m <= 0 ? 0 : (int)(rest + m + 0.5);
            rest = m - s;
            scores.Add(s);
        }
        return scores;
    }

    static int LiveThemeBonus(GameControl.Results results) => ScoreRules.LiveThemeBonus(LiveThemeControl.CollectPoint, results.NoteCount,
        results.GoodCount + results.PerfectCount + results.SPerfectCount);

    static void FillCardScores(GameControl.Results results, MusicControl.Data song, InventoryControl.GroupItem? deck, List<int> members)
    {
        var artists = song.Group?.ArtistList ?? new FixedArray<ArtistControl.Data?>(0);
        // Positions of the artists whose view type is below 2; a type that is not found counts as
        // 0 and so is included.
        List<int> shown =
            [.. Enumerable.Range(0, artists.Count)
                .Where(i => artists[i] is { } artist && (int)(ArtistTypeControl.Find(artist.ArtistType)?.ViewType ?? 0) < 2)];
        // Scores may cover only the shown artists. With five artists, the one at index 1 not
        // shown, and four scores, the second score belongs to artist 2. If the counts do not match
        // this way, score and artist share the same index.
        var useShown = members.Count < artists.Count && shown.Count == members.Count;
        for (var i = 0; i < members.Count; i++)
        {
            var position = useShown ? shown[i] : i;
            if (artists.ElementAtOrDefault(position) is not { } artist)
                continue;
            // Cards are looked up by the artist's position, not the score's; without a deck, or
            // past its end, the member is scored with no card.
            var card = deck?.CardItemList.ElementAtOrDefault(position);
            results.CardScoresWithOrderIndex.Add(new(members[i], artist, card));
            results.CardScoresWithScore.Add(new(members[i], artist, card));
            if (card is not null)
                results.CardScoresWithExistsCard.Add(new(members[i], artist, card));
        }
        results.CardScoresWithOrderIndex =
            [.. results.CardScoresWithOrderIndex.OrderBy(c => c.ArtistData.Index).ThenBy(c => c.ArtistData.Name, StringComparer.Ordinal)];
        // On equal scores a member with a card comes first, then the higher grade, the higher
        // level and the name.
        results.CardScoresWithScore = [.. results.CardScoresWithScore.OrderByDescending(c => c.Score).ThenBy(c => c.CardItem is null)
            .ThenByDescending(c => c.CardItem?.Grade)
            .ThenByDescending(c => c.CardItem?.Level).ThenBy(c => c.ArtistData.Name, StringComparer.Ordinal)];
        results.CardScoresWithExistsCard = [.. results.CardScoresWithExistsCard.OrderByDescending(c => c.Score)
            .ThenByDescending(c => c.CardItem!.Grade)
            .ThenByDescending(c => c.CardItem!.Level).ThenBy(c => c.ArtistData.Name, StringComparer.Ordinal)];
    }

    /// <summary>
    /// The rhythm points and their level bonus: the weight of the judgement given most, then the difficulty and the score.
    /// </summary>
    public static (int LevelBonus, int Money) RhythmPoints(GameControl.Results results)
    {
        // A tie goes to the better judgement, and misses do not compete.
        var weight = results.SPerfectCount >= results.PerfectCount && results.SPerfectCount >= results.GoodCount
            ? IngameView.JudgementScoreSuperPerfect
            : results.PerfectCount >= results.GoodCount ? IngameView.JudgementScorePerfect
            : IngameView.JudgementScoreGood;
        var difficulty = GameControl.SelectedDifficult switch
        {
            Difficult.NORMAL => GameControl.RPBonusNormal,
            Difficult.HARD => GameControl.RPBonusHard,
            _ => GameControl.RPBonusEasy,
        };
        // Both results come from t, so that together they make 2t rounded. At t = 450.5 the level
        // bonus is 451 and the money is 901 - 451 = 450.
        var t = (float)(weight * difficulty + (float)((float)results.TotalScore / GameControl.RPBonusRevision + GameControl.RPBonus));
        var levelBonus = (int)MathF.Ceiling(t);
        return (levelBonus, (int)MathF.Round(2 * t, MidpointRounding.ToEven) - levelBonus);
    }

    /// <summary>Stars by the share of misses among the notes, against the song's three limits.</summary>
    public static int StarsOf(int missCount, int noteCount, MusicControl.Data song)
    {
        // No misses means a rate of 0 without dividing, which also covers a play without notes.
        // Otherwise 5 misses in 200 notes are 2.5 percent; a rate equal to a limit still earns its
        // stars.
        var missRate = missCount == 0 ? 0 : (float)missCount / noteCount * 100;
        return missRate <= song.ThreeStarMaxMiss ? 3 : missRate <= song.TwoStarMaxMiss ? 2 : missRate <= song.OneStarMaxMiss ? 1 : 0;
    }

    static void WriteRecord(GameControl.Results results, MusicControl.Data song)
    {
        // Replaces what was worked out before, so the order of the calls matters here.
        if (GameControl.SelectedRehearsal == 1)
        {
            (results.GameMoney, results.GameMoneyLevelBonus, results.StarCount) = (0, 0, 3);
        }
        if (GameControl.IsLimelightLeague)
        {
            // Only judged notes are compared, so notes without a judgement do not spoil the flag.
            results.IsAllSuperPerfect = results.NoteCount - results.NoneCount == results.SPerfectCount;
            return;
        }
        if (GameControl.IsMusicBattle)
            return;

        var difficulty = GameControl.SelectedDifficult;
        var grade = GameControl.ToScoreGrade(results.StarCount, difficulty);
        var time = TimeControl.IsOpened ? TimeControl.RealTimeMs : 0;
        if (GameControl.RehearsalModeState)
        {
            // Returns before SetRecord_ForClient, so a rehearsal score is not handed to the
            // records.
            results.IsNewRecord = false;
            return;
        }
        results.IsMonthlyAchievement = false;
        if (GameControl.IsSameMonth)
        {
            var q = song.MyrecordQualifyingScore;
            // Read before this play's score is handed in below, so that only the play that crosses
            // the limit counts: with a limit of 1,000,000, a stored 950,000 and a new 1,020,000
            // set the flag, but a stored 1,000,000 does not.
            var stored = GameControl.GetRecord(song.Code);
            results.IsMonthlyAchievement = (stored is null || stored.highscore < q) && results.TotalScore >= q;
        }
        results.IsAllSuperPerfect = results.NoteCount - results.NoneCount == results.SPerfectCount;
        // Only the played difficulty passes a grade; the other two pass null.
        results.IsNewRecord = GameControl.SetRecord_ForClient(song.Code, results.TotalScore, time,
            difficulty == Difficult.EASY ? grade : null, difficulty == Difficult.NORMAL ? grade : null,
            difficulty == Difficult.HARD ? grade : null,
            results.IsAllSuperPerfect);
    }

    /// <summary>Sends, once per play and only to a configured address, what became of a play that was lost or left.</summary>
    public void FailDataToServer(int exit)
    {
        if (!isFailDataToServer)
            return;
        // Cleared before the address is checked, so a call without an address uses up the play's
        // one report too.
        isFailDataToServer = false;
        var address = VersionControl.Config.failedPlayReportURL;
        if (string.IsNullOrEmpty(address))
            return;

        MainView.Score.CalcIngameScore(out _, out var ingameScore, out _);
        var counts = MainView.JudgementCount;
        // The score adds the anniversary rate as a percentage, cut to a whole number: 10 percent
        // on 50,005 adds 5,000. The live theme bonus is not part of it.
        var report = new Newtonsoft.Json.Linq.JObject
        {
            ["owner"] = Client.userObjectID,
            ["name"] = KeyVault.ETCInfo.ShortProjectName,
            ["musicID"] = (int)GameControl.SelectedMusicCode,
            ["difficult"] = (int)GameControl.SelectedDifficult,
            ["deadTime"] = (int)(MainView.Sequencer?.Sec ?? 0) / ReportStretchSeconds,
            ["combo"] = (int)MainView.ComboCountMax,
            ["good"] = counts[1],
            ["miss"] = counts[0],
            ["perfect"] = counts[2],
            ["sPerfect"] = counts[3],
            ["score"] = ingameScore + (int)(GameControl.AnniversaryBonusValue * 0.01 * ingameScore),
            ["surrender"] = exit,
            ["env"] = KeyVault.ServerSettingInfo.GetServerName(VersionControl.ServerType),
        };
        var body = System.Text.Encoding.UTF8.GetBytes(report.ToString(Newtonsoft.Json.Formatting.None));
        // A slash at the end of the configured address is trimmed so that it does not double, and
        // the reply is ignored.
        var request = new BranticExtension.RequestData(address.TrimEnd('/') + FailedPlayReportPath, body, _ => { }, ReportTimeOutSeconds);
        CoroutineTaskManager.AddTask(BranticExtension.BranticWebRequestFromJson(request, BranticExtension.HeaderType.Normal, isGet: false));
    }
}
