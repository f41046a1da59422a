/*
 * Lays out a lobby background with a price row and a message box, and holds the store data that
 * SetData receives. The data is only kept for readers of itemStoreData: nothing here draws it, and
 * the price row and message box are built hidden.
 */
using Limelight.Features.ArtistContent;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>A lobby background from the store, kept for the popup that shows it.</summary>
public sealed class MyLobbyRewardView : View
{
    [NonSerialized] public LobbyBgStoreDataControl.Data? itemStoreData;
    RawImage bgImage = null!;
    SceneObject priceObj = null!, priceInappText = null!, messageItemObj = null!;
    Label priceText = null!, messageItemDec = null!;
    Image priceIcon = null!;

    /// <summary>
    /// Replaces the reference, null included, and leaves the picture and labels as they are.
    /// </summary>
    public void SetData(LobbyBgStoreDataControl.Data? data) => itemStoreData = data;

    public static Node Piece() => Compose<MyLobbyRewardView>(view => Column(
            Photo(320, 180, Metrics.Radius).Named("Background").Into(out view.bgImage),
            Row(CashIcon(PopupRoot.ICON_DIAMOND).Into(out view.priceIcon), Strong().Into(out view.priceText),
                Caption().Named("Inapp").Into(out view.priceInappText)).Named("Price").Hidden().Into(out view.priceObj),
            Box(Caption().Into(out view.messageItemDec)).Named("Message").Hidden().Into(out view.messageItemObj))
        .Gap(8));
}
