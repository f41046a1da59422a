/*
 * Fills the player's store view with goods made from the real store table and shows it on a sheet.
 * Deal writes the goods into the shared MyStoreInfoControl.DisplayData, then has MyStoreAssist
 * turn them into the view's data, so the info must be set before the view is. The two samples
 * differ only in the reset count.
 */
namespace Limelight.Workbench;

/// <summary>The player's own store with six dealt goods: cards, items and a mystery box, one sold out.</summary>
static class MyStoreSamples
{
    [Template("Stores/Sheet_MyStore")]
    static Node Sheet(SceneObject root) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("My store")), MyStoreView.Piece().Size(1088, 480).BelowHeader());

    [Sample("Stores/Sheet_MyStore", Seconds = 2)]
    static void Dealt(SceneObject sheet) => Deal(sheet, refreshes: 1);

    [Sample("Stores/Sheet_MyStore", Seconds = 2)]
    static void NoRefreshLeft(SceneObject sheet) => Deal(sheet, refreshes: 5);

    static void Deal(SceneObject sheet, short refreshes)
    {
        var shown = MyStoreInfoControl.DisplayData!;
        // Ordering by code keeps the choice the same from run to run; fewer rows than the maximum
        // simply give fewer goods.
        var goods = MyStoreControl.Map.Values.OrderBy(row => row.Code).Take(MyStoreView.MYSTORE_ITEM_MAX).ToArray();
        // Object IDs count from 1. The third good has nothing available and shows as sold out.
        // Only fixed cards get a card ID, by position: 10101 at index 0, 10201 at index 1.
        shown.SetInfo(new MyStoreInfo
        {
            infoDataCode = shown.Code,
            resetCount = refreshes,
            storeList =
            [
                .. goods.Select((row, i) => new MyStoreInfo.MyStore
                {
                    objectID = i + 1,
                    goodsType = (short)row.GoodsType,
                    myStoreDataCode = row.Code,
                    availableCount = (short)(i == 2 ? 0 : 1),
                    cardID = row.GoodsType == MyStoreControl.MYSTORE_GOODS_TYPE.FixCard ? 10101 + i * 100 : null,
                }),
            ],
        });
        MyStoreInfoControl.SetTime();
        MyStoreInfoControl.IsNew = true;
        MyStoreAssist.Open(null);
        var view = sheet.GetComponentInChildren<MyStoreView>()!;
        view.SetMyStore(MyStoreAssist.GetContantsData(null!, view, null));
        view.Show();
    }
}
