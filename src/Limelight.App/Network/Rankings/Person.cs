using Limelight.Features.Cards;
using Limelight.Ui.Popups;

namespace Limelight.Network;

/// <summary>A user as ranking rows and profile popups show them.</summary>
public sealed class Person
{
    public IUser? Data { get; private set; }

    /// <summary>The leader card. A record without one, or with an unknown one, leaves it as it was.</summary>
    public InventoryControl.CardItem? CardItem { get; private set; }

    public InventoryControl.CardItem? ArenaCardItem { get; private set; }

    public long ObjectID => Data?.objectID ?? -1;
    public string Name => Data?.nickname ?? "";
    public short SpecialUserCode => Data?.specialUserCode ?? 0;
    public int ProfileCode => Data?.profileCode ?? -1;
    public int EmblemGroupCode => CardItem?.Card.GroupCode ?? -1;
    public int ArenaEmblemGroupCode => ArenaCardItem?.Card.GroupCode ?? -1;

    public void SetData(IUser? data) => (Data, CardItem) = (data, LeaderOf(data) ?? CardItem);

    public void ArenaSetData(IUser? data) => (Data, ArenaCardItem) = (data, LeaderOf(data) ?? ArenaCardItem);

    /// <summary>Adds the pictures that a row of this user needs.</summary>
    public void ExtractPath(List<WWWFile.DownloadPath> list)
    {
        ExtractProfilePath(list);
        AssetControl.AddPathSafe(list, ViewControl.ToEmblemPath(EmblemGroupCode));
        CardItem?.ExtractSmallImagePath(list);
    }

    public void ExtractProfilePath(List<WWWFile.DownloadPath> list) =>
        AssetControl.AddPathSafe(list, ViewControl.ToProfilePath(ProfileCode));

    static InventoryControl.CardItem? LeaderOf(IUser? user) => user?.leaderCard is { } leader && CardControl.Find(leader.cardID) is { } card
        ? new InventoryControl.CardItem(new Card { cardID = leader.cardID, grade = leader.grade, level = leader.level }, card)
        : null;
}
