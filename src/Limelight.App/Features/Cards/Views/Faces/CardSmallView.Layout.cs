/*
 * Builds the node tree of the small face and hands its parts to the view's fields, at full size
 * for the template and scaled for Piece. The star sprites and special effects come from
 * CardLargeView, so the level and clip lookups in CardView work alike for both faces.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

public sealed partial class CardSmallView
{
    public const string TemplatePath = "Cards/Card_Small";
    /// <summary>
    /// Equal to MaterialSize, as the 92 by 130 of the photo below is to BasicSize; a refresh sets
    /// the photo to one of them, so change both places together.
    /// </summary>
    const float Width = 116, Height = 156;

    [Template(TemplatePath)]
    static Node Layout(CardSmallView view) => Box(Face(view)).Size(Width, Height);

    /// <summary>
    /// The outer box is given the scaled size as well, so that the surrounding layout reserves the
    /// right room: a scale of 0.5 takes 58 by 78.
    /// </summary>
    public static Node Piece(float scale = 1) =>
        Compose<CardSmallView>(view => Box(Face(view).Scale(scale)).Size(Width * scale, Height * scale));

    static Node Face(CardSmallView view)
    {
        view.photoTexture = Resources.LoadTexture("ui/cards/empty");
        view.tierTexture = Resources.LoadTexture("ui/cards/frame");
        // Two orders matter here. The mark sprites must follow the constants MarkEquip to
        // MarkLeader, so that MarkLock = 3 finds the lock. The special effects are picked by
        // effect type from 1, cyan and then magenta, as on the large face. The mark and both
        // selection overlays start hidden and are switched by RefreshWithMark.
        return Box(
                Photo(92, 130, 8).Named("Photo").Into(out view.photo),
                Art("cards/shine", 92, 130).Named("ImageEffect").Additive().Alpha(0.2f).Into(out view.ImageEfftect),
                Box(Art("cards/shine", 92, 130).Named("Shine").Additive())
                    .Size(92, 130).Masked().Named("Reflection").Hidden().AutoPlay(AnimationClip.Loop("shine",
                        Track.MoveX("Shine", (0, -140), (1f, 140, Ease.InOutSine), (3f, 140))))
                    .Into(out view.reflection),
                Art("cards/r-effect", 92, 130).Named("Effect").Additive().Hidden()
                    .AutoPlay(AnimationClip.Loop("twinkle", Track.Blink("", 1.4f, 0.25f))).Into(out view.effect),
                Box(CardLargeView.SpecialEffectOf(Sunburst(Palette.Cyan.WithAlpha(0.35f), 130)).Into(view.specialRoots),
                    CardLargeView.SpecialEffectOf(Halo(Palette.Magenta.WithAlpha(0.4f), 130)).Into(view.specialRoots))
                        .Named("SpecialEffects"),
                Photo(Width, Height).Named("Tier").Into(out view.tier),
                Art("cards/stars-1", 62, 12).Named("Stars").At(Anchor.Bottom, 0, 16).Into(out view.starLevel),
                CardLargeView.StarSprites().Into(out view.starSprites),
                Strong().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.Bottom, 0, 12).Into(out view.numberLevel),
                Art("cards/mark-equip", 28, 28).Named("Mark").At(Anchor.TopRight, -4, -4).Hidden().Into(out view.mark),
                SpriteList("cards/mark-equip", "cards/mark-material", "cards/mark-new", "cards/mark-lock", "cards/mark-leader")
                    .Into(out view.markSprites),
                Box(SelectionFrame(10).Hidden(false)).Size(100, 138).Named("Select").Hidden().Into(out view.select),
                Box(Icon("lock", 32)).Size(92, 130).Background(Palette.Dim, 8).Named("SelectLock").Hidden().Into(out view.selectLock))
            .Size(Width, Height);
    }
}
