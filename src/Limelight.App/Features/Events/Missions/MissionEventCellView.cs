/*
 * Keeps a hidden template of one banner and, from the first SetSlot on, a live copy of it whose
 * three events go to the list's listener with the cell's dataIndex. The list sets dataIndex before
 * it calls SetSlot, because the refresh that ends SetSlot asks the stored delegate for the
 * parameters at that index. The same cell can so be renumbered and filled again without a new
 * banner.
 */
using Limelight.Ui.Views;

namespace Limelight.Features.Events;

/// <summary>A cell of the event list, holding one banner cell whose touches it passes on with its data index.</summary>
public sealed class MissionEventCellView : View
{
    public delegate Param? GetParamDelegate(MissionEventCellView cell, int dataIndex);

    Param? paramBuffer;
    Button button = null!;
    SceneObject itemPrefabs = null!;
    bool isInstantiate;
    MissionEventItem? item;
    GetParamDelegate? onGetParamDelegate;

    public sealed class Param
    {
        public MissionEventItem.Param? itemParam;
    }

    public int cellIndex, dataIndex;
    public MissionEventItem? Item => item;

    public static Node Piece() => Compose<MissionEventCellView>(cell => Box(
            Box(MissionEventItem.Piece().Named("Template").Hidden().Into(out cell.itemPrefabs)).Named("Item").Fill())
        .Named("Cell").Size(MissionEventItem.Width, MissionEventItem.Height).Add<Button>().Into(out cell.button));

    /// <summary>
    /// The first call alone stores the two delegates; later calls just refresh, so a delegate has
    /// to look up its current data whenever it is called.
    /// </summary>
    public void SetSlot(GetParamDelegate getParam, Action<MissionEventItem.EVENT, int> listener)
    {
        if (!itemPrefabs.IsAlive())
            return;
        if (!isInstantiate)
        {
            SetItem(listener);
            onGetParamDelegate = getParam;
            isInstantiate = true;
        }
        RefreshCellView();
    }

    public void SetItem(Action<MissionEventItem.EVENT, int> listener)
    {
        item?.SceneObject.Destroy();
        var copy = SceneObject.Instantiate(itemPrefabs, itemPrefabs.Transform.Parent!);
        copy.Name = itemPrefabs.Name;
        copy.SetActive(true);
        item = copy.GetComponent<MissionEventItem>()!;
        // The handler reads dataIndex when the touch comes, so a renumbered cell reports its new
        // index.
        foreach (var key in new[] { MissionEventItem.EVENT.Item, MissionEventItem.EVENT.Detail, MissionEventItem.EVENT.Refresh })
            item.BindEvent(key, () => listener(key, dataIndex));
    }

    public void RefreshCellView()
    {
        if (onGetParamDelegate is null || item is null)
            return;
        // With no parameters for the index the banner hides, while the cell itself stays active
        // and paramBuffer keeps its last value.
        if (onGetParamDelegate(this, dataIndex) is not { itemParam: { } param } p)
        {
            item.SceneObject.SetActive(false);
            return;
        }
        item.SceneObject.SetActive(true);
        item.Refresh(param);
        button.Clicked = () => { };
        paramBuffer = p;
    }

    /// <summary>
    /// After a refresh this is the very object that the delegate returned, now emptied of its
    /// itemParam.
    /// </summary>
    public Param GetParam()
    {
        if (paramBuffer is null)
            return paramBuffer = new Param();
        paramBuffer.itemParam = null;
        return paramBuffer;
    }
}
