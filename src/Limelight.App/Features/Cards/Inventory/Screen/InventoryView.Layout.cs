using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// The work on the left (a group's page, the chosen card, the intensify or transfer panel) and the card grid on the right, whose tool
// row carries the sort menu and the side buttons. The comparison of two cards takes the grid's place.
public sealed partial class InventoryView
{
    public const string TemplatePath = "Scenes/InventoryScene";
    const float RightWidth = 604;

    [Template(TemplatePath)]
    static Node Layout(InventoryView view) => SceneCanvas(view,
        Backdrop(),
        Column(Row(IconButton("back").OnClickObject(view.OnBack).Named("Back").Into(out view.btnBack),
                    TitleText(LocaleCodes.INVENTORY_TITLE).Grow())
                .Gap(12).Height(Metrics.Touch),
                Box(InvenGroupView.Piece(group =>
                            Compose<View>(_ => InvenGroupView.Arrows(group)).Named("Arrows").Into(out view.arrowButtonView))
                        .Named("GroupView").Dock(Anchor.Top).Into(out view.groupView),
                    Column(InvenCardSelectView.Piece().Named("SelectView").Into(out view.selectView),
                            InvenCardMainView.Piece().Named("MainView").Into(out view.mainView),
                            InvenCardNoneView.Piece().Named("NoneView").Into(out view.noneView))
                        .Gap(16).Dock(Anchor.Top),
                    InvenCardIntensifyView.Piece().Named("IntensifyView").Dock(Anchor.Top).Into(out view.intensifyView),
                    InvenTransferCardLevelView.Piece().Named("TransferView").Dock(Anchor.Top).Into(out view.transferCardLevelView),
                    SellModeButtons(view).Dock(Anchor.Bottom))
                .Grow())
            .Gap(8).Fill(Metrics.Margin, Metrics.Header, RightWidth + 2 * Metrics.Margin, Metrics.Margin).Named("Left"),
        Column(InvenCardView.Piece(InvenSortView.Piece().Named("SortView").Into(out view.sortView), SideButtons(view))
                    .Named("CardView").Grow().Into(out view.cardView),
                InvenCardEquipView.Piece().Named("EquipView").Into(out view.equipView))
            .Pad(0, Metrics.Header - Metrics.Margin, 0, 0).Align(Alignment.Stretch).Width(RightWidth).Dock(Anchor.Right, Metrics.Margin)
            .Named("Right"),
        InvenSortView.Menu(view.sortView));

    static Node SideButtons(InventoryView view) => Row(
            IconButton("group").OnClickObject(view.OnSelectGroup).Named("SelectGroup").Into(out view.btnSelectGroup),
            IconButton("check").OnClickObject(view.OnSelectSellMode).Named("SelectSellMode").Into(out view.selectCardButton),
            IconButton("trash").OnClickObject(_ => view.OnSellBundle()).Named("SellBundle").Into(out view.btnSellBundle),
            IconButton("store").OnClickObject(view.OnStore).Named("Store").Into(out view.btnStore),
            IconButton("book").OnClickObject(view.OnMyCollection).Named("MyCollection").Into(out view.btnMyCollection),
            IconButton("help").OnClickObject(view.OnInventoryHelp).Named("InventoryHelp").Into(out view.btnInvenHelp),
            IconButton("help").OnClickObject(view.OnInventoryIntensifyHelp).Named("IntensifyHelp").Into(out view.btnInvenIntensifyHelp))
        .Gap(6).Named("SideButtons").Into(out view.bottom);

    static Node SellModeButtons(InventoryView view) => Row(
            SecondaryButton().OnClickObject(view.OnSelectSellMode).Named("SellCancel").Into(out view.cancelButtonText),
            PrimaryButton().OnClickObject(view.OnSelectSellCard).Named("SellSelected").Into(out view.sellButton))
        .Gap(16).Justify(Alignment.Center).Named("SelectModeButtons").Hidden().Into(out view.selectModeButtons);
}
