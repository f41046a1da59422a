using System.Numerics;

namespace Limelight.Sprites;

/// <summary>The one widget that draws the records of one or more batches. Their positions are in its local space.</summary>
public sealed class UIBatchSpriteSorter : UIWidget
{
    static readonly Comparison<UIBatchSprite.IBatchSpritable> byOrder = (a, b) => a.Order.CompareTo(b.Order);

    public UIAtlas? Atlas;

    /// <summary>The rectangle by which a clipping panel decides whether to draw the records at all.</summary>
    public Vector2 ClippingSize = Vector2.One;

    public bool IsSorting;

    /// <summary>The most quads of a frame.</summary>
    public int RectangleMaxNum;

    [NonSerialized] public readonly BetterList<UIBatchSprite.IBatchSpritable> SpriteRenderOrder = new();

    public override Material? material { get => mMat ??= Atlas?.spriteMaterial; set => base.material = value; }
    public override Vector2 relativeSize => ClippingSize;

    public void SetAtlas(UIAtlas? atlas)
    {
        Atlas = atlas;
        material = atlas?.spriteMaterial;
    }

    public void BeginUpdate()
    {
        mChanged |= SpriteRenderOrder.size > 0;
        SpriteRenderOrder.Clear();
    }

    /// <summary>The list for the batches to add their records to.</summary>
    public BetterList<UIBatchSprite.IBatchSpritable> UpdateRenderingOrder()
    {
        mChanged = true;
        return SpriteRenderOrder;
    }

    public void EndUpdate()
    {
        if (IsSorting)
            SpriteRenderOrder.AsSpan().Sort(byOrder);
    }

    protected override int CalcVertexCapacity() => 4 * RectangleMaxNum;

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.One;
        SpriteRenderOrder.Reserve(RectangleMaxNum);
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        foreach (var record in SpriteRenderOrder)
        {
            for (int index = 4 * record.Start, end = 4 * record.Count; index < end; index++)
            {
                verts.Add(new(record.GetPosition(index), 0));
                uvs.Add(record.GetUV(index));
                cols.Add(record.GetColor(index));
            }
        }
    }

    protected override void OnApplyTransform(UIGeometry geometry, in Matrix4x4 worldToPanel) =>
        geometry.ApplyTransform(Transform.LocalToWorld * worldToPanel);
}
