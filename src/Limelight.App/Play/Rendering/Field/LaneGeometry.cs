using System.Numerics;

namespace Limelight.Play;

/// <summary>Where the lanes lie, in design units from the screen's centre. Every layout uses some of the same 13 slots.</summary>
/// <param name="Stride">Slots from one lane to the next.</param>
/// <param name="NoteSize">
/// The side of a note's square on the judgement line. A note catches touches up to 0.55 of this from its centre, which must stay short
/// of the next lane, or a key would aim at its neighbour's note.
/// </param>
public readonly record struct LaneGeometry(int Stride, float NoteSize)
{
    public const int SlotCount = 13;
    public const float SlotPitch = 76;
    public const float ApexY = 258, LineY = -208;

    /// <summary>From the centre to the road's edge, on the judgement line.</summary>
    public const float HalfWidth = SlotPitch * (SlotCount + 1) / 2;

    public static readonly Vector2 Apex = new(0, ApexY);

    /// <summary>Where a touch counts for the lanes: the lower part of any window, clear of the buttons at the top.</summary>
    public static readonly Rect TouchArea = Rect.FromEdges(-2000, -1200, 2000, 40);

    public static readonly LaneGeometry Four = new(4, 168), Seven = new(2, 144), Thirteen = new(1, 100);

    public int LaneCount => (SlotCount - 1) / Stride + 1;
    public float LaneWidth => Stride * SlotPitch;

    public static LaneGeometry Of(IngameView.MODE mode) => mode switch
    {
        IngameView.MODE._13K => Thirteen,
        IngameView.MODE._7K => Seven,
        _ => Four,
    };

    public static float SlotX(int slot) => (slot - SlotCount / 2) * SlotPitch;

    /// <summary>The centre of a slot on the judgement line.</summary>
    public static Vector2 SlotCentre(int slot) => new(SlotX(slot), LineY);

    /// <summary>The point on the straight line from the apex (0) through <paramref name="x"/> on the judgement line (1).</summary>
    public static Vector2 Along(float x, float progress) => Vector2.Lerp(Apex, new(x, LineY), progress);

    public float LaneX(int lane) => SlotX(lane * Stride);

    public Rect LaneRect(int lane) => TouchArea with { X = LaneX(lane) - LaneWidth / 2, Width = LaneWidth };

    /// <summary>What lies beyond the outermost lane: 0 is the left side and 1 the right.</summary>
    public Rect SideRect(int side) =>
        side == 0 ? TouchArea with { XMax = LaneRect(0).XMin } : TouchArea with { XMin = LaneRect(LaneCount - 1).XMax };
}
