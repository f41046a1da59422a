/*
 * Leads from the end of the queue to a signed-in player. ExcuteLogin first clears up or resumes
 * what the last run left unfinished, then tries the saved account. Otherwise the player chooses a
 * road; a provider's road signs in, asks the server whether a player exists, creates one if not,
 * and ends in SetStateLoginSNS. If the resource packs are missing by then, backupIndex,
 * backupResult and isNewSNSAccount hold the finished sign-in through the download. The Connecting
 * steps in LoginControl record work under way, so that the next start can undo or resume it.
 */
using System.Collections;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using LOGIN_INDEX = Limelight.Features.Accounts.TitleLoginPopup.LOGIN_INDEX;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

// The sign-in roads: the hand-off after the queue, the choice of a road, and each road to a signed-in player.
public sealed partial class TitleScene
{
    const float ChoiceAgainDelay = 0.3f;
    /// <summary>
    /// The values of the Connecting steps. Creating (1) is undone at the next start by
    /// UndoInterruptedCreations, pending sign-in (2) is resumed by ResumeSignIn, and 0 leaves
    /// nothing to do.
    /// </summary>
    const int SignInPending = 2, CreatingPending = 1, NothingPending = 0;

    /// <summary>
    /// The road of a sign-in held while the packs download; None when nothing is held. It is set
    /// together with backupResult, and SetStateLoginSNS clears both once the packs are complete.
    /// </summary>
    internal LOGIN_INDEX backupIndex = LOGIN_INDEX.None;
    SNSLoginResult? backupResult;
    bool isNewSNSAccount;

    static LoginControl Login => LoginControl.Instance;

    /// <summary>
    /// The order matters little to the steps themselves, since one call looks for 1 and the other
    /// for 2, but leftovers are cleared before any new sign-in starts. When ResumeSignIn returns
    /// true, its callback carries on, and the saved account must not be tried beside it.
    /// </summary>
    public void ExcuteLogin()
    {
        UndoInterruptedCreations();
        if (!ResumeSignIn())
            ContinueWithSavedAccount();
    }

    /// <summary>
    /// Without a saved account, or when login is not available, the main view opens. A player who
    /// is already logged in goes straight on, and any other saved account is logged in
    /// automatically.
    /// </summary>
    void ContinueWithSavedAccount()
    {
        if (!Login.IsAccountExists || !Login.IsLoginAvailable)
            SetStateMain();
        else if (Login.IsLogined)
            SetStateNextScene();
        else
            SetStateLoginAuto();
    }

    /// <summary>A new player was being made for one of these when the game last stopped: that is undone.</summary>
    void UndoInterruptedCreations()
    {
        // Google has to be signed in silently before it can be signed out. The step is cleared
        // without waiting for that answer, so a failed silent sign-in is not repeated at the next
        // start.
        if (Login.ConnectingGoogleStep == CreatingPending)
        {
            GoogleSignInControl.Instance.OnSignInSilently(result =>
            {
                if (result.IsSuccess)
                    GoogleSignInControl.Instance.OnSignOut();
            });
            Login.ConnectingGoogleStep = NothingPending;
        }
        if (Login.ConnectingFacebookStep == CreatingPending)
        {
            if (FacebookControl.Instance.IsSignIn)
                FacebookControl.Instance.OnSignOut();
            Login.ConnectingFacebookStep = NothingPending;
        }
        if (Login.ConnectingAppleStep == CreatingPending)
        {
            if (AppleLoginControl.IsLogined)
                AppleLoginControl.IsOpened = false;
            Login.ConnectingAppleStep = NothingPending;
        }
        // The own account has no session to close here; deleting its stored data is what undoes
        // it.
        if (Login.ConnectingCorvanAccountStep == CreatingPending)
        {
            CorvanAccountControl.DeleteCorvanAccountData();
            Login.ConnectingCorvanAccountStep = NothingPending;
        }
    }

