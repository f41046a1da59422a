using System.Collections;
using Limelight.Features.Wallet;

namespace Limelight.Features.Songs;

/// <summary>The photos and videos that songs carry. It knows which are shown now, and refreshes itself when one starts or ends.</summary>
public static partial class MusicContentsDataControl
{
    /// <summary>A change further away than this waits for the next start of the game.</summary>
    static readonly TimeSpan RefreshHorizon = TimeSpan.FromDays(1);
    static readonly CodeTable<short, MusicContentsData, Data> contents = new(row => new Data(row));

    static Routine? updateTask;

    public static bool IsOpened => contents.IsOpened;
    public static Dictionary<short, Data> Map => contents.Map;

    /// <summary>Each tab's contents that are shown now, in their order.</summary>
    public static Dictionary<int, List<Data>> ContentsList { get; private set; } = [];

    /// <summary>Each tab's contents that are still to come.</summary>
    public static Dictionary<int, List<Data>> HiddenList { get; private set; } = [];

    public static void Open()
    {
        contents.Open(added: content => AssetControl.AddDownloadPath(content.PreviewImage));
        UpdateDisplayList();
    }

    public static void Close()
    {
        contents.Close();
        (ContentsList, HiddenList) = ([], []);
        StopUpdateTask();
    }

    public static Data? Find(int code) => contents.Find((short)code);
    public static List<Data> FindList(int tabCode) => ContentsList.GetValueOrDefault(tabCode) ?? [];
    public static bool IsContentsOn(int musicCode) =>
        MusicContentsTabDataControl.FindCodeList(musicCode).Exists(tab => FindList(tab).Count > 0);

    public static void UpdateDisplayList()
    {
        StopUpdateTask();
        var now = TimeControl.CurrentTime;
        var shown = Map.Values.Where(content => content.IsDisplayed(now)).ToList();
        var coming = Map.Values.Where(content => !content.IsDisplayed(now) && now < content.EndAt).ToList();
        (ContentsList, HiddenList) = (ByTab(shown.OrderBy(content => content.OrderIndex)), ByTab(coming));

        var changes = shown.Select(content => content.EndAt).Where(end => end > now).Concat(coming.Select(content => content.StartAt));
        var updateTime = changes.Append(DateTime.MaxValue).Min();
        if (updateTime - now < RefreshHorizon)
            updateTask = CoroutineTaskManager.AddTask(UpdateTask(updateTime));
    }

    /// <summary>The text of an id, or the placeholder where the table has none.</summary>
    internal static string TextOr(long? textId, string placeholder) =>
        textId is { } id && LocaleControl.GetString((int)id) is { Length: > 0 } text ? text : placeholder;

    static Dictionary<int, List<Data>> ByTab(IEnumerable<Data> list) =>
        list.GroupBy(content => (int)content.TabCode).ToDictionary(tab => tab.Key, tab => tab.ToList());

    static void StopUpdateTask()
    {
        if (updateTask is not null)
            CoroutineTaskManager.RemoveTask(updateTask);
        updateTask = null;
    }

    static IEnumerator UpdateTask(DateTime updateTime)
    {
        while (TimeControl.CurrentTime < updateTime)
            yield return Yield.UnscaledSeconds(1);
        UpdateDisplayList();
        UserControl.GetUserMusicContentsStatus(_ =>
            MusicContentsMissionControl.GetContentMissionList_AllTabCheck(_ => BusKeys.MusicContentRefresh.Notify()));
    }
}
