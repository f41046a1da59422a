namespace Limelight.Features.Leagues;

/// <summary>The arena's reward bands, in rising order of their places.</summary>
public static class ArenaRewardControl
{
    public const string CLASSNAME = "ArenaRewardControl";

    static readonly CodeTable<short, ArenaRewardData, Data> bands = new(row => new Data(row));

    public static bool IsOpened => bands.IsOpened;
    public static Dictionary<short, Data> Map => bands.Map;

    public static void Open() => bands.Open();
    public static void Close() => bands.Close();

    public static Data? Find(int code) => code == (short)code ? bands.Find((short)code) : null;

    /// <summary>A bounded band is matched by its upper bound alone, so the rows must rise.</summary>
    public static Data? FindDetailInfo(int rank) =>
        Map.Values.FirstOrDefault(band => rank < band.GradeMax || rank >= band.GradeMin && band.GradeMax == -1);

    public static int TotalCount() => IsOpened ? Map.Count : throw new InvalidOperationException($"{CLASSNAME}: BAD LOGIC: not open");

    public sealed class Data(ArenaRewardData row)
    {
        public ArenaRewardData model { get; } = row;

        public short Code => model.code;
        public int GradeMin => model.gradeMin;

        /// <summary>The place after the band's last; -1 for the open-ended band.</summary>
        public int GradeMax => model.gradeMax ?? -1;

        public short ItemCategory => model.itemCategory;
        public int RewardItem => model.rewardItem;
        public int RewardValue => model.rewardValue;
        public string RankingLocale => LocaleControl.GetString(model.rankingLocale);
    }
}