    /// <summary>A sign-in was under way, or was asked for by the settings.</summary>
    bool ResumeSignIn()
    {
        // The first pending platform wins, in the order Google, Facebook, Apple, own account. Only
        // one is resumed in a run; another pending one keeps its step for a later start.
        if (Login.ConnectingGoogleStep == SignInPending)
        {
            GoogleSignInControl.Instance.OnSignInSilently(result => Resumed(SNSPlatformType.GOOGLE, result,
                GoogleSignInControl.Instance.OnSignOut));
        }
        else if (Login.ConnectingFacebookStep == SignInPending)
        {
            FacebookControl.Instance.OnSignIn(result => Resumed(SNSPlatformType.FACEBOOK, result, () => { }), false);
        }
        else if (Login.ConnectingAppleStep == SignInPending)
        {
            AppleLoginControl.Open(false, result =>
            {
                // An iOS that is too old gets its own notice first. Resumed still runs after it,
                // because it is Resumed that clears the step and leads on to the main view.
                if (!result.IsSuccess && result.appleResult?.error == AppleLoginControl.APPLESIGNIN_NEED_IOS13)
                {
                    ViewControl.OpenLocalePopup(PopupCodes.APPLE_SIGN_IN_NEED_IOS13,
                        _ => Resumed(SNSPlatformType.APPLE, result, () => { }));
                    return;
                }
                Resumed(SNSPlatformType.APPLE, result, () => { });
            });
        }
        else if (Login.ConnectingCorvanAccountStep == SignInPending)
        {
            Login.SignInWithSavedToken(result => Resumed(SNSPlatformType.CORVAN_ACCOUNT, result,
                CorvanAccountControl.DeleteCorvanAccountData));
        }
        else
        {
            // Nothing was pending, so the caller goes on with the saved account.
            return false;
        }
        return true;
    }

    /// <summary>
    /// A failed resumed sign-in is not tried again at the next start, or it would stand before the saved account for ever, and a
    /// player made afterwards would never be signed in again; and every answer to its notice leads on, so that the title is not left
    /// stuck under it.
    /// </summary>
    void Resumed(SNSPlatformType platform, SNSLoginResult result, Action onOk)
    {
        // A resumed sign-in counts as new, so OnSignedInWith shows the rewards and then opens the
        // next scene.
        if (result.IsSuccess)
        {
            SetStateLoginSNS(platform, result, isNew: true);
            return;
        }
        ViewControl.OpenLocalePopup(PopupCodes.ACCOUNT_CONNECT_FAIL, isOk =>
        {
            // Only OK undoes the provider's sign-in; clearing the step and going to the main view
            // follow either answer.
            if (isOk)
                onOk();
            SetLinkStep(platform, NothingPending);
            SetStateMain();
        });
    }

    /// <summary>
    /// Opens the choice of roads with toggleIndex passed along as the road to offer. While a
    /// sign-in is held, the choice is skipped and the held road entered again; toggleIndex then
    /// plays no part.
    /// </summary>
    public void SetStateSelectLogin(LOGIN_INDEX toggleIndex)
    {
        SetState(STATE.SelectLogin);
        // The road entered here finds backupIndex set and finishes the held sign-in without asking
        // the provider again. None matches no case and falls through to the choice.
        switch (backupIndex)
        {
            case LOGIN_INDEX.Membership:
                SetStateMembershipLogin();
                return;
            case LOGIN_INDEX.Google:
                SetStateGoogleLogin();
                return;
            case LOGIN_INDEX.Facebook:
                SetStateFacebookLogin();
                return;
            case LOGIN_INDEX.Apple:
                SetStateAppleLogin();
                return;
            case LOGIN_INDEX.CorvanAccount:
                SetStateCorvanAccountLogin(null);
                return;
        }

        TitleLoginAssist.Open(result =>
        {
            switch (result.selectedToggleIndex)
            {
                case LOGIN_INDEX.Membership:
                    SetStateMembershipLogin();
                    break;
                case LOGIN_INDEX.Google:
                    SetStateGoogleLogin();
                    break;
                case LOGIN_INDEX.Guest:
                    SetStateGuestLogin();
                    break;
                case LOGIN_INDEX.Facebook:
                    SetStateFacebookLogin();
                    break;
                case LOGIN_INDEX.Apple:
                    SetStateAppleLogin();
                    break;
                // The condition decides between this case and the next: with the service switched
                // off, the same choice shows a toast and comes back to the selection.
                case LOGIN_INDEX.CorvanAccount when CorvanAccountControl.IsEnableCorvanAccount:
                    SetStateCorvanAccountLogin(null);
                    break;
                case LOGIN_INDEX.CorvanAccount:
                    NotYetAvailable(LOGIN_INDEX.CorvanAccount);
                    break;
            }
        }, toggleIndex);
    }

    void NotYetAvailable(LOGIN_INDEX road)
    {
        Toast.Active(LocaleControl.GetString(LocaleCodes.PREPARE_SERVICE));
        SetStateSelectLogin(road);
    }

    /// <summary>A road needs the network: without it the player may try again or choose another road.</summary>
    bool IsConnected(Action retry, LOGIN_INDEX road)
    {
        // On false the popup has taken over and will call either retry or the choice, so the
        // caller has to return at once and start nothing of its own.
        if (NetworkStatusCheck.CheckStatus())
            return true;
        ViewControl.OpenNetworkNotConnectedPopup((_, result) =>
        {
            if (result.isOk)
                retry();
            else
                SetStateSelectLogin(road);
        });
        return false;
    }

