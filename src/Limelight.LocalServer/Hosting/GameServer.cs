using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;

namespace Limelight.LocalServer;

/// <summary>A running local server: the stand-in for the live service, reached by the game over HTTP on the loopback address.</summary>
public sealed partial class GameServer : IDisposable
{
    readonly Database database;
    readonly WebApplication web;
    readonly ConcurrentDictionary<Type, Lazy<object>> services = new();
    readonly ConcurrentDictionary<string, bool> missingCommands = new();
    bool isDisposed;

    GameServer(ServerOptions options)
    {
        Options = options;
        Clock = new ServerClock(options.UtcNow);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Conventions = new Conventions([typeof(GameServer).Assembly, .. options.Extensions]);
        var calls = new CallEndpoint(this, new PayloadCipher(options.PayloadKey));

        CreateOwnerOnly(options.DataDirectory);
        Cdn = new Cdn(
            options.ContentDirectory, options.DataDirectory, options.TableKey,
                () => Address!, () => DateTimeOffset.FromUnixTimeMilliseconds(Clock.NowMs));

        // The database opens beside the listener's start, which takes longer. Until the constructor returns, nobody knows the address
        // but the warm-up, which reads no data.
        var opening = Task.Run(() => new Database(Path.Combine(options.DataDirectory, "server.db"), options.UtcNow()));
        try
        {
            web = Listen(calls);
        }
        catch
        {
            Discard(opening);
            throw;
        }

        Address = web.Urls.Single();
        Manifest = new Manifest(Address, options.EncryptReplies);
        WarmUp();
        try
        {
            database = opening.GetAwaiter().GetResult();
        }
        catch
        {
            StopListening(web);
            throw;
        }
    }

    /// <summary>Raised on a server thread for every call that could be read, before any fault or command.</summary>
    public event Action<ReceivedCall>? Received;

    /// <summary>Raised on a server thread for every request of another address than the calls', with its path, before any fault.</summary>
    public event Action<string>? Fetched;

    public ServerOptions Options { get; }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>The head of the manifest's address; whatever the game appends to it is answered with <see cref="Manifest"/>.</summary>
    public string ManifestAddress => $"{Address}{Manifest.Path}";

    public Manifest Manifest { get; }

    public ServerClock Clock { get; }

    public Cdn Cdn { get; }

    public Faults Faults { get; } = new();

    /// <summary>The characters of the documents that the server's transactions have read from its file, which a call's cost follows.</summary>
    internal long DocumentsRead => database.CharsRead;

    /// <summary>What the server lost because its data was damaged at the start, in a sentence for the player; null when nothing was.</summary>
    public string? Recovery => database.Recovery;

    /// <summary>Every command, as "Class.method", that was called but does not exist.</summary>
    public IReadOnlyList<string> MissingCommands => [.. missingCommands.Keys.Order()];

    internal Conventions Conventions { get; }

    internal Random Random { get; }

    /// <summary>Starts a server and returns once it takes calls.</summary>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            server.Transact(call => call.Raise(new ServerStarted()));
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The server's one instance of <typeparamref name="T"/>, built on first use by a constructor that takes the server, and
    /// disposed with it. This is the place for what lives in memory only; static fields would be shared between servers.
    /// </summary>
    public T Service<T>() where T : class =>
        (T)services.GetOrAdd(typeof(T), type => new Lazy<object>(() => Activator.CreateInstance(type, this)!)).Value;

    /// <summary>
    /// Runs work outside a call, such as a route's or a test's, in a transaction of its own. A password that it needs stretched is
    /// stretched outside the transaction, which then runs again.
    /// </summary>
    public T Transact<T>(Func<AnonymousCall, T> work)
    {
        for (int run = 1; ; run++)
        {
            try
            {
                return TransactOnce(work);
            }
            catch (Secrets.StretchNeeded needed) when (run < MostRuns)
            {
                needed.Work();
            }
        }
    }

    /// <summary>The runs that a transaction may take to have the passwords that it needs stretched.</summary>
    internal const int MostRuns = 16;

    /// <summary>Runs work in a transaction once, and lets a <see cref="Secrets.StretchNeeded"/> out for the caller's own locks.</summary>
    internal T TransactOnce<T>(Func<AnonymousCall, T> work) => database.Transact(documents => work(new AnonymousCall(this, documents)));

    /// <inheritdoc cref="Transact{T}"/>
    public void Transact(Action<AnonymousCall> work) => Transact(call =>
    {
        work(call);
        return true;
    });

    /// <summary>Ends every access token, so that each player's next call has to renew theirs.</summary>
    public void ExpireTokens() => Transact(AccessTokens.ExpireAll);

    public void LogError(string message) => Options.LogError($"LOCAL_SERVER:{message}");

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        StopListening(web);
        foreach (var service in services.Values.Where(service => service.IsValueCreated))
            (service.Value as IDisposable)?.Dispose();
        database.Dispose();
    }

    // The listener's failure is the one to report; a database that opened as well is closed again.
    static void Discard(Task<Database> opening)
    {
        try
        {
            opening.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception)
        {
        }
    }

    // Accounts and their secrets lie in here, so nobody but the owner may look inside.
    static void CreateOwnerOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Directory.CreateDirectory(folder, OwnerOnly);
        File.SetUnixFileMode(folder, OwnerOnly);
    }

    internal void NoteReceived(ReceivedCall call) => Received?.Invoke(call);

    internal void NoteMissing(string command)
    {
        missingCommands[command] = true;
        LogError($"MISSING_COMMAND:{command}");
    }
}
