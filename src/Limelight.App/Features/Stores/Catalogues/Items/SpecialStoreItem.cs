/*
 * Shows one special-store item from its Param and turns presses on its three kinds of button into
 * Detail, Buy and Use events. OnRefresh first chooses the buy button and, for two prices, fills
 * both; then, unless igonre is set, it renews the limit, held count, single price and sale time.
 * The text of the time left comes separately, through RefreshRemainingTime, so OnRefresh only
 * shows or hides its line.
 */
using System.Globalization;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stores;

/// <summary>
/// A single item of the special store: one or two prices, how many the player holds, a use button for what can be used from the store,
/// and the end of its sale.
/// </summary>
public sealed partial class SpecialStoreItem : StoreItem
{
    public enum EVENT { Detail = 20, Buy = 21, Use = 22 }

    /// <summary>
    /// These are positions in the sprite list that Piece builds, held-none first and held-some
    /// second; the two orders must change together.
    /// </summary>
    const int SpriteNone = 0, SpriteHeld = 1;

    /// <summary>One price: symbol or currency icon, and the amount.</summary>
    [Serializable]
    public sealed class CostInfo
    {
        public Label priceSymbol = null!;
        public RawImage costImage = null!;
        public Label price = null!;

        /// <summary>
        /// The symbol's label is hidden when there is no symbol, so that it leaves no gap before
        /// the amount.
        /// </summary>
        public void Show(string symbol, string amount, short icon)
        {
            priceSymbol.Text = symbol;
            priceSymbol.SetActive(!string.IsNullOrEmpty(symbol));
            price.Text = amount;
            URLsControl.SetCdnTexture(costImage, ExtraResourceControl.FindPath(icon), autoSize: false);
        }
    }

    public new sealed class Param : StoreItem.Param
    {
        public short ordexindex;
        public bool igonre;
        public bool isUse;
        public bool isInventory;
        public bool isTimeLimit;
        public bool isOnedaySell;
        public short buyCount;
        public string? remainDays;
        public string timeLimitHeader = "";
        public int specialitemcount;
        public bool isSecondPrice;
        public string secondprice = "";
        public short secondPaymentIcon;
        public bool useBuyBtn = true;
        public bool isOnlyUseItem;
        public string usedCount = "";
    }

    SceneObject objTimeLimit = null!;
    Label headerTimeLimit = null!;
    Label textTimeLimit = null!;
    SpritesComponent countSprits = null!;
    Image countBackground = null!;
    Label countNumber = null!;
    Button btnDetail = null!;
    Button btnUse = null!;
    Button btnBuy = null!;
    Button btnBuyArena = null!;
    CostInfo btnBuyCostInfo = new();
    /// <summary>
    /// Both places are empty until Piece puts a CostInfo in each, hence the null checks where they
    /// are shown.
    /// </summary>
    CostInfo?[] btnBuyArenaCostInfo = [null, null];
    SceneObject buyTouchLockObj = null!;

    protected override StoreItem.Param CreateParam() => new Param();

    /// <summary>
    /// At most one button shows: with useBuyBtn on, isSecondPrice decides which; with it off,
    /// neither does.
    /// </summary>
    public void InitButtonObj(bool isSecondPrice, bool useBuyBtn)
    {
        btnBuy.SetActive(useBuyBtn && !isSecondPrice);
        btnBuyArena.SetActive(useBuyBtn && isSecondPrice);
    }

    public void RefreshRemainingTime(string text)
    {
        // The text is held back only for a Param with useBuyBtn off; a card without a Param of
        // this kind still takes it.
        if (paramBuffer is not Param p || p.useBuyBtn)
            textTimeLimit.Text = text;
    }

    public void OnClick() => DoEvent(EVENT.Detail, paramBuffer);
    public void OnClickBuy() => DoEvent(EVENT.Buy, paramBuffer);
    public void OnClickUse() => DoEvent(EVENT.Use, paramBuffer);

    protected override void OnRefresh()
    {
        if (paramBuffer is not Param p)
            return;
        InitButtonObj(p.isSecondPrice, p.useBuyBtn);
        if (p.isSecondPrice)
        {
            btnBuyArenaCostInfo[0]?.Show(p.priceSymbol, p.price, p.paymentIcon);
            btnBuyArenaCostInfo[1]?.Show("", p.secondprice, p.secondPaymentIcon);
        }
        // The choice of button and the two prices are already renewed at this point; everything
        // below keeps what it showed before.
        if (p.igonre)
            return;
        // useBuyBtn is tested first, so an item that cannot be bought shows neither a count nor
        // the "no limit" text.
        if (RemainTxt is not null)
            RemainTxt.Text = !p.useBuyBtn ? "" : p.isCount ? p.count : LocaleControl.GetString(LocaleCodes.STORE_ITEM_NO_LIMIT);
        // A sold-out item with remainDays set does not get the sold-out mark.
        soldOut?.SetActive(p.isSoldout && p.remainDays is null);
        productImage.SetActive(true);
        productImage.Color = productImage.Color.WithAlpha(1);
        // Hidden first, since isTimeLimit or isOnedaySell may show it below; a row with neither
        // would otherwise keep the line of the row before.
        objTimeLimit.SetActive(false);
        btnDetail.SetActive(true);
        btnUse.SetActive(p.isUse);
        btnUse.Interactable = p.isUse;
        countBackground.SetActive(p.isInventory);
        countBackground.Sprite = countSprits.GetSprite(p.specialitemcount > 0 ? SpriteHeld : SpriteNone);
        // A count of 1234567 reads 1,234,567 whatever the device's language; 0 is written too, on
        // the held-none sprite.
        countNumber.Text = p.specialitemcount.ToString("N0", CultureInfo.InvariantCulture);
        // An item that can only be used shows its usedCount in place of the price, and the blocker
        // below covers the buy button.
        btnBuyCostInfo.price.Text = p.isOnlyUseItem ? p.usedCount : p.price;
        buyTouchLockObj.SetActive(p.isOnlyUseItem);
        if (p.isTimeLimit)
        {
            objTimeLimit.SetActive(true);
            headerTimeLimit.Text = p.timeLimitHeader;
        }
        if (p.isOnedaySell)
            objTimeLimit.SetActive(true);
    }
}
