/*
 * Turns a raw ranking into the entries that screens show, and merges the player's own score into
 * it. Raw is what gets cached, while Rebuild derives List and MyRanking from it, so a change to
 * the items in Raw shows only after a rebuild. MergeOwnRecord works on List instead: an entry it
 * adds is not in the cache file and is lost at the next Rebuild. RawIndex ties an entry to its
 * item in Raw.ranking, so that Link can replace that item in place.
 */
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Stage;

public static partial class MusicRankingControl
{
    /// <summary>One song's ranking, as the screens use it.</summary>
    public sealed partial class Data
    {
        public Data(short code, MusicRank raw)
        {
            (Code, Raw) = (code, raw);
            Rebuild();
        }

        public short Code { get; }
        public MusicRank Raw { get; }
        public List<MusicRanking> List { get; private set; } = [];
        public MusicRanking? MyRanking { get; private set; }

        public MusicControl.Data? Music => MusicControl.GetData(Code);
        public MusicRanking? WorldRanker => List.FirstOrDefault();
        public DateTime NextUpdateTime => Raw.nextUpdate.MsToDateTime();
        public MusicRank.Type MusicRankType => Raw.type;

        public void Rebuild()
        {
            List = Build(Raw);
            MyRanking = Own(List);
        }

        /// <summary>
        /// With three items, index 0 to 2 replaces one, 3 appends, and -1 or 4 does nothing. A
        /// missing ranking counts as empty, so index 0 creates it.
        /// </summary>
        public void Link(int itemIndex, MusicRank.Item item)
        {
            var items = Raw.ranking ?? [];
            if (itemIndex >= 0 && itemIndex < items.Length)
                items[itemIndex] = item;
            else if (itemIndex == items.Length)
                Raw.ranking = [.. items, item];
        }

        /// <summary>The holder to show: the first entry, unless the player's own season record beats it.</summary>
        public MusicRanking? CalcWorldRanker(IUser? user, Record? record)
        {
            var first = WorldRanker;
            // The first entry stands, or null for an empty list, when there is nothing to compare:
            // no record or user, a first place already held by the user, or a record of another
            // season.
            if (record is null || first is null || user is null || first.User?.ObjectID == user.objectID
                || record.seasonCode != RecordControl.GetCurrentWorldRecordCode())
                return first;

            var (score, time) = (record.worldRecordHighscore ?? 0, record.worldrecordUpdatedAt ?? 0);
            // The player is the right-hand side, so only a positive result puts them ahead:
            // 950,000 against a first place of 900,000 gives 1. On equal scores the earlier time
            // wins.
            if (CalcNewRanker(first.Score, score, first.UpdatedTimeMs, time, first.User?.ObjectID ?? -1, user.objectID) <= 0)
                return first;
            // This entry is only for display: it is not added to List, and -1 marks that it has no
            // item in Raw.
            return new MusicRanking(ItemOf(user, score, time), -1);
        }

        public void UpdateMyRankInfo_ForClient()
        {
            // An index equal to the length is let through on purpose, because Link then appends
            // the item.
            if (MyRanking is not { } mine || mine.RawIndex < 0 || mine.RawIndex > (Raw.ranking?.Length ?? 0))
                return;
            var item = ItemOf(UserControl.Me, mine.Score, mine.UpdatedTimeMs);
            Link(mine.RawIndex, item);
            mine.UpdateRaw(item);
        }

        public void Migrate(Data data)
        {
            Raw.Migrate(data.Raw, data.List.Count);
            Rebuild();
        }

        public void MigrateForMyRank(MusicRanking differenceMyRanking)
        {
            var item = ItemOf(null, differenceMyRanking.Score, differenceMyRanking.UpdatedTimeMs);
            if (differenceMyRanking.User?.Data is { } user)
                UpdateUser(item, user);

            if (MyRanking is { } mine)
            {
                // The own entry is on the left, so zero or less means that it is at least as good
                // as the new one and nothing changes.
                var order = CalcNewRanker(mine.Score, item.highscore, mine.UpdatedTimeMs, item.updatedAt, mine.User?.ObjectID ?? -1,
                    item.objectID);
                // An own entry that is not in the file has no item to replace: merge it in as if there were none.
                if (order <= 0)
                    return;
                if (mine.RawIndex >= 0 && mine.RawIndex < (Raw.ranking?.Length ?? 0))
                {
                    Link(mine.RawIndex, item);
                    Rebuild();
                    return;
                }
            }
            // The entry is wrapped as a ranking of one item so that Raw.Migrate can merge it,
            // carrying Raw's own nextUpdate.
            Raw.Migrate(new MusicRank { type = MusicRank.Type.Summary, nextUpdate = Raw.nextUpdate, ranking = [item] }, DisplayCount);
            Rebuild();
        }

        /// <summary>Brings the player's season record, which the file may not show yet, into the list.</summary>
        internal void MergeOwnRecord(Record record, int season)
        {
            var isThisSeason = record.seasonCode == season;
            if (MyRanking is { } mine)
            {
                mine.UpdateUser(UserControl.Me);
                // The score is only ever raised: a record equal to or below the entry's score
                // leaves it alone.
                if (isThisSeason && (record.worldRecordHighscore ?? 0) > mine.Score)
                    mine.Score = record.worldRecordHighscore ?? 0;
            }
            else if (isThisSeason)
            {
                var item = ItemOf(UserControl.Me, record.worldRecordHighscore ?? 0, record.worldrecordUpdatedAt ?? 0);
                // List.Count is one past the last index, which lets UpdateMyRankInfo_ForClient
                // append the item to Raw later while both have the same length.
                List.Add(MyRanking = new MusicRanking(item, List.Count));
            }

            // Equal scores keep their earlier order, and a newly added entry has rank 100. With
            // 900, 800 and 700 in the list, an own 800 lands third, at place 2. If the cut at 100
            // drops the own entry, MyRanking still holds it.
            List = [.. List.OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Rank).Take(MergeCut)];
            for (var place = 0; place < List.Count; place++)
                List[place].Rank = place;
        }

        internal JsonCache ToCache() => new() { code = Code, rankDataRaw = Raw };

        static List<MusicRanking> Build(MusicRank raw)
        {
            // The order of the items is taken as the ranking without sorting, and places start at
            // 0.
            List<MusicRanking> list = [.. (raw.ranking ?? []).Select((item, index) => new MusicRanking(item, index))];
            for (var place = 0; place < list.Count; place++)
                list[place].Rank = place;
            return list;
        }

        /// <summary>
        /// Should the player appear more than once, the last entry is taken.
        /// </summary>
        static MusicRanking? Own(List<MusicRanking> list) => list.LastOrDefault(entry => entry.User?.ObjectID == UserControl.ObjectID);

        static MusicRank.Item ItemOf(IUser? user, int score, long updatedAt)
        {
            var item = new MusicRank.Item();
            UpdateUser(item, user);
            UpdateRecord(item, score, updatedAt);
            return item;
        }
    }

    /// <summary>The cache file of one song's ranking.</summary>
    public sealed class JsonCache
    {
        public short code;
        public MusicRank? rankDataRaw;
    }
}
