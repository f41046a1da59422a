/*
 * Fetches the published banners, keeps them by ObjectID in Map and sorts those that can be shown
 * now into lists. GetNewsData fills Map but leaves the lists alone, so UpdateDisplayList has to be
 * called after it, and again when time or language has changed. That method filters by language
 * and window, lets TakePicture adjust the special "ll" links, and puts each item in DisplayList
 * and in one of the two narrower lists. Close drops everything and makes the next GetNewsData
 * fetch again.
 */
using System.Globalization;
using Limelight.Features.Leagues;
using Limelight.Network;
using Limelight.Ui.Overlays;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Lobby;

/// <summary>
/// The news and event banners that the server publishes: fetched at most once a minute, kept for the player's language and inside
/// their windows, and split into the lobby's carousel and the event-banner list.
/// </summary>
public static class NewsControl
{
    public enum NEWS_TYPE { EVENTPOPUP, LOBBY }
    public enum BANNER_AREA_TYPE { NOTICE, EVENT }

    const string PopupBannerUri = "ll://popupbanner";
    const double FetchIntervalSeconds = 60;

    public static int RefreshTime { get; set; } = 300;
    public static DateTime LastTime { get; set; }
    public static bool LobbyEventIcon { get; set; } = true;
    public static bool IsOpened { get; private set; }
    public static Dictionary<long, Data>? Map { get; private set; }
    public static FastArray<Data>? DisplayList { get; private set; }
    public static List<Data>? LobbyDisplayList { get; private set; }
    public static List<Data>? BannerDisplayList { get; private set; }

    /// <summary>
    /// At exactly 60 seconds this is still false. A default LastTime lies so far back that it is
    /// true at once.
    /// </summary>
    public static bool IsUpdate => (TimeControl.CurrentTime - LastTime).TotalSeconds > FetchIntervalSeconds;

    /// <summary>Has the next <see cref="GetNewsData"/> fetch the news again, however lately they came, or whether they came at all.</summary>
    public static void FetchAnew() => LastTime = default;

