/*
 * Lets the player choose a number of tiers and buys them with diamonds. The plus and minus buttons
 * change selectBuyCount, from which RefreshCount redraws the quantity, price and reward cells.
 * OnClickBuy hides the popup, asks for confirmation and checks the balance, then Buy sends the
 * target tier to the server. On success the reward is shown before the local wallet is reduced and
 * the popup closes.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>Buys one or more tiers of the pass for diamonds, showing the premium rewards of the tiers that it would add.</summary>
public sealed class StarPassTierBuyPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_StarPassTier_Buy";

    public new sealed class Params : Popup.Params
    {
        public short currentLevel;
        /// <summary>
        /// The most tiers that can be bought, counted from currentLevel, and the price of a single
        /// tier.
        /// </summary>
        public int maxBuyCount, tierPrice;
        public string? btnBuyText;
        public Action? endStarPassFnc;
        /// <summary>
        /// The pass popup behind this one, closed when a player short of diamonds goes on to the
        /// store.
        /// </summary>
        public Popup? starpasspopup;
    }

    StarPassTierGoodsView goodsView = null!;
    Label quantityText = null!;
    ButtonCache btnBuy = null!;
    /// <summary>
    /// Stays between 1 and maxBuyCount through the guards in OnClickBuyCount, provided that
    /// maxBuyCount is at least 1.
    /// </summary>
    short selectBuyCount = 1, curretnLevel;
    int maxBuyCount, tierPrice, buyPrice;
    Action? endStarPassFnc;
    Popup? starPassPopup;

    public short SelectBuyCount => selectBuyCount;
    public int BuyPrice => buyPrice;
    public StarPassTierGoodsView GoodsView => goodsView;

    [Template(Folder + TemplatePath)]
    static Node Layout(StarPassTierBuyPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup).Height(48),
        StarPassTierGoodsView.Piece().Height(196).AlignSelf(Alignment.Stretch).InWell().Into(out popup.goodsView),
        Row(IconButton("minus").Named("BtnPrev").OnClickObject(popup.OnClickBuyCount),
                Heading().Centred().Width(120).Into(out popup.quantityText),
                IconButton("plus").Named("BtnNext").OnClickObject(popup.OnClickBuyCount))
            .Gap(16).Justify(Alignment.Center),
        Dialog.ButtonRow(PriceButton(default, popup.OnClickBuy).Named("Buy").Into(out popup.btnBuy)));

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        // Without this reset, a popup built again would open with the count chosen last time.
        selectBuyCount = 1;
        (maxBuyCount, curretnLevel, tierPrice, buyPrice) = (p.maxBuyCount, p.currentLevel, p.tierPrice, p.tierPrice);
        (endStarPassFnc, starPassPopup) = (p.endStarPassFnc, p.starpasspopup);
        btnBuy.Text = p.btnBuyText;
        RefreshCount();
    }

    /// <summary>
    /// Must follow each change of selectBuyCount, since buyPrice is only brought up to date here.
    /// With a tier price of 100, a maximum of 38 and a count of 3, it shows "3 / 38" and a price of
    /// 300.
    /// </summary>
    void RefreshCount()
    {
        quantityText.Text = string.Create(CultureInfo.InvariantCulture, $"{selectBuyCount} / {maxBuyCount}");
        buyPrice = tierPrice * selectBuyCount;
        btnBuy.Price = buyPrice.ToCommaSeparatedStringI();
        goodsView.SetSlot(selectBuyCount, (cell, index) => StarPassAssist.GetStarPassTierCellViewParam(cell, index, curretnLevel));
    }

    public void OnClickBuyCount(SceneObject button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The buttons are told apart by the names set in Layout. Minus at 1 and plus at
        // maxBuyCount fall through to default, which returns without a redraw.
        switch (button.Name)
        {
            case "BtnPrev" when selectBuyCount >= 2:
                selectBuyCount--;
                break;
            case "BtnNext" when selectBuyCount < maxBuyCount:
                selectBuyCount++;
                break;
            default:
                return;
        }
        RefreshCount();
    }

    public void OnClickBuy()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The server call takes the tier to reach, not the number bought: level 12 with a count of
        // 3 gives 15.
        var target = curretnLevel + selectBuyCount;
        // Copied at the tap, so the balance check and the later charge use the same amount
        // whatever happens to the field.
        var price = buyPrice;
        Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STAR_PASS_CHECK_BUY_TIER_POPUP, isOk =>
            {
                if (!isOk)
                {
                    // Declining brings the popup back with the chosen count unchanged.
                    Show();
                    return;
                }
                // A balance equal to the price is enough. When it is short, no purchase request is
                // sent, and the shortage popup's callback leads to the diamond store.
                if (UserControl.Diamond < price)
                {
                    ViewControl.OpenDiamondShortagePopup(() =>
                    {
                        Close();
                        StoreAssist.Open(StorePopup.TYPE.Diamond, null, _ => starPassPopup?.Close(), PaymentCategory.MAX, -1);
                    });
                    return;
                }
                Buy(target, price);
            });
    }

    void Buy(int target, int price)
    {
        LoadingIndicator.Active();
        StarPassControl.GetBuyTier(code =>
        {
            // Done before the switch so that the loading indicator is cleared for every response
            // code.
            LoadingIndicator.Complete();
            switch (code)
            {
                case ResponseCode.OK:
                    var tier = target.ToString(CultureInfo.InvariantCulture);
                    // The local balance drops only when the reward display calls back, not as soon
                    // as the response arrives.
                    ViewControl.StarPassTierBuyReward(tier, tier, () =>
                    {
                        Spend(PaymentCategoryControl.PaymentCash.TYPE.Diamond, price);
                        Close();
                    });
                    break;
                case ResponseCode.NOT_STARPASS_PERIOD:
                    // As set by StarPassPopup, this opens the season-ended message, whose callback
                    // closes the pass popup; this popup closes itself on the next line.
                    endStarPassFnc?.Invoke();
                    Close();
                    break;
                default:
                    ApiExceptControl.Except(code);
                    break;
            }
        }, StarPassControl.StarPassID, target);
    }

    /// <summary>Takes what was spent from the wallet, which the server has charged already.</summary>
    static void Spend(PaymentCategoryControl.PaymentCash.TYPE cash, int price) => PaymentCategoryControl.PaymentCash.Decrease(cash, price);
}
