using Limelight.Features.Songs;

namespace Limelight.Features.Battle;

public static partial class MusicBattleControl
{
    /// <summary>The season record of the player and the season's ranking, always 100 places, as the server last sent them.</summary>
    public sealed class CurrentMusicBattle
    {
        const int PreloadedProfiles = 10;

        public CurrentMusicBattle(MusicBattleInfo info)
        {
            Raw = info;
            Mine = info.myPvPRankInfo ?? new MusicBattleUserInfo();
            SeasonData = MusicBattleSeasonControl.Find(Mine.seasonCode);
            Ranking = [.. Enumerable.Range(0, MaxRankCount).Select(place => Place(info.otherPvPRankInfo, place))];
        }

        public MusicBattleInfo Raw { get; }
        public MusicBattleSeasonControl.Data? SeasonData { get; }
        public List<MusicBattleRanking> Ranking { get; }

        MusicBattleUserInfo Mine { get; }

        public short Code => Mine.seasonCode;
        public long MyRank => Mine.rank;
        public int MyWin => Mine.win;
        public int MyDraw => Mine.draw;
        public int MyLose => Mine.lose;
        public double MyRate => Mine.rate;
        public short PlayableCount => Mine.playableCount;

        public void SetPlayCount(short count) => Mine.playableCount = count;

        /// <summary>The pictures that the hub shows first: the top ten's profiles and the season's album covers.</summary>
        public void ExtractPreloadImagePath(List<WWWFile.DownloadPath> list)
        {
            foreach (var entry in Ranking.Where(entry => !entry.isEmpty).Take(PreloadedProfiles))
                AssetControl.AddPathSafe(list, ProfileControl.Find((int)entry.info!.profileImage)?.ProfileImagePath);
            foreach (var song in SeasonData?.Musics ?? [])
                AssetControl.AddPathSafe(list, MusicControl.GetData(song)?.AlbumImagePath);
        }

        /// <summary>A place that the server did not fill is empty, but still knows its rank.</summary>
        static MusicBattleRanking Place(List<MusicBattleUserInfo>? others, int place) => others switch
        {
            null => new MusicBattleRanking(null, true),
            _ when place < others.Count => new MusicBattleRanking(others[place], false),
            _ => new MusicBattleRanking(new MusicBattleUserInfo { rank = place }, true),
        };
    }

    public sealed record MusicBattleRanking(MusicBattleUserInfo? info, bool isEmpty);
}
