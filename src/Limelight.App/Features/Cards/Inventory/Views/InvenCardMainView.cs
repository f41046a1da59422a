/*
 * Draws the action buttons for the chosen card and passes their clicks on as events. Piece builds
 * two button sets in advance; each Refresh shows one of them, fills its texts and keeps it in
 * current, which RightButtonView reads. Only the set that shows is filled, so the hidden one keeps
 * its old texts until it is chosen. Clicks leave through DoEvent with the EVENT value alone, so
 * the listener has to know which card is meant.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// What can be done with the chosen card: profile, wear or take off, intensify (as an event button while an event runs), change theme
/// and, for an R card, level transfer. An R card has its own set of buttons.
/// </summary>
public sealed class InvenCardMainView : View
{
    public enum EVENT { Info, Change, Intensify, ExchangeTheme, TransferCardLevel }

    public sealed class Params
    {
        /// <summary>
        /// isRCard decides the wording and state of the intensify button, while
        /// showTransferCardLevel decides which button set shows; Refresh reads the two separately.
        /// </summary>
        public bool isRCard, isMaxLevel, isEquip;
        public string? maxLevelText, ratingupText, upgradeText, powerupText;
        public Sprite? ratingupSprite, powerupSprite;
        public string? exchangeText, infoText, equipText, unequipText, transferCardLevelText;
        public int exchangeCount;
        public bool isEvent, showTransferCardLevel;
    }

    /// <summary>One set of the action buttons.</summary>
    public sealed class ButtonSet
    {
        public SceneObject root = null!;
        public ButtonCache intensify = null!, exchange = null!, info = null!, equip = null!;
        public ButtonEvent eventIntensify = null!;
        /// <summary>
        /// Null in defaultSet, since Buttons makes this button only when withTransfer is true;
        /// hence the null check in Refresh.
        /// </summary>
        public ButtonCache? transfer;
        public Label exchangeCount = null!;
    }

    internal readonly ButtonSet defaultSet = new(), rCardSet = new();
    /// <summary>
    /// Piece adds the default set's row first and the R card's second, and RightButtonView relies
    /// on that order.
    /// </summary>
    internal readonly List<View> rightButtonsView = [];
    ButtonSet? current;

    /// <summary>The right-hand buttons of the set that shows.</summary>
    public View RightButtonView => rightButtonsView[current == rCardSet ? 1 : 0];

    /// <summary>
    /// Acts on the rows of both sets, so the choice still holds when a later Refresh switches from
    /// one set to the other.
    /// </summary>
    public void SetRightButtonsActive(bool isActive) => rightButtonsView.ForEach(buttons => buttons.SceneObject.SetActive(isActive));

    public void Refresh(Params p)
    {
        defaultSet.root.SetActive(!p.showTransferCardLevel);
        rCardSet.root.SetActive(p.showTransferCardLevel);
        var set = current = p.showTransferCardLevel ? rCardSet : defaultSet;
        // The plain and the event button fill the same box, so both are hidden before a branch
        // below shows the one that applies.
        set.intensify.Visible = false;
        set.eventIntensify.SceneObject.SetActive(false);
        if (!p.isRCard)
        {
            // Maximum level is tested before the event, so a card that is not an R card shows
            // upgradeText on the plain button at its maximum even while an event runs.
            if (p.isMaxLevel)
                Show(set.intensify, p.upgradeText);
            else if (p.isEvent)
                ShowEvent(set, p.powerupText, p.powerupSprite, false);
            else
                Show(set.intensify, p.powerupText);
            (set.intensify.Interactable, set.intensify.IsSweep) = (true, false);
        }
        else if (p.isMaxLevel)
        {
            // The button stays in sight to state the maximum, but cannot be pressed.
            Show(set.intensify, p.maxLevelText);
            (set.intensify.Interactable, set.intensify.IsSweep) = (false, false);
        }
        else if (p.isEvent)
            ShowEvent(set, p.ratingupText, p.ratingupSprite, true);
        else
        {
            // The sweep is turned on in this branch alone: an R card below its maximum with no
            // event running.
            Show(set.intensify, p.ratingupText);
            (set.intensify.Interactable, set.intensify.IsSweep) = (true, true);
        }
        (set.exchange.Text, set.info.Text) = (p.exchangeText, p.infoText);
        // Wearing and taking off share this button and the Change event, so the text is all that
        // differs here.
        set.equip.Text = p.isEquip ? p.unequipText : p.equipText;
        set.exchangeCount.Text = p.exchangeCount.ToCommaSeparatedStringI();
        set.transfer?.Text = p.transferCardLevelText;
    }

    static void Show(ButtonCache button, string? text)
    {
        button.Visible = true;
        button.Text = text;
    }

    static void ShowEvent(ButtonSet set, string? text, Sprite? sprite, bool isRatingup)
    {
        set.eventIntensify.SceneObject.SetActive(true);
        set.eventIntensify.Refresh(text, sprite, isRatingup);
    }

    public void OnInfo() => DoEvent(EVENT.Info);
    public void OnChange() => DoEvent(EVENT.Change);
    public void OnIntensify() => DoEvent(EVENT.Intensify);
    public void OnExchangeTheme() => DoEvent(EVENT.ExchangeTheme);
    public void OnTransferCardLevel() => DoEvent(EVENT.TransferCardLevel);

    public static Node Piece() => Compose<InvenCardMainView>(view => Box(
        Buttons(view, view.defaultSet, withTransfer: false).Named("Default"),
        Buttons(view, view.rCardSet, withTransfer: true).Named("RCard").Hidden()));

    /// <summary>
    /// Fills the given set while it builds the nodes, so Refresh can use the set's fields once
    /// Piece has composed the view.
    /// </summary>
    static Node Buttons(InvenCardMainView view, ButtonSet set, bool withTransfer) => Column(
            Row(Box(PrimaryButton(default, view.OnIntensify).Named("Intensify").Fill().Into(out set.intensify),
                        ButtonEvent.Piece(view.OnIntensify).Named("EventIntensify").Fill().Hidden().Into(out set.eventIntensify))
                    .Height(56).Grow(),
                    SecondaryButton(default, view.OnChange).Named("Change").Into(out set.equip))
                .Gap(8),
            Compose<View>(_ => Row([
                    SmallButton(default, view.OnInfo, "info").Named("Info").Into(out set.info),
                    Row(SmallButton(default, view.OnExchangeTheme, "shuffle").Named("Exchange").Into(out set.exchange),
                        Row(Strong().FontSize(14).Tint(Palette.Cyan).Into(out set.exchangeCount)).Pad(10, 0).Height(28)
                            .Background(Palette.Well, Metrics.Round).Named("ExchangeCount")).Gap(4),
                    withTransfer ? SmallButton(default, view.OnTransferCardLevel, "up").Named("Transfer").Into(out set.transfer) : null])
                .Gap(8)).Named("RightButtons").Into(view.rightButtonsView))
        .Gap(8).Into(out set.root);
}
