/*
 * Builds the mission event widgets on a canvas layer and reads the finished layout back from the
 * scene. Each test attaches a piece, gives it data and steps the driver, and only then measures,
 * since the assertions look at what that step has laid out. One test compares label widths across
 * languages and dates, the other looks at which edge markers are active for a given scroll
 * position.
 */
namespace Limelight.App.Tests;

/// <summary>An event's cell reads whole in every language, and the row of cells shows where more lie out of sight.</summary>
public sealed class MissionEventItemLayoutTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // Twelve end dates a month and a day apart, so that every month and every day of the week is written, each with an hour.
    [Theory]
    [InlineData(Language.enUS)]
    [InlineData(Language.koKR)]
    [InlineData(Language.esES)]
    [InlineData(Language.ptPT)]
    [InlineData(Language.arAR)]
    [InlineData(Language.idID)]
    [InlineData(Language.zhCN)]
    [InlineData(Language.zhTW)]
    [InlineData(Language.thTH)]
    public void The_time_left_and_the_end_date_fit_their_cell_in_every_language(Language language)
    {
        LocaleControl.LanguageCode = language;
        var root = CanvasLayer(0, MissionEventItem.Piece()).AttachTo(null);
        var item = root.GetComponentInChildren<MissionEventItem>()!;
        var labels = root.Transform.SelfAndDescendants().Select(part => part.SceneObject.GetComponent<Label>()).OfType<Label>().ToList();

        for (var month = 0; month < 12; month++)
        {
            // The same item is refilled on each pass. The offsets run from 20 days and 11 hours
            // for month 0 to 361 days and 11 hours for month 11.
            var p = item.GetDisposeParam();
            (p.remainedFormat, p.endTime) = (LocaleControl.GetString(LocaleCodes.MISSION_EVENT_REMAINED_TIME),
                TimeControl.CurrentTime.AddDays(31 * month + 20).AddHours(11));
            item.Refresh(p);
            Driver.Step();

            // An empty label would pass the fit check below, so exactly two labels must carry text
            // first.
            Assert.Equal(2, labels.Count(label => label.Text.Length > 0));
            foreach (var label in labels)
                Assert.False(label.IsOverflowing || label.IsShrunk,
                    $"\"{label.Text}\" needs {label.PreferredWidth:0} of {label.Transform.Width:0} in {language}.");
        }
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(5, false, true, false)]
    [InlineData(5, true, false, true)]
    public void An_edge_fades_while_cells_lie_beyond_it(int cells, bool scrolledToTheEnd, bool fadeAfter, bool fadeBefore)
    {
        var root = CanvasLayer(0, MissionEventSlotView.Piece().Size(976, MissionEventItem.Height + 24)).AttachTo(null);
        var view = root.GetComponentInChildren<MissionEventSlotView>()!;
        view.SetSlot(cells, (_, index) => new MissionEventCellView.Param { itemParam = new MissionEventItem.Param { isEndTimeOff = true } });
        Driver.Step();
        if (scrolledToTheEnd)
        {
            // 1 is the far end of the row. The markers are read only after another step, so that
            // they reflect the new position.
            view.Scroller.HorizontalNormalizedPosition = 1;
            Driver.Step();
        }

        // Single throws if a marker is missing or its name occurs twice, so a renamed part fails
        // here instead of reading as hidden.
        bool Shown(string name) => root.Transform.SelfAndDescendants().Single(part => part.Name == name).SceneObject.ActiveInHierarchy;
        Assert.Equal((fadeBefore, fadeAfter), (Shown("MoreBefore"), Shown("MoreAfter")));
    }
}
