/*
 * Draws one row of the sub-group list, with Set writing the emblem, name and check mark into the
 * parts that Piece has collected.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One sub-group in the inventory's choice of sub-groups: emblem, name and whether it is the one shown.</summary>
public sealed class SubGroupView : Component
{
    public Toggle toggle = null!;
    public SceneObject selectedObject = null!;
    public readonly List<RawImage> groupImage = [];
    public readonly List<Label> groupNameText = [];

    /// <summary>
    /// Writes to every image and label in the lists, so a layout may hold several copies. The
    /// toggle's own state is not touched: isSelected drives only the check mark.
    /// </summary>
    public void Set(WWWFile.DownloadPath? groupPath, string? groupName, bool isSelected)
    {
        groupImage.ForEach(image => URLsControl.SetCdnTexture(image, groupPath, null, null, autoSize: true));
        groupNameText.ForEach(label => label.Text = groupName);
        selectedObject.SetActive(isSelected);
    }

    public static Node Piece() => Compose<SubGroupView>(view => ListRow(
            Photo(40, 40).Named("Emblem").Into(view.groupImage), Strong().Grow().Into(view.groupNameText),
            Icon("check", 22).Tint(Palette.Lime).Named("Selected").Into(out view.selectedObject))
        .Add<Toggle>().Into(out view.toggle));
}
