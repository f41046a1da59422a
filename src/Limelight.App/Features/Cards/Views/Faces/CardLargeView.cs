/*
 * Adds to CardView the parts that the large face alone has: emblem, names, a still or animated
 * background and the selection glow. A refresh first lets the base hide everything and draw the
 * photo, frame and level; then OnRefresh loads each extra part, moves it by the theme type's
 * offset and sizes the photo. If there are background frames, it also sets isBackgroundAnim, and
 * Tick steps through them until a reset clears the flag. The selection glow stands apart from
 * this: a refresh does not touch it.
 */
using System.Numerics;
using Limelight.Ui.Toolkit;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// The full card face: photo and frame, group emblem, theme and artist names, the theme type's background, and the selection.
/// </summary>
public sealed partial class CardLargeView : CardView
{
    public static readonly Vector3 BasicSize = new(226, 318, 0), MaterialSize = new(270, 360, 0);

    /// <summary>
    /// Hides the base's Params by name, so code inside this class that says Params means this one.
    /// NewParams must return this type, or Large would be null and the extra parts would not be
    /// drawn.
    /// </summary>
    public new sealed class Params : CardView.Params
    {
        public DownloadPath? emblemPath, themePath, artistPath, backgroundPath;
        public List<DownloadPath>? backgroundAnimPathList;
        public double backgroundAnimTime;
        public Vector2 emblemPosition, namePosition, themePosition;
        public bool isGray;

        public override void Dispose()
        {
            base.Dispose();
            (emblemPath, themePath, artistPath, backgroundPath, backgroundAnimPathList, backgroundAnimTime) =
                (null, null, null, null, null, 0);
            (emblemPosition, namePosition, themePosition, isGray) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, false);
        }
    }

    Animation? selectEffect;
    SceneObject? halo;
    RawImage emblem = null!, themeName = null!, artistName = null!, background = null!, backgroundAnim = null!;
    bool isBackgroundAnim;
    /// <summary>
    /// The layout's own positions, remembered by Place at its first call for each part and then
    /// used as the base for each theme's offset.
    /// </summary>
    Vector2 defaultEmblemPosition, defaultNamePosition, defaultThemePosition;
    int animPrevIndex, animCurrentIndex;
    double animCurrentTime;

    /// <summary>
    /// Null both when there are no parameters and when they are of another kind; OnRefresh and Tick
    /// then leave the extra parts alone.
    /// </summary>
    Params? Large => paramBuffer as Params;

    public bool EmblemVisible { get => emblem.SceneObject.ActiveSelf; set => emblem.SceneObject.SetActive(value); }
    public bool ThemeNameVisible { get => themeName.SceneObject.ActiveSelf; set => themeName.SceneObject.SetActive(value); }
    public bool ArtistNameVisible { get => artistName.SceneObject.ActiveSelf; set => artistName.SceneObject.SetActive(value); }
    public bool BackgroundVisible { get => background.SceneObject.ActiveSelf; set => background.SceneObject.SetActive(value); }
    public bool BackgroundAnimVisible { get => backgroundAnim.SceneObject.ActiveSelf; set => backgroundAnim.SceneObject.SetActive(value); }

    protected override CardView.Params NewParams() => new Params();

    /// <summary>A glow by grade: A, S and R cards only. The halo shows for every card.</summary>
    public void ShowSelectEffect()
    {
        if (selectEffect is null)
            return;
        selectEffect.SetActive(true);
        // Without parameters the tier counts as -1, which matches no grade, so the glow is
        // switched off again below.
        var clip = (Large?.tier ?? -1) switch
        {
            (int)CardGrade.A => "card_select_effect_A",
            (int)CardGrade.S => "card_select_effect_S",
            (int)CardGrade.R => "card_select_effect_R",
            _ => null,
        };
        if (clip is null)
            selectEffect.SetActive(false);
        else
        {
            selectEffect.Play(clip);
            // Set on each call and not just for R, since the particle may still be on from an R
            // card shown before.
            selectEffect.FindObject("particle")?.SetActive(clip == "card_select_effect_R");
        }
        halo?.SetActive(true);
    }

    public void HideSelectEffect()
    {
        selectEffect?.SetActive(false);
        selectEffect?.FindObject("particle")?.SetActive(false);
    }

    public override void Hide()
    {
        base.Hide();
        isBackgroundAnim = false;
    }

    protected override void Reset()
    {
        base.Reset();
        EmblemVisible = ThemeNameVisible = ArtistNameVisible = BackgroundVisible = BackgroundAnimVisible = false;
        // Stops Tick from putting the previous card's frames into the image after the face has
        // been cleared or refilled.
        isBackgroundAnim = false;
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        // The base returns early when there is no photo path, but this part still runs, so the
        // emblem, names and background do not depend on the photo.
        if (Large is not { } p)
            return;
        // The base has just hidden these parts; each comes back only when its own load reports
        // success, so a failed picture leaves a gap instead of a blank image.
        Load(emblem, p.emblemPath, on => EmblemVisible = on);
        Load(themeName, p.themePath, on => ThemeNameVisible = on);
        Load(artistName, p.artistPath, on => ArtistNameVisible = on);
        Load(background, p.backgroundPath, on => BackgroundVisible = on);
        // The animation starts on what the image holds; the first step brings the second frame.
        if (p.backgroundAnimPathList is { Count: > 0 })
        {
            (isBackgroundAnim, animPrevIndex, animCurrentIndex, animCurrentTime) = (true, 0, 0, 0);
            BackgroundAnimVisible = true;
        }
        Place(emblem, ref defaultEmblemPosition, p.emblemPosition);
        Place(artistName, ref defaultNamePosition, p.namePosition);
        Place(themeName, ref defaultThemePosition, p.themePosition);
        // Comes after the base and the loads, which may have switched these on.
        // GetLargeCardViewData gives a material card no paths for the emblem and names, so no
        // later callback brings them back.
        if (p.isMaterialCard)
            StarLevelVisible = EmblemVisible = ThemeNameVisible = ArtistNameVisible = false;
        var size = p.isMaterialCard ? MaterialSize : BasicSize;
        (photo.Transform.Width, photo.Transform.Height) = (size.X, size.Y);
        (photo.IsGrey, photo.Color) = (p.isGray, Color.White.WithAlpha(p.isGray ? 0.5f : 1));
    }

    protected override void Tick()
    {
        if (!isBackgroundAnim || Large?.backgroundAnimPathList is not { Count: > 0 } frames)
            return;
        animCurrentTime += Clock.UnscaledDeltaTime;
        // The animation time covers the whole loop: 2 seconds for 4 frames gives 0.5 a frame. A
        // time of 0 gives an interval of 0 and so a step on each tick.
        var interval = Large.backgroundAnimTime / frames.Count;
        if (animCurrentTime < interval)
            return;
        // Subtracting keeps the remainder, so the pace does not drift: 0.53 with an interval of
        // 0.5 leaves 0.03. One tick takes one step at most, and time left over from a long stall
        // is worked off in the ticks that follow.
        animCurrentTime -= interval;
        animCurrentIndex++;
        var index = animCurrentIndex % frames.Count;
        // The counter keeps growing and the remainder wraps it: step 5 of 4 frames is index 1.
        // With a single frame the index stays 0, so no load is started.
        if (index == animPrevIndex)
            return;
        URLsControl.SetCdnTexture(backgroundAnim, frames[index], null, null, autoSize: true);
        animPrevIndex = index;
    }

    /// <summary>
    /// A null path starts nothing, and the part stays as the reset left it, hidden.
    /// </summary>
    static void Load(RawImage image, DownloadPath? path, Action<bool> shown)
    {
        if (path is null)
            return;
        URLsControl.SetCdnTexture(image, path, null, (loaded, _) => shown(loaded), autoSize: true);
    }

    /// <summary>
    /// Offsets are added to the remembered layout position and not to the current one, so they do
    /// not pile up: a default of (0, 82) with an offset of (5, -2) gives (5, 80) at each refresh.
    /// </summary>
    static void Place(RawImage part, ref Vector2 defaultPosition, Vector2 offset)
    {
        if (defaultPosition == Vector2.Zero)
            defaultPosition = part.Transform.AnchoredPosition;
        part.Transform.AnchoredPosition = defaultPosition + offset;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The base has let go of the photo and frame; these five images belong to this class, so
        // their textures are released here.
        emblem.Texture = themeName.Texture = artistName.Texture = background.Texture = backgroundAnim.Texture = null;
    }
}
