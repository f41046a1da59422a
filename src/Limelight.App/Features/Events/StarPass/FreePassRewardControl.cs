namespace Limelight.Features.Events;

/// <summary>The free track of the star passes: each tier's reward and the experience that leads to it.</summary>
public static class FreePassRewardControl
{
    public const string CLASSNAME = "FreePassRewardControl";

    static readonly CodeTable<short, FreePassRewardData, Data> rewards = new(row => new Data(row));
    static readonly Dictionary<(short Pass, short Tier), Data> byTier = [];

    public static bool IsOpened => rewards.IsOpened;
    public static Dictionary<short, Data> Map => rewards.Map;

    public static void Open()
    {
        Close();
        rewards.Open(added: row => byTier.TryAdd((row.StarPassID, row.PassTier), row));
    }

    public static void Close()
    {
        rewards.Close();
        byTier.Clear();
    }

    public static Data? Find(int code) => rewards.Find((short)code);

    /// <summary>The row of one tier of a pass; the first one when the table holds two.</summary>
    public static Data? Find(int starPassID, int tier) => byTier.GetValueOrDefault(((short)starPassID, (short)tier));

    public sealed class Data(FreePassRewardData model)
    {
        public short Code => model.code;
        public short StarPassID => model.starPassID;
        public short PassTier => model.passTier;
        public short PassExperience => model.passExperience;

        /// <summary>Experience from the start of the pass up to this tier.</summary>
        public short PassCumulativeExperience => model.passCumulativeExperience;

        public int? FreePassRewardQuantity => model.freePassRewardQuantity;
        public WWWFile.DownloadPath? FreePassitemIcon => model.freePassitemIcon is { } icon ? ExtraResourceControl.FindPath(icon) : null;
    }
}
