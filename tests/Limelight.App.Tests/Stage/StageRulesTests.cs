namespace Limelight.App.Tests;

/// <summary>The arithmetic of a play's loading and results: card cells, member scores, rhythm points, stars and the record date.</summary>
public sealed class StageRulesTests
{
    //  atlas 8×8, rows from the bottom; the cell's rectangle counts from the top
    //  picture pixels are numbered row * width + column, the lower-left block lands at the cell's lower-left corner
    [Theory]
    [InlineData(4, 4, 2, 2, 2, 2)]
    [InlineData(2, 1, 4, 4, 2, 1)]
    [InlineData(6, 6, 4, 4, 4, 4)]
    public void A_picture_is_copied_into_its_cell_as_far_as_both_reach(int pictureW, int pictureH, int cellW, int cellH, int copiedW, int copiedH)
    {
        var atlas = new Color32[8 * 8];
        var picture = new Texture(pictureW, pictureH);
        var marked = new Color32(200, 10, 10, 255);
        for (var y = 0; y < pictureH; y++)
            for (var x = 0; x < pictureW; x++)
                picture.SetPixel(x, y, marked);

        // A cell at the top right, reaching one pixel past the atlas's right edge when it is 4 wide.
        IngameLoadingScene.CopyIntoCell(atlas, 8, 8, new Rect(5, 0, cellW, cellH), (cellW, cellH), picture);

        var filled = Enumerable.Range(0, atlas.Length).Where(i => atlas[i] == marked).ToList();
        var expectedW = Math.Min(copiedW, 3);
        Assert.Equal(expectedW * copiedH, filled.Count);
        Assert.All(filled, i => Assert.InRange(i % 8, 5, 7));
        Assert.All(filled, i => Assert.InRange(i / 8, 8 - cellH, 8 - cellH + copiedH - 1));
        picture.Release();
    }

    [Theory]
    [InlineData(new[] { 10.4, 10.4, 10.4 }, new[] { 10, 11, 10 })]
    [InlineData(new[] { 10.6, 10.6, 0.0 }, new[] { 11, 10, 0 })]
    [InlineData(new[] { 0.0, 10.5 }, new[] { 0, 11 })]
    public void Member_scores_are_rounded_with_the_rest_of_the_one_before(double[] members, int[] expected)
    {
        var score = new ScoreData(100, members.Length, 0, 0, 0);
        for (var i = 0; i < members.Length; i++)
            score.MemberScores[i] = members[i];

        Assert.Equal(expected, IngameScene.MemberScores(score).Take(members.Length));
    }

    //  good perfect super  points: weight × 30 (easy) + 900,000 / 9,000 + 275, given as the level bonus and the rest of twice that
    [Theory]
    [InlineData(10, 10, 10, 435)]
    [InlineData(11, 10, 10, 390)]
    [InlineData(3, 9, 9, 435)]
    [InlineData(3, 9, 8, 405)]
    public void Rhythm_points_follow_the_judgement_given_most(int good, int perfect, int super, int points)
    {
        GameControl.SelectedDifficult = Difficult.EASY;
        (GameControl.RPBonusEasy, GameControl.RPBonus, GameControl.RPBonusRevision) = (30, 275, 9000);
        var results = new GameControl.Results { GoodCount = good, PerfectCount = perfect, SPerfectCount = super, TotalScore = 900_000 };

        Assert.Equal((points, points), IngameScene.RhythmPoints(results));
    }

    //  misses of 200 notes against limits of 10 %, 5 % and 1 %
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(10, 2)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void Stars_follow_the_share_of_misses(int misses, int stars)
    {
        var song = new MusicControl.Data(new MusicData { oneStarMaxMiss = 10, twoStarMaxMiss = 5, threeStarMaxMiss = 1 });
        Assert.Equal(stars, IngameScene.StarsOf(misses, 200, song));
    }

    [Theory]
    [InlineData("2024-01-01", 2024)]
    [InlineData("", 1)]
    [InlineData("someday", 1)]
    [InlineData(null, 1)]
    public void A_missing_or_unreadable_record_date_counts_as_long_past(string? text, int year) =>
        Assert.Equal(year, WorldRecordVersion.Parse(text).Year);

    [Fact]
    public void A_saved_picture_is_named_by_the_date_and_the_time_on_the_twelve_hour_clock() =>
        Assert.EndsWith("_20260610_02_05_09", ResultShareAssist.SaveName(new DateTime(2026, 6, 10, 14, 5, 9)));
}
