/*
 * Wraps a server record and its catalogue entry as one card. The stats are read from and written
 * to the Raw record directly, while the intensify code, grade bonus and sell price are looked up
 * in SetAccount and kept. Whoever has a new record for the card must therefore pass it through
 * SetAccount, which swaps the record and renews those values together. The rest, such as the
 * maximum level, is worked out from the record or the catalogue at each read.
 */
using Limelight.Features.ArtistContent;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

public static partial class InventoryControl
{
    /// <summary>An owned card: the server's record, its catalogue entry, and what follows from its grade and level.</summary>
    public sealed class CardItem
    {
        /// <summary>
        /// The sort index packs group, theme and member into one number: group 2, theme 3, member 4
        /// gives 20304. The order holds only while theme and member indexes stay below 100; a
        /// larger one would run into the next place.
        /// </summary>
        const int GroupOrderWeight = 10000, ThemeOrderWeight = 100;

        /// <exception cref="KeyNotFoundException">The catalogue does not hold the card.</exception>
        public CardItem(Card card) : this(card, CardControl.Map[card.cardID]) { }

        /// <summary>A card that is only shown, such as a preview or a stack of materials. It has no stats and no object id.</summary>
        public CardItem(CardControl.Data data, CardGrade grade, short level)
            : this(new Card { cardID = data.Code, grade = grade, level = level }, data) { }

        /// <summary>
        /// The record is stored and not copied, so two items made from the same record see each
        /// other's changes. A card without a theme counts as theme 0, and a material card keeps the
        /// sort index 0.
        /// </summary>
        public CardItem(Card card, CardControl.Data data)
        {
            Raw = card;
            Card = data;
            SetAccount(card);
            if (!data.IsMaterial)
                sortCardIndex = data.GroupIndex * GroupOrderWeight + (data.Theme?.Index ?? 0) * ThemeOrderWeight + data.MemberIndex;
        }

        public Card Raw { get; private set; }
        public CardControl.Data Card { get; }
        /// <summary>
        /// Worked out in SetAccount only, like the two values below. Setting Grade or Level
        /// afterwards does not change it; FindBalanceData, by contrast, uses the current grade and
        /// level.
        /// </summary>
        public short IntensifyCode { get; private set; }
        public float CardGradeBonusValue { get; private set; }
        public int SellPrice { get; private set; }
        public int sortCardIndex { get; }

        /// <summary>The card is chosen as material on the inventory screen.</summary>
        public bool isMaterial { get; set; }
        public bool IsTargetTransferCardLevel { get; set; }
        public bool isNew { get; set; }
        public LiveThemeControl.ThemeCardItem? themeCardItem { get; set; }

        /// <summary>The level that the card's theme reaches in its formation; 0 when it is not equipped.</summary>
        public int ThemeLevel { get; set; }
        /// <summary>
        /// Follows ThemeLevel, which GroupItem.BonusCheck sets for worn cards; a level without an
        /// ability gives 0.
        /// </summary>
        public int ThemeValue => ThemeAbilityOf(ThemeLevel) ?? 0;

        public long ObjectID => Raw.objectID;
        public int CardID => Raw.cardID;
        /// <summary>
        /// This setter and those below write into the shared record, so every item that holds the
        /// same record changes too.
        /// </summary>
        public short Energy { get => Raw.energy; set => Raw.energy = value; }
        public short Score { get => Raw.score; set => Raw.score = value; }
        public short Level { get => Raw.level; set => Raw.level = value; }
        public CardGrade Grade { get => Raw.grade; set => Raw.grade = value; }
        public bool IsEquip { get => Raw.isEquip; set => Raw.isEquip = value; }
        public bool IsLock { get => Raw.isLock; set => Raw.isLock = value; }

