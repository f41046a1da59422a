namespace Limelight.ContentBuilder.Music;

/// <summary>What one finger does: a tap, or a long note from its first moment through the following ones.</summary>
sealed class Gesture(Moment start)
{
    public List<Moment> Moments { get; } = [start];

    /// <summary>The lane at each moment.</summary>
    public List<int> Lanes { get; } = [];

    public bool IsSlide { get; set; }

    /// <summary>The other hand does the same in mirror image.</summary>
    public bool IsChord { get; set; }

    public Moment Start => Moments[0];
    public Moment End => Moments[^1];
    public bool IsLong => Moments.Count > 1;
    public int NoteCount => Moments.Count * (IsChord ? 2 : 1);
}
