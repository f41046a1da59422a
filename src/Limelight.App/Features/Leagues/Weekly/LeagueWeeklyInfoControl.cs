/*
 * Holds the table of league classes by code and wraps each row in a Data object that reads its
 * texts through LocaleControl at every access. LeagueWeeklyRewardControl looks classes up here
 * while it builds its base rows, so this table has to be opened first.
 */
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Leagues;

/// <summary>The weekly league's classes: name, colour, tip picture, and how many places go up and down.</summary>
public static class LeagueWeeklyInfoControl
{
    static readonly CodeTable<short, LeagueWeeklyInfoData, Data> classes = new(row => new Data(row));

    public static bool IsOpened => classes.IsOpened;
    public static Dictionary<short, Data> Map => classes.Map;

    public static void Open() => classes.Open();
    public static void Close() => classes.Close();

    /// <summary>
    /// Rejects codes that do not fit a short: 65537 would otherwise be cut to 1 and find the wrong
    /// class.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? classes.Find((short)code) : null;

    public sealed class Data(LeagueWeeklyInfoData row)
    {
        public LeagueWeeklyInfoData model { get; } = row;

        public short Code => model.code;
        public string ClassName => LocaleControl.GetString(model.className);
        /// <summary>
        /// A row without a colour gives the default Color32, whose channels are all zero.
        /// </summary>
        public Color32 ClassColor => string.IsNullOrEmpty(model.classColor) ? default : BranticExtension.ToColor32(model.classColor);
        public string? TipImageUrl => model.tipImage;

        /// <summary>Below 1, nobody is relegated from this class.</summary>
        public short Degrade => model.degrade;
        public short Promote => model.promote;
        public double ScoreRate => model.scoreRate;
        public string BonusReward => LocaleControl.GetString(model.rateLocale);
        public string BonusText => LocaleControl.GetString(model.bonusLocale);
    }
}
