using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;

namespace Limelight.Features.Battle;

/// <summary>One running item on a player's status bar, with the seconds it has left.</summary>
public sealed class ItemFillInfo(ITEM_TYPE type, int level, float seconds)
{
    public int Level { get; private set; } = level;
    public ITEM_TYPE Type { get; private set; } = type;
    public float ShowSeconds { get; private set; } = seconds;
    public float MaxSeconds { get; private set; } = seconds;

    /// <summary>Makes a finished entry a new one, so that a bar keeps its entries for the next items.</summary>
    public ItemFillInfo Restart(ITEM_TYPE type, int level, float seconds)
    {
        (Type, Level, ShowSeconds, MaxSeconds) = (type, level, seconds, seconds);
        return this;
    }

    public float FillAmount => MaxSeconds <= 0 ? 0 : ShowSeconds / MaxSeconds;
    public bool IsOver => ShowSeconds < 0;

    /// <summary>True once the entry is over; otherwise it loses the time and stays.</summary>
    public bool Update(float delta)
    {
        if (ShowSeconds < 0)
            return true;
        ShowSeconds -= delta;
        return false;
    }
}
