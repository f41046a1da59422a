/*
 * Shows one recommended or special store card in a list cell and keeps its remaining time current.
 * Piece builds a hidden template of each kind, and the first successful SetSlot copies one of them
 * and stores the delegates. RefreshCellView then pulls the card's data by index and sets whether
 * the whole cell can be tapped, while Tick pulls the countdown text. Taps and card events both
 * reach the owner through the one listener, with this cell's object attached.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stores;

/// <summary>A list cell that holds a single recommended or special card, tapped as a whole for a recommended one.</summary>
public sealed class StoreCellView : ListCell
{
    /// <summary>
    /// The values are indexes into itemPrefabs, so they must match the order in which Piece fills
    /// it.
    /// </summary>
    public enum ITEM_TYPE { Recommand = 0, Special = 1 }

    public sealed class Param
    {
        public StoreItem.Param itemParams = null!;
    }

    public delegate Param? OnGetParamDelegate(StoreCellView cell, int index);
    public delegate string OnGetTimeDelegate(StoreCellView cell, short code);

    /// <summary>
    /// Limits the countdown to about ten updates a second, however often Tick runs.
    /// </summary>
    const float CountdownSeconds = 0.1f;

    StoreItem?[] itemPrefabs = [null, null];
    Transform? itemRoot;
    Button button = null!;
    SceneObject? buttonLight;

    [NonSerialized] StoreItem? item;
    [NonSerialized] ITEM_TYPE itemType;
    [NonSerialized] OnGetParamDelegate? onGetParamDelegate;
    [NonSerialized] OnGetTimeDelegate? onGetTimeDelegate;
    [NonSerialized] Action<int, object?>? onClickListener;
    /// <summary>
    /// Starts at the earliest date, so the first Tick passes the interval check at once.
    /// </summary>
    [NonSerialized] DateTime lastCountdown;

    public static Node Piece() => Compose<StoreCellView>(cell =>
    {
        var recommend = RecommendStoreItem.Piece(false);
        var special = SpecialStoreItem.Piece(false);
        cell.itemPrefabs = [recommend.Get<StoreItem>(), special.Get<StoreItem>()];
        return Box(Box().Named("Item").Fill().Into(out cell.itemRoot),
                new Node("Light").Background(Color.Clear, Metrics.Radius).Glow(Palette.Lime.WithAlpha(0.3f), 12).Fill().Floating()
                    .Hidden().Into(out cell.buttonLight),
                Box(recommend, special).Named("Cards").Hidden())
            .Named("Cell").Size(StoreItem.SmallSize.X, StoreItem.SmallSize.Y).AsButton().Into(out cell.button);
    });

    /// <summary>
    /// The first call that finds a template fixes the card's kind and the delegates. Later calls
    /// keep both, ignore the new arguments and just refresh. A type without a template is ignored.
    /// </summary>
    public void SetSlot(ITEM_TYPE type, OnGetParamDelegate? getParam, OnGetTimeDelegate? getTime, Action<int, object?>? listener)
    {
        if ((int)type >= itemPrefabs.Length || itemPrefabs[(int)type] is not { } template)
            return;
        if (item is null)
        {
            itemType = type;
            item = SceneObject.Instantiate(template, itemRoot ?? Transform);
            item.Transform.LocalPosition = Vector3.Zero;
            item.Transform.LocalScale = Vector3.One;
            // A special card has its own buttons and forwards three events. A recommended card
            // forwards Detail alone, because its purchase comes from a tap on the whole cell.
            if (type == ITEM_TYPE.Special)
            {
                item.BindEvent(SpecialStoreItem.EVENT.Detail, OnItemEvent);
                item.BindEvent(SpecialStoreItem.EVENT.Buy, OnItemEvent);
                item.BindEvent(SpecialStoreItem.EVENT.Use, OnItemEvent);
            }
            else
                item.BindEvent(RecommendStoreItem.EVENT.Detail, OnItemEvent);
            (onGetParamDelegate, onGetTimeDelegate, onClickListener) = (getParam, getTime, listener);
        }
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // Without a card or data for this index the cell keeps what it showed before.
        if (item is null || onGetParamDelegate?.Invoke(this, DataIndex) is not { } p)
            return;
        item.Refresh(p.itemParams);
        // A sold-out recommended card and any special card come out false, which turns off the
        // tap, the glow and the press scaling together. Setting all of them on each refresh
        // matters because the cell may show other data than before.
        var tappable = itemType == ITEM_TYPE.Recommand && !p.itemParams.isSoldout;
        button.Interactable = tappable;
        button.Clicked = tappable ? () => onClickListener?.Invoke(StoreItem.EVENT_BUY, SceneObject) : null;
        buttonLight?.SetActive(tappable);
        if (button is TextButton face)
            face.buttonScale = tappable ? ButtonScale.PressedScale : 1;
    }

    /// <summary>
    /// The card's own argument is dropped; the listener gets the event number and this cell's
    /// object.
    /// </summary>
    void OnItemEvent(int eventNumber, object? argument) => onClickListener?.Invoke(eventNumber, SceneObject);

    protected override void Tick()
    {
        var now = TimeControl.CurrentTime;
        if ((now - lastCountdown).TotalSeconds < CountdownSeconds)
            return;
        // Stamped before the checks below, so a cell without a card or time source also waits out
        // the full interval.
        lastCountdown = now;
        // A missing card, missing data or a code of zero or less has no countdown, and the time
        // delegate is not asked.
        if (onGetTimeDelegate is null || item is not { ParamBuffer.code: > 0 and var code })
            return;
        var text = onGetTimeDelegate(this, code);
        // The two kinds are matched one by one to reach the RefreshRemainingTime of each.
        if (item is SpecialStoreItem special)
            special.RefreshRemainingTime(text);
        else if (item is RecommendStoreItem recommend)
            recommend.RefreshRemainingTime(text);
    }
}
