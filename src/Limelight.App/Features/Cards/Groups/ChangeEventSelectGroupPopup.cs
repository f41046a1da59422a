/*
 * Adds an event description and a choose-later button to the group list it inherits: Layout
 * creates the nodes and stores them in the popup's fields, and OnBuilt fills and shows them from
 * the event parameters.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The list of groups for a pick-one event reward, with the event's description and a button to choose later.</summary>
public sealed class ChangeEventSelectGroupPopup : ChangeGroupPopup
{
    public new const string TemplatePath = "Custom/Popup_Event_SelectGroup";

    public new sealed class Params : ChangeGroupPopup.Params
    {
        /// <summary>
        /// Null or empty hides the description label.
        /// </summary>
        public string? eventSelectDesc;
    }

    internal Label? eventSelectDescText, selectLaterText;
    internal SceneObject? laterbuttonobj;

    /// <summary>The entries of an earlier build stay, and so does the scroll position.</summary>
    protected override bool IsFreshBuild => false;

    protected override void OnBuilt()
    {
        // The parameters arrive through the base type, so a plain ChangeGroupPopup.Params gives
        // null here and is treated as an event without a description.
        var description = (paramBuffer as Params)?.eventSelectDesc;
        if (!string.IsNullOrEmpty(description))
        {
            eventSelectDescText?.SetActive(true);
            eventSelectDescText?.Text = description;
            laterbuttonobj?.SetActive(true);
        }
        else
        {
            eventSelectDescText?.SetActive(false);
        }
        // The caption is set in both cases, independent of the description.
        selectLaterText?.Text = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_LATER_BUTTON);
    }

    /// <summary>
    /// Each Into call stores a node in a field of the popup, and OnBuilt and the base class's item
    /// fields depend on those assignments.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeEventSelectGroupPopup popup) => Dialog.Sized(popup, 960, null,
        Paragraph().Centred().Tint(Palette.Muted).Into(out popup.eventSelectDescText),
        Scrolling(Grid(6, 136, 148, Entry(popup).Into(out popup.itemType))
            .Gap(12).Pad(8, 16).Justify(Alignment.Center).Into(out popup.itemBase))
            .Grow().Into(out popup.scrollRect),
        Dialog.ButtonRow(SecondaryButton()
            .Into(out popup.selectLaterText).OnClickObject(popup.OnClick).Named("Later").Into(out popup.laterbuttonobj)),
        IconButton("help").OnClickObject(popup.OnClickHelp).Into(out popup.helpButton).At(Anchor.TopLeft, 16, -16).Floating())
        .Into(out popup.background);
}
