/*
 * Turns a Param into the visible state of a sale card and keeps its countdown running. Callers
 * fill the Param through GetParam or SetParam and then call Refresh, which settles the sale time
 * first, then the badges and price, and last the overrides for rewards, owned items and items that
 * can't be bought. While a sale runs, Tick rewrites the time left, and when the time is up it
 * calls Refresh again to lock the card. Cards may be refreshed repeatedly, so the steps also hide
 * what an earlier state showed.
 */
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// One lobby background for sale: its picture and name, its price or why it has none, its badges, and the time left in its sale.
/// The store's tab, the my-lobby store, the buy popup and the reward popup show it.
/// </summary>
public sealed partial class MyLobbyBgStroreItem : View
{
    public enum ITEM_TYPE { Normal = 0, Limited = 1, Event = 2, Free = 3 }

    public enum SELL_TYPE { Inapp = 0, Diamond = 1, RhythmPoint = 2, ArenaCoin = 3, None = 4 }

    /// <summary>
    /// REWARD shows the name as the message. STORE replaces an owned item's price with its owned or
    /// in-use text, while STORE_BUY gets neither change.
    /// </summary>
    public enum OPEN_TYPE { STORE = 0, STORE_BUY = 1, REWARD = 2 }

    /// <summary>
    /// The countdown text is rewritten only after more than this much time has passed since the
    /// last rewrite.
    /// </summary>
    const float CountdownSeconds = 0.1f;

    public sealed class Param
    {
        public string bgName = "", sellName = "", eventName = "", haveName = "", usingName = "";
        public string price = "", priceSymbol = "", sku = "";
        /// <summary>
        /// In milliseconds. An endAt below 1 means that the sale has no end, so neither countdown
        /// nor lock is shown.
        /// </summary>
        public long startAt, endAt;
        public bool haveState, usingState;
        public DownloadPath? bgPath;
        public ITEM_TYPE itemType;
        public SELL_TYPE sellType;
        public OPEN_TYPE openType;
        public Sprite? cashIcon;
        public Color32 titleColor = Color32.White, bgColor = Color32.White;
        public int dataIndex;
        public Action<int, object?>? onClickListener;
        public bool newitem, leaderItem, isNonPurchasable;
    }

    Label? title;
    Label? timeLimit;
    Label priceText = null!;
    Label priceInappText = null!;
    Label messageItemDec = null!;
    SceneObject lockedObj = null!;
    SceneObject badgeLimited = null!;
    SceneObject? badgeEvent;
    SceneObject badgeNew = null!;
    SceneObject? badgeLeader;
    SceneObject priceObj = null!;
    SceneObject messageItemObj = null!;
    Image priceIcon = null!;
    Image? messageBg;
    RawImage bgImage = null!;

    [NonSerialized] int dataIndex;
    [NonSerialized] Action<int, object?>? onClickListener;
    /// <summary>
    /// True while an end time is being counted down. RefreshSaleTime sets it, and Tick does nothing
    /// without it.
    /// </summary>
    [NonSerialized] bool timeLimitState;
    [NonSerialized] DateTime lastTime;
    [NonSerialized] public Param? paramBuffer;

    public bool IsCountingDown => timeLimitState;

    public Param GetParam() => paramBuffer ??= new();

    /// <summary>
    /// Only stores the reference. The card's look, click listener and index stay as they were until
    /// Refresh, though a running countdown reads the new endAt at its next update.
    /// </summary>
    public void SetParam(Param p) => paramBuffer = p;

    public override void Refresh()
    {
        var p = GetParam();
        // Cleared first because RefreshBadges leaves the message alone on a card without an event
        // badge, where an old text would otherwise stay.
        messageItemObj.SetActive(false);
        badgeNew.SetActive(p.newitem);
        badgeLeader?.SetActive(p.leaderItem);
        // Must run before RefreshBadges, which reads the lock set here. The result also keeps
        // RefreshPrice from showing the price of an ended sale again.
        var expired = RefreshSaleTime(p);
        URLsControl.SetCdnTexture(bgImage, p.bgPath, autoSize: false);
        RefreshBadges(p);
        if (!expired)
            RefreshPrice(p);
        (onClickListener, dataIndex) = (p.onClickListener, p.dataIndex);
        if (title is not null)
            (title.Text, title.Color) = (p.bgName, p.titleColor);
        // Comes after the badges and the price, so that the reward and owned texts win over the
        // sale's message.
        if (p.openType == OPEN_TYPE.REWARD)
            Message(p.bgName, p.titleColor);
        else if (p.openType == OPEN_TYPE.STORE && p.haveState)
        {
            priceObj.SetActive(false);
            Message(p.usingState ? p.usingName : p.haveName);
        }
        // Changes the text without showing the message row, so the dash is seen only if an earlier
        // step left that row visible.
        if (p.isNonPurchasable && !p.haveState)
        {
            messageItemDec.Text = "-";
            priceObj.SetActive(false);
        }
    }

