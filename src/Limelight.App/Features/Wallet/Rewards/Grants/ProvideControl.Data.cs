using Newtonsoft.Json.Linq;

namespace Limelight.Features.Wallet;

public static partial class ProvideControl
{
    /// <summary>One granted item, as the server sent it, with readers for the records of its context.</summary>
    public sealed class Data(RecentProvide account)
    {
        public RecentProvide Account { get; } = account;

        public string? Tag => Account.tag;
        public int Quantity => Account.quantity;
        public JArray? Context => Account.context;
        public int ProvidableItemCode => Account.providableItemCode;
        public PaymentCategory PaymentCat => Account.item ?? PaymentCategory.NONE;

        public List<Card>? ToCard() => Read<Card>();
        public List<ConsumableItemCount>? ToConsumableItem() => Read<ConsumableItemCount>();
        public List<LiveThemeCardContext>? ToLiveThemeCard() => Read<LiveThemeCardContext>();
        public List<SoundContext>? ToSound() => Read<SoundContext>();
        public List<VideoContext>? ToVideo() => Read<VideoContext>();
        public List<MyLobbyBgContext>? ToMyLobbyBg() => Read<MyLobbyBgContext>();
        public List<ProfileContext>? ToProfile() => Read<ProfileContext>();
        public List<PointRewardSelectContext>? ToPointRewardSelect() => Read<PointRewardSelectContext>();
        public List<ArtistPackContext>? ToAritstPack() => Read<ArtistPackContext>();

        /// <summary>A key of the context's first record, for the kinds that read only one.</summary>
        public T? ReadFirst<T>(string key) where T : struct =>
            Context is [JObject first, ..] && first.TryGetValue(key, out var value) && value.Type is JTokenType.Integer
                ? value.Value<T>() : null;

        /// <summary>A missing or empty context reads as nothing.</summary>
        List<T>? Read<T>() => Context is { Count: > 0 } context ? WireJson.Read<List<T>>(context) : null;

        public override string ToString() => WireJson.Write(Account, indented: true);
    }
}
