/*
 * Holds the update notices between a load and the next close, and picks those to show. Open clears
 * the old state, asks the server, builds one Data per notice into Map and then calls
 * UpdateDisplayList, which narrows Map to DisplayList by language and time. DisplayList is a
 * snapshot: a notice that starts or ends later, or a change of language, shows only after
 * UpdateDisplayList runs again. Close empties both collections.
 */
using System.Globalization;
using Limelight.Network;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Lobby;

/// <summary>The update notices that the server publishes: fetched once per data load, kept for the player's language and window.</summary>
public static class UpdateNoticeControl
{
    const int EdgeSeconds = 5;

    public static int RefreshTime { get; set; } = 300;
    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data> Map { get; private set; } = [];
    public static FastArray<Data> DisplayList { get; private set; } = new();

    /// <summary>Open and showing at least one notice.</summary>
    public static bool IsValid => IsOpened && DisplayList.Count > 0;

    /// <summary>A failed fetch leaves no notices, and the data load goes on.</summary>
    public static void Open(Action? callback)
    {
        // Close has to run before the flag is set: it empties the old notices only while the flag
        // is still up from an earlier Open.
        Close();
        IsOpened = true;
        Promotion.getUpdateNoticeData((handle, reply) =>
        {
            var notices = handle.isSucceed ? reply?.noticeInfo ?? [] : [];
            Map = new Dictionary<short, Data>(notices.Count);
            // A code that comes twice keeps its last notice.
            foreach (var notice in notices)
                Map[notice.code] = new Data(notice);
            UpdateDisplayList();
            callback?.Invoke();
        });
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, DisplayList) = ([], new());
    }

    /// <summary>
    /// Map is keyed by short, so a number outside that range must not be cut down to a wrong key:
    /// 65537 would become 1, which differs from 65537, and the answer is null.
    /// </summary>
    public static Data? Find(int code) => code == (short)code ? Map.GetValueOrDefault((short)code) : null;

    /// <summary>Korean players see the Korean notices; everybody else the English ones.</summary>
    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        var wanted = LocaleControl.LanguageBuiltInType == Language.koKR ? Language.koKR : Language.enUS;
        var now = TimeControl.CurrentTime;
        var shown = Map.Values.Where(notice => notice.Model.targetLanguage == wanted).OrderBy(notice => notice.Index)
            .Where(notice => notice.IsDisplayed(now)).ToArray();
        DisplayList = new FastArray<Data>(Math.Max(shown.Length, 1), shown);
    }

    public sealed class Data
    {
        public Data(UpdateNoticeInfo model)
        {
            Model = model;
            DisplayTerm = new Term(model.timeStartAt, model.timeEndAt, EdgeSeconds, -EdgeSeconds);
            ImagePath = AssetPathControl.ToImagePath(model.image, AssetPathControl.PATH_FOLDER_IMAGE_UPDATE_NOTICE,
                model.code.ToString(CultureInfo.InvariantCulture));
            // The picture is registered for download as soon as the notice is built, even for one
            // that the language or the time keeps off the list.
            AssetControl.AddDownloadPath(ImagePath);
        }

        public UpdateNoticeInfo Model { get; }
        public Term DisplayTerm { get; }
        public WWWFile.DownloadPath ImagePath { get; }
        public short Code => Model.code;
        public string? Subject => Model.title;
        public string? Description => Model.description;
        public short Index => Model.index;
        public string? Uri => Model.uri;
        public bool External => Model.externalUrl > 0;
        public bool TargetLanguage => Model.targetLanguage != Language.koKR;
        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);
    }

    [GameConfigTuning(UPDATE_NOTICE_REFRESH_TIME)]
    static void ReadTuning() => RefreshTime = GetSafe(RefreshTime, UPDATE_NOTICE_REFRESH_TIME);
}
