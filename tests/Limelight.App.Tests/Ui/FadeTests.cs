namespace Limelight.App.Tests;

/// <summary>The screen fade, on its own template.</summary>
public sealed class FadeTests : AppTest
{
    public FadeTests()
    {
        Templates.Instantiate<Fade>(Fade.TemplatePath);
        Driver.Step();
    }

    public override void Dispose()
    {
        Fade.Close();
        Fade.Purge();
        base.Dispose();
    }

    // A fade-in that ends lets go of the screen, but not of a fade that its callback started: that one keeps the screen and calls
    // back at its own end.
    [Fact]
    public void A_fade_that_a_fade_ins_callback_starts_runs_to_its_end()
    {
        var done = false;
        Fade.In(Palette.Night, 0.2f, () => Fade.Out(Palette.Night, 0.2f, () => done = true));
        Driver.Wait(1f);

        Assert.True(done);
        Assert.True(Fade.IsActive);
    }

    [Fact]
    public void A_fade_in_alone_lets_go_of_the_screen_at_its_end()
    {
        var done = false;
        Fade.In(Palette.Night, 0.2f, () => done = true);
        Driver.Wait(1f);

        Assert.True(done);
        Assert.False(Fade.IsActive);
    }
}
