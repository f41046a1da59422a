namespace Limelight.Assets;

/// <summary>Translates between the readable folder names of built-in files and older installations, and the names in the cache.</summary>
public sealed class ChangeFolderName
{
    /// <summary>The first pair names the root.</summary>
    static readonly (string Readable, string Current)[] names =
    [
        ("ll", AssetPathControl.RootName), ("data", "sdisgkdc"), ("image", "asodhsg"), ("store", "wehgswoi"),
        ("intensify", "waeoihfskljc"), ("emblem", "aweoijs"), ("locale", "sdhsodcmxkdlsa"), ("seq", "aweid"), ("sound", "dslkjfsdalhh"),
        ("preview", "asdlkasdqoweirypqwier"), ("livetheme", "zxczvxcvewg"), ("video", "soidhskd"), ("livethemebg", "piouypioiu"),
        ("soundfx", "aweoihsg"), ("bgm", "yhiujhtghuhyth"), ("gem", "yhnhyhn"), ("gd", "tgbgtgb"), ("artistName", "vhydigygvd"),
        ("artistProfile", "xcvzbnsdosi"), ("artistEmpty", "sdhgauwehdnu"), ("profile", "halwuiefjs"), ("card", "wadceg"),
        ("icon", "bhfbfhbf"), ("hidden", "zxhbxzbh"), ("extraNews", "hjhewydsuhds"), ("news", "jcbcbxufa"), ("leagueTip", "pithhdusf"),
        ("help", "peacheeih"), ("helpFull", "rtrttyyuuio"), ("updateNotice", "pzoxicubyb"), ("extraResource", "qywuqhquh"),
        ("guide", "lkjoiulkj"), ("title", "kswoks"), ("member", "ygfrhugf"), ("selectcard", "plqaplqdkqpk"), ("special", "trfvgytrf"),
        ("recommend", "tyhjnvftyg"), ("diamond", "zjhxcvasd"), ("freediamond", "apoapaoap"), ("rhythmPoint", "ewsxvccewfd"),
        ("heaphone", "hnu"), ("cardpack", "ygfehccv"), ("cardInvenExpand", "mnmcnxmnmnjfh"), ("vevazuRede", "uybhjsdhsvb"),
        ("themeName", "agewfcbxhaa"), ("message", "sdoshdijxzb"), ("album", "woeiurty"), ("music", "hcxjx"),
        ("cashPurchaseEvent", "iuhfdsxckjcxn"), ("themeType", "aoeiwhslc"), ("grade", "uhex"), ("bg", "ygcyxha"), ("bgAnim", "shdisd"),
        ("collectEvent", "ehhxhxhxhaha"), ("item", "dhxaz"), ("eventMission", "tgnbf"), ("detail", "yhgr"), ("lobbybgstore", "weoihxd"),
        ("bestGroupBg", "foewghkc"), ("startPassImage", "wehnshdk"), ("premiumPassRewardImage", "eoijsl"), ("sync", "ehdhxnm"),
        ("builtin", "ehfdkx"), ("font", "efsz"), ("voice", "uhtngvh"), ("prevoice", "hidhhz"), ("description", "iuygbcoq"),
        ("product", "yhntgb"), ("signature", "holkjb"), ("liveres", "uhvyxz"), ("newsbanner", "hufevcz"), ("storemenu", "oihweg"),
        ("cardstore", "jklfds"), ("purchaseevent", "uhtguhg"), ("carddata", "awegawe"), ("myStoreItemBg", "nvbcn"), ("prism", "uhg"),
        ("tutorial", "oiuio"), ("musicbattle", "fe288060"), ("eventselectcard", "dlqpsxmplqaplqdkqpk"),
    ];

    readonly string[] originFolderName = [.. names.Select(pair => pair.Readable)];
    readonly string[] chaosFolderName = [.. names.Select(pair => pair.Current)];

    /// <summary>Gives the folders of an older cache, and every readable folder beside it, their current names.</summary>
    public static void RenameCache(string dataFolder)
    {
        var changer = new ChangeFolderName();
        if (changer.CheckRootFolderName(dataFolder, forced: true))
            changer.RecursiveChangeFolderName(dataFolder);
    }

    public bool DataMatchingCheck()
    {
        if (originFolderName.Length == chaosFolderName.Length)
            return true;
        DebugX.LogError("바꾸려는 폴더 명 갯수가 일치하지 않습니다.");
        return false;
    }

    /// <summary>Whether the folder holds an older cache or, with <paramref name="forced"/>, any cache.</summary>
    public bool CheckRootFolderName(string rootPath, bool forced = false) =>
        DataMatchingCheck() && Directory.Exists(rootPath) && Directory.EnumerateDirectories(rootPath)
            .Select(Path.GetFileName)
            .Any(name => name == originFolderName[0] || (forced && name == chaosFolderName[0]));

    /// <summary>Renames the folder and all below it, the deepest first. A folder that cannot be moved keeps its name.</summary>
    public void RecursiveChangeFolderName(string rootPath, bool isChangeChaos = true)
    {
        foreach (var child in Directory.GetDirectories(rootPath))
            RecursiveChangeFolderName(child, isChangeChaos);

        var name = Path.GetFileName(rootPath);
        var newName = Translate(name, isChangeChaos);
        if (newName == name || Path.GetDirectoryName(rootPath) is not { Length: > 0 } parent)
            return;
        try
        {
            Directory.Move(rootPath, Path.Combine(parent, newName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Usually the new name is taken, and then the files under it are the ones in use.
        }
    }

    /// <summary>Translates each part of a relative path. The result starts with a slash.</summary>
    public string Conversion(string path, bool originToChaos = true) =>
        string.Concat(path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Select(part => "/" + Translate(part, originToChaos)));

    string Translate(string name, bool originToChaos)
    {
        var (from, to) = originToChaos ? (originFolderName, chaosFolderName) : (chaosFolderName, originFolderName);
        return Array.IndexOf(from, name) is >= 0 and var index ? to[index] : name;
    }
}
