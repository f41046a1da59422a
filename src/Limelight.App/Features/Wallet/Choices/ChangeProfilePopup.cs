/*
 * Builds a grid of toggles from the caller's parameters and hands selection changes back through
 * its callbacks. OnBuild makes the items, marks the starting one, sizes the frame and records the
 * start without reporting it. After that, a toggle that turns on goes through OnValueChanged to
 * the SelectedIndex setter, which reports the change. OnClose destroys the copies and resets the
 * selection.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

/// <summary>
/// A grid chooser driven wholly by its parameters: it makes the items, lays them out in rows, keeps one selected and reports each
/// change; with a restore block it offers the selection it started from. <see cref="ChangeProfileAssist"/> uses it for artist pictures.
/// </summary>
public sealed partial class ChangeProfilePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangeProfile";

    public delegate void ItemCallback(ChangeProfilePopup popup, int index, SceneObject? item);
    public delegate void RestoreCallback(ChangeProfilePopup popup, SceneObject restore);

    public new sealed class Params : Popup.Params
    {
        public bool isCancellable;
        public int itemCount;
        public int selectedIndex = -1;
        public bool useRestore;
        public ItemCallback? createItemCallback;
        public RestoreCallback? createRestoreCallback;
        public ItemCallback? selectCallback;
        public ItemCallback? deselectCallback;
        public RestoreCallback? restoreCallback;
    }

    internal Transform background = null!;
    internal SceneObject restore = null!;
    internal Transform itemBase = null!;
    internal SceneObject itemType = null!;
    internal int itemRowCount = RowCount;
    /// <summary>
    /// The step is 84 across and 84 + 16 = 100 down, so the item at column 2, row 1 lies at (168,
    /// -100).
    /// </summary>
    internal Vector2 itemInterval = new(Interval, Interval + 16);
    internal float contentsPaddingHeight = 50;
    internal float defaultContentsHeight = DefaultContentsHeight;
    internal float defaultRestoreHeight = RestoreHeight;
    internal float defaultItemBasePosY = -ItemBaseTop;
    internal float defaultBtnPosY;

    [NonSerialized] SceneObject[] items = [];
    [NonSerialized] bool isInit;
    [NonSerialized] int selectedIndex = -1;

    public SceneObject Restore => restore;

    public IReadOnlyList<SceneObject> Items => items;

    Params? P => paramBuffer as Params;

    /// <summary>The selected item, -1 for none. Setting it calls back: the old item's deselect, then the new one's select.</summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            if (value == selectedIndex)
                return;
            // The item passed on is null when the old index no longer falls inside the list.
            if (selectedIndex != -1)
                P?.deselectCallback?.Invoke(this, selectedIndex, items.ElementAtOrDefault(selectedIndex));
            // A value past the end is clamped to the last item: with 12 items, 20 becomes 11. With
            // no items the result is -1, so the select callback gets a null item.
            selectedIndex = value < 0 ? -1 : Math.Min(value, items.Length - 1);
            P?.selectCallback?.Invoke(this, selectedIndex, selectedIndex < 0 ? null : items[selectedIndex]);
        }
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        if (P is not { } p)
            return;
        BuildItems(p);
        // The starting toggle is set without notice, so opening the popup does not count as a
        // choice.
        if (p.selectedIndex >= 0 && p.selectedIndex < items.Length)
            ToggleOf(items[p.selectedIndex])?.SetIsOnWithoutNotify(true);
        isInit = true;
        Resize(p);
        BtnCancelVisible = p.isCancellable;
        BtnOkEnable = p.selectedIndex != -1;
        // The field is written rather than the property, which would call the select callback for
        // the starting item.
        selectedIndex = p.selectedIndex >= 0 && p.selectedIndex < items.Length ? p.selectedIndex : -1;
    }

    void BuildItems(Params p)
    {
        items = new SceneObject[Math.Max(0, p.itemCount)];
        itemType.SetActive(false);
        var (column, row) = (0, 0);
        for (var i = 0; i < items.Length; i++)
        {
            var item = SceneObject.Instantiate(itemType, itemBase);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            // The index goes on the toggle's own object, which may be a child of the item, because
            // OnValueChanged reads it back from there.
            if (ToggleOf(item) is { } toggle)
                (toggle.SceneObject.Name, toggle.ValueChanged) = (item.Name, _ => OnValueChanged(toggle));
            item.Transform.LocalScale = Vector3.One;
            item.Transform.AnchoredPosition = new(itemInterval.X * column, -itemInterval.Y * row);
            item.SetActive(true);
            items[i] = item;
            // The callback runs once the item is placed, active and stored, so it can already be
            // found in Items.
            p.createItemCallback?.Invoke(this, i, item);
            // With ten to a row, item 9 ends row 0 and item 10 starts row 1 at column 0. A count
            // of zero keeps one endless row.
            if (++column >= itemRowCount && itemRowCount > 0)
                (column, row) = (0, row + 1);
        }
    }

    // The frame grows by a row spacing for each row after the first, and without the restore block the grid moves up into its room.
    void Resize(Params p)
    {
        var (height, y) = (defaultContentsHeight, defaultItemBasePosY);
        if (!p.useRestore)
        {
            restore.SetActive(false);
            // Without the block the grid's top moves from -216 to -104, where the block would have
            // begun.
            y += defaultRestoreHeight;
            height -= defaultRestoreHeight;
        }
        else
        {
            restore.SetActive(true);
            p.createRestoreCallback?.Invoke(this, restore);
        }
        // Integer division counts the rows after the first: 10 items add 0, 11 add 100, and 25 add
        // 200, making 478 + 200 = 678. For no items, -1 / 10 truncates to 0.
        if (itemRowCount > 0)
            height += itemInterval.Y * ((items.Length - 1) / itemRowCount);
        if (ContentsBaseTransform is not null)
            ContentsHeight = height;
        background.Height = height - contentsPaddingHeight;
        itemBase.AnchoredPosition = itemBase.AnchoredPosition with { Y = y };
    }

    static Toggle? ToggleOf(SceneObject item) => item.GetComponentInChildren<Toggle>();

    public void OnValueChanged(Toggle toggle)
    {
        // A toggle turning off is ignored, since the setter reports the old item's deselection
        // when another turns on.
        if (isInit && toggle.IsOn && int.TryParse(toggle.SceneObject.Name, CultureInfo.InvariantCulture, out var index))
            SelectedIndex = index;
    }

    public void OnRestore(SceneObject obj) => P?.restoreCallback?.Invoke(this, restore);

    protected override void OnClose()
    {
        foreach (var item in items)
            item.Destroy();
        items = [];
        selectedIndex = -1;
    }
}
