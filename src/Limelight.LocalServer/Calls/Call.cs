namespace Limelight.LocalServer;

/// <summary>A call of a signed-in player. A command that takes it has had the call's user id and access token checked.</summary>
public sealed class Call : AnonymousCall
{
    internal Call(AnonymousCall source, long userId, List<Invoke> pushes)
        : base(source, pushes)
    {
        UserId = userId;
    }

    public long UserId { get; }

    /// <summary>The player's name, settings and currencies, stored in the very form in which the game receives them.</summary>
    public Player Player => State<Player>();

    /// <summary>A document of this player. A key, such as a week or a song code, tells several of one type apart.</summary>
    public T State<T>(object? key = null) where T : class, new() => StateOf<T>(UserId, key);
}
