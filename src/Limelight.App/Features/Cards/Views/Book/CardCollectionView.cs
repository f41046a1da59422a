using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// One member's slot in the card book: the card's face in full colour once it is collected, grey and half clear until then, with the
/// equip, material or new mark.
/// </summary>
public sealed class CardCollectionView : CardView
{
    public const string TemplatePath = "Cards/Card_Collection";
    public const int SPRITE_EQUIP = 0, SPRITE_MATERIAL = 1, SPRITE_NEW = 2;
    const float Width = 96, Height = 134;
    static readonly Vector2 EmptyFrameSize = new(84, 118);

    public new sealed class Params : MarkedParams
    {
        public override void Dispose()
        {
            var effect = effectType;
            base.Dispose();
            effectType = effect;
        }
    }

    ButtonCache button = null!;
    SpritesComponent markSprites = null!;
    Image? mark;
    Image? ImageEfftect;
    [NonSerialized] bool isValid;

    public ButtonCache Button => button;
    public bool IsValid => isValid;
    public bool MarkVisible { get => mark?.SceneObject.ActiveSelf ?? false; set => mark?.SceneObject.SetActive(value); }
    public Sprite? MarkSprite => mark?.Sprite;
    public float PhotoAlpha => photo.Color.A;
    public bool PhotoGrey => photo.IsGrey;
    public Vector2 FrameSize => tier.Transform.Size;
    public float FrameAlpha => tier.Color.A;

    protected override CardView.Params NewParams() => new Params();

    protected override void OnRefresh()
    {
        base.OnRefresh();
        if (paramBuffer is not Params p)
            return;
        isValid = p.isValid;
        // The engine greys a picture itself, and clips it alike inside a mask, so the stencil forms differ only in name.
        var color = Color.White.WithAlpha(p.isValid ? 1 : 0.5f);
        (photo.IsGrey, photo.Color) = (!p.isValid, color);
        if (ImageEfftect is not null)
            ImageEfftect.Blend = BlendMode.Additive;
        SetSpecialEffectImage(!p.isValid, color);
        if (!p.isValid)
            DimEmptyFrame();
        else
            tier.Color = Color.White;
        button.Interactable = true;
    }

    // An uncollected slot has no grade frame of its own: the plain frame is drawn at the size of a collected card's, and faint,
    // so that a slot still to fill never stands out above the cards that were won.
    void DimEmptyFrame()
    {
        tier.Transform.Size = EmptyFrameSize;
        tier.Color = Color.White.WithAlpha(0.35f);
    }

    public void RefreshWithMark(Params? p)
    {
        if (p is null)
            return;
        paramBuffer = p;
        OnRefresh();
        MarkVisible = false;
        int? index = p.isEquip ? SPRITE_EQUIP : p.isMaterial ? SPRITE_MATERIAL : p.isNew ? SPRITE_NEW : null;
        if (mark is not null && index is { } picked && markSprites.GetSprite(picked) is { } sprite)
        {
            mark.Sprite = sprite;
            MarkVisible = true;
        }
    }

    [Template(TemplatePath)]
    static Node Layout(CardCollectionView view) => Face(view);

    public static Node Piece() => Compose<CardCollectionView>(Face);

    static Node Face(CardCollectionView view)
    {
        view.photoTexture = Resources.LoadTexture("ui/cards/empty");
        view.tierTexture = Resources.LoadTexture("ui/cards/frame");
        return Box(
                Photo(80, 112, 8).Named("Photo").Into(out view.photo),
                Art("cards/shine", 80, 112).Named("ImageEffect").Additive().Alpha(0.2f).Into(out view.ImageEfftect),
                Art("cards/r-effect", 80, 112).Named("Effect").Additive().Hidden()
                    .AutoPlay(AnimationClip.Loop("twinkle", Track.Blink("", 1.4f, 0.25f))).Into(out view.effect),
                Box(CardLargeView.SpecialEffectOf(Sunburst(Palette.Cyan.WithAlpha(0.35f), 112)).Into(view.specialRoots),
                    CardLargeView.SpecialEffectOf(Halo(Palette.Magenta.WithAlpha(0.4f), 112)).Into(view.specialRoots))
                    .Named("SpecialEffects"),
                Photo(Width, Height).Named("Tier").Into(out view.tier),
                Art("cards/stars-1", 54, 10).Named("Stars").At(Anchor.Bottom, 0, 14).Into(out view.starLevel),
                CardLargeView.StarSprites().Into(out view.starSprites),
                Strong().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.Bottom, 0, 10).Into(out view.numberLevel),
                Art("cards/mark-equip", 26, 26).Named("Mark").At(Anchor.TopRight, -2, -2).Hidden().Into(out view.mark),
                SpriteList("cards/mark-equip", "cards/mark-material", "cards/mark-new").Into(out view.markSprites))
            .Size(Width, Height).AsButton().Into(out view.button);
    }
}
