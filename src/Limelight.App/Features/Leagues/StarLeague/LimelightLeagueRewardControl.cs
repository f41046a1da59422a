/*
 * Reads the star league's reward table and gives access to its rows by code. Each row holds its
 * place or percent bounds, a JSON list of reward items, and five numbered icon and value columns.
 * The item list is parsed once, when the row object is built, while the other columns are read
 * from the model on each access, with unset numbers given as 0.
 */
using Newtonsoft.Json;

namespace Limelight.Features.Leagues;

/// <summary>The star league's reward bands: medal places, then bands of the top percent.</summary>
public static class LimelightLeagueRewardControl
{
    public const string CLASSNAME = "StarLeagueRewardControl";

    static readonly CodeTable<short, CorvanStageRewardData, Data> bands = new(row => new Data(row));

    public static bool IsOpened => bands.IsOpened;
    public static Dictionary<short, Data> Map => bands.Map;

    public static void Open() => bands.Open();
    public static void Close() => bands.Close();

    /// <summary>
    /// Codes that do not fit a short give null instead of wrapping round: 65537 would otherwise
    /// become 1 and find that row.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? bands.Find((short)code) : null;

    public sealed record RewardItemInfo(int id, int quantity, bool enable);

    public sealed class Data(CorvanStageRewardData row)
    {
        public CorvanStageRewardData model { get; } = row;

        /// <summary>
        /// An empty text gives null, which GetItemCount counts as 0; malformed JSON throws while
        /// the row is being built.
        /// </summary>
        public RewardItemInfo[]? rewardItemInfo { get; } =
            string.IsNullOrEmpty(row.rewardItem) ? null : JsonConvert.DeserializeObject<RewardItemInfo[]>(row.rewardItem);

        public short Code => model.code;
        public int GradeMin => model.gradeMin ?? 0;

        /// <summary>1, 2 or 3 is a medal place; 0 makes the row a band of percent.</summary>
        public int GradeMax => model.gradeMax ?? 0;

        public int RangeMin => model.rangeMin ?? 0;
        public int RangeMax => model.rangeMax ?? 0;
        public int LocaleName => model.localeName;

        public int GetItemCount() => rewardItemInfo?.Length ?? 0;

        /// <summary>An index outside the five rewards, and an unset icon, look up extra resource 0.</summary>
        public WWWFile.DownloadPath? GetIconPath(int index) => ExtraResourceControl.FindPath(index switch
        {
            0 => model.iconCode1 ?? 0,
            1 => model.iconCode2 ?? 0,
            2 => model.iconCode3 ?? 0,
            3 => model.iconCode4 ?? 0,
            4 => model.iconCode5 ?? 0,
            _ => 0,
        });

        /// <summary>
        /// Index 0 reads itemValue1, in step with GetIconPath; an unset value and an index outside
        /// 0 to 4 both end as 0.
        /// </summary>
        public int GetRewardValue(int index) => index switch
        {
            0 => model.itemValue1,
            1 => model.itemValue2,
            2 => model.itemValue3,
            3 => model.itemValue4,
            4 => model.itemValue5,
            _ => null,
        } ?? 0;
    }
}
