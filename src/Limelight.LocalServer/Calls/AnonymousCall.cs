using System.Diagnostics.CodeAnalysis;

namespace Limelight.LocalServer;

/// <summary>
/// One call's view of the server. Documents are loaded on first use and, if they changed, saved when the call succeeds.
/// A command that takes this class rather than <see cref="Call"/> gets no user id and token, and checks none.
/// </summary>
public class AnonymousCall
{
    const long NoOwner = 0;

    readonly Documents documents;

    internal AnonymousCall(GameServer server, Documents documents)
    {
        Server = server;
        this.documents = documents;
        NowMs = server.Clock.NowMs;
        Pushes = [];
    }

    private protected AnonymousCall(AnonymousCall source, List<Invoke> pushes)
    {
        Server = source.Server;
        documents = source.documents;
        NowMs = source.NowMs;
        Pushes = pushes;
    }

    public GameServer Server { get; }

    /// <summary>The server's time in Unix milliseconds. It stands still for the length of the call.</summary>
    public long NowMs { get; }

    /// <summary><see cref="NowMs"/> as a UTC+9 date-time.</summary>
    public DateTime Now => ServerClock.ToDateTime(NowMs);

    public Random Random => Server.Random;

    /// <summary>Today's rows: the same that the game has downloaded.</summary>
    public TableSet Tables => Server.Cdn.Tables;

    internal List<Invoke> Pushes { get; }

    internal Documents Documents => documents;

    /// <summary>A positive number that the server has never handed out before, for users, cards, messages and the like.</summary>
    public long NextId() => ++Shared<IdCounter>().Last;

    /// <summary>A document that belongs to no account. One that was never saved starts as <c>new T()</c>.</summary>
    public T Shared<T>(object? key = null) where T : class, new() => StateOf<T>(NoOwner, key);

    /// <summary>A document of any account. One that was never saved starts as <c>new T()</c>.</summary>
    public T StateOf<T>(long userId, object? key = null) where T : class, new() => documents.Get<T>(userId, key);

    /// <summary>The document of every account that has changed it from its start values, by rising user id.</summary>
    public List<(long UserId, T State)> Everyone<T>(object? key = null) where T : class, new() =>
        documents.GetAll<T>(key).FindAll(entry => entry.Owner != NoOwner);

    /// <summary>As <see cref="Everyone{T}"/>, for reading only: changes to what it gives are not saved.</summary>
    public List<(long UserId, T State)> EveryoneToRead<T>(object? key = null) where T : class, new() =>
        documents.PeekAll<T>(key).FindAll(entry => entry.Owner != NoOwner);

    /// <summary>Deletes every document of an account.</summary>
    public void DeleteAccount(long userId)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(userId, NoOwner);
        documents.DeleteOwner(userId);
    }

    public bool UserExists(long userId) => userId != NoOwner && StateOf<Player>(userId).objectID == userId;

    /// <summary>This call acting for another account, such as the receiver of a gift. What it pushes goes nowhere.</summary>
    public Call For(long userId) => new(this, userId, pushes: []);

    /// <summary>This call with its caller known, once their credentials have been checked.</summary>
    public Call As(long userId) => new(this, userId, Pushes);

    /// <summary>Sends an event along with the reply.</summary>
    public void Push(string name, params object?[] values) => Pushes.Add(new Invoke { method = name, paramz = values });

    /// <summary>Runs every <see cref="OnAttribute"/> hook of the event's type, and returns the event.</summary>
    public T Raise<T>(T happening) where T : notnull
    {
        Server.Conventions.Raise(this, happening);
        return happening;
    }

    /// <summary>Refuses the call with the code, undoing all it did, unless the condition holds.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition, int code)
    {
        if (!condition)
            throw new Refusal(code);
    }

    sealed class IdCounter
    {
        public long Last { get; set; } = 1000;
    }
}
