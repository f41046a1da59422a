using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>One entry of a store's drop-down filter: its look when chosen and when not.</summary>
[Serializable]
public sealed class SortMenu
{
    public SceneObject normalObj = null!;
    public SceneObject selectedObj = null!;
    public Label normalText = null!;
    public Label selectedText = null!;

    public void SetText(string text) => (normalText.Text, selectedText.Text) = (text, text);

    public void Select(bool selected)
    {
        normalObj.SetActive(!selected);
        selectedObj.SetActive(selected);
    }

    /// <summary>An entry named by its place in the list, which is read back when it is tapped.</summary>
    public static Node Piece(int index, SortMenu entry, Action<object?> onClick) =>
        Box(Strong().Named("Normal").Into(out entry.normalText).Into(out entry.normalObj),
                Box(Strong().Tint(Palette.Night).Into(out entry.selectedText))
                    .Named("Selected").Background(Palette.Lime, Metrics.Round).Fill().Floating().Hidden().Into(out entry.selectedObj))
            .Named(StoreMatrixCellView.NameOf(index)).Size(176, Metrics.Touch).AsButton().OnClickObject(onClick);
}
