using Limelight.Features.Wallet;

namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    /// <summary>
    /// Shows what a purchase granted: card packs with the card texts, anything else with the store's. Without a grant list there is
    /// nothing to show, and the callback hears false at once.
    /// </summary>
    /// <param name="storeType">The kind of purchase; grants are folded by their tags alone.</param>
    public static void PlayPurchaseDonePopup(List<ProvideControl.Data>? provideList,
        Action<bool>? callback, bool isCard, bool isStore, bool gradeUp,
        int storeType)
    {
        if (provideList is null)
        {
            callback?.Invoke(false);
            return;
        }
        ProvideControl.Clear();
        ProvideControl.AddRewards(provideList, "");
        var param = isCard
            ? new ProvideControl.Param(ProvideControl.TYPE.Card,
                TextOf(LocaleCodes.OPEN_CARD_POP_ICON), TextOf(LocaleCodes.OPEN_CARD_POP_TITLE), "",
                TextOf(LocaleCodes.OPEN_CARD_POP_BTN1), isStore, gradeUp, false)
            : new ProvideControl.Param(ProvideControl.TYPE.All,
                TextOf(LocaleCodes.STORE_BUY_POP_ICON), TextOf(LocaleCodes.STORE_BUY_POP_TITLE), "",
                TextOf(LocaleCodes.STORE_BUY_POP_BTN1), isStore, gradeUp, false);
        ProvideControl.Open(param, callback, "");
    }
}
