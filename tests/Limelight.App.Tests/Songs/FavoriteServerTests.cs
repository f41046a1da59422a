namespace Limelight.App.Tests;

/// <summary>The favourite changes that wait in the preferences until the server has them.</summary>
public sealed class FavoriteServerTests : ServerTest
{
    // A change made while the send is under way is not in what was sent, so the send's success must not strike it off: the player
    // is free to star a song while a retried send is still on its way.
    [Fact]
    public void A_change_made_while_the_changes_are_sent_waits_for_the_next_send()
    {
        SignIn();
        MusicControl.AddFavoriteMusic(3, isUserSet: true);
        FavoriteControl.CheckToSendFavoriteDatas();
        MusicControl.RemoveFavoriteMusic(5);
        Settle();

        Assert.Equal([new(5, false)], LoginControl.Instance.MusicFavoriteList);
        var info = Fetch<FavoriteInfo>(done => Game.getFavorites(done));
        Assert.Equal([(short)3], info.favoriteMusics!);
    }
}
