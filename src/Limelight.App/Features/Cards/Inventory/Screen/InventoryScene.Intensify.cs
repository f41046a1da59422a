/*
 * Runs the intensify panel, where the player spends material cards to raise the selected card's
 * level or, at the top level, its grade. EnterIntensify reads the event rates and clears old
 * picks; after that each change to the materials ends in SetStateIntensify, which works out chance
 * and price and redraws the panel. Materials are picked by hand in PickMaterial or filled in by
 * OnRecommend, and in both cases a card's isMaterial flag and its place in materialCardItemList
 * change together. OnIntensifyTry hands the picks and the last shown price to IntensifyAssist, and
 * the result decides which state comes next.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

// Intensify and upgrade: the materials, the chance and the price, the automatic pick, and what the intensify flow reports.
public sealed partial class InventoryScene
{
    void OnIntensify()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (selectedCardItem is not { } card)
            return;
        if (!card.Card.IsCardUseType)
        {
            OpenUnavailableNotice();
            return;
        }
        EnterIntensify(card);
    }

    /// <summary>
    /// Intensify works on selectedCardItem, so the candidate is moved there. The card selected
    /// until then is kept in preSelectedCardItem, and isChangeSelectedCardItem marks that the two
    /// were exchanged.
    /// </summary>
    void OnEquipCardIntensify()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (equippedCardItem is not { } candidate)
            return;
        if (!candidate.Card.IsCardUseType)
        {
            OpenUnavailableNotice();
            return;
        }
        (isChangeSelectedCardItem, preSelectedCardItem, selectedCardItem) = (true, selectedCardItem, candidate);
        EnterIntensify(candidate);
    }

    void EnterIntensify(CardItem card)
    {
        IsSortIntensify = false;
        // The event rates are read on entry and kept in fields, since each later recalculation
        // uses them; a price mismatch makes OnIntensifyTry read them again.
        InventoryControl.CheckIntensifyEvent(card.Card, out probabilityRate, out priceRate);
        // Picks made for another card must go before the first calculation, or they would be
        // counted for this one.
        ClearMaterialCardItem();
        SetStateIntensify(true, true);
    }

    void RegistMaterialCardItem(CardItem card)
    {
        // Multi-up cards change which cards are listed, so touching one makes the next
        // SetStateIntensify rebuild the list. Only the last card touched counts, as each call
        // overwrites the flag.
        refreshUpdateList = card.IsMultiUpCard;
        card.isMaterial = true;
        materialCardItemList.Add(card);
    }

    void UnregistMaterialCardItem(CardItem card)
    {
        refreshUpdateList = card.IsMultiUpCard;
        card.isMaterial = false;
        materialCardItemList.Remove(card);
    }

    void ClearMaterialCardItem()
    {
        // The flags are lowered before the list is emptied, because afterwards nothing here tells
        // which cards carried them.
        materialCardItemList.ForEach(card => card.isMaterial = false);
        materialCardItemList.Clear();
    }

    /// <summary>
    /// isUpdate forces a new list and isReload is passed on to that rebuild; with neither isUpdate
    /// nor a multi-up change, the existing cells are just redrawn.
    /// </summary>
    void SetStateIntensify(bool isReload, bool isUpdate)
    {
        SetState(STATE.Intensify);
        var (showCard, allMaterialCards) = (true, true);
        List<IntensifyTerm> items = [];
        foreach (var material in materialCardItemList.Take(InventoryControl.MaxMaterial))
        {
            // A material card costs nothing and brings its own percentage, zero if it has none; an
            // owned card gets its rate and price from the table by the pair of intensify codes.
            if (material.IsMaterialCard)
                items.Add(new(true, material.Card.IntensifyPercentage ?? 0, 0));
            else if (selectedCardItem is not null && CardIntensifyControl.Find(selectedCardItem.IntensifyCode, material.IntensifyCode) is { } cell)
                items.Add(new(false, cell.Rate, cell.Price));
            // One multi-up card among the materials is enough to turn this off for the list below.
            showCard &= !material.IsMultiUpCard;
            allMaterialCards &= material.IsMaterialCard;
        }

        // The ticket's rate is a fraction and Chance expects percent, so 0.5 becomes 50; without a
        // ticket it is 0.
        burningTicketPriceRate = (UserControl.GetBurningTicketStatus(PaymentCategory.BURNING_TICKET_CARD_INTENSIFY)?.rate ?? 0) * 100;
        var (probability, price) = Chance(items, burningTicketPriceRate, priceRate, probabilityRate);
        // Kept in the field because OnIntensifyTry sends this same price along with the attempt.
        intensifyPrice = price;

        sceneView.ShowIntensifyLayout();
        RefreshSelectView(GetSelectViewData(selectedCardItem, selectedArtistData, null, false));
        sceneView.IntensifyView.Refresh(GetIntensifyViewData(selectedCardItem, materialCardItemList, probability, intensifyPrice,
            probabilityRate != 1, allMaterialCards && materialCardItemList.Count > 0));
        if (isUpdate || refreshUpdateList)
            UpdateDisplayCardList(IsSortIntensify, EXTRACT_TYPE.Material, isReload, showCard);
        else
        {
            extractType = EXTRACT_TYPE.Material;
            sceneView.CardView.Refresh(false);
        }
    }

    /// <summary>
    /// The chance in percent and the price of the materials. An owned card's table rate is raised by the event's factor as repeated tries
    /// would raise it; a material card brings its own rate. The arithmetic follows the server's, in single precision where it rounds.
    /// </summary>
    /// <param name="items">One entry per material that has terms; a pair that the table lacks has none, and adds nothing.</param>
    internal static (double Probability, int Price) Chance(IEnumerable<IntensifyTerm> items, double burningRate, double priceRate,
        double probabilityRate)
    {
        // The two discounts don't add up, the larger one wins: 50 and 20 give a factor of 0.5. A
        // rate of exactly 1 stands for no discount, not for one percent.
        var r = Math.Max(burningRate, priceRate);
        var discount = r == 1 ? 0 : r * 0.01;
        // A value above 1 is read as percent, so 150 becomes the exponent 1.5; 1 or less is used
        // as it is, and 1 leaves the table rate unraised.
        var e = probabilityRate > 1 ? probabilityRate * 0.01 : probabilityRate;
        var (probability, price) = (0.0, 0);
        foreach (var item in items)
        {
            // A table rate of 20 with exponent 1.5 gives 1 - 0.8^1.5, about 0.28446, cut to 2844
            // and so 28.44 percent. A material card's rate is cut to whole percent, 12.7 adding
            // 12. The sum has no cap and can pass 100.
            probability += item.IsMaterialCard
                ? Math.Truncate(item.Rate)
                : (float)Math.Truncate((1 - Math.Pow(1 - item.Rate / 100, e)) * 10000) / 100f;
            // Rounded down per material and not on the total: two cards of 15 at half price cost 7
            // each, so 14 together.
            price += (int)Math.Truncate(item.Price - discount * item.Price);
        }
        return (probability, price);
    }

    /// <summary>What one material brings: its chance in percent and its price.</summary>
    internal readonly record struct IntensifyTerm(bool IsMaterialCard, double Rate, int Price);

    InvenCardIntensifyView.Params GetIntensifyViewData(CardItem? cardItem, List<CardItem> materialItems, double probability, int price,
        bool isEvent, bool isPerfectPercentage)
    {
        // At the top level a card that is not an R card gains a grade instead of a level, which
        // changes the texts, the slots and the chance shown.
        var isUpgrade = cardItem is { IsRCard: false, IsMaxLevel: true };
        // The last slot open to a card at its top level: normally 0, the first alone, but with
        // multi-up cards and a required count of 3 it is 2, which opens three slots.
        var openIndex = cardItem is not null && materialItems.FirstOrDefault() is { IsMultiUpCard: true } ? cardItem.MultiUpCardRequireCount - 1 : 0;
        // With 2 multi-up cards of 3 required, Try stays disabled and the chance shows a dash.
        var multiUpShort = isUpgrade && materialItems.FirstOrDefault() is { IsMultiUpCard: true }
            && materialItems.Count < cardItem!.MultiUpCardRequireCount;
        var p = new InvenCardIntensifyView.Params
        {
            header = Text(LocaleCodes.INVENTORY_MATERIAL_TEXT_HEADER),
            recommendText = Text(isUpgrade ? LocaleCodes.INVENTORY_MATERIAL_BTN_UPGRADE_NOW : LocaleCodes.INVENTORY_MATERIAL_BTN_RECOMMEND),
            tryText = Text(isUpgrade ? LocaleCodes.INVENTORY_MATERIAL_BTN_GRADE_UP : LocaleCodes.INVENTORY_MATERIAL_BTN_TRY),
            price = price,
            isEvent = isEvent,
            materialParams = [.. Enumerable.Range(0, InventoryControl.MaxMaterial)
                .Select(i => GetMaterialViewData(cardItem, materialItems.ElementAtOrDefault(i), i, openIndex))],
            isRCard = cardItem?.IsRCard ?? false,
            isMaxLevel = cardItem?.IsMaxLevel ?? false,
            isTryDisable = materialItems.Count == 0 || multiUpShort,
            selectViewParam = selectViewParam,
        };
        if (isUpgrade)
        {
            // The guide appears only when the player can't upgrade either way: too few multi-up
            // cards owned and no other card that would do.
            p.showMultiUpGuide = UserControl.GetMultiUpCardCount() < cardItem!.MultiUpCardRequireCount && !InventoryControl.HasUpgradeCard(cardItem);
            p.multiUpGuideText = Text(LocaleCodes.MULTI_UP_GUIDE);
        }
        if (cardItem is null)
            return p;
        if (isUpgrade)
        {
            p.probabilityHeader = Text(LocaleCodes.INVENTORY_MATERIAL_TEXT_PROBABILITY_UPGRADE);
            p.probability = materialItems.Count == 0 || multiUpShort ? "-" : Text(LocaleCodes.INVENTORY_MATERIAL_TEXT_PROBABILITY_UPGRADE_PERFECT);
            return p;
        }
        p.probabilityHeader = Text(cardItem.IsRCard
            ? LocaleCodes.INVENTORY_MATERIAL_TEXT_PROBABILITY_RATINGUP : LocaleCodes.INVENTORY_MATERIAL_TEXT_PROBABILITY_POWERUP);
        ProbabilityPercent(probability, materialItems.Count, out var text, out var isLow);
        if (isPerfectPercentage)
            PerfectPercent(probability, materialItems.Count, ref text);
        (p.probability, p.isLow) = (text, isLow);
        return p;
    }

    static InvenMaterialView.Params GetMaterialViewData(CardItem? cardItem, CardItem? materialCardItem, int index, int openIndex)
    {
        // Below the top level all slots are enabled, at the top level just those up to openIndex,
        // and without a card none.
        var p = new InvenMaterialView.Params
        {
            isEffect = false,
            isEnabled = cardItem is not null && (!cardItem.IsMaxLevel || index <= openIndex),
        };
        if (materialCardItem is not null)
            (p.cardParams, p.artistName) = (ViewControl.GetSmallCardViewData(materialCardItem, null, false), materialCardItem.Card.Artist?.Name);
        return p;
    }

    /// <summary>The chance in words: its band by the average chance of a material.</summary>
    internal static void ProbabilityPercent(double rate, int count, out string text, out bool isLow)
    {
        (text, isLow) = ("", false);
        if (count == 0)
        {
            (text, isLow) = ("-", true);
            return;
        }
        // The sum is spread over the materials before it is judged: 90 from three cards counts as
        // 30. Each limit belongs to the band below it, and the two lowest bands count as low.
        var a = rate <= 0 ? 0 : rate / count;
        (var code, isLow) = a <= InventoryControl.IntensifyPercent1 ? (LocaleCodes.GOTCHA_PERCENT_TEXT_1, true)
            : a <= InventoryControl.IntensifyPercent2 ? (LocaleCodes.GOTCHA_PERCENT_TEXT_2, true)
            : a <= InventoryControl.IntensifyPercent3 ? (LocaleCodes.GOTCHA_PERCENT_TEXT_3, false)
            : (LocaleCodes.GOTCHA_PERCENT_TEXT_4, false);
        text = Text(code);
    }

    internal static void PerfectPercent(double rate, int count, ref string text)
    {
        var v = rate > 1 ? rate * 0.01 : rate;
        if (count > 0 && v / count >= 100)
            text = Text(LocaleCodes.INVENTORY_MATERIAL_TEXT_PROBABILITY_UPGRADE_PERFECT);
    }

    /// <summary>
    /// Tapping a picked card takes it back; any other card has to pass the checks on room, upgrade
    /// rules and leader before it is added.
    /// </summary>
    void PickMaterial(CardItem card)
    {
        if (card.isMaterial && materialCardItemList.Contains(card))
        {
            SoundFx.Play(AssetControl.SOUND_UNEQUIP);
            UnregistMaterialCardItem(card);
            SetStateIntensify(false, false);
            return;
        }
        if (selectedCardItem is not { } target)
            return;
        if (materialCardItemList.Count >= InventoryControl.MaxMaterial)
            return;
        if (!target.IsMaxLevel && materialCardItemList.Count >= MaterialRoom(target))
            return;
        // At the top level one material is enough, so a second is refused unless both it and the
        // first are multi-up cards. With 3 required, the third is still taken and the fourth
        // refused.
        if (target.IsMaxLevel && materialCardItemList.Count > 0
            && !(materialCardItemList[0].IsMultiUpCard && card.IsMultiUpCard && materialCardItemList.Count < target.MultiUpCardRequireCount))
            return;
        // The leader card is never spent. This comes after the room checks, so a full list ignores
        // the tap without a message.
        if (card.ObjectID == UserControl.LeaderCard)
        {
            Toast.Active(Text(LocaleCodes.NEW_INFO_POP_NOTICE_REPRESENT_NOT_CHANGE));
            return;
        }
        SoundFx.Play(AssetControl.SOUND_EQUIP);
        RegistMaterialCardItem(card);
        SetStateIntensify(false, false);
    }

    void OnMaterial(object? argument)
    {
        try
        {
            if (argument is not SceneObject slot)
                return;
            // A slot name that isn't a number throws here and ends up in the log through the
            // catch, leaving the materials untouched.
            var index = int.Parse(slot.Name, CultureInfo.InvariantCulture);
            // Materials fill the slots from the front without gaps, so an index at or past the
            // count is an empty slot.
            if (index >= materialCardItemList.Count)
                return;
            SoundFx.Play(AssetControl.SOUND_UNEQUIP);
            UnregistMaterialCardItem(materialCardItemList[index]);
            // The list is rebuilt here, unlike after a tap in the list itself, which usually just
            // redraws the cells.
            SetStateIntensify(false, true);
        }
        catch (Exception e)
        {
            DebugX.LogError(e.ToString());
        }
    }

    void OnRecommend()
    {
        SoundFx.Play(AssetControl.SOUND_EQUIP);
        // Worked out before the old picks are cleared, so when there is nothing to recommend the
        // player's own choice stays.
        if (Recommendation() is not { } chosen)
            return;
        ClearMaterialCardItem();
        chosen.Materials.ForEach(RegistMaterialCardItem);
        if (chosen.Refresh)
            SetStateIntensify(false, chosen.RebuildList);
    }

    /// <summary>
    /// The materials that Recommend chooses for the selected card, in order, and whether the panel and the list are refreshed after;
    /// null where it does nothing.
    /// </summary>
    (List<CardItem> Materials, bool Refresh, bool RebuildList)? Recommendation()
    {
        // An empty list ends it only below the top level; at the top level the cases that follow
        // decide.
        if (selectedCardItem is not { } card || (displayCardList.Count == 0 && !card.IsMaxLevel))
            return null;
        // Both lists are drawn from the cards on display, so the active switches limit what can be
        // recommended, and the leader card is kept out.
        List<CardItem> m = [.. displayCardList.Where(item => item.IsMaterialCard)];
        List<CardItem> n = [.. displayCardList.Where(item => !item.IsMaterialCard && item.ObjectID != UserControl.LeaderCard)];
        if (card.IsMaxLevel)
        {
            // With 3 required, three or more material cards give exactly three. With only two, one
            // owned card is taken instead if there is one; otherwise the two are placed as they
            // are, except for an event card, which gets none.
            if (m.Count > 0 || n.Count == 0)
            {
                var k = card.MultiUpCardRequireCount;
                if (m.Count >= k)
                    return ([.. m.Take(Math.Max(0, k))], true, true);
                if (n.Count == 0)
                    return card.Card.IsEventCard ? ([], false, false) : (m, true, false);
            }
            // The upgrade list isn't sorted, so this is the first owned card in the order shown on
            // screen.
            return ([n[0]], true, true);
        }
        n.Sort(InventoryControl.CompareWithLowGrade);
        m.Sort(InventoryControl.CompareWithHighGrade);
        // Never more than there are cards or than MaterialRoom allows, so levels and slots both
        // limit the pick.
        var s = Math.Min(n.Count + m.Count, MaterialRoom(card));
        // With 4 owned and 3 material cards and room for 5, the material switch gives 3 material
        // and 2 owned cards; without it, 4 owned and 1 material card.
        IEnumerable<CardItem> order = IsSortMaterial ? m.Concat(n) : n.Concat(m);
        return ([.. order.Take(s)], true, true);
    }

    // Each success is one level and the tries stop at the top level, so a card takes no more materials than it has levels left: a
    // material past that would be neither used nor charged, and the price shown would not be the price paid.
    static int MaterialRoom(CardItem card) =>
        Math.Clamp((card.IsRCard ? InventoryControl.MaxRCardLevel : InventoryControl.MaxCardLevel) - card.Level, 0, InventoryControl.MaxMaterial);

    void OnIntensifyTry(bool immediately)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (selectedCardItem is not { } card)
            return;
        if (!card.Card.IsCardUseType)
        {
            OpenUnavailableNotice();
            return;
        }
        // Noted before the attempt, because a success can change the card's level and the callback
        // needs to know what kind of attempt it was.
        var wasMaxLevel = card.IsMaxLevel;
        LoadingIndicator.Active();
        // The flow gets its own copy of the materials, since the callback clears the live list.
        // The discount passed on is the larger of the two, as in Chance.
        IntensifyAssist.Open(new IntensifyAssist.Params
        {
            selectedCardItem = card,
            materialCardItemList = [.. materialCardItemList],
            isEvent = probabilityRate != 1,
            price = intensifyPrice,
            probabilityRate = probabilityRate,
            priceRate = Math.Max(priceRate, burningTicketPriceRate),
            immediately = immediately,
        }, result =>
        {
            if (!IsViewAlive)
                return;
            switch (result)
            {
                case IntensifyAssist.RESULT.Refresh:
                    ClearMaterialCardItem();
                    // After an upgrade attempt the player returns to the main panel; after a level
                    // attempt the intensify panel stays, emptied for the next one.
                    if (wasMaxLevel)
                        SetStateMain(true);
                    else
                        SetStateIntensify(true, true);
                    break;
                case IntensifyAssist.RESULT.MaxLevel:
                    ClearMaterialCardItem();
                    SetStateMain(true);
                    break;
                case IntensifyAssist.RESULT.MissMatchPrice:
                    // The event rates may have changed since entry, so they are read again before
                    // the price is worked out anew with no materials.
                    InventoryControl.CheckIntensifyEvent(card.Card, out probabilityRate, out priceRate);
                    ClearMaterialCardItem();
                    SetStateIntensify(true, true);
                    break;
                // The picks stay in place while the store is open, so the player can try again
                // without choosing anew.
                case IntensifyAssist.RESULT.NotEnough:
                    StoreAssist.Open(StorePopup.TYPE.RhythmPoint, null, null, PaymentCategory.MAX, -1);
                    break;
            }
        });
    }

    void OnInventoryIntensifyHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The guide follows the same split as the panel: grade up at the top level, level up below
        // it.
        if (selectedCardItem is { } card)
            GuideAssist.Open(card.IsMaxLevel ? GuideType.GradeUp : GuideType.LevelUp, _ => { });
    }
}
