/*
 * Turns an owned card, or bare card data with a chosen grade and level, into the parameter sets
 * that the large and small faces draw. SetCommon fills what depends on the owned card and is
 * shared by both sizes, while SetLargeParts adds what the large face alone shows. When no card is
 * owned, the result is an artist's empty slot or the grey form made by NotOwned. The two Extract
 * methods gather the image paths of a card into the caller's list, and the last builders fill the
 * stat and theme panels.
 */
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Ui.Popups;

// The parameters of the card faces, filled the same way on every screen. The builders only read.
public static partial class ViewControl
{
    /// <summary>
    /// With an owned card the artist is ignored. Without one, the artist's empty picture is used
    /// with EmptyTier, and if both are null the set keeps its defaults, so its null photo path
    /// makes the face draw its own empty texture.
    /// </summary>
    public static CardLargeView.Params GetLargeCardViewData(CardItem? cardItem, ArtistControl.Data? artistData)
    {
        var p = new CardLargeView.Params();
        if (cardItem is null)
        {
            if (artistData is not null)
                (p.photoPath, p.tier) = (artistData.LargeEmptyImagePath, CardView.EmptyTier);
            return p;
        }
        p.photoPath = cardItem.Card.LargeImagePath;
        SetCommon(p, cardItem, ThemeTypeControl.TYPE.Large);
        // A material card ends here: its emblem, name and background paths stay null and its
        // effect type 0, so the face starts no loads for parts that it hides.
        if (p.isMaterialCard)
            return p;
        SetLargeParts(p, cardItem.Card);
        return p;
    }

    /// <summary>
    /// Draws a card at a grade and level that need not belong to an inventory item. There is no
    /// item to ask about the shine, so the grade decides: A and above have it.
    /// </summary>
    public static CardLargeView.Params SetCardLarge(CardControl.Data cardData, CardGrade grade, int level)
    {
        var isRCard = grade == CardGrade.R;
        var p = new CardLargeView.Params
        {
            photoPath = cardData.LargeImagePath,
            tierPath = cardData.ThemeType?.GetGradeImagePath(grade, ThemeTypeControl.TYPE.Large),
            tier = (int)grade,
            isRCard = isRCard,
            useReflection = grade >= CardGrade.A,
            maxLevel = MaxLevelOf(isRCard),
            level = level,
        };
        SetLargeParts(p, cardData);
        return p;
    }

    /// <param name="reused">A cell's own parameters to fill again, so that a scrolling grid makes no garbage.</param>
    public static CardSmallView.Params GetSmallCardViewData(CardItem? cardItem, ArtistControl.Data? artistData, bool isStencil,
        CardSmallView.Params? reused = null)
    {
        var p = reused ?? new CardSmallView.Params();
        if (reused is not null)
        {
            // Dispose alone does not give a fresh set: it leaves isGray true and does not touch
            // the selection flags or the effect type. The next line resets these, or a recycled
            // cell would show the state of the card it held before.
            reused.Dispose();
            (p.isGray, p.isLeader, p.isSelect, p.isSelectLock, p.effectType) = (false, false, false, false, 0);
        }
        // Set after the clearing above, because Dispose turns isStencil on.
        p.isStencil = isStencil;
        if (cardItem is null)
        {
            // The grade frame's path stays null here, so the face puts its own plain frame around
            // the artist's empty picture.
            if (artistData is not null)
                (p.photoPath, p.tier, p.isUnExpose) = (artistData.SmallEmptyImagePath, CardView.EmptyTier, artistData.IsUnexposed);
            return p;
        }
        p.photoPath = cardItem.Card.SmallImagePath;
        SetCommon(p, cardItem, ThemeTypeControl.TYPE.Small);
        // A material card keeps effect type 0, either from the new set or from the reset above.
        if (!p.isMaterialCard)
            p.effectType = cardItem.Card.Theme?.EffectType ?? 0;
        (p.isEquip, p.isLock, p.isMaterial, p.isNew) = (cardItem.IsEquip, cardItem.IsLock, cardItem.isMaterial, cardItem.isNew);
        p.isUnExpose = !cardItem.IsViewCard;
        p.isTargetTransferCardLevel = cardItem.IsTargetTransferCardLevel;
        return p;
    }

