using Limelight.Features.Events;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// Signing in, making an account, linking it, and the end of the form.
public sealed partial class CorvanAccountAssist
{
    const string PlayTimeKey = "uyts";

    void SignInRoad() => LoginAssist.OpenCorvanAccountLogin((isOk, id, pw) =>
    {
        if (!isOk)
        {
            Show();
            return;
        }
        (createInfo.id, createInfo.pw) = (id, pw);
        CorvanAccountControl.Login(id, pw, isSimple: false, isNotice: true, result =>
        {
            if (result.corvanResult is not { isSuccess: true } signed)
            {
                if (result.corvanResult is { isIncorrectIDorPassword: true })
                    SignInRoad();
                else
                    Show();
                return;
            }
            if (!isNeedConversion)
                CheckState(id, pw, onComplete: Finish);
            else if (CorvanAccountControl.GetIsLinked())
                AlreadyLinked();
            else
                Link(signed.token, () =>
                {
                    KeepLinkedAccount(signed);
                    CorvanAccountControl.Login(id, pw, false, true, relogged =>
                    {
                        if (relogged.corvanResult is not { isSuccess: true } account)
                        {
                            SystemControl.Reset();
                            return;
                        }
                        KeepLinkedAccount(account);
                        conversionResult = relogged;
                        Finish();
                        CleanUpAfterLink();
                    });
                });
        });
    });

