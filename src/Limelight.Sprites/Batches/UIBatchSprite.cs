using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>
/// A fixed pool of quads from one atlas, taken afresh every frame and drawn by a <see cref="UIBatchSpriteSorter"/>. They are plain
/// records, so hundreds of them cost no objects.
/// </summary>
public partial class UIBatchSprite : Component
{
    /// <summary>A record of a batch: the quads from <see cref="Start"/> up to <see cref="Count"/>, four vertices each.</summary>
    public interface IBatchSpritable
    {
        int Order { get; set; }
        int Count { get; }
        int Start { get; }

        Vector2 GetPosition(int index);
        Vector2 GetUV(int index);
        Color32 GetColor(int index);
    }

    /// <summary>A sprite's texture rectangle, with pixels added to its edges.</summary>
    [Serializable]
    public sealed class UVSet
    {
        public int Index, xMinOffset, xMaxOffset, yMinOffset, yMaxOffset;
        public Rect UV;
    }

    public UIAtlas? Atlas;
    public int SpriteMaxCount;
    public string[] SpriteNames = [];
    public string SpriteNamePrefix = "";
    public UIWidget.Pivot SpriteDefaultPivot = UIWidget.Pivot.Center;
    public UVSet[] UVSets = [];

    [NonSerialized] FixedPool<IBatchSpritable>? pool;

    public string[] SpriteNamesFinished { get; set; } = [];

    /// <summary>Where the atlas has each name, or -1.</summary>
    public int[] SpriteIndexes { get; set; } = [];

    public bool IsAvailablePool => Pool.IsAvailablePool;
    public int SpriteRenderCount => Pool.Count;

    FixedPool<IBatchSpritable> Pool
    {
        get
        {
            if (pool is null)
                Reset();
            return pool!;
        }
    }

    public static Vector2 CalcPivotOffset(UIWidget.Pivot pivot) => QuillonMath.PivotOffset(pivot);

    public void Reset()
    {
        pool ??= OnMakePool();
        ChangeSpriteNames();
        ResetUVSets();
        Clear();
    }

    public void ChangeSpriteNames()
    {
        SpriteNamesFinished = [.. SpriteNames.Select(name => SpriteNamePrefix + name)];
        LoadIndexes();
    }

    public void LoadIndexes() => SpriteIndexes = [.. SpriteNamesFinished.Select(name => Atlas?.FindSpriteIndex(name) ?? -1)];

    /// <summary>Returns the previous atlas.</summary>
    public UIAtlas? ChangeAtlas(UIAtlas? atlas)
    {
        (atlas, Atlas) = (Atlas, atlas);
        LoadIndexes();
        return atlas;
    }

    public void ResetUVSets()
    {
        foreach (var set in UVSets)
            set.UV = CalcSpriteUV(set.Index, set.xMinOffset, set.xMaxOffset, set.yMinOffset, set.yMaxOffset);
    }

    public Rect GetSpriteUV(int spriteIndex) => CalcSpriteUV(spriteIndex, 0, 0, 0, 0);

    /// <summary>The empty rectangle for a sprite that the batch or the atlas lacks.</summary>
    public Rect CalcSpriteUV(int spriteIndex, int xMinOffset, int xMaxOffset, int yMinOffset, int yMaxOffset)
    {
        if (Atlas is null || (uint)spriteIndex >= SpriteIndexes.Length || (uint)SpriteIndexes[spriteIndex] >= Atlas.spriteList.Count)
            return default;
        var offsets = Rect.FromEdges(xMinOffset, yMinOffset, xMaxOffset, yMaxOffset);
        return Atlas.ToTexCoords(QuillonMath.AddEdges(Atlas.spriteList[SpriteIndexes[spriteIndex]].outer, offsets));
    }

    /// <summary>The part of a sprite that draws anything, in 0..1 of it: <see cref="UIAtlas.Sprite.ShownIn"/>.</summary>
    public Rect ShownPart(int spriteIndex) =>
        Atlas is not null && (uint)spriteIndex < SpriteIndexes.Length && (uint)SpriteIndexes[spriteIndex] < Atlas.spriteList.Count
            ? Atlas.spriteList[SpriteIndexes[spriteIndex]].ShownIn(Atlas.texture)
            : Rect.Unit;

    public void Clear() => Pool.Clear();

    public virtual void BeginUpdate() => Clear();

    /// <summary>Takes a record. Throws when the pool is used up, so ask <see cref="IsAvailablePool"/> first.</summary>
    public virtual IBatchSpritable RenderSprite(int order)
    {
        var record = Pool.Alloc();
        record.Order = order;
        return record;
    }

    public virtual void EndUpdate(BetterList<IBatchSpritable> renderOrder)
    {
        for (var i = 0; i < Pool.Count; i++)
            renderOrder.Add(Pool[i]);
    }

    protected virtual FixedPool<IBatchSpritable> OnMakePool() => new(SpriteMaxCount, SpriteMaxCount, _ => new DefaultSpriteCache());

    protected override void OnStarted()
    {
        if (pool is null)
            Reset();
    }
}
