using System.Numerics;

namespace Limelight.Play;

/// <summary>A fan of straight lanes from an apex down to the judgement line, which makes the flat field look like a road.</summary>
public sealed class Perspective2dSettings : Component
{
    /// <summary>The heights of the apex and of the judgement line.</summary>
    public float Top, Bottom;

    /// <summary>The angle between the fan's outer edge and the horizontal.</summary>
    public float Degree;

    /// <summary>The number of lane borders. The lanes run between them.</summary>
    public int Count;

    /// <summary>The exponent of progress. Keep it whole: notes start above the apex, at a negative progress.</summary>
    public float Acceleration = 1;

    /// <summary>Spaces the borders evenly, instead of mirroring two halves.</summary>
    public bool IsDivide;

    public Vector2 TopPos { get; private set; }
    public Vector2[] BottomPos { get; private set; } = [];
    public Vector2[] BottomCenPos { get; private set; } = [];
    public int CenCount => BottomCenPos.Length;
    public bool IsEnabled => BottomPos.Length > 0;

    public void Reset()
    {
        if (Bottom == 0 || Count <= 0 || Degree is <= 0 or >= 90)
        {
            BottomPos = [];
            return;
        }
        TopPos = new(0, Top);
        BottomPos = [.. Enumerable.Range(0, Count).Select(index => new Vector2(BorderX(index), Bottom))];
        BottomCenPos = [.. BottomPos.Zip(BottomPos.Skip(1), (left, right) => (left + right) / 2)];
    }

    public float ToAcceleration(float y01) => MathF.Pow(y01, Acceleration);

    // The samplers neither accelerate nor clamp: beyond 1 a lane goes on below the line.
    public Vector2 SampleTopToBottom(int index, float y01) => TopPos + (BottomPos[index] - TopPos) * y01;
    public Vector2 SampleBottomToTop(int index, float y01) => BottomPos[index] + (TopPos - BottomPos[index]) * y01;
    public Vector2 SampleTopToBottomCen(int index, float y01) => TopPos + (BottomCenPos[index] - TopPos) * y01;
    public Vector2 SampleBottomCenToTop(int index, float y01) => BottomCenPos[index] + (TopPos - BottomCenPos[index]) * y01;

    float BorderX(int index)
    {
        var halfWidth = (Top - Bottom) / MathF.Tan(Degree * MathX.DegToRad);
        var (half, largerHalf) = (Count / 2, (Count + 1) / 2);
        var inset = halfWidth / largerHalf * 0.5f;
        // A single evenly divided border is the last as well as the first, and lies where the last one would.
        if (IsDivide)
            return Count == 1 ? halfWidth - inset : MathX.Lerp(inset - halfWidth, halfWidth - inset, (float)index / (Count - 1));
        if (index < half)
            return inset - halfWidth * (1 - (float)index / half);
        return index < largerHalf ? 0 : halfWidth * (index - largerHalf + 1) / half - inset;
    }
}
