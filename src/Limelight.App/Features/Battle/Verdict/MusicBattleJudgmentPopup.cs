/*
 * Runs the verdict in stages: OnBuild fills the band and locks OK and Back, Announce plays the
 * clip chosen from the state, and WaitForAnimation unlocks both once that clip has stopped. The
 * stages share playAnim and the Params object, whose backBtnLock is switched along the way. Each
 * later stage checks that the popup is still open, because it can be closed or destroyed during a
 * wait.
 */
using System.Collections;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>
/// The verdict of a battle: the player, the song and the final score, then after a short wait the win, draw or loss with its
/// animation. OK and Back wait until the animation has played.
/// </summary>
public sealed partial class MusicBattleJudgmentPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Judgment";

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath, albumImage;
        public NickName.Params? nicknameParam;
        public string? musicTitle, score;

        /// <summary>
        /// Played together with the verdict's clip; null for a silent verdict.
        /// </summary>
        public Action? playJudgmentSound;
        public MusicBattleResultState state;
    }

    NickName nickname = null!;
    Profile profile = null!;
    RawImage album = null!;
    Label musicText = null!, score = null!;
    SceneObject win = null!, draw = null!, lose = null!;
    Animation winAnim = null!, winSweepAnim = null!, drawAnim = null!, loseAnim = null!;
    float waitTime = 1;
    Animation? playAnim;

    public bool IsAnnounced { get; private set; }

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (IsAnnounced, p.backBtnLock) = (false, true);
        // All three verdicts start hidden, and Announce shows only the one that carries the chosen
        // clip.
        win.SetActive(false);
        draw.SetActive(false);
        lose.SetActive(false);
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(p.nicknameParam ?? SpecialUserControl.GetNickNameParam());
        URLsControl.SetCdnTexture(album, p.albumImage, autoSize: false);
        (musicText.Text, score.Text) = (p.musicTitle, p.score);
        BtnOkEnable = false;
        // Any state other than Lose and Draw takes the win clip.
        playAnim = p.state switch
        {
            MusicBattleResultState.Lose => loseAnim,
            MusicBattleResultState.Draw => drawAnim,
            _ => winAnim,
        };
        // When no wait is handed back, the verdict is announced at once, since OK is enabled again
        // only at the end of the path that Announce starts.
        if (Wait.Active(waitTime, true, _ => Announce(p)) is null)
            Announce(p);
    }

    void Announce(Params p)
    {
        if (IsDestroyed || !IsOpened || playAnim is not { } clip)
            return;
        // The clip sits on the verdict's own group, so this shows the group that OnBuild hid,
        // before the clip plays on it.
        clip.SceneObject.SetActive(true);
        clip.Rewind();
        clip.Play();
        p.playJudgmentSound?.Invoke();
        CoroutineTaskManager.AddTask(WaitForAnimation(p, clip));
    }

    IEnumerator WaitForAnimation(Params p, Animation clip)
    {
        // Closing or destroying the popup ends the loop without unlocking anything.
        var signal = new CancellableSignal(() => IsDestroyed || !IsOpened);
        yield return Yield.EndOfFrame;
        while (!CancellableSignal.IsCanceled(signal))
        {
            if (clip.IsPlaying)
            {
                yield return null;
                continue;
            }
            // The sunburst starts after the verdict's clip has ended and is not waited for: OK is
            // enabled in the same step.
            if (p.state == MusicBattleResultState.Win)
            {
                winSweepAnim.Rewind();
                winSweepAnim.Play();
            }
            BtnOkEnable = true;
            (p.backBtnLock, IsAnnounced) = (false, true);
            yield break;
        }
    }

    protected override void OnDestroyed()
    {
        // Drops the reference to the album picture before the base class finishes the teardown.
        album.Texture = null;
        base.OnDestroyed();
    }
}
