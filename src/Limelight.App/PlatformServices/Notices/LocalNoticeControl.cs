using Limelight.Features.Lobby;

namespace Limelight.PlatformServices;

/// <summary>The queue of the in-game banners that tell the player a mission is done, or new missions have opened.</summary>
public static class LocalNoticeControl
{
    /// <summary>The kinds of notice past the mission categories: new beginner and welcome-back missions.</summary>
    const int NewBeginner = 105, NewComeback = 106;

    public sealed record Notice(string Title, string Content);

    static readonly List<(int Type, string Content)> notices = [];

    public static bool IsOpened { get; private set; }

    public static bool IsLocalNotice => notices.Count > 0;

    public static void Open()
    {
        notices.Clear();
        IsOpened = true;
    }

    public static void Close()
    {
        notices.Clear();
        IsOpened = false;
    }

    /// <summary>Queues a notice while the control is open and the player wants notices; otherwise drops it.</summary>
    public static void AddLocalNotice(int type, string content)
    {
        if (!IsOpened)
            return;
        LocalNotice.SwitchNotice();
        if (Setting.LocalNotice)
            notices.Add((type, content));
    }

    /// <summary>The queued notice at a place from the front, with the title of its kind; null past the end.</summary>
    public static Notice? GetNotice(int index) =>
        index >= 0 && index < notices.Count
            ? new Notice(LocaleControl.GetString(TitleOf(notices[index].Type)), notices[index].Content) : null;

    /// <summary>Drops the oldest notice.</summary>
    public static void DeleteLocalNotice()
    {
        if (notices.Count > 0)
            notices.RemoveAt(0);
    }

    static int TitleOf(int type) => type switch
    {
        (int)MISSION_CATEGORY_TYPE.Daily => LocaleCodes.LOCAL_NOTICE_DAILY_DONE,
        (int)MISSION_CATEGORY_TYPE.Weekly => LocaleCodes.LOCAL_NOTICE_WEEKLY_DONE,
        (int)MISSION_CATEGORY_TYPE.Event => LocaleCodes.LOCAL_NOTICE_EVENT_DONE,
        (int)MISSION_CATEGORY_TYPE.StarPass_Daily or (int)MISSION_CATEGORY_TYPE.StarPass_Weekly => LocaleCodes.LOCAL_NOTICE_STAR_PASS_DONE,
        (int)MISSION_CATEGORY_TYPE.Newbie => LocaleCodes.LOCAL_NOTICE_BEGINNER_DONE,
        (int)MISSION_CATEGORY_TYPE.Comeback => LocaleCodes.LOCAL_NOTICE_COMEBACK_DONE,
        (int)MISSION_CATEGORY_TYPE.MusicContent => LocaleCodes.LOCAL_NOTICE_SONG_DONE,
        NewBeginner => LocaleCodes.LOCAL_NOTICE_BEGINNER_OPENED,
        NewComeback => LocaleCodes.LOCAL_NOTICE_COMEBACK_OPENED,
        _ => LocaleCodes.LOCAL_NOTICE_DONE,
    };
}
