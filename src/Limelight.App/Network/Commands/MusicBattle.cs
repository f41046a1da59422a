using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands around music battles. The battles themselves run over sockets.</summary>
public sealed class MusicBattle : ICommand
{
    public static Handle getList(Action<Handle, MusicBattleInfo?>? callback) => Call("MusicBattle.getRank").FetchAny(callback);

    /// <summary>The callback gets a token for the match server, and that server's address.</summary>
    public static Handle startSearch(Action<Handle, string, string>? callback) => Call("MusicBattle.startSearch")
        .Send(handle => callback?.Invoke(handle, Member<string>(handle, "token") ?? "", Member<string>(handle, "matchServer") ?? ""));

    public static Handle getMyRankAndReward(Action<Handle, MusicBattleResult?>? callback) =>
        Call("MusicBattle.getMyRankAndReward").FetchAny(callback);
}
