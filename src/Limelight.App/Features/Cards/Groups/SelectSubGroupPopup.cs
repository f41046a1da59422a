/*
 * Lays out one toggle per sub-group by hand, copying a template cell into a grid whose height
 * follows the number of rows. OnBuild destroys the old toggles, places the new ones from the top
 * left and switches on the chosen one last. Each toggle is named after its index, which
 * OnValueChanged parses to repaint the toggle and report the choice.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The inventory's choice among a major group's sub-groups: a grid of toggles, one of which is on.</summary>
public sealed class SelectSubGroupPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Inventory_SelectSubGroup";

    public new sealed class Params : Popup.Params
    {
        public int itemCount;
        public int selectedIndex = -1;
        public Action<SelectSubGroupPopup, int, SceneObject>? createItemCallback;
        public Action<SelectSubGroupPopup, int>? valueChangedCallback;
    }

    internal SceneObject background = null!, itemBase = null!, itemType = null!;
    /// <summary>
    /// The number of entries in one row, not the number of rows. OnBuild checks that it is above 0
    /// before dividing by it.
    /// </summary>
    internal int itemRowCount = 4;
    /// <summary>
    /// The step from one cell's centre to the next, gap included: cells of 160 by 56 at 176 by 72
    /// leave 16 between them both ways.
    /// </summary>
    internal Vector2 itemInterval = new(176, 72);

    [NonSerialized] readonly List<SceneObject> items = [];

    public IReadOnlyList<SceneObject> Items => items;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        foreach (var item in items)
            item.Destroy();
        items.Clear();
        itemType.SetActive(false);
        // The grid is as tall as its rows, so that a few sub-groups leave no empty band under them.
        var rows = itemRowCount > 0 ? Math.Max(1, (p.itemCount + itemRowCount - 1) / itemRowCount) : 1;
        // The division rounds up: 9 entries at 4 a row give (9 + 3) / 4 = 3 rows, and a height of
        // 56 + 72 * 2 = 200. No entries still count as one row.
        itemBase.Transform.Height = itemType.Transform.Height + itemInterval.Y * (rows - 1);
        // Counted from the top left corner of the grid, as its rows read.
        var corner = new Vector2((itemType.Transform.Width - itemBase.Transform.Width) / 2,
            (itemBase.Transform.Height - itemType.Transform.Height) / 2);
        // Positions are offsets from the grid's centre. At 688 by 200 the first cell sits at
        // (-264, 72), and the fourth at x = -264 + 176 * 3 = 264, so its right edge meets the
        // grid's at 344.
        var (column, row) = (0, 0);
        for (var i = 0; i < p.itemCount; i++)
        {
            var item = SceneObject.Instantiate(itemType, itemBase.Transform);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            (item.Transform.LocalScale, item.Transform.LocalPosition) =
                (Vector3.One, new(corner.X + itemInterval.X * column, corner.Y - itemInterval.Y * row, 0));
            item.SetActive(true);
            items.Add(item);
            p.createItemCallback?.Invoke(this, i, item);
            if (itemRowCount > 0 && ++column >= itemRowCount)
                (column, row) = (0, row + 1);
        }
        // An index past the last entry switches nothing on.
        if (p.selectedIndex != -1 && p.selectedIndex < items.Count && items[p.selectedIndex].GetComponent<Toggle>() is { } selected)
            selected.IsOn = true;
    }

    /// <summary>
    /// Runs for toggles going on and going off, but only one going on reaches the callback, so
    /// moving the choice reports just the new index. The entry the popup was opened with never
    /// shows its Off picture.
    /// </summary>
    public void OnValueChanged(Toggle toggle)
    {
        if (!int.TryParse(toggle.Name, CultureInfo.InvariantCulture, out var index))
            return;
        var p = paramBuffer as Params;
        toggle.Transform.Find("Base/Off")?.SceneObject.SetActive(!toggle.IsOn && index != p?.selectedIndex);
        toggle.Transform.Find("Base/On")?.SceneObject.SetActive(toggle.IsOn);
        if (toggle.IsOn)
            p?.valueChangedCallback?.Invoke(this, index);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectSubGroupPopup popup) => Dialog.Medium(popup,
        Box(SubGroup(popup).Into(out popup.itemType)).Named("Items").Size(688, 200).AsToggleGroup().Into(out popup.itemBase))
        .Into(out popup.background);

    /// <summary>
    /// The names Base, Off and On are the paths that OnValueChanged looks up, so they have to
    /// change together.
    /// </summary>
    static Node SubGroup(SelectSubGroupPopup popup) => Box(
            Box(Box().Named("Off").Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Fill(),
                    Box().Named("On").Background(Palette.Raised, Metrics.Round).Edge(Palette.Lime, 2).Fill().Hidden())
                .Named("Base").Fill(),
            Strong().Centred().Named("Name"))
        .Size(160, 56)
        .Add<Toggle>(toggle => toggle.ValueChanged = _ => popup.OnValueChanged(toggle));
}
