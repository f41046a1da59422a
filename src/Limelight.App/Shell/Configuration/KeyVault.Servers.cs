/*
 * Describes the server environments and answers questions about them by code. Init must run before
 * the lookups, because it fills an empty list with built-in entries; a configured list is left
 * untouched. The lookups go through Get, which throws for an unknown code, while Find returns null
 * instead.
 */
namespace Limelight.Shell;

public sealed partial class KeyVault
{
    /// <summary>One server environment.</summary>
    public sealed record DataSet(int Code, string Name, string ServerCode, bool IsRealServer);

    /// <summary>The server environments. Asking about a code that is not listed fails.</summary>
    public sealed class ServerSetting
    {
        public const int REAL_SERVER_CODE = 7;

        public List<DataSet> ServerList { get; init; } = [];
        public string LiveServerName { get; init; } = "LIVE";

        public void Init()
        {
            if (ServerList.Count > 0)
                return;

            DebugX.LogWarning("ServerList is Empty.");
            ServerList.AddRange(
                new(0, "Dev", "dev", false),
                new(1, "DevBeta", "dev_beta", false),
                new(2, "Qa", "qa", false),
                new(3, "QaBeta", "qa_beta", false),
                new(4, "QaBeta2", "qa_beta2", false),
                new(5, "Review", "deploy", false),
                new(6, "Standby", "standby", false),
                new(REAL_SERVER_CODE, "Real", "real", true));
        }

        public DataSet? Find(int code) => ServerList.Find(server => server.Code == code);

        public bool IsRealServer(int code) => Get(code).IsRealServer;

        public string GetName(int code) => Get(code).Name;

        public string GetServerCode(int code) => Get(code).ServerCode;

        /// <summary>
        /// The live code returns LiveServerName without consulting the list. Other names are
        /// upper-cased, so code 1 of the built-in list gives "DEVBETA".
        /// </summary>
        public string GetServerName(int code) => code == REAL_SERVER_CODE ? LiveServerName : GetName(code).ToUpperInvariant();

        /// <summary>
        /// Goes by the flag, not by REAL_SERVER_CODE, and throws if no entry is flagged.
        /// </summary>
        public int GetRealServerCode() => ServerList.First(server => server.IsRealServer).Code;

        internal DataSet Get(int code) => Find(code) ?? throw new KeyNotFoundException($"No server has the code {code}.");
    }
}
