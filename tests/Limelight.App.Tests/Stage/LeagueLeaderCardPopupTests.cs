namespace Limelight.App.Tests;

/// <summary>The leader-card popup of a league play, on the sample tables with one special user's kind of their own.</summary>
public sealed class LeagueLeaderCardPopupTests : AppTest
{
    const short Shining = 1;

    readonly SampleData data = new(() => SampleData.SetRows<short, SpecialUserData>(new SpecialUserData
    {
        code = Shining,
        nicknameColor = "ff8800",
        // Any picture of the extra resources will do for the badge.
        imageCode = 1200,
        effectCode = 1,
    }));

    public LeagueLeaderCardPopupTests()
    {
        OpenPopupLayer();
    }

    public override void Dispose()
    {
        ClosePopupLayer();
        data.Dispose();
        base.Dispose();
    }

    // A special user's name is drawn in the colour of their kind, as every other name of theirs is.
    [Fact]
    public void A_special_users_name_takes_the_colour_of_their_kind()
    {
        var popup = ViewControl.OpenPopup<LeagueLeaderCardPopup>(new LeagueLeaderCardPopup.Params
        {
            nickname = "Ann",
            specialUserCode = Shining,
            score = 594_378,
            nextCardParams = new InventoryControl.CardItem(CardControl.Find(30201)!, CardGrade.B, 12),
        })!;
        Driver.Wait(0.5f);

        var names = popup.GetComponentInChildren<NickName>()!.GetComponentsInChildren<Label>(true)
            .Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.Text);
        Assert.Contains("<color=#ff8800>Ann</color>", names);
    }
}
