namespace Limelight.App.Tests;

public sealed class TouchEffectTests : AppTest
{
    // Each ripple is held for a second, and a new one is refused only once more than five are up: six of seven quick taps show.
    [Fact]
    public void Seven_taps_within_a_second_show_six_ripples()
    {
        var layer = Templates.Instantiate(Startup.PartsFolder + nameof(TouchEffect))!;
        Driver.Step();

        for (var tap = 0; tap < 7; tap++)
        {
            Driver.TapAt(Screen.Size / 2);
            Driver.Wait(0.1);
        }

        Assert.Equal(6, layer.Transform.SelfAndDescendants()
            .Count(part => part.Name.StartsWith("Ripple", StringComparison.Ordinal) && part.SceneObject.ActiveInHierarchy));
    }
}
