/*
 * Runs the drag component, the switch built on it and radio checkboxes through real frames and
 * checks where they come to rest. Draggable makes a lone target in world units, while Track builds
 * a whole switch in design units and settles it before handing it over. Tests then either call the
 * components directly or send touches, which Pixels and Drag aim at the knob's place on the
 * screen. Bounds must be set before the first Driver.Step, because the results are read after that
 * frame.
 */
namespace Limelight.App.Tests;

public sealed class SwitchTests : AppTest
{
    // At the design size, one screen pixel is one design unit.
    const float TrackWidth = 120, KnobWidth = 40;

    /// <summary>
    /// The bounds span -5 to 5 and the target is 2 wide, so its centre may lie from -4 to 4. A
    /// TopLeft target at -8 has its centre at -7, which is brought to -4 and reads as 0. At full
    /// travel the centre is at 4 for every pivot, but the position is the pivot's own point: 3 on
    /// the left edge, 5 on the right.
    /// </summary>
    [Theory]
    [InlineData(UIWidget.Pivot.Center, 0f, 0.5f, 4f)]
    [InlineData(UIWidget.Pivot.TopLeft, -8f, 0f, 3f)]
    [InlineData(UIWidget.Pivot.Right, 9f, 1f, 5f)]
    public void A_target_starts_inside_its_bounds_and_reports_where_it_lies(UIWidget.Pivot pivot,
        float x, float normalized, float afterFullTravel)
    {
        var bounds = Plain("Bounds", 0, 0, 10, 2);
        var (target, drag) = Draggable(pivot, x, 2);
        (drag.Bounds, drag.UseY) = (bounds, false);
        Driver.Step();

        Assert.Equal(normalized, drag.NormalizedPos.X, 4);
        drag.NormalizedPos = new(1, 1);
        Assert.Equal(4, drag.TargetRect.Center.X, 4);
        Assert.Equal(afterFullTravel, target.Position.X, 4);
        Assert.Equal(0, target.Position.Y);
    }

    [Fact]
    public void Dragging_stops_at_the_edge_and_never_moves_an_unused_axis()
    {
        var (target, drag) = Draggable(UIWidget.Pivot.Center, 0, 2);
        (drag.Bounds, drag.UseY) = (Plain("Bounds", 0, 0, 10, 10), false);
        // Y and Z start away from zero so that a stray write to either would show. X ends at 4,
        // the edge at 5 less half the target's width.
        target.Position = new(0, 1.5f, -2);
        Driver.Step();

        drag.SetWorldPosition(30, -30);

        Assert.Equal(new Vector3(4, 1.5f, -2), target.Position);
        Assert.Equal(new Vector2(1, 0), drag.NormalizedPos);
    }

    // The finger's travel is reckoned in design units, so a window twice the design size needs twice the pixels.
    [Theory]
    [InlineData(15, 0, 1)]
    [InlineData(25, 5, 1)]
    [InlineData(25, 5, 2)]
    public void A_held_finger_moves_nothing_until_it_has_gone_the_hold_distance(float travel, float moved, int windowScale)
    {
        Driver.Host.Resize(1136 * windowScale, 640 * windowScale);
        // With the switch component disabled, nothing slides the knob to an end after the release,
        // so the drag's own result can be read.
        var (knob, drag, _) = Track(withSwitch: false);
        drag.DragHoldDistance = 20;
        var start = Local(knob);

        // Only travel beyond the hold distance counts: 25 - 20 moves the knob 5 units, and at
        // scale 2 that takes 50 pixels.
        Drag(knob, travel * windowScale);

        Assert.Equal(start.X + moved, Local(knob).X, 3);
    }

