using System.Numerics;

namespace Limelight.Play;

public sealed partial class Perspective2dParticle
{
    /// <summary>One quad of a particle: its pictures, its length and height, and its colour through life.</summary>
    public sealed class PolyInfo
    {
        /// <summary>The batch's UV sets to choose from.</summary>
        public int[] SpriteIndexes = [];

        public Vector2 SizeMin, SizeMax;
        public Color ColorMin = Color.White, ColorMax = Color.White;
        public float ColorInTime01, ColorOutTime01 = 1;
        public Color ColorIn = Color.White, ColorOut = Color.White;

        public Color ColorAt(Color color, float time01)
        {
            if (ColorInTime01 > time01)
                color = Color.Lerp(ColorIn, color, time01 / ColorInTime01);
            return time01 > ColorOutTime01 ? Color.Lerp(color, ColorOut, (time01 - ColorOutTime01) / (1 - ColorOutTime01)) : color;
        }
    }

    /// <summary>A kind of particle: its layers, as indexes into <see cref="Polygons"/>.</summary>
    public sealed record ParticleInfo(params int[] PolyIndexes);

    public sealed class ParticleObject(int unitCapacity)
    {
        public readonly record struct ParticleUnit(PolyInfo PolyInfo, int SprIdx, Vector2 Size, Color Color);

        public readonly ParticleUnit[] Units = new ParticleUnit[unitCapacity];
        public ParticleInfo ParticleInfo = null!;
        public Vector3 PosStart, Pos, Distance, Direction;
        public float Mag, Accel, Decel, TimeStartSec, TimeLengthSec;

        /// <summary>The eased share of its way that the particle has come.</summary>
        public float Time01;

        public static int Compare(ParticleObject l, ParticleObject r) =>
            l.Pos.Z != r.Pos.Z ? l.Pos.Z.CompareTo(r.Pos.Z) : r.Time01.CompareTo(l.Time01);
    }
}
