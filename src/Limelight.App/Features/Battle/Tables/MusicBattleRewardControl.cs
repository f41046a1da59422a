namespace Limelight.Features.Battle;

/// <summary>The season rewards by number of wins.</summary>
public static class MusicBattleRewardControl
{
    public const string CLASSNAME = "MusicBattleRewardControl";

    static readonly CodeTable<short, MusicBattleRewardData, Data> rewards = new(row => new Data(row));

    public static bool IsOpened => rewards.IsOpened;
    public static Dictionary<short, Data> Map => rewards.Map;

    /// <summary>The rows of the current season, the most wins first.</summary>
    public static List<Data>? CurrentRewardList { get; private set; }

    public static void Open()
    {
        Close();
        rewards.Open();
    }

    public static void Close()
    {
        if (IsOpened)
            rewards.Close();
        CurrentRewardList = null;
    }

    public static Data? Find(short code) => rewards.Find(code);

    /// <summary>Follows the current season: the list is made again at the first request after the season has changed.</summary>
    public static List<Data> GetCurrentRewardList()
    {
        if (CurrentRewardList is not { Count: > 0 } list || list[0].SeasonCode != MusicBattleControl.CurrentSeasonCode)
            UpdateRewardList();
        return CurrentRewardList!;
    }

    public static void UpdateRewardList() => CurrentRewardList =
    [
        .. Map.Values.Where(row => row.SeasonCode == MusicBattleControl.CurrentSeasonCode).OrderByDescending(row => row.WinMin),
    ];

    public sealed class Data(MusicBattleRewardData row)
    {
        public MusicBattleRewardData model { get; } = row;

        public short Code => model.code;
        public short SeasonCode => model.seasonCode;
        public int WinMin => model.winMin ?? -1;
        public int WinMax => model.winMax ?? -1;
        public WWWFile.DownloadPath? Icon1 => IconOf(model.icon1);
        public WWWFile.DownloadPath? Icon2 => IconOf(model.icon2);
        public WWWFile.DownloadPath? Icon3 => IconOf(model.icon3);
        public int Quantity1 => QuantityOf(model.icon1, model.quantity1);
        public int Quantity2 => QuantityOf(model.icon2, model.quantity2);
        public int Quantity3 => QuantityOf(model.icon3, model.quantity3);

        /// <summary>
        /// "5 ~ 9", the lower bound alone when there is no upper one, or the upper one alone, then the win text. A bound below 0 counts as
        /// absent. The text is appended as it stands, so a language that sets the count apart carries its own space.
        /// </summary>
        public string WinRangeText
        {
            get
            {
                var (min, max) = (WinMin, WinMax);
                var range = (min >= 0 ? $"{min}" : "") + (min >= 0 && max >= 0 ? " ~ " : "") + (max >= 0 ? $"{max}" : "");
                return range + LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_REWARD_WIN_TEXT);
            }
        }

        static WWWFile.DownloadPath? IconOf(short? code) => code is { } icon ? ExtraResourceControl.FindPath(icon) : null;

        /// <summary>A reward with an icon always has a quantity in the table.</summary>
        static int QuantityOf(short? icon, int? quantity) =>
            quantity ?? (icon is null
                ? 0 : throw new InvalidOperationException($"{CLASSNAME}: BAD LOGIC: a reward icon without a quantity"));
    }
}
