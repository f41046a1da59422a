using System.Globalization;
using Limelight.Features.Wallet;

namespace Limelight.Features.Cards;

// A card is new until its object id is in the list of seen cards, which lives in the player's preferences.
public static partial class InventoryControl
{
    const string SeenCountKey = "card_count";

    public static int CardCount
    {
        get => UserControl.Prefs.GetInt(SeenCountKey, 0);
        set => UserControl.Prefs.SetInt(SeenCountKey, value, false);
    }

    /// <summary>The object id of a seen card; -1 when the entry is missing or damaged.</summary>
    public static long GetCardID(int index) =>
        long.TryParse(UserControl.Prefs.GetString(SeenKey(index), ""), CultureInfo.InvariantCulture, out var objectID) ? objectID : -1;

    public static void SetCardID(int index, long objectID) =>
        UserControl.Prefs.SetString(SeenKey(index), objectID.ToString(CultureInfo.InvariantCulture), false);

    public static void DeleteCardID(int index) => UserControl.Prefs.DeleteKey(SeenKey(index));

    public static void CardListCompare()
    {
        var seen = Enumerable.Range(0, Math.Max(0, CardCount)).Select(GetCardID).ToHashSet();
        if (seen.Count == 0)
            CardListSaveForClient();

        foreach (var card in CardMap.Values.Where(card => !seen.Contains(card.ObjectID)))
            card.isNew = true;
    }

    public static void CardListSaveForClient()
    {
        foreach (var (index, objectID) in CardMap.Keys.Index())
            SetCardID(index, objectID);
        for (int index = CardMap.Count, oldCount = CardCount; index < oldCount; index++)
            DeleteCardID(index);
        CardCount = CardMap.Count;
    }

    public static void HideNewMark()
    {
        CardListSaveForClient();
        foreach (var card in CardMap.Values)
            card.isNew = false;
    }

    static string SeenKey(int index) => $"card_{index}";
}
