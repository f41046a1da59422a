using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

public sealed partial class CollectEventPopup
{
    const float BoxWidth = 440, DescriptionHeight = 52, HeadHeight = 48, PictureHeight = 160, StatusHeight = 24, ButtonHeight = Metrics.Touch + 4;

    [Template(Folder + TemplatePath)]
    static Node Layout(CollectEventPopup popup) => Dialog.Large(popup,
        // The event's own description, under its title; a long one scrolls in its two lines.
        Dialog.Messages(popup, Paragraph().Centred().Tint(Palette.Muted)).Grow(0).Height(DescriptionHeight),
        Row(Caption().Tint(Palette.Muted).Into(out popup.ticketText),
                Photo(32, 32).Fit(PictureFit.Contain).Into(out popup.ownedIcon), Heading().Tint(Palette.Gold).Into(out popup.totalCount))
            .Gap(8),
        Box(Photo(Metrics.Radius).Fit(PictureFit.Cover).Fill().Alpha(0.35f).Into(out popup.bgIcon),
                Row(Box(General(popup)).Size(BoxWidth, 360).OnPanel(), Box(Premium(popup)).Size(BoxWidth, 360).OnPanel()).Gap(24))
            .Grow().AlignSelf(Alignment.Stretch));

    // The two boxes stand side by side in one line: heads, pictures, the premium box's status line and the buttons each take the
    // same room in both, whatever shows in it, so that nothing of one stands a few units off from the other.
    static Node General(CollectEventPopup popup) => Column(
            Row(Strong().Into(out popup.normalBoxText), IconButton("info").OnClickObject(_ => popup.OnClickedNormalInfo()).Named("NormalInfo"))
                .Gap(8).Justify(Alignment.Center).Height(HeadHeight),
            Box(Halo(Palette.Cyan.WithAlpha(0.35f), 200), Icon("gift", 120).Tint(Palette.Cyan)).Named("Picture").Size(200, PictureHeight),
            new Node("Status").Height(StatusHeight),
            Box(OpenButton(popup, 0, Row(Strong().Tint(Palette.Night).Into(out popup.normalOpenText),
                    Photo(26, 26).Fit(PictureFit.Contain).Into(out popup.normalIcon), Strong().Tint(Palette.Night).Into(out popup.normalValue))
                .Gap(8))).Height(ButtonHeight))
        .Gap(12).Pad(16).Named("General");

    static Node Premium(CollectEventPopup popup) => Column(
            Row(Strong().Tint(Palette.Gold).Into(out popup.premiumBoxText),
                    IconButton("info").OnClickObject(_ => popup.OnClickedPremiumInfo()).Named("PremiumInfo"))
                .Gap(8).Justify(Alignment.Center).Height(HeadHeight),
            Box(Halo(Palette.Gold.WithAlpha(0.35f), 200), Icon("gift", 120).Tint(Palette.Gold)).Named("Picture").Size(200, PictureHeight),
            Box(Row(Icon("clock", 18).Tint(Palette.Muted), Caption().Tint(Palette.Lime).Into(out popup.remainedText)).Gap(6).Named("CoolDown")
                    .Into(out popup.remainTime).Hidden(),
                Row(Icon("check", 18).Tint(Palette.Muted), Caption().Tint(Palette.Muted).Into(out popup.doneText)).Gap(6).Named("Done")
                    .Into(out popup.doneObject).Hidden()).Named("Status").Height(StatusHeight),
            Box(OpenButton(popup, 1, Strong().Tint(Palette.Night).Into(out popup.premiumOpenText1)).Hidden(),
                Row(OpenButton(popup, 2, Row(Strong().Into(out popup.premiumOpenText2),
                            Photo(26, 26).Fit(PictureFit.Contain).Into(out popup.premiumIcon2), Strong().Into(out popup.premiumValue2)).Gap(6))
                        .Hidden(),
                    OpenButton(popup, 3, Row(Strong().Into(out popup.premiumOpenText3),
                        CashIcon(PopupRoot.ICON_DIAMOND, 22), Strong().Into(out popup.premiumValue3)).Gap(6)).Hidden())
                    .Gap(12)).Height(ButtonHeight))
        .Gap(12).Pad(16).Named("Premium");

    // An open button is a plain button face with the caller's contents; the number in its name is the box kind less five.
    static Node OpenButton(CollectEventPopup popup, int index, Node contents) =>
        Box(contents).Named($"Open{index}").Size(index < 2 ? 240 : 190, Metrics.Touch + 4)
            .Background(index < 2 ? Palette.Lime : Palette.Raised, Metrics.Round).Edge(index < 2 ? Palette.Lime : Palette.Edge)
            .AsButton().OnClickObject(popup.OnClickedOpen).Into(popup.openButtons);
}
