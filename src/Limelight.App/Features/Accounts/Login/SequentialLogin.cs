namespace Limelight.Features.Accounts;

/// <summary>
/// A ticket of the login queue. Only the first ticket of a run carries the queue's wait; later ones let the player in at once.
/// </summary>
public sealed class SequentialLogin
{
    readonly SequentialLoginEntity? raw;

    public SequentialLogin(SequentialLoginEntity? entity) =>
        raw = LoginControl.Instance.SequentialLoginData is null ? entity : new SequentialLoginEntity();

    public ulong Id => raw?.id ?? 0;
    public double WaitMilliseconds => raw?.wait_milliseconds ?? 0;

    // In single precision, as the queue's limits are compared.
    public double WaitSeconds => raw is null ? 0 : (float)raw.wait_milliseconds * 0.001f;

    public long Count => raw?.count ?? 0;
}
