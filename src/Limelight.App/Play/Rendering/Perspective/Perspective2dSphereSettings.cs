/*
 * Places angles on a circle and works out, for each sector of starting angles, its centre angle
 * and three points on the rim. The static helpers build on one another, from angle to direction to
 * position, and the instance overloads feed them Center and Radius. Reset stores its results in
 * the sectors, so it has to run again after the circle or an end of a sector changes.
 */
using System.Numerics;

namespace Limelight.Play;

/// <summary>A circle with the sectors on which particles may start. Degrees run anticlockwise from the right.</summary>
public sealed class Perspective2dSphereSettings : Component
{
    /// <summary>A sector, which may wrap through 360. <see cref="Reset"/> derives all but its two ends.</summary>
    [Serializable]
    public sealed class DegreeInfo(float start, float end)
    {
        public float DegreeStart = start, DegreeEnd = end, DegreeCenter;
        public Vector2 PosStart, PosEnd, PosCenter;

        public float ThetaStart => DegreeStart * MathX.DegToRad;
        public float ThetaEnd => DegreeEnd * MathX.DegToRad;
        public float ThetaCenter => DegreeCenter * MathX.DegToRad;
    }

    const float Turn = 360;

    public Vector2 Center;
    public float Radius;
    public DegreeInfo[] Degrees = [];

    public int Count => Degrees.Length;

    /// <summary>
    /// The remainder keeps the sign of the input, so a negative one is lifted by a turn: -90
    /// becomes 270, and 720 becomes 0.
    /// </summary>
    public static float NormalizeDegree(float degree) => degree % Turn is var rest && rest < 0 ? rest + Turn : rest;

    /// <summary>Always goes anticlockwise; from an angle to itself is a full turn.</summary>
    public static float LerpDegree(float from, float to, float t)
    {
        (from, to) = (NormalizeDegree(from), NormalizeDegree(to));
        // An end at or before the start is taken one turn further on: from 350 to 10 at 0.5 gives
        // 350 + 20 * 0.5 = 360, which normalizes to 0.
        return from < to ? from + (to - from) * t : NormalizeDegree(from + (to + Turn - from) * t);
    }

    public static Vector2 RadToDirection(float theta) => new(MathF.Cos(theta), MathF.Sin(theta));
    public static Vector2 DegreeToDirection(float degree) => RadToDirection(degree * MathX.DegToRad);
    public static Vector2 RadToPos(float theta, Vector2 center, float radius) => center + RadToDirection(theta) * radius;
    public static Vector2 DegreeToPos(float degree, Vector2 center, float radius) => center + DegreeToDirection(degree) * radius;

    public static Vector2 LerpDegreePos(float from, float to, float t, Vector2 center, float radius) =>
        DegreeToPos(LerpDegree(from, to, t), center, radius);

    public Vector2 RadToPos(float theta) => RadToPos(theta, Center, Radius);
    public Vector2 DegreeToPos(float degree) => DegreeToPos(degree, Center, Radius);
    public Vector2 LerpDegreePos(float from, float to, float t) => LerpDegreePos(from, to, t, Center, Radius);

    /// <summary>Without any sector, the whole circle becomes one.</summary>
    public void Reset()
    {
        // Read before the array is filled, because Count is 1 from then on.
        var isWhole = Count == 0;
        if (isWhole)
            Degrees = [new(0, 359.99f)];
        foreach (var sector in Degrees)
        {
            sector.DegreeCenter = isWhole ? Turn / 2 : LerpDegree(sector.DegreeStart, sector.DegreeEnd, 0.5f);
            (sector.PosStart, sector.PosEnd) = (RadToPos(sector.ThetaStart), RadToPos(sector.ThetaEnd));
            // ThetaCenter is computed from DegreeCenter, so the centre angle must be set first.
            sector.PosCenter = RadToPos(sector.ThetaCenter);
        }
    }
}