    void AlreadyLinked()
    {
        if (!isInLobby)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_ALREADY_CONVERSION, _ => Show());
            return;
        }
        var question = Login.IsGuest ? PopupCodes.CORVAN_ACCOUNT_ALREADY_CONVERSION2 : PopupCodes.CORVAN_ACCOUNT_LOGIN_CONTINUE;
        ViewControl.OpenLocalePopup(question, isOk =>
        {
            if (!isOk)
            {
                SignInRoad();
                return;
            }
            isRestartSystem = true;
            Finish();
        });
    }

    /// <summary>The game server's link of the signed-in player to the studio account of the token.</summary>
    void Link(string? token, Action onLinked) => Account.conversion(handle =>
    {
        if (handle.isSucceed)
        {
            onLinked();
            return;
        }
        if (handle.code is ResponseCode.CORVAN_SSO_ALREADY_CONNECTION or ResponseCode.CORVAN_SSO_CONNECTION_FAIL)
            ViewControl.OpenUnknownPopup("ErrorCode - " + handle.code,
                () => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_NOT_CORRECT_CONVERSION_ACCOUNT, _ => Show()));
        else
            ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_NOT_CORRECT_CONVERSION_ACCOUNT, _ => Show());
    }, token);

    /// <summary>Where a known account stands: no e-mail yet, an e-mail that waits for its code, or complete.</summary>
    void CheckState(string id, string pw, Action onComplete) => CorvanAccountControl.AccountStateCheck(id, pw, (isSuccess, step) =>
    {
        if (!isSuccess)
        {
            Show();
            return;
        }
        (createInfo.id, createInfo.pw) = (id, pw);
        switch (step)
        {
            case 2:
                onComplete();
                break;
            case 1:
                (createInfo.email, createInfo.isEmailReceived) = (CorvanAccountControl.GetEmail(), CorvanAccountControl.GetMailing());
                CorvanAccountControl.RefreshCertificateEmailCode(id, pw, CorvanAccountControl.Region, isSent =>
                {
                    if (isSent)
                        GoNext(CorvanAccountPopup.STATE.CERTIFICATE, createInfo.email);
                    Show();
                });
                break;
            default:
                GoNext(CorvanAccountPopup.STATE.INPUT_EMAIL);
                Show();
                break;
        }
    });

    void OnContinue()
    {
        PlaySelect();
        if (mPopup is null)
        {
            DebugX.LogError("CorvanAccountAssist.OnContinue > mPopup is NULL!!");
            End(null);
            return;
        }
        switch (mState)
        {
            case CorvanAccountPopup.STATE.CONVERSION_CORVAN_ACCOUNT:
                ContinueLink();
                break;
            case CorvanAccountPopup.STATE.NOTICE or CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK when isOver14:
                GoNext(CorvanAccountPopup.STATE.INVALID);
                break;
            case CorvanAccountPopup.STATE.NOTICE or CorvanAccountPopup.STATE.EMAIL_RECEIVED_CHECK:
                Hide();
                ViewControl.OpenWebSignUpPopup(Show);
                break;
            case CorvanAccountPopup.STATE.CREATE_ID_PW:
                Hide();
                CorvanAccountControl.CreateAccount(createInfo.id, createInfo.pw, AppInfo.Identifier, isCreated =>
                {
                    if (isCreated)
                        GoNext(CorvanAccountPopup.STATE.INPUT_EMAIL);
                    Show();
                });
                break;
            case CorvanAccountPopup.STATE.INPUT_EMAIL:
                Hide();
                CorvanAccountControl.InsertInfo(createInfo.id, createInfo.pw, createInfo.email, createInfo.isEmailReceived,
                    CorvanAccountControl.Region, isStored =>
                    {
                        if (isStored)
                            GoNext(CorvanAccountPopup.STATE.CERTIFICATE, createInfo.email);
                        Show();
                    });
                break;
            case CorvanAccountPopup.STATE.CERTIFICATE:
                Hide();
                CorvanAccountControl.CertificateEmailCode(createInfo.email, createInfo.certificateCode, OnCodeAccepted);
                break;
        }
    }

    void OnCodeAccepted(bool isAccepted)
    {
        if (!isAccepted)
        {
            Show();
            return;
        }
        if (!isNeedConversion)
        {
            isCreateAccount = true;
            Finish();
            return;
        }
        CorvanAccountControl.Login(createInfo.id, createInfo.pw, false, true, signed =>
        {
            if (signed.corvanResult is not { isSuccess: true } account)
            {
                Show();
                return;
            }
            Account.conversion(handle =>
            {
                if (!handle.isSucceed)
                {
                    ViewControl.OpenUnknownPopup($"Unknown Error. Code : {handle.code}", Show);
                    return;
                }
                KeepLinkedAccount(account);
                (isCreateAccount, conversionResult) = (true, signed);
                Finish();
                CleanUpAfterLink();
            }, account.token);
        });
    }

    void ContinueLink()
    {
        Hide();
        var (id, pw) = (createInfo.conversionID, createInfo.conversionPW);
        if (id.Length == 0 || pw.Length == 0)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_NOT_FOUND_ACCOUNT, _ => Show());
            return;
        }
        if (!isNeedConversion)
        {
            CheckState(id, pw, () => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_ALREADY_CONVERSION, _ =>
            {
                GoNext(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE);
                Show();
            }));
            return;
        }
        CorvanAccountControl.Login(id, pw, isSimple: true, isNotice: false, simple =>
        {
            if (simple.corvanResult is not { isSuccess: true } signed)
            {
                CheckState(id, pw, () =>
                {
                    GoNext(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE);
                    Show();
                });
                return;
            }
            Link(signed.token, () => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_CONVERSION_COMPLETE, _ =>
                CorvanAccountControl.Login(id, pw, false, true, full =>
                {
                    if (full.corvanResult is not { isSuccess: true })
                    {
                        SystemControl.Reset();
                        return;
                    }
                    (createInfo.id, createInfo.pw, conversionResult) = (id, pw, full);
                    Finish();
                })));
        });
    }

    /// <summary>
    /// The game server holds the link from its answer on, so the game keeps the studio account at once rather than when the form ends: a
    /// restart before then, such as the one that a reward check failing past mending brings, would start the game again as the guest,
    /// whom the server no longer lets link and who has no way to unlink.
    /// </summary>
    static void KeepLinkedAccount(SNSLoginResult.CorvanAccount account) =>
        CorvanAccountControl.ChangeAccountInfo(account.email ?? "", account.token ?? "", true);

    static void CleanUpAfterLink()
    {
        PlaytimeAttendanceControl.SetupPlayTimePrefabs(0);
        if (Preferences.HasKey(PlayTimeKey))
            Preferences.DeleteKey(PlayTimeKey);
    }

    void OnClosed(Popup.Result result)
    {
        if (!result.isOk)
        {
            End(null);
            return;
        }
        if (conversionResult is null)
        {
            CorvanAccountControl.Login(createInfo.id, createInfo.pw, false, true, signed =>
            {
                if (signed.corvanResult is { } account)
                    (account.isRestartSystem, account.isCreateAccount) = (isRestartSystem, isCreateAccount);
                End(signed.corvanResult is { isSuccess: true } ? signed : null);
            });
            return;
        }
        var linked = conversionResult;
        (linked.corvanResult!.isRestartSystem, linked.corvanResult.isCreateAccount) = (isRestartSystem, isCreateAccount);
        if (!linked.corvanResult.isSuccess)
        {
            End(null);
            return;
        }
        LoadingIndicator.Active();
        Account.checkCorvanSSOReward((handle, reward) =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed && reward is not null)
                CorvanAccountControl.SetEnableReward(reward.enable_reward > 0 ? 1 : 0);
            End(linked);
        }, linked.corvanResult.token);
    }

    void End(SNSLoginResult? signed)
    {
        var result = new PopupResult
        {
            state = signed is null ? CorvanAccountPopup.RESULT_STATE.FAILED : CorvanAccountPopup.RESULT_STATE.SUCCESS,
            snsLoginResult = signed,
        };
        if (signed?.corvanResult is { } account)
            CorvanAccountControl.ChangeAccountInfo(account.email ?? "", account.token ?? "", true);
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(result);
        foreach (var what in Enum.GetValues<CorvanAccountPopup.EVENT>())
            mPopup?.RemoveEvent(what);
        Close();
    }
}
