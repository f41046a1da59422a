using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>The SQLite file. It has one table of JSON documents, so that no feature needs a schema or a migration.</summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS documents (
            kind TEXT NOT NULL,
            key TEXT NOT NULL,
            owner INTEGER NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (kind, key, owner)
        );
        """;

    readonly SqliteConnection connection;
    readonly Lock gate = new();

    public Database(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs the work alone, and keeps its changes only if it returns.</summary>
    public T Transact<T>(Func<Documents, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var documents = new Documents(transaction);
            var result = work(documents);
            documents.SaveChanges();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
