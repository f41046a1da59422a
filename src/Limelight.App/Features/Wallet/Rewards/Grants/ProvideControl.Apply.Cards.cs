/*
 * Turns granted card items into inventory cards and into records for the reveal popups. Each
 * public method picks a name and an icon for its kind of pack, and the shared AddCardPack then
 * finds the aggregate for the tag, adds the cards and files the record. Packs with an icon path go
 * to CardPack one by one; the rest go through ExtractCardSheet into a single merged record.
 */
using Limelight.Features.Cards;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

// Granted cards enter the inventory at once. A pack with an icon of its own is revealed as a pack; the others are merged into one
// sheet of their class.
public static partial class ProvideControl
{
    const int SpecialPackIcon = 753;

    /// <summary>
    /// Only the quantities listed have a name of their own: 5 gives icon 800 and Normal5, while 7
    /// falls back to icon 1200 and the plain Normal.
    /// </summary>
    public static void AddCardPack_Normal(Data data, string? tag) => AddCardPack(data, tag, p => p.NormalCardSheet, data.Quantity switch
    {
        1 => (1200, "Normal1"),
        5 => (800, "Normal5"),
        10 => (801, "Normal10"),
        30 => (802, "Normal30"),
        _ => (1200, "Normal"),
    });

    public static void AddCardPack_Premium(Data data, string? tag)
    {
        // The limited flag changes the icon alone, and only for the listed quantities; the name
        // stays the same and other quantities use 1201.
        var limited = PaymentCategoryControl.PaymentCard.IsCardPacklimitedPremium(data.PaymentCat);
        AddCardPack(data, tag, p => p.PremiumCardSheet, data.Quantity switch
        {
            1 => (limited ? 754 : 1201, "Premium1"),
            5 => (limited ? 755 : 803, "Premium5"),
            10 => (limited ? 756 : 804, "Premium10"),
            30 => (limited ? 757 : 805, "Premium30"),
            _ => (1201, "Premium"),
        });
    }

    /// <summary>
    /// A quantity outside the list has no icon, so its cards are merged into the premium sheet. The
    /// icon for 30 is the same code as SpecialPackIcon.
    /// </summary>
    public static void AddCardPack_VIP(Data data, string? tag) => AddCardPack(data, tag, p => p.PremiumCardSheet, data.Quantity switch
    {
        1 => (750, "VIP1"),
        5 => (751, "VIP5"),
        10 => (752, "VIP10"),
        30 => (753, "VIP30"),
        _ => (null, ""),
    });

    public static void AddCardPack_Year(Data data, string? tag)
    {
        var name = data.PaymentCat switch
        {
            PaymentCategory.CARD_PACK_YEAR_2015 => "Year2015",
            PaymentCategory.CARD_PACK_YEAR_2016 => "Year2016",
            PaymentCategory.CARD_PACK_YEAR_2017 => "Year2017",
            PaymentCategory.CARD_PACK_YEAR_2018 => "Year2018",
            PaymentCategory.CARD_PACK_YEAR_2019 => "Year2019",
            _ => "Year2020",
        };
        AddCardPack(data, tag, p => p.PremiumCardSheet, name, CardPackYearControl.FindCategoryIconPath(data.PaymentCat, data.Quantity));
    }

    /// <summary>Cards of a fixed kind: always one sheet, named by the grade of the first card.</summary>
    public static void AddCardPack_Special(Data data, string? tag)
    {
        // The aggregate comes first: when there is none, the cards do not enter the inventory
        // either. With no usable card, no record is made.
        if (FindOrCreate(data, tag) is not { } provide || AddToInventory(data) is not { } cards)
            return;
        // The grade is read from the item's first row; 3 gives Card_1_S, and a missing or unlisted
        // grade leaves Card_1.
        var suffix = data.ReadFirst<short>("grade") switch
        {
            0 => "_C",
            1 => "_B",
            2 => "_A",
            3 => "_S",
            4 => "_R",
            _ => "",
        };
        var raw = new CardRaw
        {
            CardItems = cards,
            PaymentCat = data.PaymentCat,
            iconPath = ExtraResourceControl.FindPath(SpecialPackIcon),
            CardRawProductName = "Card_1" + suffix
        };
        // Goes to the sheet although it has an icon, unlike the packs that pass through
        // AddCardPack.
        ExtractCardSheet(provide.SpecialCardSheet, raw);
    }

    /// <summary>
    /// A code whose path is not found counts as no icon, so the pack ends up in the merged sheet.
    /// </summary>
    static void AddCardPack(Data data, string? tag, Func<Provide, List<CardRaw>> sheetOf, (int? icon, string name) pack) =>
        AddCardPack(data, tag, sheetOf, pack.name, pack.icon is { } code ? ExtraResourceControl.FindPath(code) : null);

    static void AddCardPack(Data data, string? tag, Func<Provide, List<CardRaw>> sheetOf, string name, DownloadPath? icon)
    {
        if (FindOrCreate(data, tag) is not { } provide || AddToInventory(data) is not { } cards)
            return;
        var raw = new CardRaw { CardItems = cards, PaymentCat = data.PaymentCat, iconPath = icon, CardRawProductName = name };
        // The icon path alone decides: with one the pack stays a record of its own, without one it
        // joins the sheet that sheetOf picks.
        if (icon is not null)
            provide.CardPack.Add(raw);
        else
            ExtractCardSheet(sheetOf(provide), raw);
    }

    static InventoryControl.CardItem[]? AddToInventory(Data data)
    {
        var cards = CollectCards(data);
        // Null instead of an empty array lets the callers stop with one pattern check, before any
        // record is filed.
        if (cards.Length == 0)
            return null;
        InventoryControl.AddCardList(cards);
        return cards;
    }

    /// <summary>Merges a pack's cards into a sheet that holds at most one record, with every card in grant order.</summary>
    public static void ExtractCardSheet(List<CardRaw> sheet, CardRaw raw)
    {
        // The first pack is copied, so later merges change the sheet's record and not the caller's
        // raw. Its name, icon and category stay for the merged whole: five cards named A followed
        // by ten named B give one record of fifteen named A.
        if (sheet.Count == 0)
            sheet.Add(new CardRaw
            {
                CardItems = [.. raw.CardItems],
                PaymentCat = raw.PaymentCat,
                iconPath = raw.iconPath,
                CardRawProductName = raw.CardRawProductName
            });
        else
            sheet[0].CardItems = [.. sheet[0].CardItems, .. raw.CardItems];
    }

    /// <summary>The cards that an item grants, marked new. A card that the catalogue lacks cannot be shown, and is left out.</summary>
    public static InventoryControl.CardItem[] CollectCards(Data data)
    {
        // An item of another category, or one without card rows, gives an empty array. Nothing is
        // added to the inventory here; AddToInventory does that.
        if (!PaymentCategoryControl.PaymentCard.IsPaymentTypeCardPack(data.PaymentCat) || data.ToCard() is not { } rows)
            return [];
        var cards = new List<InventoryControl.CardItem>(rows.Count);
        foreach (var row in rows)
        {
            // With three rows and one unknown card, two cards are returned and the third is only
            // logged.
            if (CardControl.Find(row.cardID) is { } card)
                cards.Add(new InventoryControl.CardItem(row, card) { isNew = true });
            else
                Log.Warning($"{CLASSNAME}:UNKNOWN_CARD:{row.cardID}");
        }
        return [.. cards];
    }
}
