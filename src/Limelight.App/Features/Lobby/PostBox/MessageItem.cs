/*
 * Draws one mail as a list row that can be bound again to another mail. SetData fills the row and
 * picks one of three states: no time limit, counting down, or expired. While counting is set, Tick
 * rewrites the remaining time, and it switches the row to expired once the time has run out.
 * Clicks from the row and its two buttons meet in Click, which passes them on only while the row
 * is enabled.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// One mail as a row of the post box: its kind, subject, sender, a receive or delete button, and for a limited mail the time it has
/// left, counted down while the row is shown.
/// </summary>
public sealed class MessageItem : ListCell
{
    public const float RowHeight = 84;

    public enum BUTTON_TYPE { Detail, Receipt, Delete }

    public sealed class Params
    {
        public long objectId;
        /// <summary>
        /// Position in TypeIcons, which has four entries, so 0 to 3.
        /// </summary>
        public int type;
        public string? daysText, hoursText, minutesText, secondsText, expiredText, subject, sender;
        public bool isReceipt, isOdd, isLimited;
        public PaymentCategory? paymentcat;
        public DateTime expiredTime;
        /// <summary>
        /// Supplies the current time for the countdown; when null, TimeControl.CurrentTime is used.
        /// </summary>
        public Func<DateTime>? timeFunc;
        public Action<long, BUTTON_TYPE>? clickedCallback;
    }

    Button btnDetail = null!;
    SceneObject objBg = null!;
    Image imageType = null!;
    SpritesComponent typeSprites = null!;
    FlowTitle flowTitle = null!;
    Label sender = null!, remainingTime = null!, expiredTime = null!;
    SceneObject objReceipt = null!, objDelete = null!;
    Action<long, BUTTON_TYPE>? clickedCallback;

    // The mail whose time is being counted down; rebinding the row to another mail drops it, so an old countdown never writes over
    // the new mail's label or disables it.
    Params? counting;
    /// <summary>
    /// The time that the label was last worked out for. Tick tests this value, not a fresh one, so
    /// the zero label is drawn in one tick and the row turns expired in the next.
    /// </summary>
    DateTime lastNow;

    public long ObjectId { get; private set; }
    public bool IsCounting => counting is not null;
    public string? RemainingText => remainingTime.Text;
    public bool IsRemainingShown => remainingTime.SceneObject.ActiveSelf;
    public bool IsExpiredShown => expiredTime.SceneObject.ActiveSelf;
    public bool IsClickable => btnDetail.Interactable;
    public bool IsReceiptShown => objReceipt.ActiveSelf;
    public bool IsDeleteShown => objDelete.ActiveSelf;
    public SceneObject ReceiveButton => objReceipt;

    public void SetData(Params p)
    {
        // Done first, so that the previous mail's countdown is over whichever state is chosen
        // below.
        counting = null;
        ObjectId = p.objectId;
        objBg.SetActive(true);
        imageType.Sprite = typeSprites.GetSprite(p.type);
        // Only a mail with an attachment can have an item name in front of its subject, so other
        // subjects are not searched for the gap.
        flowTitle.SetText(p.paymentcat is null ? p.subject : Titled(p.subject));
        sender.Text = p.sender;
        expiredTime.Text = p.expiredText;
        objReceipt.SetActive(p.isReceipt);
        objDelete.SetActive(!p.isReceipt);
        // An expired mail may have disabled this row before.
        btnDetail.Interactable = true;
        clickedCallback = p.clickedCallback;
        var now = p.timeFunc?.Invoke() ?? TimeControl.CurrentTime;
        // Strictly earlier, to agree with Data.IsExpired: a mail whose time is exactly now goes to
        // the expired branch.
        if (p.isLimited && now < p.expiredTime)
        {
            StartCountdown(p, now);
            return;
        }
        if (p.isLimited)
        {
            DisabledMessage();
            remainingTime.SceneObject.SetActive(false);
            expiredTime.SceneObject.SetActive(true);
            return;
        }
        remainingTime.SceneObject.SetActive(false);
        expiredTime.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Blocks the row and hides both buttons; the next SetData enables it again.
    /// </summary>
    public void DisabledMessage()
    {
        btnDetail.Interactable = false;
        objReceipt.SetActive(false);
        objDelete.SetActive(false);
    }

    public void OnClickedDetail() => Click(BUTTON_TYPE.Detail);
    public void OnClickedReceipt() => Click(BUTTON_TYPE.Receipt);
    public void OnClickedDelete() => Click(BUTTON_TYPE.Delete);

    void Click(BUTTON_TYPE button)
    {
        // The detail button's state guards the receive and delete clicks as well.
        if (btnDetail.Interactable)
            clickedCallback?.Invoke(ObjectId, button);
    }

    void StartCountdown(Params p, DateTime now)
    {
        counting = p;
        remainingTime.SceneObject.SetActive(true);
        expiredTime.SceneObject.SetActive(false);
        // Fills the label at once, so it does not show the previous mail's time until the first
        // tick.
        ShowRemaining(p, now);
    }

    protected override void Tick()
    {
        if (counting is not { } p)
            return;
        if (lastNow >= p.expiredTime)
        {
            // Ends the countdown, so this switch happens once and later ticks return early.
            counting = null;
            DisabledMessage();
            remainingTime.SceneObject.SetActive(false);
            expiredTime.SceneObject.SetActive(true);
            return;
        }
        ShowRemaining(p, p.timeFunc?.Invoke() ?? TimeControl.CurrentTime);
    }

    protected override void OnDestroyed() => counting = null;

    void ShowRemaining(Params p, DateTime now)
    {
        lastNow = now;
        remainingTime.Text = RemainingLabel(p, p.expiredTime - now);
    }

    /// <summary>Whole days alone, then hours and minutes, then minutes and seconds, then the seconds alone.</summary>
    public static string RemainingLabel(Params p, TimeSpan span)
    {
        // The clock can pass the expiry between two ticks, and the label must not show negative
        // numbers.
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        // Shows at most two units and drops the rest without rounding. 1 day 5 hours shows only 1
        // day; 3 hours 20 minutes 50 seconds shows 3 hours and 20 minutes; exactly 2 hours shows 2
        // hours and 0 minutes.
        return span.Days >= 1 ? Join(span.Days, p.daysText)
            : span.Hours >= 1 ? Join(span.Hours, p.hoursText) + " " + Join(span.Minutes, p.minutesText)
            : span.Minutes >= 1 ? Join(span.Minutes, p.minutesText) + " " + Join(span.Seconds, p.secondsText)
            : Join(span.Seconds, p.secondsText);
    }

    // The flow joins an attachment's name to the subject with two blanks; the row draws the name in gold, so that the gap reads as
    // the border between the two.
    const string ItemJoin = "  ", GoldTag = "<color=#FFC94A>";

    public static string Titled(string? subject)
    {
        // In "Mic x3  Event prize" the gap is at 6, so "Mic x3" turns gold and the rest keeps its
        // two blanks. With no gap, or a gap at the very start, the subject is returned unchanged,
        // and null becomes an empty string.
        var at = subject?.IndexOf(ItemJoin, StringComparison.Ordinal) ?? -1;
        return at <= 0 ? subject ?? "" : $"{GoldTag}{subject![..at]}</color>{subject[at..]}";
    }

    static string Join(int value, string? unit) => value.ToString(CultureInfo.InvariantCulture) + unit;

    // Icons by mail kind: cards, notice, event, gift.
    static readonly string[] TypeIcons = ["icons/cards", "icons/mail", "icons/sparkle", "icons/gift"];

    /// <summary>
    /// Builds the row and fills the item's fields. The mail icon is only the starting picture,
    /// since SetData sets the sprite by type. Receive and delete share one box because SetData
    /// shows just one of them.
    /// </summary>
    public static Node Piece() => Compose<MessageItem>(item => Box(
            new Node("Bg").Fill().Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge).Into(out item.objBg),
            Row(Box(Art(TypeIcons[1], 32, 32).Tint(Palette.Cyan).Into(out item.imageType), SpriteList(TypeIcons).Into(out item.typeSprites))
                    .Size(56, 56).Background(Palette.Well, 12).Named("Type"),
                Column(FlowTitle.Piece(560, () => Strong()).AlignSelf(Alignment.Start).Into(out item.flowTitle),
                        Row(Caption().Tint(Palette.Muted).Into(out item.sender), Spacer(),
                                Caption().Tint(Palette.Gold).Named("Remaining").Into(out item.remainingTime).Hidden(),
                                Caption().Tint(Palette.Magenta).Named("Expired").Into(out item.expiredTime).Hidden())
                            .Gap(12))
                    .Gap(4).Grow(),
                Box(PrimaryButton(LocaleCodes.MESSAGE_LIST_POP_BTN_GET_REWARD, item.OnClickedReceipt).Named("Receive")
                        .Into(out item.objReceipt),
                    SecondaryButton(LocaleCodes.MESSAGE_LIST_POP_BTN_DELETE, item.OnClickedDelete).Named("Delete").Into(out item.objDelete)
                        .Hidden())
                    .Size(184, Metrics.Touch + 4))
                .Gap(16).Pad(14, 10, 24, 10).Fill())
        .Height(RowHeight - 8).AsButton(item.OnClickedDetail).Into(out item.btnDetail).Named("Message"));
}