    [Fact]
    public void A_press_while_disabled_reports_nothing_and_disabling_also_silences_the_colliders()
    {
        var (_, drag, _) = Track();
        var calls = new List<string>();
        (drag.OnEventDragStart, drag.OnEventDrop) = (_ => calls.Add("start"), _ => calls.Add("drop"));

        // The press is ignored while disabled, so the release after enabling has no drag to end
        // and OnEventDrop stays silent too.
        drag.IsEnabled = false;
        drag.OnPress(true);
        drag.IsEnabled = true;
        drag.OnPress(false);
        Assert.Empty(calls);

        drag.IsEnabled = false;
        Assert.All(drag.TargetColliders, collider => Assert.False(collider.Enabled));
        drag.IsEnabled = true;
        Assert.All(drag.TargetColliders, collider => Assert.True(collider.Enabled));
    }

    [Fact]
    public void A_child_with_its_own_collider_drags_the_knob()
    {
        var (knob, drag, _) = Track(withSwitch: false);
        var icon = new SceneObject("Icon", knob.Transform);
        icon.AddComponent<BoxCollider>(box => box.size = new(0.5f, 0.5f));
        icon.AddComponent<UIDragAndDropContents>();
        // Set off in depth from the knob, whose collider has the same centre, so that the touch
        // meets the icon.
        icon.Transform.LocalPosition = new(0, 0, -1);
        Driver.Step();

        Drag(knob, 60);

        // The knob can travel 120 - 40 = 80 units, and 60 / 80 = 0.75.
        Assert.Equal(0.75f, drag.NormalizedPos.X, 3);
    }

    [Fact]
    public void A_tap_toggles_the_switch_and_the_knob_slides_over_in_its_time()
    {
        var (knob, drag, toggle) = Track();
        var states = new List<(bool, bool)>();
        // IsUserAction is read inside the callback, so the list holds its value at the moment of
        // the change.
        toggle.Chk!.onStateChange.Add(on => states.Add((on, toggle.Chk.IsUserAction)));

        Driver.Host.Tap(Pixels(knob));
        Assert.Equal([(true, true)], states);
        // Just after the tap the knob has left the start but not yet arrived, which rules out a
        // jump.
        Assert.InRange(drag.NormalizedPos.X, 0.01f, 0.5f);

        Driver.Wait(toggle.Speed);
        Assert.Equal(1, drag.NormalizedPos.X, 3);
        // A TargetPos of -1 means that no slide is under way.
        Assert.Equal(-1, toggle.TargetPos);
    }

    /// <summary>
    /// The check distance is 0.5 of the 80 units of travel: 48 pixels toggle the switch and the
    /// knob goes on to 1, while 32 leave it off and the knob slides back to 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true, 1f)]
    [InlineData(0.4f, false, 0f)]
    public void A_drag_toggles_only_past_the_check_distance(float share, bool on, float rests)
    {
        var (knob, drag, toggle) = Track();

        Drag(knob, share * (TrackWidth - KnobWidth));
        Driver.Wait(toggle.Speed * 2);

        Assert.Equal(on, toggle.Chk!.isChecked);
        Assert.Equal(rests, drag.NormalizedPos.X, 3);
    }

    [Fact]
    public void The_check_distance_is_kept_between_a_tenth_and_nine_tenths_and_inverse_puts_on_at_the_start()
    {
        var (_, drag, toggle) = Track(checkDistance: 0.05f, inverse: true);

        Assert.Equal(0.1f, toggle.CheckDistance);
        toggle.SetImmediate(true);
        Assert.Equal(0, drag.NormalizedPos.X, 3);
        toggle.SetImmediate(false);
        Assert.Equal(1, drag.NormalizedPos.X, 3);
    }

    [Fact]
    public void A_disabled_switch_greys_and_ignores_touches()
    {
        var (knob, drag, toggle) = Track();
        var track = toggle.ChkWidgets[0];

        toggle.IsEnabled = false;
        Driver.Host.Tap(Pixels(knob));

        Assert.False(toggle.Chk!.isChecked);
        Assert.Equal(toggle.DisableColor, knob.GetComponent<UIWidget>()!.color);
        Assert.Equal(toggle.DisableColor, track.color);
        Assert.Equal(0, drag.NormalizedPos.X);
    }

