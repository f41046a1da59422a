/*
 * Celebrates a record with the album picture, song, score and player in front of a burst of light.
 * The same popup serves both kinds of record: isWorldRecord adds a second light, and the rest is
 * filled alike. OnBuild fills the pieces bound by Layout, then plays the opening and starts the
 * routine that waits for it, and OnDestroyed lets go of the album picture.
 */
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>Announces a new best, or a new world record, after a play. It can be closed once its opening has played.</summary>
public sealed class NewRecordPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_New_Record";

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath, albumPath;
        public short specialUserCode;
        /// <summary>
        /// The score is text already formatted by the caller and is shown unchanged.
        /// </summary>
        public string? nickname, className, musicName, score;
        public int trophyIndex;
        public bool isWorldRecord;
    }

    Profile profile = null!;
    NickName nickname = null!;
    LeagueClassView leagueClass = null!;
    Label musicName = null!, score = null!;
    SceneObject halo = null!, iconLight = null!;
    RawImage album = null!;
    Animation anim = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Without its own kind of parameters the popup stops here, so the opening is not played
        // and no wait is started.
        if (paramBuffer is not Params p)
            return;
        profile.UpdateFace(p.profilePath);
        // The name parameters are built directly from the code. The cast does not check that the
        // number is a defined SPECIAL_USER_TYPE.
        nickname.SetNickName(new() { nickName = p.nickname, specialUserType = (SPECIAL_USER_TYPE)p.specialUserCode });
        // The trophy index and the class text are set separately, so the caller must pass a pair
        // that belongs together.
        leagueClass.Index = p.trophyIndex;
        leagueClass.UseLight = false;
        leagueClass.SetClassText(p.className);
        leagueClass.ResetLeaguePosition(false, "");
        URLsControl.SetCdnTexture(album, p.albumPath, autoSize: true);
        (musicName.Text, score.Text) = (p.musicName ?? "", p.score ?? "");
        // The inner light is kept for world records; the burst behind the album is switched on for
        // a personal best too.
        iconLight.SetActive(p.isWorldRecord);
        halo.SetActive(true);
        Blind = true;
        // Comes after the lights are switched, so the opening starts with the right ones active,
        // and before the routine that waits for it.
        anim.Play(0);
        StartRoutine(HoldUntilPlayed(anim));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Releases the downloaded album picture; the null check covers a popup whose album is no
        // longer there.
        album.OrNull()?.Texture = null;
    }

    /// <summary>
    /// "Halo" and "WorldLight" are the names by which the clip finds its targets, so rename them in
    /// both places. The burst pops during the first 0.5 seconds and the world light starts fading
    /// in at 0.3, while the burst is still growing. For a personal best that light stays inactive,
    /// although its track is still in the clip.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(NewRecordPopup popup) => Dialog.Small(popup,
        Box(Sunburst(Palette.Gold.WithAlpha(0.3f), 340).Named("Halo").Into(out popup.halo),
            Halo(Palette.Lime.WithAlpha(0.45f), 300).Named("WorldLight").Into(out popup.iconLight),
            Photo(176, 176, Metrics.Radius).Into(out popup.album)).Size(200, 200),
        Heading().Centred().Into(out popup.musicName),
        Headline().Tint(Palette.Gold).Centred().Into(out popup.score),
        Row(Profile.Piece(44).Into(out popup.profile), NickName.Piece().Into(out popup.nickname),
            LeagueClassView.Piece(28).Into(out popup.leagueClass)).Gap(12).Justify(Alignment.Center),
        Dialog.Actions(popup))
        .Clips(AnimationClip.Once("appear", Track.Pop("Halo", seconds: 0.5f, from: 0.2f),
            Track.FadeIn("WorldLight", at: 0.3f), Track.Hold(1.2f)))
        .Into(out popup.anim);
}
