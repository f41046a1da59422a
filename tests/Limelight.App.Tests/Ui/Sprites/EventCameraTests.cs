/*
 * These tests run the sprite UI from input to message: each builds a scene through SpriteLayout,
 * steps the driver so that it is laid out, injects taps, keys or a finger, and reads what arrived.
 * A nested Recorder component counts the messages that reach its object. Positions have to be read
 * after the steps that follow a resize, since the layout moves with the screen. UICamera's
 * switches are static, so a test that changes one sets it back.
 */
using System.Runtime.CompilerServices;

namespace Limelight.App.Tests;

public sealed class EventCameraTests : AppTest
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void A_tap_lands_on_the_sprite_button_drawn_under_it(int width, int height)
    {
        var screen = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel");
        var tapped = new List<string>();
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(0.5f, 0.5f)];
        // Each button is pushed 60 units from its anchor towards the middle, which keeps its
        // 60-unit face on the screen: corner (1, 1) gives (-60, -60), corner (0, 0) gives (60,
        // 60), and the centre stays where it is.
        var buttons = corners.Select((corner, i) =>
        {
            var place = screen.Corner($"Corner{i}", corner.X, corner.Y).Group("Button", (0.5f - corner.X) * 120, (0.5f - corner.Y) * 120);
            place.Button(place.Fill("Face", new(60, 60), Color.White), 60, 60, () => tapped.Add(place.Object.Transform.Parent!.Name));
            return place.Object;
        }).ToArray();
        // The buttons are built before the resize, so the taps land only if the anchors and the
        // camera's matrix both follow the new size.
        Driver.Host.Resize(width, height);
        Driver.Step(2);

        foreach (var button in buttons)
            Driver.TapAt(Pixels(button));

        Assert.Equal(corners.Select((_, i) => $"Corner{i}"), tapped);
    }

    // Removing a panel from the middle of the registries moves the later ones down a slot and leaves the old top slot as it was: once
    // the panel that moved is destroyed too, nothing of either may be left to keep their screen from being collected.
    [Fact]
    public void Destroyed_panels_leave_nothing_in_the_registries_that_keeps_them_alive()
    {
        var (first, second) = TwoPanels();
        Driver.Step(2);
        // The step after each Destroy lets the panel's removal run on its own, so the second panel
        // has already changed slot when its turn comes.
        first.Destroy();
        Driver.Step();
        second.Destroy();
        Driver.Step();
        // An object with a finalizer outlives the first collection; waiting for the finalizers and
        // collecting again frees it and what it held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(firstPanel!.IsAlive);
        Assert.False(secondPanel!.IsAlive);
    }

    /// <summary>
    /// Weak, because a strong field here would itself keep the panels alive and fail the test.
    /// </summary>
    WeakReference? firstPanel, secondPanel;

    /// <summary>
    /// Kept out of line so that the layouts and panels it touches live only in a frame that is gone
    /// when it returns. Inlined, they could stay in the test's own frame through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (SceneObject First, SceneObject Second) TwoPanels()
    {
        var (first, second) = (SpriteLayout.Root(new SceneObject("First")), SpriteLayout.Root(new SceneObject("Second")));
        first.Panel("Panel").Fill("Face", new(60, 60), Color.White);
        second.Panel("Panel").Fill("Face", new(60, 60), Color.White);
        (firstPanel, secondPanel) = (new(first.Object.GetComponentInChildren<UIPanel>()), new(second.Object.GetComponentInChildren<UIPanel>()));
        return (first.Object, second.Object);
    }

    // A corner button moves when the window is resized; its rectangle, which the play screen tests touches against, goes with it.
    [Fact]
    public void A_dynamic_button_rectangle_follows_its_corner_when_the_window_is_resized()
    {
        var screen = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel");
        var corner = screen.Corner("Pause", 1, 1);
        // Anchored to the upper right corner and drawn 40 units in, so its local position depends
        // on the width of the screen.
        corner.Transform.AnchoredPosition = new(-40, -40);
        corner.Button(corner.Fill("Face", new(64, 64), Color.White), 64, 64);
        var code = corner.Add<UIButtonCode>(added => added.isDynamic = true);
        Driver.Step(2);

        Driver.Host.Resize(2560, 1080);
        Driver.Step(2);

        // Read after the resize: a rectangle kept from the old width would no longer hold this
        // point.
        var centre = corner.Transform.LocalPosition.XY();
        Assert.True(code.rect.Contains(centre), $"{code.rect} should hold the button at {centre}");
    }

    [Fact]
    public void A_clipped_panel_lets_a_touch_outside_its_rectangle_through_to_what_lies_behind_without_moving()
    {
        var root = SpriteLayout.Root(new SceneObject("Screen"));
        var behind = root.Panel("Behind").Group("Back");
        behind.Collider(1136, 640);
        var back = behind.Add<Recorder>();

        var front = root.Panel("List", order: UIPanel.DefaultSortingOrder + 1);
        var list = front.Object.GetComponent<UIPanel>()!;
        (list.clipping, list.clipRange) = (UIDrawCall.Clipping.HardClip, new(0, 0, 200, 200));
        // The collider is 600 wide and the clip only 200, so both taps meet the collider but the
        // one 250 pixels out falls outside the clip and has to reach the panel behind. The depth
        // of -5 is there to show that hit testing leaves the item where it was.
        var item = front.Group("Item", 0, 0);
        item.Transform.LocalPosition = new(0, 0, -5);
        item.Collider(600, 100);
        var inside = item.Add<Recorder>();
        Driver.Step();

        Driver.TapAt(Screen.Size / 2 + new Vector2(50, 0));
        Driver.TapAt(Screen.Size / 2 + new Vector2(250, 0));

        Assert.Equal(1, inside.Clicks);
        Assert.Equal(1, back.Clicks);
        Assert.Equal(-5, item.Transform.LocalPosition.Z);
        // No listed panel may still be marked as culled, nor the list as hit, once the second tap
        // has been turned away by the clip.
        Assert.All(UICamera.RaycastingPanelList, info => Assert.False(info.isCulled));
        Assert.False(list.isHit);
    }

    [Fact]
    public void A_custom_input_holds_a_finger_on_an_object_for_its_frames_and_then_clicks_it()
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel").Group("Target", 100, -50);
        place.Collider(80, 80);
        var target = place.Add<Recorder>();
        Driver.Step();

        // Three frames of holding: after two steps there is one press and no click, the third step
        // brings release and click together, and the later steps must not repeat them.
        UICamera.SetCustomInput(place.Object, 3);
        Driver.Step(2);
        Assert.Equal((1, 0), (target.Presses, target.Clicks));
        Driver.Step();

        Assert.Equal((1, 1, 1), (target.Presses, target.Releases, target.Clicks));
        Driver.Step(3);
        Assert.Equal(1, target.Clicks);
    }

    [Fact]
    public void The_submit_key_clicks_the_selection_and_cancel_lets_go_of_it_unless_it_takes_typing()
    {
        var (place, target) = ButtonInTheMiddle();
        Driver.TapAt(Screen.Size / 2);
        Assert.Equal(place.Object, UICamera.selectedObject);

        Driver.Host.Press(Key.Enter);
        Driver.Host.Press(Key.Right);
        // The tap that selected the button was the first click and Enter the second. Enter is used
        // up by that click, so only Right arrives as a key.
        Assert.Equal(2, target.Clicks);
        Assert.Equal([Key.Right], target.Keys);

        // While an input has the focus, Escape leaves the selection alone; the same key clears it
        // once the flag is down.
        UICamera.inputHasFocus = true;
        Driver.Host.Press(Key.Escape);
        Assert.Equal(place.Object, UICamera.selectedObject);
        UICamera.inputHasFocus = false;
        Driver.Host.Press(Key.Escape);
        Assert.Null(UICamera.selectedObject);
    }

    // An 80-unit button in the middle of the screen, with a recorder of what reaches it.
    (SpriteLayout Place, Recorder Target) ButtonInTheMiddle()
    {
        var place = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel").Group("Target");
        place.Collider(80, 80);
        var target = place.Add<Recorder>();
        Driver.Step();
        return (place, target);
    }

    // The play screen takes the touches over while a finger still lies on a button: the button is let go, not left pressed for good,
    // and the lift that the camera no longer sees does not click it.
    [Fact]
    public void A_finger_held_on_a_button_when_the_touches_are_taken_over_lets_the_button_go()
    {
        var (_, target) = ButtonInTheMiddle();
        Input.Inject.FingerDown(-1, Screen.Size / 2);
        Driver.Step();
        try
        {
            // The finger is still down during the next step, so the release comes from the switch
            // and not from the lift. The flag is static, hence the finally that turns it on again
            // for later tests.
            UICamera.EnableProcessTouch = false;
            Driver.Step();
            Input.Inject.FingerUp(-1, Screen.Size / 2);
            Driver.Step();
        }
        finally
        {
            UICamera.EnableProcessTouch = true;
        }

        Assert.Equal((1, 1, 0), (target.Presses, target.Releases, target.Clicks));
    }

    [Fact]
    public void A_spring_calls_its_receiver_by_name_when_it_arrives()
    {
        var mover = new SceneObject("Mover");
        var receiver = new SceneObject("Receiver").AddComponent<Recorder>();
        var spring = SpringPosition.Begin(mover, new(10, 0, 0), 20);
        (spring.callWhenFinished, spring.eventReceiver) = ("Arrived", receiver.SceneObject);

        Driver.Wait(3);

        // Compared without tolerance: the spring has to end exactly on its target, not merely near
        // it, and then disable itself.
        Assert.Equal(new Vector3(10, 0, 0), mover.Transform.LocalPosition);
        Assert.Equal(1, receiver.Arrivals);
        Assert.False(spring.Enabled);
    }

    /// <summary>
    /// Takes the world position through the matrix of the camera for the target's layer, giving the
    /// screen pixels that TapAt expects.
    /// </summary>
    static Vector2 Pixels(SceneObject target) =>
        Vector2.Transform(target.Transform.Position.XY(), UICamera.WorldToScreenMatrix(target.Layer));

    sealed class Recorder : Component, IUIMessageReceiver
    {
        public int Presses, Releases, Clicks, Arrivals;
        public List<Key> Keys = [];

        public void OnPress(bool isPressed) => _ = isPressed ? Presses++ : Releases++;
        public void OnClick() => Clicks++;
        public void OnKey(Key key) => Keys.Add(key);

        /// <summary>
        /// Reached only through the string "Arrived" given to the spring, so renaming it breaks
        /// that test without a compile error.
        /// </summary>
        void Arrived() => Arrivals++;
    }
}
