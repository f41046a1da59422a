/*
 * Simulates and draws a limited pool of particles that fly from a ring around the field to
 * CenterPos. Reset puts the settings in range and builds the pool from them. UpdateParticles then
 * moves, retires, spawns and sorts, and RenderParticles draws what the last sort left in
 * ParticleList. Times are the caller's seconds and must not run backwards, since a particle's
 * place is computed from its start time.
 */
using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>Streaks that start around the field and shrink towards one point, so that the road seems to rush by during a fever.</summary>
public sealed partial class Perspective2dParticle : Component
{
    public Perspective2dSphereSettings Perspective2dSetting = null!;
    public UIBatchPolySprite PolySprite = null!;
    public PolyInfo[] Polygons = [];
    public ParticleInfo[] Particles = [];
    /// <summary>
    /// Must be at least the longest PolyIndexes in Particles, because each particle's Units array
    /// gets this length when Reset builds the pool.
    /// </summary>
    public int ParticleUnitCapacity = 2;

    /// <summary>The circle's sectors that are used.</summary>
    public int[] DegreeIndexes = [];

    /// <summary>
    /// Density picks a point between CountMin and CountMax. The defaults with a CountMin of 0 give
    /// 15 / 60 = 0.25 particles a frame, before the random factor. GenerateRandomScale counts twice
    /// in UpdateParticles, in this rate and as the factor's upper bound, so doubling it quadruples
    /// the average.
    /// </summary>
    public float FramePerSec = 60, GenerateRandomScale = 1, Density = 0.5f;
    public float DistanceMin = 2048, DistanceMax = 2048;
    /// <summary>
    /// Z_AxisMax is also the divisor that turns depth into scale when drawing, so it must be above
    /// zero.
    /// </summary>
    public float Z_AxisMin = 2048, Z_AxisMax = 2048;

    /// <summary>How many are always alive, and how many can be.</summary>
    public int CountMin, CountMax = 30;

    public float TimeSecMin = 2, TimeSecMax = 5;
    /// <summary>
    /// Compared with the plain share of life, before easing: at 0.95 a particle of 4 seconds goes
    /// after 3.8.
    /// </summary>
    public float Time01CutOut = 0.95f;
    /// <summary>
    /// Accel is an exponent on the share of life, so 2 turns 0.5 into 0.25 and makes a slow start.
    /// A Decel of exactly 1 switches the second easing step off.
    /// </summary>
    public float AccelMin = 1, AccelMax = 1, DecelMin = 1, DecelMax = 1;
    public float ForceAlpha = 1;
    /// <summary>
    /// When set, particles with a smaller Z come first in the list; otherwise they keep the pool's
    /// order.
    /// </summary>
    public bool IsZ_Sorting;

    /// <summary>
    /// How much of the picture's height its tail end takes, from the middle: a picture that narrows to a point there is drawn on a
    /// quad as narrow, which leaves out the empty corners beside the point.
    /// </summary>
    public float TailShare = 1;

    /// <summary>The fraction of a particle that the last frame left over.</summary>
    public float AddCountMomentum;

    /// <summary>
    /// Built on first use through ParticlePool. Reset must go on assigning this field directly,
    /// since reading the property while it is null would call Reset again without end.
    /// </summary>
    [NonSerialized] FixedPool<ParticleObject>? pool;

    public Vector3 CenterPos { get; private set; }
    public float ParticleGenerateRangePerFrame { get; private set; }

    /// <summary>The particles in drawing order.</summary>
    public BetterList<ParticleObject> ParticleList { get; } = new();

    public FixedPool<ParticleObject> ParticlePool
    {
        get
        {
            if (pool is null)
                Reset();
            return pool!;
        }
    }

    /// <summary>
    /// Changes to the counts, the rate or the centre take effect only here. ResetFactors goes first
    /// because the pool is sized from the values it corrects, and the perspective settings are
    /// reset before their Center is read. Living particles are dropped with the old pool.
    /// </summary>
    public void Reset()
    {
        ResetFactors();
        Perspective2dSetting.Reset();
        pool = new(CountMax, CountMax, _ => new ParticleObject(ParticleUnitCapacity));
        ParticleList.Clear();
        ParticleList.Reserve(CountMax);
        CenterPos = new(Perspective2dSetting.Center, 0);
        ParticleGenerateRangePerFrame = GenerateRandomScale * MathX.Lerp(CountMin, CountMax, Density) / FramePerSec;
    }

    public void Clear()
    {
        ParticlePool.Clear();
        ParticleList.Clear();
        PolySprite.Clear();
        AddCountMomentum = 0;
    }

