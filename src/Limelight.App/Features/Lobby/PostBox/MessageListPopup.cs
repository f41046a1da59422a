/*
 * Shows the player's mails and passes each press to a handler in its Params. OnBuild writes the
 * texts, starts on the ALL tab and calls SetData, which filters the mails into dataList, hands
 * their count to the recycling list and chooses what is visible. The list calls FillRow to draw a
 * row, and a row's button comes back through OnClickedItem. SetData may be called again with new
 * mails and keeps the current tab. currentTab and paramBuffer are the state that these steps
 * share.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Lobby;

/// <summary>
/// The post box: the mails in rows, with a tab for all mails and one for the mails that let the player choose, a receive-all button and
/// the post box's advert button. It keeps no mail of its own: its flow fills it and hears every button.
/// </summary>
public sealed partial class MessageListPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Message_List";

    public enum CurrentTabType { ALL, SELECT }

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// True offers the receive-all button on the ALL tab; false shows the notice in its place.
        /// </summary>
        public bool isReceipt;
        public string? emptyText, noticeText, receiptText;
        public bool isEnabled;
        public MessageItem.Params[] itemParamsArray = [];
        public Action<long, MessageListPopup>? onClickedItemDeleteHandler, onClickedItemDetailHandler, onClickedItemReceiptHandler;
        public Action<MessageListPopup>? onClickedAllReceiptHandler, onClickedAdCallback, onClickedAdOfferwallCallback;
        /// <summary>
        /// remainingTimeFunc returns a moment, not a length of time: RefreshAdButton subtracts the
        /// current time from it to get what is left.
        /// </summary>
        public Func<DateTime>? remainingTimeFunc, currentTimeFunc;
    }

    /// <summary>One tab: its toggle, the face shown while it is off ([0]) and while it is on ([1]), and its labels.</summary>
    public sealed class BoxButton
    {
        public Toggle toggle = null!;
        public SceneObject[] box = new SceneObject[2];
        public Label[] text = new Label[1];
    }

    SceneObject emptyBase = null!;
    Label textEmpty = null!, textNotice = null!, textReceipt = null!;
    SceneObject objReceiptBtn = null!;
    Transform rectTransReceiptBtnBase = null!;
    readonly float itemHeight = MessageItem.RowHeight;
    RecyclingList scroll = null!;
    MessageItem rowTemplate = null!;
    ButtonCache btnAd = null!;
    SceneObject? objAdAvailable;
    SceneObject btnAdOfferwall = null!;
    /// <summary>
    /// Indexed by the value of CurrentTabType, so a new tab needs an entry here too. The entries
    /// exist before the layout runs, which writes into them.
    /// </summary>
    readonly BoxButton[] boxButton = [new(), new()];

    CurrentTabType currentTab;
    readonly List<MessageItem.Params> dataList = [];
    float scrollSize;

    /// <summary>
    /// Null while the buffer holds nothing or another kind of parameters; the button handlers then
    /// do nothing.
    /// </summary>
    Params? Parameters => paramBuffer as Params;

    public ButtonCache BtnAd => btnAd;
    public CurrentTabType CurrentTab => currentTab;
    public IReadOnlyList<MessageItem.Params> DataList => dataList;
    public bool IsEmptyShown => emptyBase.ActiveSelf;
    public bool IsReceiptAllShown => objReceiptBtn.ActiveSelf;
    public bool IsNoticeShown => textNotice.SceneObject.ActiveSelf;
    public RecyclingList Scroll => scroll;

    /// <summary>
    /// Without Params it stops after the base's work and leaves the texts unset. currentTab has to
    /// be set before SetData, which filters by it.
    /// </summary>
    protected override void OnBuild()
    {
        base.OnBuild();
        if (Parameters is not { } p)
            return;
        textEmpty.Text = p.emptyText;
        textNotice.Text = p.noticeText;
        textReceipt.Text = p.receiptText;
        rectTransReceiptBtnBase.AnchoredPosition = new Vector2(0, rectTransReceiptBtnBase.AnchoredPosition.Y);
        btnAdOfferwall.SetActive(false);
        currentTab = CurrentTabType.ALL;
        LabelTab(boxButton[(int)CurrentTabType.ALL], LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_ALL));
        LabelTab(boxButton[(int)CurrentTabType.SELECT], LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_SELECT));
        btnAd.Visible = p.isEnabled;
        SetData(p);
        RefreshTabButtons();
    }

    // A tab shows its title on both of its faces, the one that is off and the one that is on.
    static void LabelTab(BoxButton tab, string text)
    {
        foreach (var label in tab.text)
            label.Text = text;
        // Inactive labels are included because one face is hidden at any time and would otherwise
        // keep its old text.
        foreach (var face in tab.toggle.SceneObject.GetComponentsInChildren<Label>(includeInactive: true))
            face.Text = text;
    }

    /// <summary>
    /// Also the way to refresh an open popup: p replaces the buffer, so later presses reach the new
    /// handlers. Receive-all and the notice exclude each other: SELECT shows the notice whatever
    /// isReceipt says, and ALL follows isReceipt.
    /// </summary>
    public void SetData(Params p)
    {
        paramBuffer = p;
        RebuildRows(p);
        var hasRows = dataList.Count > 0;
        var select = currentTab == CurrentTabType.SELECT;
        textEmpty.Text = p.emptyText;
        emptyBase.SetActive(!hasRows);
        scroll.SceneObject.SetActive(hasRows);
        if (!hasRows)
            scroll.VerticalNormalizedPosition = 0;
        objReceiptBtn.SetActive(!select && p.isReceipt);
        textNotice.SceneObject.SetActive(select || !p.isReceipt);
    }

    void RebuildRows(Params p)
    {
        // Read before the list gets its new data, so that a refresh leaves the player where they
        // were.
        var position = scroll.Offset;
        dataList.Clear();
        dataList.AddRange(currentTab == CurrentTabType.ALL ? p.itemParamsArray
            : p.itemParamsArray.Where(row => row.paymentcat is { } category && MessageControl.IsSelectorCategory(category)));
        scroll.SetData(dataList.Count, itemHeight, rowTemplate, FillRow);
        // How far the list can scroll. Ten rows of 100 in a window of 600 give 400, so an old
        // offset of 450 is cut to 400 when mails have gone.
        scrollSize = dataList.Count * itemHeight - scroll.ScrollRectSize;
        scroll.Offset = scrollSize > 0 && position.Y > scrollSize ? position with { Y = scrollSize } : position;
    }

    void FillRow(MessageItem row, int index)
    {
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        var p = dataList[index];
        // The callback is set at each fill, since a recycled row may now stand for another mail.
        p.clickedCallback = OnClickedItem;
        p.isOdd = index % 2 == 1;
        row.SetData(p);
    }

    void RefreshTabButtons()
    {
        for (var i = 0; i < boxButton.Length; i++)
        {
            var on = i == (int)currentTab;
            // Set without notifying: a notice from turning ALL off would run its handler and
            // switch straight back to ALL.
            boxButton[i].toggle.SetIsOnWithoutNotify(on);
            boxButton[i].box[0].SetActive(!on);
            boxButton[i].box[1].SetActive(on);
        }
    }

    public void OnClickedShowAllMsg() => SwitchTab(CurrentTabType.ALL);

    public void OnClickedShowSelectCardMsg() => SwitchTab(CurrentTabType.SELECT);

    void SwitchTab(CurrentTabType tab)
    {
        // A press on the open tab changes its toggle all the same, so the tabs are redrawn to put
        // it back; no sound plays and no row is rebuilt.
        if (currentTab == tab || Parameters is not { } p)
        {
            RefreshTabButtons();
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        currentTab = tab;
        SetData(p);
        RefreshTabButtons();
    }

    public void OnClickedItem(long objectId, MessageItem.BUTTON_TYPE type)
    {
        if (Parameters is not { } p)
            return;
        // A type other than Detail or Receipt counts as a delete.
        var handler = type switch
        {
            MessageItem.BUTTON_TYPE.Detail => p.onClickedItemDetailHandler,
            MessageItem.BUTTON_TYPE.Receipt => p.onClickedItemReceiptHandler,
            _ => p.onClickedItemDeleteHandler,
        };
        handler?.Invoke(objectId, this);
    }

    public void OnClickedAllReceipt() => Parameters?.onClickedAllReceiptHandler?.Invoke(this);

    public void OnClickAd() => Parameters?.onClickedAdCallback?.Invoke(this);

    public void OnClickAdOfferwall() => Parameters?.onClickedAdOfferwallCallback?.Invoke(this);

    public void RefreshAdButton(bool isActive, string? bonusText, string? hourText, string? minuteText)
    {
        if (Parameters is not { } p)
            return;
        btnAd.Visible = p.isEnabled;
        objAdAvailable?.SetActive(isActive);
        if (isActive)
        {
            btnAd.Text = bonusText;
            return;
        }
        // With 1 hour 30 minutes left the hour text gets 1; with 45 minutes the minute text gets
        // 45. Five minutes past the end Minutes is -5, and the button keeps the text it had.
        var span = (p.remainingTimeFunc?.Invoke() ?? DateTime.MinValue) - (p.currentTimeFunc?.Invoke() ?? TimeControl.CurrentTime);
        if (span.Hours >= 1)
            btnAd.Text = string.Format(CultureInfo.InvariantCulture, hourText ?? "", span.Hours);
        else if (span.Minutes >= 0)
            btnAd.Text = string.Format(CultureInfo.InvariantCulture, minuteText ?? "", span.Minutes);
    }
}
