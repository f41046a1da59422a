using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>An entry of a sprite list: the sprite, and where it lies in its texture.</summary>
[Serializable]
public sealed class SpriteCache(Sprite? sprite, Vector4 pixelOffset = default)
{
    public readonly Sprite? sprite = sprite;
    public Rect uvRect = sprite?.GetUVRect(pixelOffset) ?? Rect.Unit;

    public static bool IsValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SpriteCache? cache) => cache?.sprite.IsAlive() ?? false;

    public override string ToString() =>
        $"{{SPR:{sprite?.Name ?? "null"}, TEXTURE:{(sprite is { IsVector: false } ? sprite.Texture.Name : "null")}, UV:{uvRect}}}";
}