    /// <summary>
    /// Spawns a frame's share, times a random factor. With <paramref name="isRandomTime"/> they start part of the way along.
    /// </summary>
    public void GenerateParticles(float timeSec, float randScaleMin, float randScaleMax, bool isRandomTime)
    {
        // The minimum is filled at once, outside the random rate. The loop ends because
        // ResetFactors keeps CountMax at or above CountMin.
        while (ParticlePool.Count < CountMin)
            StartParticle(timeSec, isRandomTime, ParticlePool.Alloc());
        // Leaving before the sum below grows keeps a full pool from saving up a burst for later.
        if (!ParticlePool.IsAvailablePool)
            return;
        AddCountMomentum += Rng.Range(randScaleMin, randScaleMax) * ParticleGenerateRangePerFrame;
        // With 0.9 carried over and 0.25 added, one particle starts and 0.15 stays for the next
        // frame.
        var count = (int)AddCountMomentum;
        AddCountMomentum -= count;
        for (; count > 0 && ParticlePool.IsAvailablePool; count--)
            StartParticle(timeSec, isRandomTime, ParticlePool.Alloc());
    }

    /// <summary>
    /// The new particles reach ParticleList, and so the screen, only with the next UpdateParticles.
    /// </summary>
    public void StartRandom(float timeSec, float randScaleMin, float randScaleMax) =>
        GenerateParticles(timeSec, randScaleMin, randScaleMax, isRandomTime: true);

    public void UpdateParticles(float timeSec, bool isGen)
    {
        // Moving comes first so that retired particles free their places for new ones, and sorting
        // comes last so that the list holds the survivors and the newcomers.
        TranslateParticles(timeSec);
        if (isGen)
            GenerateParticles(timeSec, 0, GenerateRandomScale, isRandomTime: false);
        SortParticles();
    }

    public void RenderParticles()
    {
        var order = 0;
        foreach (var particle in ParticleList)
        {
            // Units can be longer than this kind of particle needs, and the rest may hold layers
            // of an earlier use, so only the first PolyIndexes.Length are drawn.
            foreach (var unit in particle.Units.AsSpan(0, particle.ParticleInfo.PolyIndexes.Length))
                RenderParticle(particle, unit, (UIBatchPolySprite.PolyCache)PolySprite.RenderSprite(order++));
        }
    }

    protected override void OnCreated() => Reset();

    /// <summary>
    /// The array must not be empty.
    /// </summary>
    static T Pick<T>(T[] choices) => choices[Rng.Range(0, choices.Length)];

    /// <summary>
    /// Minimums are corrected before the maximums, which are then raised to meet them: CountMin 40
    /// with CountMax 30 leaves both at 40.
    /// </summary>
    void ResetFactors()
    {
        ParticleUnitCapacity = ParticleUnitCapacity < 0 ? 1 : ParticleUnitCapacity;
        FramePerSec = FramePerSec < 0 ? 30 : FramePerSec;
        GenerateRandomScale = GenerateRandomScale < 0 ? 1 : GenerateRandomScale;
        (CountMin, TimeSecMin) = (Math.Max(CountMin, 0), Math.Max(TimeSecMin, 0));
        (AccelMin, DecelMin) = (Math.Max(AccelMin, 0), Math.Max(DecelMin, 0));
        (CountMax, TimeSecMax) = (Math.Max(CountMax, CountMin), Math.Max(TimeSecMax, TimeSecMin));
        (AccelMax, DecelMax) = (Math.Max(AccelMax, AccelMin), Math.Max(DecelMax, DecelMin));
        (DistanceMax, Z_AxisMax) = (Math.Max(DistanceMax, DistanceMin), Math.Max(Z_AxisMax, Z_AxisMin));
        Time01CutOut = MathX.Clamp01(Time01CutOut);
    }

