using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// The work on the left (a group's page, the chosen card, the intensify or transfer panel) and the card grid on the right, whose tool
// row carries the sort menu and the guides; the side buttons lie in a bar under both. The comparison of two cards takes the grid's place.
public sealed partial class InventoryView
{
    public const string TemplatePath = "Scenes/InventoryScene";
    const float RightWidth = 604;

    [Template(TemplatePath)]
    static Node Layout(InventoryView view) => SceneCanvas(view,
        Backdrop(),
        Column(Row(Column(Row(IconButton("back").OnClickObject(view.OnBack).Named("Back").Into(out view.btnBack),
                            Icon("cards", 30).Named("Title"), Spacer())
                        .Gap(12).Height(Metrics.Touch),
                        Box(InvenGroupView.Piece(group =>
                                    Compose<View>(_ => InvenGroupView.Arrows(group)).Named("Arrows").Into(out view.arrowButtonView))
                                .Named("GroupView").Dock(Anchor.Top).Into(out view.groupView),
                            Column(InvenCardSelectView.Piece().Named("SelectView").Into(out view.selectView),
                                    InvenCardMainView.Piece().Named("MainView").Into(out view.mainView),
                                    InvenCardNoneView.Piece().Named("NoneView").Into(out view.noneView))
                                .Gap(16).Dock(Anchor.Top),
                            InvenCardIntensifyView.Piece().Named("IntensifyView").Dock(Anchor.Top).Into(out view.intensifyView),
                            InvenTransferCardLevelView.Piece().Named("TransferView").Dock(Anchor.Top)
                                .Into(out view.transferCardLevelView),
                            SellModeButtons(view).Dock(Anchor.Bottom))
                        .Grow())
                    .Gap(8).Grow().AlignSelf(Alignment.Stretch).Named("Left"),
                Column(InvenCardView.Piece(InvenSortView.Piece().Named("SortView").Into(out view.sortView), HelpButtons(view))
                        .Named("CardView").Grow().Into(out view.cardView),
                    InvenCardEquipView.Piece().Named("EquipView").Into(out view.equipView))
                .Align(Alignment.Stretch).AlignSelf(Alignment.Stretch).Width(RightWidth).Named("Right"))
            .Gap(Metrics.Margin).Grow().AlignSelf(Alignment.Stretch),
            SideButtons(view))
        .Gap(8).Fill(Metrics.Margin, Metrics.Header, Metrics.Margin, Metrics.Margin),
        InvenSortView.Menu(view.sortView));

    // The guides keep to the grid's tool row; the buttons that carry words have a bar of their own under the grid, across the screen,
    // since the row above the grid has no room for their words in every language.
    static Node HelpButtons(InventoryView view) => Row(
            IconButton("help").OnClickObject(view.OnInventoryHelp).Named("InventoryHelp").Into(out view.btnInvenHelp),
            IconButton("help").OnClickObject(view.OnInventoryIntensifyHelp).Named("IntensifyHelp").Into(out view.btnInvenIntensifyHelp))
        .Gap(6).Named("HelpButtons");

    static Node SideButtons(InventoryView view) => Row(
            SmallButton(icon: "group").OnClickObject(view.OnSelectGroup).Named("SelectGroup").Into(out view.btnSelectGroup),
            SmallButton(icon: "check").OnClickObject(view.OnSelectSellMode).Named("SelectSellMode").Into(out view.selectCardButton),
            SmallButton(icon: "trash").OnClickObject(_ => view.OnSellBundle()).Named("SellBundle").Into(out view.btnSellBundle),
            SmallButton(icon: "store").OnClickObject(view.OnStore).Named("Store").Into(out view.btnStore),
            SmallButton(icon: "book").OnClickObject(view.OnMyCollection).Named("MyCollection").Into(out view.btnMyCollection))
        .Gap(8).Justify(Alignment.End).AlignSelf(Alignment.Stretch).Named("SideButtons").Into(out view.bottom);

    static Node SellModeButtons(InventoryView view) => Row(
            SecondaryButton().OnClickObject(view.OnSelectSellMode).Named("SellCancel").Into(out view.cancelButtonText),
            PrimaryButton().OnClickObject(view.OnSelectSellCard).Named("SellSelected").Into(out view.sellButton))
        .Gap(16).Justify(Alignment.Center).Named("SelectModeButtons").Hidden().Into(out view.selectModeButtons);
}
