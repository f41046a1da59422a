/*
 * Raises the level and grade of cards by using up other cards, material cards or tickets, and
 * moves levels between cards. Each command checks the request, takes its payment and then calls
 * SetRank, which also redraws score and energy and refreshes the leader's copy. Some checks come
 * after a card or item has been taken; that works because a refusal undoes all that the call
 * changed. Prices and chances come from the row for the rank that the card has before the change.
 */
using static Limelight.LocalServer.CardRules;

namespace Limelight.LocalServer;

public static partial class CardInventoryCommands
{
    const int LevelsPerTransferTicket = 10;

    /// <summary>Tries the materials in order. Those that are left when the card reaches its top level are kept, and cost nothing.</summary>
    /// <param name="materials">Object ids; a material card goes by its negated code.</param>
    public static CardIntensify Intensify(Call call, long intensifyCardObjectID, List<long> materials, double probabilityRate, double priceRate)
    {
        var card = Own(call, intensifyCardObjectID);
        // A card used as its own material would be removed from the inventory while it is being
        // raised.
        call.Require(!IsAtTopLevel(call, card) && !materials.Contains(intensifyCardObjectID), ResponseCode.EXCEPT);
        call.Require(materials.Count > 0 && materials.Count <= call.Tables.ConfigInt(GameConfig.MAX_MATERIAL_CARD), ResponseCode.EXCEPT);
        // CheckPriceRate runs here for both rates, so a stale discount is refused before any
        // material is used.
        call.Require(probabilityRate == CheckPriceRate(call, priceRate).Probability, ResponseCode.NOT_MATCH_EVENT_VALUE);

        // The player was shown the chances and prices of the level that the card has now.
        var (terms, firstLevel) = (TermsOf(call, card), card.level);
        List<int> results = [];
        // TakeWhile tests the level again before each material, so a success that reaches the top
        // ends the loop. An owned card listed twice is gone by its second turn, which refuses the
        // whole call.
        foreach (var material in materials.TakeWhile(_ => !IsAtTopLevel(call, card)))
        {
            // An entry of -501 takes one material card of code 501 from the stacks; it costs no
            // rhythm points and ignores the event's rates.
            var chance = material < 0 ? UseMaterialCard(call, -material) : UseOwnedCard(call, terms, material, probabilityRate, priceRate);
            var succeeds = call.Random.NextDouble() < chance;
            if (succeeds)
                SetRank(call, card, card.grade, card.level + 1);
            results.Add((int)(succeeds ? CardIntensifyResult.SUCCESS : CardIntensifyResult.FAILED));
        }

        // The count is of materials tried, not sent: if five are sent and the third reaches the
        // top, it is 3.
        call.Raise(new CardIntensified(card, results.Count, card.level - firstLevel));
        return new CardIntensify { card = card, intensifyResult = results };
    }

    public static CardIntensify Upgrade(Call call, long requestCardObjectID, long targetCardObjectID, double priceRate)
    {
        var card = Upgradable(call, requestCardObjectID);
        CheckPriceRate(call, priceRate);
        // Without this the card would match itself in artist and rank, and be given up for its own
        // upgrade.
        call.Require(targetCardObjectID != requestCardObjectID, ResponseCode.EXCEPT);

        var material = GiveUp(call, targetCardObjectID);
        call.Require(RowOf(call, material).artist == RowOf(call, card).artist, ResponseCode.NOT_EQUAL_CARD_ARTIST);
        // Upgradable has shown that the card is at its top level, so the material must be too.
        call.Require((material.grade, material.level) == (card.grade, card.level), ResponseCode.EXCEPT);
        // The terms depend on the card's present rank, so the charge has to come before
        // RaiseGrade.
        Charge(call, TermsOf(call, card), material, priceRate);
        return RaiseGrade(call, card);
    }

    public static CardIntensify UpgradeWithMultiupCard(Call call, long requestCardObjectID)
    {
        var card = Upgradable(call, requestCardObjectID);
        var row = RowOf(call, card);
        call.Require(row.group == row.parentsGroupID, ResponseCode.UPGRADE_CARD_IS_EVENT_CARD);

        // The config keys follow one another in grade order from MULTIUP_CARD_REQUIRE_B, so a
        // grade value of 2 reads the key two places after it.
        var needed = call.Tables.ConfigInt(GameConfig.MULTIUP_CARD_REQUIRE_B + (int)card.grade);
        call.Require(call.State<ItemStacks>().TryTake(PaymentCategory.MULTI_UP_CARD, null, needed), ResponseCode.NOT_EXIST_CARD);
        return RaiseGrade(call, card);
    }

