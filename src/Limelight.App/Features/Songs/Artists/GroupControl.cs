using Limelight.Ui.Overlays;

namespace Limelight.Features.Songs;

/// <summary>The artist groups. When it opens, it also hands their emblems to the loading indicator.</summary>
public static partial class GroupControl
{
    static readonly CodeTable<int, GroupData, Data> groups = new(row => new Data(row));

    public static bool IsOpened => groups.IsOpened;

    /// <summary>The emblem update that <see cref="Open"/> started has finished.</summary>
    public static bool IsDone { get; private set; }
    public static Dictionary<int, Data> Map => groups.Map;

    /// <summary>The number of emblems: a major group counts once.</summary>
    public static int GroupCount { get; private set; }

    /// <summary>Fills the table with the tutorial's groups. The control stays closed.</summary>
    public static void SetBuiltIn() =>
        BuiltInTable.Open<int, GroupData>("Data/tutorial_group_builtin", skipColumns: 2, numbers: ["code", "localeName"], texts: []);

    /// <summary>The artists and the major groups must be open.</summary>
    public static void Open()
    {
        Close();
        groups.Open(added: group => AssetControl.AddDownloadPath(group.EmblemImagePath));

        var emblems = Emblems().ToList();
        GroupCount = emblems.Count;
        var tableVersion = WWWFile.GetVersion(AssetPathControl.PATH_FILE_ASSET_GROUP);
        EmblemInfo.UpdateNewEmblems(new CancellableSignal(() => !IsOpened), tableVersion, emblems, () => IsDone = true);
    }

    public static void Close()
    {
        groups.Close();
        (IsDone, GroupCount) = (false, 0);
    }

    public static Data? Find(int code) => groups.Find(code);

    public static int GetFirstGroupCode() => Map.Keys.FirstOrDefault();

    /// <summary>
    /// A major group's emblem is decided by the first of its groups with an emblem order: entered when that group is shown, and
    /// left out for good when it is hidden.
    /// </summary>
    static IEnumerable<EmblemInfo> Emblems()
    {
        HashSet<short> majorGroupsMet = [];
        foreach (var group in Map.Values)
        {
            var major = group.MajorGroupCode;
            if (group.EmblemIndex is not { } index || (major > 0 && !majorGroupsMet.Add(major)) || !group.IsDisplayed()
                || (major > 0 ? MajorGroupControl.Find(major)?.EmblemImagePath : group.EmblemImagePath) is not { } image)
                continue;
            var code = major > 0 ? MajorGroupControl.MAJOR_EMBLEM_CODE + major : group.Code;
            yield return new EmblemInfo(group.EmblemBuiltInResId, code, index, image.Url);
        }
    }
}
