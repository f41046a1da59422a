/*
 * Tells the player that the league class went up or down. OnBuild fills the profile, the place and
 * the old class, then takes either the promote or the degrade branch, and that one flag decides
 * the badge, the clip, the colour, the arrow's direction and the voice. Layout holds both badges
 * in one box named Next, which both clips move, so one of the two must be hidden. The popup is
 * handed to a lock routine once the clip has been started.
 */
using System.Globalization;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The class changed at the end of a league week: the old class, and the new one rising or falling into place.</summary>
public sealed class LeagueResultPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Result";
    /// <summary>
    /// These are positions in the clip list at the end of Layout, so the order of the clips there
    /// and these numbers must change together.
    /// </summary>
    public const int ANIM_PROMOTE = 0, ANIM_DEGRADE = 1;

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname, leagueClassName, updateClassName;
        public int rank, leagueTrophyIndex, updateTrophyIndex;
        public bool isPromote, useLeagueTrophyLight, useUpdateTrophyLight;
    }

    Animation anim = null!;
    Profile profile = null!;
    NickName nickname = null!;
    Label rank = null!;
    LeagueClassView current = null!, promote = null!, degrade = null!;
    Image arrow = null!;
    /// <summary>
    /// The defaults can be replaced through the properties, but OnBuild reads them once, so a
    /// colour set after that does not reach the label and the arrow.
    /// </summary>
    Color32 promoteColor = Palette.Lime, degradeColor = Palette.Magenta;

    public Color32 PromoteColor { get => promoteColor; set => promoteColor = value; }
    public Color32 DegradeColor { get => degradeColor; set => degradeColor = value; }

    /// <summary>A 1-based place as the popup writes it.</summary>
    public static string PlaceText(int place) => string.Format(CultureInfo.InvariantCulture, place switch
    {
        1 => "{0}st",
        2 => "{0}nd",
        3 => "{0}rd",
        _ => "{0}th",
    }, place);

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
        // Places count from 1; zero or a negative number means there is no place to show, and the
        // label is hidden.
        rank.SceneObject.SetActive(p.rank >= 1);
        if (p.rank >= 1)
            rank.Text = PlaceText(p.rank);
        Show(current, p.leagueTrophyIndex, p.useLeagueTrophyLight, p.leagueClassName);
        // The first badge of the pair is the one to show. Both are set explicitly because Layout
        // starts with promote visible and degrade hidden, which fits a promotion alone.
        var (next, other) = p.isPromote ? (promote, degrade) : (degrade, promote);
        next.SceneObject.SetActive(true);
        other.SceneObject.SetActive(false);
        Show(next, p.updateTrophyIndex, p.useUpdateTrophyLight, p.updateClassName);
        anim.Play(p.isPromote ? ANIM_PROMOTE : ANIM_DEGRADE);
        var colour = p.isPromote ? promoteColor : degradeColor;
        (rank.Color, arrow.Color) = (colour, colour);
        // The icon points up, so a half turn of 180 degrees makes it point down for a degrade.
        arrow.Transform.LocalEulerAngles = new(0, 0, p.isPromote ? 0 : 180);
        if (p.isPromote && VoiceControl.IsVoiceUse(VoiceControl.VoiceType.TierUp))
            VoiceControl.PlayVoice(VoiceControl.VoiceType.TierUp);
        // Started after Play, so that the routine finds a running clip. The routine is a static
        // member reached through the reversal popup, and it receives this popup's own animation.
        StartRoutine(LeagueRankingReversalPopup.LockWhileAnimating(this, anim, p));
    }

    /// <summary>
    /// Used for the old class and the new one. It sets no colour, unlike the helper in the jump-up
    /// popup.
    /// </summary>
    static void Show(LeagueClassView view, int index, bool light, string? name)
    {
        view.Index = index;
        view.UseLight = light;
        view.SetClassText(name);
    }

    /// <summary>
    /// One size serves all three badges, so the new class lands beside the old one at the same
    /// scale.
    /// </summary>
    const float Badge = 96;

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueResultPopup popup) => Dialog.Medium(popup,
        Row(Profile.Piece(56).Into(out popup.profile),
            Column(NickName.Piece().Into(out popup.nickname), Heading().Into(out popup.rank)).Gap(2).Align(Alignment.Start)).Gap(16)
            .Justify(Alignment.Center),
        Row(LeagueClassView.Piece(Badge, stacked: true).Named("Current").Into(out popup.current),
            Icon("up", 48).Named("Arrow").Into(out popup.arrow),
            Box(LeagueClassView.Piece(Badge, stacked: true).Named("Promote").Into(out popup.promote),
                LeagueClassView.Piece(Badge, stacked: true).Named("Degrade").Into(out popup.degrade).Hidden()).Named("Next"))
            .Gap(48).Justify(Alignment.Center).Height(180),
        Dialog.ButtonRow(Dialog.OkButton(popup)))
        .Clips(
            AnimationClip.Once("promote", Track.Alpha("Current", (0, 1), (0.6f, 0.6f)), Track.Pop("Arrow", at: 0.2f),
                Track.MoveY("Next", (0, -40), (0.4f, -40), (0.8f, 0, Ease.OutBack)), Track.FadeIn("Next", at: 0.4f), Track.Hold(1.4f)),
            AnimationClip.Once("degrade", Track.Alpha("Current", (0, 1), (0.6f, 0.6f)), Track.Pop("Arrow", at: 0.2f),
                Track.MoveY("Next", (0, 40), (0.4f, 40), (0.8f, 0, Ease.OutCubic)), Track.FadeIn("Next", at: 0.4f), Track.Hold(1.4f)))
        .Into(out popup.anim);
}
