/*
 * Shows one offer-wall entry as the common card plus a row with an icon and a subtitle. Piece
 * builds the row and fills the two fields; OnRefresh then writes them from the Param, and
 * OnDestroyed lets go of the icon's texture.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>A way to earn diamonds for free, which opens an offer wall: a subtitle and the offer wall's icon.</summary>
public sealed class FreeDiamondStoreItem : StoreItem
{
    public new sealed class Param : StoreItem.Param
    {
        public int productSubtitle;
        public DownloadPath? productIconImagePath;
    }

    Label? subtitle;
    RawImage? offerwallIcon;

    public static new Node Piece(bool big) => Compose<FreeDiamondStoreItem>(item => Card(item, big,
        body: [Row(Photo(28, 28).Fit(PictureFit.Contain).Named("Offerwall").Into(out item.offerwallIcon),
            Strong().Tint(Palette.Cyan).Named("Subtitle").Into(out item.subtitle)).Gap(8)], counted: false));

    /// <summary>
    /// Has to give this class's Param, since OnRefresh leaves the card untouched for any other
    /// kind.
    /// </summary>
    protected override StoreItem.Param CreateParam() => new Param();

    protected override void OnRefresh()
    {
        if (paramBuffer is not Param p)
            return;
        subtitle?.Text = LocaleControl.GetString(p.productSubtitle);
        // A null path is passed on as well, so a row without an icon still goes through the
        // loader.
        if (offerwallIcon is not null)
            URLsControl.SetCdnTexture(offerwallIcon, p.productIconImagePath);
    }

    protected override void OnDestroyed()
    {
        offerwallIcon?.Texture = null;
        base.OnDestroyed();
    }
}