    void StartParticle(float timeSec, bool isRandomTime, ParticleObject particle)
    {
        particle.ParticleInfo = Pick(Particles);

        // One value ties distance, depth, size and life together, so that near particles are large and quick.
        var nearness = Rng.Value;
        var sector = Perspective2dSetting.Degrees[Pick(DegreeIndexes)];
        var start = Perspective2dSphereSettings.LerpDegreePos(
            sector.DegreeStart, sector.DegreeEnd, Rng.Value, CenterPos.XY(), MathX.Lerp(DistanceMax, DistanceMin, nearness));
        particle.Pos = particle.PosStart = new(start, MathX.Lerp(Z_AxisMin, Z_AxisMax, nearness));
        // CenterPos has Z 0, so a particle's depth, and with it its drawn size, shrinks to nothing
        // on the way in.
        particle.Distance = CenterPos - particle.PosStart;
        particle.Mag = particle.Distance.Length();
        // A particle that starts at the centre gets no direction, which avoids a division by zero.
        particle.Direction = particle.Mag > 1e-5f ? particle.Distance / particle.Mag : Vector3.Zero;

        // A draw that nothing uses keeps the later ones where a spawn has always taken them.
        _ = Rng.Value;
        // One shade for all layers keeps their colours in step.
        var shade = Rng.Value;
        for (var i = 0; i < particle.ParticleInfo.PolyIndexes.Length; i++)
        {
            var layer = Polygons[particle.ParticleInfo.PolyIndexes[i]];
            particle.Units[i] = new(layer, Pick(layer.SpriteIndexes), Vector2.Lerp(layer.SizeMin, layer.SizeMax, nearness),
                Color.Lerp(layer.ColorMin, layer.ColorMax, shade));
        }

        (particle.Accel, particle.Decel) = (Rng.Range(AccelMin, AccelMax), MathX.Lerp(DecelMin, DecelMax, nearness));
        // The factor runs from 1.5 at nearness 0 down to 1 at nearness 1, so with 2 to 5 seconds
        // the farthest live 3 to 7.5.
        particle.TimeLengthSec = (1.5f - 0.5f * nearness) * Rng.Range(TimeSecMin, TimeSecMax);
        particle.Time01 = isRandomTime ? Rng.Value : 0;
        // The start is dated back to match: 0.4 of a 5-second life puts it 2 seconds ago, and
        // TranslateParticles gets 0.4 again.
        particle.TimeStartSec = timeSec - particle.Time01 * particle.TimeLengthSec;
    }

    void TranslateParticles(float timeSec)
    {
        // Counting down lets RemoveAt take out an entry without another being skipped.
        for (var i = ParticlePool.Count - 1; i >= 0; i--)
        {
            var particle = ParticlePool[i];
            var t = (timeSec - particle.TimeStartSec) / particle.TimeLengthSec;
            if (t >= Time01CutOut)
            {
                ParticlePool.RemoveAt(i);
                continue;
            }
            t = MathF.Pow(t, particle.Accel);
            // The exponent depends on t itself: a Decel of 2 turns 0.5 into 0.5 to the power of 4,
            // or 0.0625.
            if (particle.Decel != 1)
                t = MathF.Pow(t, particle.Decel / t);
            (particle.Time01, particle.Pos) = (t, particle.PosStart + particle.Distance * t);
        }
    }

    void SortParticles()
    {
        ParticleList.Clear();
        for (var i = 0; i < ParticlePool.Count; i++)
            ParticleList.Add(ParticlePool[i]);
        if (IsZ_Sorting)
            ParticleList.Sort(ParticleObject.Compare);
    }

    void RenderParticle(ParticleObject particle, in ParticleObject.ParticleUnit unit, UIBatchPolySprite.PolyCache quad)
    {
        var headScale = particle.Pos.Z / Z_AxisMax;
        // The tail lies behind the head, away from the centre, and its distance shrinks with depth
        // like the height does.
        var tail = particle.Pos - particle.Direction * (unit.Size.X * headScale);
        var headHalf = new Vector2(0, unit.Size.Y * headScale * 0.5f);
        var tailHalf = new Vector2(0, unit.Size.Y * (headScale + tail.Z / Z_AxisMax) * 0.5f * TailShare);
        (quad.pos[0], quad.pos[1]) = (particle.Pos.XY() - headHalf, particle.Pos.XY() + headHalf);
        (quad.pos[2], quad.pos[3]) = (tail.XY() + tailHalf, tail.XY() - tailHalf);
        var uv = PolySprite.UVSets[unit.SprIdx].UV;
        quad.UpdateUV(0, uv);
        // Must follow UpdateUV, whose tail corners it narrows as the quad was narrowed: a picture
        // from 0.2 to 0.6 with TailShare 0.5 ends in 0.3 to 0.5.
        var (middle, half) = ((uv.YMin + uv.YMax) / 2, uv.Height / 2 * TailShare);
        (quad.uv[2].Y, quad.uv[3].Y) = (middle + half, middle - half);

        // Time01 is the eased share, so the fades follow the way covered and not the seconds
        // passed.
        var color = unit.PolyInfo.ColorAt(unit.Color, particle.Time01);
        (quad.color, quad.start, quad.count) = (color.WithAlpha(color.A * ForceAlpha), 0, 1);
    }
}
