/*
 * Runs the card reveal as a chain of callbacks. OpenCard picks a stage and hands its records to an
 * opener, which shows one record, waits for the popup to close, calls itself for the next, and
 * returns to OpenCard with the following stage once the records run out. Progress lives in the
 * arguments, chiefly the list enumerator, so a step that fails to call on stops the chain. After
 * the last stage come the inventory notice, the grade-up popup and finally OpenPopup with the tag.
 */
using System.Collections;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

// The cards are in the inventory already. Here they are revealed: each pack with its opening, then the merged sheet of each class,
// each time with the offer to equip the better ones; then the card book's grade-up popup.
public static partial class ProvideControl
{
    /// <summary>
    /// The order is the order of reveal: OpenCard steps with stage + 1 and compares against
    /// Material. A new stage must stand before Material and needs an arm in CardStage, which throws
    /// for values it does not know.
    /// </summary>
    public enum CARD_TYPE { Pack, Normal, Premium, Super, Special, Event, Material, None }

    /// <summary>
    /// Looked for inside the tag, so a longer tag containing this text also counts as the
    /// tutorial's.
    /// </summary>
    const string TutorialPackTag = "tutorialNormalCardPack30";

    public static void OpenCard(Provide provide, Param request, string? tag, CARD_TYPE stage)
    {
        // Stages without records are skipped by recursion: if just SuperCardSheet has entries, the
        // calls go Pack, Normal, Premium, Super. Material and None fall through to the closing
        // steps.
        if (stage < CARD_TYPE.Material)
        {
            var (records, open) = CardStage(provide, stage);
            // The enumerator starts before the first record, so the opener must call MoveNext
            // first. The list must stay unchanged until its stage ends, or a later MoveNext
            // throws.
            if (records.Count > 0)
                open(provide, request, records.GetEnumerator(), tag);
            else
                OpenCard(provide, request, tag, stage + 1);
            return;
        }

        if (MessageControl.IsNewInventoryFullMessage)
        {
            ViewControl.OpenInventoryFullPopup(() =>
            {
                // Cleared before re-entering, since the same test runs again and would reopen the
                // notice without end. None skips the card stages.
                MessageControl.IsNewInventoryFullMessage = false;
                OpenCard(provide, request, tag, CARD_TYPE.None);
            });
            return;
        }
        // Enumerating did not empty the list, so its count still tells whether packs were shown.
        // If so, the grade-up popup waits one frame in a coroutine; otherwise it opens at once.
        if (provide.CardPack.Count > 0)
            CoroutineTaskManager.AddTask(RemoveUnused(tag, request.gradeUp, 1));
        else
            ViewControl.OpenCardBookGradeupPopup(() => OpenPopup(tag), request.gradeUp);
    }

    /// <summary>
    /// One shape for the stage openers, which lets CardStage return them and OpenClassSheet call
    /// the right one again.
    /// </summary>
    delegate void RecordsOpener(Provide provide, Param request, List<CardRaw>.Enumerator records, string? tag);

