namespace Limelight.App.Tests;

/// <summary>A page of the update notices and its link button.</summary>
public sealed class UpdateNoticeCellTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // A page without a link keeps its button; the notices' flow does nothing with an empty link.
    [Theory]
    [InlineData("ll://music?code=2")]
    [InlineData("")]
    [InlineData(null)]
    public void Every_page_shows_its_link_button_which_reports_the_pages_own_link(string? link)
    {
        var cell = Open();
        List<string?> reported = [];
        cell.SetItem(new UpdateNoticeCellView.Params
        {
            Header = "New this week",
            Description = "A new song.",
            Uri = link,
            UriClickComplete = (uri, _) => reported.Add(uri),
        });
        Driver.Step();

        var button = cell.GetComponentsInChildren<Label>()
            .Single(label => label.Text == LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_GO));
        Assert.True(button.SceneObject.ActiveInHierarchy);
        cell.OnLink();
        Assert.Equal([link], reported);
    }

    UpdateNoticeCellView Open()
    {
        var root = CanvasLayer(0, UpdateNoticeCellView.Piece(1000, 400)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<UpdateNoticeCellView>()!;
    }
}
