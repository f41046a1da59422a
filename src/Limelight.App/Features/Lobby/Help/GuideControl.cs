using System.Globalization;
using Limelight.Features.ArtistContent;
using Newtonsoft.Json;

namespace Limelight.Features.Lobby;

/// <summary>
/// The guide book: groups of entries, each a list of pages with a picture and a text, in Korean and for every other language.
/// </summary>
public static class GuideControl
{
    public const string CLASSNAME = "GuideControl";

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }
    public static List<short> MenuList { get; private set; } = [];
    public static List<Data> DisplayList { get; private set; } = [];

    /// <summary>The most entries that one group has.</summary>
    public static int GetMaxChildCount =>
        MenuList.Count == 0 || Map is null ? 0 : MenuList.Max(group => Map.Values.Count(entry => entry.Group == group));

    /// <summary>The live theme's entry exists only while live themes are on, as they are when this opens.</summary>
    public static void Open()
    {
        Close();
        IsOpened = true;
        var rows = Storage<short, HelpData>.IsOpened ? Storage<short, HelpData>.Values.ToArray() : [];
        Map = new Dictionary<short, Data>(rows.Length);
        MenuList.Clear();
        foreach (var row in rows)
        {
            if (row.code == (short)GuideType.LiveTheme && !LiveThemeControl.IsLiveThemeOpen)
                continue;
            Map[row.code] = new Data(row);
            if (!MenuList.Contains(row.group))
                MenuList.Add(row.group);
        }
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = null;
    }

    public static Data? Find(int code) => IsOpened && code == (short)code ? Map!.GetValueOrDefault((short)code) : null;

    public static void UpdateDisplayList(short group)
    {
        if (!IsOpened)
            return;
        DisplayList.Clear();
        DisplayList.AddRange(Map!.Values.Where(entry => entry.Group == group));
        DisplayList.Sort((a, b) => a.Index.CompareTo(b.Index));
    }

    /// <summary>One page: a picture on the CDN and the id of its text.</summary>
    public sealed class Contents
    {
        public string? image { get; set; }
        public long description { get; set; }
    }

    public sealed class Data
    {
        List<WWWFile.DownloadPath>? contentsImagesPathKR, contentsImagesPathUS;

        public Data(HelpData row)
        {
            data = row;
            contentsListKR = Parse(row.contentsKR);
            contentsListUS = Parse(row.contentsUS);
            foreach (var path in ContentsImagePath)
                AssetControl.AddDownloadPath(path);
        }

        public HelpData data { get; }
        public List<Contents>? contentsListKR { get; private set; }
        public List<Contents>? contentsListUS { get; private set; }

        public short Code => data.code;
        public short Index => data.index;
        public short Group => data.group;
        public string GroupName => LocaleControl.GetString((int)data.groupName);
        public string TabTitle => LocaleControl.GetString((int)data.tabTitle);
        public string ContentTitle => LocaleControl.GetString((int)data.contentTitle);

        /// <summary>The Korean pages count; the other language has no more of them.</summary>
        public int ContentsCount => contentsListKR?.Count ?? 0;

        static bool IsKorean => LocaleControl.LanguageBuiltInType == Language.koKR;

        public List<Contents> ContentsList => IsKorean
            ? contentsListKR ??= Parse(data.contentsKR) ?? []
            : contentsListUS ??= Parse(data.contentsUS) ?? [];

        // The other language may have fewer pages than the Korean list: then its own count holds, so no page is read past its end.
        public List<WWWFile.DownloadPath> ContentsImagePath => IsKorean
            ? contentsImagesPathKR ??= Paths(contentsListKR, "_kr")
            : contentsImagesPathUS ??= Paths(contentsListUS, "_us");

        public int PageCount => IsKorean ? ContentsCount : Math.Min(ContentsCount, contentsListUS?.Count ?? 0);

        List<WWWFile.DownloadPath> Paths(List<Contents>? pages, string suffix)
        {
            var count = Math.Min(ContentsCount, pages?.Count ?? 0);
            return [.. Enumerable.Range(0, count)
                .Select(index => AssetPathControl.ToImagePath(pages![index].image, AssetPathControl.PATH_FOLDER_IMAGE_GUIDE,
                Code.ToString(CultureInfo.InvariantCulture), "_" + index.ToString(CultureInfo.InvariantCulture) + suffix))];
        }

        static List<Contents>? Parse(string? text)
        {
            try
            {
                return string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<List<Contents>>(text);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
