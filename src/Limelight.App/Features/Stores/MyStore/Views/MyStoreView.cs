/*
 * Fills the store tab from a Param and keeps its countdown going. SetMyStore copies texts and
 * callbacks, creates the slots on first use, refreshes them and starts the clock. Tick then calls
 * InvokUpdate about twice a second, which asks MyStoreAssist whether the window has ended or the
 * goods are due, and calls the owner back. Showing and enabling the view also start the clock;
 * hiding and disabling stop it.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The tab of the player's own store: the time to the free refresh, the price and count of a paid one, six goods, and a clock that
/// notices the refresh time and the end of the window.
/// </summary>
public sealed partial class MyStoreView : View
{
    public const string INVOK_FUNC_NAME_CLOCK = "InvokUpdate";
    /// <summary>
    /// Half a second, so that a new second is noticed soon after it begins; InvokUpdate drops the
    /// looks that fall within the same second.
    /// </summary>
    public const float CLOCK_REPEATRATE_TIME = 0.5f;
    public const int MYSTORE_ITEM_MAX = 6;

    public sealed class Param : IReusedParams
    {
        public Action? onHelp, onPaidRefresh, onItemsRefresh, onSellEnd;
        public Action<int, object?>? onClickListener;
        public string freeRemainTimeTitle = "", freeRemainTime = "", paidRemainTimeTitle = "", paidRemainTimePrice = "";
        public string paidRemainCountTitle = "", paidRemainCount = "";
        public DownloadPath? paidRemainTimePriceImage;
        public bool paidCountZero, paidZero;
        /// <summary>
        /// The index is the slot number, and a null entry hides that slot.
        /// </summary>
        public MyStoreItem.Param?[]? items;

        /// <summary>
        /// Resets every field, so that a reused Param carries nothing over; a field added to the
        /// class must be reset here as well.
        /// </summary>
        public void Dispose()
        {
            (onHelp, onPaidRefresh, onItemsRefresh, onSellEnd, onClickListener) = (null, null, null, null, null);
            (freeRemainTimeTitle, freeRemainTime, paidRemainTimeTitle, paidRemainTimePrice) = ("", "", "", "");
            (paidRemainCountTitle, paidRemainCount, paidRemainTimePriceImage, items) = ("", "", null, null);
            (paidCountZero, paidZero) = (false, false);
        }
    }

    Label freeRemainTimeTitle = null!;
    Label freeRemainTime = null!;
    Label paidRemainTimeTitle = null!;
    Label paidRemainTimePrice = null!;
    RawImage paidRemainTimePriceImage = null!;
    Label paidRemainCountTitle = null!;
    Label paidRemainCount = null!;
    Button paidButton = null!;
    Button helpBtn = null!;
    SceneObject paidDisabledObj = null!;
    MyStoreItem itemPrefab = null!;
    Transform itemsView = null!;

    [NonSerialized] readonly List<MyStoreItem> items = [];
    [NonSerialized] Action<int, object?>? onClickListener;
    [NonSerialized] Action? onItemsRefresh, onSellEnd;
    /// <summary>
    /// Time of the last look that got past the once-a-second test in InvokUpdate.
    /// </summary>
    [NonSerialized] DateTime lastTime = DateTime.MinValue;
    [NonSerialized] Param? paramBuffer;
    /// <summary>
    /// Two separate conditions: OnEnabled can start the clock before Show, but InvokUpdate does
    /// nothing until isShown is set.
    /// </summary>
    [NonSerialized] bool clockRunning, isShown;
    [NonSerialized] float nextTick;

    public IReadOnlyList<MyStoreItem> Items => items;
    public bool IsClockRunning => clockRunning;

    public StorePopup.TYPE GetStoreType() => StorePopup.TYPE.MyStore;

    public Param GetParam() => paramBuffer ??= new();

    public Param GetDisposeParam() => ReusedParams.Take(ref paramBuffer);

    public override void Show()
    {
        base.Show();
        isShown = true;
        StartClock();
    }

    public override void Hide()
    {
        StopClock();
        isShown = false;
        base.Hide();
    }

    /// <summary>
    /// Can be called again for new data: handlers are assigned, not added, and the slots are kept.
    /// A null argument leaves the view unchanged.
    /// </summary>
    public void SetMyStore(Param? p)
    {
        if (p is null)
            return;
        paramBuffer = p;
        onClickListener = p.onClickListener;
        helpBtn.Clicked = () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            p.onHelp?.Invoke();
        };
        (freeRemainTimeTitle.Text, freeRemainTime.Text, paidRemainTimeTitle.Text) =
            (p.freeRemainTimeTitle, p.freeRemainTime, p.paidRemainTimeTitle);
        (paidRemainTimePrice.Text, paidRemainCountTitle.Text, paidRemainCount.Text) =
            (p.paidRemainTimePrice, p.paidRemainCountTitle, p.paidRemainCount);
        URLsControl.SetCdnTexture(paidRemainTimePriceImage, p.paidRemainTimePriceImage, autoSize: false);
        paidDisabledObj.SetActive(p.paidCountZero);
        // Reads the callback from p at the time of the click, unlike onItemsRefresh and onSellEnd,
        // which are copied into fields.
        paidButton.Clicked = () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            p.onPaidRefresh?.Invoke();
        };
        (onItemsRefresh, onSellEnd) = (p.onItemsRefresh, p.onSellEnd);
        CreateSlots();
        // The shorter of list and slots sets the limit: of eight goods, those at index 6 and 7 are
        // not shown.
        var list = p.items ?? [];
        // Slots past the list are left as they are; a slot whose goods row is missing is put away.
        for (var index = 0; index < list.Length && index < items.Count; index++)
        {
            var slot = items[index];
            if (list[index] is not { } goods)
            {
                slot.SetActive(false);
                continue;
            }
            slot.SetActive(true);
            // Slots outlive each call, so the listener is bound only where none is found;
            // otherwise one click could be reported several times.
            if (slot.FindEvent(MyStoreItem.EVENT.Detail) is null)
                slot.BindEvent(MyStoreItem.EVENT.Detail, OnClickListener);
            if (slot.FindEvent(MyStoreItem.EVENT.Buy) is null)
                slot.BindEvent(MyStoreItem.EVENT.Buy, OnClickListener);
            slot.Refresh(goods);
        }
        // Comes after the texts are set, because StartClock replaces the free time with the end
        // text once the window is over.
        StartClock();
    }

    public void OnClickListener(int eventNumber, object? item) => onClickListener?.Invoke(eventNumber, item as MyStoreItem);

    /// <summary>One look at the clock: at most once a second it ends the window, refreshes the goods, or shows the time left.</summary>
    public void InvokUpdate()
    {
        if (!SceneObject.ActiveInHierarchy || !isShown || MyStoreAssist.Instance is null)
            return;
        var now = TimeControl.CurrentTime;
        // Compares whole seconds: after a look at 5.2 s, one at 5.7 s returns here and one at 6.2
        // s goes on.
        if (lastTime.DateTimeToUnixTimeMs() / 1000 >= now.DateTimeToUnixTimeMs() / 1000)
            return;
        // The end of the window is tested first and stops the clock, so onSellEnd is not repeated
        // by later ticks. A due refresh leaves the clock running, so onItemsRefresh is called
        // again each second until IsItemRefreshTime turns false.
        if (MyStoreAssist.IsSellEndTime())
        {
            onSellEnd?.Invoke();
            StopClock();
        }
        else if (MyStoreAssist.IsItemRefreshTime())
            onItemsRefresh?.Invoke();
        else
            freeRemainTime.Text = MyStoreAssist.GetItemRefreshRemainTimeTxt();
        lastTime = now;
    }

    /// <summary>
    /// Disabling leaves isShown as it was, so a view that is enabled again resumes its countdown
    /// without another Show.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartClock();
    }

    protected override void OnDisabled()
    {
        StopClock();
        base.OnDisabled();
    }

    protected override void Tick()
    {
        if (!clockRunning || Clock.Time < nextTick)
            return;
        // Counts from the present time, not from the missed tick: after a long frame ending at
        // 12.3 there is one look, and the next is due at 12.8.
        nextTick = Clock.Time + CLOCK_REPEATRATE_TIME;
        InvokUpdate();
    }

    void StartClock()
    {
        if (MyStoreAssist.Instance is null || MyStoreAssist.IsSellEndTime())
        {
            freeRemainTime.Text = LocaleControl.GetString(LocaleCodes.MYSTORE_TIME_END_TEXT);
            StopClock();
            return;
        }
        // A running clock keeps its nextTick, so repeated starts do no harm. A fresh start is due
        // at once, and the next Tick already looks at the time.
        if (clockRunning)
            return;
        (clockRunning, nextTick) = (true, Clock.Time);
    }

    void StopClock() => clockRunning = false;

    void CreateSlots()
    {
        // The slots are made once and then reused, which keeps their event bindings.
        if (items.Count > 0)
            return;
        for (var i = 0; i < MYSTORE_ITEM_MAX; i++)
        {
            var slot = SceneObject.Instantiate(itemPrefab, itemsView);
            slot.SceneObject.Name = i.ToString(CultureInfo.InvariantCulture);
            slot.Transform.LocalScale = Vector3.One;
            slot.Transform.LocalPosition = Vector3.Zero;
            // The clones are switched on here; SetMyStore later hides those whose goods are null.
            slot.SetActive(true);
            items.Add(slot);
        }
    }
}
