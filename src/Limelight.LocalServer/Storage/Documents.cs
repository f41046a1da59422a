using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>The documents that one transaction has touched. Each is loaded once, and written back if its JSON changed.</summary>
sealed class Documents(SqliteTransaction transaction)
{
    readonly Dictionary<Identity, Loaded> loaded = [];

    /// <summary>For what is kept beside the documents in the same transaction.</summary>
    public SqliteTransaction Transaction => transaction;

    public T Get<T>(long owner, object? key) where T : class, new()
    {
        var identity = new Identity(KindOf<T>(), KeyText(key), owner);
        if (loaded.TryGetValue(identity, out var known))
            return (T)known.Value;

        using var query = Sql("SELECT json FROM documents WHERE kind = $kind AND key = $key AND owner = $owner", identity);
        return Track<T>(identity, query.ExecuteScalar() as string);
    }

    public List<(long Owner, T State)> GetAll<T>(object? key) where T : class, new() => ReadAll<T>(key, isKept: true);

    /// <summary>
    /// As <see cref="GetAll{T}"/>, for reading only: a document that the transaction has not loaded yet is read without being kept,
    /// so that what is done to it is not saved, and the transaction's saves need not look at it again. A ranking reads every
    /// player's record, often, and changes none.
    /// </summary>
    public List<(long Owner, T State)> PeekAll<T>(object? key) where T : class, new() => ReadAll<T>(key, isKept: false);

    List<(long Owner, T State)> ReadAll<T>(object? key, bool isKept) where T : class, new()
    {
        SaveChanges();
        var anyOwner = new Identity(KindOf<T>(), KeyText(key), 0);
        using var query = Sql("SELECT owner, json FROM documents WHERE kind = $kind AND key = $key ORDER BY owner", anyOwner);
        using var rows = query.ExecuteReader();

        List<(long, T)> all = [];
        while (rows.Read())
        {
            var identity = anyOwner with { Owner = rows.GetInt64(0) };
            all.Add((identity.Owner, loaded.TryGetValue(identity, out var known) ? (T)known.Value
                : isKept ? Track<T>(identity, rows.GetString(1)) : DocumentJson.Read<T>(rows.GetString(1))));
        }

        return all;
    }

    public void DeleteOwner(long owner)
    {
        foreach (var identity in loaded.Keys.Where(identity => identity.Owner == owner).ToList())
            loaded.Remove(identity);

        using var delete = Sql("DELETE FROM documents WHERE owner = $owner", new Identity("", "", owner));
        delete.ExecuteNonQuery();
    }

    public void SaveChanges()
    {
        foreach (var (identity, document) in loaded)
        {
            string json = DocumentJson.Write(document.Value);
            if (json == document.Json)
                continue;

            using var save = Sql("INSERT OR REPLACE INTO documents VALUES ($kind, $key, $owner, $json)", identity);
            save.Parameters.AddWithValue("$json", json);
            save.ExecuteNonQuery();
            document.Json = json;
        }
    }

    static string KindOf<T>() => typeof(T).ToString();

    static string KeyText(object? key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    T Track<T>(Identity identity, string? json) where T : class, new()
    {
        var value = json == null ? new T() : DocumentJson.Read<T>(json);
        loaded[identity] = new Loaded(value) { Json = json ?? DocumentJson.Write(value) };
        return value;
    }

    SqliteCommand Sql(string text, Identity identity)
    {
        var command = new SqliteCommand(text, transaction.Connection, transaction);
        command.Parameters.AddWithValue("$kind", identity.Kind);
        command.Parameters.AddWithValue("$key", identity.Key);
        command.Parameters.AddWithValue("$owner", identity.Owner);
        return command;
    }

    readonly record struct Identity(string Kind, string Key, long Owner);

    sealed class Loaded(object value)
    {
        public object Value => value;

        public required string Json { get; set; }
    }
}
