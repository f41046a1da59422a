using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// One goods card of a store tab: picture, name, price and marks, drawn from a <see cref="Param"/> that the store window fills per
/// catalogue row. The catalogues' own cards derive from it and draw what only they have in <see cref="OnRefresh"/>.
/// </summary>
public partial class StoreItem : View
{
    /// <summary>What one card shows. The card keeps one and resets it for the next row rather than making another.</summary>
    public class Param
    {
        public DownloadPath? productPath;
        public string price = "";
        public string priceSymbol = "";
        public bool isSoldout;
        public string count = "";
        public bool isCount;
        public DownloadPath? productBGPath;
        public int sizeType;
        public int itemType;
        public Action<int, object?>? onClickListener;
        public int index;
        public short code;
        public int productName;
        public int? productDesc;
        public short paymentIcon;
        public short badgeIconType;
        public int? descriptionType;
        public bool newitem;
        public int paymentType;

        public virtual void Dispose() { }
    }

    /// <summary>The event that a buy button raises with the card's parameters.</summary>
    public const int EVENT_BUY = 1;

    [NonSerialized] protected Param? paramBuffer;
    protected RawImage productImage = null!;
    protected Label? priceText;
    protected Label? priceSymbolText;
    protected SceneObject? soldOut;
    protected Label titleText = null!;
    protected Button? buyButton;
    protected Button? adButton;
    protected SceneObject? buyHighlight;
    protected RawImage? currencyIcon;
    protected SceneObject? newMarker;
    protected List<SceneObject?> newBadgeList = [null, null, null, null];
    protected RawImage? bgImage;
    protected Label? descText;
    protected Label? RemainTxt;

    public Transform RectTransBox => productImage.Transform;
    public Param? ParamBuffer => paramBuffer;

    public void Refresh(Param p)
    {
        paramBuffer = p;
        URLsControl.SetCdnTexture(productImage, p.productPath);
        RefreshPrice(p);
        RefreshCount(p);
        soldOut?.SetActive(p.isSoldout);
        newMarker?.SetActive(p.newitem);
        OnActiveBadge(p.isSoldout ? (short)0 : p.badgeIconType);
        RefreshName(LocaleControl.GetString(p.productName));
        descText?.Text = p.productDesc is { } desc ? LocaleControl.GetString(desc) : "";
        if (bgImage is not null)
            URLsControl.SetCdnTexture(bgImage, p.productBGPath, autoSize: false);
        RefreshBuyButton(p);
        OnRefresh();
    }

    // A card without a name, as a short player's buy question shows it, gives the name's room up: a small card's picture stands in the
    // middle of its row rather than beside an empty gap.
    void RefreshName(string name)
    {
        titleText.Text = name;
        var named = name.Length > 0;
        titleText.SceneObject.SetActive(named);
        if (titleText.Transform.Parent?.SceneObject.GetComponent<StackLayout>() is { IsVertical: false } row)
            row.Justify = named ? Alignment.Start : Alignment.Center;
    }

    /// <summary>
    /// A small card shown on its own, as in a question, loses the room that its lines leave empty, so that its picture and price are
    /// not parted by a blank middle; it grows back first, so that a card shown again with more lines has their room.
    /// </summary>
    public void TrimToContent()
    {
        if (Transform.Height > SmallSize.Y + 0.5f)
            return;
        SetHeight(SmallSize.Y);
        Layouter.Update(Transform);
        var spacer = Transform.SelfAndDescendants().FirstOrDefault(part => part.Name == "Spacer" && part.SceneObject.ActiveInHierarchy);
        if (spacer is null || spacer.Height < 1)
            return;
        SetHeight(SmallSize.Y - spacer.Height);
        Layouter.Update(Transform);
    }

    void SetHeight(float height)
    {
        Transform.Height = height;
        if (bgImage is not null)
            bgImage.Transform.Height = height;
    }

    public virtual Param GetParam()
    {
        paramBuffer?.Dispose();
        return paramBuffer ??= CreateParam();
    }

    /// <summary>Shows the badge of that number; 0 shows none.</summary>
    public void OnActiveBadge(short badgetype)
    {
        for (var i = 0; i < newBadgeList.Count; i++)
            newBadgeList[i]?.SetActive(i == badgetype);
    }

    protected virtual Param CreateParam() => new();

    protected virtual void OnRefresh() { }

    protected override void OnDestroyed()
    {
        productImage.Texture = null;
        currencyIcon?.Texture = null;
        bgImage?.Texture = null;
        base.OnDestroyed();
    }

    void RefreshPrice(Param p)
    {
        priceText?.Text = p.price;
        if (priceSymbolText is null)
            return;
        var withIcon = string.IsNullOrEmpty(p.priceSymbol);
        priceSymbolText.Text = withIcon ? "" : p.priceSymbol;
        priceSymbolText.SetActive(!withIcon);
        if (currencyIcon is null)
            return;
        currencyIcon.SetActive(withIcon);
        if (withIcon)
            URLsControl.SetCdnTexture(currencyIcon, ExtraResourceControl.FindPath(p.paymentIcon), autoSize: false);
    }

    protected void RefreshCount(Param p)
    {
        if (RemainTxt is null)
            return;
        RemainTxt.Text = p.isCount ? p.count : LocaleControl.GetString(LocaleCodes.STORE_ITEM_NO_LIMIT);
    }

    // Only a recommended row that has sold out refuses the tap; the other catalogues explain themselves in their buy popup.
    void RefreshBuyButton(Param p)
    {
        if (buyButton is null)
            return;
        var refused = p.isSoldout && p.itemType == (int)StorePopup.TYPE.Recommend;
        buyButton.Interactable = !refused;
        buyButton.Clicked = refused ? null : () => p.onClickListener?.Invoke(EVENT_BUY, p);
        buyHighlight?.SetActive(!refused);
        if (buyButton is TextButton face)
            face.buttonScale = refused ? 1 : ButtonScale.PressedScale;
    }
}
