/*
 * Shows the played song and lands its earned stars by playing one of three prepared clips. Refresh
 * comes first, since it fills the labels, hides the star row and shrinks the stars to nothing;
 * StartAnim then shows the row and starts the clip for the star count. ResultScene polls IsPlaying
 * to learn when to go on, and SkipAnim jumps to the clip's end.
 */
using System.Numerics;
using Limelight.Features.Songs;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The song on the result screen, with the stars that the play earned landing one by one.</summary>
public sealed class ResultMusicView : View
{
    /// <summary>
    /// This is also the last index of starSprites. It is not cast to Difficult for the label;
    /// Refresh shows the selected difficulty instead.
    /// </summary>
    public const int AllSuperPerfectDifficult = 3;

    public sealed class Params
    {
        public MusicControl.Data? musicParam;
        public int starCount, difficult, rehealsal;
    }

    public RawImage album = null!;
    public Label musicName = null!, groupName = null!, difficultText = null!;
    public SceneObject starAniBase = null!, allSuperPerfectFx = null!;
    public Animation starAniClips = null!;
    public Image[] stars = new Image[3];
    public string starAniName = "result_star_";
    /// <summary>
    /// Null until a clip has been started, which tells SkipAnim that there is nothing to skip.
    /// </summary>
    public string? aniName;

    /// <summary>Colours of the landed stars by difficulty, the last for an all-super-perfect play.</summary>
    static readonly Color[] starSprites = [Palette.Gold, Palette.Gold, Palette.Gold, Palette.Lime];

    public int StarCount => stars.Length;

    public bool IsPlaying => starAniClips.IsPlaying;

    public void Refresh(Params p)
    {
        // Without a song the cover and names stay as they were, but the stars below are still
        // reset.
        if (p.musicParam is { } song)
        {
            URLsControl.SetCdnTexture(album, song.AlbumImagePath, autoSize: false);
            (musicName.Text, groupName.Text) = (song.MusicName, song.DisplayGroupName);
        }
        difficultText.Text =
            IngameLoadingScene.DifficultyText(p.difficult == AllSuperPerfectDifficult
                ? GameControl.SelectedDifficult : (Difficult)p.difficult);
        starAniBase.SetActive(false);
        for (var i = 0; i < stars.Length; i++)
        {
            // The clamp keeps the index inside the table: 5 takes the colour at 3, and -1 the one
            // at 0.
            stars[i].Color = starSprites[Math.Clamp(p.difficult, 0, starSprites.Length - 1)];
            // A star that was not earned has no track in the clip, so it stays at zero scale and
            // only its outline shows.
            stars[i].Transform.LocalScale = Vector3.Zero;
        }
        allSuperPerfectFx.SetActive(p.difficult == AllSuperPerfectDifficult);
    }

    public void StartAnim(int stars, int rehealsal)
    {
        // With no stars, or in a rehearsal, the row stays hidden as Refresh left it.
        if (stars <= 0 || rehealsal != 0 || string.IsNullOrEmpty(starAniName))
            return;
        starAniBase.SetActive(true);
        // Clip names count from zero: three stars play result_star_2, which lands stars 0, 1 and
        // 2.
        aniName = starAniName + (stars - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        starAniClips.Play(aniName);
    }

    public void SkipAnim()
    {
        // A normalized time of 1 is the clip's end, where the earned stars have all landed.
        if (aniName is not null && starAniClips[aniName] is { } state)
            state.NormalizedTime = 1;
    }

    public static Node Piece() => Compose<ResultMusicView>(view => Column(
            Box(Photo(208, 208, Metrics.Radius).Into(out view.album),
                Halo(Palette.Lime.WithAlpha(0.5f), 300).Named("AllSuperPerfect").Floating().Into(out view.allSuperPerfectFx).Hidden())
                    .Size(208, 208),
            Chip(default, Palette.Lime).Into(out view.difficultText),
            TitleText().Centred().Into(out view.musicName),
            Strong().Tint(Palette.Muted).Centred().Into(out view.groupName),
            // The stars keep their room while hidden, so that the panel stays still when they land.
            Box(Row(Star(view, 0), Star(view, 1), Star(view, 2))
                    .Gap(12).Height(64).Justify(Alignment.Center).Named("Stars").Into(out view.starAniBase)
                    .Clips(StarClip(view, 0), StarClip(view, 1), StarClip(view, 2)).Into(out view.starAniClips))
                .Height(64))
        .Gap(8).Pad(16, 24).Width(300).OnPanel());

    /// <summary>
    /// Stores the filled star in view.stars, which StarClip reads, so Piece has to build the stars
    /// before the clips.
    /// </summary>
    static Node Star(ResultMusicView view, int index) =>
        Box(Icon("star-outline", 52).Tint(Palette.Unlit), Icon("star", 52).Tint(Palette.Gold).Into(out view.stars[index]))
            .Named($"Star{index}").Size(56, 56);

    /// <summary>Stars land 0.35 s apart, each with its sound.</summary>
    static AnimationClip StarClip(ResultMusicView view, int last)
    {
        List<Track> tracks = [];
        for (var i = 0; i <= last; i++)
        {
            tracks.Add(Track.Pop(view.stars[i], at: 0.2f + 0.35f * i, seconds: 0.3f, from: 0));
            tracks.Add(Track.Event(0.3f + 0.35f * i, "star"));
        }
        // With last = 2 the pops start at 0.2, 0.55 and 0.9 s and the sound events come at 0.3,
        // 0.65 and 1.0 s. The last pop ends at 1.2 s, just before this hold at 1.3 s.
        tracks.Add(Track.Hold(0.6f + 0.35f * last));
        return AnimationClip.Once("result_star_" + last.ToString(System.Globalization.CultureInfo.InvariantCulture), [.. tracks]);
    }
}
