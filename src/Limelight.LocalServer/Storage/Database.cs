using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Limelight.LocalServer;

/// <summary>
/// The SQLite file. It has one table of JSON documents, so that no feature needs a schema or a migration. A copy of the last good
/// state is taken at every start and close; a file that fails its check at the start is put aside and that copy takes its place.
/// </summary>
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

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly string path;
    readonly SqliteConnection connection;
    readonly Lock gate = new();

    public Database(string path, DateTime utcNow)
    {
        this.path = path;
        Recovery = CheckOrRestore(utcNow);
        connection = Open(path);
        using var command = new SqliteCommand(Schema + AnsweredCalls.Schema + Nicknames.Schema, connection);
        command.ExecuteNonQuery();
        AnsweredCalls.ForgetOlderForm(connection);
        Nicknames.FillFromPlayers(connection);
        KeepCopy();
    }

    /// <summary>The characters of the documents that transactions have read from the file since it opened.</summary>
    public long CharsRead { get; private set; }

    /// <summary>What was lost when the file was found damaged at the start, in a sentence for the player; null when nothing was.</summary>
    public string? Recovery { get; }

    string CopyPath => path + ".backup";

    /// <summary>Runs the work alone, and keeps its changes only if it returns.</summary>
    public T Transact<T>(Func<Documents, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var documents = new Documents(transaction);
            try
            {
                var result = work(documents);
                documents.SaveChanges();
                transaction.Commit();
                return result;
            }
            finally
            {
                CharsRead += documents.CharsRead;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                KeepCopy();
            }
            finally
            {
                connection.Dispose();
            }
        }
    }

    static SqliteConnection Open(string file)
    {
        if (!File.Exists(file))
            CreateOwnerOnly(file);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        opened.Open();
        return opened;
    }

    static void CreateOwnerOnly(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var _ = new FileStream(file, options);
    }

    // The copy is written aside and swapped in, so that a kill while it is written leaves the previous one.
    void KeepCopy()
    {
        string aside = CopyPath + ".new";
        File.Delete(aside);
        CreateOwnerOnly(aside);
        using (var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = aside, Pooling = false }.ToString()))
        {
            copy.Open();
            connection.BackupDatabase(copy);
        }
        File.Move(aside, CopyPath, overwrite: true);
    }

    string? CheckOrRestore(DateTime utcNow)
    {
        if (!File.Exists(path) || IsSound(path) && !(HoldsNothing(path) && File.Exists(CopyPath) && IsSound(CopyPath) && !HoldsNothing(CopyPath)))
            return null;

        string damaged = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{utcNow:yyyyMMdd-HHmmss}");
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + suffix))
                File.Move(path + suffix, damaged + suffix, overwrite: true);

        if (File.Exists(CopyPath) && IsSound(CopyPath))
        {
            File.Copy(CopyPath, path);
            return string.Create(CultureInfo.InvariantCulture,
                $"The game's saved data was damaged, so it was restored from the copy made on "
                + $"{File.GetLastWriteTimeUtc(CopyPath):d MMMM yyyy 'at' HH:mm} UTC. Anything you did after that is lost. "
                + $"The damaged file was kept as {Path.GetFileName(damaged)}.");
        }

        return "The game's saved data was damaged and no good copy of it was left, so the game starts afresh. "
            + $"The damaged file was kept as {Path.GetFileName(damaged)}.";
    }

    // A file that passes SQLite's own check, and whose tables, where it has them, are the server's: another program's database, or
    // one whose table lost a column, opens but holds nothing that the server could read.
    static bool IsSound(string file)
    {
        try
        {
            using var opened = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            opened.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check", opened);
            return check.ExecuteScalar() as string == "ok" && IsTheServers(opened);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    static readonly Dictionary<string, string[]> Columns = new()
    {
        ["documents"] = ["kind", "key", "owner", "json"],
        ["replies"] = ["call", "body", "reply", "until"],
        ["nicknames"] = ["owner", "folded"],
    };

    // No tables at all is a file that a first start left before it wrote any.
    static bool IsTheServers(SqliteConnection opened)
    {
        using var tables = new SqliteCommand("SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'", opened);
        List<string> names = [];
        using (var rows = tables.ExecuteReader())
            while (rows.Read())
                names.Add(rows.GetString(0));
        if (names.Count > 0 && !names.Contains("documents"))
            return false;
        foreach (var (table, needed) in Columns.Where(table => names.Contains(table.Key)))
        {
            using var info = new SqliteCommand($"SELECT name FROM pragma_table_info('{table}')", opened);
            HashSet<string> has = [];
            using (var rows = info.ExecuteReader())
                while (rows.Read())
                    has.Add(rows.GetString(0));
            if (!needed.All(has.Contains))
                return false;
        }
        return true;
    }

    // An empty file is a sound database, but one that has lost every player.
    static bool HoldsNothing(string file)
    {
        using var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        opened.Open();
        using var any = new SqliteCommand("SELECT EXISTS (SELECT 1 FROM documents)", opened);
        try
        {
            return any.ExecuteScalar() is 0L;
        }
        catch (SqliteException)
        {
            return true;
        }
    }
}
