/*
 * Starts the server on a temporary folder, changes state in transactions, disposes the server,
 * damages or swaps its files, and starts it again on the same folder to see what survived. Damage
 * spoils a file in a named way, and Start opens a server with fixed options, so two calls within
 * one test act as a restart. Each test must dispose one server before it touches the files or
 * starts the next. A further test checks file permissions, and the last compares two ways of
 * reading every user's state within a transaction.
 */
namespace Limelight.LocalServer.Tests;

/// <summary>
/// The database file against bit rot: whatever happened to it, the server starts with the last good state and says so. And what a
/// transaction reads of it: its own changes, saved only where they were made on what it keeps.
/// </summary>
public sealed class StorageTests : IDisposable
{
    const string Key = "fixture-key-of-32-characters-abc";

    readonly string folder = Directory.CreateTempSubdirectory("limelight-storage-").FullName;

    string DatabasePath => Path.Combine(folder, "server.db");

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case has its own folder and
    /// removes it here. The servers are locals under using, so they are closed before this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Besides bit rot, a sound SQLite file that is not the server's: its table of another shape, or another program's tables.
    public static TheoryData<string> Damages => ["truncated", "garbled", "emptied", "reshaped", "foreign"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_database_is_put_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        using (var first = Start())
            first.Transact(call => call.Shared<Savings>().Coins = 42);
        // The using above has closed the first server, so the damage falls on a file at rest and
        // not on one being written.
        Damage(DatabasePath, damage);

        using var second = Start();

        // A fresh state would read 0, so 42 can only come from the copy, which must already hold
        // the last transaction.
        Assert.Equal(42, second.Transact(call => call.Shared<Savings>().Coins));
        Assert.Contains("restored from the copy", second.Recovery);
        Assert.Single(Directory.GetFiles(folder, "server.db.damaged-*"));
    }

    [Fact]
    public void With_no_good_copy_left_the_server_starts_afresh_and_says_so()
    {
        using (var first = Start())
            first.Transact(call => call.Shared<Savings>().Coins = 42);
        Damage(DatabasePath, "garbled");
        // With the copy garbled too, neither file can give back the 42.
        Damage(DatabasePath + ".backup", "garbled");

        using var second = Start();

        Assert.Equal(0, second.Transact(call => call.Shared<Savings>().Coins));
        Assert.Contains("starts afresh", second.Recovery);
    }

    [Fact]
    public void A_sound_database_is_left_as_it_is_and_its_copy_follows_it()
    {
        using (var first = Start())
        {
            Assert.Null(first.Recovery);
            first.Transact(call => call.Shared<Savings>().Coins = 7);
        }
        using (var second = Start())
        {
            Assert.Null(second.Recovery);
            second.Transact(call => call.Shared<Savings>().Coins = 9);
        }
        // Putting the copy in the database's place makes the next start read it. The value 9, not
        // 7, shows that the copy took in the second run's change as well.
        File.Delete(DatabasePath);
        File.Move(DatabasePath + ".backup", DatabasePath);

        using var fromCopy = Start();
        Assert.Equal(9, fromCopy.Transact(call => call.Shared<Savings>().Coins));
    }

    [Fact]
    public void Nobody_but_the_owner_can_read_the_server_s_files()
    {
        // .NET supports Unix file modes on no Windows system, and reading them there throws.
        if (OperatingSystem.IsWindows())
            return;
        using (var server = Start())
            server.Transact(call => call.Shared<Savings>().Coins = 1);

        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        Assert.Equal(0, (int)(File.GetUnixFileMode(folder) & Others));
        Assert.Equal(0, (int)(File.GetUnixFileMode(DatabasePath) & Others));
        Assert.Equal(0, (int)(File.GetUnixFileMode(DatabasePath + ".backup") & Others));
    }

    [Fact]
    public void A_read_of_everyone_sees_the_transaction_s_own_changes_and_keeps_none_of_its_own()
    {
        using var server = Start();
        server.Transact(call => (call.StateOf<Savings>(1).Coins, call.StateOf<Savings>(2).Coins) = (1, 2));

        // Users 1 and 2 hold 1 and 2 coins from the transaction before. This one sets user 2 to 20
        // and creates user 3 with 3, so the read gives 1, 20, 3. Of the later writes, 100 to user
        // 1 is dropped and 200 to user 2 stays.
        var (read, kept) = server.Transact(call =>
        {
            call.StateOf<Savings>(2).Coins = 20;
            call.StateOf<Savings>(3).Coins = 3;
            var everyone = call.EveryoneToRead<Savings>();
            var seen = everyone.Select(entry => (entry.UserId, entry.State.Coins)).ToList();
            // The first was only read; the second is the transaction's own, which it saves as it stands.
            everyone[0].State.Coins = 100;
            everyone[1].State.Coins = 200;
            return (seen, call.Everyone<Savings>().Select(entry => entry.State.Coins).ToList());
        });

        Assert.Equal([(1L, 1), (2L, 20), (3L, 3)], read);
        Assert.Equal([1, 200, 3], kept);
        // A new transaction sees the same numbers, so they were saved and not merely held by the
        // one before.
        Assert.Equal([1, 200, 3], server.Transact(call => call.Everyone<Savings>().Select(entry => entry.State.Coins).ToList()));
    }

    static void Damage(string file, string damage)
    {
        if (damage is "reshaped" or "foreign")
        {
            File.Delete(file);
            // Without pooling, disposing the connection closes the file; a pooled one could still
            // hold it open when the server starts.
            using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
            other.Open();
            using var create = new Microsoft.Data.Sqlite.SqliteCommand(damage == "reshaped"
                ? "CREATE TABLE documents (kind TEXT, key TEXT, owner INTEGER, body TEXT); INSERT INTO documents VALUES ('a', 'b', 0, '{}');"
                : "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('a', 1);", other);
            create.ExecuteNonQuery();
            return;
        }
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            case "garbled":
                // Every seventh byte from the first is changed, so the file's header is hit as
                // well as its pages, while its length stays the same.
                for (int at = 0; at < bytes.Length; at += 7)
                    bytes[at] ^= 0x5A;
                File.WriteAllBytes(file, bytes);
                break;
            default:
                File.WriteAllBytes(file, []);
                break;
        }
    }

    /// <summary>
    /// The log callback throws, so an error that the server logs raises an exception where it is
    /// logged instead of passing silently.
    /// </summary>
    GameServer Start() => GameServer.Start(new ServerOptions
    {
        DataDirectory = folder,
        PayloadKey = Key,
        TableKey = Key,
        EncryptReplies = false,
        LogError = message => throw new InvalidOperationException(message),
    });

    sealed class Savings
    {
        public int Coins { get; set; }
    }
}
