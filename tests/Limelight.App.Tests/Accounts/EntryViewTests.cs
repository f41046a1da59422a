/*
 * Checks the two opening marks that an EntryView plays in turn: how long each lasts, the event
 * that ends it, and what setting Play does in the middle of a run. Open builds the view idle and
 * hands back an empty list, which each test fills from the handlers it binds before it sets Play.
 */
namespace Limelight.App.Tests;

public sealed class EntryViewTests : AppTest
{
    //  studio's mark   |==== 2.0 s ====|
    //  label's mark                     |=== 1.7 s ===|
    //  events                   DoneCorvan ^         ^ DonePartner, then Play reads false
    [Fact]
    public void The_marks_play_one_after_the_other_and_each_reports_its_end_once()
    {
        var (view, heard) = Open();
        var frame = 0;
        view.BindEvent(EntryView.EVENT.DoneCorvan, () => heard.Add(("studio", frame)));
        view.BindEvent(EntryView.EVENT.DonePartner, () => heard.Add(("label", frame)));

        view.Play = true;
        Assert.True(view.Play);
        // The limit of 600 frames keeps a view that never finishes from hanging the test.
        while (view.Play && frame < 600)
        {
            frame++;
            Driver.Step();
        }

        Assert.Equal(["studio", "label"], heard.Select(e => e.Item1));
        // At 60 steps a second, 2.0 s is 120 frames and 1.7 s is 102, with two frames to spare.
        Assert.InRange(heard[0].Item2, 120, 122);
        Assert.InRange(heard[1].Item2 - heard[0].Item2, 102, 104);
        Assert.False(view.corvan.Visible || view.partner.Visible);
    }

    [Fact]
    public void Stopping_hides_both_marks_without_a_word_and_starting_again_begins_with_the_studios()
    {
        var (view, heard) = Open();
        view.BindEvent(EntryView.EVENT.DoneCorvan, () => heard.Add(("studio", 0)));
        view.BindEvent(EntryView.EVENT.DonePartner, () => heard.Add(("label", 0)));

        view.Play = true;
        Driver.Wait(2.5);
        Assert.True(view.partner.Visible);
        // Play is already true here, and setting it again still starts over from the studio's
        // mark.
        view.Play = true;
        Assert.True(view.corvan.Visible);
        Assert.False(view.partner.Visible);

        view.Play = false;
        Driver.Wait(5);
        Assert.False(view.Play);
        // The one entry is from the first run, which passed 2.0 s before the restart.
        Assert.Equal(["studio"], heard.Select(e => e.Item1));
    }

    (EntryView, List<(string, int)>) Open()
    {
        var view = Templates.Instantiate<EntryView>("Scenes/EntryScene")!;
        Driver.Step();
        Assert.False(view.Play);
        return (view, []);
    }
}
