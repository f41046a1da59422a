using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A short list of sprites that a layout carries, to pick from by index or by name.</summary>
public class SpritesComponent : SequentialComponent
{
    public string spriteListName = "";
    public SpriteCache[]? sprites;

    Dictionary<string, SpriteCache>? spriteMap;

    public SpriteCache[]? Sprites => sprites;
    public int SpriteCount => sprites?.Length ?? 0;
    public int SpriteLast => Math.Max(SpriteCount - 1, 0);

    /// <summary>The first entry of each name; null for an empty list.</summary>
    public Dictionary<string, SpriteCache>? SpriteMap => SpriteCount == 0
        ? null
        : spriteMap ??= sprites!.Where(SpriteCache.IsValid)
            .DistinctBy(entry => entry.sprite!.Name).ToDictionary(entry => entry.sprite!.Name);

    public SpriteCache? GetSpriteCache(int index) => index >= 0 && index < SpriteCount ? sprites![index] : null;
    public SpriteCache? GetSpriteCache(string name) => SpriteMap?.GetValueOrDefault(name);
    public Sprite? GetSprite(int index) => GetSpriteCache(index)?.sprite;
    public Sprite? GetSprite(string name) => GetSpriteCache(name)?.sprite;

    public virtual Vector4 AccessPixelOffset(int index) => Vector4.Zero;

    public void ResetPixelOffset()
    {
        for (var i = 0; i < SpriteCount; i++)
        {
            if (sprites![i].sprite is { } sprite)
                sprites[i].uvRect = sprite.GetUVRect(AccessPixelOffset(i));
        }
    }
}
