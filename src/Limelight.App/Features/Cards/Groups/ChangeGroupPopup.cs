/*
 * Builds a scrolling grid of entries by copying one template cell per index, and leaves it to the
 * opener's callbacks to fill, mark and unmark them. By default OnBuild clears the old copies,
 * makes the new ones and then assigns SelectedIndex, whose setter works on the finished list. Each
 * copy carries its index as its name, and a click reads that name back to report the index. A
 * click does not move the selection by itself; the callback that hears of it can assign
 * SelectedIndex.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// A list of artist groups, or of a major group's sub-groups, with one selected entry. The flow that opens it fills the entries.
/// </summary>
public class ChangeGroupPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_ChangeGroup";

    public new class Params : Popup.Params
    {
        public bool isCancellable;
        public int itemCount;
        public int selectedIndex = -1;
        public bool useRestore;
        public bool helpBtn;
        public Action<ChangeGroupPopup, int, SceneObject>? createItemCallback;
        public Action<ChangeGroupPopup, int, SceneObject?>? selectItemCallback;
        public Action<ChangeGroupPopup, int, SceneObject>? deselectItemCallback;
        public Action<ChangeGroupPopup, int, PaymentCategory>? groupClickedCallback;
        public Action<ChangeGroupPopup>? helpClickedCallback;
        public PaymentCategory type;
    }

    /// <summary>
    /// Filled by Picker through its out arguments. itemType is the cell that BuildItems copies, and
    /// itemBase is the grid that holds the copies.
    /// </summary>
    internal SceneObject background = null!, itemBase = null!, itemType = null!;
    internal SceneObject? helpButton;
    internal ScrollView? scrollRect;

    [NonSerialized] protected List<SceneObject> items = [];
    [NonSerialized] int selectedIndex = -1;

    public IReadOnlyList<SceneObject> Items => items;

    /// <summary>
    /// An unchanged value is ignored. Otherwise the old entry's callback runs first, while this
    /// property still reads the old index. The new value is then clamped: with 5 entries, 9 becomes
    /// 4 and -3 becomes -1. In an empty list 9 also ends at -1, and the select callback gets a null
    /// entry.
    /// </summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            if (value == selectedIndex)
                return;
            var p = paramBuffer as Params;
            if (selectedIndex != -1 && selectedIndex < items.Count)
                p?.deselectItemCallback?.Invoke(this, selectedIndex, items[selectedIndex]);
            selectedIndex = value < 0 ? -1 : Math.Min(value, items.Count - 1);
            p?.selectItemCallback?.Invoke(this, selectedIndex, selectedIndex < 0 ? null : items[selectedIndex]);
        }
    }

    /// <summary>Whether a build starts from no entries and from the top of the list.</summary>
    protected virtual bool IsFreshBuild => true;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        helpButton?.SetActive(p.helpBtn);
        if (IsFreshBuild)
            ClearItems();
        BuildItems(p);
        if (IsFreshBuild)
            scrollRect?.VerticalNormalizedPosition = 1;
        // Has to follow BuildItems, since the setter clamps to the number of entries and hands the
        // chosen one to its callback.
        SelectedIndex = p.selectedIndex;
        if (SelectedIndex != -1 && !BtnXVisible)
            BtnXVisible = true;
        OnBuilt();
    }

    /// <summary>What a kind of group list adds once its entries are made.</summary>
    protected virtual void OnBuilt() { }

    void BuildItems(Params p)
    {
        // The template stays hidden, so each copy has to be activated on its own.
        itemType.SetActive(false);
        for (var i = 0; i < p.itemCount; i++)
        {
            var item = SceneObject.Instantiate(itemType, itemBase.Transform);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            (item.Transform.LocalScale, item.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
            item.SetActive(true);
            items.Add(item);
            // Runs once the entry has joined the list, so the callback can already find it through
            // Items.
            p.createItemCallback?.Invoke(this, i, item);
        }
    }

    protected override void OnClose()
    {
        ClearItems();
        // Set on the field and not through the property, so no callback runs for destroyed entries
        // and the next build starts from no selection.
        selectedIndex = -1;
    }

    void ClearItems()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }

    /// <summary>
    /// Parses the name that BuildItems gave the entry. A name that is not a number within the range
    /// of short still plays the sound but reports nothing.
    /// </summary>
    public void OnClickItem(SceneObject button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (short.TryParse(button.Name, CultureInfo.InvariantCulture, out var index))
            (paramBuffer as Params)?.groupClickedCallback?.Invoke(this, index, (paramBuffer as Params)!.type);
    }

    public void OnClickHelp(SceneObject? _)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        (paramBuffer as Params)?.helpClickedCallback?.Invoke(this);
    }

    /// <summary>One group: its emblem in the shared profile cell, with its name under it.</summary>
    internal static Node Entry(ChangeGroupPopup popup) => Box(Box(Profile.Piece(96, withName: true).Named("Profile")).Named("Profile"))
        .Named("Item").Size(136, 148).AsButton().OnClickObject(popup.OnClickItem);

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeGroupPopup popup) => Picker(popup);

    [Template(Folder + ChangeSubGroupPopup.TemplatePath)]
    static Node SubGroups(ChangeSubGroupPopup popup) => Picker(popup);

    static Node Picker(ChangeGroupPopup popup) => Dialog.Sized(popup, 960, null,
        Scrolling(Grid(6, 136, 148, Entry(popup).Into(out popup.itemType))
            .Gap(12).Pad(8, 16).Justify(Alignment.Center).Into(out popup.itemBase))
            .Grow().Into(out popup.scrollRect),
        IconButton("help").OnClickObject(popup.OnClickHelp).Into(out popup.helpButton).At(Anchor.TopLeft, 16, -16).Floating())
        .Into(out popup.background);
}
