using Limelight.Features.Accounts;
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// Finishes a new player's tutorial in the lobby: reports the steps, lets them pick a profile group, shows the starter cards and asks
/// whether to keep the account. A guest who declines starts over from the title with a fresh profile.
/// </summary>
public sealed class TutorialAssist
{
    public delegate void CompleteCallback(bool isReset);

    public const string StarterRewardTag = "tutorialNormalCardPack30";

    CompleteCallback? completeCallback;

    public static TutorialAssist? Instance { get; private set; }

    public static void Open(CompleteCallback? callback) => (Instance ??= new TutorialAssist()).Start(callback);

    public static void Close() => Instance = null;

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        if (TutorialControl.IsCompleted)
        {
            Complete(false);
            return;
        }
        ReportStep(TutorialStep.AUTOSYNC_PLAY, _ =>
        {
            if (!AssetControl.IsResourceDownloadComplete)
            {
                AssetControl.IsReturnTitle = true;
                Complete(true);
                return;
            }
            ChangeGroupAssist.Open(false, (_, _) => ReportStep(TutorialStep.PROFILE_SETTING, ShowStarterCards));
        });
    }

    // A failed report does not stop the tutorial, and what the reply granted, if anything, is shown. The step is kept only once the
    // server has confirmed it: the server charges a headphone for a play only after the tutorial, so a step kept here alone would
    // have the game charge for plays that the server gives free. The next lobby entry reports the step again.
    static void ReportStep(TutorialStep step, Action<List<ProvideControl.Data>?> then)
    {
        LoadingIndicator.Active();
        TutorialControl.TutorialStepComplete((int)step, (_, grants) =>
        {
            LoadingIndicator.Complete();
            if (grants is not null)
                TutorialControl.Step = (int)step;
            then(grants);
        });
    }

    void ShowStarterCards(List<ProvideControl.Data>? grants)
    {
        ProvideControl.Open(grants ?? [], new ProvideControl.Param
        {
            type = ProvideControl.TYPE.Card,
            icon = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
        }, _ => ConfirmAccount(), StarterRewardTag);
    }

    void ConfirmAccount()
    {
        var linked = LoginControl.Instance.SNSPlatform is SNSPlatformType.GOOGLE or SNSPlatformType.FACEBOOK or SNSPlatformType.APPLE
            or SNSPlatformType.CORVAN_ACCOUNT;
        var message = LocaleControl.GetString(linked ? LocaleCodes.ACCOUNT_CONFIRM_POP_MSG_LOGIN_SNS : LocaleCodes.ACCOUNT_CONFIRM_POP_MSG);
        var parameters = new Popup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.ACCOUNT_CONFIRM_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.ACCOUNT_CONFIRM_POP_TITLE),
            message = message.Length > 0 ? message : LocaleControl.GetString(LocaleCodes.ACCOUNT_CONFIRM_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1),
            btnCancelText = linked ? null : LocaleControl.GetString(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN2),
            backBtnIsOk = linked,
        };
        ViewControl.OpenNoticePopup(parameters, isOk =>
        {
            if (isOk || linked)
            {
                LoginControl.Instance.isCreatedNow = true;
                Complete(false);
                return;
            }
            ReportStep(TutorialStep.PROFILE_SETTING, _ => StartOver());
        });
    }

    // The next sign-in goes through the create-user flow, which renames this account instead of making another.
    void StartOver()
    {
        TutorialControl.Step = (int)TutorialStep.NONE;
        UserControl.NicknameChanger++;
        UserControl.ProfileCode = -1;
        Storage<long, Card>.Clear();
        InventoryControl.Open();
        CardBookControl.Clear();
        LoginControl.Instance.ResetCard = true;
        LoginControl.Instance.isCreatedNow = false;
        Complete(true);
    }

    void Complete(bool isReset)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isReset);
    }
}
