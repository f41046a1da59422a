/*
 * Holds what a grant has produced between its application and its popups. The appliers find a
 * Provide by tag in ProvideList and add to its counters and sheets, and the small classes below it
 * describe single entries of those sheets. Counters start at 0 and most sheets start empty, so a
 * kind that was not granted simply shows nothing. An aggregate is dropped from the list by Clear
 * or Close, so totals do not carry over from one grant to the next.
 */
using Limelight.Features.Cards;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

public static partial class ProvideControl
{
    /// <summary>Everything that one tag granted, summed and listed for its reward popups.</summary>
    public sealed class Provide(Data data)
    {
        /// <summary>The item whose application created the aggregate.</summary>
        public Data Data { get; } = data;

        /// <summary>
        /// This and the next five sheets keep card packs apart by kind, one CardRaw to a pack or
        /// merged group. GetAllCardItems names all six by hand, so a new card sheet has to be added
        /// there too.
        /// </summary>
        public List<CardRaw> CardPack { get; } = [];
        public List<CardRaw> NormalCardSheet { get; } = [];
        public List<CardRaw> PremiumCardSheet { get; } = [];
        public List<CardRaw> SuperCardSheet { get; } = [];
        public List<CardRaw> SpecialCardSheet { get; } = [];
        public List<CardRaw> EventCardSheet { get; } = [];
        public List<ConsumableItemCount> SelectCardSheet { get; } = [];
        public List<ConsumableItemCount> JumpUpTicketSheet { get; set; } = [];
        /// <summary>
        /// One inner list for each set of profiles shown together. MoveToDuplicateReward adds its
        /// codes as a single set and raises ProfileCount by 1, so three duplicate profiles make one
        /// entry of three.
        /// </summary>
        public List<List<ProfileContext>> ProfileSheet { get; } = [];
        public List<LiveThemeCardContext> LiveThemeCardSheet { get; } = [];
        /// <summary>
        /// This sheet and VideoSheet may be set to null, which HasDuplicatedLiveTheme reads as no
        /// duplicates.
        /// </summary>
        public List<SoundContext>? SoundSheet { get; set; } = [];
        public List<VideoContext>? VideoSheet { get; set; } = [];
        public List<PointRewardSelectContext> PointRewardSelect { get; } = [];

        /// <summary>By card code, in the order the materials were granted.</summary>
        public OrderedDictionary<int, MaterialCardInfo> MaterialCardInfoSheet { get; } = [];

        public int CardInventoryExpand { get; set; }
        public int PaidDiamond { get; set; }
        /// <summary>
        /// Excludes the diamonds given for duplicates, which are subtracted again as soon as they
        /// are added.
        /// </summary>
        public int FreeDiamond { get; set; }
        public int PaidRhythmPoint { get; set; }
        public int FreeRhythmPoint { get; set; }
        /// <summary>
        /// The four bonus counters are filled by AddResultRhythmPoint on the destination aggregate.
        /// They do not raise its FreeRhythmPoint, so a total of both has to add them up.
        /// </summary>
        public int BurningTimeBonusRhythmPoint { get; set; }
        public int ComebackBonusRhythmPoint { get; set; }
        public int LeagueBonusRhythmPoint { get; set; }
        public int AnniversaryBonusRhythmPoint { get; set; }
        public int PaidHeadphone { get; set; }
        public int FreeHeadphone { get; set; }
        public int NicknameChanger { get; set; }
        public int PaidVevazuRede { get; set; }
        public int FreeVevazuRede { get; set; }
        public int ThemeChanger { get; set; }
        public int SelectCardCount { get; set; }
        public int JumpUpTicketCount { get; set; }
        public int ProfileCount { get; set; }
        /// <summary>
        /// Also receives the backgrounds the player already owned, when their duplicate diamonds
        /// are applied.
        /// </summary>
        public List<short> MyLobbyCodeSheet { get; } = [];
        public int PaidMic { get; set; }
        public int FreeMic { get; set; }
        public int PaidArenaCoin { get; set; }
        public int FreeArenaCoin { get; set; }
        public short PrevTierLevel { get; set; }
        public int TierPoint { get; set; }

        /// <summary>The tier point item itself, which names its star pass; the aggregate may have begun with another item.</summary>
        public Data? TierPointData { get; set; }

        public bool IsArtistPackPackage { get; set; }
        public List<List<ArtistPackContext>> ArtistPackSheet { get; } = [];
        public List<EventSelectCard> EventSelectCardList { get; } = [];
        public int TransferCardLevelTicketCount { get; set; }
        public bool IsProfileSelectorNotify { get; set; }
        public bool IsBackgroundSelectorNotify { get; set; }

        /// <summary>The providable item codes of the chooser items, for their notices.</summary>
        public int SelectProfileItemCode { get; set; } = -1;
        /// <summary>
        /// Stays at -1 until a background chooser is recorded, as SelectProfileItemCode does for
        /// profiles.
        /// </summary>
        public int SelectBackgroundItemCode { get; set; } = -1;

        /// <summary>
        /// Null until something sets it, unlike the sheets that start empty, so readers must check
        /// it first.
        /// </summary>
        public List<BurningTicketRaw>? BurningTicketRaws { get; set; }

        /// <summary>
        /// Flattens the packs into single cards, in the order of the sheets named here and not in
        /// the order of granting. Packs of 5 and 1 cards give an array of 6. A new array is built
        /// on every call, and it is empty when no cards were granted.
        /// </summary>
        public InventoryControl.CardItem[] GetAllCardItems() =>
            [.. new[] { CardPack, NormalCardSheet, PremiumCardSheet, SuperCardSheet, SpecialCardSheet, EventCardSheet }
                .SelectMany(list => list).SelectMany(raw => raw.CardItems)];

        /// <summary>
        /// One duplicated card, sound or video is enough. The comparison with true turns the null
        /// that a missing sheet yields into false.
        /// </summary>
        public bool HasDuplicatedLiveTheme() =>
            LiveThemeCardSheet.Any(card => card.duplicated) || SoundSheet?.Any(sound => sound.duplicated) == true
            || VideoSheet?.Any(video => video.duplicated) == true;
    }

    /// <summary>The cards of one pack, or of several packs merged into one sheet.</summary>
    public sealed class CardRaw
    {
        public InventoryControl.CardItem[] CardItems { get; set; } = [];
        public PaymentCategory PaymentCat { get; set; }
        public DownloadPath? iconPath { get; set; }
        public string CardRawProductName { get; set; } = "";
    }

    /// <summary>
    /// Value of MaterialCardInfoSheet, whose key is the card code. As a class it can have its Count
    /// changed in place, without being stored in the dictionary again.
    /// </summary>
    public sealed class MaterialCardInfo
    {
        public int Code { get; set; }
        public int Count { get; set; }
        public DownloadPath? Path { get; set; }
        public string MaterialCardRawProductName { get; set; } = "";
    }

    /// <summary>
    /// Being a record, two entries with the same item and category compare equal, but the list
    /// keeps both.
    /// </summary>
    public sealed record EventSelectCard(int ProvideItem, PaymentCategory PaymentCat);

    /// <summary>
    /// Pairs a ticket's record with a count; the record is fixed at creation and only the count can
    /// change later.
    /// </summary>
    public sealed class BurningTicketRaw(ConsumableItemCount sheet, int count)
    {
        public ConsumableItemCount BurningTicketSheet { get; } = sheet;
        public int BurningTicketCount { get; set; } = count;
    }
}
