namespace Limelight.Features.Wallet;

/// <summary>
/// Turns what the server granted into local state and a queue of reward popups. A grant list is folded into one aggregate per tag,
/// which lives until its popups are done.
/// </summary>
public static partial class ProvideControl
{
    public const string CLASSNAME = "ProvideControl";

    /// <summary>The aggregate of a grant applied with an empty tag.</summary>
    public const string AllTag = "all";

    static readonly string[] MessageTags = ["takeAttachment", "duplicateItemReward", "duplicateLiveThemeReward"];

    public static bool IsOpened { get; private set; }

    /// <summary>Set when the player leaves the popups through a Use action; the run's callback is told.</summary>
    public static bool isUsing { get; set; }

    public static Dictionary<string, Provide>? ProvideList { get; private set; }
    public static Queue<Param>? ViewQueue { get; private set; }
    public static Action<bool>? Callback { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        isUsing = false;
        ProvideList = [];
        ViewQueue = new();
    }

    /// <summary>Duplicate diamonds that were never shown go with the player who earned them, never to the next sign-in.</summary>
    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        ProvideList = null;
        ViewQueue = null;
        DuplicateRewardQuantity = 0;
        DuplicateLiveThemeRewardQuantity = 0;
        DuplicateRewardString = null;
    }

    /// <summary>Called before each grant. The duplicate rewards are kept: their popups may still be due.</summary>
    public static void Clear()
    {
        if (!IsOpened)
            return;
        ProvideList!.Clear();
        ViewQueue!.Clear();
    }

    public static List<Data>? CreateList(List<RecentProvide>? list) => list?.Select(record => new Data(record)).ToList();

    /// <summary>Only what the post box hands over: attachments and the diamonds given for duplicates.</summary>
    public static List<Data>? CreateMessageList(List<RecentProvide>? list) => list?
        .Where(record => record.tag is { } tag && MessageTags.Any(tag.Contains))
        .Select(record => new Data(record)).ToList();

    /// <summary>The aggregate under exactly this tag; an empty tag does not stand for "all" here.</summary>
    public static Provide? FindProvide(string? tag) => tag is not null ? ProvideList?.GetValueOrDefault(tag) : null;

    static string KeyOf(string? tag) => string.IsNullOrEmpty(tag) ? AllTag : tag;

    static Provide? FindOrCreate(Data data, string? tag)
    {
        if (ProvideList is null)
            return null;
        var key = KeyOf(tag);
        if (!ProvideList.TryGetValue(key, out var provide))
            ProvideList[key] = provide = new Provide(data);
        return provide;
    }
}
