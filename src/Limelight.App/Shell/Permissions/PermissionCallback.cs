/*
 * Passes a permission's name to the listeners for the answer that came, as when
 * PermissionsManager.RequestPermission picks the method by its Answer.
 */
namespace Limelight.Shell;

/// <summary>Listeners for the three answers to a request. Each is told the permission's name.</summary>
public class PermissionCallback(Action<string>? granted = null, Action<string>? denied = null, Action<string>? deniedAndDontAskAgain = null)
{
    public event Action<string>? OnPermissionGrantedAction = granted;
    public event Action<string>? OnPermissionDeniedAction = denied;
    public event Action<string>? OnPermissionDeniedAndDontAskAgainAction = deniedAndDontAskAgain;

    public virtual void OnPermissionGranted(string name) => OnPermissionGrantedAction?.Invoke(name);

    public virtual void OnPermissionDenied(string name) => OnPermissionDeniedAction?.Invoke(name);

    /// <summary>
    /// The listeners for a plain refusal stand in only where none is set for the final one; with
    /// both set, they are not called.
    /// </summary>
    public virtual void OnPermissionDeniedAndDontAskAgain(string name) =>
        (OnPermissionDeniedAndDontAskAgainAction ?? OnPermissionDeniedAction)?.Invoke(name);
}