    /// <summary>The target takes the source's level, less a fixed loss, and the source starts again at level 1.</summary>
    public static TransferCardLevelContext TransferLevel(Call call, long sourceCardObjectID, long targetCardObjectID, int itemQuantity)
    {
        var (source, target) = (Own(call, sourceCardObjectID), Own(call, targetCardObjectID));
        // With a loss of 5, a source at level 50 offers 45, and the target must be below 45.
        var level = source.level - call.Tables.ConfigInt(GameConfig.TRANSFER_CARD_LEVEL_DEC_LEVEL);
        call.Require(!source.isLock, ResponseCode.LOCKED_CARD);
        call.Require(RowOf(call, source).artist == RowOf(call, target).artist, ResponseCode.NOT_EQUAL_CARD_ARTIST);
        call.Require(source.grade == CardGrade.R && target.grade == CardGrade.R && level > target.level,
            ResponseCode.TRANSFER_CARD_LEVEL_PRICE_MISS_LEVEL);
        // The price is read while the source still has its old level. Tickets are taken only if
        // the quantity sent equals that price.
        call.Require(itemQuantity == TransferPrice(call, source, target)
            && call.State<ItemStacks>().TryTake(PaymentCategory.TRANSFER_CARD_LEVEL, null, itemQuantity),
            ResponseCode.TRANSFER_CARD_LEVEL_PRICE_NOT_MATCH);

        SetRank(call, target, CardGrade.R, level);
        SetRank(call, source, CardGrade.R, 1);
        return new TransferCardLevelContext
        {
            sourceCardObjectID = sourceCardObjectID,
            sourceCardLevel = source.level,
            sourceCardEnergy = source.energy,
            sourceCardScore = source.score,
            targetCardObjectID = targetCardObjectID,
            targetCardLevel = target.level,
            targetCardEnergy = target.energy,
            targetCardScore = target.score,
            itemQuantity = itemQuantity,
        };
    }

    static int TransferPrice(Call call, Card source, Card target)
    {
        // The surcharge applies only when a level moves from an unlimited theme to a limited one.
        var surcharge = IsLimited(target) && !IsLimited(source) ? call.Tables.ConfigInt(GameConfig.TRANSFER_CARD_LEVEL_THEME_USE_POINT) : 0;
        // Whole tens of levels count: level 35 costs 3 tickets, and level 7 gives 0, which is
        // raised to 1. The surcharge comes on top.
        return Math.Max(1, source.level / LevelsPerTransferTicket) + surcharge;

        bool IsLimited(Card card) => call.Tables.Find<ThemeData>(RowOf(call, card).theme)?.limitedType == 1;
    }

    /// <summary>
    /// Refuses a discount other than the better of the running event's and the player's boost. Returns the event's rates.
    /// </summary>
    static IntensifyRatesRequested CheckPriceRate(Call call, double priceRate)
    {
        // Handlers of the event write their rates into the object, which Raise hands back.
        var rates = call.Raise(new IntensifyRatesRequested());
        var boost = call.Player.burningTicketStatus?.Find(status =>
            status.category == PaymentCategory.BURNING_TICKET_CARD_INTENSIFY && call.NowMs <= status.endAt);
        // The boost's rate is a fraction and the event's a percentage: a boost of 0.3 against an
        // event rate of 1 requires 30. The tolerance absorbs floating-point error.
        call.Require(Math.Abs(priceRate - Math.Max(rates.Price, (boost?.rate ?? 0) * 100)) < 0.001,
            ResponseCode.MISS_MATCH_INTENSIFY_PRICE);
        return rates;
    }

    static CardIntensifyData TermsOf(Call call, Card card) => call.Tables.Get<CardIntensifyData>(IntensifyIndex.Of(card.grade, card.level));

    /// <returns>The chance of success, from 0 to 1.</returns>
    static double UseMaterialCard(Call call, long code)
    {
        // The pattern fails on a missing row before anything is taken. A row without a percentage
        // still uses up the card, with no chance of success.
        var row = call.Tables.Find<CardData>(code);
        call.Require(row is { material: (int)MaterialCardType.Material }
            && call.State<ItemStacks>().TryTake(PaymentCategory.CARD_PACK_MATERIAL, row.code32, 1), ResponseCode.NOT_EXIST_CARD);
        return (row.intensifyPercentage ?? 0) / 100.0;
    }

    /// <returns>The chance of success, from 0 to 1. An event rate of 200 is worth two tries.</returns>
    static double UseOwnedCard(Call call, CardIntensifyData terms, long materialId, double probabilityRate, double priceRate)
    {
        var material = GiveUp(call, materialId);
        Charge(call, terms, material, priceRate);
        var chance = IntensifyIndex.RateOf(terms, IntensifyIndex.Of(material.grade, material.level)) / 100;
        // The exponent is the number of tries: a chance of 0.3 at rate 200 gives 1 - 0.7², or
        // 0.51. A rate of 1 leaves the chance as it is.
        return 1 - Math.Pow(1 - chance, probabilityRate > 1 ? probabilityRate / 100 : probabilityRate);
    }

    static void Charge(Call call, CardIntensifyData terms, Card material, double priceRate)
    {
        // The price depends on both ranks: the terms belong to the card being raised, the index to
        // the material.
        var price = IntensifyIndex.Discount(IntensifyIndex.PriceOf(terms, IntensifyIndex.Of(material.grade, material.level)), priceRate);
        Balances.Charge(call, Currency.RhythmPoint, price);
    }

    static Card Upgradable(Call call, long cardId)
    {
        var card = Own(call, cardId);
        call.Require(card.grade < CardGrade.R && IsAtTopLevel(call, card), ResponseCode.EXCEPT);
        return card;
    }

    static CardIntensify RaiseGrade(Call call, Card card)
    {
        // The rank is set before the event, so handlers see the new grade. Callers must have taken
        // the payment already.
        SetRank(call, card, card.grade + 1, 1);
        call.Raise(new CardUpgraded(card));
        return new CardIntensify { card = card, intensifyResult = [(int)CardIntensifyResult.SUCCESS] };
    }
}
