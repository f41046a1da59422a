/*
 * Builds the node tree of the large face and hands its parts to the view's fields, which the
 * drawing code then fills and switches on and off. Layout serves the template at full size and
 * Piece a scaled copy, and both go through Face. Much of the tree is found by name or index later:
 * clips by their names, star sprites by level and grade, special effects by effect type. A rename
 * or a new order here therefore needs the same change in CardView or in ShowSelectEffect.
 */
using System.Numerics;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public sealed partial class CardLargeView
{
    public const string TemplatePath = "Cards/Card_Large";
    /// <summary>
    /// The same numbers stand in BasicSize (226 by 318) and MaterialSize (270 by 360), which each
    /// refresh applies to the photo, so change them together. They give a PhotoInset of (22, 21).
    /// </summary>
    const float Width = 270, Height = 360, PhotoWidth = 226, PhotoHeight = 318;

    /// <summary>How far the photo's corners, where a grade's frame turns, stand inside the face.</summary>
    public static Vector2 PhotoInset => new((Width - PhotoWidth) / 2, (Height - PhotoHeight) / 2);

    [Template(TemplatePath)]
    static Node Layout(CardLargeView view) => Box(Face(view)).Size(Width, Height);

    /// <summary>A face to put in other layouts, scaled from its full size.</summary>
    public static Node Piece(float scale = 1) =>
        Compose<CardLargeView>(view => Box(Face(view).Scale(scale)).Size(Width * scale, Height * scale));

    static Node Face(CardLargeView view)
    {
        // The face's own pictures: this one stands in for a missing photo path and is handed to
        // the photo's load, and the next one is the frame of a card without a grade picture.
        view.photoTexture = Resources.LoadTexture("ui/cards/empty");
        view.tierTexture = Resources.LoadTexture("ui/cards/frame");
        // The emblem, names and backgrounds need no Hidden call, because each refresh switches
        // them off before it loads them. SetLevel picks a star sprite by level + maxLevel * tier -
        // 1: with a maximum of 5, level 3 of tier 2 gives index 12, the three stars of the third
        // row.
        return Box(
                Halo(Palette.Gold.WithAlpha(0.45f), 420).Named("Halo").Hidden().Into(out view.halo),
                SelectEffect().Into(out view.selectEffect),
                Photo(PhotoWidth, PhotoHeight, Metrics.Radius).Named("Background").Into(out view.background),
                Photo(PhotoWidth, PhotoHeight, Metrics.Radius).Named("BackgroundAnim").Into(out view.backgroundAnim),
                Photo(PhotoWidth, PhotoHeight, Metrics.Radius).Named("Photo").Into(out view.photo),
                Box(Art("cards/shine", PhotoWidth, PhotoHeight).Named("Shine").Additive())
                    .Size(PhotoWidth, PhotoHeight).Masked().Named("Reflection").Hidden().AutoPlay(AnimationClip.Loop("shine",
                        Track.MoveX("Shine", (0, -300), (1.2f, 300, Ease.InOutSine), (3.2f, 300))))
                    .Into(out view.reflection),
                Art("cards/r-effect", PhotoWidth, PhotoHeight).Named("Effect").Additive().Hidden()
                    .AutoPlay(AnimationClip.Loop("twinkle", Track.Blink("", 1.4f, 0.25f))).Into(out view.effect),
                SpecialEffects(view),
                Photo(Width, Height).Named("Tier").Into(out view.tier),
                Photo().Named("Emblem").At(Anchor.TopRight, -30, -30).Size(48, 48).Into(out view.emblem),
                Photo().Named("ThemeName").At(Anchor.Bottom, 0, 82).Into(out view.themeName),
                Photo().Named("ArtistName").At(Anchor.Bottom, 0, 50).Into(out view.artistName),
                Art("cards/stars-1", 82, 16).Named("Stars").At(Anchor.Bottom, 0, 28).Into(out view.starLevel),
                StarSprites().Into(out view.starSprites),
                Heading().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.Bottom, 0, 20).Into(out view.numberLevel))
            .Size(Width, Height);
    }

    /// <summary>Five rows of stars for each grade from C to R, in the order that the level picks them.</summary>
    internal static Node StarSprites() =>
        SpriteList(Enumerable.Range(0, 5).SelectMany(_ => Enumerable.Range(1, 5).Select(stars => $"cards/stars-{stars}")));

    /// <summary>
    /// ShowSelectEffect plays these clips by name and looks up "particle", so the names must stay
    /// equal in both places. The particle starts hidden and only the R clip moves it.
    /// </summary>
    static Node SelectEffect() => Box(
            Sunburst(Palette.Gold.WithAlpha(0.5f), 460).Named("Rays"),
            Halo(Palette.Gold.WithAlpha(0.6f), 380).Named("particle").Hidden())
        .Named("SelectEffect").Hidden()
        .Clips(
            AnimationClip.Loop("card_select_effect_A", Track.Tint("Rays", (0, Palette.Grades[2].WithAlpha(0.5f))), Track.Spin("Rays", 12)),
            AnimationClip.Loop("card_select_effect_S", Track.Tint("Rays", (0, Palette.Grades[3].WithAlpha(0.55f))), Track.Spin("Rays", 9)),
            AnimationClip.Loop("card_select_effect_R", Track.Tint("Rays", (0, Palette.Grades[4].WithAlpha(0.6f))), Track.Spin("Rays", 6),
                Track.Pulse("particle", 1.2f, 1.12f)));

    // A theme's special effects, by its effect type from 1; each idles faster as the grade rises.
    static Node SpecialEffects(CardView view) => Box(
            SpecialEffectOf(Sunburst(Palette.Cyan.WithAlpha(0.35f), 300)).Into(view.specialRoots),
            SpecialEffectOf(Halo(Palette.Magenta.WithAlpha(0.4f), 300)).Into(view.specialRoots))
        .Named("SpecialEffects");

    /// <summary>
    /// Makes one idle clip for each grade, named after the entry of IdleClipNames at the same
    /// index: index 3 gives idleS, with a spin of 8 and a pulse of 8 / 4 = 2. The tracks reach the
    /// given node by the name "Look", which is why it is renamed here.
    /// </summary>
    internal static Node SpecialEffectOf(Node look) => Box(look.Named("Look")).Named("SpecialEffect").Hidden().Clips(
        [.. IdleSeconds.Select((seconds, grade) => AnimationClip.Loop(IdleClipNames[grade],
            Track.Spin("Look", seconds), Track.Pulse("Look", seconds / 4)))]);

    /// <summary>
    /// Runs from C to R and must be as long as IdleClipNames: an extra entry would index past its
    /// end, and a missing one would leave SetEffect asking for a clip that was not made.
    /// </summary>
    static readonly float[] IdleSeconds = [16, 13, 10, 8, 6];
}
