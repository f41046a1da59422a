/*
 * Opens the help popup of a code after preloading its pictures. Open keeps the loading indicator
 * up until the preload calls back, and only then opens HelpPopup, which finds its data again by
 * the code.
 */
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>The small paged help popup of a popup-help code.</summary>
public sealed class PopupHelpAssist
{
    public static PopupHelpAssist? Instance { get; private set; }

    public static void Open(short code, Action? callback)
    {
        if (!PopupHelpControl.FindCode(code))
        {
            DebugX.LogWarning("NOT Found PopupHelpData CODE : " + code);
            // Run here as well, so a caller that goes on after the help is not left waiting.
            callback?.Invoke();
            return;
        }
        Instance ??= new PopupHelpAssist();
        var parameters = new HelpPopup.Params { popupCode = code, completeCallback = callback, useBlind = true };
        PopupHelpControl.PreloadLoadPath(code, out var paths);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(paths, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<HelpPopup>(parameters, (_, _) => Close());
        });
    }

    public static void Close() => Instance = null;
}
