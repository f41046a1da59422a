namespace Limelight.Engine;

/// <summary>
/// The X server may hand a press and release that come in the same moment, as a touchpad's tap gives them, to the window twice, a
/// fraction of a millisecond apart: a box would be ticked and straight away unticked. A press that follows the release before it at
/// the same spot sooner than any hand could press again is such an echo, and it is dropped with its release.
/// </summary>
sealed class ClickEchoes
{
    // The quickest double click of a hand takes some 60 ms, its second press well over 30 ms after the first release. The echoes come
    // well under a millisecond after the release, but an X server on a busy machine hands the second of them over late: 16 ms
    // after the release has been seen.
    const ulong SoonestPressNs = 30_000_000;

    ulong releasedAt;
    Vector2 releasedWhere;
    bool isInEcho, hasReleased;

    /// <summary>Whether the button's change at <paramref name="timestampNs"/> is an echo, and is to be left out.</summary>
    public bool IsEcho(bool isDown, ulong timestampNs, Vector2 where)
    {
        if (isDown)
        {
            isInEcho = hasReleased && where == releasedWhere && timestampNs >= releasedAt && timestampNs - releasedAt < SoonestPressNs;
            return isInEcho;
        }
        if (isInEcho)
        {
            isInEcho = false;
            return true;
        }
        (releasedAt, releasedWhere, hasReleased) = (timestampNs, where, true);
        return false;
    }
}
