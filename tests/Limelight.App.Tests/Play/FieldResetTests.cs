namespace Limelight.App.Tests;

/// <summary>What the play field shows when a play starts over while the last one's displays were still going.</summary>
public sealed class FieldResetTests : PlayTest
{
    const string Song = "cdn/songs/paper-comet-4.seq";

    // The last play ended at the third fever level while its score was still counting up: the new play no longer shows that
    // level's bonus text, and its score stays at 0.
    [Fact]
    public void A_reset_field_leaves_nothing_of_the_last_plays_fever_text_or_score()
    {
        Start(Song);
        var field = View.Renderer;
        field.RenderFeverAndLifeGauge((int)IngameView.FEVER.FeverEx, 0.5f, force: true);
        field.RenderTopView(100_000);

        field.Clear();
        Driver.Step(3);

        Assert.False(field.FeverFxs[(int)IngameView.FEVER.FeverEx].TopRaveBonusText!.ActiveSelf);
        Assert.Equal(0u, field.TopScore!.Value);
    }
}
