/*
 * Clones one template item for each group and lays the clones out five to a row. The popup knows
 * only a count and a callback that fills a clone by its index, which the opener supplies. OnBuild
 * makes the clones and OnClose destroys them.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>The groups whose card book grade rose, each with its emblem and new grade.</summary>
public sealed class GradeUpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_CardBook_GradeUp";

    public new sealed class Params : Popup.Params
    {
        public int itemCount;
        public Action<Popup, int, SceneObject>? createItemCallback;
    }

    Transform itemBase = null!, scroll = null!;
    SceneObject itemType = null!;
    readonly int itemRowCount = 5;
    readonly Vector2 itemInterval = new(136, 164);
    readonly float scrollWidth = 680, defaultContentsWidth = 120, defaultItemBasePosX = 60;
    [NonSerialized] SceneObject?[]? items;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        items = new SceneObject?[p.itemCount];
        itemType.SetActive(false);
        var (column, row) = (0, 0);
        for (var index = 0; index < p.itemCount; index++)
        {
            var item = SceneObject.Instantiate(itemType, itemBase);
            item.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.Transform.LocalScale = Vector3.One;
            // Rows grow downwards, hence the negative Y. Index 7 is in column 2 of row 1 and lands
            // at (272, -164).
            item.Transform.AnchoredPosition = new(itemInterval.X * column, -(itemInterval.Y * row));
            // The template was switched off above, so the clone is switched on here, before the
            // callback fills it.
            item.SetActive(true);
            items[index] = item;
            p.createItemCallback?.Invoke(this, index, item);
            if (column + 1 == itemRowCount && itemRowCount > 0)
                (column, row) = (0, row + 1);
            else
                column++;
        }
        // The row is centred while it fits, and starts at the left when it does not.
        var width = defaultContentsWidth + itemInterval.X * (p.itemCount - 1);
        // The division rounds up: 6 items give (6 + 4) / 5 = 2 rows and a height of 328. With no
        // items the height stays at one row.
        var rows = itemRowCount > 0 ? (p.itemCount + itemRowCount - 1) / itemRowCount : 1;
        scroll.Height = itemInterval.Y * Math.Max(1, rows);
        // Three items are 120 + 136 × 2 = 392 wide, so X is (680 - 392) / 2 + 60 = 204. Six count
        // as 800, which is over 680, so X is 60.
        itemBase.AnchoredPosition = itemBase.AnchoredPosition with
        {
            X = width <= scrollWidth ? (scrollWidth - width) / 2 + defaultItemBasePosX : defaultItemBasePosX,
        };
    }

    protected override void OnClose()
    {
        // The list is null if the popup closes before it was built, or closes again.
        foreach (var item in items ?? [])
            item?.Destroy();
        items = null;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(GradeUpPopup popup) => Dialog.Sized(popup, 760, null,
        Dialog.Messages(popup),
        Box(Box(GradeUpView.Piece().Named("Item").Into(out popup.itemType))
            .Named("Items").Size(1, 1).At(Anchor.TopLeft, 0, -70).Into(out popup.itemBase))
            .Size(680, 164).Named("Scroll").Into(out popup.scroll),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
