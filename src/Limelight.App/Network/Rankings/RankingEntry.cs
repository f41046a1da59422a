using Limelight.Features.Accounts;
using Limelight.Features.Wallet;

namespace Limelight.Network;

/// <summary>What the entries of every ranking share.</summary>
public abstract class RankingEntry<TSong> where TSong : RecordInfo
{
    public Person? User { get; private protected set; }
    public int Rank { get; set; }
    public int Score { get; set; }
    public IRankingTime? UpdatedAt { get; set; }

    public bool IsMe =>
        LoginControl.Instance.IsLogined && User is not null && User.ObjectID == UserControl.ObjectID && Name == UserControl.Nickname;

    public string Name => User?.Name ?? "";
    public short SpecialUserCode => User?.SpecialUserCode ?? 0;
    public int ProfileCode => User?.ProfileCode ?? -1;
    public long UpdatedTimeMs => UpdatedAt?.UpdatedTimeMs ?? -1;
    public DateTime UpdatedTime => UpdatedAt?.UpdatedTime ?? SystemExtension.DateNone;

    /// <summary>The songs behind the score, best first; null for an entry that has none.</summary>
    public abstract List<TSong>? RecordList { get; }

    public TSong? TopRecord => RecordList?.FirstOrDefault();

    public int GetRecordScore(int index) => RecordList?.ElementAtOrDefault(index)?.Score ?? -1;

    public short GetRecordMusic(int index) => RecordList?.ElementAtOrDefault(index)?.MusicID ?? RecordInfo.NoMusic;

    public void ExtractPath(List<WWWFile.DownloadPath> list) => User?.ExtractPath(list);

    /// <summary>The higher score first; of equal ones, the earlier. Ties go by <paramref name="lastResort"/>.</summary>
    private protected static int Compare(RankingEntry<TSong> l, RankingEntry<TSong> r, int lastResort) =>
        (r.Score, l.UpdatedTimeMs, lastResort).CompareTo((l.Score, r.UpdatedTimeMs, 0));
}
