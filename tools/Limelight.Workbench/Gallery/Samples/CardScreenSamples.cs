/*
 * Shows the card selling popups and a sheet of stat, theme, sub-group and button pieces. SellOne
 * builds its parameters here, while the two bundle samples take theirs from InventoryScene. For
 * the sheet, StatsSheet lays out blank pieces and Filled finds them by type and refreshes them by
 * index, so their order in the template decides which piece gets which values.
 */
namespace Limelight.Workbench;

/// <summary>The card popups that ask before selling, and the stat and theme views beside a card.</summary>
static class CardScreenSamples
{
    [Sample(typeof(CardSellPopup), Seconds = 2)]
    static void SellOne(Popup popup) => popup.Open(new CardSellPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.CARD_SELL_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.CARD_SELL_POP_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.CARD_SELL_POP_BTN1),
        btnCancelText = LocaleControl.GetString(LocaleCodes.CARD_SELL_POP_BTN2),
        cardParam = ViewControl.SetCardLarge(CardControl.Find(10301)!, CardGrade.A, 3),
        price = 12345,
    });

    // As it first opens: the sale's own choices are lit.
    [Sample(typeof(CardSellBundlePopup))]
    static void SellManyAtFirst(Popup popup) => popup.Open(InventoryScene.SellCardBundleParams()!);

    /// <summary>
    /// The toggles belong to the popup, so they are set in the loaded callback. They are picked by
    /// position, and a toggle added ahead of them would shift the choices.
    /// </summary>
    [Sample(typeof(CardSellBundlePopup))]
    static void SellMany(Popup popup) => popup.Open(InventoryScene.SellCardBundleParams()!, null, loaded =>
    {
        // C and B, keeping limited themes, at any level.
        var choices = loaded.SceneObject.GetComponentsInChildren<Toggle>();
        (choices[1].IsOn, choices[3].IsOn, choices[6].IsOn) = (true, true, true);
    });

    /// <summary>
    /// The left panel holds three stat views for the plain, R card and null cases. The right one
    /// holds two theme views, filled and empty, then the sub-group and the button.
    /// </summary>
    [Template("Cards/Sheet_Stats")]
    static Node StatsSheet(SceneObject root) => CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Card stats")),
        Row(PanelOf(CardStatInfoView.Piece(), CardStatInfoView.Piece(), CardStatInfoView.Piece()).Width(460),
                PanelOf(CardThemeInfoView.Piece(), CardThemeInfoView.Piece(), SubGroupView.Piece(), ButtonEvent.Piece(null)).Width(420))
            .Gap(24).Align(Alignment.Start).BelowHeader());

    [Sample("Cards/Sheet_Stats")]
    static void Filled(SceneObject sheet)
    {
        var stats = sheet.GetComponentsInChildren<CardStatInfoView>();
        var p = new CardStatInfoView.Params { score = 60, energy = 40, maxCardScore = 99, maxCardEnergy = 99 };
        stats[0].Refresh(p);
        // The rise uses the same parameters as the Refresh before it, so both start from score 60
        // and energy 40.
        stats[0].RefreshRise(p, 15, 5);
        // An R card whose score of 180 lies above the maxCardScore of 99, with scoreAmount given
        // outright.
        stats[1].Refresh(new CardStatInfoView.Params
        {
            isRCard = true,
            score = 180,
            energy = 90,
            maxCardScore = 99,
            maxCardEnergy = 99,
            scoreAmount = 0.6f,
        });
        // Covers a stat view that is refreshed without parameters.
        stats[2].Refresh(null);
        var themes = sheet.GetComponentsInChildren<CardThemeInfoView>();
        themes[0].Refresh(new CardThemeInfoView.Params { memberCount = 11, themeValues = [2, 4, 6], themeLevel = 2 });
        themes[1].Refresh(new CardThemeInfoView.Params
        {
            isEmpty = true,
            empty = LocaleControl.GetString(LocaleCodes.INVENTORY_INFO_TEXT_THEME_EMPTY),
        });
        // Takes the first group in the map, so at least one group must be loaded.
        sheet.GetComponentInChildren<SubGroupView>()!.Set(GroupControl.Map.Values.First().EmblemImagePath,
            GroupControl.Map.Values.First().Name, true);
        var button = sheet.GetComponentInChildren<ButtonEvent>()!;
        button.Refresh("Rating up!", null, true);
        button.RefreshPrice("120");
    }
}
