using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// What the e-mail and password changes share: one form at a time, sent only once its checks pass, behind the loading indicator,
/// and one answer to the caller when the form closes, however it closed.
/// </summary>
public abstract class CredentialChangeAssist<TSelf> where TSelf : CredentialChangeAssist<TSelf>, new()
{
    public delegate void CompleteCallback(bool isOk);

    public static TSelf? Instance { get; private set; }

    CompleteCallback? completeCallback;

    /// <summary>Whether the form as it stands passes its checks.</summary>
    protected bool isValid;

    public static void Open(CompleteCallback? callback) => (Instance ??= new TSelf()).Start(callback);

    void Start(CompleteCallback? callback)
    {
        (completeCallback, isValid) = (callback, false);
        OpenForm((_, result) =>
        {
            completeCallback?.Invoke(result.isOk);
            (completeCallback, Instance) = (null, null);
        });
    }

    /// <summary>Opens the form; <paramref name="closed"/> hears of its closing.</summary>
    protected abstract void OpenForm(Popup.OnResultCallback closed);

    /// <summary>Sends the form's values; the answer is the server's code.</summary>
    protected abstract void Send(InputPopup popup, Action<int> answered);

    /// <summary>Says what the server answered, and closes the form or shows it again.</summary>
    protected abstract void Answer(InputPopup popup, int code);

    /// <summary>The form's confirmation: a form that fails its checks stays open as it is.</summary>
    protected bool TryChange(InputPopup popup)
    {
        if (!isValid)
            return true;
        popup.Hide();
        LoadingIndicator.Active();
        Send(popup, code =>
        {
            LoadingIndicator.Complete();
            Answer(popup, code);
        });
        return false;
    }

    protected static string Text(int code) => LocaleControl.GetString(code);
}