    public static void GetNewsData(Action<int>? callback)
    {
        // Within the minute the callback runs at once, before this method returns, and Map stays
        // as it is.
        if (!IsUpdate)
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        LoadingIndicator.Active();
        Promotion.getNewsData((handle, news) =>
        {
            LoadingIndicator.Complete();
            // A failure leaves Map and LastTime untouched: the old news stays in use and the next
            // call tries again without waiting.
            if (!handle.isSucceed)
            {
                callback?.Invoke(handle.code);
                return;
            }
            // Only a successful fetch opens the control, even one that brings no news, in which
            // case Map is empty but not null.
            IsOpened = true;
            Map = [];
            LastTime = TimeControl.CurrentTime;
            // When two items share an ObjectID the later one stays.
            foreach (var item in news ?? [])
                Map[item.ObjectID] = new Data(item);
            callback?.Invoke(ResponseCode.OK);
        });
    }

    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        // Korean players get the items aimed at Korean and nobody else does; players of all other
        // languages share the rest. An item for any other language thus reaches every non-Korean
        // player.
        var korean = LocaleControl.LanguageBuiltInType == Language.koKR;
        var candidates =
            Map!.Values.Where(item => (item.Model.targetLanguage == Language.koKR) == korean).OrderBy(item => item.Index).ToArray();
        // Read once, so that all items are judged by the same moment.
        var now = TimeControl.CurrentTime;
        Clear();
        (DisplayList, LobbyDisplayList, BannerDisplayList) = (new FastArray<Data>(Math.Max(candidates.Length, 1)), [], []);
        for (var i = 0; i < candidates.Length; i++)
        {
            var item = candidates[i];
            try
            {
                // The window is checked first, so that TakePicture changes only items whose time
                // has come.
                if (!item.IsDisplayed(now) || !TakePicture(item))
                    continue;
                DisplayList.Add(item);
                (item.BannerLocate == (short)NEWS_TYPE.LOBBY ? LobbyDisplayList : BannerDisplayList).Add(item);
            }
            catch (UriFormatException failure)
            {
                // A malformed link costs only its own item. TakePicture reads the link before
                // either Add, so the item is in none of the lists. The number logged is its place
                // among the filtered, sorted candidates, not its ObjectID.
                DebugX.LogWarning(failure.Message);
                DebugX.LogWarning("IDX:{0}", i);
            }
        }
    }

    public static Data? Find(long objectID) => Map?.GetValueOrDefault(objectID);

    /// <summary>
    /// Opening only resets; IsOpened becomes true when a fetch succeeds.
    /// </summary>
    public static void Open() => Close();

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = null;
        Clear();
        (DisplayList, LobbyDisplayList, BannerDisplayList) = (null, null, null);
        LastTime = default;
    }

    /// <summary>Empties the lists first, so that whoever still holds one sees it empty.</summary>
    public static void Clear()
    {
        DisplayList?.Clear();
        LobbyDisplayList?.Clear();
        BannerDisplayList?.Clear();
    }

    // League tips show the picture of the player's class; extra news lives only while its yearly row does.
    static bool TakePicture(Data item)
    {
        // Reading Uri throws on a malformed link, so this line also checks links that need no
        // special picture.
        var uri = item.Uri;
        if (!string.Equals(uri.Scheme, "ll", StringComparison.OrdinalIgnoreCase))
            return true;
        switch (uri.Host.ToLowerInvariant())
        {
            case "leaguetip":
                // Without an open league or a tip picture the item keeps the picture it has and is
                // still shown.
                if (LeagueControl.IsOpened && LeagueControl.TipImageUrl is { Length: > 0 } tip)
                    item.ImagePath = AssetPathControl.ToImagePath(tip, AssetPathControl.PATH_FOLDER_IMAGE_LEAGUE_TIP, item.FileName,
                        "_" + ((int)LeagueControl.LeagueClass).ToString(CultureInfo.InvariantCulture));
                return true;
            case "extranews":
                // Returning false keeps the item out of the lists until a later update finds extra
                // news.
                if (ExtraNewsControl.GetExtraNews() is not { } extra)
                    return false;
                // The picture is replaced only if the extra news has one, but its link is taken
                // either way. The code goes into the suffix, so code 12 gives "_12" and each code
                // has its own.
                if (!string.IsNullOrEmpty(extra.ImageUrl))
                    item.ImagePath = AssetPathControl.ToImagePath(extra.ImageUrl,
                        AssetPathControl.PATH_FOLDER_IMAGE_EXTRA_NEWS, item.FileName,
                        "_" + extra.Code.ToString(CultureInfo.InvariantCulture));
                item.ExtraUri = extra.Uri;
                return true;
            default:
                return true;
        }
    }

    public sealed class Data
    {
        WWWFile.DownloadPath? imagePath;
        Uri? uri;

        public Data(News model)
        {
            Model = model;
            DisplayTerm = new Term(model.timeStartAt, model.timeEndAt);
            // Model must be set by now, because ImagePath reads the address and the file name from
            // it.
            AssetControl.AddDownloadPath(ImagePath);
        }

        public News Model { get; }
        public Term DisplayTerm { get; }
        public Uri? ExtraUri { get; set; }

        public long ObjectID => Model.ObjectID;
        public short Index => Model.index;
        public short BannerLocate => Model.bannerLocate;
        public short BannerPosition => Model.bannerPosition;
        /// <summary>
        /// True for every language but Korean.
        /// </summary>
        public bool TargetLanguage => Model.targetLanguage != Language.koKR;
        public bool External => Model.external > 0;
        public bool IsOpenPopupBannerURI => string.Equals(Model.uri, PopupBannerUri, StringComparison.OrdinalIgnoreCase);
        public bool UseTextColor => !string.IsNullOrEmpty(Model.textColor);
        /// <summary>
        /// A lobby banner without a text colour.
        /// </summary>
        public bool IsMusicBanner => BannerLocate == (short)NEWS_TYPE.LOBBY && !UseTextColor;
        public bool IsBannerPopup => BannerLocate == (short)NEWS_TYPE.LOBBY && IsOpenPopupBannerURI;
        public bool StartAtuse => Model.startAtuse;
        public bool EndAtuse => Model.endAtuse;
        public bool NewIconUse => Model.newIconUse;
        public bool DeadlineIconUse => Model.deadlineIconUse;
        /// <summary>
        /// The new mark wins: an item flagged as both new and popular shows only as new.
        /// </summary>
        public bool PopularIconUse => Model.popularIconUse && !Model.newIconUse;
        public string FileName => ObjectID.ToString(CultureInfo.InvariantCulture);

        /// <summary>RRGGBBAA; transparent black when unset.</summary>
        public Color32 TextColor
        {
            get
            {
                // Eight hex digits are expected, red first: "FF8000FF" gives 255, 128, 0, 255. The
                // value is read from the right, so "FF8000" would give 0, 255, 128, 0.
                var value = uint.Parse(UseTextColor ? Model.textColor! : "00000000", NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
            }
        }

        public WWWFile.DownloadPath ImagePath
        {
            get => imagePath ??= AssetPathControl.ToImagePath(Model.image, AssetPathControl.PATH_FOLDER_IMAGE_NEWS, FileName);
            // TakePicture puts a special picture here; it stays until the next fetch builds new
            // Data.
            set => imagePath = value;
        }

        /// <summary>Throws when the link is not an absolute address, which leaves the item out of the lists.</summary>
        public Uri Uri => uri ??= new Uri(Model.uri ?? "", UriKind.Absolute);

        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);
    }

    [GameConfigTuning(NEWS_REFRESH_TIME)]
    static void ReadTuning() =>
        (RefreshTime, LobbyEventIcon) = (GetSafe(RefreshTime, NEWS_REFRESH_TIME), GetSafe(LobbyEventIcon, LOBBY_EVENT_BANNER_ICON));
}
