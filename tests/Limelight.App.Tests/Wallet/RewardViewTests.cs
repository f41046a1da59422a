/*
 * Builds the real reward popup from its template and checks the layout of its profile grid and the
 * icons shown for star pass rewards. The sample tables must be loaded before a popup is made,
 * which the data field does, and they are released before the base class cleans up.
 */
namespace Limelight.App.Tests;

/// <summary>The reward popup, built from its template on the sample tables.</summary>
public sealed class RewardViewTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //          pictures  scale  columns
    [Theory]
    [InlineData(1, 1f, 1)]
    [InlineData(5, 1f, 5)]
    [InlineData(6, 0.72f, 3)]
    [InlineData(7, 0.72f, 4)]
    public void Profile_pictures_shrink_past_five_and_take_half_as_many_columns(int pictures, float scale, int columns)
    {
        var popup = Templates.Instantiate<RewardPopup>(Popup.Folder + RewardPopup.TemplatePath)!;
        // The sample must hold at least as many pictures as the largest row asks for, since Take
        // gives fewer without complaint.
        var paths = ProfileControl.Map.Values.Take(pictures).Select(profile => profile.ProfileImagePath).ToList();

        popup.RefreshProfile(new RewardPopup.Params { profileList = paths });

        var grid = popup.GetComponentInChildren<GridLayout>(includeInactive: true)!;
        // Hidden children are left out, so only the pictures shown are counted.
        var items = grid.Transform.Children.Where(child => child.SceneObject.ActiveSelf).ToList();
        Assert.Equal(pictures, items.Count);
        Assert.All(items, item => Assert.Equal(scale, item.LocalScale.X, 3));
        // Past five pictures the columns are half the count, rounded up: 6 gives 3 and 7 gives 4.
        Assert.Equal(columns, grid.Columns);
        Assert.Equal(Enumerable.Range(0, pictures).Select(index => $"{index}"), items.Select(item => item.SceneObject.Name));
    }

    // Tier points show their coin alone; a tier reached shows the pass's star with the tier, and no coin.
    [Theory]
    [InlineData(RewardPopup.TYPE.TierPoint, false, true)]
    [InlineData(RewardPopup.TYPE.StarPass_Tier, true, false)]
    public void A_star_pass_reward_shows_the_star_only_with_a_tier(RewardPopup.TYPE type, bool star, bool coin)
    {
        var popup = Templates.Instantiate<RewardPopup>(Popup.Folder + RewardPopup.TemplatePath)!;
        popup.Open(new RewardPopup.Params { type = type, starPassCurrentTier = "4", starPassUpCountTier = "+20 tier points" });
        Driver.Step();

        // The star is found by its sprite and the coin by its object name, and Single fails if the
        // popup holds two. Both are judged by ActiveInHierarchy, so an icon under a hidden parent
        // counts as hidden.
        var starIcon = popup.GetComponentsInChildren<Image>(includeInactive: true)
            .Single(image => image.Sprite == Pieces.UiSprite("icons/star")).SceneObject;
        var tierPoints = popup.GetComponentsInChildren<RawImage>(includeInactive: true).Single(image => image.SceneObject.Name == "TierPointIcon");
        Assert.Equal((star, coin), (starIcon.ActiveInHierarchy, tierPoints.SceneObject.ActiveInHierarchy));
    }
}
