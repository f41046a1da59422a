using System.Collections;
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>
/// The player's side of a rewarded advert: the question, the birth-date gate and the video or the offerwall, then the claim of the
/// reward and its popups. A desktop window has no video to show, so the video road reports the advert as watched once the question
/// and the birth-date gate are passed.
/// </summary>
public sealed class ADAssist
{
    public enum OfferwallType { Tapjoy = 0 }

    public static int BasicOfferwallType { get; } = (int)OfferwallType.Tapjoy;

    const string AdminRewardTag = "adminReward", ReplayRewardLabel = "ads_ingame_play", LabelPrefix = "ads_";

    public static ADAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    ADType adType;
    int _popupCode;
    bool _isCancelRepeat;

    /// <summary>
    /// Starts the advert flow of a type a frame later. For the offerwall the code is the offerwall type and the popup, when given, is
    /// hidden while the birth-date gate is up; otherwise the code is that of the question's texts. The callback hears whether the
    /// advert was watched.
    /// </summary>
    public static void Open(ADType type, int popupCode, Action<bool>? callback, Popup? popup = null)
    {
        var assist = Instance ??= new ADAssist();
        CoroutineTaskManager.AddTask(assist.Start(type, popupCode, callback, popup));
    }

    public static void Close() => Instance = null;

    IEnumerator Start(ADType type, int popupCode, Action<bool>? callback, Popup? popup)
    {
        yield return null;
        completeCallback = callback;
        if (type != ADType.Offerwall)
        {
            OpenRewardVideo(type, popupCode);
            yield break;
        }
        if (Enum.IsDefined((OfferwallType)popupCode))
            OpenOfferwalls((OfferwallType)popupCode, callback, popup);
        else
        {
            DebugX.LogError("정의되지 않은 오퍼월 타입 : {0}", popupCode);
            callback?.Invoke(true);
        }
    }

    void OpenRewardVideo(ADType type, int popupCode)
    {
        (adType, _popupCode) = (type, popupCode);
        switch (type)
        {
            case ADType.Reward or ADType.CardRefresh:
                _isCancelRepeat = false;
                OpenDateOfBirth();
                break;
            case ADType.NormalCardPack or ADType.PremiumCardPack:
                _isCancelRepeat = true;
                OpenFreeCardPackQuestion(type);
                break;
            default:
                _isCancelRepeat = true;
                ViewControl.OpenLocalePopup(popupCode, OnConfirmed);
                break;
        }
    }

