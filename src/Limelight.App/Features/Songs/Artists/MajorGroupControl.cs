namespace Limelight.Features.Songs;

/// <summary>Families of groups that are shown under one name and emblem.</summary>
public static class MajorGroupControl
{
    /// <summary>Added to a major group's code to keep its emblem apart from those of the groups.</summary>
    public const int MAJOR_EMBLEM_CODE = 2100000000;

    static readonly CodeTable<short, MajorGroupData, Data> majorGroups = new(row => new Data(row));

    public static bool IsOpened => majorGroups.IsOpened;

    /// <summary>Major groups hand no emblems over of their own, so there is nothing for this to wait for: it stays false.</summary>
    public static bool IsDone { get; private set; }
    public static Dictionary<short, Data> Map => majorGroups.Map;

    public static void Open()
    {
        IsDone = false;
        majorGroups.Open(added: group => AssetControl.AddDownloadPath(group.EmblemImagePath));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsDone = false;
        majorGroups.Close();
    }
    public static Data? Find(short code) => majorGroups.Find(code);

    public sealed class Data(MajorGroupData model)
    {
        public short Code => model.code;
        public string Name => LocaleControl.GetString(model.localeName);
        public string? AnalyticsData => model.analyticsData;

        public WWWFile.DownloadPath EmblemImagePath =>
            field ??= AssetPathControl.ToImagePath(model.emblemImage,
                AssetPathControl.PATH_FOLDER_IMAGE_EMBLEM, $"{MAJOR_EMBLEM_CODE + Code}");
    }
}
