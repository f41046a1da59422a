using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// One card that a full point gauge lets the player choose: its face, dimmed when it cannot be chosen, with its corner mark. The
/// photo's grey and additive looks stand for the materials of the card faces.
/// </summary>
public sealed class CardPointRewardView : CardView
{
    public const int SPRITE_EQUIP = 0, SPRITE_MATERIAL = 1, SPRITE_NEW = 2;
    const float Width = 116, Height = 156;

    public int cardCode;
    Button button = null!;
    SpritesComponent markSprites = null!;
    Image mark = null!;
    Image ImageEfftect = null!;
    bool materialAdd = true, materialAddStencil = true, materialGray = true, materialGrayStencil = true;

    public new sealed class Params : MarkedParams;

    public int CardCode => cardCode;
    public Button Button => button;
    public bool IsValid { get; private set; }
    public bool MarkVisible => mark.SceneObject.ActiveSelf;

    public static Node Piece() => Compose<CardPointRewardView>(view =>
    {
        view.photoTexture = Resources.LoadTexture("ui/cards/empty");
        view.tierTexture = Resources.LoadTexture("ui/cards/frame");
        return Box(
                Photo(92, 130, 8).Named("Photo").Into(out view.photo),
                Art("cards/shine", 92, 130).Named("ImageEffect").Additive().Alpha(0.2f).Into(out view.ImageEfftect),
                Photo(Width, Height).Named("Tier").Into(out view.tier),
                Art("cards/stars-1", 62, 12).Named("Stars").At(Anchor.Bottom, 0, 16).Into(out view.starLevel),
                CardLargeView.StarSprites().Into(out view.starSprites),
                Strong().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.Bottom, 0, 12).Into(out view.numberLevel),
                Art("cards/mark-equip", 28, 28).Named("Mark").At(Anchor.TopRight, -4, -4).Hidden().Into(out view.mark),
                SpriteList("cards/mark-equip", "cards/mark-material", "cards/mark-new").Into(out view.markSprites))
            .Named("Card").Size(Width, Height).AsButton().Into(out view.button);
    });

    protected override CardView.Params NewParams() => new Params();

    protected override void OnRefresh()
    {
        base.OnRefresh();
        if (paramBuffer is not Params p)
            return;
        IsValid = p.isValid;
        // A card that cannot be chosen is greyed and half seen, whether or not it lies in a masked list.
        var grey = !p.isValid && (p.isStencil ? materialGrayStencil : materialGray);
        (photo.IsGrey, photo.Color) = (grey, Color.White.WithAlpha(p.isValid ? 1 : 0.5f));
        ImageEfftect.Blend = (p.isStencil ? materialAddStencil : materialAdd) ? BlendMode.Additive : BlendMode.Alpha;
        button.Interactable = true;
    }

    public void RefreshWithMark(Params p)
    {
        Refresh(p);
        mark.SceneObject.SetActive(false);
        var index = p.isEquip ? SPRITE_EQUIP : p.isMaterial ? SPRITE_MATERIAL : p.isNew ? SPRITE_NEW : -1;
        if (index >= 0 && markSprites.GetSprite(index) is { } sprite)
        {
            mark.Sprite = sprite;
            mark.SceneObject.SetActive(true);
        }
    }
}
