namespace Limelight.Records.Tables;

/// <summary>Every data table that the CDN serves. A table is named after its row type.</summary>
public static class TableCatalog
{
    /// <summary>The name of the address-to-size map, which travels with the tables but has no rows.</summary>
    public const string SizeMapName = "AssetURLData";

    /// <summary>The name of the address-to-checksum map (SHA-256, in hexadecimal), by which the game tells a damaged download.</summary>
    public const string HashMapName = "AssetHashData";

    /// <summary>Every type marked <see cref="TableAttribute"/>, by name.</summary>
    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        .. typeof(TableAttribute).Assembly.GetTypes().Where(type => type.IsDefined(typeof(TableAttribute), inherit: false))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>The name of a table's file in the game's data folder.</summary>
    public static string FileOf(Type rowType) =>
        rowType.GetCustomAttributes(typeof(TableAttribute), inherit: false) is [TableAttribute table] ? table.File
        : throw new ArgumentException($"{rowType.Name} is not a table.", nameof(rowType));

    /// <summary>The type of the key that a table's rows are stored under.</summary>
    public static Type KeyOf(Type rowType) =>
        rowType.GetInterfaces().SingleOrDefault(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IKeyed<>))
            ?.GetGenericArguments()[0] ?? throw new ArgumentException($"{rowType.Name} has no key.", nameof(rowType));
}
