using System.Numerics;

namespace Limelight.Play;

/// <summary>A finger on the play field. It lives from finger-down to one frame after finger-up.</summary>
public sealed class IngameTouch(int id = 0)
{
    public const int NoLane = -1;
    const float NoDistance = 1e9f;

    /// <summary>In the play screen's units.</summary>
    public Vector2 Pos;

    public int Id = id;
    public TouchPhase Phase;

    /// <summary>The sequencer's second when the finger came down, moved or lifted in this frame; for one that lies still, the frame's.</summary>
    public float Sec;
    public int AutoAimChannelId = NoLane;
    public float AutoAimDistance = NoDistance;
    public Note? AutoAimNote;
    public bool IsNew = true;

    /// <summary>The lane slot under the finger.</summary>
    public int OriginChannelId = NoLane;

    public int OldChannelId = NoLane;
    public bool EraseMask;

    /// <summary>The lane slot that the finger plays: that of the note it landed on, or else the one under it.</summary>
    public int ChannelId => IsAlreadyAutoAim ? AutoAimChannelId : OriginChannelId;

    public bool IsAlreadyAutoAim => AutoAimChannelId != NoLane;
    public bool IsChannelMoved => ChannelId != OriginChannelId;
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public void Reset()
    {
        ClearAutoAim();
        (OriginChannelId, OldChannelId, IsNew) = (NoLane, NoLane, true);
    }

    public void ClearAutoAim() => SetAutoAim(NoLane, NoDistance, null);

    public void SetAutoAim(int channelId, float distance, Note? note) =>
        (AutoAimChannelId, AutoAimDistance, AutoAimNote) = (channelId, distance, note);
}
