/*
 * Queues the card book calls; lists go out as JSON text and replies come back decoded. The two
 * plain reads use FetchAny, which hands on a result whatever the reply's code, while registering
 * and taking rewards give a result only on success.
 */
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>The commands of the card book.</summary>
public sealed class CardBook : ICommand
{
    public static Handle getList(Action<Handle, CardBookInfo?>? callback, long targetUserObjectID) =>
        Call("CardBook.getList", targetUserObjectID).FetchAny(callback);

    /// <param name="cardObjectIDList">The JSON text of an array of card object ids.</param>
    public static Handle regist(Action<Handle, List<CardBookThemePointData>?>? callback, string cardObjectIDList) =>
        Call("CardBook.regist", cardObjectIDList).Fetch(callback);

    /// <summary>
    /// The code stays a long but the type is narrowed to a short before it is sent.
    /// </summary>
    public static Handle getReward(Action<Handle, List<RecentProvide>?>? callback, long achievementCode, int achievementType) =>
        Call("CardBook.getReward", achievementCode, (short)achievementType).Fetch(callback);

    public static Handle setFavoriteGroup(Action<Handle>? callback, IEnumerable<int> groupCodeList) =>
        Call("CardBook.setFavoriteGroup", JsonText(groupCodeList)).Send(callback);

    public static Handle getFavoriteGroup(Action<Handle, List<int>?>? callback) => Call("CardBook.getFavoriteGroup").FetchAny(callback);
}
