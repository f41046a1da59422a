/*
 * Builds the layers of a card and hands them to the fields that the rest of the class switches and
 * re-skins. Create puts the layers on one new group, adds a star row and the number that can take
 * its place, and ends with Rebuild, which hides frames, stars and effects until a card is set.
 * Shimmering and Sparkles make the layers that move by themselves, each with a looping clip of its
 * own.
 */
using System.Numerics;
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

public sealed partial class IngameCardObject
{
    const int MostStars = 5;
    const float StarStep = 15, StarY = -48;

    /// <summary>Adds a card, centred on a new group. Clips may move and scale <see cref="Parent"/>.</summary>
    public static IngameCardObject Create(SpriteLayout place, string name)
    {
        var root = place.Using(PlayAtlases.Cards).Group(name);
        var card = root.Add<IngameCardObject>();
        card.Parent = root;
        card.Glow = Shimmering(root, "card_glow", PlayColors.Gold, seconds: 1.6f);
        card.Fill = new(root.Sprite("c00").Transform);
        card.Signature = new(root.Sprite("s00", 0, -18).Transform);
        card.Tier = new(root.Sprite("g00").Transform);
        card.TierEmpty = new(root.Sprite("frame_empty").Transform);
        card.TierLiveTheme = new(root.Sprite("frame_live").Transform);
        // The order is the effect type: Refresh shows entry type - 1, so 1 is white, 2 gold and 3
        // cyan.
        card.SpecialCardEffect = [Sparkles(root, Color.White), Sparkles(root, PlayColors.Gold), Sparkles(root, PlayColors.Cyan)];

        var stars = root.Group("Stars", 0, StarY);
        stars.Sprite("star_row");
        card.StarBase = stars;
        // The integer half of 5 is 2, so the stars stand at -30, -15, 0, 15 and 30. An even count
        // would sit off centre.
        card.Stars =
            [.. Enumerable.Range(0, MostStars).Select(i => new UICache(stars.Sprite("Small_C", (i - MostStars / 2) * StarStep).Transform))];

        card.StarCount = root.Number("level_", 2, step: 11, 8, StarY);

        // The plate shows and hides with the number. It needs a group of its own, or it would be taken for a digit.
        var plate = (root with { Object = card.StarCount.SceneObject }).Group("Plate", -8);
        plate.Sprite("star_row").depth = card.Fill.widget!.depth + 1;
        plate.Sprite("star_royal", -14);
        card.Rebuild();
        return card;
    }

    static UICache Shimmering(SpriteLayout root, string sprite, Color color, float seconds)
    {
        // The clip goes on the glow itself and not on the card's root, which has animations of its
        // own.
        var glow = root.Sprite(sprite, color: color).SceneObject;
        return new SpriteLayout(glow).AutoClip(AnimationClip.Loop("shimmer", Track.Blink("", seconds, alpha: 0.45f)));
    }

    static SceneObject Sparkles(SpriteLayout root, Color color)
    {
        const float Seconds = 1.8f;
        Vector2[] spots = [new(30, 42), new(-30, 8), new(24, -22)];
        var effect = root.Group("Sparkles");
        var twinkles = spots.Select((spot, i) =>
        {
            // With three spots the sparkles start at 0, 0.6 and 1.2 s. Each grows and shrinks
            // within 0.6 s, so they follow one another and the last ends at 1.8 s. More spots
            // would overlap.
            var (sparkle, at) = (effect.Group("Sparkle", spot.X, spot.Y), i * Seconds / spots.Length);
            sparkle.Sprite("card_sparkle", color: color);
            return Track.Scale(sparkle.Object, (at, 0), (at + 0.3f, 1, Ease.OutSine), (at + 0.6f, 0, Ease.InSine));
        });
        return effect.AutoClip(AnimationClip.Loop("twinkle", Track.All(twinkles))).Object;
    }
}
