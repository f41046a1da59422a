/*
 * Draws one list row with a pack's name, which it pulls through a delegate by row index, so the
 * list's owner keeps the data.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>One pack of an artist pack package.</summary>
public sealed class ArtistPackPackageRewardItem : ListCell
{
    public delegate Params OnGetParamDelegate(ArtistPackPackageRewardItem cell, int dataIndex);

    public sealed class Params
    {
        public string? packName;

        public void Dispose() => packName = null;
    }

    [NonSerialized] public OnGetParamDelegate? onGetParamDelegate;
    Label packName = null!;

    /// <summary>
    /// DataIndex has to be set before this call, as it picks the pack; a null delegate blanks the
    /// name.
    /// </summary>
    public void Refresh(OnGetParamDelegate? getParam)
    {
        onGetParamDelegate = getParam;
        packName.Text = getParam?.Invoke(this, DataIndex).packName;
    }

    public static Node Piece() => Compose<ArtistPackPackageRewardItem>(cell =>
        ListRow(Icon("sparkle").Tint(Palette.Gold), Strong().Grow().Into(out cell.packName)).Height(48));
}
