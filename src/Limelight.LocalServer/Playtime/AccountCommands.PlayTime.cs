namespace Limelight.LocalServer;

public static partial class AccountCommands
{
    /// <summary>The game tells which step of today's play-time board its player has reached; nothing is answered.</summary>
    public static void SavePlayTime(Call call, int playTimeTakeable, int playTimeStatus) =>
        PlaytimeDay.Report(call, playTimeTakeable, playTimeStatus);
}