    /// <summary>The records of a stage before the materials, and what reveals them one after another.</summary>
    static (List<CardRaw> Records, RecordsOpener Open) CardStage(Provide provide, CARD_TYPE stage) => stage switch
    {
        CARD_TYPE.Pack => (provide.CardPack, OpenCardPack),
        CARD_TYPE.Normal => (provide.NormalCardSheet, OpenNormalCardSheet),
        CARD_TYPE.Premium => (provide.PremiumCardSheet, OpenPremiumCardSheet),
        CARD_TYPE.Super => (provide.SuperCardSheet, OpenSuperCardSheet),
        CARD_TYPE.Special => (provide.SpecialCardSheet, OpenSpecialCardSheet),
        CARD_TYPE.Event => (provide.EventCardSheet, OpenEventCardSheet),
        _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, null),
    };

    /// <summary>Waits for the pack popup's leftovers to go before the card book's grade-up popup opens.</summary>
    public static IEnumerator RemoveUnused(string? tag, bool gradeUp, int frames)
    {
        // Zero frames means no wait: the popup opens on the coroutine's first step.
        for (var i = 0; i < frames; i++)
            yield return Yield.EndOfFrame;
        ViewControl.OpenCardBookGradeupPopup(() => OpenPopup(tag), gradeUp);
    }

    /// <summary>The tutorial's pack equips its best cards before it opens, so its equip choice is not offered.</summary>
    public static void OpenCardPack(Provide provide, Param request, List<CardRaw>.Enumerator packs, string? tag)
    {
        // The enumerator is a struct, so this moves the method's own copy; the advanced copy has
        // to be passed on.
        if (!packs.MoveNext())
        {
            OpenCard(provide, request, tag, CARD_TYPE.Normal);
            return;
        }
        var pack = packs.Current;
        // A null tag compares as false.
        var preEquip = tag?.Contains(TutorialPackTag) == true;
        var (downloads, views) = CardViews(pack);
        // Mixes just the display order; equipping works from pack.CardItems, which stays as it
        // was.
        Shuffle(views);
        // Captures packs after MoveNext, so the next call goes on to the following pack instead of
        // repeating this one.
        void Next() => OpenCardPack(provide, request, packs, tag);
        void Reveal(bool equipped) => Preloaded(downloads, () => OpenCardGetPopup(request, pack, views, equipped, isEquip =>
        {
            // Skips equipping when it was done before the reveal, whatever the popup reports.
            if (isEquip && !equipped)
                InventoryControl.AutoEquipCard(pack.CardItems, Next);
            else
                Next();
        }));
        // The reveal waits in the equip's callback, so the popup does not open before equipping
        // has called back.
        if (preEquip)
            InventoryControl.AutoEquipCard(pack.CardItems, () => Reveal(true));
        else
            Reveal(false);
    }

    /// <summary>
    /// Names the stage to follow and passes itself as the opener to repeat; together these
    /// arguments form the chain from Normal to Material.
    /// </summary>
    public static void OpenNormalCardSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag) =>
        OpenClassSheet(provide, request, sheets, tag, CARD_TYPE.Premium, OpenNormalCardSheet);

    public static void OpenPremiumCardSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag) =>
        OpenClassSheet(provide, request, sheets, tag, CARD_TYPE.Super, OpenPremiumCardSheet);

    public static void OpenSuperCardSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag) =>
        OpenClassSheet(provide, request, sheets, tag, CARD_TYPE.Special, OpenSuperCardSheet);

    public static void OpenSpecialCardSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag) =>
        OpenClassSheet(provide, request, sheets, tag, CARD_TYPE.Event, OpenSpecialCardSheet);

    public static void OpenEventCardSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag) =>
        OpenClassSheet(provide, request, sheets, tag, CARD_TYPE.Material, OpenEventCardSheet);

    /// <summary>
    /// While sheets remain, again is called with the advanced enumerator; once they run out,
    /// control goes to nextStage.
    /// </summary>
    static void OpenClassSheet(Provide provide, Param request, List<CardRaw>.Enumerator sheets, string? tag, CARD_TYPE nextStage,
        RecordsOpener again)
    {
        if (!sheets.MoveNext())
        {
            OpenCard(provide, request, tag, nextStage);
            return;
        }
        var sheet = sheets.Current;
        void Next() => again(provide, request, sheets, tag);
        OpenCardSheet(request, sheet, isEquip =>
        {
            // Next is the equip's callback, so the following sheet waits for this one's equip to
            // finish.
            if (isEquip)
                InventoryControl.AutoEquipCard(sheet.CardItems, Next);
            else
                Next();
        });
    }

    /// <summary>A sheet's cards show in the order they were granted.</summary>
    public static void OpenCardSheet(Param request, CardRaw sheet, Action<bool>? then)
    {
        var (downloads, views) = CardViews(sheet);
        Preloaded(downloads, () => OpenCardGetPopup(request, sheet, views, preEquip: false, then));
    }

    public static void OpenCardGetPopup(Param request, CardRaw record, List<CardLargeView.Params> views, bool preEquip, Action<bool>? then)
    {
        var p = CardGetPopup.Params.Of(views);
        (p.icon, p.title, p.message) = (request.icon, request.title, request.message);
        p.isMaterialCard = record.PaymentCat is PaymentCategory.CARD_PACK_MATERIAL or PaymentCategory.MULTI_UP_CARD;
        (p.iconPath, p.cardKind, p.itemType, p.preEquip) = (record.iconPath, record.CardRawProductName, CardGetTypeOf(record.PaymentCat), preEquip);
        // A second preload, for the record's icon, after the card images. A result of another
        // type, or null, counts as not equipping. Memory clean-up is requested for the Normal and
        // Premium types, not for One.
        Preloaded([record.iconPath], () => ViewControl.OpenPopup<CardGetPopup>(p,
            (_, result) => then?.Invoke(result is CardGetPopup.Result { isEquip: true }),
            forceRemoveUnusedAndGC: p.itemType != CardGetPopup.TYPE.One));
    }

    /// <summary>
    /// Arms are tried from the top, so the named categories are settled before the premium test is
    /// asked. The range compares numeric values: a category added between CARD_PACK_NORMAL_1 and
    /// CARD_PACK_NORMAL_3 would count as Normal.
    /// </summary>
    static CardGetPopup.TYPE CardGetTypeOf(PaymentCategory category) => category switch
    {
        PaymentCategory.CARD_PACK_NORMAL or PaymentCategory.CARD_PACK_MATERIAL or PaymentCategory.AD_CARD_PACK_NORMAL
            or (>= PaymentCategory.CARD_PACK_NORMAL_1 and <= PaymentCategory.CARD_PACK_NORMAL_3) => CardGetPopup.TYPE.Normal,
        PaymentCategory.CARD_PACK_SPECIAL or PaymentCategory.CARD_PACK_EVENT or PaymentCategory.SELECT_CARD_SELECTED
            or PaymentCategory.SELECT_ARTIST_CARD_SELECTED or PaymentCategory.SELECT_GROUP_CARD_SELECTED
            or PaymentCategory.LIMITED_THEME_CARD or PaymentCategory.LEVEL_CARD => CardGetPopup.TYPE.One,
        _ when PaymentCategoryControl.PaymentCard.IsPaymentTypePremiumCardPack(category) => CardGetPopup.TYPE.Premium,
        _ => CardGetPopup.TYPE.One,
    };

    /// <summary>
    /// Gives one view per card, in the record's order; the image paths gather in a separate list
    /// for Preloaded.
    /// </summary>
    static (List<WWWFile.DownloadPath> downloads, List<CardLargeView.Params> views) CardViews(CardRaw record)
    {
        var downloads = new List<WWWFile.DownloadPath>();
        var views = new List<CardLargeView.Params>(record.CardItems.Length);
        foreach (var card in record.CardItems)
        {
            card.ExtractLargeImagePath(downloads);
            views.Add(ViewControl.GetLargeCardViewData(card, null));
        }
        return (downloads, views);
    }

    /// <summary>
    /// Swaps from the end down, drawing each partner from the places not yet settled. With three
    /// items, i = 2 draws from 0 to 2, then i = 1 from 0 to 1; this relies on RandomRange excluding
    /// its upper bound. Lists of zero or one item are left alone.
    /// </summary>
    static void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = SystemExtension.RandomRange(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Preloads under the loading indicator; the popup opens whatever was loaded.</summary>
    static void Preloaded(IEnumerable<WWWFile.DownloadPath?> paths, Action then)
    {
        // The indicator stays up until PreloadTexture calls back, and is taken down before then
        // runs, so the popup does not open beneath it.
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(paths, () =>
        {
            LoadingIndicator.Complete();
            then();
        });
    }
}