    /// <summary>An owned card as it is; a card that is not owned drawn grey, without a grade.</summary>
    public static CardSmallView.Params GetSmallCardViewDataForCardData(CardItem? cardItem, CardControl.Data cardData, bool isStencil) =>
        cardItem is not null ? GetSmallCardViewData(cardItem, null, false) : NotOwned(cardData, isStencil);

    /// <summary>
    /// The small counterpart of SetCardLarge. It sets no marks and no shine, since both come from
    /// an inventory item.
    /// </summary>
    public static CardSmallView.Params SetCardSmall(CardControl.Data cardData, CardGrade grade, int level, bool isStencil)
    {
        var isRCard = grade == CardGrade.R;
        return new CardSmallView.Params
        {
            photoPath = cardData.SmallImagePath,
            tierPath = cardData.ThemeType?.GetGradeImagePath(grade, ThemeTypeControl.TYPE.Small),
            tier = (int)grade,
            isRCard = isRCard,
            isStencil = isStencil,
            maxLevel = MaxLevelOf(isRCard),
            level = level,
            isUnExpose = !cardData.IsViewCard,
            effectType = cardData.Theme?.EffectType ?? 0,
        };
    }

    /// <summary>For the theme lists: no marks on an owned card.</summary>
    public static CardSmallView.Params GetSelectThemeSmallCardViewData(CardItem? cardItem, CardBookControl.CardItem? card, bool isStencil)
    {
        if (cardItem is not null)
        {
            // No reused set is passed, so the result is a new object, and clearing its marks on
            // the next line cannot change a set that some cell still holds.
            var p = GetSmallCardViewData(cardItem, null, isStencil);
            (p.isEquip, p.isNew, p.isLock, p.isTargetTransferCardLevel) = (false, false, false, false);
            return p;
        }
        // A card that is known but not owned is drawn grey; with no card data at all the set has
        // only its stencil flag, and the face falls back to its empty texture.
        return card?.Data is { } data ? NotOwned(data, isStencil) : new CardSmallView.Params { isStencil = isStencil };
    }

    public static void ExtractLargeImagePath(List<DownloadPath> pathList, CardControl.Data cardData, CardGrade grade)
    {
        // The emblem follows the same rule as in SetLargeParts: the inventory's group item comes
        // first, then the card's own group. Keep the two in step, or the list will name another
        // emblem than the one drawn. Entries can be null and are handed to AddPathSafe as they
        // are.
        DownloadPath?[] paths =
        [
            InventoryControl.FindToGroupItem(cardData.GroupCode)?.GroupEmblemPath ?? cardData.Group?.EmblemImagePath,
                cardData.LargeImagePath,
            cardData.Artist?.ArtistNameImagePath, cardData.Artist?.LargeEmptyImagePath, cardData.Theme?.SmallNameImagePath,
        ];
        foreach (var path in paths)
            AssetControl.AddPathSafe(pathList, path);
        // The background, the grade frame and the animation frames all belong to the theme type,
        // so without one the list is complete.
        if (cardData.ThemeType is not { } type)
            return;
        AssetControl.AddPathSafe(pathList, type.BackgroundImagePath);
        AssetControl.AddPathSafe(pathList, type.GetGradeImagePath(grade, ThemeTypeControl.TYPE.Large));
        foreach (var frame in type.BackgroundAnimImagePath ?? [])
            AssetControl.AddPathSafe(pathList, frame);
    }

    /// <summary>
    /// The small face has no emblem, names or background, so the photo and the grade frame are
    /// enough.
    /// </summary>
    public static void ExtractSmallImagePath(List<DownloadPath> pathList, CardControl.Data cardData, CardGrade grade)
    {
        AssetControl.AddPathSafe(pathList, cardData.SmallImagePath);
        if (cardData.ThemeType is { } type)
            AssetControl.AddPathSafe(pathList, type.GetGradeImagePath(grade, ThemeTypeControl.TYPE.Small));
    }

