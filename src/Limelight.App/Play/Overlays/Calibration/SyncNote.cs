/*
 * Holds the pictures and the measured error of one note on the calibration board. IngameAutoSync
 * moves it, switches its picture and later reads DeltaSec and IsValid; the layout must have bound
 * its nodes first.
 */
namespace Limelight.Play;

/// <summary>Follows one note of the calibration, and stops where that was hit.</summary>
public sealed class SyncNote
{
    public const string TimingAppear = "TimingAppear", TimingDisappear = "TimingDisappear";

    public Animation Base = null!;

    /// <summary>Its pictures: approaching, hit, and arrived on the centre line.</summary>
    public SceneObject Note = null!, Stop = null!, Check = null!;

    /// <summary>
    /// The whole seconds with any minus sign, and the hundredths: -0.25 gives "−0" and "25".
    /// </summary>
    public Label TimingPos = null!, TimingNeg = null!;
    public bool IsTimingAppear;

    /// <summary>Positive is late.</summary>
    public float DeltaSec;

    public bool IsValid;

    public float Y { get => Base.Transform.Nudge.Y; set => Base.Transform.Nudge = new(0, value); }

    public void Hide() => Show(null);

    public void ShowNote() => Show(Note);

    public void ShowStop() => Show(Stop);

    public void ShowCheck() => Show(Check);

    /// <summary>
    /// Not clamped: 0 gives 96, 0.5 gives 48, and 1.25 gives -24, past the line.
    /// </summary>
    public void SetPos(float t01) => Y = IngameAutoSync.SyncStart + (IngameAutoSync.SyncCenter - IngameAutoSync.SyncStart) * t01;

    public void Invalid() => IsValid = false;

    public void PlayTimingAppear(float deltaSec)
    {
        (DeltaSec, IsValid, IsTimingAppear) = (deltaSec, true, true);
        SyncMeasurement.Show(deltaSec, TimingPos, TimingNeg);
        Base.Play(TimingAppear);
    }

    /// <summary>
    /// Does nothing for a timing that is not showing, so it can be called on all notes at once.
    /// </summary>
    public void PlayTimingDisappear()
    {
        if (IsTimingAppear)
            Base.Play(TimingDisappear);
        IsTimingAppear = false;
    }

    /// <summary>
    /// At most one picture shows; null matches none of them once they are bound.
    /// </summary>
    void Show(SceneObject? picture)
    {
        Note.SetActive(picture == Note);
        Stop.SetActive(picture == Stop);
        Check.SetActive(picture == Check);
    }
}
