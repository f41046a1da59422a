namespace Limelight.Engine.Tests;

public sealed class InputTests : EngineTest
{
    //  frames   |.............|.............|
    //  finger     v 0.3  ^ 0.6                a press and its release inside one frame are read a frame apart, each with its own moment
    //  key           v 0.4  ^ 0.5
    [Fact]
    public void What_happens_between_frames_keeps_its_own_moment_when_it_is_read()
    {
        var start = Clock.RealTime;
        Input.Inject.FingerDown(7, new(10, 10), start + 0.3);
        Input.Inject.KeyDown(Key.D, start + 0.4);
        Input.Inject.KeyUp(Key.D, start + 0.5);
        Input.Inject.FingerUp(7, new(10, 10), start + 0.6);

        Host.Step();
        Assert.Equal((TouchPhase.Began, start + 0.3), (Input.GetTouch(0).Phase, Input.GetTouch(0).Time));
        Assert.Equal((true, start + 0.4), (Input.WasPressed(Key.D), Input.ChangedAt(Key.D)));

        Host.Step();
        Assert.Equal((TouchPhase.Ended, start + 0.6), (Input.GetTouch(0).Phase, Input.GetTouch(0).Time));
        Assert.Equal((true, start + 0.5), (Input.WasReleased(Key.D), Input.ChangedAt(Key.D)));

        Input.Inject.KeyDown(Key.D);
        Host.Step();
        Assert.Equal(Clock.RealTime - Runtime.FrameSeconds, Input.ChangedAt(Key.D), 1e-9);
    }

    //  button    v ^ v ^            a tap that the X server hands over twice, 0.1 ms apart, is one click; a hand's double click is two
    //  ms        0 .07 .24 .31
    [Theory]
    [InlineData(0.24, 0f, 1)]
    [InlineData(16.07, 0f, 1)]     // the echo of a busy X server, 16 ms after the release
    [InlineData(80, 0f, 2)]
    [InlineData(45, 0f, 2)]        // a hand's quickest double click
    [InlineData(0.24, 3f, 2)]
    public void A_press_repeated_at_once_on_the_same_spot_is_an_echo(double secondPressMs, float moved, int clicks)
    {
        var echoes = new ClickEchoes();
        var (at, presses) = (5_000_000_000UL, 0);
        foreach (var (isDown, ms, where) in new[]
            { (true, 0.0, 0f), (false, 0.07, 0f), (true, secondPressMs, moved), (false, secondPressMs + 0.07, moved) })
        {
            if (!echoes.IsEcho(isDown, at + (ulong)(ms * 1e6), new(100 + where, 200)) && isDown)
                presses++;
        }
        Assert.Equal(clicks, presses);
    }

    // A play presses a key for every note, often while another is held, so a press and its release allocate nothing once the
    // frames' lists have grown.
    [Fact]
    public void Keys_pressed_and_released_allocate_nothing_and_a_held_control_marks_a_shortcut()
    {
        Input.Inject.KeyDown(Key.F);
        // The first presses grow the lists and warm the code up.
        PressAndStep(100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        PressAndStep(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Input.Inject.ReleaseAll();

        Input.Inject.KeyDown(Key.LeftControl);
        Input.Inject.KeyDown(Key.V);
        Host.Step();
        Assert.Equal([(Key.LeftControl, false), (Key.V, true)], Input.Keystrokes.Select(stroke => (stroke.Key, stroke.WithShortcut)));
        Input.Inject.ReleaseAll();

        void PressAndStep(int times)
        {
            for (var press = 0; press < times; press++)
            {
                Input.Inject.KeyDown(Key.D);
                Host.Step();
                Input.Inject.KeyUp(Key.D);
                Host.Step();
            }
        }
    }
}
