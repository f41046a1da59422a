/*
 * Shows one of the pause dialogs at a time, together with the player's count and the lock on the
 * retry button. Rebuild fits the pictures to language and league and closes the panel, and needs
 * the layout's fields to be bound. SetActive then opens, switches or closes it, and the two count
 * methods adjust the number while it is open.
 */
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

/// <summary>The pause panel. It shows what a retry costs, and locks the retry when the player cannot pay.</summary>
public sealed partial class IngamePaused : NView
{
    public enum ACTIVE { ACTIVATES, DEACTIVATES, LOBBYPOPUP, ERRORPOPUP }

    // The panel's words are pictures, in Korean for a Korean client and in English for every other.
    public const string LANGUAGE_koKR = "Ingametext_kr", LANGUAGE_default = "Ingametext_en";
    public const string UNABLE_RETRY_LANGUAGE_koKR = "error_text_kr", UNABLE_RETRY_LANGUAGE_default = "error_text_en";
    public const string HEADPHONE_ICON = "icon_hp", MIC_ICON = "icon_mc";

    readonly bool allowRetry = true;

    SceneObject pauseObj = null!, pausePopupObj = null!, limelightPausePopupObj = null!, lobbyPopupObj = null!, errorPopupObj = null!;
    SceneObject pauseRetryLockBtnObj = null!, headphoneNumObj = null!;
    Label payCount = null!;
    Button btnActive = null!;
    Image textObj = null!, errorPopupTextObj = null!, mypayImg = null!, useRetryPayImg = null!;

    /// <summary>
    /// Kept from the last ACTIVATES; the other types leave it alone, whatever league they pass.
    /// </summary>
    GameControl.LEAGUE_TYPE leagueType;
    ACTIVE activeType = ACTIVE.DEACTIVATES;
    /// <summary>
    /// The number behind payCount's text, which later changes are reckoned from.
    /// </summary>
    int shownCount;

    /// <summary>
    /// Also true for the leave and error dialogs, not just for the pause itself.
    /// </summary>
    public bool IsShown => activeType != ACTIVE.DEACTIVATES;

    static bool IsHiddenSong => GameControl.SelectedHiddenGame is not null;

    public ACTIVE GetActiveType() => activeType;

    public void Rebuild()
    {
        var isKorean = LocaleControl.LanguageCode == Language.koKR;
        textObj.Sprite = UiSprite("play/" + (isKorean ? LANGUAGE_koKR : LANGUAGE_default));
        errorPopupTextObj.Sprite = UiSprite("play/" + (isKorean ? UNABLE_RETRY_LANGUAGE_koKR : UNABLE_RETRY_LANGUAGE_default));
        mypayImg.Sprite = useRetryPayImg.Sprite = UiSprite("icons/" + (GameControl.IsArenaLeague ? MIC_ICON : HEADPHONE_ICON));
        headphoneNumObj.SetActive(!IsHiddenSong);
        SetLocked(false);
        SetActive(ACTIVE.DEACTIVATES);
    }

    /// <summary>
    /// The league and count matter only for ACTIVATES. Opening without a count means 0, which locks
    /// the retry.
    /// </summary>
    public void SetActive(ACTIVE type, GameControl.LEAGUE_TYPE lType = GameControl.LEAGUE_TYPE.Weekly, int myCashCount = 0)
    {
        activeType = type;
        if (type == ACTIVE.ACTIVATES)
        {
            leagueType = lType;
            ShowCount(myCashCount);
            headphoneNumObj.SetActive(!IsHiddenSong);
            // Any one of three reasons locks it: nothing to pay with, a hidden song, or an arena
            // that has ended for the user.
            SetLocked(myCashCount == 0 || IsHiddenSong || (lType == GameControl.LEAGUE_TYPE.Arena && ArenaControl.IsUserArenaEnd()));
        }

        // Exactly one of the two pause dialogs opens, depending on the league.
        pausePopupObj.SetActive(type == ACTIVE.ACTIVATES && leagueType != GameControl.LEAGUE_TYPE.Limelight);
        limelightPausePopupObj.SetActive(type == ACTIVE.ACTIVATES && leagueType == GameControl.LEAGUE_TYPE.Limelight);
        lobbyPopupObj.SetActive(type == ACTIVE.LOBBYPOPUP);
        errorPopupObj.SetActive(type == ACTIVE.ERRORPOPUP);
        pauseObj.SetActive(IsShown);
    }

    /// <summary>
    /// Changes only the displayed number, from 3 to 2 for instance and never below 0. The lock
    /// stays as it is.
    /// </summary>
    public void SetUsePay()
    {
        if (activeType == ACTIVE.ACTIVATES)
            ShowCount(Math.Max(0, shownCount - 1));
    }

    /// <summary>For a headphone that is recharged while the panel is open.</summary>
    public void RefreshHeadphoneCount(int headphoneCount)
    {
        // The Limelight pause shows no count, so there is nothing to refresh there.
        if (activeType != ACTIVE.ACTIVATES || !pausePopupObj.ActiveSelf || headphoneCount == shownCount)
            return;
        ShowCount(headphoneCount);
        if (allowRetry && pauseRetryLockBtnObj.ActiveSelf)
            SetLocked(false);
    }

    void ShowCount(int count) => payCount.Text = (shownCount = count).ToString();

    /// <summary>
    /// Picture and button change together, since RefreshHeadphoneCount takes the picture's
    /// visibility as the lock's state.
    /// </summary>
    void SetLocked(bool isLocked)
    {
        pauseRetryLockBtnObj.SetActive(isLocked);
        btnActive.Interactable = !isLocked;
    }
}
