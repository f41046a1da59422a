/*
 * Takes the login chain from loading player state straight to its final step with an OK code.
 */
namespace Limelight.Features.Accounts;

public sealed partial class LoginControl
{
    public ulong SequentialLoginID => 0;

    public void SequentialLoginCancel() { }

    void LoadPlayerState(LoginCallback? callback) => LoginStepFinal(ResponseCode.OK, callback);
}
