/*
 * Drives one attempt to raise a card with materials. Open stores the parameters in the single
 * Instance and runs Start, which either ends early or goes on in one of two orders. With
 * immediately set, Request runs first and the popup opens with its outcomes. Otherwise the popup
 * opens first, its onEventTry sends the request, and the outcomes go to the open popup. The popup
 * then calls OnResultSucceed or OnResultFailed for the steps, and prevCardItem carries the card as
 * last shown from one step to the next. OnClosed turns the popup's answer into a RESULT for
 * Complete.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

/// <summary>
/// One intensify or upgrade, from the check of the player's rhythm points to the last outcome: it opens the result popup, sends the
/// request, shows the card rising material by material, offers the card book's grade-up notice and reports once to the inventory.
/// </summary>
public sealed class IntensifyAssist
{
    /// <summary>
    /// None means the popup was closed without OK. Refresh covers both an OK below the maximum
    /// level and a refused request, since the caller's cards may be out of date in either case.
    /// </summary>
    public enum RESULT { None, Refresh, MaxLevel, MissMatchPrice, NotEnough }

    public delegate void CompleteCallback(RESULT result);

    public struct Params
    {
        public CardItem selectedCardItem;
        public List<CardItem> materialCardItemList;
        public bool isEvent;
        public int price;
        public double probabilityRate, priceRate;
        /// <summary>
        /// Sends the request before any popup exists, so the popup opens with the outcomes already
        /// in its contextList.
        /// </summary>
        public bool immediately;
    }

    CompleteCallback? completeCallback;
    /// <summary>
    /// The card as the popup last showed it. It lags behind the target, which may already have its
    /// final level, and catches up by one level per success.
    /// </summary>
    CardItem? prevCardItem;
    Params param;
    /// <summary>
    /// Null until the textures are loaded and again once the popup has closed, so a late response
    /// must test it before use.
    /// </summary>
    CardIntensifyPopup? popup;

    /// <summary>
    /// Stays set after an attempt has ended. Open uses the same object again, and only Close drops
    /// it.
    /// </summary>
    public static IntensifyAssist? Instance { get; private set; }

    public static void Open(Params p, CompleteCallback? callback)
    {
        // All four fields are replaced together, so that nothing of the last attempt, such as its
        // prevCardItem, leaks into this one.
        var assist = Instance ??= new IntensifyAssist();
        (assist.completeCallback, assist.prevCardItem, assist.param, assist.popup) = (callback, null, p, null);
        assist.Start();
    }

    public static void Close() => Instance = null;

    CardItem Target => param.selectedCardItem;
    /// <summary>
    /// Params is a struct, so a default one has a null list, which is read here as no materials.
    /// </summary>
    List<CardItem> Materials => param.materialCardItemList ?? [];

    void Start()
    {
        // The price is compared before anything is opened or sent. Having exactly the price is
        // enough: 500 points pass a price of 500, and 499 lead to the shortage popup.
        if (UserControl.RhythmPoint < param.price)
        {
            // The early exits never reach Loaded, so they have to end the loading indicator
            // themselves.
            LoadingIndicator.Complete();
            ViewControl.OpenRhythmPointShortagePopup(() => Complete(RESULT.NotEnough));
            return;
        }
        if (Target is null || Materials.Count == 0)
        {
            LoadingIndicator.Complete();
            return;
        }
        if (param.immediately)
            Request();
        else
            OpenPopup(null);
    }

    void Complete(RESULT result)
    {
        var callback = completeCallback;
        // The callback is cleared before it is called. A second ending then reports nothing, and a
        // callback that calls Open again does not have its new callback wiped out here.
        completeCallback = null;
        popup = null;
        callback?.Invoke(result);
    }

    void OpenPopup(List<bool>? outcomes)
    {
        List<WWWFile.DownloadPath> paths = [];
        Target.ExtractLargeImagePath(paths);
        Materials.ForEach(material => material.ExtractSmallImagePath(paths));
        // The popup is built in the preload's callback, so the images of the target and all
        // materials are requested before the popup is opened.
        AssetControl.PreloadTexture(paths.Select(path => (WWWFile.DownloadPath?)path), () =>
        {
            var p = new CardIntensifyPopup.Params
            {
                title = Text(Target.IsRCard ? LocaleCodes.CARD_INTENSIFY_POP_TITLE_RATINGUP
                    : Target.IsMaxLevel ? LocaleCodes.CARD_INTENSIFY_POP_TITLE_UPGRADE : LocaleCodes.CARD_INTENSIFY_POP_TITLE_POWERUP),
                icon = Text(LocaleCodes.CARD_INTENSIFY_POP_ICON),
                btnOkText = Text(LocaleCodes.CARD_INTENSIFY_POP_OK),
                btnCancelText = Text(LocaleCodes.CARD_INTENSIFY_POP_CANCEL),
                ratingupText = Text(LocaleCodes.CARD_INTENSIFY_POP_BTN_RATINGUP),
                upgradeText = Text(LocaleCodes.CARD_INTENSIFY_POP_BTN_UPGRADE),
                powerupText = Text(LocaleCodes.CARD_INTENSIFY_POP_BTN_POWERUP),
                nextText = Text(LocaleCodes.CARD_INTENSIFY_POP_NEXT),
                soundSucceed = AssetControl.SOUND_POWERUPSUCCESS,
                soundFailed = AssetControl.SOUND_POWERUPFAIL,
                isRCard = Target.IsRCard,
                isMaxLevel = Target.IsMaxLevel,
                isEvent = param.isEvent,
                immediately = param.immediately,
                contextList = outcomes,
                selectedCardParams = ViewControl.GetLargeCardViewData(Target, null),
                materialCardParams = at => Materials.ElementAtOrDefault(at) is { } material ? ViewControl.GetLargeCardViewData(material, null) : null,
                onResultSucceed = OnResultSucceed,
                onResultFailed = OnResultFailed,
                onEventTry = _ => Request(),
            };
            // An R card gets its own popup type, which has another template; the parameters and
            // the two handlers are the same for both.
            popup = Target.IsRCard ? ViewControl.OpenPopup<RCardIntensifyPopup>(p, OnClosed, Loaded)
                : ViewControl.OpenPopup<CardIntensifyPopup>(p, OnClosed, Loaded);
        });
    }

    void Request()
    {
        List<int> prices = [];
        foreach (var material in Materials)
        {
            // A material card has one flat price. The price of any other card comes from the table
            // cell for the target's and the material's codes, so it depends on the grade and level
            // of both.
            if (material.IsMaterialCard)
                prices.Add(CardIntensifyControl.MaterialIntensifyPrice);
            else if (CardIntensifyControl.Find(Target.IntensifyCode, material.IntensifyCode) is { } cell)
                prices.Add(cell.Price);
        }
        // Taken before the request, as the state to count up from. The copy shares the target's
        // Raw record, so it keeps the old stats only if the target is updated by swapping in a new
        // record, as SetAccount does, and not by writing through its setters.
        prevCardItem = new CardItem(Target.Raw, Target.Card);
        LoadingIndicator.Active();
        InventoryControl.Intensify(Target, Materials, prices, param.probabilityRate, param.priceRate, (code, results) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                // The flow must end all the same: the popup goes, and the screen reloads the cards as the server has them.
                var open = popup;
                popup = null;
                if (open.IsAlive() && open!.IsOpened)
                    open.Abort();
                Complete(RESULT.Refresh);
                return;
            }
            // The results are 0 for success and 1 for failure, and other values are dropped: 0, 1,
            // 2, 0 becomes true, false, true. A null list gives no outcomes.
            List<bool> outcomes = [.. (results ?? []).Where(value => value is 0 or 1).Select(value => value == 0)];
            if (param.immediately)
                OpenPopup(outcomes);
            else if (popup.IsAlive() && popup!.IsOpened)
                popup.IntensifyResult(Target.IsMaxLevel, outcomes);
        });
    }

    /// <summary>
    /// Shows one success as a rise of one level, though the target may already be several levels
    /// up. From level 1 to 4, the first two successes show levels 2 and 3 with estimated stats, and
    /// the third shows the target itself with its real ones.
    /// </summary>
    void OnResultSucceed(CardIntensifyPopup shown, bool isRCard)
    {
        var previous = prevCardItem ??= new CardItem(Target.Raw, Target.Card);
        // Copied out first because previous is changed in place below, and the differences must be
        // taken from the old numbers.
        var (score, energy, level) = (previous.Score, previous.Energy, previous.Level);
        CardItem display;
        if (level + 1 < Target.Level)
        {
            previous.Level = (short)(level + 1);
            // Each grade takes five codes and levels start at 1, so grade value 2 at level 3 gives
            // 2 * 5 + 3 - 1 = 12. The estimate is the middle of the row's range, rounded down: 100
            // to 105 gives 102. Without a row the old stats stay and only the level moves.
            if (Storage<short, CardBalanceData>.Find((short)((int)previous.Grade * 5 + previous.Level - 1)) is { } balance)
                (previous.Score, previous.Energy) = ((short)((balance.minScore + balance.maxScore) / 2), (short)((balance.minEnergy + balance.maxEnergy) / 2));
            display = previous;
        }
        else
            display = prevCardItem = Target;

        var (deltaScore, deltaEnergy) = (display.Score - score, display.Energy - energy);
        var stat = ViewControl.GetCardStatInfoViewData(display);
        if (isRCard && stat is not null)
        {
            // The gauge runs in a straight line between these two scores and is clamped at both
            // ends: from 1000 to 1200, t = 0.5 gives 1100. A tier range of 0 gives an empty bar
            // instead of a division by zero.
            var (from, to) = ((float)score, (float)display.Score);
            shown.Stat.RefreshAnimGauge(stat, new CardStatInfoView.ParamsAnimGauge
            {
                deltaScore = deltaScore,
                barValuePrev = InventoryControl.MaxRCardTierRange == 0 ? 0
                    : InventoryControl.ModRCardTierValue(InventoryControl.ScoreRCard(score)) / InventoryControl.MaxRCardTierRange,
                scoreColorPrev = InventoryControl.ScoreRCardTier(score),
                timeDelay = 1,
                timeLength = 1,
                ScoreFunc = t => from + Math.Clamp(t, 0, 1) * (to - from),
                barValueFunc = s => InventoryControl.MaxRCardTierRange == 0 ? 0
                    : InventoryControl.ModRCardTierValue(InventoryControl.ScoreRCard(s)) / InventoryControl.MaxRCardTierRange,
                scoreColorFunc = s => InventoryControl.ScoreRCardTier((int)s),
            });
        }
        else
            shown.Stat.Refresh(stat);
        shown.Stat.RefreshRise(stat, deltaScore, deltaEnergy);
        shown.NewCard.Refresh(ViewControl.GetLargeCardViewData(display, null));
    }

    void OnResultFailed(CardIntensifyPopup shown)
    {
        // While the shown card is still below the target's level, a success is yet to be shown.
        // Drawing the target now would give it away, so the lagging card is drawn, without its
        // effect.
        var display = prevCardItem is { } previous && previous.Level < Target.Level ? previous : Target;
        shown.Stat.Refresh(ViewControl.GetCardStatInfoViewData(display));
        shown.NewCard.Refresh(ViewControl.GetLargeCardViewData(display, null));
        if (display != Target)
            shown.NewCard.EffectVisible = false;
    }

    static void Loaded(Popup? loaded) => LoadingIndicator.Complete();

    void OnClosed(Popup? closed, Popup.Result result)
    {
        popup = null;
        var answer = result as CardIntensifyPopup.Result;
        // After an OK the report is handed to the grade-up popup as its callback and not made
        // here. An answer of another type counts as neither maximum level nor price mismatch.
        if (result.isOk)
            ViewControl.OpenCardBookGradeupPopup(() => Complete(answer?.isMaxLevel == true ? RESULT.MaxLevel : RESULT.Refresh), true);
        else
            Complete(answer?.isMissMatchPrice == true ? RESULT.MissMatchPrice : RESULT.None);
    }

    static string Text(int code) => LocaleControl.GetString(code);
}
