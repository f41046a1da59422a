namespace Limelight.App.Tests;

/// <summary>The new-record popup holds OK and Back until its opening has played, and lights up only for a world record.</summary>
public sealed class NewRecordPopupTests : AppTest
{
    //  seconds from the build   0 ........ opening plays ........ 1.7    2.5
    //  OK                       refused ---------------------------------> accepted
    //  Back                     locked  ---------------------------------> free
    //  X                        as the opener asked, throughout
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ok_and_back_wait_for_the_opening_and_the_light_is_the_world_records(bool isWorldRecord, bool useBtnX)
    {
        using var data = new SampleData();
        var popup = Templates.Instantiate<NewRecordPopup>(Popup.Folder + NewRecordPopup.TemplatePath)!;
        var parameters = new NewRecordPopup.Params
        {
            btnOkText = "OK",
            musicName = "Tidal",
            score = "948,310",
            nickname = "Mira",
            isWorldRecord = isWorldRecord,
            useBtnX = useBtnX,
        };
        popup.Open(parameters);
        Driver.Wait(0.2f);

        Assert.False(popup.BtnOkEnable);
        Assert.True(parameters.backBtnLock);
        Assert.Equal(useBtnX, popup.BtnXVisible);
        Assert.Equal(isWorldRecord, popup.Transform.SelfAndDescendants().Single(part => part.SceneObject.Name == "WorldLight").SceneObject.ActiveSelf);

        Driver.Wait(2.5f);
        Assert.True(popup.BtnOkEnable);
        Assert.False(parameters.backBtnLock);
        Assert.Equal(useBtnX, popup.BtnXVisible);
        popup.Close();
    }
}
