using System.Numerics;

namespace Limelight.Sprites;

public partial class UIBatchSprite
{
    /// <summary>
    /// A record of one quad. Of a sprite taken whole it draws only the part that shows, so that the transparent margin fills no pixels.
    /// </summary>
    public sealed class DefaultSpriteCache : IBatchSpritable
    {
        public readonly Vector2[] pos = new Vector2[4], uv = new Vector2[4];
        public Color32 color = Color32.White;

        // The corners of the whole sprite, and the part of it that is drawn.
        readonly Vector2[] whole = new Vector2[4];
        Rect shown = Rect.Unit;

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

        public void UpdatePosition(Vector2 position, float width, float height, UIWidget.Pivot pivot) =>
            UpdatePosition(position, new Vector2(width, height), pivot);

        public void UpdatePosition(float x, float y, Vector2 size, UIWidget.Pivot pivot) => UpdatePosition(new Vector2(x, y), size, pivot);

        public void UpdatePositionAndRotation(float x, float y, float width, float height, UIWidget.Pivot pivot, Quaternion rotation) =>
            UpdatePositionAndRotation(new Vector2(x, y), new Vector2(width, height), pivot, rotation);

        public void UpdatePositionAndRotation(Vector2 position, float width, float height, UIWidget.Pivot pivot, Quaternion rotation) =>
            UpdatePositionAndRotation(position, new Vector2(width, height), pivot, rotation);

        public void UpdatePositionAndRotation(float x, float y, Vector2 size, UIWidget.Pivot pivot, Quaternion rotation) =>
            UpdatePositionAndRotation(new Vector2(x, y), size, pivot, rotation);

        public void UpdatePosition(Vector2 position, Vector2 size, UIWidget.Pivot pivot)
        {
            QuillonMath.WriteCorners(new Rect(position + (CalcPivotOffset(pivot) - Vector2.UnitY) * size, size), whole);
            Place();
        }

        public void UpdatePositionAndRotation(Vector2 position, Vector2 size, UIWidget.Pivot pivot, Quaternion rotation)
        {
            QuillonMath.WriteCorners(new Rect((CalcPivotOffset(pivot) - Vector2.UnitY) * size, size), whole);
            foreach (ref var corner in whole.AsSpan())
                corner = Vector2.Transform(corner, rotation) + position;
            Place();
        }

        public void UpdateUV(UIBatchSprite batch, int spriteIndex) => UpdateUV(batch, spriteIndex, 0, 0, 0, 0);

        /// <summary>Offset edges take in texels beside the sprite, which may show, so such a sprite is drawn whole.</summary>
        public void UpdateUV(UIBatchSprite batch, int spriteIndex, int xMinOffset, int xMaxOffset, int yMinOffset, int yMaxOffset)
        {
            var rect = batch.CalcSpriteUV(sprIdx = spriteIndex, xMinOffset, xMaxOffset, yMinOffset, yMaxOffset);
            shown = (xMinOffset | xMaxOffset | yMinOffset | yMaxOffset) == 0 ? batch.ShownPart(spriteIndex) : Rect.Unit;
            QuillonMath.WriteCorners(QuillonMath.Within(rect, shown), uv);
            Place();
        }

        public void UpdateColor(Color32 value) => color = value;

        // The corners of the part that is drawn, on the whole sprite's quad, which may be turned.
        void Place()
        {
            if (shown == Rect.Unit)
            {
                whole.CopyTo(pos, 0);
                return;
            }
            var (leftBottom, along, up) = (whole[2], whole[1] - whole[2], whole[3] - whole[2]);
            (pos[0], pos[1]) = (At(shown.XMax, shown.YMax), At(shown.XMax, shown.YMin));
            (pos[2], pos[3]) = (At(shown.XMin, shown.YMin), At(shown.XMin, shown.YMax));

            Vector2 At(float x, float y) => leftBottom + x * along + y * up;
        }
    }
}
