namespace Limelight.Sprites;

/// <summary>Eases a gauge's value towards a target, taking longer for a longer way. Its owner hands it the time.</summary>
public sealed class UIGaugeNormalizedAction : Component
{
    public enum ACTION_STATE { None, Add, Erase }

    /// <summary>The seconds of a move over the whole range, and the exponent of its easing.</summary>
    public float ActionSecTimeFullLengthAdd = 2, ActionAccelAdd = 1.5f;
    public float ActionSecTimeFullLengthErase = 4, ActionAccelErase = 1.5f;

    float ActionSecTimeStart, ValueSource;

    public float ActionSecTimeLength { get; private set; }
    public float ValueDestination { get; private set; }
    public float Value { get; private set; }
    public ACTION_STATE State { get; private set; }

    public bool IsAction => State != ACTION_STATE.None;
    public float ActionSecTimeFullLength => State == ACTION_STATE.Add ? ActionSecTimeFullLengthAdd : ActionSecTimeFullLengthErase;
    public float ActionAccel => State == ACTION_STATE.Add ? ActionAccelAdd : ActionAccelErase;

    public void Set(float value)
    {
        ValueSource = ValueDestination = Value = value;
        (ActionSecTimeStart, ActionSecTimeLength, State) = (0, 0, ACTION_STATE.None);
    }

    /// <summary>Jumps to the destination.</summary>
    public void Stop() => Set(ValueDestination);

    /// <summary>Starts, continues or reverses a move from where the value stands. Returns whether one runs afterwards.</summary>
    public bool Play(float value, float curSecTime)
    {
        State = value > Value ? ACTION_STATE.Add : ACTION_STATE.Erase;
        (ValueSource, ValueDestination, ActionSecTimeStart) = (Value, value, curSecTime);
        ActionSecTimeLength = ActionSecTimeFullLength * MathF.Abs(value - Value);
        if (ActionSecTimeLength == 0 || ActionAccel == 0)
            Stop();
        return IsAction;
    }

    public void Update_(float curSecTime)
    {
        if (!IsAction)
            return;
        var progress = (curSecTime - ActionSecTimeStart) / ActionSecTimeLength;
        if (progress >= 1)
            Stop();
        else
            Value = ValueSource + (ValueDestination - ValueSource) * MathF.Pow(progress, ActionAccel);
    }
}
