using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Looks players up by name; a row opens that player's league profile.</summary>
public sealed class InfoUserSearchAssist
{
    public static InfoUserSearchAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    bool isChangeScene, isValid;

    public static void Open(Action<bool>? completeCallback) => (Instance ??= new InfoUserSearchAssist()).Start(completeCallback);

    public static void Close() => Instance = null;

    void Start(Action<bool>? callback)
    {
        (completeCallback, isChangeScene, isValid) = (callback, false, false);
        var login = LoginControl.Instance;
        ViewControl.OpenPopup<InfoUserSearchPopup>(new InfoUserSearchPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_BUTTON),
            searchViewDefaultText = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_EMPTY),
            isAutoDisableIfEmpty = true,
            defaultInputValues =
            [
                new() { characterLimit = login.NicknameMaxLength + 1, placeHolder = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_HINT) },
            ],
            updateCallback = [(popup, text) => popup.BtnOkEnable = isValid = IsValid(text)],
            endEditCallback = [CutAndFilter],
            tryConfirmCallback = popup =>
            {
                if (!isValid)
                    return true;
                RequestSearchUser((InfoUserSearchPopup)popup);
                return false;
            },
        }, (_, _) =>
        {
            completeCallback?.Invoke(isChangeScene);
            Close();
        });
    }

    /// <summary>2 to 13 characters, with no blank and no symbol.</summary>
    public static bool IsValid(string? text)
    {
        var login = LoginControl.Instance;
        return !string.IsNullOrEmpty(text) && text.IsValidLength(login.NicknameMinLength, login.NicknameMaxLength + 1) && !text.IsSpace()
            && !text.IsHasSymbols();
    }

    static void CutAndFilter(InputPopup popup, string text)
    {
        var maxLength = LoginControl.Instance.NicknameMaxLength;
        popup.SetInputString(0, InputControl.Filtering(text.Length >= maxLength ? text[..maxLength] : text));
    }

    public void RequestSearchUser(InfoUserSearchPopup popup)
    {
        LoadingIndicator.Active();
        UserControl.SearchUser(popup.InputString ?? "", (code, found) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                ApiExceptControl.Except(0, null);
                return;
            }
            // A reply without a list leaves the rows as they were; an empty one shows that nothing was found.
            if (found is null)
            {
                Toast.Active(LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_NONE));
                return;
            }
            if (found.Count == 0)
                Toast.Active(LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SEARCH_NONE));
            popup.RefreshScroller([.. found.Select(user => new UserSearchItemView.Params
            {
                profilePath = user.profileImage is { } picture ? ViewControl.ToProfilePath(picture) : null,
                nickname = user.nickname,
                onClickSlot = () => OnRow(popup, user.objectID),
            })]);
        });
    }

    void OnRow(InfoUserSearchPopup popup, long objectID)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        LeagueUserInfoAssist.Open(objectID, LeagueUserInfoAssist.TYPE.Weekly, isClose =>
        {
            if (!isClose)
            {
                popup.Show();
                return;
            }
            isChangeScene = true;
            popup.Close();
        });
    }
}
