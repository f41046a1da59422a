/*
 * Turns the season held by MusicBattleControl into the parameters of the ranking, song list,
 * player and information panels. The hub's popup receives the four methods rather than their
 * results, so each call reads the data and the clock of that moment. A season must have been
 * fetched before any of them runs, and ReqeustMusicBattleInfo makes sure of that before it opens
 * or refreshes the hub.
 */
using System.Globalization;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Battle;

// The four panels of the hub, built again at every refresh from the season that the server last sent.
public sealed partial class MusicBattleAssist
{
    const string DateFormat = "yyyy.MM.dd", RecordTimeFormat = "yyyy.MM.dd HH:mm:ss", HourFormat = "HH:mm:ss";
    const string NoValue = "-";

    /// <summary>
    /// Looked up again at each use, because a fetch replaces the object and
    /// MusicBattleControl.Close sets it to null. MyParam and InfoParam take it once into a local,
    /// so that their values come from the same fetch.
    /// </summary>
    static MusicBattleControl.CurrentMusicBattle Current => MusicBattleControl.MusicBattleCurrentData!;

    public static MusicBattleRankingView.Params RankingParam() => new()
    {
        globalTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_GLOBAL_TEXT),
        paramsList = [.. Current.Ranking.Select(RankingRow)],
    };

    /// <summary>An empty place keeps its number and shows dashes; the player's own row is marked.</summary>
    public static MusicBattleRankingItemView.Params RankingRow(MusicBattleControl.MusicBattleRanking entry, int index)
    {
        var p = new MusicBattleRankingItemView.Params();
        if (entry.isEmpty || entry.info is not { } info)
        {
            // The index counts from 0, so an empty place at index 3 shows rank 4; a filled row
            // takes the rank that the server sent instead.
            p.rank = index + 1;
            p.nickname = SpecialUserControl.GetNickNameParam("", 0);
            p.time = "";
            (p.win, p.draw, p.lose) = (Count(LocaleCodes.MUSIC_BATTLE_WIN_COUNT_TEXT, NoValue),
                Count(LocaleCodes.MUSIC_BATTLE_DRAW_COUNT_TEXT, NoValue), Count(LocaleCodes.MUSIC_BATTLE_LOSE_COUNT_TEXT, NoValue));
            p.none = NoValue;
        }
        else
        {
            p.rank = info.rank;
            p.nickname = SpecialUserControl.GetNickNameParam(info.nickname ?? "", 0);
            p.time = info.createdAt.MsToDateTime().ToString(RecordTimeFormat, CultureInfo.InvariantCulture);
            (p.win, p.draw, p.lose) = (Count(LocaleCodes.MUSIC_BATTLE_WIN_COUNT_TEXT, info.win),
                Count(LocaleCodes.MUSIC_BATTLE_DRAW_COUNT_TEXT, info.draw), Count(LocaleCodes.MUSIC_BATTLE_LOSE_COUNT_TEXT, info.lose));
            p.profilePath = ProfileControl.Find((int)info.profileImage)?.ProfileImagePath;
            // True for each filled row, whoever it belongs to; the signed-in player's row is told
            // by isSelect, which compares nicknames exactly, case included.
            p.isPlayer = true;
            p.isSelect = info.nickname == UserControl.Nickname;
            p.none = "";
        }
        // Set after both branches, so an empty first place counts as first too.
        p.isFirst = p.rank == 1;
        return p;
    }

    static string Count(int text, object value) => LocaleControl.Format(text, value);

    /// <summary>
    /// A code that the song table does not know is dropped by OfType, so the panel can list fewer
    /// songs than the season names; without season data the list is empty.
    /// </summary>
    public static MusicBattleMusicListView.Params MusicListParam() => new()
    {
        paramsList =
        [
            .. (Current.SeasonData?.Musics ?? []).Select(code => MusicControl.GetData(code)).OfType<MusicControl.Data>()
                .Select(song => new MusicBattleMusicItemView.Params
                {
                    albumPath = song.AlbumImagePath,
                    artist = song.DisplayGroupName,
                    title = song.MusicName,
                }),
        ],
    };

    /// <summary>A player who has no place yet sees dashes for the place and the rate.</summary>
    public static MusicBattleMyView.Params MyParam()
    {
        var current = Current;
        // Rank 0 stands for no place yet. Wins, draws and losses do not depend on it and show as
        // numbers either way.
        var ranked = current.MyRank != 0;
        return new MusicBattleMyView.Params
        {
            profile = ProfileControl.Find(UserControl.ProfileCode)?.ProfileImagePath,
            nickname = UserControl.Nickname,
            rank = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_RANK, ranked ? current.MyRank.ToCommaSeparatedStringL(3) : NoValue),
            rate = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RATE_TEXT, ranked ? RateText(current.MyRate) : NoValue),
            winTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WIN_TEXT),
            drawTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_DRAW_TEXT),
            loseTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOSE_TEXT),
            win = current.MyWin.ToCommaSeparatedStringI(3),
            draw = current.MyDraw.ToCommaSeparatedStringI(3),
            lose = current.MyLose.ToCommaSeparatedStringI(3),
        };
    }

    /// <summary>A rate is a fraction; it shows as a percentage with one decimal, the text around it naming the unit.</summary>
    public static string RateText(double rate) => (rate * 100).ToString("F1", LocaleFormats.Numbers);

    /// <summary>
    /// Needs the hub's instance, unlike the other three, because timeEnd fetches the season again
    /// through it. The end time is fixed here, while timeFunc reads the clock at each call.
    /// </summary>
    public MusicBattleInfoView.Params InfoParam()
    {
        var current = Current;
        var season = current.SeasonData!;
        // Read once, so that the flag given to the panel and the choice below agree even if a
        // playing window opens or ends in between.
        var available = season.IsAvaliablePlay;
        var p = new MusicBattleInfoView.Params
        {
            isAvaliable = available,
            remainingCount = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current.PlayableCount, season.Playable),
            period = string.Format(CultureInfo.InvariantCulture, "{0} ~ {1}", DateText(season.StartAt), DateText(season.EndAt)),
            playtimeTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_PLAY_ABLE_TEXT),
            playtime = PlaytimeText(season),
            seasonEndTime = season.EndAt.MsToDateTime(),
            timeFunc = () => TimeControl.CurrentTime,
            timeEnd = () => ReqeustMusicBattleInfo(isOpen: false),
        };
        // The next opening time is set only outside the playing hours; during them it keeps its
        // default.
        if (!available)
            p.nextOpenDateTime = season.GetNextOpenTime();
        return p;
    }

    /// <summary>
    /// A date of 0 means that the table gives none, and it becomes an empty text; a season without
    /// dates therefore shows only the tilde and its spaces.
    /// </summary>
    static string DateText(long ms) => ms == 0 ? "" : ms.MsToDateTime().ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>"Daily 12:00 - 14:00, 19:00 - 23:00": each window that has a start, as the table gives it.</summary>
    public static string PlaytimeText(MusicBattleSeasonControl.Data season)
    {
        season.CheckAvaliablePlay();
        var text = new System.Text.StringBuilder();
        foreach (var window in new[] { season.PlayableTime1, season.PlayableTime2, season.PlayableTime3 }.OfType<MusicBattleSeasonControl.Period>())
        {
            // Windows that are null are already gone through OfType. One with a start and no end
            // is kept and shows its start twice, as in 12:00:00 to 12:00:00.
            if (window.timeStartAt is not { } start)
                continue;
            // The text so far decides, not the window's number: if PlayableTime1 is missing, the
            // first window that is written still gets the everyday text, and the later ones get
            // the separator.
            text.Append(LocaleControl.GetString(text.Length == 0 ? LocaleCodes.MUSIC_BATTLE_EVERYDAY_TEXT : LocaleCodes.MUSIC_BATTLE_SPLIT_1));
            // Only the window goes through Unbroken; the separator before it keeps its ordinary
            // spaces, so a line can still wrap between two windows.
            text.Append(Unbroken(start.MsToDateTime().ToString(HourFormat, CultureInfo.InvariantCulture)
                + LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_SPLIT_2)
                + (window.timeEndAt ?? start).MsToDateTime().ToString(HourFormat, CultureInfo.InvariantCulture)));
        }
        return text.ToString();
    }

    // A window of hours wraps as a whole, so that neither of its times is left alone on a line: its spaces do not break, and
    // neither does the dash between them.
    static string Unbroken(string range) => range.Replace(' ', NoBreakSpace).Replace("-", "-" + WordJoiner, StringComparison.Ordinal);

    /// <summary>
    /// The joiner has no width and forbids a break where it stands, right after the hyphen. Only
    /// the plain hyphen is matched, so another dash in the locale text gets no joiner.
    /// </summary>
    const char NoBreakSpace = '\u00A0';
    const string WordJoiner = "\u2060";
}
