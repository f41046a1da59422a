/*
 * Lets the player pick a group for a card ticket and routes the choice to the step for the
 * ticket's kind. Both Open methods lead to Start, which shows the top list through
 * OpenSelectGroup; choosing a major group calls the same method again with the first list as
 * parent. OnGroup starts the card or ticket step and hides its list meanwhile. The result travels
 * back through the popups: a step sets IsOK and closes its list, a sub-list passes that to its
 * parent, and the close of the top list calls Complete.
 */
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Cards;

/// <summary>
/// The first step of a card choice ticket: the groups that the ticket has cards of, a major group's sub-groups beneath it, and then the
/// card step of the ticket's kind. It reports whether a card ticket was used, once.
/// </summary>
public sealed class SelectGroupAssist
{
    public delegate void CompleteCallback(bool isOk);


    CompleteCallback? completeCallback;
    /// <summary>
    /// -1 marks the source that is not in use; each Open method fills one of the two.
    /// </summary>
    long messageID = -1, storeCode = -1;
    bool isLimited;
    int selectCardCode;
    /// <summary>
    /// Stays -1 when the ticket comes from mail, as that entry has no count to give.
    /// </summary>
    long ticketCount = -1;
    PaymentCategory paymentType;
    /// <summary>
    /// Null for a ticket from mail, so each use of it is conditional.
    /// </summary>
    StorePopup? storePopup;

    public static SelectGroupAssist? Instance { get; private set; }

    /// <summary>A list on screen and the groups that it shows, in order.</summary>
    sealed class Shown
    {
        /// <summary>
        /// Cells and clicks both use positions in this list, so its order must not change while the
        /// popup is open.
        /// </summary>
        public List<GroupItem> groupItemList = [];
        public ChangeGroupPopup? parent;
        public ChangeGroupPopup.Params param = new();
    }

    public static void Open_Message(long messageID, bool isLimited, int selectCardCode, PaymentCategory type, CompleteCallback? callback) =>
        (Instance ??= new SelectGroupAssist()).Start(messageID, -1, isLimited, selectCardCode, -1, type, null, callback);

    public static void Open_Store(long storeCode, int selectCardCode, long ticketCount, PaymentCategory type, StorePopup? storePopup,
        CompleteCallback? callback) =>
        (Instance ??= new SelectGroupAssist()).Start(-1, storeCode, true, selectCardCode, ticketCount, type, storePopup, callback);

    public static void Close() => Instance = null;

    void Complete(bool isOk)
    {
        completeCallback?.Invoke(isOk);
        completeCallback = null;
        Instance = null;
    }

