namespace Limelight.LocalServer;

/// <summary>Thrown to answer a call with a failure code. All that the call changed or pushed is undone.</summary>
public sealed class Refusal(int code) : Exception($"The call was refused with {code}.")
{
    internal Response Reply { get; } = new() { code = code };

    public int Code => Reply.code;

    /// <summary>What stays done although the call is refused, such as withdrawing what an earlier call made for this one.</summary>
    internal Action<AnonymousCall>? Afterwards { get; private set; }

    /// <summary>Runs the work in a transaction of its own once the call's changes are undone.</summary>
    public Refusal AndThen(Action<AnonymousCall> work)
    {
        Afterwards += work;
        return this;
    }
}