    public void OnClick() => onClickListener?.Invoke(dataIndex, SceneObject);

    /// <summary>Shows or hides the sale time and the lock, and tells whether the sale has ended.</summary>
    bool RefreshSaleTime(Param p)
    {
        if (timeLimit is null)
            return false;
        // An owned background is never locked, even when its sale has ended.
        if (p.haveState || p.endAt < 1)
        {
            timeLimit.SetActive(false);
            lockedObj.SetActive(false);
            timeLimitState = false;
            return false;
        }
        var left = p.endAt.MsToDateTime() - TimeControl.CurrentTime;
        timeLimit.Text = CountdownText(left);
        // Exactly zero still counts as running here, while Tick already calls Refresh at zero. If
        // the time left is still zero then, the countdown goes on and a later Tick ends it.
        if (left < TimeSpan.Zero)
        {
            timeLimitState = false;
            timeLimit.SetActive(false);
            lockedObj.SetActive(true);
            priceObj.SetActive(false);
            return true;
        }
        timeLimit.SetActive(true);
        lockedObj.SetActive(false);
        timeLimitState = true;
        return false;
    }

    void RefreshBadges(Param p)
    {
        if (badgeEvent is null)
            return;
        // Stands for an ended sale. A limited item shows eventName once locked and no message
        // before that; an event item changes from sellName to eventName.
        var locked = lockedObj.ActiveSelf;
        switch (p.itemType)
        {
            case ITEM_TYPE.Normal:
                badgeEvent.SetActive(false);
                badgeLimited.SetActive(false);
                messageItemObj.SetActive(false);
                break;
            case ITEM_TYPE.Limited:
                badgeLimited.SetActive(true);
                badgeEvent.SetActive(false);
                if (locked)
                    Message(p.eventName);
                else
                    messageItemObj.SetActive(false);
                break;
            case ITEM_TYPE.Event:
                badgeEvent.SetActive(true);
                badgeLimited.SetActive(false);
                Message(locked ? p.eventName : p.sellName);
                break;
            case ITEM_TYPE.Free:
                // Free items drop the lock even after their end time, but their price stays
                // hidden, since Refresh has already noted the sale as expired.
                lockedObj.SetActive(false);
                badgeNew.SetActive(false);
                badgeLimited.SetActive(false);
                badgeEvent.SetActive(false);
                Message(p.eventName);
                break;
        }
    }

    void RefreshPrice(Param p)
    {
        switch (p.sellType)
        {
            case SELL_TYPE.None:
                priceObj.SetActive(false);
                break;
            case SELL_TYPE.Inapp:
                priceObj.SetActive(true);
                (priceText.Text, priceInappText.Text) = (p.price, p.priceSymbol);
                priceInappText.SetActive(true);
                priceIcon.SetActive(false);
                break;
            // The currencies other than Inapp show an icon in place of the symbol. Both branches
            // switch both nodes, so a card can change from one kind to the other.
            default:
                priceObj.SetActive(true);
                priceText.Text = p.price;
                priceIcon.SetActive(true);
                priceIcon.Sprite = p.cashIcon;
                priceIcon.Transform.SizeDelta = new(30, 30);
                priceInappText.SetActive(false);
                break;
        }
    }

    void Message(string text, Color? color = null)
    {
        messageItemObj.SetActive(true);
        messageItemDec.Text = text;
        // Falls back to white, so that a reward's title colour doesn't carry over to the next
        // message.
        messageItemDec.Color = color ?? Color.White;
    }

    /// <summary>
    /// Negative time is raised to zero, so a sale that ended 3 seconds ago reads as zero time left.
    /// </summary>
    public static string CountdownText(TimeSpan left) =>
        $"{TimeControl.GetTimeString(left < TimeSpan.Zero ? TimeSpan.Zero : left)} {LocaleControl.GetString(LocaleCodes.STORE_REMAIN_TIME)}";

    protected override void Tick()
    {
        if (!timeLimitState || timeLimit is null || paramBuffer is not { } p)
            return;
        var now = TimeControl.CurrentTime;
        if ((now - lastTime).TotalSeconds <= CountdownSeconds)
            return;
        lastTime = now;
        var left = p.endAt.MsToDateTime() - now;
        timeLimit.Text = CountdownText(left);
        if (left > TimeSpan.Zero)
            return;
        // Cleared before Refresh, which turns it on again if the Param now holds a later end.
        timeLimitState = false;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        bgImage.Texture = null;
        base.OnDestroyed();
    }
}
