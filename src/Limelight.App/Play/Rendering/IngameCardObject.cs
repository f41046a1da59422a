/*
 * Shows a card by switching and re-skinning a fixed set of layers, so that one object can turn
 * from card to live theme to empty slot. Rebuild prepares the layers once they exist and hides the
 * optional ones. Refresh then sets them from its arguments, taking the pictures from the
 * renderer's lists, which must be loaded before it is called.
 */
using System.Numerics;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

/// <summary>One card on the play screen: an artist's card with its grade and stars, a live theme's card, or an empty slot.</summary>
public sealed partial class IngameCardObject : ManagedComponent
{
    // This grade shows its level as a number, and glows.
    const int RoyalTier = 4;

    /// <summary>
    /// The fill's scale for an artist's card. Other kinds take the scale of the empty frame
    /// instead.
    /// </summary>
    public static readonly Vector3 DefaultSize = new(85, 120, 1);

    /// <summary>The root, which carries the card's animations.</summary>
    public UICache Parent = new();

    public UICache Fill = new(), Signature = new(), Glow = new();
    public UICache Tier = new(), TierEmpty = new(), TierLiveTheme = new();
    public UICache StarBase = new();
    public UICache[] Stars = [];
    public UINumber StarCount = null!;

    /// <summary>By effect type - 1.</summary>
    public List<SceneObject?> SpecialCardEffect = [];

    public void Rebuild()
    {
        Parent.Rebuild(true);
        Fill.Rebuild(true);
        Signature.Rebuild(false);
        HideTiers();
        ShowStars(null, 0);
        ShowSpecialCardEffect(0);
    }

    public void Refresh(IngameRenderer ingameRenderer, IngameView.CardImageArgs args)
    {
        var isCard = args.CardType == IngameView.CardType.Card;
        var isLiveTheme = args.CardType == IngameView.CardType.LiveTheme;
        // This lookup runs for an empty slot too, so the index must lie within the list whatever
        // the card type.
        Fill.sprite!.sprite = ingameRenderer.CardAtlasSprites[args.Index];
        (Fill.transform.LocalPosition, Fill.transform.LocalScale) = (Vector3.Zero, isCard ? DefaultSize : TierEmpty.transform.LocalScale);
        ShowSpecialCardEffect(args.EffectType);

        Tier.SetActive(isCard);
        TierLiveTheme.SetActive(isLiveTheme);
        TierEmpty.SetActive(!isCard && !isLiveTheme);
        Glow.SetActive((isCard || isLiveTheme) && args.Tier >= RoyalTier);
        Signature.SetActive(isLiveTheme && args.IsSignature);
        // The signature list is read only when a signature shows, so other cards need no entry in
        // it.
        if (Signature.IsShown)
            Signature.sprite!.sprite = ingameRenderer.SignatureAtlasSprites[args.Index];
        if (isCard)
        {
            Tier.sprite!.sprite = ingameRenderer.TierAtlasSprites[args.Index];
            Tier.sprite.MakePixelPerfect();
        }
        // The clamp keeps the lookup within the five tiers: -1 takes the sprite of tier 0. A null
        // star hides both the row and the number.
        ShowStars(isCard ? ingameRenderer.CardStarSprites[Math.Clamp(args.Tier, 0, RoyalTier)] : null, args.Star, args.Tier == RoyalTier);
    }

    void HideTiers()
    {
        foreach (var frame in (ReadOnlySpan<UICache>)[Tier, TierEmpty, TierLiveTheme, Glow])
            frame.SetActive(false);
    }

    void ShowStars(UIAtlas.Sprite? star, int level, bool asNumber = false)
    {
        StarBase.SetActive(star is not null && !asNumber);
        StarCount.SetActive(star is not null && asNumber);
        // A negative level becomes 0, as the cast to uint would turn -1 into a huge number.
        StarCount.Value = (uint)Math.Max(level, 0);
        for (var i = 0; i < Stars.Length; i++)
        {
            // Level 3 lights stars 0, 1 and 2, and a level above the row's length lights them all.
            // StarBase has to be switched first, because its state is read here.
            Stars[i].SetActive(StarBase.IsShown && i < level);
            if (Stars[i].IsShown)
                Stars[i].sprite!.sprite = star;
        }
    }

    void ShowSpecialCardEffect(int effectType)
    {
        // Type 0 looks for entry -1, which matches nothing, so every effect is hidden.
        for (var i = 0; i < SpecialCardEffect.Count; i++)
            SpecialCardEffect[i]?.SetActive(i == effectType - 1);
    }
}
