/*
 * Defines the build's configuration record and the enums it uses. VersionControl loads it once and
 * its setters change these fields in memory, so the initial values here apply when no
 * configuration can be read.
 */
namespace Limelight.Shell;

public static partial class VersionControl
{
    /// <summary>The editions of the product family.</summary>
    public enum GAME_TYPE
    {
        /// <summary>
        /// Members are numbered by position, from Orla = 0 to ORLACN = 16, so inserting or
        /// reordering shifts the later values. The lower-cased name opens the development version
        /// string.
        /// </summary>
        Orla, Pavo, QUENBY, FARROW, HADLEY, TARNWICK, THELIMELIGHT, PELLAM, OXBURY,
        WENDLE, SORREL, GRESHAM, NUTHATCH, CALLOWAY, MERIDEN, BRAMBLE, ORLACN,
    }

    public enum TRACKING_TYPE { None, Real, Dev }

    /// <summary>The resource "Data/build".</summary>
    public sealed class BuildConfig
    {
        public int buildNumber;
        public int versionBuiltIn = 1;
        public GAME_TYPE gameType;
        public int serverType;
        public bool useSelectableServer;
        public Language buildLanguage = Language.enUS;
        public Channel channel;
        public bool useChannel;
        public TRACKING_TYPE trackingType;
        public bool trackingDebugMode;
        public string gmToolURL = "";

        /// <summary>Where reports of lost plays go; none are sent without one.</summary>
        public string failedPlayReportURL = "";

        public override string ToString() => WireJson.Write(this, indented: true);
    }
}
