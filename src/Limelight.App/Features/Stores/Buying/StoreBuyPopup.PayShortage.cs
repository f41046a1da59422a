using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;

namespace Limelight.Features.Stores;

public sealed partial class StoreBuyPopup
{
    /// <summary>
    /// Whether the player can pay one or two prices, and what the confirmation says when not: a line per price with the amount held,
    /// the short one marked, and the message and OK text of the shortage.
    /// </summary>
    public sealed class PayShortage
    {
        public bool IsPayShortage { get; private set; }
        public string Message { get; private set; } = "";
        public string PayShortageTxt { get; private set; } = "";
        public string BtnOkTxt { get; private set; } = "";

        public PayShortage() { }

        public PayShortage(CashType type_1, int price_1, CashType? type_2 = null, int? price_2 = null) =>
            SetShortageData(type_1, price_1, type_2, price_2);

        public PayShortage(PaymentCategory type_1, int price_1, PaymentCategory? type_2 = null, int? price_2 = null) =>
            SetShortageData(PaymentCash.GetCashType(type_1), price_1,
                type_2 is { } second ? PaymentCash.GetCashType(second) : null, price_2);

        /// <summary>A price in no currency of the wallet counts as payable.</summary>
        public void SetShortageData(CashType type_1, int price_1, CashType? type_2 = null, int? price_2 = null)
        {
            if (type_1 == CashType.NONE)
                return;
            var enough1 = PaymentCash.CashCountCheck(type_1, price_1);
            var text = PaymentCash.GetPayShortageMsg(type_1, true, !enough1);
            var messageType = type_1;
            var short2 = false;
            if (type_2 is { } second)
            {
                short2 = !PaymentCash.CashCountCheck(second, price_2 ?? 0);
                text = $"{text}\n{PaymentCash.GetPayShortageMsg(second, true, short2)}";
                messageType = CashType.NONE;
            }
            PayShortageTxt = text;
            IsPayShortage = !enough1 || short2;
            if (!IsPayShortage)
                return;
            Message = PaymentCash.GetPayShortageMsg(messageType, false, true);
            BtnOkTxt = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT);
        }
    }
}
