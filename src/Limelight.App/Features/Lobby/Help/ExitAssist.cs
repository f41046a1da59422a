/*
 * Chooses between two forms of the quit question and leads both to the same answer handler. Start
 * looks up a banner for the current language: without one it opens a plain question at once, with
 * one it preloads the texture and only then opens the popup that shows it. A tap on the banner
 * opens a configured link after a short delay and leaves the quit question unanswered.
 */
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>The question whether to quit, which Back asks on the title and in the lobby; OK quits, anything else stays.</summary>
public sealed class ExitAssist
{
    public const short EXIT_BANNER_IMAGE_KR = 908, EXIT_BANNER_IMAGE_US = 909;
    const float LinkDelay = 0.5f;

    /// <summary>
    /// Set only on the banner road, so the plain question never appears through ExitPopupView. The
    /// instance is reused by later openings, hence the IsAlive check there instead of a reset on
    /// closing.
    /// </summary>
    Popup? exitPopup;

    /// <summary>The quit popup with the banner, while it is open.</summary>
    public Popup? ExitPopupView => exitPopup.IsAlive() ? exitPopup : null;

    public static ExitAssist? Instance { get; private set; }

    /// <summary>The callback is not called: quitting ends everything, and staying needs no answer.</summary>
    public static void Open(Action? callback) => (Instance ??= new ExitAssist()).Start();

    void Start()
    {
        var parameters = new ExitPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.EXIT_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.EXIT_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.EXIT_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.EXIT_POP_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.EXIT_POP_BTN2),
            backBtnIsOk = false,
        };
        var banner = ExtraResourceControl.Find(LocaleControl.LanguageCode == Language.koKR ? EXIT_BANNER_IMAGE_KR : EXIT_BANNER_IMAGE_US);
        if (banner is null)
        {
            ViewControl.OpenPopup<QuestionPopup>(parameters, (_, result) => QuitWhen(result.isOk));
            return;
        }
        parameters.imagePath = banner.DownloadPath;
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(parameters.imagePath, () =>
        {
            LoadingIndicator.Complete();
            exitPopup = ViewControl.OpenPopup<ExitPopup>(parameters, (_, result) => QuitWhen(result.isOk), popup =>
            {
                popup.BindEvent(ExitPopup.EVENT.Image, OnBanner);
                if (VoiceControl.IsVoiceUse(VoiceControl.VoiceType.Game_Exit))
                    VoiceControl.PlayVoice(VoiceControl.VoiceType.Game_Exit);
            });
        });
    }

    static void QuitWhen(bool isOk)
    {
        if (isOk)
            SystemControl.Quit();
    }

    void OnBanner()
    {
        // An empty address ends the tap here, before the loading indicator is raised, so there is
        // nothing to take down again.
        var address = KeyVault.OnManifestHost(ConfigControl.GetSafe("", GameConfig.LIMELIGHT_TWITTER));
        if (address.Length == 0)
            return;
        LoadingIndicator.Active();
        Wait.Active(LinkDelay, true, _ =>
        {
            LoadingIndicator.Complete();
            // The popup goes in as a function, so it is looked up when that function runs; one
            // closed during the delay then reads as null.
            UriExecuteControl.OpenUrlSafe(address, true, 0, null, UriExecuteControl.HideWhileNoticeOpen(() => ExitPopupView));
        });
    }
}
