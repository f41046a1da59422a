using Limelight.LocalServer;

namespace Limelight.Journeys;

/// <summary>The live themes that a player owns, as a play shows them.</summary>
public class ArtistContentJourneys
{
    const short Senna = 102, Vale = 103;

    [Fact]
    public void A_play_shows_the_live_theme_cards_that_the_group_wears_before_the_backdrop_it_has_set() => Journey.Run(game =>
    {
        game.OpenSongSelect(arrange: call =>
        {
            foreach (var card in (short[])[Senna, Vale])
                Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "test", card);
            var choice = call.State<LiveThemeChoice>();
            choice.Equipped.AddRange([Senna, Vale]);
            choice.Backgrounds.Add(Senna);
            TutorialControl.Step = (int)TutorialStep.AUTOSYNC_PLAY + 1;
        });
        // Senna and Vale sing in Halcyon Five.
        game.ChooseSong("Paper Comet");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.WaitForPlay(60);

        var datas = IngameLoadingScene.Datas;
        Assert.Equal([false, true, true, false, false],
            datas.LoadedCardList.Select(card => card?.CardType == IngameView.CardType.LiveTheme));
        // The backdrop of Senna's card is a lobby picture, wider than the song's own.
        Assert.Equal(1704, datas.LoadedBG?.Width);
        game.Wait(2.5);
        game.Screenshot("/tmp/live-theme-play-journey.png");
    });
}
