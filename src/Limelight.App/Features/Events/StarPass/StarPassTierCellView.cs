/*
 * Draws one tier on sale: caption and number on top, the reward's picture with its quantity below.
 * The owner hands over a delegate with SetSlot and then calls RefreshCellView; the cell passes
 * itself and the index to the delegate, and SetParam shows the answer. GetParam lends the delegate
 * a buffer to fill.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One tier to be bought, with the premium reward that it brings.</summary>
public sealed class StarPassTierCellView : View
{
    public delegate Param GetParamDelegate(StarPassTierCellView cell, int dataIndex);

    RawImage itemImage = null!;
    Label itemTierTitleText = null!, itemTierLevelText = null!, itemQuantityText = null!;
    Param? paramBuffer;
    GetParamDelegate? onGetParamDelegate;
    int dataIndex = -1;

    public sealed class Param
    {
        public WWWFile.DownloadPath? itemPath;
        public string? itemQuantity, itemTier, itemTierText;
    }

    public int DataIndex => dataIndex;

    public static Node Piece() => Compose<StarPassTierCellView>(cell => Column(
            Row(Caption().Tint(Palette.Muted).Into(out cell.itemTierTitleText), Strong().Into(out cell.itemTierLevelText)).Gap(4),
            Box(Photo(56, 56).Fit(PictureFit.Contain).Into(out cell.itemImage),
                    Strong().FontSize(15).Tint(Palette.Gold).Shadowed().RightAligned().At(Anchor.BottomRight, -4, 2)
                        .Into(out cell.itemQuantityText))
                .Size(80, 72).Background(Palette.Gold.WithAlpha(0.14f), 12).Edge(Palette.Gold.WithAlpha(0.5f)))
        .Named("Cell").Gap(4).Width(96));

    /// <summary>The cell's parameters set back to no picture, "0", "1" and "Tier".</summary>
    public Param GetParam()
    {
        // One buffer is used again for each tier, so its fields are set back here; a value left
        // unfilled would otherwise stay from the tier before.
        paramBuffer ??= new Param();
        (paramBuffer.itemPath, paramBuffer.itemQuantity, paramBuffer.itemTier, paramBuffer.itemTierText) = (null, "0", "1", "Tier");
        return paramBuffer;
    }

    public void SetSlot(GetParamDelegate? getParam) => onGetParamDelegate = getParam;

    public void SetParam(Param p)
    {
        // The given object becomes the buffer, so the next GetParam resets and returns this same
        // one.
        paramBuffer = p;
        URLsControl.SetCdnTexture(itemImage, p.itemPath, autoSize: false);
        (itemTierTitleText.Text, itemTierLevelText.Text, itemQuantityText.Text) = (p.itemTierText, p.itemTier, p.itemQuantity);
    }

    public void RefreshCellView(int index)
    {
        // Set before the call, so that the delegate already reads the new DataIndex. Without a
        // delegate the old picture and texts stay.
        dataIndex = index;
        if (onGetParamDelegate?.Invoke(this, index) is { } p)
            SetParam(p);
    }
}
