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

    // The loading reads the play's vector art once, ahead of its rasters; a sheet painted again from what was read paints what its
    // text paints when it is read afresh.
    [Fact]
    public void The_play_atlases_are_read_once_and_the_cards_atlas_painted_again_is_the_same_picture()
    {
        PlayAtlases.Read();
        Assert.False(PlayAtlases.Read());

        var cards = PlayAtlases.Cards;
        PlayAtlases.RestoreCards();
        var afresh = Texture.FromSvg(Resources.LoadText("atlases/play_cards")!);
        Assert.Equal(afresh.GetPixels(), cards.texture!.GetPixels());
    }
}