    /// <summary>
    /// A null card gives null, not an empty set. The tier range is a divisor, so it is tested first
    /// and a range of 0 gives a score amount of 0.
    /// </summary>
    public static CardStatInfoView.Params? GetCardStatInfoViewData(CardItem? cardItem) => cardItem is null ? null : new()
    {
        isRCard = cardItem.IsRCard,
        score = cardItem.Score,
        energy = cardItem.Energy,
        maxCardScore = InventoryControl.MaxCardScore,
        maxCardEnergy = InventoryControl.MaxCardEnergy,
        scoreAmount = InventoryControl.MaxRCardTierRange == 0 ? 0
            : InventoryControl.ModRCardTierValue(InventoryControl.ScoreRCard(cardItem.Score)) / InventoryControl.MaxRCardTierRange,
        scoreColor = InventoryControl.ScoreRCardTier(cardItem.Score),
    };

    /// <summary>
    /// Without a card the panel gets only the empty flag and its localized text. With a card whose
    /// group is not found, both artist counts are 0.
    /// </summary>
    public static CardThemeInfoView.Params GetCardThemeInfoViewData(CardItem? cardItem)
    {
        if (cardItem is null)
            return new() { isEmpty = true, empty = LocaleControl.GetString(LocaleCodes.INVENTORY_INFO_TEXT_THEME_EMPTY) };
        var group = GroupControl.Find(cardItem.Card.GroupCode);
        return new()
        {
            inactiveArtistCount = group?.inactiveArtistCount ?? 0,
            memberCount = group?.MemberCount ?? 0,
            themeValues = InventoryControl.ThemeAbilityValues,
            themeLevel = cardItem.ThemeLevel,
            isRCard = cardItem.IsRCard,
        };
    }

    /// <summary>
    /// The tier path and level are left unset on purpose: with no path the face draws its plain
    /// frame, and with level 0 it shows neither stars nor a number.
    /// </summary>
    static CardSmallView.Params NotOwned(CardControl.Data cardData, bool isStencil) => new()
    {
        photoPath = cardData.SmallImagePath,
        isStencil = isStencil,
        tier = CardView.EmptyTier,
        isGray = true,
        isUnExpose = !cardData.IsViewCard,
        effectType = cardData.Theme?.EffectType ?? 0,
    };

    /// <summary>
    /// SetLevel in CardView multiplies this by the tier to find a star sprite, so for cards other
    /// than R it must match the length of a row in StarSprites.
    /// </summary>
    static int MaxLevelOf(bool isRCard) => isRCard ? InventoryControl.MaxRCardLevel : InventoryControl.MaxCardLevel;

    /// <summary>
    /// Fills what both sizes take from the item. The photo path is left to the caller, because each
    /// size has its own; the size given here only picks the grade frame.
    /// </summary>
    static void SetCommon(CardView.Params p, CardItem cardItem, ThemeTypeControl.TYPE size)
    {
        (p.tier, p.isRCard, p.useReflection) = ((int)cardItem.Grade, cardItem.IsRCard, cardItem.IsReflection);
        (p.maxLevel, p.level) = (MaxLevelOf(cardItem.IsRCard), cardItem.Level);
        p.isMaterialCard = cardItem.IsMaterialCard;
        // A frame load would turn the frame on when it ends, perhaps after CardView has hidden it
        // for a material card, so no path is given.
        p.tierPath = p.isMaterialCard ? null : cardItem.Card.ThemeType?.GetGradeImagePath(cardItem.Grade, size);
    }

    /// <summary>
    /// Parts whose source is missing keep a null path and stay hidden. Without a theme type the
    /// three positions stay zero, which leaves the emblem and names where the layout put them.
    /// </summary>
    static void SetLargeParts(CardLargeView.Params p, CardControl.Data card)
    {
        p.emblemPath = InventoryControl.FindToGroupItem(card.GroupCode)?.GroupEmblemPath ?? card.Group?.EmblemImagePath;
        p.themePath = card.Theme?.SmallNameImagePath;
        p.artistPath = card.Artist?.ArtistNameImagePath;
        if (card.ThemeType is { } type)
        {
            (p.backgroundPath, p.backgroundAnimPathList, p.backgroundAnimTime) =
                (type.BackgroundImagePath, type.BackgroundAnimImagePath, type.AnimationTime);
            (p.emblemPosition, p.namePosition, p.themePosition) = (type.EmblemPosition, type.NamePosition, type.ThemePosition);
        }
        p.effectType = card.Theme?.EffectType ?? 0;
    }
}
