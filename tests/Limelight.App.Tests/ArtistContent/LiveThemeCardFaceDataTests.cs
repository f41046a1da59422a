/*
 * Checks the plain data that ViewControl hands to the card faces and ranking rows, without opening
 * any view. SampleData supplies the rows, and its callback is where a test alters them before
 * cards are looked up. Item then wraps a card with the ownership and new flags that the test
 * wants. The ranking tests build rows from made-up users and, where a row is the player's own,
 * open a player in UserControl, which Dispose closes again.
 */
namespace Limelight.App.Tests;

/// <summary>
/// What the live-theme card faces are given, over the sample rows: theme 1 (Encore Tide) with cards 101 to 105, and the player's own
/// row of an ended star league week and the rows of the league rankings.
/// </summary>
public sealed class LiveThemeCardFaceDataTests : AppTest
{
    const short Theme = 1, Iro = 101, Senna = 102;

    /// <summary>
    /// The player is closed before the base class closes the data folder and checks for unexpected
    /// problems.
    /// </summary>
    public override void Dispose()
    {
        UserControl.Close();
        base.Dispose();
    }

    [Fact]
    public void A_card_not_owned_shows_its_empty_picture_without_frame_signature_new_mark_or_artist()
    {
        // The card does get a signature and the item is flagged as new, so their absence below is
        // due to the card not being owned and not to missing data.
        using var data = new SampleData(() => Signed(Iro));
        var item = Item(Iro, have: false, isNew: true);
        var card = item.LiveThemeCard_;

        var small = ViewControl.GetSmallLiveThemeViewData(item);
        var large = ViewControl.GetLargeLiveThemeViewData(item);

        Assert.Equal((card.EmptyImageSmall, null, false, false, false),
            (small.photoPath, small.signaturePath, small.isFrame, small.isNew, small.isLarge));
        Assert.Equal((card.EmptyImageLarge, null, null, false, true),
            (large.photoPath, large.signaturePath, large.artistPath, large.isFrame, large.isLarge));
        Assert.Equal("", large.backgroundViedeoPath);
        Assert.Equal([card.EmptyImageLarge], large.ImagePaths);
        // The builder for the empty face ignores ownership: an owned, new card gives the same data
        // as the one that is not owned. The comparison is by content, not by reference.
        Assert.Equivalent(small, ViewControl.GetSmallLiveThemeViewDataEmpty(Item(Iro, have: true, isNew: true)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_owned_card_is_framed_and_signed_only_when_its_row_has_a_signature(bool signed)
    {
        // A theme without a backdrop video shows its cards' own photos.
        using var data = new SampleData(() =>
        {
            Storage<short, LiveThemeData>.Find(Theme)!.liveThemeEffect = null;
            if (signed)
                Signed(Iro);
        });
        var item = Item(Iro, have: true, isNew: true);
        var card = item.LiveThemeCard_;

        var small = ViewControl.GetSmallLiveThemeViewData(item);
        var large = ViewControl.GetLargeLiveThemeViewData(item);

        Assert.Equal((card.LiveThemeImageSmall, true, true), (small.photoPath, small.isFrame, small.isNew));
        // A row without a signature gives null here, and the card keeps its frame all the same.
        Assert.Equal(signed ? card.LiveThemeSignSmallImage : null, small.signaturePath);
        Assert.Equal((card.LiveThemeImageLarge, card.ArtistData_!.ArtistNameImagePath, true),
            (large.photoPath, large.artistPath, large.isFrame));
        Assert.Equal(signed ? card.LiveThemeSignLargeImage : null, large.signaturePath);
        Assert.Equal(("", false), (large.backgroundViedeoPath, large.HasBackgroundVideo));
        // The pictures to load are the photo and the artist's name, plus the signature if there is
        // one: 3 or 2.
        Assert.Equal(signed ? 3 : 2, large.ImagePaths.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theme_with_a_background_video_shows_the_photo_without_its_background_over_the_video_once_it_is_downloaded(
        bool downloaded)
    {
        using var data = new SampleData(() =>
        {
            // Both parts are needed for the case: a video on the theme and a cut-out photo on the
            // card that can stand in front of it.
            Storage<short, LiveThemeData>.Find(Theme)!.liveThemeEffect = "cdn:livethemes/encore-tide.mp4";
            Storage<short, LiveThemeCardData>.Find(Senna)!.removeBGImageLarge = "cdn:livethemes/encore-tide-senna-cut.png";
        });
        var item = Item(Senna, have: true, isNew: false);
        var file = LiveThemeDataControl.Find(Theme)!.VideoDownloadPath!.FilePath!;
        if (downloaded)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // One byte is enough, since the view data depends on the file being there and not on
            // its content.
            File.WriteAllBytes(file, [0]);
        }

        var large = ViewControl.GetLargeLiveThemeViewData(item);

        // Until the video is there, the card falls back to its ordinary photo and the video path
        // stays empty, so a face never shows the cut-out over nothing.
        Assert.Equal(downloaded ? item.LiveThemeCard_.RemoveBGImageLarge : item.LiveThemeCard_.LiveThemeImageLarge, large.photoPath);
        Assert.Equal(downloaded ? file : "", large.backgroundViedeoPath);
        Assert.Equal(downloaded, large.HasBackgroundVideo);
        Assert.Equal(("", null), (large.backgroundViedeoIndex, large.effectVideoPath));
    }

    [Fact]
    public void The_star_league_week_row_is_the_players_own_with_the_rank_rate_score_and_leader_card_of_the_reward()
    {
        using var data = new SampleData();
        // The reward carries no name, so the row has to take Starling from the signed-in player.
        UserControl.Open(new Player { objectID = 7, nickname = "Starling", language = LocaleControl.LanguageCode });
        var reward = new LimelightLeagueControl.RewardData(new LimelightLeagueReward
        {
            rank = 1500,
            rate = 12.5,
            score = 987_654,
            leaderCard = new LeaderCard { cardID = 10101, grade = CardGrade.A, level = 3 },
        });

        var row = ViewControl.GetStarRankingItemData(reward);

        Assert.Equal((RankingItem.Type.My, RankingItem.Place.LobbyRankSuper, "Starling"), (row.type, row.place, row.nickname));
        Assert.Equal((1500, 12.5, 987_654L, false), (row.rank, row.rate, row.score, row.isTransformRefresh));
        Assert.NotNull(row.cardParams?.photoPath);
        // The leader card's grade becomes the row's tier as a number, and its level is passed on
        // as it is.
        Assert.Equal(((int)CardGrade.A, 3, true), (row.cardParams!.tier, row.cardParams.level, row.cardParams.isStencil));
        Assert.Null(row.rewardInfo);
    }

    [Theory]
    [InlineData(LeaguePopup.TYPE.WeeklyLeague)]
    [InlineData(LeaguePopup.TYPE.Arena)]
    [InlineData(LeaguePopup.TYPE.LimelightLeague)]
    public void A_ranking_row_of_ones_own_shows_the_players_name_and_another_row_the_rankings(LeaguePopup.TYPE league)
    {
        using var data = new SampleData();
        UserControl.Open(new Player { objectID = 7, nickname = "Starling", language = LocaleControl.LanguageCode });
        // The ranked user is deliberately someone other than the player, so the name on a row
        // shows which of the two it was taken from.
        var user = new LimelightLeagueRank.RankInfo
        {
            objectID = 9,
            nickname = "Comet",
            leaderCard = new LeaderCard { cardID = 10101, grade = CardGrade.B },
        };
        // Gives the three leagues' builders one shape, so the checks below hold for each. A row
        // passed as shared is filled again instead of a new one being made.
        RankingItem.Params Build(RankingItem.Type type, RankingItem.Params? shared) => league switch
        {
            LeaguePopup.TYPE.WeeklyLeague =>
                ViewControl.GetRankingItemViewData(new Ranking(user) { Rank = 2, Score = 500 }, RankingItem.Place.LobbyRank, null,
                type, shared, false, true, true),
            LeaguePopup.TYPE.Arena =>
                ViewControl.GetArenaRankingItemViewData(new ArenaRanking(user) { Rank = 2, Score = 500 }, RankingItem.Place.LobbyRankArena,
                LeagueWeeklyClass.ClassB1, type, shared, false, true, true),
            _ => ViewControl.GetStarRankingItemData(new Ranking(user) { Rank = 2, Score = 500 }, RankingItem.Place.LobbyRankSuper, null,
                type, shared, false, true,
                true),
        };

        var other = Build(RankingItem.Type.None, null);
        // Refills the row that was built just before, so from here on other and mine are one
        // object and it no longer holds Comet's data.
        var mine = Build(RankingItem.Type.My, other);

        Assert.Same(other, mine);
        Assert.Equal((league, 2, 500L, "Starling", true, true),
            (mine.leagueType, mine.rank, mine.score, mine.nickname, mine.is1stEffect, mine.isTransformRefresh));
        // Needs a fresh row, because the first one has been overwritten. Only the type My takes
        // the player's name; a Promote row keeps that of the ranking.
        Assert.Equal("Comet", Build(RankingItem.Type.Promote, null).nickname);
        Assert.True(mine.cardParams!.isStencil);
        Assert.Null(mine.rewardInfo);
        // Without a ranking the builder still returns a row that carries its type.
        Assert.Equal(RankingItem.Type.Degrade,
            ViewControl.GetRankingItemViewData(null, RankingItem.Place.LobbyRank, null, RankingItem.Type.Degrade, null,
            false, false, false).type);
    }

    // While the star league is played, the weekly and arena rows take its tint and the star rows none; a refilled row keeps its tint.
    [Fact]
    public void Weekly_and_arena_rows_take_the_star_leagues_tint_while_it_is_played()
    {
        using var data = new SampleData();
        var user = new LimelightLeagueRank.RankInfo { objectID = 9, nickname = "Comet" };
        // Both modes are static and shared with other tests, so they are kept here and put back in
        // the finally block even if a check fails.
        var (mode, play) = (GameControl.LeagueMode, GameControl.PlayMode);
        try
        {
            (GameControl.LeagueMode, GameControl.PlayMode) = (GameControl.LEAGUE_TYPE.Limelight, GameControl.PLAYMODE_TYPE.Game);
            var weekly = ViewControl.GetRankingItemViewData(new Ranking(user), RankingItem.Place.LobbyRank, null, RankingItem.Type.None,
                null, false, false, false);
            var arena = ViewControl.GetArenaRankingItemViewData(new ArenaRanking(user), RankingItem.Place.LobbyRankArena, null,
                RankingItem.Type.None, null, false, false, false);
            var star = ViewControl.GetStarRankingItemData(new Ranking(user), RankingItem.Place.LobbyRankSuper, null, RankingItem.Type.None,
                null, false, false, false);
            Assert.Equal((ViewControl.LIMELIGHT_LEAGUE_COLOR, ViewControl.LIMELIGHT_LEAGUE_COLOR), (weekly.color, arena.color));
            Assert.Null(star.color);

            // A new row takes its tint from the league mode at the moment it is built, so the same
            // call now gives none.
            GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
            Assert.Null(ViewControl.GetRankingItemViewData(new Ranking(user), RankingItem.Place.LobbyRank, null, RankingItem.Type.None,
                null, false, false, false).color);
            // The row passed in was tinted above, under the star league, and the weekly mode set
            // since then does not clear it.
            Assert.Equal(ViewControl.LIMELIGHT_LEAGUE_COLOR, ViewControl.GetRankingItemViewData(new Ranking(user),
                RankingItem.Place.LobbyRank, null, RankingItem.Type.None, weekly, false, false, false).color);
        }
        finally
        {
            (GameControl.LeagueMode, GameControl.PlayMode) = (mode, play);
        }
    }

    /// <summary>
    /// Gives a card's row both signature pictures. It changes the stored row itself, so it is
    /// called from within SampleData's callback. The card has to exist, as a missing row is not
    /// checked for.
    /// </summary>
    static void Signed(short card)
    {
        var row = Storage<short, LiveThemeCardData>.Find(card)!;
        (row.liveThemeSignSmall, row.liveThemeSignLarge) = ("cdn:livethemes/iro-sign-small.png", "cdn:livethemes/iro-sign.png");
    }

    /// <summary>
    /// Makes an item of its own rather than taking the one in LiveThemeControl, so a test can set
    /// ownership and the new mark without a sign-in.
    /// </summary>
    static LiveThemeControl.ThemeCardItem Item(short code, bool have, bool isNew) =>
        new(LiveThemeCardDataControl.Find(code)!) { isHave = have, isNew = isNew };
}