    // With one button in its texts, the question's only choice is OK.
    static void OpenFreeCardPackQuestion(ADType type)
    {
        var texts = LocalePopupControl.Find(PopupCodes.FREE_CARD_PACK_POPUP);
        var hours = ADControl.GetData(type).adInfoData.coolTimeHour;
        var format = texts?.GetMessage(type == ADType.PremiumCardPack ? 1 : 0) ?? "";
        var (cancel, ok) = texts?.GetButton(1) is { Length: > 0 } second ? (texts.GetButton(0), second) : ("", texts?.GetButton(0));
        ViewControl.OpenPopup<VideoPopup>(new Popup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = string.Format(CultureInfo.InvariantCulture, format, hours),
            btnCancelText = cancel,
            btnOkText = ok,
        }, (_, result) => Instance?.OnConfirmed(result.isOk));
    }

    void OnConfirmed(bool isOk)
    {
        if (isOk)
            OpenDateOfBirth();
        else
            Complete(false);
    }

    // A desktop window has no video to play: the advert counts as watched once the birth-date gate is passed, and the server pays it
    // only as often as its cool time allows.
    void OpenDateOfBirth() => ViewControl.OpenDateOfBirthPopup(() => Complete(true), () =>
    {
        if (_isCancelRepeat)
            OpenRewardVideo(adType, _popupCode);
        else
            Complete(false);
    });

    void Complete(bool watched)
    {
        var done = completeCallback;
        completeCallback = null;
        if (Instance == this)
            Instance = null;
        done?.Invoke(watched);
    }

    static void OpenOfferwalls(OfferwallType offerwallType, Action<bool>? callback, Popup? popup)
    {
        popup?.Hide();
        ViewControl.OpenDateOfBirthPopup(() =>
        {
            OpenOfferwall(offerwallType, callback);
            popup?.Show();
        }, () =>
        {
            popup?.Show();
            callback?.Invoke(false);
        });
    }

    static void OpenOfferwall(OfferwallType offerwallType, Action<bool>? callback)
    {
        if (offerwallType != OfferwallType.Tapjoy)
        {
            callback?.Invoke(false);
            return;
        }
        LoadingIndicator.Active();
        ADControl.RequestOfferwall(requested =>
        {
            if (!requested)
            {
                LoadingIndicator.Complete();
                callback?.Invoke(false);
                return;
            }
            ADControl.ShowOfferwall(_ =>
            {
                LoadingIndicator.Complete();
                callback?.Invoke(true);
            });
        });
    }

    /// <summary>
    /// Claims the reward of a watched advert and shows it; the callback gets the popup queue's answer. A refused claim calls back with
    /// false, so that a caller that hid its window shows it again; a free play is the exception, since its callers take any answer as
    /// the play granted: it is never called back, and a free play that is not available leads back to the lobby.
    /// </summary>
    public static void GetAdReward(ADType type, Action<bool>? callback)
    {
        LoadingIndicator.Active();
        ADControl.ProvideAdminReward(type, (code, grants) =>
        {
            LoadingIndicator.Complete();
            SceneControl.IsEnableBackButton = true;
            if (code == ResponseCode.OK)
                ShowAdReward(type, grants ?? [], callback);
            else if (type == ADType.GamePlay && code is ResponseCode.AD_NOT_AVAILABLE or ResponseCode.AD_ALREADY_TAKE_REWARD)
                OpenFreePlayNotAvailable();
            else if (type != ADType.GamePlay)
                callback?.Invoke(false);
        });
    }

    static void ShowAdReward(ADType type, List<ProvideControl.Data> grants, Action<bool>? callback)
    {
        LoadingIndicator.Active();
        CardBookControl.RegistWithProvideList(grants, _ =>
        {
            LoadingIndicator.Complete();
            ProvideControl.Clear();
            ProvideControl.AddRewards(grants, AdminRewardTag);
            ADControl.MarkRewarded(type, TimeControl.CurrentTimeUnixMs);
            TrackingBusinessControl.SendProvideList(grants, LabelOf(type));
            ProvideControl.Open(RewardPopupTexts(), callback, AdminRewardTag);
        }, "");
    }

    static void OpenFreePlayNotAvailable()
    {
        ViewControl.OpenNoticePopup(ViewControl.MakeSimplePopupParam(PopupCodes.AD_FREE_PLAY_NOT_AVAILABLE_POPUP), _ =>
        {
            LoadingIndicator.Active();
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
        });
    }

    /// <summary>
    /// Claims the replay reward of the last play after a watched advert and shows it. A refused claim calls back all the same, so that
    /// the result goes on without it.
    /// </summary>
    public static void GetAdRewardResult(Action? callback)
    {
        LoadingIndicator.Active();
        GameControl.ProvideRewardAgain((code, grants) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                callback?.Invoke();
                return;
            }
            ProvideControl.Clear();
            ProvideControl.AddRewards(grants ?? [], "");
            TrackingBusinessControl.SendProvideList(grants, ReplayRewardLabel);
            ProvideControl.Open(RewardPopupTexts(), _ => callback?.Invoke(), "");
        });
    }

    static ProvideControl.Param RewardPopupTexts() => new(ProvideControl.TYPE.All, LocaleControl.GetString(LocaleCodes.AD_REWARD_ICON),
        LocaleControl.GetString(LocaleCodes.AD_REWARD_TITLE), LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
        LocaleControl.GetString(LocaleCodes.AD_REWARD_BUTTON), isStore: false, gradeUp: true, showAd: false);

    // The analytics label of an advert reward.
    static string LabelOf(ADType type) => LabelPrefix + type switch
    {
        ADType.Lobby => "store",
        ADType.Message => "message",
        ADType.NormalCardPack => "normalCardPack",
        ADType.PremiumCardPack => "premiumCardPack",
        _ => "",
    };
}
