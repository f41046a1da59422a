using Limelight.Features.Wallet;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// One artist pack of the store: its picture, what it holds, its price or state, and the time left in its sale. It is drawn in the
/// store's list and in the buy popup.
/// </summary>
public sealed partial class ArtistPackItem : View
{
    public enum TYPE { StorePopup = 0, StoreBuyPopup = 1 }

    const float CountdownSeconds = 0.3f;
    const int InUseBadge = 4;

    public sealed class Params
    {
        public short code;
        public int orderIndex;
        public long startAt, endAt;
        public bool purchased;
        public short artistPackID;
        public int group;
        public int groupOrderIndex;
        public bool isNonPurchasable;
        public bool isShow = true;
        public bool isLock;
        public DownloadPath? productImagePath;
        public string productName = "";
        public string periodText = "";
        public bool renew;
        public bool voiceOn, signOn;
        public int badgeType;
        public bool buyOn = true, equipOn, bottomOn;
        public string priceText = "", notPriceText = "", priceSymbolText = "";
        public Sprite? priceIconImage;
        public Action<short>? onClickListener;
        public Action<short, TYPE, Action?>? onClickDetailListener;
        public Action<short>? onClickEquipListener;

        public void SetPurchasedState() => (purchased, equipOn, buyOn, bottomOn) = (true, true, false, false);

        public void Clear()
        {
            (code, orderIndex, startAt, endAt, purchased, artistPackID, group, groupOrderIndex) = (0, 0, 0, 0, false, 0, 0, 0);
            (isNonPurchasable, isShow, isLock, productImagePath, productName, periodText, renew) = (false, true, false, null, "", "", false);
            (voiceOn, signOn, badgeType, buyOn, equipOn, bottomOn) = (false, false, 0, true, false, false);
            (priceText, notPriceText, priceSymbolText, priceIconImage) = ("", "", "", null);
            (onClickListener, onClickDetailListener, onClickEquipListener) = (null, null, null);
        }
    }

    RawImage productImage = null!;
    Label productName = null!;
    Label periodText = null!;
    SceneObject voiceIcon = null!;
    SceneObject signIcon = null!;
    SceneObject[] badgeIcons = [];
    SceneObject bottomObj = null!;
    Label bottomText = null!;
    SceneObject priceObj = null!;
    Label priceSymbolText = null!;
    Image priceIcon = null!;
    SceneObject lockIcon = null!;
    SceneObject buyLight = null!;
    Button btnBuy = null!;
    Label btnBuyText = null!;
    Label btnBuyPriceText = null!;
    Button btnDetail = null!;
    Button btnEquip = null!;
    Label btnEquipText = null!;

    [NonSerialized] Params? param;
    [NonSerialized] TYPE type;
    [NonSerialized] bool isUsed;
    [NonSerialized] Action? onClickDetailStart, onClickDetailComplete;
    [NonSerialized] float interval;

    public bool IsUsed => isUsed;

    public bool IsFor(short code) => param?.code == code;

    public void SetParam(Params p) => param = p;

    public Params GetParam()
    {
        if (param is null)
            return param = new();
        param.Clear();
        return param;
    }

    public void SetDetailBtnEvent(Action? start, Action? complete) => (onClickDetailStart, onClickDetailComplete) = (start, complete);

    public void Refresh(Params p, TYPE itemType)
    {
        (param, type) = (p, itemType);
        if (!p.isShow)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        UpdatePeriodText();
        periodText.SetActive(p.renew);
        buyLight.SetActive(p.buyOn);
        priceObj.SetActive(p.buyOn);
        btnEquip.SetActive(p.equipOn);
        btnBuy.SetActive(!p.equipOn);
        bottomObj.SetActive(p.bottomOn);
        lockIcon.SetActive(p.isLock);
        isUsed = false;
        if (p.purchased)
            isUsed = UserControl.Me is not null && UserControl.ArtistPackCode == p.artistPackID;
        else if (p.isNonPurchasable)
            (btnBuyText.Text, btnBuyPriceText.Text, priceSymbolText.Text) = ("-", p.notPriceText, p.notPriceText);
        else if (p.bottomOn && string.IsNullOrEmpty(p.notPriceText))
            bottomText.Text = LocaleControl.GetString(LocaleCodes.MYSTORE_TIME_END_TEXT);
        else
            (btnBuyPriceText.Text, btnBuyText.Text, priceSymbolText.Text) = (p.priceText, p.notPriceText, p.priceSymbolText);
        URLsControl.SetCdnTexture(productImage, p.productImagePath, autoSize: false);
        productName.Text = p.productName;
        voiceIcon.SetActive(p.voiceOn);
        signIcon.SetActive(p.signOn);
        priceIcon.SetActive(p.priceIconImage is not null);
        priceIcon.Sprite = p.priceIconImage;
        (onClickDetailStart, onClickDetailComplete) = (null, null);
        RefreshUseState();
    }

    /// <summary>The time left in the sale; a pack not bought locks when its sale ends.</summary>
    public void UpdatePeriodText()
    {
        if (param is not { renew: true } p)
            return;
        if (TimeControl.WithinPeriod(p.startAt, p.endAt, out var left))
        {
            p.periodText = Period(left);
            periodText.Text = p.periodText;
            p.isShow = true;
            return;
        }
        if (p.startAt > 0 && p.startAt.MsToDateTime() > TimeControl.CurrentTime)
            return;
        (p.renew, p.buyOn, p.equipOn, p.isLock, p.bottomOn) = (false, false, p.purchased, !p.purchased, true);
        Refresh(p, type);
    }

    public void RefreshUseState()
    {
        foreach (var badge in badgeIcons)
            badge.SetActive(false);
        if (isUsed)
        {
            btnEquipText.Text = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK_IN_USE);
            badgeIcons[InUseBadge].SetActive(true);
            return;
        }
        btnEquipText.Text = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY);
        for (var i = 0; i < badgeIcons.Length; i++)
            badgeIcons[i].SetActive(param?.badgeType == i + 1);
    }

    /// <summary>Shown as ended: locked, with no buy.</summary>
    public void NoTimeItem()
    {
        lockIcon.SetActive(true);
        btnBuy.SetActive(false);
        bottomObj.SetActive(true);
        bottomText.Text = LocaleControl.GetString(LocaleCodes.MYSTORE_TIME_END_TEXT);
    }

    public void OnClickBuy()
    {
        if (param is { } p)
            p.onClickListener?.Invoke(p.code);
    }

    public void OnClickDetail()
    {
        onClickDetailStart?.Invoke();
        if (param is { } p)
            p.onClickDetailListener?.Invoke(p.code, type, onClickDetailComplete);
    }

    public void OnClickEquip()
    {
        if (param is { } p)
            p.onClickEquipListener?.Invoke(p.code);
    }

    internal static string Period(TimeSpan left) =>
        $"{TimeControl.GetTimeString(left)} {LocaleControl.GetString(LocaleCodes.STORE_REMAIN_TIME)}";

    protected override void Tick()
    {
        interval += Clock.DeltaTime;
        if (interval <= CountdownSeconds)
            return;
        interval = 0;
        UpdatePeriodText();
    }

    protected override void OnDestroyed()
    {
        productImage.Texture = null;
        base.OnDestroyed();
    }
}