        public int StatSummary => Score + Energy;
        /// <summary>
        /// This and IsGlow depend on the order of the CardGrade values, so a new grade has to be
        /// put in its proper place there.
        /// </summary>
        public bool IsReflection => Grade > CardGrade.B;
        public bool IsGlow => Grade > CardGrade.S;
        public bool IsRCard => Grade == CardGrade.R;
        /// <summary>
        /// R cards have their own limit. A level above the limit also counts as the maximum.
        /// </summary>
        public bool IsMaxLevel => Level >= (IsRCard ? MaxRCardLevel : MaxCardLevel);

        public bool IsMaterialCard => Card.IsMaterial;
        public MaterialCardType MaterialCardType => Card.MaterialCardType;
        public bool IsMultiUpCard => MaterialCardType == MaterialCardType.MultiUpCard;
        /// <summary>
        /// The grade is the index into the list, and a grade beyond its end gives the default value
        /// instead of an exception.
        /// </summary>
        public int MultiUpCardRequireCount => InventoryControl.MultiUpCardRequireCount.ElementAtOrDefault((int)Grade);

        /// <summary>
        /// Cards that cannot be equipped and cards of the reserved group code both count as
        /// unavailable.
        /// </summary>
        public bool IsUnAvailableCard => !Card.IsEquipCard || Card.GroupCode == NotAvailableGroupCode;
        public bool IsViewCard => Card.IsViewCard;

        /// <summary>The better card first; of two equal ones, the older.</summary>
        public static int Compare(CardItem l, CardItem r) =>
            (r.Grade, r.Level, r.Score, r.Energy, l.ObjectID).CompareTo((l.Grade, l.Level, l.Score, l.Energy, r.ObjectID));

        /// <summary>
        /// Replaces the record and renews all that is derived from its grade and level. A grade
        /// without a row in a table gets 0 there. Card and sortCardIndex stay, so the new record
        /// should be for the same catalogue card.
        /// </summary>
        public void SetAccount(Card card)
        {
            Raw = card;
            IntensifyCode = CardIntensifyControl.GetCode(card.grade, card.level);
            CardGradeBonusValue = Storage<short, CardGradeBonusData>.Find((short)card.grade)?.gradeValue ?? 0;
            SellPrice = Storage<short, CardSellData>.Find((short)card.grade)?.price ?? 0;
        }

        public CardBalanceData? FindBalanceData() => Storage<short, CardBalanceData>.Find(CardIntensifyControl.GetCode(Grade, Level));

        public void ExtractSmallImagePath(ICollection<DownloadPath>? list)
        {
            AssetControl.AddPathSafe(list, Card.SmallImagePath);
            AssetControl.AddPathSafe(list, Card.ThemeType?.GetGradeImagePath(Grade, ThemeTypeControl.TYPE.Small));
        }

        public void ExtractLargeImagePath(ICollection<DownloadPath>? list)
        {
            // A material card adds nothing to the large images, though it does add its small ones.
            if (IsMaterialCard)
                return;

            // A card may lack a group, artist or theme, and its entry is then null. The animation
            // images are spread into the list, with an empty list standing in when there is no
            // theme type.
            DownloadPath?[] paths =
            [
                Card.Group?.EmblemImagePath, Card.LargeImagePath, Card.Artist?.ArtistNameImagePath, Card.Artist?.LargeEmptyImagePath,
                Card.Theme?.SmallNameImagePath, Card.ThemeType?.BackgroundImagePath,
                Card.ThemeType?.GetGradeImagePath(Grade, ThemeTypeControl.TYPE.Large), .. Card.ThemeType?.BackgroundAnimImagePath ?? [],
            ];
            foreach (var path in paths)
                AssetControl.AddPathSafe(list, path);
        }

        public string ToCardJSON() => WireJson.Write(ToCard(this, Card.Code));

        public override string ToString() =>
            $"[CardItem: ObjectID={ObjectID}, CardID={CardID}, Energy={Energy}, Score={Score}, Grade={Grade}, Level={Level}, " +
            $"ThemeLevel={ThemeLevel}]";
    }
}
