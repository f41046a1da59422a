/*
 * Connects the buttons of the inventory view and its sub-views to the handlers in the rest of the
 * class. Each sub-view has its own event enum, so the same name, such as Lock or Intensify, leads
 * to a different handler depending on the panel it comes from. Where an event carries an argument,
 * the lambda here turns the untyped value into what the handler takes, or passes it on for the
 * handler to check. The view and its sub-views must exist before this runs.
 */
namespace Limelight.Features.Cards;

// Which handler each button of the screen reaches.
public sealed partial class InventoryScene
{
    void BindViewEvents()
    {
        var view = sceneView;
        view.BindEvent(InventoryView.EVENT.Store, OnStore);
        view.BindEvent(InventoryView.EVENT.SellBundle, OnSellCardBundle);
        // Bound directly to the cleanup, so the materials' isMaterial flags are lowered along with
        // the list.
        view.BindEvent(InventoryView.EVENT.Destroy, ClearMaterialCardItem);
        view.BindEvent(InventoryView.EVENT.MyCollection, OnMyCollection);
        view.BindEvent(InventoryView.EVENT.SelectGroup, OnSelectGroup);
        view.BindEvent(InventoryView.EVENT.InventoryHelp, OnInventoryHelp);
        view.BindEvent(InventoryView.EVENT.SelectSellMode, OnSelectSellMode);
        view.BindEvent(InventoryView.EVENT.Close, OpenPreScene);
        // The handler returns a value that nobody waits for here; the discard states that this is
        // meant.
        view.BindEvent(InventoryView.EVENT.SelectSell, () => _ = OnSellSelectCard());
        view.BindEvent(InventoryView.EVENT.InventoryIntensifyHelp, OnInventoryIntensifyHelp);

        var select = view.SelectView;
        select.BindEvent(InvenCardSelectView.EVENT.Sell, OnSellCard);
        // A cast by "as" gives null for any other argument, and OnLock returns on null.
        select.BindEvent(InvenCardSelectView.EVENT.Lock, (_, toggle) => OnLock(toggle as Toggle));
        select.BindEvent(InvenCardSelectView.EVENT.CardClick, OnSelectCardPortraitView);
        // Anything but a boxed true, null included, counts as switching the leader off.
        select.BindEvent(InvenCardSelectView.EVENT.LeaderCard, (_, isOn) => OnLeaderCard(isOn is true));

        var main = view.MainView;
        main.BindEvent(InvenCardMainView.EVENT.Info, OnInfo);
        main.BindEvent(InvenCardMainView.EVENT.Change, OnChange);
        main.BindEvent(InvenCardMainView.EVENT.Intensify, OnIntensify);
        main.BindEvent(InvenCardMainView.EVENT.ExchangeTheme, OnExchangeTheme);
        main.BindEvent(InvenCardMainView.EVENT.TransferCardLevel, OnTransferCardLevel);

        var equip = view.EquipView;
        equip.BindEvent(InvenCardEquipView.EVENT.Cancel, OnBack);
        equip.BindEvent(InvenCardEquipView.EVENT.Equip, OnEquip);
        // The same toggle handling as in the select panel, but it locks the candidate, not the
        // selected card.
        equip.BindEvent(InvenCardEquipView.EVENT.Lock, (_, toggle) => OnEquipCardLock(toggle as Toggle));
        equip.BindEvent(InvenCardEquipView.EVENT.Intensify, OnEquipCardIntensify);
        equip.BindEvent(InvenCardEquipView.EVENT.CardClick, OnEquipCardPortraitView);
        equip.BindEvent(InvenCardEquipView.EVENT.LeaderCard, (_, isOn) => OnEquipLeaderCard(isOn is true));

        var intensify = view.IntensifyView;
        intensify.BindEvent(InvenCardIntensifyView.EVENT.Material, (_, slot) => OnMaterial(slot));
        intensify.BindEvent(InvenCardIntensifyView.EVENT.Recommend, OnRecommend);
        intensify.BindEvent(InvenCardIntensifyView.EVENT.Try, () => OnIntensifyTry(false));
        // Rebuilds the material list and works out chance and price again, while the picked
        // materials stay.
        intensify.BindEvent(InvenCardIntensifyView.EVENT.Reload, () => SetStateIntensify(false, true));

        var group = view.GroupView;
        group.BindEvent(InvenGroupView.EVENT.Item, (_, slot) => OnGroupCard(slot));
        group.BindEvent(InvenGroupView.EVENT.AutoEquip, OnAutoEquip);
        group.BindEvent(InvenGroupView.EVENT.SelectSubGroup, OnSelectSubGroup);
        group.BindEvent(InvenGroupView.EVENT.Help, OnHelp);
        group.BindEvent(InvenGroupView.EVENT.Left, () => OnGroupArrow(true));
        group.BindEvent(InvenGroupView.EVENT.Right, () => OnGroupArrow(false));
        group.BindEvent(InvenGroupView.EVENT.AllUnequip, OnAllUnequip);
        group.BindEvent(InvenGroupView.EVENT.SelectTheme, OnSelectTheme);
        group.BindEvent(InvenGroupView.EVENT.SelectMusic, OnSelectMusic);

        view.CardView.BindEvent(InvenCardView.EVENT.Item, (_, cell) => OnCardItem(cell));
        // The card list has a store button of its own, which shares the handler of the main view's
        // button.
        view.CardView.BindEvent(InvenCardView.EVENT.Store, OnStore);

        var sort = view.SortView;
        sort.BindEvent(InvenSortView.EVENT.Open, OnSortOpen);
        sort.BindEvent(InvenSortView.EVENT.Close, OnSortClose);
        sort.BindEvent(InvenSortView.EVENT.LowGrade, () => OnSortSelect(SORT_TYPE.LowGrade));
        sort.BindEvent(InvenSortView.EVENT.HighGrade, () => OnSortSelect(SORT_TYPE.HighGrade));
        sort.BindEvent(InvenSortView.EVENT.Newest, () => OnSortSelect(SORT_TYPE.Newest));
        sort.BindEvent(InvenSortView.EVENT.Group, OnSortGroup);
        sort.BindEvent(InvenSortView.EVENT.Material, OnSortMaterial);
        sort.BindEvent(InvenSortView.EVENT.Lock, OnSortLock);
        // The argument is unboxed as an int before it becomes a sort type, so a null or a boxed
        // long would throw here.
        sort.BindEvent(InvenSortView.EVENT.Grade, (_, type) => OnSortSelect((SORT_TYPE)(int)type!));
    }
}
