using System.Collections.Concurrent;

namespace Limelight.LocalServer;

/// <summary>
/// The tables as they stand on one day, with addresses and relative dates filled in: the same rows that the game downloads.
/// Tables are read on first use and shared between calls, so commands must not change a row.
/// </summary>
/// <remarks>
/// To read a table's server-only "+" columns, derive a class from its row type, add them as fields and ask for that class.
/// </remarks>
public sealed class TableSet(string contentFolder, string mediaAddress, DateTimeOffset now)
{
    const string MediaPlaceholder = "{cdn}";

    readonly ConcurrentDictionary<(string File, Type Row), object> rowLists = new();
    readonly ConcurrentDictionary<Type, object> indexes = new();

    /// <summary>The start of the day that the relative dates count from.</summary>
    public DateTimeOffset Day { get; } = RelativeDate.StartOfDay(now);

    /// <summary>Every row of a table, in table order.</summary>
    public IReadOnlyList<T> Rows<T>() where T : class => Read<T>(TableFile(TableNameOf(typeof(T))));

    /// <summary>The rows of <c>content/server/NAME.csv</c>, which the game never sees.</summary>
    public IReadOnlyList<T> ServerRows<T>(string name) where T : class => Read<T>(Path.Combine("server", name + ".json"));

    /// <summary>Whether the content has the table of a row type at all.</summary>
    public bool Has<T>() where T : class => File.Exists(Path.Combine(contentFolder, TableFile(TableNameOf(typeof(T)))));

    public T? Find<T>(long code) where T : class
    {
        var index = (Dictionary<long, T>)indexes.GetOrAdd(typeof(T), _ => Rows<T>().DistinctBy(CodeOf).ToDictionary(CodeOf));
        return index.GetValueOrDefault(code);
    }

    /// <summary>A row that the content must have; for a code that a player sent, use <see cref="Find"/>.</summary>
    public T Get<T>(long code) where T : class =>
        Find<T>(code) ?? throw new KeyNotFoundException($"{TableNameOf(typeof(T))} has no row {code}.");

    /// <summary>
    /// The game-config row of a key, for the values that <see cref="ConfigInt"/> and <see cref="ConfigFloat"/> don't cover.
    /// </summary>
    public GameConfigData Config(GameConfig key) => Get<GameConfigData>((long)key);

    public int ConfigInt(GameConfig key) => Config(key).integerValue ?? (int?)Config(key).floatValue ?? throw NoNumber(key);

    public float ConfigFloat(GameConfig key) => Config(key).floatValue ?? Config(key).integerValue ?? throw NoNumber(key);

    /// <summary>
    /// The address of a picture's copy for a language, <c>banner_ptPT.png</c> beside <c>banner.png</c>, which shares its version; the
    /// address itself where the content has no such copy.
    /// </summary>
    public string MediaVariant(string address, string suffix)
    {
        var query = address.IndexOf('?');
        var path = query < 0 ? address : address[..query];
        if (!path.StartsWith(mediaAddress + "/", StringComparison.Ordinal) || Path.GetExtension(path) is not { Length: > 0 } extension)
            return address;
        var variant = $"{path[..^extension.Length]}_{suffix}{extension}";
        return File.Exists(Path.Combine(contentFolder, "cdn", variant[(mediaAddress.Length + 1)..]))
            ? variant + (query < 0 ? "" : address[query..]) : address;
    }

    /// <summary>The finished JSON array of a table.</summary>
    public string Json(string tableName) => Finish(TableFile(tableName));

    IReadOnlyList<T> Read<T>(string file) =>
        (T[])rowLists.GetOrAdd((file, typeof(T)), _ => WireJson.Read<T[]>(Finish(file)) ?? []);

    string Finish(string file)
    {
        var json = File.ReadAllText(Path.Combine(contentFolder, file));
        return RelativeDate.ResolveAll(json, Day).Replace(MediaPlaceholder, mediaAddress);
    }

    static string TableFile(string tableName) => Path.Combine("tables", tableName + ".json");

    static string TableNameOf(Type rowType)
    {
        for (var type = rowType; type is not null; type = type.BaseType)
        {
            if (TableCatalog.RowTypes.Contains(type))
                return type.Name;
        }
        throw new ArgumentException($"{rowType.Name} is not the row type of a table.");
    }

    static long CodeOf<T>(T row) => row switch
    {
        IKeyed<short> keyed => keyed.Key,
        IKeyed<int> keyed => keyed.Key,
        IKeyed<long> keyed => keyed.Key,
        _ => throw new ArgumentException($"{typeof(T).Name} has no numeric code."),
    };

    static InvalidDataException NoNumber(GameConfig key) => new($"The game config has no number for {key}.");
}
