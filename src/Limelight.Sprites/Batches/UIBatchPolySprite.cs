using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>A batch whose records are strips of several free quads, such as the lines of long notes.</summary>
public sealed class UIBatchPolySprite : UIBatchSprite
{
    /// <summary>A strip. Its owner writes the fields. Every quad shows the first four coordinates.</summary>
    public sealed class PolyCache(int quadCapacity, int uvCapacity) : IBatchSpritable
    {
        public readonly Vector2[] pos = new Vector2[4 * quadCapacity], uv = new Vector2[4 * uvCapacity];
        public Color32 color = Color32.White;
        public int sprIdx = -1;
        public int count, start;
        public float deltaTime;

        public int Order { get; set; }
        public int Count => count;
        public int Start => start;

        public Vector2 GetPosition(int index) => pos[index];
        public Vector2 GetUV(int index) => uv[index % 4];
        public Color32 GetColor(int index) => color;

        /// <summary>Maps a sprite on a quad whose corners go across its far end and back across its near end.</summary>
        public void UpdateUV(int quad, Rect rect)
        {
            var corners = uv.AsSpan(4 * quad);
            (corners[0], corners[1], corners[2], corners[3]) = (new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax), rect.Min);
        }
    }

    public int QuadCapacity = 16;
    public int UVCapacity = 1;

    protected override FixedPool<IBatchSpritable> OnMakePool() =>
        new(SpriteMaxCount, SpriteMaxCount, _ => new PolyCache(QuadCapacity, UVCapacity));
}
