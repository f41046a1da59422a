/*
 * Draws the digits that UINumber works out on UITexture children, using each digit as the index
 * into the texture cache.
 */
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>A number whose ten digits are textures that its owner hands in.</summary>
public sealed class UINumberTexture : UINumber
{
    public FastArray<Texture>? TextureCache { get; private set; }

    /// <summary>
    /// Redraws nothing itself: shown digits take the new textures at the next ForceSetValue or
    /// Refresh.
    /// </summary>
    public void SetCache(FastArray<Texture> textures) => TextureCache = FastArray<Texture>.Copy(textures);

    protected override Quillon.UICache? CreateNumberObject(Transform child, int index) =>
        child.GetComponent<UITexture>() is null ? null : new(child);

    protected override void SetSprite(Quillon.UICache position, uint digit)
    {
        if (TextureCache is not null)
            position.texture!.mainTexture = TextureCache[(int)digit];
    }
}
