using Limelight.Features.Cards;
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The player's live themes: which cards, sounds and live-photo videos they own, and which theme leads their lobby. It is built from the
/// server's list after sign-in, and kept up to date as grants arrive.
/// </summary>
public static partial class LiveThemeControl
{
    public const short NoLeader = -1;

    /// <summary>Live themes are switched on; set from the game config.</summary>
    public static bool IsLiveThemeOpen { get; set; } = true;

    public static bool IsOpened { get; private set; }

    /// <summary>The theme that leads the lobby; <see cref="NoLeader"/> when none does.</summary>
    public static short liveThemeLeaderCode { get; private set; } = NoLeader;

    /// <summary>Every theme, in display order, with all its cards, owned or not.</summary>
    public static List<LiveThemeItem> AllLiveThemeList { get; } = [];

    /// <summary>The cards that the player owns, by their object id.</summary>
    public static Dictionary<long, ThemeCardItem> LiveThemeCardMap { get; } = [];

    static readonly HashSet<short> ownedSounds = [], ownedVideos = [];

    /// <summary>Something has been granted that the live-theme book has not shown yet.</summary>
    public static bool IsNew => AllLiveThemeList.Any(theme => theme.ThemeCardItemList.Any(card => card.isNew));

    /// <summary>
    /// The play bonus that the collection has earned: the total of the last collection step whose card count the player's cards reach.
    /// </summary>
    public static int CollectPoint => LiveThemeCollectionRewardDataControl.Map.Values
        .Where(step => step.CardCount <= LiveThemeCardMap.Count)
        .Select(step => step.TotalQuantity).DefaultIfEmpty(0).Max();

    /// <summary>Asks the server for the player's cards, sounds, videos and leader theme.</summary>
    public static void GetList(Action<int>? callback) => LiveTheme.getList((handle, leader, sounds, livePhotos) =>
    {
        if (handle.isSucceed)
        {
            liveThemeLeaderCode = leader;
            ownedSounds.Clear();
            ownedVideos.Clear();
            ownedSounds.UnionWith(sounds);
            ownedVideos.UnionWith(livePhotos);
        }
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    });

    /// <summary>Builds the themes and their cards from the tables and the owned cards that <see cref="GetList"/> loaded.</summary>
    public static void Open()
    {
        AllLiveThemeList.Clear();
        LiveThemeCardMap.Clear();
        IsOpened = true;

        var themes = LiveThemeDataControl.Map.Values.Where(theme => theme.Group is not null).OrderBy(theme => theme.Index).ToList();
        var byCode = themes.ToDictionary(theme => theme.Code, theme => new LiveThemeItem(theme.Group!, theme));
        foreach (var card in LiveThemeCardDataControl.Map.Values.OrderBy(card => card.Index))
        {
            if (byCode.TryGetValue(card.LiveThemeCode, out var theme))
                theme.Place(new ThemeCardItem(card));
        }
        AllLiveThemeList.AddRange(themes.Select(theme => byCode[theme.Code]));

        if (Storage<short, LiveThemeCard>.IsOpened)
        {
            foreach (var raw in Storage<short, LiveThemeCard>.Values)
            {
                if (FindCardItem(raw.cardID) is { } item)
                    Own(item, raw);
            }
        }
        InventoryControl.SetLiveThemeData();
    }

    public static void Close()
    {
        IsOpened = false;
        AllLiveThemeList.Clear();
        LiveThemeCardMap.Clear();
        ownedSounds.Clear();
        ownedVideos.Clear();
        liveThemeLeaderCode = NoLeader;
    }

    public static LiveThemeItem? FindToLiveThemeItem(short liveThemeCode) =>
        IsOpened ? AllLiveThemeList.FirstOrDefault(theme => theme.Data.Code == liveThemeCode) : null;

    /// <summary>
    /// The artists of a theme's group in the group's order, each given where the theme has a card of theme, else 0; null while closed or
    /// for an unknown theme.
    /// </summary>
    public static List<int>? LiveThemeArtistList(short liveThemeCode)
    {
        if (FindToLiveThemeItem(liveThemeCode) is not { } theme)
            return null;
        return [.. theme.Group.ArtistList.Select(artist =>
            artist is not null && theme.ThemeCardItemList.Any(card => card.LiveThemeCard_.ArtistID == artist.Code) ? artist.Code : 0)];
    }

    public static bool HasLiveThemeSound(short code) => ownedSounds.Contains(code);
    public static bool HasLiveThemeVideo(short code) => ownedVideos.Contains(code);

    /// <summary>Records a granted card, unless the player owns it already.</summary>
    public static void AddLiveThemeCard(ThemeCardItem item, long objectID)
    {
        if (!IsOpened || item.isHave)
            return;
        item.isNew = true;
        Own(item, new LiveThemeCard { objectID = objectID, cardID = item.LiveThemeCard_.Code });
        InventoryControl.SetLiveThemeData();
        BusKeys.LiveThemeBookLiveThemeCardGet.Notify();
    }

    /// <summary>Records a granted sound on its card.</summary>
    public static void AddLiveThemeSound(short code) => AddMedia(ownedSounds, code, LiveThemeCardDataControl.FindAsSoundID(code));

    /// <summary>Records a granted live-photo video on its card.</summary>
    public static void AddLiveThemeVideo(short code) => AddMedia(ownedVideos, code, LiveThemeCardDataControl.FindAsVideoID(code));

    /// <summary>The videos and sounds of the themes' cards that are not on the device yet.</summary>
    public static List<DownloadPath> GetNeedResourceList()
    {
        List<DownloadPath> paths = [];
        foreach (var card in AllLiveThemeList.SelectMany(theme => theme.ThemeCardItemList).Select(item => item.LiveThemeCard_))
        {
            if (card.Video?.VideoPath is { } video && !WWWFile.FileExists(video.FilePath, video.Version))
                paths.Add(video);
            if (card.Sound?.SoundPath is { } sound && !WWWFile.FileExists(sound.FilePath, sound.Version))
                paths.Add(sound);
        }
        return paths;
    }

    static void AddMedia(HashSet<short> owned, short code, LiveThemeCardDataControl.Data? card)
    {
        if (!IsOpened || !owned.Add(code))
            return;
        if (card is not null && FindCardItem(card.Code) is { } item)
            item.isNew = true;
        BusKeys.LiveThemeBookLiveThemeCardGet.Notify();
    }

    static ThemeCardItem? FindCardItem(short cardCode) =>
        LiveThemeCardDataControl.Find(cardCode) is { } card
            ? FindToLiveThemeItem(card.LiveThemeCode)?.ThemeCardItemList.FirstOrDefault(item => item.LiveThemeCard_.Code == cardCode)
            : null;

    static void Own(ThemeCardItem item, LiveThemeCard raw)
    {
        item.Raw = raw;
        item.isHave = true;
        LiveThemeCardMap[raw.objectID] = item;
    }

    [GameConfigTuning(LIVE_THEME_BOOK_OPEN)]
    static void ReadTuning() => IsLiveThemeOpen = GetSafe(IsLiveThemeOpen, LIVE_THEME_BOOK_OPEN);
}
