using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Stores;

// The points that purchases earn towards the point rewards, and the claim of a reward that is ready.
public static partial class StoreControl
{
    const string PointRewardTag = "";

    /// <summary>
    /// What a point fetch found: the player's points by reward, the themes of each choosable card and, per shown row, whether its reward is
    /// ready.
    /// </summary>
    public sealed class PointRewardData
    {
        public bool success;
        public Dictionary<short, int> point = [];
        public List<string[]> theme = [];
        public List<int> grade = [];
        public List<bool> available = [];

        /// <summary>Each reward that is ready, in the order of the shown rows, with what its claim needs.</summary>
        public List<ReadyReward> ready = [];
    }

    /// <summary>A ready reward: its row among the shown ones, its place among the card-choice themes and its kind.</summary>
    public sealed record ReadyReward(int Index, int ThemeIndex, PaymentCategory Category);

    /// <summary>
    /// Fetches the points. At login the server is only told of it and the answer is not kept. Otherwise the answer is read in the
    /// order of the shown rows: a row that it does not cover is kept at 0 points under a placeholder key, and a row whose reward is
    /// ready has its target taken off the points once and becomes the ready reward.
    /// </summary>
    public static void GetPointRewardInfo(Action<PointRewardData>? callback, bool login) => Store.getStoreCardPackPoint((handle, reply) =>
    {
        var data = new PointRewardData();
        if (handle.isSucceed && !login)
            ReadPoints(data, reply);
        data.success = data.point.Count > 0;
        callback?.Invoke(data);
    }, login);

    /// <summary>Claims a point reward, with the card chosen for it when it gives a choice of cards.</summary>
    public static void GetPointRewardItem(int code, int? cardCode, Action<bool, int>? callback) => Store.getPointReward((handle, grants) =>
    {
        if (!handle.isSucceed)
        {
            LoadingIndicator.Complete();
            callback?.Invoke(false, handle.code);
            return;
        }
        var list = ProvideControl.CreateList(grants) ?? [];
        if (list.Any(item => PaymentCategoryControl.PaymentCard.IsPaymentTypeCard(item.PaymentCat)
            && UserControl.CardInvenMaxCount < item.Quantity + InventoryControl.CardMapCount))
        {
            callback?.Invoke(false, ResponseCode.EXCEED_MAX_CARD_INVENTORY);
            return;
        }
        CardBookControl.RegistWithProvideList(list, _ =>
        {
            ProvideControl.Clear();
            ProvideControl.AddRewards(list, PointRewardTag);
            callback?.Invoke(true, handle.code);
        }, PointRewardTag, false);
    }, code, cardCode);

    static void ReadPoints(PointRewardData data, List<PointRewardInfo> reply)
    {
        if (PointRewardControl.IsUpdateDisplayList())
            PointRewardControl.UpdateDisplayList();
        PointRewardControl.ClearInfo();
        var shown = PointRewardControl.DisplayList;
        var (next, themes) = (0, 0);
        for (var place = 0; place < shown.Count; place++)
        {
            if (next >= reply.Count || reply[next].pointDataCode != shown[place].Code)
            {
                data.point.TryAdd((short)(PointRewardControl.PlaceholderCode + place), 0);
                data.available.Add(false);
                continue;
            }
            var entry = reply[next];
            if (data.point.ContainsKey((short)entry.pointDataCode))
                continue;
            data.point[(short)entry.pointDataCode] = entry.point;
            if (entry.themeList is { Count: > 0 } list)
            {
                data.theme.Add([.. list]);
                data.grade.Add(entry.grade);
                themes++;
            }
            data.available.Add(entry.isAvailable);
            if (entry.isAvailable)
            {
                if (PointRewardControl.Find(entry.pointDataCode) is { } row && data.point[(short)entry.pointDataCode] >= row.PointMaximum)
                    data.point[(short)entry.pointDataCode] -= row.PointMaximum;
                PointRewardControl.SetPointRewardState(true, place, themes - 1, (PaymentCategory)entry.category, 0);
                data.ready.Add(new(place, themes - 1, (PaymentCategory)entry.category));
            }
            next++;
        }
    }
}
