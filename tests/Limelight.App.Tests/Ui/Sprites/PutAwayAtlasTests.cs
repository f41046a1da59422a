namespace Limelight.App.Tests;

public sealed class PutAwayAtlasTests : AppTest
{
    [Fact]
    public void The_cards_atlas_put_away_after_a_play_stays_released_through_a_resize_until_it_is_restored()
    {
        var cards = PlayAtlases.Cards;
        PlayAtlases.RestoreCards();
        var painted = cards.texture!;
        Assert.False(painted.IsDestroyed);

        PlayAtlases.PutAwayCards();
        Driver.Host.Resize(1920, 1080);
        Driver.Step();
        Assert.True(painted.IsDestroyed);
        Assert.True(cards.texture is null or { IsDestroyed: true });

        PlayAtlases.RestoreCards();
        Assert.False(cards.texture!.IsDestroyed);
        Assert.Equal(painted.Size, cards.texture.Size);
    }
}
