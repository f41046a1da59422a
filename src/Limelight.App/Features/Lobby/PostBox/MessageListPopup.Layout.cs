/*
 * Builds the post box's dialog tree and, while building it, fills the popup's fields through out
 * arguments. Layout puts the tabs and advert buttons above, the rows and the empty sign in the
 * middle, and the notice and receive-all button below; Tab and AdButton make the repeated pieces.
 * The fields have to be filled before OnBuild in the popup writes texts and visibility into them.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

public sealed partial class MessageListPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(MessageListPopup popup) => Dialog.Large(popup,
        Row(Row(Tab(popup, CurrentTabType.ALL, popup.OnClickedShowAllMsg), Tab(popup, CurrentTabType.SELECT, popup.OnClickedShowSelectCardMsg))
                .Gap(8),
            Spacer(),
            // The free reward stands as tall and as wide as a dialog's buttons, so that it reads as one beside the tabs.
            AdButton(popup.OnClickAdOfferwall).Named("Offerwall").Into(out popup.btnAdOfferwall).Hidden(),
            Box(AdButton(popup.OnClickAd).Named("Ad").Into(out popup.btnAd),
                    NewDot().Named("AdAvailable").Into(out popup.objAdAvailable!))
                .Named("AdButton"))
            .Gap(16),
        Box(new Node("Well").Fill().Background(Palette.Well, Metrics.Radius),
                ListOf(MessageItem.Piece().Into(out popup.rowTemplate)).Named("Rows").Pad(12).Fill().Into(out popup.scroll),
                Column(Icon("mail", 48).Tint(Palette.Muted), Paragraph().Centred().Tint(Palette.Muted).Into(out popup.textEmpty))
                    .Gap(12).Justify(Alignment.Center).Named("Empty").Fill().Into(out popup.emptyBase).Hidden())
            .Grow().AlignSelf(Alignment.Stretch),
        Row(Caption().Tint(Palette.Muted).Named("Notice").Into(out popup.textNotice).Grow(),
                PrimaryButton(onClick: popup.OnClickedAllReceipt).Named("ReceiveAll").Into(out popup.objReceiptBtn)
                    .Into(out popup.textReceipt))
            .Gap(16).Named("Footer").Into(out popup.rectTransReceiptBtnBase).AlignSelf(Alignment.Stretch));

    /// <summary>
    /// Both advert buttons come from here, so a change of size or icon changes the two together.
    /// </summary>
    static Node AdButton(Action onClick) =>
        SmallButton(LocaleCodes.ICON_AD_ENABLE, onClick, "video").Height(ButtonHeight).MinWidth(ButtonWidth);

    /// <summary>
    /// Fills the BoxButton that the popup made for this tab, picked by the enum's value: ALL goes
    /// to boxButton[0], SELECT to boxButton[1]. The toggle passes on every change whatever its new
    /// value, so code that sets it must do so without notifying.
    /// </summary>
    static Node Tab(MessageListPopup popup, CurrentTabType tab, Action onClick)
    {
        var button = popup.boxButton[(int)tab];
        return Column(TabButton(onChanged: _ => onClick()).Named(tab.ToString()).MinWidth(140).Into(out button.toggle).Into(out button.text[0]),
                Box(new Node("Off").Fill().Background(Palette.Edge, Metrics.Round).Into(out button.box[0]),
                        new Node("On").Fill().Background(Palette.Lime, Metrics.Round).Into(out button.box[1]).Hidden())
                    .Height(3).AlignSelf(Alignment.Stretch))
            .Gap(4).Named("Tab" + tab);
    }
}
