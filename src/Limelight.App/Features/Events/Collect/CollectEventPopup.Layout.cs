using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

public sealed partial class CollectEventPopup
{
    const float BoxWidth = 440;

    [Template(Folder + TemplatePath)]
    static Node Layout(CollectEventPopup popup) => Dialog.Large(popup,
        Row(Caption().Tint(Palette.Muted).Into(out popup.ticketText),
                Photo(32, 32).Fit(PictureFit.Contain).Into(out popup.ownedIcon), Heading().Tint(Palette.Gold).Into(out popup.totalCount))
            .Gap(8),
        Box(Photo(Metrics.Radius).Fit(PictureFit.Cover).Fill().Alpha(0.35f).Into(out popup.bgIcon),
                Row(Box(General(popup)).Size(BoxWidth, 360).OnPanel(), Box(Premium(popup)).Size(BoxWidth, 360).OnPanel()).Gap(24))
            .Grow().AlignSelf(Alignment.Stretch));

    static Node General(CollectEventPopup popup) => Column(
            Row(Strong().Into(out popup.normalBoxText), IconButton("info").OnClickObject(_ => popup.OnClickedNormalInfo()).Named("NormalInfo"))
                .Gap(8),
            Box(Halo(Palette.Cyan.WithAlpha(0.35f), 200), Icon("gift", 120).Tint(Palette.Cyan)).Size(200, 170),
            OpenButton(popup, 0, Row(Strong().Tint(Palette.Night).Into(out popup.normalOpenText),
                Photo(26, 26).Fit(PictureFit.Contain).Into(out popup.normalIcon), Strong().Tint(Palette.Night).Into(out popup.normalValue))
                .Gap(8)))
        .Gap(12).Pad(16).Named("General");

    static Node Premium(CollectEventPopup popup) => Column(
            Row(Strong().Tint(Palette.Gold).Into(out popup.premiumBoxText),
                    IconButton("info").OnClickObject(_ => popup.OnClickedPremiumInfo()).Named("PremiumInfo"))
                .Gap(8),
            Box(Halo(Palette.Gold.WithAlpha(0.35f), 200), Icon("gift", 120).Tint(Palette.Gold)).Size(200, 150),
            Row(Icon("clock", 18).Tint(Palette.Muted), Caption().Tint(Palette.Lime).Into(out popup.remainedText)).Gap(6).Named("CoolDown")
                .Into(out popup.remainTime).Hidden(),
            Row(Icon("check", 18).Tint(Palette.Muted), Caption().Tint(Palette.Muted).Into(out popup.doneText)).Gap(6).Named("Done")
                .Into(out popup.doneObject).Hidden(),
            OpenButton(popup, 1, Strong().Tint(Palette.Night).Into(out popup.premiumOpenText1)).Hidden(),
            Row(OpenButton(popup, 2, Row(Strong().Into(out popup.premiumOpenText2),
                        Photo(26, 26).Fit(PictureFit.Contain).Into(out popup.premiumIcon2), Strong().Into(out popup.premiumValue2)).Gap(6))
                    .Hidden(),
                OpenButton(popup, 3, Row(Strong().Into(out popup.premiumOpenText3),
                    CashIcon(PopupRoot.ICON_DIAMOND, 22), Strong().Into(out popup.premiumValue3)).Gap(6)).Hidden())
                .Gap(12))
        .Gap(10).Pad(16).Named("Premium");

    // An open button is a plain button face with the caller's contents; the number in its name is the box kind less five.
    static Node OpenButton(CollectEventPopup popup, int index, Node contents) =>
        Box(contents).Named($"Open{index}").Size(index < 2 ? 240 : 190, Metrics.Touch + 4)
            .Background(index < 2 ? Palette.Lime : Palette.Raised, Metrics.Round).Edge(index < 2 ? Palette.Lime : Palette.Edge)
            .AsButton().OnClickObject(popup.OnClickedOpen).Into(popup.openButtons);
}
