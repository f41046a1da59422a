/*
 * Builds the pause panel: four dialogs over one dimmed background, bound to the fields of
 * IngamePaused. The buttons call the view directly, so the panel only displays and decides nothing
 * about the play. Its SetActive later picks the one dialog to show.
 */
using Limelight.Ui.Look;
using static Limelight.Play.PlayPieces;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

public partial class IngamePaused
{
    /// <summary>
    /// The second dialog is the pause for the Limelight league, with neither a retry nor a count.
    /// The dim's button is bound to the view and not to the panel.
    /// </summary>
    public static Node Layout(IngamePaused panel, IngameView view) => Box(
        Box(
            PlayDim().Into(out view.BtnPauseLeaveBox),
            PlayDialog(TitleText(LocaleCodes.PLAY_PAUSED),
                TextPicture().Into(out panel.textObj),
                Pill(Caption(LocaleCodes.PLAY_PAUSE_OWNED),
                    Icon(HEADPHONE_ICON).Into(out panel.mypayImg), Strong().Into(out panel.payCount))
                    .AlignSelf(Alignment.Center).Into(out panel.headphoneNumObj),
                Dialog.ButtonRow(LobbyButton(view), RestartButton(panel, view), ContinueButton(view))).Into(out panel.pausePopupObj),
            PlayDialog(TitleText(LocaleCodes.PLAY_PAUSED),
                Dialog.ButtonRow(LobbyButton(view), ContinueButton(view))).Into(out panel.limelightPausePopupObj),
            PlayDialog(TitleText(LocaleCodes.PLAY_LEAVE_TITLE),
                Dialog.ButtonRow(
                    SecondaryButton(LocaleCodes.PLAY_LEAVE_NO, view.OnBack),
                    PrimaryButton(LocaleCodes.PLAY_LEAVE_YES, view.OnClickLobby))).Into(out panel.lobbyPopupObj),
            PlayDialog(TitleText(LocaleCodes.PLAY_NO_RESTART),
                TextPicture().Into(out panel.errorPopupTextObj),
                Dialog.ButtonRow(PrimaryButton(LocaleCodes.PLAY_TO_SONGS, view.OnClickGameRestartError))).Into(out panel.errorPopupObj))
        .Fill().Into(out panel.pauseObj)).Named("Pause").Fill();

    /// <summary>
    /// Has no sprite until Rebuild picks the one for the language.
    /// </summary>
    static Node TextPicture() => Art(null, 500, 28).AlignSelf(Alignment.Center);

    static Node LobbyButton(IngameView view) => SecondaryButton(LocaleCodes.PLAY_TO_LOBBY, view.OnClickLobbyCheck);

    /// <summary>
    /// Makes a new node per call, because two dialogs need their own.
    /// </summary>
    static Node ContinueButton(IngameView view) => PrimaryButton(LocaleCodes.PLAY_CONTINUE, view.OnClickResume);

    /// <summary>
    /// Belongs in one dialog only: a second call would rebind the three fields, and the first
    /// button could no longer be locked.
    /// </summary>
    static Node RestartButton(IngamePaused panel, IngameView view) =>
        SecondaryButton(LocaleCodes.PLAY_RESTART, view.OnClickGameRestart).Into(out panel.btnActive)
            .Holding(Icon(HEADPHONE_ICON, 22).Into(out panel.useRetryPayImg), Icon("lock", 20).Into(out panel.pauseRetryLockBtnObj));
}
