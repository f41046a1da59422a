/*
 * Keeps the rows of the popup help table by code, ready for HelpPopup and the buttons that lead to
 * it. Open builds Map from Storage, and lookups of Data answer from it until Close; the static
 * title and description getters read the table itself instead. A Data resolves its picture paths
 * once, when it is made, but its texts at each call.
 */
namespace Limelight.Features.Lobby;

/// <summary>The small paged help popups that screens open by a code: a left and a right picture and a text per page.</summary>
public static class PopupHelpControl
{
    public const string CLASSNAME = "PopupHelpControl";

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = [];
        // With the table closed, Map stays empty though IsOpened is true, so no code is found
        // until Open runs again with the table open. If two rows share a code, the later one wins.
        if (Storage<short, PopupHelpData>.IsOpened)
            foreach (var row in Storage<short, PopupHelpData>.Values)
                Map[row.code] = new Data(row);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        Map = null;
    }

    /// <summary>
    /// The comparison rejects codes outside the range of short, which the cast would wrap: 65537
    /// becomes 1 and would otherwise find the help of code 1. IsOpened is tested first because Map
    /// is null while closed.
    /// </summary>
    public static bool FindCode(int code) => IsOpened && code == (short)code && Map!.ContainsKey((short)code);
    public static Data? Find(int code) => FindCode(code) ? Map![(short)code] : null;

    public static void HelpButtonActive(int code, SceneObject? button)
    {
        var active = FindCode(code);
        if (button is not null && button.ActiveSelf != active)
            button.SetActive(active);
    }

    /// <summary>Read from the table's row, whether or not the control is open.</summary>
    public static string GetTitle(int code) => Row(code) is { } row ? LocaleControl.GetString(row.titleLocale) : "";

    public static string[] GetDescription(int code) =>
        Row(code)?.description is { } texts ? [.. texts.Select(text => LocaleControl.GetString(text))] : [];

    static PopupHelpData? Row(int code) =>
        code == (short)code && Storage<short, PopupHelpData>.IsOpened ? Storage<short, PopupHelpData>.Find((short)code) : null;

    /// <summary>
    /// Gives all left pictures and then all right ones, not page by page, and empty slots stay in
    /// the list as null. An unknown code gives an empty list.
    /// </summary>
    public static void PreloadLoadPath(int code, out List<WWWFile.DownloadPath?> list) =>
        list = Find(code) is { } help ? [.. help.ImagePathLefts, .. help.ImagePathRights] : [];

    public sealed class Data(PopupHelpData model)
    {
        public PopupHelpData model { get; } = model;
        public WWWFile.DownloadPath?[] ImagePathLefts { get; } = Slots(model.Image1);
        public WWWFile.DownloadPath?[] ImagePathRights { get; } = Slots(model.Image2);

        public short Code => model.code;
        public int TitleLocale => model.titleLocale;
        public short[]? Image1 => model.Image1;
        public short[]? Image2 => model.Image2;
        public int[]? Description => model.description;
        public string Title => LocaleControl.GetString(model.titleLocale);

        /// <summary>
        /// The texts alone set the number of pages: 3 texts with 1 picture make 3 pages, and
        /// pictures past the last text are not shown.
        /// </summary>
        public int MaxCount() => model.description?.Length ?? 0;
        public WWWFile.DownloadPath? GetImagePathLeft(int i) => i >= 0 && i < ImagePathLefts.Length ? ImagePathLefts[i] : null;
        public WWWFile.DownloadPath? GetImagePathRight(int i) => i >= 0 && i < ImagePathRights.Length ? ImagePathRights[i] : null;

        public string GetDescription(int i) =>
            model.description is { Length: > 0 } texts && i >= 0 && i < texts.Length ? LocaleControl.GetString(texts[i]) : "";

        /// <summary>
        /// A code of 0, or one that is not found, keeps its place as null so that the index still
        /// means the page: 5, 0, 7 leaves slot 1 empty and 7 stays with page 2.
        /// </summary>
        static WWWFile.DownloadPath?[] Slots(short[]? codes) =>
            [.. (codes ?? []).Select(code => code == 0 ? null : ExtraResourceControl.Find(code)?.DownloadPath)];
    }
}
