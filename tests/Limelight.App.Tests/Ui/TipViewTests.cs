/*
 * Checks when the tip view asks for a tip and when it shows one. Setup takes the wait, the term
 * between tips and the source; Next is that source and records each request, so a test can compare
 * the tips taken with the tip shown.
 */
namespace Limelight.App.Tests;

public sealed class TipViewTests : AppTest
{
    readonly List<string> asked = [];
    readonly TipView tip;

    public TipViewTests()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        var root = CanvasLayer(0, TipView.Piece()).AttachTo(null);
        Driver.Step();
        tip = root.GetComponentInChildren<TipView>()!;
    }

    string? Next()
    {
        asked.Add($"tip {asked.Count + 1}");
        return asked[^1];
    }

    /// <summary>
    /// Looks at inactive labels too, since the view is hidden during its wait.
    /// </summary>
    string Shown => tip.GetComponentsInChildren<Label>(true).Single().Text ?? "";

    [Fact]
    public void Without_a_wait_or_a_term_the_first_tip_shows_at_once_and_stays()
    {
        tip.Setup(0, 0, Next);
        Assert.True(tip.SceneObject.ActiveSelf);
        Driver.Wait(10);

        Assert.Equal(["tip 1"], asked);
        Assert.Equal("tip 1", Shown);
    }

    //  seconds   0 ... 2 ... 5 ... 8
    //  shown     -     tip 2 tip 3 tip 4     the tip taken at start is replaced before it is seen
    [Fact]
    public void After_its_wait_a_new_tip_comes_every_term()
    {
        tip.Setup(2, 3, Next);
        Driver.Wait(1);
        Assert.False(tip.SceneObject.ActiveSelf);

        // The checks fall at 2.5 and 5.5 seconds, half a second after a change, so they do not
        // hang on the exact frame.
        Driver.Wait(1.5);
        Assert.Equal(("tip 2", true), (Shown, tip.SceneObject.ActiveSelf));
        Driver.Wait(3);
        Assert.Equal("tip 3", Shown);
    }

    [Fact]
    public void A_tip_stopped_during_its_wait_never_shows()
    {
        tip.Setup(2, 3, Next);
        Driver.Wait(1);
        tip.Stop();
        // Runs to 6 seconds, past both 2 and 5, when tips would have come without the Stop.
        Driver.Wait(5);

        Assert.False(tip.SceneObject.ActiveSelf);
        Assert.Equal(["tip 1"], asked);
    }
}