    public void SetStateGuestLogin()
    {
        SetState(STATE.GuestLogin);
        if (!IsConnected(SetStateGuestLogin, LOGIN_INDEX.Guest))
            return;
        // Creation alone does not sign the guest in: on success the automatic login follows, using
        // the account just made. A cancelled creation goes back to the main view.
        CreateUserAssist.Open(isOk =>
        {
            if (!isOk)
            {
                SetStateMain();
                return;
            }
            View.HideMain();
            SetStateLoginAuto();
        }, AuthProvider.GUEST, SNSPlatformType.NONE, null);
    }

    /// <summary>
    /// A chain of four steps: the notice, the check that the service is on, the member's login, and
    /// the conversion to an own account. A refusal or failure at any of them returns to the choice
    /// with membership selected.
    /// </summary>
    public void SetStateMembershipLogin()
    {
        SetState(STATE.MembershipLogin);
        if (!IsConnected(SetStateMembershipLogin, LOGIN_INDEX.Membership))
            return;
        ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_REGULAR_MEMBER_NOTICE, isOk =>
        {
            if (!isOk)
                SetStateSelectLogin(LOGIN_INDEX.Membership);
            else if (!CorvanAccountControl.IsEnableCorvanAccount)
                NotYetAvailable(LOGIN_INDEX.Membership);
            else
                LoginAssist.OpenLogin(false, (isSignedIn, _, _) =>
                {
                    if (isSignedIn)
                        CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, false, OnMembershipConverted);
                    else
                        SetStateSelectLogin(LOGIN_INDEX.Membership);
                });
        });
    }

    void OnMembershipConverted(CorvanAccountAssist.PopupResult result)
    {
        if (result.state == CorvanAccountPopup.RESULT_STATE.FAILED)
        {
            SetStateSelectLogin(LOGIN_INDEX.Membership);
            return;
        }

        ShowSignedIn(result, () =>
        {
            // The player is signed in already, so with complete packs only the lobby is left.
            // Otherwise the own-account road is held with no result, and
            // SetStateCorvanAccountLogin makes an empty one when it is entered again.
            if (AssetControl.IsResourceDownloadComplete)
            {
                OpenLobbyDirectly();
                return;
            }
            (backupIndex, backupResult) = (LOGIN_INDEX.CorvanAccount, null);
            SetResourceDownload();
        });
    }

    /// <summary>The join-complete notice for a new own account, or the welcome back with its id.</summary>
    static void ShowSignedIn(CorvanAccountAssist.PopupResult result, Action then)
    {
        if (result.snsLoginResult?.corvanResult is { isCreateAccount: true })
            ViewControl.OpenCorvanAccountJoinComplete(then);
        else
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, UserIdOf(result.snsLoginResult), _ => then());
    }

    /// <summary>
    /// Falls back to an empty string, so the welcome message can still be formatted when the result
    /// carries no id.
    /// </summary>
    static string UserIdOf(SNSLoginResult? result) => result?.corvanResult?.user_id ?? "";

    static void OpenLobbyDirectly()
    {
        ViewControl.IsEscapeTitle = true;
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.Lobby);
    }

    public void SetStateGoogleLogin()
    {
        SetState(STATE.GoogleLogin);
        // A sign-in held through the download is finished directly; neither the network check nor
        // Google is asked again.
        if (backupIndex == LOGIN_INDEX.Google && backupResult is not null)
        {
            SetStateLoginSNS(SNSPlatformType.GOOGLE, backupResult, isNewSNSAccount);
            return;
        }
        if (!IsConnected(SetStateGoogleLogin, LOGIN_INDEX.Google))
            return;

        LoadingIndicator.Active();
        GoogleSignInControl.Instance.OnSignIn(result =>
        {
            LoadingIndicator.Complete();
            if (!result.IsSuccess || result.googleResult is not { } google)
            {
                // A failed sign-in comes back to the choice after a short pause and not from
                // inside the provider's callback; giving up below takes the same way.
                CoroutineTaskManager.AddTask(WaitForLogin());
                return;
            }
            // The step setter is passed in, so that CheckSigned can record progress for its
            // platform without knowing which property holds it.
            CheckSigned(SNSPlatformType.GOOGLE, result, google.idToken, step => Login.ConnectingGoogleStep = step, () =>
            {
                GoogleSignInControl.Instance.OnSignOut();
                CoroutineTaskManager.AddTask(WaitForLogin());
            });
        });
    }

    public void SetStateFacebookLogin()
    {
        if (backupIndex == LOGIN_INDEX.Facebook && backupResult is not null)
        {
            SetStateLoginSNS(SNSPlatformType.FACEBOOK, backupResult, isNewSNSAccount);
            return;
        }
        if (!IsConnected(SetStateFacebookLogin, LOGIN_INDEX.Facebook))
            return;

        LoadingIndicator.Active();
        FacebookControl.Instance.OnSignIn(result =>
        {
            LoadingIndicator.Complete();
            if (!result.IsSuccess || result.facebookResult is not { } facebook)
            {
                SetStateSelectLogin(LOGIN_INDEX.Facebook);
                return;
            }
            // Facebook identifies the player by its access token, where Google passes an id token.
            // Giving up signs out first, so that another account can be chosen next time.
            CheckSigned(SNSPlatformType.FACEBOOK, result, facebook.accessToken, step => Login.ConnectingFacebookStep = step, () =>
            {
                FacebookControl.Instance.OnSignOut();
                SetStateSelectLogin(LOGIN_INDEX.Facebook);
            });
        }, false);
    }

    /// <summary>
    /// Whether a signed-in account already has a player; if not, one is made for it. <paramref name="giveUp"/> undoes the sign-in.
    /// </summary>
    void CheckSigned(SNSPlatformType platform, SNSLoginResult result, string? token, Action<int> setStep, Action giveUp)
    {
        LoadingIndicator.Active();
        Account.checkSNS((handle, isSigned) =>
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
                return;
            // The account already has a player: the popup asks before it is used, and a refusal
            // undoes the provider's sign-in. With isNew false, OnSignedInWith goes to the lobby or
            // holds the sign-in for the download.
            if (isSigned)
            {
                ViewControl.OpenLocalePopup(PopupCodes.LOGIN_ACCOUNT_NOT_NULL, isOk =>
                {
                    if (isOk)
                        SetStateLoginSNS(platform, result, isNew: false);
                    else
                        giveUp();
                });
                return;
            }

            // Recorded before the creation starts, so that a game stopped halfway through is
            // cleaned up at the next start. On success SetStateLoginSNS replaces it with
            // SignInPending; on a cancelled creation it goes back to nothing.
            setStep(CreatingPending);
            CreateUserAssist.Open(isOk =>
            {
                if (isOk)
                {
                    SetStateLoginSNS(platform, result, isNew: true);
                    return;
                }
                setStep(NothingPending);
                giveUp();
            }, AuthProvider.GUEST, platform, token);
        }, token, platform);
    }

    public void SetStateAppleLogin()
    {
        if (backupIndex == LOGIN_INDEX.Apple && backupResult is not null)
        {
            SetStateLoginSNS(SNSPlatformType.APPLE, backupResult, isNewSNSAccount);
            return;
        }
        if (!IsConnected(SetStateAppleLogin, LOGIN_INDEX.Apple))
            return;

        LoadingIndicator.Active();
        AppleLoginControl.Open(false, result =>
        {
            LoadingIndicator.Complete();
            // Covers a missing Apple result as well as a failed one. Only the iOS version error
            // has its own text; both notices lead back to the choice.
            if (result.appleResult is not { isSuccess: true } apple)
            {
                var notice = result.appleResult?.error == AppleLoginControl.APPLESIGNIN_NEED_IOS13
                    ? PopupCodes.APPLE_SIGN_IN_NEED_IOS13
                    : PopupCodes.APPLE_SIGN_FAILED;
                ViewControl.OpenLocalePopup(notice, _ => SetStateSelectLogin(LOGIN_INDEX.Apple));
                return;
            }
            // Without a user id there is nothing to check on the server, so the player returns to
            // the choice without a notice.
            if (string.IsNullOrEmpty(apple.userId))
            {
                SetStateSelectLogin(LOGIN_INDEX.Apple);
                return;
            }
            CheckAppleSigned(result, apple);
        });
    }

    /// <summary>
    /// Apple's counterpart of CheckSigned. It has its own method because an existing player needs a
    /// second request, checkAppleID, before the login. The identity token is used to look for the
    /// player, and the authorization code for creating one or for the second request.
    /// </summary>
    void CheckAppleSigned(SNSLoginResult result, SNSLoginResult.Apple apple)
    {
        void GiveUp()
        {
            AppleLoginControl.IsOpened = false;
            SetStateSelectLogin(LOGIN_INDEX.Apple);
        }

        LoadingIndicator.Active();
        Account.checkSNS((handle, isSigned) =>
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
                return;
            if (!isSigned)
            {
                Login.ConnectingAppleStep = CreatingPending;
                CreateUserAssist.Open(isOk =>
                {
                    if (isOk)
                    {
                        SetStateLoginSNS(SNSPlatformType.APPLE, result, isNew: true);
                        return;
                    }
                    Login.ConnectingAppleStep = NothingPending;
                    GiveUp();
                }, AuthProvider.GUEST, SNSPlatformType.APPLE, apple.GetAuthorizationCode());
                return;
            }

            // The indicator was completed when the first answer came, so it has to be raised again
            // for the second request.
            LoadingIndicator.Active();
            Account.checkAppleID((checkHandle, code, password) =>
            {
                LoadingIndicator.Complete();
                if (!checkHandle.isSucceed)
                {
                    GiveUp();
                    return;
                }
                // Has to happen before SetStateLoginSNS, which logs in with this result and so
                // with the code and password the server has just returned.
                apple.SetCodeNToken(code, password);
                ViewControl.OpenLocalePopup(PopupCodes.LOGIN_ACCOUNT_NOT_NULL, isOk =>
                {
                    if (isOk)
                        SetStateLoginSNS(SNSPlatformType.APPLE, result, isNew: false);
                    else
                        GiveUp();
                });
            }, apple.GetAuthorizationCode());
        }, apple.GetIdentityToken(), SNSPlatformType.APPLE);
    }

    /// <summary>
    /// There are three ways in: a sign-in held through the download, a conversion that already
    /// brought a result, and a fresh start through the account popup. They are tried in that order,
    /// so a held sign-in wins over a conversion result.
    /// </summary>
    public void SetStateCorvanAccountLogin(CorvanAccountAssist.PopupResult? conversionResult)
    {
        SetState(STATE.CorvanAccountLogin);
        // The membership road holds this road without a result: its player is signed in already, and only the lobby is left to open.
        if (backupIndex == LOGIN_INDEX.CorvanAccount)
        {
            // An empty result is enough here: with backupIndex set, SetStateLoginSNS either
            // continues the download or opens the lobby, and returns before it looks into the
            // result.
            SetStateLoginSNS(SNSPlatformType.CORVAN_ACCOUNT, backupResult ?? new(SNSLoginResult.LoginType.CORVAN_ACCOUNT), isNewSNSAccount);
            return;
        }
        // The conversion has already signed the player in, so the network check and the popup are
        // skipped and the welcome leads on to the login.
        if (conversionResult?.snsLoginResult is { } converted)
        {
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, UserIdOf(converted),
                _ => SetStateLoginSNS(SNSPlatformType.CORVAN_ACCOUNT, converted, isNew: false));
            return;
        }
        if (!IsConnected(() => SetStateCorvanAccountLogin(null), LOGIN_INDEX.CorvanAccount))
            return;

        CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, false, false, result =>
        {
            // A wrong id or password opens the same form again. Any other failure goes back to the
            // choice of roads.
            if (result.state == CorvanAccountPopup.RESULT_STATE.FAILED)
            {
                if (result.snsLoginResult?.corvanResult is { isIncorrectIDorPassword: true })
                    SetStateCorvanAccountLogin(null);
                else
                    SetStateSelectLogin(LOGIN_INDEX.CorvanAccount);
            }
            else if (result.snsLoginResult?.corvanResult is { isRestartSystem: true })
            {
                // The account's game data calls for a restart, so after the welcome and the
                // restart notice the game is reset and no login follows in this run.
                ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, UserIdOf(result.snsLoginResult), _ =>
                    ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_SYNC_GAME_DATA_RESTART, _ => SystemControl.Reset()));
            }
            else
            {
                ShowSignedIn(result, () => NextCorvanAccountStep(result.snsLoginResult));
            }
        });
    }

    /// <summary>
    /// Asks the server whether the own account has a player, and calls itself again after an
    /// expired token has been renewed. A result that is missing or not successful goes straight
    /// back to the choice.
    /// </summary>
    public void NextCorvanAccountStep(SNSLoginResult? result)
    {
        if (result?.corvanResult is not { isSuccess: true } corvan)
        {
            SetStateSelectLogin(LOGIN_INDEX.CorvanAccount);
            return;
        }

        LoadingIndicator.Active();
        Account.checkSNS((handle, isSigned) =>
        {
            LoadingIndicator.Complete();
            // The failures differ in their cure: a service error asks the player to try again
            // later, while an expired or unverified token is renewed first.
            if (handle.isSucceed)
                OnCorvanAccountChecked(result, corvan, isSigned);
            else if (handle.code == ResponseCode.CORVAN_SSO_RESPONSE_ERROR)
                ViewControl.OpenLocalePopup(PopupCodes.PLEASE_TRY_AGAIN_IN_A_FEW_MINUTES,
                    _ => SetStateSelectLogin(LOGIN_INDEX.CorvanAccount));
            else if (handle.code is ResponseCode.CORVAN_SSO_TOKEN_EXPIRED or ResponseCode.CORVAN_SSO_TOKEN_VERIFY_FAIL)
                CorvanAccountControl.RefreshAccessToken(true, isRenewed =>
                {
                    if (isRenewed)
                    {
                        // The repeated call takes its token from the result, so the renewed one
                        // has to be stored there first; otherwise the server would get the refused
                        // token again.
                        corvan.token = Login.LoginAccessToken;
                        NextCorvanAccountStep(result);
                        return;
                    }
                    ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_API_ERROR_TOKEN_EXPIRED, _ =>
                    {
                        // A token that cannot be renewed is of no more use, so the saved account
                        // is cleared with its data and the player has to sign in afresh.
                        Login.ClearAccount(isDeleteCorvanAccountData: true);
                        SetStateSelectLogin(LOGIN_INDEX.CorvanAccount);
                    });
                });
        }, corvan.token, SNSPlatformType.CORVAN_ACCOUNT);
    }

    /// <summary>
    /// Follows the same pattern as CheckSigned, but giving up deletes the stored account data where
    /// the others sign out of a provider.
    /// </summary>
    void OnCorvanAccountChecked(SNSLoginResult result, SNSLoginResult.CorvanAccount corvan, bool isSigned)
    {
        void GiveUp()
        {
            CorvanAccountControl.DeleteCorvanAccountData();
            SetStateSelectLogin(LOGIN_INDEX.CorvanAccount);
        }

        if (isSigned)
        {
            ViewControl.OpenLocalePopup(PopupCodes.LOGIN_ACCOUNT_NOT_NULL, isOk =>
            {
                if (isOk)
                    SetStateLoginSNS(SNSPlatformType.CORVAN_ACCOUNT, result, isNew: false);
                else
                    GiveUp();
            });
            return;
        }

        // Recorded first, so that UndoInterruptedCreations deletes the account data if the game
        // stops before the player exists.
        Login.ConnectingCorvanAccountStep = CreatingPending;
        CreateUserAssist.Open(isOk =>
        {
            if (isOk)
            {
                SetStateLoginSNS(SNSPlatformType.CORVAN_ACCOUNT, result, isNew: true);
                return;
            }
            Login.ConnectingCorvanAccountStep = NothingPending;
            GiveUp();
        }, AuthProvider.GUEST, SNSPlatformType.CORVAN_ACCOUNT, corvan.token);
    }

    /// <summary>
    /// The point where the roads meet, entered at two moments. With nothing held it logs in on the
    /// server. With a provider held, that login is already done, and it finishes the way to the
    /// lobby once the packs are complete.
    /// </summary>
    public void SetStateLoginSNS(SNSPlatformType snsPlatform, SNSLoginResult result, bool isNew)
    {
        SetState(STATE.LoginSNS);
        if (backupIndex is LOGIN_INDEX.Google or LOGIN_INDEX.Facebook or LOGIN_INDEX.Apple or LOGIN_INDEX.CorvanAccount)
        {
            // The packs are still missing, so the download goes on and the held sign-in stays
            // untouched for the next time through.
            if (!AssetControl.IsResourceDownloadComplete)
            {
                SetResourceDownload();
                return;
            }
            // Kept in a local because the next statement clears backupIndex, while the join event
            // below still depends on the road. Clearing matters: a value left behind would make
            // SetStateSelectLogin skip the choice.
            var held = backupIndex;
            (backupResult, backupIndex, isNewSNSAccount) = (null, LOGIN_INDEX.None, false);
            ViewControl.IsEscapeTitle = true;
            if (held != LOGIN_INDEX.CorvanAccount)
                CorvanAccountControl.IsViewJoinEvent = true;
            LoadingIndicator.Active();
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
            return;
        }

        // The step and the later handling follow the platform found in the result; the snsPlatform
        // argument is only passed on to LoginSNS. A result with no provider part is logged, and no
        // login is sent.
        if (PlatformOf(result) is not { } platform)
        {
            DebugX.LogError("SetStateLoginSNS. SNSLoginResult is null!! Please check this.");
            return;
        }
        // Set before the request and cleared in its callback, so a game stopped in between finds 2
        // at the next start and resumes the sign-in.
        SetLinkStep(platform, SignInPending);
        View.HideMain();
        Login.LoginSNS(snsPlatform, result, false, (code, rewards) =>
        {
            View.ShowMain();
            SetLinkStep(platform, NothingPending);
            OnSignedInWith(platform, result, isNew, code, rewards);
        });
    }

    /// <summary>
    /// Sorts the server's answer. A new player gets the rewards and the next scene; a known one
    /// goes to the lobby if the packs are complete. If they are not, the sign-in is held and the
    /// download starts. The order counts: isNew is tested first, so a new player's sign-in is not
    /// held.
    /// </summary>
    void OnSignedInWith(SNSPlatformType platform, SNSLoginResult result, bool isNew, int code, List<ProvideControl.Data>? rewards)
    {
        if (code == ResponseCode.OK && isNew)
        {
            ProvideControl.OpenObtained(rewards, SetStateNextScene);
        }
        else if (code == ResponseCode.OK && AssetControl.IsResourceDownloadComplete)
        {
            ViewControl.IsEscapeTitle = true;
            if (platform != SNSPlatformType.CORVAN_ACCOUNT)
                CorvanAccountControl.IsViewJoinEvent = true;
            LoadingIndicator.Active();
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
        }
        else if (code == ResponseCode.OK)
        {
            (backupIndex, backupResult, isNewSNSAccount) = (RoadOf(platform), result, isNew);
            // After the download, SetStateSelectLogin finds the road held above and ends in
            // SetStateLoginSNS again, this time without a server login.
            SetResourceDownload();
        }
        else if (code == ResponseCode.NOT_EXIST_USER && platform == SNSPlatformType.CORVAN_ACCOUNT)
        {
            // The own account is valid but has no player yet: one is created with the same token,
            // and the login runs again as new. For other platforms this code counts as a failure
            // and takes the last branch.
            Login.ConnectingCorvanAccountStep = CreatingPending;
            CreateUserAssist.Open(isOk =>
            {
                if (isOk)
                {
                    SetStateLoginSNS(SNSPlatformType.CORVAN_ACCOUNT, result, isNew: true);
                    return;
                }
                CorvanAccountControl.DeleteCorvanAccountData();
                Login.ConnectingCorvanAccountStep = NothingPending;
                SetStateSelectLogin(LOGIN_INDEX.CorvanAccount);
            }, AuthProvider.GUEST, SNSPlatformType.CORVAN_ACCOUNT, result.corvanResult?.token);
        }
        else
        {
            // After any other failure nothing of the attempt is kept: the provider is signed out,
            // the saved account cleared and the game reset, so the next start begins without an
            // account.
            ViewControl.OpenLocalePopup(PopupCodes.GOOGLE_FAILED_TO_CREATE, _ =>
            {
                SignOut(platform);
                Login.ClearAccount(isDeleteCorvanAccountData: true);
                SystemControl.Reset();
            });
        }
    }

    /// <summary>
    /// The first part that is not null decides, in the order written. Null means that the result
    /// carries none of the four.
    /// </summary>
    static SNSPlatformType? PlatformOf(SNSLoginResult result) => result switch
    {
        { googleResult: not null } => SNSPlatformType.GOOGLE,
        { facebookResult: not null } => SNSPlatformType.FACEBOOK,
        { appleResult: not null } => SNSPlatformType.APPLE,
        { corvanResult: not null } => SNSPlatformType.CORVAN_ACCOUNT,
        _ => null,
    };

    /// <summary>
    /// The default arm stands for the own account. The callers' platform comes from PlatformOf,
    /// which gives just the four platforms, so nothing else arrives here.
    /// </summary>
    static LOGIN_INDEX RoadOf(SNSPlatformType platform) => platform switch
    {
        SNSPlatformType.GOOGLE => LOGIN_INDEX.Google,
        SNSPlatformType.FACEBOOK => LOGIN_INDEX.Facebook,
        SNSPlatformType.APPLE => LOGIN_INDEX.Apple,
        _ => LOGIN_INDEX.CorvanAccount,
    };

    /// <summary>
    /// The switch has no default, so a platform without a step, such as NONE, changes nothing.
    /// </summary>
    static void SetLinkStep(SNSPlatformType platform, int step)
    {
        switch (platform)
        {
            case SNSPlatformType.GOOGLE:
                Login.ConnectingGoogleStep = step;
                break;
            case SNSPlatformType.FACEBOOK:
                Login.ConnectingFacebookStep = step;
                break;
            case SNSPlatformType.APPLE:
                Login.ConnectingAppleStep = step;
                break;
            case SNSPlatformType.CORVAN_ACCOUNT:
                Login.ConnectingCorvanAccountStep = step;
                break;
        }
    }

    /// <summary>
    /// The own account is not handled here; its data is deleted by the ClearAccount call that
    /// follows in OnSignedInWith.
    /// </summary>
    static void SignOut(SNSPlatformType platform)
    {
        if (platform == SNSPlatformType.GOOGLE)
            GoogleSignInControl.Instance.OnSignOut();
        else if (platform == SNSPlatformType.FACEBOOK)
            FacebookControl.Instance.OnSignOut();
        else if (platform == SNSPlatformType.APPLE)
            AppleLoginControl.IsOpened = false;
    }

    /// <summary>
    /// Logs in with the saved account. A membership account first gets a notice, and refusing it
    /// forgets the account; on acceptance the login ends in its own callback, because a conversion
    /// has to follow.
    /// </summary>
    public void SetStateLoginAuto()
    {
        SetState(STATE.LoginAuto);
        if (!Login.IsMembership)
        {
            LoadingIndicator.Active();
            Login.LoginAuto(OnAutoLogin);
            return;
        }

        ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_REGULAR_MEMBER_NOTICE, isOk =>
        {
            if (!isOk)
            {
                ForgetAccount();
                return;
            }
            LoadingIndicator.Active();
            Login.LoginAuto(OnMembershipAutoLogin);
        });
    }

    /// <summary>
    /// An account that the server does not know leads to creating a guest, while other errors go to
    /// OnAutoLoginFailed, which decides whether the credentials are kept.
    /// </summary>
    void OnAutoLogin(int code, List<ProvideControl.Data>? rewards)
    {
        LoadingIndicator.Complete();
        if (code == ResponseCode.OK)
            ProvideControl.OpenObtained(rewards, SetStateNextScene);
        else if (code == ResponseCode.NOT_EXIST_USER)
            SetStateGuestLogin();
        else
            OnAutoLoginFailed(code);
    }

    /// <summary>
    /// A guest's saved credentials are the only key to their account: a failed load or a lost connection must not throw them away. Only
    /// credentials that the server refuses are forgotten.
    /// </summary>
    void OnAutoLoginFailed(int code)
    {
        // For a guest, only AUTH_PROVIDER_FAIL reaches ForgetAccount. Any other code, a lost
        // connection for instance, closes the user data and is handed to ApiExceptControl with the
        // credentials kept. Accounts that are not guests are forgotten on any code that arrives
        // here.
        if (Login.IsGuest && code != ResponseCode.AUTH_PROVIDER_FAIL)
        {
            UserControl.Close();
            ApiExceptControl.Except(code);
            return;
        }
        ForgetAccount();
    }

    void ForgetAccount()
    {
        Login.ClearAccount(isDeleteCorvanAccountData: true);
        SetStateMain();
    }

    /// <summary>
    /// A successful membership login is only halfway: once the rewards are closed, the conversion
    /// popup opens and OnAutoConverted takes its result. Errors other than a missing user forget
    /// the account, with no exception like the one for guests.
    /// </summary>
    void OnMembershipAutoLogin(int code, List<ProvideControl.Data>? rewards)
    {
        LoadingIndicator.Complete();
        if (code == ResponseCode.OK)
            ProvideControl.OpenObtained(rewards,
                () => CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, false, OnAutoConverted));
        else if (code == ResponseCode.NOT_EXIST_USER)
            SetStateGuestLogin();
        else
            ForgetAccount();
    }

    /// <summary>
    /// A failed or abandoned conversion forgets the account, so the member does not stay logged in
    /// unconverted. A result that asks for a restart ends in a reset; otherwise the result is
    /// passed to SetStateCorvanAccountLogin, which takes its conversion branch unless a sign-in is
    /// held.
    /// </summary>
    void OnAutoConverted(CorvanAccountAssist.PopupResult result)
    {
        if (result.state == CorvanAccountPopup.RESULT_STATE.FAILED)
            ForgetAccount();
        else if (result.snsLoginResult?.corvanResult is { isRestartSystem: true })
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, UserIdOf(result.snsLoginResult), _ =>
                ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_SYNC_GAME_DATA_RESTART, _ => SystemControl.Reset()));
        else
            ShowSignedIn(result, () => SetStateCorvanAccountLogin(result));
    }

    /// <summary>
    /// Waits 0.3 seconds with the indicator up and then returns to the choice with Google selected.
    /// Only the Google road starts it, which is why the index is fixed.
    /// </summary>
    IEnumerator WaitForLogin()
    {
        LoadingIndicator.Active();
        yield return Yield.Seconds(ChoiceAgainDelay);
        LoadingIndicator.Complete();
        SetStateSelectLogin(LOGIN_INDEX.Google);
    }
}
