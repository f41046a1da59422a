using System.Numerics;

namespace Limelight.Sprites;

public partial class UIBatchSprite
{
    /// <summary>A record of one quad.</summary>
    public sealed class DefaultSpriteCache : IBatchSpritable
    {
        public readonly Vector2[] pos = new Vector2[4], uv = new Vector2[4];
        public Color32 color = Color32.White;

        /// <summary>The sprite that <see cref="uv"/> was last set to.</summary>
        public int sprIdx = -1;

        /// <summary>Free for the owner's animation.</summary>
        public float deltaTime;

        public int Order { get; set; }
        public int Count => 1;
        public int Start => 0;

        public Vector2 GetPosition(int index) => pos[index];
        public Vector2 GetUV(int index) => uv[index];
        public Color32 GetColor(int index) => color;

        public void UpdatePosition(float x, float y, float width, float height, UIWidget.Pivot pivot) =>
            UpdatePosition(new Vector2(x, y), new Vector2(width, height), pivot);

        public void UpdatePosition(Vector2 position, Vector2 size, UIWidget.Pivot pivot) =>
            QuillonMath.WriteCorners(new Rect(position + (CalcPivotOffset(pivot) - Vector2.UnitY) * size, size), pos);

        public void UpdatePositionAndRotation(Vector2 position, Vector2 size, UIWidget.Pivot pivot, Quaternion rotation)
        {
            UpdatePosition(Vector2.Zero, size, pivot);
            foreach (ref var corner in pos.AsSpan())
                corner = Vector2.Transform(corner, rotation) + position;
        }

        public void UpdateUV(UIBatchSprite batch, int spriteIndex) => UpdateUV(batch, spriteIndex, 0, 0, 0, 0);

        public void UpdateUV(UIBatchSprite batch, int spriteIndex, int xMinOffset, int xMaxOffset, int yMinOffset, int yMaxOffset) =>
            QuillonMath.WriteCorners(batch.CalcSpriteUV(sprIdx = spriteIndex, xMinOffset, xMaxOffset, yMinOffset, yMaxOffset), uv);

        public void UpdateColor(Color32 value) => color = value;
    }
}
