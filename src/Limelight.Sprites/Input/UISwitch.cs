/*
 * Keeps a knob's place in step with the state that a checkbox holds. OnStarted hooks the handlers
 * to both; a tap or a long enough drag ends in the checkbox's OnUserToggle, whose change callback
 * returns through OnCheck to OnUpdateSwitch. That method sets TargetPos to 0 or 1, and LateTick
 * moves the knob there until Arrive puts TargetPos back to Idle. SetImmediate and UpdateImmediate
 * skip the slide.
 */
namespace Limelight.Sprites;

/// <summary>
/// An on/off switch: a checkbox with a knob that slides to its side. A tap toggles it; a drag toggles it once the knob has gone
/// <see cref="CheckDistance"/> of the way, and otherwise the knob slides back.
/// </summary>
public sealed class UISwitch : Component
{
    /// <summary>
    /// Near is a share of the travel. Idle lies outside 0 to 1, so it can't be taken for a side.
    /// </summary>
    const float Near = 0.01f, Idle = -1;

    public UICheckbox? Chk;

    /// <summary>The knob.</summary>
    public UIDragAndDrop? Button;

    /// <summary>Seconds for the knob's whole travel.</summary>
    public float Speed = 0.2f;

    /// <summary>The share of the travel past which a drag toggles the switch.</summary>
    public float CheckDistance = 0.5f;

    /// <summary>On lies at the knob's start rather than its end.</summary>
    public bool Inverse;

    public Color EnableColor = Color.White;
    public Color PressedColor = new(0.8f, 0.8f, 0.8f, 1);
    public Color DisableColor = new(0.390625f, 0.390625f, 0.390625f, 1);

    /// <summary>Widgets that keep their own colour.</summary>
    public UIWidget[] IgnoreColorUpdates = [];

    public float TargetPos = Idle;
    public bool IsOnDragging;

    public UIWidget[] ChkWidgets { get; private set; } = [];
    public UIWidget[] ButtonWidgets { get; private set; } = [];

    public bool IsEnabled
    {
        get => Enabled;
        set
        {
            Chk?.Enabled = value;
            Enabled = value;
            Button?.IsEnabled = value;
            UpdateColor(value ? EnableColor : DisableColor, body: true);
        }
    }

    bool isOn => Chk?.isChecked ?? false;

    /// <summary>Sets the state without the knob's slide.</summary>
    public void SetImmediate(bool on)
    {
        if (Chk is not null)
        {
            var duration = Chk.duration;
            Chk.duration = 0;
            Chk.isChecked = on;
            Chk.duration = duration;
        }
        // Must come last: the state change above may have started a slide through OnCheck, and
        // this cancels it. It reads the state back from the checkbox, since a radio group can
        // refuse to be unchecked.
        UpdateImmediate();
    }

    /// <summary>Puts the knob at the side of the checkbox's state at once.</summary>
    public void UpdateImmediate()
    {
        TargetPos = Idle;
        if (Button is null)
            return;
        var side = Side(isOn);
        Button.NormalizedPos = new(side, side);
    }

    public void OnDragStart(UIDragAndDrop knob)
    {
        // The knob raises its start event on the press itself, not on the first movement. The flag
        // stays false until a drag step gets past the knob's hold distance, so a shorter movement
        // still counts as a tap.
        IsOnDragging = false;
        UpdateColor(PressedColor, body: false);
    }

    public void OnDragging(UIDragAndDrop knob) => IsOnDragging = true;

    public void OnDragDrop(UIDragAndDrop knob)
    {
        UpdateColor(Enabled ? EnableColor : DisableColor, body: false);
        if (!IsOnDragging)
        {
            Chk?.OnUserToggle();
            return;
        }
        var position = knob.UseX ? knob.NormalizedPos.X : knob.NormalizedPos.Y;
        var side = Side(isOn);
        // The distance is measured from the side where the knob rests. With a CheckDistance of
        // 0.3, a knob at 1 toggles once below 0.7 and a knob at 0 once above 0.3.
        if ((side != 0 && position < 1 - CheckDistance) || (side == 0 && position > CheckDistance))
            Chk?.OnUserToggle();
        else
            OnUpdateSwitch();
    }

    /// <summary>
    /// The argument isn't needed: the checkbox stores its state before it calls back, so isOn is
    /// already up to date.
    /// </summary>
    public void OnCheck(bool isChecked) => OnUpdateSwitch();

    void OnUpdateSwitch()
    {
        if (Button is null)
            return;
        if (!Button.UseX && !Button.UseY)
        {
            TargetPos = Idle;
            return;
        }
        TargetPos = Side(isOn);
        var now = Button.NormalizedPos;
        if ((!Button.UseX || MathF.Abs(now.X - TargetPos) < Near) && (!Button.UseY || MathF.Abs(now.Y - TargetPos) < Near))
            Arrive();
    }

    float Side(bool on) => Inverse ? 1 - (on ? 1 : 0) : on ? 1 : 0;

    void Arrive()
    {
        // TargetPos is read here, so it can be cleared only afterwards.
        Button!.NormalizedPos = new(TargetPos, TargetPos);
        TargetPos = Idle;
    }

    void UpdateColor(Color color, bool body)
    {
        var check = Chk?.checkSprite;
        // While the switch is off, the check sprite is invisible through its alpha. The knob's
        // pass therefore skips it and the body's pass keeps its alpha; a colour with alpha 1 would
        // make it show.
        var hidesCheck = !isOn;
        foreach (var widget in ButtonWidgets)
        {
            if (!IgnoreColorUpdates.Contains(widget) && !(hidesCheck && widget == check))
                widget.color = color;
        }
        if (!body)
            return;
        foreach (var widget in ChkWidgets)
        {
            if (!IgnoreColorUpdates.Contains(widget))
                widget.color = hidesCheck && widget == check ? color.WithAlpha(widget.alpha) : color;
        }
    }

    protected override void OnStarted()
    {
        // Keeps the threshold off the ends: at 1 no position could pass it, and at 0 the slightest
        // drag would toggle.
        CheckDistance = Math.Clamp(CheckDistance, 0.1f, 0.9f);
        if (Chk is not null)
        {
            Chk.onStateChange.Add(OnCheck);
            Chk.duration = 0;
            ChkWidgets = [.. Chk.GetComponentsInChildren<UIWidget>(includeInactive: true)];
        }
        if (Button is null)
            return;
        (Button.OnEventDragStart, Button.OnEventDragging, Button.OnEventDrop) = (OnDragStart, OnDragging, OnDragDrop);
        ButtonWidgets = [.. Button.GetComponentsInChildren<UIWidget>(includeInactive: true)];
    }

    protected override void LateTick()
    {
        if (TargetPos == Idle || Button is null)
            return;
        // A share of the travel: with a Speed of 0.2, a frame of 0.02 seconds moves the knob by
        // 0.1. The targets are the ends 0 and 1, so Saturate stops a long step exactly on its
        // target.
        var step = Clock.DeltaTime / Speed;
        var now = Button.NormalizedPos;
        if (Button.UseX)
            now.X = QuillonMath.Saturate(now.X < TargetPos ? now.X + step : now.X - step);
        if (Button.UseY)
            now.Y = QuillonMath.Saturate(now.Y < TargetPos ? now.Y + step : now.Y - step);
        if (Button.UseX ? MathF.Abs(now.X - TargetPos) < Near : Button.UseY && MathF.Abs(now.Y - TargetPos) < Near)
            Arrive();
        else
            Button.NormalizedPos = now;
    }
}
