using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The star league's commands outside a play. Its stages are started and completed by <see cref="Game"/>.</summary>
public sealed class LimelightLeague : ICommand
{
    public static Handle GetRank(Action<Handle, LimelightLeagueRank?>? callback) => Call("StarLeague.getRank").Fetch(callback);

    public static Handle GetMusic(Action<Handle, LimelightLeagueMusic?>? callback) => Call("StarLeague.getWeekPlayMusic").Fetch(callback);

    public static Handle ChangeMusic(Action<Handle, ChangeMusic?>? callback, int selectDay) =>
        Call("StarLeague.changeMusic", selectDay).Fetch(callback);

    public static Handle GetReward(Action<Handle, LimelightLeagueReward?>? callback) =>
        Call("StarLeague.getCorvanStageReword").Fetch(callback);
}
