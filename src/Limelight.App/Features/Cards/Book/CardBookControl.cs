using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Cards;

/// <summary>The card book: every card that a player ever owned, with the best grade that it reached.</summary>
public static partial class CardBookControl
{
    public const string CLASSNAME = "CardBookControl";

    const long NoUser = -1;

    /// <summary>The theme that is marked as newly added.</summary>
    public static int UpdateNotice { get; set; } = 803;

    /// <summary>A JSON array of the theme badges that lead to the store.</summary>
    public static string BadgeGo
    {
        get;
        set => (field, BadgeGoList) = (value, null);
    } = "[901,902]";

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static List<short> BadgeGoList { get => field ??= JsonCell.ReadList<short>(BadgeGo); private set; }

    public static bool IsAddLimitedThemePoint { get; set; }

    public static bool IsOpened => MyInfo is not null;
    public static Info? MyInfo { get; private set; }
    public static Info? OthersInfo { get; set; }

    /// <summary>The book that the card book screen shows.</summary>
    public static Info? SharedInfo { get; set; }

    public static bool IsGroupNewMark { get; private set; }

    // Where the screen goes back to after the card detail scene.
    public static GroupItem? LastOpenGroup { get; set; }
    public static float LastScrollPosition { get; set; }
    public static int LastOpenIndex1 { get; set; } = -1;
    public static int LastOpenIndex2 { get; set; } = -1;
    public static bool IsCardbookTapGroup { get; set; }
    public static int GroupPageValue { get; set; }

    static IEnumerable<GroupItem> MyGroups => MyInfo?.Groups ?? [];

    public static void Open(Info info)
    {
        Close();
        MyInfo = info;
        CheckCardGroupNewMark();
        LoadFavoriteList();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;

        MyInfo = OthersInfo = SharedInfo = null;
        LastOpenGroup = null;
        LastScrollPosition = GroupPageValue = 0;
        LastOpenIndex1 = LastOpenIndex2 = -1;
        IsCardbookTapGroup = false;

        // The next book may be another account's.
        SeverLoad_Last_MyFavoriteGroupList = null;
    }

    /// <summary>Fetches a player's book; the own one becomes <see cref="MyInfo"/>.</summary>
    public static void GetList(bool isMe, long targetUserObjectID, Action<int, Info?>? callback)
    {
        if (targetUserObjectID == NoUser)
        {
            callback?.Invoke(ResponseCode.OK, null);
            return;
        }

        CardBook.getList((handle, book) =>
        {
            if (!handle.isSucceed)
                callback?.Invoke(handle.code, null);
            else
            {
                var info = Receive(isMe, book ?? new CardBookInfo());
                callback?.Invoke(ResponseCode.OK, info);
            }
        }, targetUserObjectID);
    }

    /// <summary>The top-level item that is the group or holds it.</summary>
    public static GroupItem? GetMajorGroupItem(List<GroupItem>? groupList, int groupCode) =>
        groupList?.Find(item => item.Group.Code == groupCode || item.FindSubGroupItem(groupCode) is not null);

    public static GroupItem? GetGroupItem(List<GroupItem>? groupList, int groupCode) =>
        GetMajorGroupItem(groupList, groupCode)?.Groups.FirstOrDefault(item => item.Group.Code == groupCode);

    public static void CheckCardGroupNewMark() => IsGroupNewMark = MyGroups.Any(group => group.IsNew);

    /// <summary>Forgets the grades and new marks that this device remembers of the own book.</summary>
    public static void Clear()
    {
        foreach (var group in MyGroups)
        {
            group.SetGrade(CardGrade.EMPTY, isMe: true);
            foreach (var card in group.Cards)
                card.SetNewMark(false, isMe: true);
        }
    }

    static Info Receive(bool isMe, CardBookInfo book)
    {
        var info = new Info(isMe, book.cardList);
        if (isMe)
        {
            Open(info);
            CollectionAchievementDataControl.SetAchievement(book.cardRewardCode, book.themeRewardCode, 0);
        }

        RefreshGroupThemePoint(info, book.themePointList);
        CheckCollectionNewMark();
        return info;
    }

    [GameConfigTuning(CARD_BOOK_UPATE_NOTICE)]
    static void ReadNoticeTuning() => (UpdateNotice, BadgeGo) = (GetSafe(UpdateNotice, CARD_BOOK_UPATE_NOTICE), GetSafe(BadgeGo, CARD_BOOK_BADGE_GO));

    [GameConfigTuning(CARDBOOK_ADD_LIMITED_THEMEPOINT_ON)]
    static void ReadThemePointTuning() => IsAddLimitedThemePoint = GetSafe(IsAddLimitedThemePoint, CARDBOOK_ADD_LIMITED_THEMEPOINT_ON);
}
