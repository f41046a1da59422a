/*
 * Draws one row for a live-theme sound or video, with the item's name above its artist. Piece
 * takes the icon, so one class serves both kinds, and Refresh pulls both texts through a delegate.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>One live-theme sound or video: whose it is and what it is.</summary>
public sealed class LiveThemeRewardItem : ListCell
{
    public delegate Params OnGetParamDelegate(LiveThemeRewardItem cell, int dataIndex);

    public sealed class Params
    {
        public RewardPopup.LiveThemeItem item = new();

        public void Dispose() { }
    }

    [NonSerialized] public OnGetParamDelegate? onGetParamDelegate;
    Label artistName = null!, itemName = null!;

    public void Refresh(OnGetParamDelegate? getParam)
    {
        onGetParamDelegate = getParam;
        // A null delegate short-circuits the whole chain, so item is null and both labels are
        // blanked.
        var item = getParam?.Invoke(this, DataIndex).item;
        (artistName.Text, itemName.Text) = (item?.artistName, item?.itemName);
    }

    public static Node Piece(string icon) => Compose<LiveThemeRewardItem>(cell =>
        ListRow(Icon(icon).Tint(Palette.Cyan), Column(Strong().Into(out cell.itemName), Caption().Into(out cell.artistName)).Gap(0).Grow())
            .Height(56));
}
