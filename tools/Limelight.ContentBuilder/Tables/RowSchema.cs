using System.Reflection;
using Limelight.Records.Tables;
using Newtonsoft.Json;

namespace Limelight.ContentBuilder.Tables;

/// <summary>The columns of a row record.</summary>
sealed class RowSchema
{
    public const string CodeKey = "code";

    readonly List<Column> columns = [];

    RowSchema(Type record)
    {
        // From the record up to its bases, so that of two members with one name the record's own comes first.
        for (var type = record; type != null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                var valueType =
                    member switch { FieldInfo f => f.FieldType, PropertyInfo { CanWrite: true } p => p.PropertyType, _ => null };
                if (valueType != null && !member.IsDefined(typeof(JsonIgnoreAttribute)))
                    columns.Add(new Column(member.Name,
                        member.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName ?? member.Name, valueType));
            }
        }
    }

    /// <summary>The schema of every table, by the name of its row record.</summary>
    public static Dictionary<string, RowSchema> FindAll() =>
        TableCatalog.RowTypes.ToDictionary(type => type.Name, type => new RowSchema(type));

    public Column? Find(string keyOrField) =>
        columns.Find(column => column.Key == keyOrField) ?? columns.Find(column => column.Field == keyOrField);

    /// <param name="Type">Null for a column of the local server, whose cells are taken for what they look like.</param>
    public sealed record Column(string Field, string Key, Type? Type);
}
