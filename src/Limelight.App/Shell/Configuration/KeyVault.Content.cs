namespace Limelight.Shell;

// The codes of the content that the game itself has to know.
public sealed partial class KeyVault
{
    /// <param name="MusicAutoSync">The song of the timing check.</param>
    public sealed record GameControlData(short MusicAutoSync = 0);

    /// <param name="SelectGroupCardPack">The extra resource that pictures a group card pack.</param>
    public sealed record SelectGroupCardPackImageData(short SelectGroupCardPack = 0);

    /// <summary>The item codes of paid and free coins.</summary>
    public sealed record ProvidableItemCashVevazuRedeData(short VevazuRede = 0, short FreeVevazuRede = 0);

    /// <param name="DeckInfoIndex">The card balance row whose best score and energy the practice deck gets.</param>
    public sealed record RehearsalDeckSettingData(int CardMaxLevel = 0, short DeckInfoIndex = 0);

    /// <summary>The tutorial's song, its artists, and where its steps begin and end, as "measure-beat".</summary>
    public sealed class InGameTutorialData
    {
        public short MusicCode { get; init; }
        public int[] MemberArr { get; init; } = [];
        public string Step2Start { get; init; } = "";
        public string Step2End { get; init; } = "";
        public string Step3Start { get; init; } = "";
        public string Step3End { get; init; } = "";
        public string Step4Start { get; init; } = "";
        public string Step4End { get; init; } = "";
        public string Step5Start { get; init; } = "";
        public string Step5End { get; init; } = "";
    }
}
