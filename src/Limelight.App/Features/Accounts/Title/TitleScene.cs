/*
 * Drives the title screen as a chain of states: a SetState... method records its state, does that
 * state's work, then calls the next one directly, from a popup or event callback, or from a state
 * task. OnOpen starts the chain at the network check, which leads through language or intro, terms
 * and the tutorial offer to loading; the main state then waits for the NewGame event, and the last
 * state opens the lobby. The states share the view, which exists only between OnOpen and OnClose,
 * and the isRetry flag, which steers repeated network checks. A state may be entered more than
 * once, so event handlers are bound only when they are not already there.
 */
using Limelight.Features.Stage;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

/// <summary>
/// The road from a cold start to the lobby: the network check, the language of a first run, the intro, the terms, the offer of the
/// tutorial, the downloads, the sign-in queue and the sign-in itself, then the lobby.
/// </summary>
public sealed partial class TitleScene : Scene
{
    /// <summary>
    /// The base scene's State is compared as an int with a cast member, as in OnBack. The numbers
    /// have gaps and do not give the running order, so follow the method calls to see what comes
    /// next.
    /// </summary>
    public enum STATE
    {
        NetworkStatusCheck = 0,
        SelectLanguage = 1,
        Intro = 2,
        TermsAndPolicy = 3,
        Tutorial = 4,
        Loading = 5,
        SDKInitialize = 6,
        LoadingDone = 7,
        Main = 8,
        SelectLogin = 10,
        GuestLogin = 11,
        MembershipLogin = 12,
        GoogleLogin = 13,
        CorvanAccountLogin = 14,
        LoginSNS = 15,
        LoginAuto = 16,
        NextScene = 18,
        ResourceDownload = 19,
    }

    const float TitleMusicVolume = 0.7f;
    const float RetryWaitSeconds = 1;
    const float WebPageDelay = 1;
    const int WifiNetworkType = 1;

    TitleView? sceneView;
    string? versionString;
    AssetControl.STATE loadingState;
    /// <summary>
    /// isRetry is true only for a check that follows an undecided server state; it sends a second
    /// failure to the popup instead of waiting again.
    /// </summary>
    bool isRetry, isOpenTryDownloadPopup;

    /// <summary>
    /// Valid only while the scene is open. Code that can run outside that time has to test
    /// sceneView itself, as OnBack does.
    /// </summary>
    TitleView View => sceneView!;