    void Start(long message, long store, bool limited, int code, long tickets, PaymentCategory type, StorePopup? popup,
        CompleteCallback? callback)
    {
        (messageID, storeCode, isLimited, selectCardCode, ticketCount) = (message, store, limited, code, tickets);
        (paymentType, storePopup, completeCallback) = (type, popup, callback);
        InventoryControl.OpenGroup();
        OpenSelectGroup(LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_ICON),
            LocaleControl.GetString(LocaleCodes.SELECT_CARD_GROUP_POP_TITLE), InventoryControl.DisplayGroupList, null);
    }

    /// <summary>Whether the catalogue has a choosable card of the group.</summary>
    public static bool IsSelectCard(int groupCode) => CardControl.Map.Values.Any(card => card.GroupCode == groupCode && card.IsSelectCard);

    /// <summary>How many of the ticket's cards a group offers now: those of the item's own group, for a major group its first sub-group.</summary>
    public static int CountOffered(SelectCardControl.Data? ticket, GroupItem item) =>
        ticket?.CardList.Count(card => card.GroupCode == item.Group.Code && card.IsSelectCard && card.WithinPeriod) ?? 0;

    void OpenSelectGroup(string? icon, string? title, IEnumerable<GroupItem> groups, ChangeGroupPopup? parent)
    {
        var shown = new Shown { parent = parent };
        var ticket = SelectCardControl.Find(paymentType, selectCardCode);
        // A group needs a choosable card in the catalogue, its own or a sub-group's, and at least
        // one card that the ticket offers now under the item's own code. An unknown ticket counts
        // 0 everywhere and leaves the list empty.
        shown.groupItemList = [.. groups
            .Where(item => (item.SubGroupList ?? [item]).Any(group => IsSelectCard(group.Group.Code)) && CountOffered(ticket, item) >= 1)
            .OrderBy(item => item.Group.Index)];
        var p = shown.param;
        (p.icon, p.title, p.useBlind, p.selectedIndex, p.itemCount) = (icon, title, parent is not null, -1, shown.groupItemList.Count);
        p.createItemCallback = (_, index, item) => BuildItem(shown.groupItemList[index], item);
        // Each list captures its own Shown, so a parent list still resolves its clicks correctly
        // after a sub-list has been opened and left.
        p.groupClickedCallback = (popup, index, _) => OnGroup(popup, shown, shown.groupItemList[index]);

        LoadingIndicator.Active();
        AssetControl.PreloadTexture(shown.groupItemList.Select(item => item.GroupEmblemPath), () =>
        {
            LoadingIndicator.Complete();
            // Only the top list ends the flow; a sub-list reports to its parent instead.
            if (parent is null)
                ViewControl.OpenPopup<ChangeGroupPopup>(p, (popup, _) => Complete(popup?.IsOK ?? false));
            else
            {
                // The parent is hidden, not closed, because its close would complete the flow
                // while the sub-list is still in use.
                parent.Hide();
                ViewControl.OpenPopup<ChangeSubGroupPopup>(p, (popup, _) => OnSubListClosed(popup, parent));
            }
        });
    }

    static void BuildItem(GroupItem group, SceneObject item)
    {
        // A cell without the profile is left as it is.
        if (item.Transform.Find("Profile/Profile")?.SceneObject.GetComponent<Profile>() is not { } profile)
            return;
        profile.UpdateFace(group.GroupEmblemPath);
        profile.UpdateProfileName(group.ProfileGroupName);
        profile.UpdateMajor(group.IsSubGroup);
    }

    void OnSubListClosed(Popup? popup, ChangeGroupPopup parent)
    {
        // OK is copied to the parent before it closes, so the parent's close handler reports it. X
        // goes back to the parent list. Any other close, a missing popup included, leaves through
        // the parent's own OnX.
        if (popup?.IsOK == true)
        {
            parent.IsOK = true;
            parent.Close();
        }
        else if (popup?.IsX == true)
            parent.Show();
        else
            parent.OnX();
    }

    void OnGroup(ChangeGroupPopup popup, Shown shown, GroupItem group)
    {
        // A major group is not a choice in itself: its sub-groups open as a new list, with the
        // current one as parent.
        if (group.IsSubGroup)
        {
            OpenSelectGroup(null, group.ProfileGroupName, group.SubGroupList, popup);
            return;
        }
        popup.Hide();
        if (paymentType == PaymentCategory.SELECT_CARD)
        {
            SelectCardAssist.Open(messageID, storeCode, isLimited, group.Group.Code, selectCardCode, ticketCount, (exit, success) =>
            {
                // Without exit the player returns to the same group list; with it, the list closes
                // and carries the success onwards.
                if (!exit)
                {
                    popup.Show();
                    return;
                }
                popup.IsOK = success;
                popup.Close();
            });
            return;
        }
        // A group ticket needs room for a card per member: 94 held and 6 members fit a limit of
        // 100, 95 and 6 do not. The test comes before the ticket step, so no ticket is spent.
        if (paymentType == PaymentCategory.SELECT_GROUP
            && group.Group.MemberCount + InventoryControl.CardMapCount > UserControl.CardInvenMaxCount)
        {
            popup.Close();
            // The store gives way to the message and comes back on its inventory expansion page
            // when the message's callback runs.
            storePopup?.Hide();
            ViewControl.OpenBuyFailedByInvenFullPopup(() =>
            {
                storePopup?.Show();
                storePopup?.SetState(StorePopup.TYPE.InvenExpand);
            });
            return;
        }
        var first = paymentType == PaymentCategory.SELECT_GROUP ? GameConfig.SPECIAL_STORE_GROUP_SELECT_R : GameConfig.SPECIAL_STORE_ARTIST_SELECT_R;
        // Codes 1 to 4 have settings of their own, stored after the first key: code 3 reads first
        // + 3, while code 7 reads first. The value found is the number of tickets that one use
        // takes.
        var key = selectCardCode is >= 1 and <= 4 ? first + selectCardCode : first;
        // The ticket step takes its tickets itself, so the close that ends this flow reports no use.
        SelectCardTicketAssist.Open(messageID, storeCode, paymentType, group, ConfigControl.GetSafe(0, key), selectCardCode, ticketCount,
            (_, _) => popup.Close());
    }
}
