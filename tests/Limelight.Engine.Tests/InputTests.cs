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
}
