namespace Limelight.Features.Battle;

/// <summary>One judged note, as the play heartbeat reports it.</summary>
public sealed class PVPNoteInfo
{
    public int no;

    /// <summary>The object id of the card that judged the note.</summary>
    public long cardIndex;

    public int score;
    public float posX, posY, distance;

    /// <summary>The judgement; 0 is a miss.</summary>
    public int status;

    public int touchID;

    /// <summary>Unix milliseconds on the server's clock.</summary>
    public long time;

    public Dictionary<string, object?> ToJson() => new()
    {
        ["no"] = no,
        ["cardObjectID"] = cardIndex,
        ["score"] = score,
        ["posX"] = posX,
        ["posY"] = posY,
        ["distance"] = distance,
        ["status"] = status,
        ["touchID"] = touchID,
        ["time"] = time,
    };
}
