using System.Reflection;
using static Limelight.Assets.AssetPathControl;

namespace Limelight.Data;

public sealed partial class AssetDownloader
{
    /// <summary>By table name. An entry leaves when the download list claims it.</summary>
    readonly Dictionary<string, ParseDataParam> _parseDataParamDic = [];

    /// <summary>Lists every table that the game knows (every row type marked <c>[Table]</c>), with its key type and its local file.</summary>
    internal IReadOnlyDictionary<string, ParseDataParam> CreateParsingList()
    {
        // The size and checksum maps are only stored; URLsControl reads them.
        _parseDataParamDic.Add(TableCatalog.SizeMapName,
            new(PATH_FILE_ASSET_URL_V2, ParsingNullFunc, new DefaultTaskParam<short, IAsset>(null)));
        _parseDataParamDic.Add(TableCatalog.HashMapName,
            new(PATH_FILE_ASSET_HASH, ParsingNullFunc, new DefaultTaskParam<short, IAsset>(null)));

        foreach (var rowType in TableCatalog.RowTypes)
        {
            AddTableMethod.MakeGenericMethod(TableCatalog.KeyOf(rowType), rowType)
                .Invoke(this, BindingFlags.DoNotWrapExceptions, null, [PATH_FOLDER_DATA + TableCatalog.FileOf(rowType)], null);
        }
        return _parseDataParamDic;
    }

    static readonly MethodInfo AddTableMethod =
        typeof(AssetDownloader).GetMethod(nameof(AddTable), BindingFlags.Instance | BindingFlags.NonPublic)!;

    void AddTable<K, V>(string filePath) where K : notnull where V : class, IKeyed<K> =>
        _parseDataParamDic.Add(typeof(V).Name, new(filePath, ParsingFunc<K, V>, new DefaultTaskParam<K, V>(row => row.Key)));
}