    protected override void OnOpen()
    {
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, loop: true, volume: TitleMusicVolume);
        SleepTimeoutWrapper.SetNeverSleep();
        // Has to come before ShowLoadingTexts, which writes through View. The network check stays
        // last because, with a valid connection, it can run straight on into the intro within this
        // same call.
        sceneView = SceneViewComponent as TitleView;
        BackgroundImage.Instance?.ShowBackgroundImage();
        ShowLoadingTexts();
        ADControl.CreateOfferwallPlacement();
        SetStateNetworkStatusCheck();
    }

    // A new player's language is taken from the system only after the scene has opened, so the texts are set again then.
    void ShowLoadingTexts()
    {
        View.DownloadWaitText.Text = LocaleControl.GetString(LocaleCodes.FIRST_DOWNLOAD_PLEASE_WAIT);
        View.DownloadText.Text = LocaleControl.GetString(LocaleCodes.FIRST_DOWNLOAD_MSG);
        View.UpdatingText.Text = LocaleControl.GetString(LocaleCodes.UPDATING_MSG);
        View.LoadingText.Text = LocaleControl.GetString(LocaleCodes.LOADING_MSG);
        View.LoadingAssetText.Text = LocaleControl.GetString(LocaleCodes.FIRST_DOWNLOAD_PLEASE_WAIT);
    }

    protected override void OnClose()
    {
        SequentialLoginAssist.Close();
        BackgroundImage.Instance?.HideBackgroundImage();
        sceneView = null;
        SceneControl.IsUpdateGC = true;
    }

    protected override void OnBack()
    {
        // The exit popup opens only while the view waits for a touch, and then only in the main
        // state or after a refused download. A null view makes the comparison false, so nothing
        // happens.
        if (sceneView?.IsTouchToStart == true && (State == (int)STATE.Main || AssetControl.State == AssetControl.STATE.RejectDownload))
            ViewControl.OpenExitPopup();
    }

    public void SetStateNetworkStatusCheck()
    {
        SetState(STATE.NetworkStatusCheck);
        if (NetworkControl.IsValid)
        {
            versionString = VersionControl.VersionStringDistribution;
            // Only a player with an existing account and an available login keeps the current
            // language; anyone else passes through SelectLanguage, which overwrites it.
            if (LoginControl.Instance.IsAccountExists && LoginControl.Instance.IsLoginAvailable)
                SetStateIntro();
            else
                SetStateSelectLanguage();
        }
        else if (NetworkStatusCheck.CheckStatus() && !isRetry)
        {
            ShowServerState();
        }
        else
        {
            // Reached with no network, or when the retry also failed. OK reopens the network and
            // clears isRetry, so the next check may look at the server state again; any other
            // answer quits.
            ViewControl.OpenNetworkNotConnectedPopup((_, result) =>
            {
                if (!result.isOk)
                {
                    Runtime.Quit();
                    return;
                }
                NetworkControl.Open();
                WaitAndCheckAgain(retry: false);
            });
        }
    }

    /// <summary>The network start has ended without a usable server, or has not ended yet.</summary>
    void ShowServerState()
    {
        switch (NetworkControl.ServerState)
        {
            case NetworkControl.SERVER_STATE.Unknwon:
                SystemControl.Reset();
                break;
            // The guarded case must stay above the plain Maintenance case: with a notice address
            // the page opens, and with an empty one the popup below is used.
            case NetworkControl.SERVER_STATE.Maintenance when NetworkControl.MaintenanceUrl.Length > 0:
                NetworkControl.OpenMaintenanceNoticeURL();
                break;
            case NetworkControl.SERVER_STATE.Maintenance:
                ViewControl.OpenServerMainternancePopup((_, _) => SystemControl.Reset());
                break;
            case NetworkControl.SERVER_STATE.TimeOut or NetworkControl.SERVER_STATE.Error:
                ViewControl.OpenNetworkIrreducibleFailedPopup(NetworkControl.ServerStateErrCode, (_, _) => SystemControl.Reset());
                break;
            case NetworkControl.SERVER_STATE.Updated:
                ViewControl.OpenClientUpdatedPopup();
                break;
            case NetworkControl.SERVER_STATE.Failed:
                ViewControl.OpenHttpIrreducibleErrorPopup(NetworkControl.ServerStateErrHttpStatus, (_, _) => SystemControl.Reset());
                break;
            // No final result yet, so wait and look once more. For example, a first undecided
            // check waits RetryWaitSeconds and sets isRetry; if the second is still not valid, the
            // popup opens.
            default:
                WaitAndCheckAgain(retry: true);
                break;
        }
    }

    void WaitAndCheckAgain(bool retry)
    {
        LoadingIndicator.Active();
        Wait.Active(RetryWaitSeconds, isUsingLock: true, _ =>
        {
            isRetry = retry;
            LoadingIndicator.Complete();
            SetStateNetworkStatusCheck();
        });
    }

    public void SetStateSelectLanguage()
    {
        SetState(STATE.SelectLanguage);
        // Nobody is asked: the device language is converted and stored. This must precede
        // ShowLoadingTexts, which looks its strings up at the moment of the call.
        LocaleControl.LanguageCode = LanguageConvert.ConvertLanguage(Device.Language);
        ShowLoadingTexts();
        SetStateIntro();
    }

    public void SetStateIntro()
    {
        SetState(STATE.Intro);
        // A logged-in account with ResetCard set goes directly to the guest login, passing over
        // intro, terms and tutorial.
        if (LoginControl.Instance.IsLogined && LoginControl.Instance.ResetCard)
        {
            SetStateGuestLogin();
            return;
        }

        // Math.Max keeps the upper bound at 1 when there are no emblems, so the random range is
        // not empty.
        View.ShowIntro(EmblemsFrom(Rng.Range(0, Math.Max(1, EmblemInfo.OrderList.Count))));
        AddStateTask(() =>
        {
            if (View.IsIntroAnimCompleted)
                SetStateTermsAndPolicy();
        });
    }

    /// <summary>Every emblem once, beginning at <paramref name="start"/>.</summary>
    static List<WWWFile.DownloadPath> EmblemsFrom(int start)
    {
        var emblems = EmblemInfo.OrderList;
        // The modulo wraps round the end: with 4 emblems and start 3 the order is 3, 0, 1, 2. An
        // empty list yields an empty result, since the division is then not reached.
        return [.. emblems.Select((_, i) => emblems[(start + i) % emblems.Count].DownloadPath)];
    }

    public void SetStateTermsAndPolicy()
    {
        SetState(STATE.TermsAndPolicy);
        if (NetworkControl.IsTermsAndPolicy)
        {
            SetStateTutorial();
            return;
        }

        View.ShowTerms();
        // All the terms events are bound together, so finding one shows that all are bound.
        // Without this test, a second entry would bind them again.
        if (View.FindEvent(TitleView.EVENT.CheckTerms) is not null)
            return;
        TitleView.EVENT[] events =
        [
            TitleView.EVENT.LinkPolicy, TitleView.EVENT.CheckPolicy, TitleView.EVENT.UncheckPolicy, TitleView.EVENT.LinkTerms,
            TitleView.EVENT.CheckTerms, TitleView.EVENT.UncheckTerms, TitleView.EVENT.AgreeTerms,
        ];
        foreach (var key in events)
            View.BindEvent(key, (id, argument) => OnTermsEvent((TitleView.EVENT)id, argument));
    }

    void OnTermsEvent(TitleView.EVENT key, object? argument)
    {
        // The sound plays for every event. The check and uncheck events have no case below, so for
        // them it is the only effect here.
        SoundFx.Play(AssetControl.SOUND_SELECT);
        switch (key)
        {
            case TitleView.EVENT.LinkPolicy:
                ViewControl.OpenWebBrowser(KeyVault.ETCInfo.GetPrivacyUrl(), WebPageDelay, useIndicator: true);
                break;
            case TitleView.EVENT.LinkTerms:
                ViewControl.OpenWebBrowser(KeyVault.ETCInfo.GetTosUrl(), WebPageDelay, useIndicator: true);
                break;
            // The argument carries the consent: only a boxed true moves on, while false or null
            // falls to the next case and its popup. The stored flag lets later entries skip the
            // terms.
            case TitleView.EVENT.AgreeTerms when argument is true:
                View.HideTerms();
                NetworkControl.IsTermsAndPolicy = true;
                SetStateTutorial();
                break;
            case TitleView.EVENT.AgreeTerms:
                ViewControl.OpenNeedPolicyCheckAgreePopup(null);
                break;
        }
    }

    public void SetStateTutorial()
    {
        SetState(STATE.Tutorial);
        if (Fade.IsActive)
            Fade.In(Color.Black, 0.01f);
        if (!NetworkStatusCheck.CheckStatus())
        {
            // OK enters this same state again, so the connection is retested until it works or the
            // player quits.
            ViewControl.OpenNetworkNotConnectedPopup((_, result) =>
            {
                if (result.isOk)
                    SetStateTutorial();
                else
                    Runtime.Quit();
            });
            return;
        }
        if (TutorialControl.InGameTutorialDone)
        {
            SetStateLoading();
            return;
        }

        var offer = ViewControl.MakeParams(0, LocaleCodes.TUTORIAL_SKIP_TITLE, LocaleCodes.TUTORIAL_SKIP_DESC_1,
            LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_MSG, LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        offer.foremost = true;
        // There are three outcomes. Accepted and started: loading is not entered from here.
        // Accepted but not started: loading begins and the done flag stays unset, so the offer can
        // return. Declined: the flag is set, the choice is tracked, and loading begins.
        ViewControl.OpenNoticePopup(offer, isOk =>
        {
            if (isOk && TutorialControl.PlayInGameTutorial())
                return;
            if (!isOk)
            {
                TutorialControl.InGameTutorialDone = true;
                TrackingControl.TrackEventTutorial("0");
            }
            SetStateLoading();
        });
    }

    public void SetStateMain()
    {
        SetState(STATE.Main);
        View.ShowMain();
        // When the intro is not already showing, the emblems run in list order from the first, not
        // from a random start.
        if (!View.IsShowTitleIntro)
            View.ShowIntro(EmblemsFrom(0));
        if (View.IsShowVersion)
            View.ShowVersion(versionString);
        if (View.FindEvent(TitleView.EVENT.NewGame) is not null)
            return;
        View.BindEvent(TitleView.EVENT.NewGame, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // Login starts only once the resources are complete; until then the same tap starts
            // the download instead.
            if (AssetControl.IsResourceDownloadComplete)
                SetStateSelectLogin(TitleLoginPopup.LOGIN_INDEX.Guest);
            else
                SetResourceDownload();
        });
    }

    public void SetStateNextScene()
    {
        SetState(STATE.NextScene);
        // Tested before anything is prepared for the lobby, so a pending ResetCard leads back to
        // the guest login.
        if (LoginControl.Instance.ResetCard)
        {
            SetStateGuestLogin();
            return;
        }

        ViewControl.IsEscapeTitle = true;
        if (!LoginControl.Instance.IsCorvanAccount)
            CorvanAccountControl.IsViewJoinEvent = true;
        LoadingIndicator.Active();
        // The lobby view type is copied before the scene is opened, so it is already set when the
        // lobby starts.
        GameControl.MyLobbyViewType = GameControl.MyLobbyTypeState;
        SetStateOpenScene(SCENE_TYPE.Lobby);
    }
}
