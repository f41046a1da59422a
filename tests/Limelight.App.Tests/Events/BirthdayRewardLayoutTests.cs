/*
 * Opens the check-in reward popup with a single birthday item and compares label positions with
 * the popup's centre in world coordinates. The day, the name and the celebration text are measured
 * together as one row, the present's name alone.
 */
namespace Limelight.App.Tests;

/// <summary>A birthday's present: the celebrated day and name, and the present's name, stand in the middle like the rest.</summary>
public sealed class BirthdayRewardLayoutTests : SampleDataTest
{
    [Fact]
    public void The_birthday_line_and_the_presents_name_stand_in_the_middle_of_the_popup()
    {
        var popup = Templates.Instantiate<AttendanceRewardPopup>(Popup.Folder + AttendanceRewardPopup.TemplatePath)!;
        popup.Open(new AttendanceRewardPopup.Params
        {
            title = "Daily check-in",
            message = "This day's gift holds:",
            type = IconType.BIRTH_DAY,
            itemCount = 1,
            celebrationTxt = "has a birthday!",
            dayTxt = "Dec 20",
            nameTxt = "Mirae",
            rewardNameTxt = "Birthday present",
            calendarFunc = (cell, _) => cell.GetParam(),
        });
        // The step lets the opened popup fill and lay out its labels before they are measured.
        Driver.Step();

        var middle = popup.Transform.WorldRect.Center.X;
        var labels = popup.GetComponentsInChildren<Label>().Where(label => label.Text is "Dec 20" or "Mirae" or "has a birthday!" or "Birthday present")
            .ToList();
        // The three texts differ in width, so the row's middle is taken halfway between its
        // outermost edges: a row from 100 to 300 has its middle at 200.
        var line = labels.Where(label => label.Text != "Birthday present").Select(label => label.Transform.WorldRect).ToList();
        Assert.Equal(4, labels.Count);
        Assert.Equal(middle, (line.Min(rect => rect.XMin) + line.Max(rect => rect.XMax)) / 2, tolerance: 1f);
        Assert.Equal(middle, labels.Single(label => label.Text == "Birthday present").Transform.WorldRect.Center.X, tolerance: 1f);
        popup.Abort();
    }
}
