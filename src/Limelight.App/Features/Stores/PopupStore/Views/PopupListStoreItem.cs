/*
 * Shows one offer from a Param and hands taps back to whoever supplied it. Refresh keeps the Param
 * and copies its texts and callbacks into the view, so a later change to the Param shows only
 * after another Refresh. A buy tap calls the Param's own callback; a detail tap does the same, or
 * raises the view's event when there is no callback.
 */
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>One offer of the pop-up package store: title, text, picture, price, purchases left and the time left.</summary>
public sealed partial class PopupListStoreItem : View
{
    public enum EVENT { Buy = 0, Detail = 1 }

    /// <summary>
    /// Held by reference and changed in place: the popup's SoldOutCheck lowers buyCount on the same
    /// object that the cell reads at its next refresh.
    /// </summary>
    public sealed class Param : IReusedParams
    {
        public string title = "", message = "";
        public DownloadPath? productPath;
        public string price = "", priceSymbol = "";
        public int buyCount;
        public DateTime endTime;
        public string reminaTime = "";
        public Action<Param>? BuyClickCallback;
        public Action? DetailClickCallback;
        public bool isPeriod;

        public string GetPrice() => $"{priceSymbol} {price}";

        /// <summary>
        /// Lets go of the callbacks and the picture path; with buyCount at 0, a cell given this
        /// Param hides its offer.
        /// </summary>
        public void Dispose()
        {
            (buyCount, BuyClickCallback, DetailClickCallback, productPath) = (0, null, null, null);
            (title, message, price, priceSymbol, reminaTime) = ("", "", "", "", "");
        }
    }

    Label title = null!;
    Label message = null!;
    RawImage productImage = null!;
    Label priceText = null!;
    Label countText = null!;
    Label remainTime = null!;
    SceneObject remainArea = null!;
    Button buyButton = null!;
    Button detailButton = null!;

    [NonSerialized] Param? paramBuffer;
    [NonSerialized] Action<Param>? buyAction;
    [NonSerialized] Action? detailAction;

    public Transform RectTransBox => productImage.Transform;
    public Param? ParamBuffer => paramBuffer;

    public Param GetDisposeParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Param p)
    {
        paramBuffer = p;
        (title.Text, message.Text) = (p.title, p.message);
        URLsControl.SetCdnTexture(productImage, p.productPath, autoSize: false);
        priceText.Text = p.GetPrice();
        countText.Text = LocaleControl.Format(LocaleCodes.POPUP_STORE_BUY_COUNT, p.buyCount);
        (buyAction, detailAction) = (p.BuyClickCallback, p.DetailClickCallback);
        remainTime.Text = p.reminaTime;
        // An empty time text hides the whole badge, so that no clock icon is left standing alone.
        remainArea.SetActive(!string.IsNullOrEmpty(p.reminaTime));
    }

    public void OnBuyClick()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The callback needs the Param as its argument, so before the first Refresh a tap only
        // plays the sound.
        if (paramBuffer is not null)
            buyAction?.Invoke(paramBuffer);
    }

    public void OnDetailClick()
    {
        // A callback takes the place of the event, so a listener bound to Detail hears nothing
        // while one is set.
        if (detailAction is not null)
            detailAction();
        else
            DoEvent(EVENT.Detail, paramBuffer);
    }

    protected override void OnDestroyed()
    {
        productImage.Texture = null;
        base.OnDestroyed();
    }
}
