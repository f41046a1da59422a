/*
 * Draws one selectable card and keeps whether it may be taken. Piece builds the layers, OnRefresh
 * applies the validity look on top of the base card, and RefreshWithMark does a full refresh and
 * then picks a single corner mark. The row that owns the card sets cardCode and the button's click
 * action; this view only stores them.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>A card that the player may choose as an event reward: its face, greyed when it cannot be taken, and one corner mark.</summary>
public sealed class CardEventView : CardView
{
    /// <summary>
    /// These are indexes into the sprite list built in Piece, so both must keep the same order.
    /// </summary>
    public const int SPRITE_EQUIP = 0, SPRITE_MATERIAL = 1, SPRITE_NEW = 2;
    const float Width = 116, Height = 156, ValidAlpha = 1, InvalidAlpha = 0.5f;

    public new sealed class Params : MarkedParams;

    internal int cardCode;
    internal Button button = null!;
    internal SpritesComponent markSprites = null!;
    internal Image? mark;
    /// <summary>
    /// Copied from the parameters at each refresh; false until the first one.
    /// </summary>
    bool isValid;

    public int CardCode => cardCode;
    public Button Button => button;
    public bool IsValid => isValid;
    /// <summary>
    /// Reads as false when the mark image is missing or destroyed, and setting it without a mark
    /// does nothing.
    /// </summary>
    public bool MarkVisible { get => mark.IsAlive() && mark!.SceneObject.ActiveSelf; set => mark?.SceneObject.SetActive(value); }

    protected override CardView.Params NewParams() => new Params();

    public static Node Piece() => Compose<CardEventView>(view =>
    {
        view.photoTexture = Resources.LoadTexture("ui/cards/empty");
        view.tierTexture = Resources.LoadTexture("ui/cards/frame");
        return Box(
                Photo(92, 130, 8).Named("Photo").Into(out view.photo),
                Art("cards/r-effect", 92, 130).Named("Effect").Additive().Hidden().Into(out view.effect),
                Photo(Width, Height).Named("Tier").Into(out view.tier),
                Art("cards/stars-1", 62, 12).Named("Stars").At(Anchor.Bottom, 0, 16).Hidden().Into(out view.starLevel),
                CardLargeView.StarSprites().Into(out view.starSprites),
                Strong().Named("Level").Hidden().At(Anchor.Bottom, 0, 12).Into(out view.numberLevel),
                Art("cards/mark-equip", 28, 28).Named("Mark").At(Anchor.TopRight, -4, -4).Hidden().Into(out view.mark),
                SpriteList("cards/mark-equip", "cards/mark-material", "cards/mark-new").Into(out view.markSprites))
            .Size(Width, Height).AsButton().Into(out view.button);
    });

    protected override void OnRefresh()
    {
        base.OnRefresh();
        var p = paramBuffer as Params;
        // Null parameters, or parameters of another type, count as not valid.
        isValid = p?.isValid ?? false;
        // A card that cannot be taken is greyed and half seen.
        photo.IsGrey = !isValid;
        photo.Alpha = isValid ? ValidAlpha : InvalidAlpha;
        // The button stays active for a greyed card too, so its click still reaches the owner,
        // which can look at IsValid.
        button.Interactable = true;
    }

    /// <summary>The face, and the first mark that applies of equipped, material and new.</summary>
    public void RefreshWithMark(Params p)
    {
        Refresh(p);
        // Hidden first, because the early return below must not leave the mark of an earlier card
        // showing.
        MarkVisible = false;
        // The order sets the priority: a card that is both equipped and new gets only the equipped
        // mark, index 0.
        int? sprite = p.isEquip ? SPRITE_EQUIP : p.isMaterial ? SPRITE_MATERIAL : p.isNew ? SPRITE_NEW : null;
        if (sprite is not { } index || mark is null || markSprites.GetSprite(index) is not { } shown)
            return;
        mark.Sprite = shown;
        MarkVisible = true;
    }
}
