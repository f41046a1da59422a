/*
 * Keeps the client's view of the post box and carries its requests to the server. A refresh goes
 * from GetMessageList through FetchList to Open, which rebuilds Map from the stored messages, then
 * the sorted DisplayList, then the new mark. Map and DisplayList exist only between Open and
 * Close, so readers must allow for null. The three ways of taking an attachment meet in OnTaken,
 * which registers what was granted before it reports back. The ids last seen are kept in the
 * player's preferences, apart from the open box.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Newtonsoft.Json;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Lobby;

/// <summary>
/// The signed-in player's post box: the mails that the server keeps for them, which of them are still shown, what their attachments are
/// called and whether they can be taken, and the post box's new mark with the ids that the player last saw.
/// </summary>
public static class MessageControl
{
    public const string LocaleMark = "Locale@";
    public const string InventoryFullSubject = LocaleMark + "1";
    public const string GiftSubject = LocaleMark + "9";
    const string CountKey = "msg_count";
    /// <summary>
    /// Ids are numbered from zero, so a count of 3 means that msg_0, msg_1 and msg_2 are in use.
    /// </summary>
    const string IdKey = "msg_{0}";
    const int SelectCardLimit = 1000;

    public delegate void TakeAttachmentCallback(int result, List<ProvideControl.Data>? list);

    public static int RefreshTime { get; set; } = 300;
    /// <summary>
    /// The clock reading up to which an unforced refresh is answered without fetching the list;
    /// FetchList moves it on after a success.
    /// </summary>
    public static float MessageRefreshTime { get; set; }
    public static bool IsOpened { get; private set; }
    /// <summary>
    /// Keyed by object id. Open and Close change it together with IsOpened.
    /// </summary>
    public static Dictionary<long, Data>? Map { get; private set; }
    public static FastArray<Data>? DisplayList { get; private set; }
    public static bool IsNewMark { get; set; }
    public static bool IsNewInventoryFullMessage { get; set; }

    public static bool IsOpenMessagePopup
    {
        get;
        set
        {
            // Listeners are told on each assignment, even when the value is the same. The new mark
            // is not recomputed here; MessageListCompare does that when it is next called.
            field = value;
            BusKeys.AccountUserLobbyMessage.Notify();
        }
    }

    public static int MessageCount
    {
        get => UserControl.Prefs.GetInt(CountKey, 0);
        set => UserControl.Prefs.SetInt(CountKey, value, true);
    }

    /// <summary>
    /// Takes the same arguments in the other order and only forwards them.
    /// </summary>
    public static void GetMessageList(Action<int>? callback, bool forced) => GetMessageList(forced, callback);

    /// <summary>
    /// The scrolling notices ride on every refresh; the list itself is fetched only when forced or after <see cref="RefreshTime"/>.
    /// </summary>
    public static void GetMessageList(bool isForce, Action<int>? callback) => PostBox.pullNoticeMessage((handle, notices, version) =>
    {
        // A failed notice request ends the refresh: the mail list is not requested, and the
        // callback gets the failure code.
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code);
            return;
        }
        // Started before the notices are looked at, so missing notices do not hold up the mails.
        // The callback now belongs to the list request.
        FetchList(isForce, callback);
        if (notices is null)
            return;
        // The notices are replaced only when the version differs. With null notices the version is
        // not stored either, so the next refresh compares against the old one again.
        if (version != ServerNoticeControl.ServerNoticeVersion)
            ServerNoticeControl.SetData(notices);
        ServerNoticeControl.SetServerNoticeVersion(version);
    });

    public static void Open(bool isFullMessage)
    {
        // Must be read before Close, which sets Map to null.
        var previous = Map;
        Close();
        (IsOpened, IsNewInventoryFullMessage) = (true, false);
        Map = new Dictionary<long, Data>(16);
        foreach (var message in Storage<long, Message>.Values)
            Map[message.objectID] = new Data(message);

        // With no earlier map there is nothing to compare, so the caller's flag decides. Otherwise
        // a mail must be both new and an inventory-full one: if 5 and 6 were known and 7 arrives
        // with the subject "Locale@1", the result is true, while an old mail with that subject
        // does not count again.
        IsNewInventoryFullMessage = previous is null
            ? isFullMessage
            : Map.Values.Any(message => !previous.ContainsKey(message.ObjectID) && message.IsInvenFullMsg);
        UpdateDisplayList();
        MessageListCompare();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, DisplayList) = (null, null);
    }

    /// <summary>
    /// Map is set whenever IsOpened is true, so the null check rests on that flag; an unknown id
    /// gives null.
    /// </summary>
    public static Data? Find(long objectID) => IsOpened ? Map!.GetValueOrDefault(objectID) : null;

    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        // Read once, so that the whole list is judged against the same moment. The result is a
        // snapshot: a mail that expires later stays in it until the next update. Higher object ids
        // come first.
        var now = TimeControl.CurrentTime;
        var shown = Map!.Values.Where(message => !message.IsExpired(now)).OrderByDescending(message => message.ObjectID).ToArray();
        // The size passed is at least 1, even when no mail is left to show.
        DisplayList = new FastArray<Data>(Math.Max(shown.Length, 1), shown);
    }

    /// <summary>
    /// Tells whether a shown mail has an attachment that needs no selection first. Expiry is
    /// checked again because DisplayList may be older than now. IsReceipt comes before PaymentCat
    /// is unwrapped, since it guarantees a category. A closed box gives false.
    /// </summary>
    public static bool HasReceipt()
    {
        var now = TimeControl.CurrentTime;
        return DisplayList?.Any(message =>
            !message.IsExpired(now) && message.IsReceipt && !IsSelectorCategory(message.PaymentCat!.Value)) == true;
    }

    /// <summary>The mark stays off while the post box is open; otherwise it is on when ids were saved at the last look.</summary>
    public static void MessageListCompare()
    {
        IsNewMark = false;
        if (!IsOpenMessagePopup)
            IsNewMark = MessageCount > 0;
    }

    /// <summary>
    /// Writes the present ids over the old ones and removes the surplus. With five ids saved and
    /// two mails now, msg_0 and msg_1 are written, msg_2 to msg_4 are deleted and the count becomes
    /// 2. A closed box has no ids, so the saved ones are all removed.
    /// </summary>
    public static void MessageListSaveForClient()
    {
        var saved = 0;
        foreach (var id in Map?.Keys ?? Enumerable.Empty<long>())
            SetMessageID(saved++, id);
        for (var index = saved; index < MessageCount; index++)
            DeleteMessageID(index);
        // Set last, because the loop above needs the old count to know where the surplus ends.
        MessageCount = saved;
    }

    /// <summary>
    /// Gives an empty string when nothing is saved under that index.
    /// </summary>
    public static string GetMessageID(int index) =>
        UserControl.Prefs.GetString(string.Format(CultureInfo.InvariantCulture, IdKey, index), "");
    public static void SetMessageID(int index, long id) =>
        UserControl.Prefs.SetString(string.Format(CultureInfo.InvariantCulture, IdKey, index),
            id.ToString(CultureInfo.InvariantCulture), true);
    public static void DeleteMessageID(int index) => UserControl.Prefs.DeleteKey(string.Format(CultureInfo.InvariantCulture, IdKey, index));

    /// <summary>A description that is not a description object is shown as it stands, and the reason is logged.</summary>
    public static void ConvertDescription(long objectID, string? text,
        out WWWFile.DownloadPath? imageDownloadPath, out Uri? imageLink, out string? bodyText)
    {
        (imageDownloadPath, imageLink, bodyText) = (null, null, null);
        try
        {
            // Empty text or a JSON null yields no object, so it is thrown as a JsonException to
            // reach the same fallback as text that is not JSON.
            var description =
                JsonConvert.DeserializeObject<DescriptionResponse>(text ?? "") ?? throw new JsonException("no description object");
            if (!string.IsNullOrEmpty(description.image))
                imageDownloadPath = AssetPathControl.ToImagePath(description.image, AssetPathControl.PATH_FOLDER_IMAGE_MESSAGE,
                    objectID.ToString(CultureInfo.InvariantCulture));
            // A relative link throws UriFormatException, which the catch below handles.
            if (!string.IsNullOrEmpty(description.href))
                imageLink = new Uri(description.href, UriKind.Absolute);
            bodyText = description.text;
        }
        catch (Exception failure) when (failure is JsonException or UriFormatException)
        {
            DebugX.LogWarning("MESSAGE_DESCRIPTION:{0}", failure.Message);
            bodyText = text;
        }
    }

    public static void TakeAttachment(bool isInvenFullMsg, long objectID, bool isLimited, TakeAttachmentCallback? callback) =>
        PostBox.takeAttachment((handle, grants) => OnTaken(handle, ProvideControl.CreateMessageList(grants), callback), objectID,
            isLimited);

    public static void TakeAttachmentAll(TakeAttachmentCallback? callback) =>
        PostBox.takeAttachmentAll((handle, grants) => OnTaken(handle, ProvideControl.CreateMessageList(grants), callback));

    /// <summary>
    /// For an attachment where the player picks one item: the choice travels as selectCode, and the
    /// grants are converted with CreateList instead of CreateMessageList.
    /// </summary>
    public static void TakeAttachedSelectItem(long messageID, int selectCode, bool isLimited, TakeAttachmentCallback? callback) =>
        PostBox.takeAttachmentSelectItem((handle, grants) => OnTaken(handle, ProvideControl.CreateList(grants), callback),
            messageID, selectCode, isLimited);

    /// <summary>
    /// Only asks the server. Map and DisplayList keep the mail until they are rebuilt.
    /// </summary>
    public static void Delete(long objectID, Action<int>? callback) =>
        PostBox.delete(handle => callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code), objectID);

    /// <summary>
    /// SELECT_ARTIST and SELECT_GROUP are not in this set and answer false.
    /// </summary>
    public static bool IsSelectorCategory(PaymentCategory category) =>
        category is PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_CARD_SELECTED or PaymentCategory.LIMITED_CARD_SELECT
            or PaymentCategory.EVENT_SELECT_CARD or PaymentCategory.SELECT_PROFILE or PaymentCategory.SELECT_BACKGROUND;

    static void FetchList(bool isForce, Action<int>? callback)
    {
        // Within the waiting time the caller gets OK at once, and the current map is left as it
        // is.
        if (!isForce && Clock.UnscaledTime <= MessageRefreshTime)
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        PostBox.getMessageList(handle =>
        {
            // The refresh time is not moved on a failure, so the next unforced call may try again
            // straight away.
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }
            MessageRefreshTime = Clock.UnscaledTime + RefreshTime;
            // Open has to read the new-message flag before it is cleared, and the callback comes
            // last so that it finds the rebuilt lists.
            Open(Client.isNewMessage);
            Client.isNewMessage = false;
            callback?.Invoke(ResponseCode.OK);
        });
    }

    static void OnTaken(Client.NetworkHandler handle, List<ProvideControl.Data>? list, TakeAttachmentCallback? callback)
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code, null);
            return;
        }
        TrackingBusinessControl.SendProvideList(list, "message");
        // The caller hears back only after the cards are registered, and the code it gets is the
        // one from that registration. The list is passed along whatever that code is.
        CardBookControl.RegistWithProvideList(list, code => callback?.Invoke(code, list), null);
    }

    /// <summary>The body of a mail that carries a picture and a link.</summary>
    public sealed class DescriptionResponse
    {
        public string? image { get; set; }
        public string? href { get; set; }
        public string? text { get; set; }
    }

    /// <summary>
    /// Wraps one stored message. The subject, description and item name are worked out once in the
    /// constructor, while the other properties read Raw at each call, and setting Status writes to
    /// that message.
    /// </summary>
    public sealed class Data
    {
        public Data(Message raw)
        {
            Raw = raw;
            (Subject, IsSubjectLocale) = Dereference(raw.subject);
            (Description, IsDescriptionLocale) = Dereference(raw.description);
            // Without a category there is no item name; a missing quantity is named as 0.
            if (raw.provideItem is { } category)
                provideItemName = MessageItemName.Of(category, raw.provideItemSub, raw.quantity ?? 0);
        }

        public Message Raw { get; }
        public string? Subject { get; }
        public string? Description { get; }

        /// <summary>Either field was a text reference.</summary>
        public bool IsLocale => IsSubjectLocale || IsDescriptionLocale;

        // A plain subject beside a referenced body shows as written.
        public bool IsSubjectLocale { get; }
        public bool IsDescriptionLocale { get; }
        public string? provideItemName { get; }

        public long ObjectID => Raw.objectID;
        public MessageType Type => Raw.type;
        public string? Sender => Raw.sender;
        public int? Quantity => Raw.quantity;
        public PaymentCategory? PaymentCat => Raw.provideItem;
        public string? provideItemSub => Raw.provideItemSub;
        public bool isLimited => Raw.isLimited;
        public MessageStatus Status { get => Raw.status; set => Raw.status = value; }
        public string? SubjectRaw => Raw.subject;
        public string? DescriptionRaw => Raw.description;
        public DateTime ExpiredTime => Raw.expiredAt.MsToDateTime();
        public bool IsManagerSend => Raw.sender is null;
        /// <summary>
        /// Compared with the raw subject, because Subject has already lost its mark and would be
        /// "1".
        /// </summary>
        public bool IsInvenFullMsg => Raw.subject == InventoryFullSubject;
        public bool IsGiftMsg => Raw.subject == GiftSubject;
        /// <summary>
        /// Both parts must be present; a quantity of 0 still counts.
        /// </summary>
        public bool IsReceipt => Raw.provideItem is not null && Raw.quantity is not null;
        public bool IsCardProvideItem => Raw.provideItem is { } category && PaymentCategoryControl.PaymentCard.IsPaymentTypeCard(category);
        public bool IsMic => Raw.provideItem is PaymentCategory.MIC or PaymentCategory.FREE_MIC;

        /// <summary>What the views show as the subject: the referenced text, or the field as written.</summary>
        public string SubjectText => Show(Subject, IsSubjectLocale, Raw.subject);
        public string DescriptionText => Show(Description, IsDescriptionLocale, Raw.description);

        /// <summary>
        /// A mail that is not limited never expires. A limited one is expired from the exact moment
        /// of ExpiredTime on.
        /// </summary>
        public bool IsExpired(DateTime now) => Raw.isLimited && ExpiredTime <= now;

        /// <summary>
        /// Applies only to artist and group selections with a quantity; others give false. Reaching
        /// the limit already counts as full: 995 held plus 5 attached is 1000, so the answer is
        /// true.
        /// </summary>
        public bool CheckSelectCardFull() =>
            Raw.provideItem is PaymentCategory.SELECT_ARTIST or PaymentCategory.SELECT_GROUP && Raw.quantity is { } quantity
            && UserControl.FindSelectCardCount((int)Raw.provideItem.Value, GradeOf(Raw.provideItemSub)) + quantity >= SelectCardLimit;

        /// <summary>
        /// Grade numbers run from 0 for "R" to 3 for "B"; anything else, null included, is 4.
        /// </summary>
        static int GradeOf(string? letter) => letter switch { "R" => 0, "S" => 1, "A" => 2, "B" => 3, _ => 4 };

        // A reference is kept without its mark, so that "Locale@1" becomes "1".
        static (string? Text, bool IsLocale) Dereference(string? field) =>
            field is not null && field.Contains(LocaleMark, StringComparison.Ordinal) ? (field[LocaleMark.Length..], true) : (field, false);

        // Only a reference that is a whole number reads as a text id; any other field is shown as it came.
        static string Show(string? field, bool isLocale, string? raw) =>
            isLocale && int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var code)
                ? LocaleControl.GetString(code) : raw ?? "";
    }

    /// <summary>
    /// Changes only the length of later waits; a MessageRefreshTime that is already set stands
    /// until the next successful fetch.
    /// </summary>
    [GameConfigTuning(MESSAGE_REFRESH_TIME)]
    static void ReadTuning() => RefreshTime = GetSafe(RefreshTime, MESSAGE_REFRESH_TIME);
}
