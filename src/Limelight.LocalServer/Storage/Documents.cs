using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>The documents that one transaction has touched. Each is loaded once, and written back if its JSON changed.</summary>
sealed class Documents(SqliteTransaction transaction)
{
    readonly Dictionary<Identity, Loaded> loaded = [];

    /// <summary>The characters of the documents that the transaction read from the file.</summary>
    public long CharsRead { get; private set; }

    /// <summary>For what is kept beside the documents in the same transaction.</summary>
    public SqliteTransaction Transaction => transaction;

    public T Get<T>(long owner, object? key) where T : class, new()
    {
        var identity = new Identity(KindOf<T>(), KeyText(key), owner);
        if (loaded.TryGetValue(identity, out var known))
            return (T)known.Value;

        using var query = Sql("SELECT json FROM documents WHERE kind = $kind AND key = $key AND owner = $owner", identity);
        var json = query.ExecuteScalar() as string;
        CharsRead += json?.Length ?? 0;
        return Track<T>(identity, json);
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
            CharsRead += rows.GetString(1).Length;
            all.Add((identity.Owner, loaded.TryGetValue(identity, out var known) ? (T)known.Value
                : isKept ? Track<T>(identity, rows.GetString(1)) : DocumentJson.Read<T>(rows.GetString(1))));
        }

        return all;
    }

    public void DeleteOwner(long owner)
    {
        foreach (var identity in loaded.Keys.Where(identity => identity.Owner == owner).ToList())
            loaded.Remove(identity);

        using var delete = Sql("DELETE FROM documents WHERE owner = $owner; DELETE FROM nicknames WHERE owner = $owner", new Identity("", "", owner));
        delete.ExecuteNonQuery();
    }

    /// <summary>The owners of the players whose nickname is the same as this one but for case, as the file has them now.</summary>
    public List<long> OwnersOfNickname(string nickname)
    {
        SaveChanges();
        using var query = new SqliteCommand("SELECT owner FROM nicknames WHERE folded = $folded ORDER BY owner", transaction.Connection, transaction);
        query.Parameters.AddWithValue("$folded", Nicknames.Folded(nickname));
        using var rows = query.ExecuteReader();
        List<long> owners = [];
        while (rows.Read())
            owners.Add(rows.GetInt64(0));
        return owners;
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
            if (document.Value is Player player && identity.Key.Length == 0)
                Nicknames.Keep(transaction, identity.Owner, player.nickname);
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
