/*
 * Keeps sprites alive between updates by matching their keys. A caller puts its render calls
 * between BeginUpdate, which clears the use marks, and EndUpdate, which hides and removes the
 * entries left unmarked. Both render methods get their entry from Take and position it through
 * Place. OnStarted swaps in the pool that can make sprites, so rendering comes after it.
 */
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>
/// Draws many short-lived sprites from a pool. A sprite stays bound to its key for as long as every update renders that key.
/// </summary>
public class UISpriteSet : Component
{
    public sealed class SpriteCache(UISprite sprite)
    {
        public readonly UISprite sprite = sprite;
        public int key, sprIdx;
        public bool use;
        public float deltaTime;
    }

    public UIAtlas Atlas = null!;
    public UIPanel Panel = null!;
    public SceneObject? ObjectBase { get; set; }
    public int SpriteMaxCount;
    public string[] SpriteNames = [];
    public string SpriteNamePrefix = "";
    public UIWidget.Pivot SpritePivot = UIWidget.Pivot.Center;

    [NonSerialized] protected CachedPool<SpriteCache> Pool = new();

    public int SpriteRenderCount => Pool.Count;

    public void BeginUpdate()
    {
        foreach (var cache in Pool.AccessPool)
            cache.use = false;
    }

    public UISprite RenderSprite(int key, float x, float y, float w, float h, int sprIdx, int depth)
    {
        var sprite = Take(key).sprite;
        sprite.spriteName = SpriteNames[sprIdx];
        return Place(sprite, x, y, w, h, depth);
    }

    public UISprite RenderSpriteAutoAnim(int key, float x, float y, float w, float h, float fps, int depth)
    {
        // Checked before Take, so a refused call binds no sprite.
        if (SpriteNames.Length < 2)
            throw new InvalidOperationException("ERROR: spriteset animate error. sprite len = " + SpriteNames.Length);
        var cache = Take(key);
        // At 10 fps a frame lasts 0.1 s: 0.08 stored plus a step of 0.03 gives 0.11, so the index
        // moves on and 0.01 carries over. A call advances one frame at most. With fps at 0 or
        // below, no time is added and the division is not reached.
        if (fps > 0 && (cache.deltaTime += Clock.DeltaTime) > 1 / fps)
        {
            cache.deltaTime -= 1 / fps;
            cache.sprIdx = (cache.sprIdx + 1) % SpriteNames.Length;
            cache.sprite.spriteName = SpriteNames[cache.sprIdx];
        }
        return Place(cache.sprite, x, y, w, h, depth);
    }

    public void EndUpdate()
    {
        for (var node = Pool.Last; node is not null;)
        {
            // Read before Remove takes the node out of the list, or the walk could lose its way.
            var previous = node.Previous;
            if (!node.Value.use)
            {
                node.Value.sprite.SetActive(false);
                Pool.Remove(node);
            }
            node = previous;
        }
    }

    /// <summary>
    /// The offsets are added to the sprite's outer rectangle before the conversion to texture
    /// coordinates. A name that the atlas lacks gives an empty rectangle.
    /// </summary>
    public Rect CalcSpriteUV(int sprIdx, int xMinOffset, int yMinOffset, int xMaxOffset, int yMaxOffset) =>
        Atlas.GetSprite(SpriteNames[sprIdx]) is { } entry
            ? Atlas.ToTexCoords(QuillonMath.AddEdges(entry.outer, Rect.FromEdges(xMinOffset, yMinOffset, xMaxOffset, yMaxOffset)))
            : default;

    protected virtual void OnMakePool() => Pool = new(SpriteMaxCount, pool =>
    {
        var sprite = QuillonTools.AddSprite(Panel.SceneObject, Atlas, Atlas.spriteList[0].name);
        (sprite.Name, sprite.pivot) = ($"{Name}_s{pool.Count:D3}", SpritePivot);
        sprite.SetActive(false);
        sprite.Transform.SetParent(ObjectBase?.Transform ?? Panel.Transform);
        return new SpriteCache(sprite);
    });

    protected override void OnStarted()
    {
        // The prefixed names replace the array, so names assigned later must already be complete.
        SpriteNames = [.. SpriteNames.Select(name => SpriteNamePrefix + name)];
        OnMakePool();
    }

    static UISprite Place(UISprite sprite, float x, float y, float w, float h, int depth)
    {
        (sprite.Transform.LocalPosition, sprite.Transform.LocalScale, sprite.depth) = (new(x, y, 1), new(w, h, 1), depth);
        return sprite;
    }

    /// <summary>
    /// Walks the entries in use and adds one at the end when none has the key. A key rendered twice
    /// in one update therefore gets the same sprite, and the later call decides its place.
    /// </summary>
    SpriteCache Take(int key)
    {
        var node = Pool.First;
        while (node is not null && node.Value.key != key)
            node = node.Next;
        var cache = (node ?? Pool.AllocLast()).Value;
        (cache.key, cache.use) = (key, true);
        cache.sprite.SetActive(true);
        return cache;
    }
}