    [Fact]
    public void Only_one_box_of_a_radio_group_is_checked_and_the_group_is_never_left_empty()
    {
        var group = new SceneObject("Group");
        var boxes = Enumerable.Range(0, 3).Select(i => new SceneObject($"Box{i}", group.Transform).AddComponent<UICheckbox>(box =>
            (box.radioButtonRoot, box.startsChecked) = (group.Transform, i == 0))).ToArray();
        Driver.Step();

        boxes[2].OnUserToggle();
        Assert.Equal([false, false, true], boxes.Select(box => box.isChecked));

        // Clearing the checked box in code and then toggling it as the user must still end with it
        // checked, as optionCanBeNone is not yet set.
        boxes[2].isChecked = false;
        boxes[2].OnUserToggle();
        Assert.True(boxes[2].isChecked);

        boxes[1].optionCanBeNone = boxes[2].optionCanBeNone = true;
        boxes[2].isChecked = false;
        Assert.All(boxes, box => Assert.False(box.isChecked));
    }

    /// <summary>
    /// Gives a bare transform whose scale serves as its size, centred on x and y when used as
    /// bounds.
    /// </summary>
    static Transform Plain(string name, float x, float y, float width, float height)
    {
        var transform = new SceneObject(name).Transform;
        (transform.Position, transform.LocalScale) = (new(x, y, 0), new(width, height, 1));
        return transform;
    }

    static (Transform Target, UIDragAndDrop Drag) Draggable(UIWidget.Pivot pivot, float x, float size)
    {
        var target = Plain("Target", x, 0, size, size);
        // The pivot decides which way the widget extends from its position, and so where its
        // centre lies.
        target.SceneObject.AddComponent<UITexture>(widget => (widget.mainTexture, widget.pivot) = (Texture.White, pivot));
        return (target, target.SceneObject.AddComponent<UIDragAndDrop>());
    }

    (SceneObject Knob, UIDragAndDrop Drag, UISwitch Toggle) Track(float checkDistance = 0.5f, bool inverse = false, bool withSwitch = true)
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel");
        var body = panel.Group("Switch");
        var track = body.Fill("Track", new(TrackWidth, KnobWidth), Color.Grey);
        var check = body.Fill("Check", new(TrackWidth, KnobWidth), Color.White);
        var knob = body.Fill("Knob", new(KnobWidth, KnobWidth), Color.White);
        var box = track.SceneObject.AddComponent<UICheckbox>(it => it.checkSprite = check);
        track.SceneObject.AddComponent<BoxCollider>();
        knob.SceneObject.AddComponent<BoxCollider>();
        var drag = knob.SceneObject.AddComponent<UIDragAndDrop>(it => (it.Bounds, it.UseY) = (track.Transform, false));
        var toggle = body.Add<UISwitch>(it => (it.Chk, it.Button, it.CheckDistance, it.Inverse, it.Enabled) =
            (box, drag, checkDistance, inverse, withSwitch));
        Driver.Step(2);
        // Puts the knob at the place for the current state without a slide. The distances in the
        // tests count from there, also when the switch component is disabled.
        toggle.UpdateImmediate();
        return (knob.SceneObject, drag, toggle);
    }

    static Vector2 Local(SceneObject target) => QuillonPosition.ConvertQuillonWorldPosToLocalPos(target.Transform.Position.XY());

    /// <summary>
    /// Goes through the camera of the target's own layer, so touches still land on the knob after
    /// the window is resized.
    /// </summary>
    static Vector2 Pixels(SceneObject target) =>
        Vector2.Transform(target.Transform.Position.XY(), UICamera.WorldToScreenMatrix(target.Layer));

    void Drag(SceneObject knob, float pixels)
    {
        var from = Pixels(knob);
        Driver.Host.Drag(from, from + new Vector2(pixels, 0), frames: 6);
    }
}
