/*
 * Checks how a ranking row turns its parameters into texts, icons and visible parts. Tests that
 * need a row hold a SampleData until they end, get the row from Open, pass a Params to Refresh and
 * read the row's own parts back; the sample tables are in place before the row is built. The
 * others call static helpers such as PlaceText and SlotOf and need no scene. Ranks given to a row
 * count from zero, so rank 0 is the first place and -1 stands for no place.
 */
namespace Limelight.App.Tests;

public sealed class RankingItemTests : AppTest
{
    /// <summary>
    /// A percentage needs both a rank far enough down and a rate other than zero: 1000 with 12.34
    /// still reads "1,001", and 1500 with a rate of 0 falls back to "1,501". The number shown is
    /// the rank plus one, and the rate keeps one decimal.
    /// </summary>
    [Theory]
    [InlineData(3, 0.0, "4")]
    [InlineData(1233, 0.0, "1,234")]
    [InlineData(1500, 12.34, "12.3<size=20>%</size>")]
    [InlineData(1000, 12.34, "1,001")]
    [InlineData(1500, 0.0, "1,501")]
    public void A_place_reads_as_its_number_or_far_down_the_star_league_as_a_top_percentage(int rank, double rate, string shown) =>
        Assert.Equal(shown, RankingItem.PlaceText(rank, rate));

    /// <summary>
    /// The slot is the index of the icon in a reward's rewardObj, so the order of those objects in
    /// the row must match this mapping. A category without an icon gives -1, which callers must not
    /// use as an index.
    /// </summary>
    [Theory]
    [InlineData(PaymentCategory.FREE_DIAMOND, 0)]
    [InlineData(PaymentCategory.RHYTHM_POINT, 1)]
    [InlineData(PaymentCategory.FREE_HEADPHONE, 2)]
    [InlineData(PaymentCategory.VEVAZUREDE, 3)]
    [InlineData(PaymentCategory.CARD_C_TO_B, 4)]
    [InlineData(PaymentCategory.CARD_S_TO_R, 13)]
    [InlineData(PaymentCategory.ARENACOIN, 14)]
    [InlineData(PaymentCategory.FREE_MIC, 15)]
    [InlineData(PaymentCategory.JUMPUP_TICKET, -1)]
    public void A_reward_shows_the_icon_of_its_kind(PaymentCategory category, int slot) =>
        Assert.Equal(slot, RankingItem.RewardObj.SlotOf((int)category));

    //  rank   -1       0          1        0 (world record)
    //  shows  "-"      laurel 0   laurel   laurel and "1"
    [Theory]
    [InlineData(RankingItem.Place.LobbyRank, -1, true, false, false, false)]
    [InlineData(RankingItem.Place.LobbyRank, 0, false, true, false, true)]
    [InlineData(RankingItem.Place.LobbyRank, 1, false, true, false, false)]
    [InlineData(RankingItem.Place.WorldRecord, 0, false, true, true, true)]
    [InlineData(RankingItem.Place.RankingResult, 5, false, false, true, false)]
    public void The_first_three_places_wear_a_laurel_and_only_world_records_add_the_number(RankingItem.Place place,
        int rank, bool noRanking,
        bool laurel, bool count, bool firstEffect)
    {
        using var data = new SampleData();
        var row = Open();

        // Every case asks for the first-place effect, so what differs in the last assertion comes
        // from the rank: only rank 0 lights it, and rank 1 does not, though it has a laurel too.
        row.Refresh(new RankingItem.Params { place = place, rank = rank, nickname = "Starling", score = 1000, is1stEffect = true });

        Assert.Equal(noRanking, row.noRanking!.SceneObject.ActiveSelf);
        Assert.Equal(laurel, row.laurel!.SceneObject.ActiveSelf);
        Assert.Equal(count, row.count.SceneObject.ActiveSelf);
        Assert.Equal(firstEffect, row.effect1stObj!.ActiveSelf);
    }

    //  place    1st              2nd                  3rd
    //  medal    gold: a bright   silver: a pale       bronze: a darker brown, not a second gold
    //           yellow           grey
    //  hue      38-50            any                  18-28
    [Theory]
    [InlineData(0, 38f, 50f, 0.6f, 1f, 0.6f, 1f)]
    [InlineData(1, 0f, 360f, 0f, 0.4f, 0.7f, 1f)]
    [InlineData(2, 18f, 28f, 0.4f, 1f, 0f, 0.55f)]
    public void The_first_three_places_wear_gold_silver_and_bronze(int rank, float hueFrom, float hueTo, float leastSaturation,
        float mostSaturation, float leastLightness, float mostLightness)
    {
        using var data = new SampleData();
        var row = Open();

        row.Refresh(new RankingItem.Params { place = RankingItem.Place.LobbyRank, rank = rank, nickname = "Starling", score = 1000 });

        // Hue is in degrees, saturation and lightness run from 0 to 1. Silver accepts any hue,
        // because a nearly grey colour is told by its low saturation and high lightness.
        var (hue, saturation, lightness) = Hsl(row.laurel!.Color);
        Assert.InRange(hue, hueFrom, hueTo);
        Assert.InRange(saturation, leastSaturation, mostSaturation);
        Assert.InRange(lightness, leastLightness, mostLightness);
    }

    /// <summary>
    /// Converts channels of 0 to 1 into hue, saturation and lightness. For (1, 0.8, 0) the chroma
    /// is 1, the lightness 0.5, the hue 60 * 0.8 = 48 and the saturation 1, which lies in the gold
    /// band.
    /// </summary>
    static (float Hue, float Saturation, float Lightness) Hsl(Color color)
    {
        var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        var lightness = (max + min) / 2;
        // A grey has no chroma, and the divisions below would be by zero; black and white leave
        // here too.
        if (max == min)
            return (0, 0, lightness);
        var chroma = max - min;
        var hue = max == color.R ? 60 * ((color.G - color.B) / chroma % 6)
            : max == color.G ? 60 * ((color.B - color.R) / chroma + 2)
            : 60 * ((color.R - color.G) / chroma + 4);
        // The remainder keeps its sign in C#, so a red with more blue than green gets a negative
        // hue: (1, 0, 0.5) gives -30, which the added turn brings to 330.
        return ((hue + 360) % 360, chroma / (1 - MathF.Abs(2 * lightness - 1)), lightness);
    }

    /// <summary>
    /// The words replace the score only when the score is zero and there are words to show. With an
    /// empty text the row prints its 0, and a real score wins over the words.
    /// </summary>
    [Theory]
    [InlineData(0, "No score yet", false)]
    [InlineData(0, "", true)]
    [InlineData(1_234_567, "No score yet", true)]
    public void A_row_without_a_score_says_so_when_it_has_the_words(long score, string noRecord, bool showsScore)
    {
        using var data = new SampleData();
        var row = Open();

        row.Refresh(new RankingItem.Params { type = RankingItem.Type.My, rank = 4, score = score, noRecord = noRecord });

        // typeList is indexed by the row's type, and each entry holds its own score and no-record
        // labels. Only the section of the requested type may be on, or two scores would overlap.
        var detail = row.typeList[(int)RankingItem.Type.My];
        Assert.True(detail.scoreParent!.ActiveSelf);
        Assert.False(row.typeList[(int)RankingItem.Type.None].scoreParent!.ActiveSelf);
        Assert.Equal(showsScore, detail.score.SceneObject.ActiveSelf);
        Assert.Equal(!showsScore, detail.noRecord.SceneObject.ActiveSelf);
        Assert.Equal(showsScore ? score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) : noRecord,
            showsScore ? detail.score.Text : detail.noRecord.Text);
    }

    // Spanish and Portuguese group thousands with a point elsewhere; a ranking keeps its commas.
    [Theory]
    [InlineData(Language.enUS)]
    [InlineData(Language.esES)]
    [InlineData(Language.ptPT)]
    public void A_rows_figures_carry_commas_in_every_language(Language language)
    {
        using var data = new SampleData();
        // The language is switched before the row is built and refreshed, so each text below is
        // formed under it.
        LocaleControl.LanguageCode = language;
        var row = Open();

        row.Refresh(new RankingItem.Params { rank = 1233, score = 1_234_567 });

        Assert.Equal(("1,234", "1,234,567"), (row.count.Text, row.typeList[0].score.Text));
        // One past RankingSeparate is far enough for the percentage, whose decimal sign must stay
        // a point in Spanish and Portuguese too.
        Assert.Equal("12.3<size=20>%</size>", RankingItem.PlaceText(LimelightLeagueControl.RankingSeparate + 1, 12.34));
    }

    [Fact]
    public void A_weekly_row_shows_the_rewards_of_its_place_and_skips_a_missing_second_kind()
    {
        // Three kinds of reward cover three cases: a complete one, one without a category, and one
        // with a category but a quantity of 0. Only the first may take up a slot.
        using var data = new SampleData(() => SampleData.SetRows<short, LeagueWeeklyRewardData>(new LeagueWeeklyRewardData
        {
            code = 0,
            leagueClass = LeagueWeeklyClass.ClassB1,
            quantity1 = 5,
            paymentCategory1 = PaymentCategory.FREE_HEADPHONE,
            quantity2 = 30,
            paymentCategory2 = null,
            quantity3 = 0,
            paymentCategory3 = PaymentCategory.FREE_DIAMOND,
        }));
        var row = Open();

        row.Refresh(new RankingItem.Params
        {
            place = RankingItem.Place.LobbyRank,
            rank = 0,
            rewardInfo = LeagueWeeklyRewardControl.Find(0),
        });

        Assert.Equal([true, false, false], row.reward.Select(slot => slot.parentObj.ActiveSelf));
        // Index 2 is the slot that SlotOf gives for FREE_HEADPHONE.
        Assert.True(row.reward[0].rewardObj[2].ActiveSelf);
        Assert.Equal("5", row.reward[0].quantityText.Text);

        // The same row is refreshed again, now without reward info. Refresh has to switch off the
        // slot left on by the call before, or a reused row would show another place's reward.
        row.Refresh(new RankingItem.Params { place = RankingItem.Place.ChangeRank, rank = 0 });
        Assert.All(row.reward, slot => Assert.False(slot.parentObj.ActiveSelf));
    }

    /// <summary>
    /// Guards the references inside a copied row. If the copy still pointed at the template's
    /// labels, the second Refresh would write 200 over the template's 100.
    /// </summary>
    [Fact]
    public void Copies_of_a_row_in_a_list_keep_their_own_scores_and_rewards()
    {
        using var data = new SampleData();
        var template = Open();
        var copy = SceneObject.Instantiate(template, template.Transform.Parent);

        template.Refresh(new RankingItem.Params { rank = 3, score = 100 });
        copy.Refresh(new RankingItem.Params { rank = 4, score = 200 });

        Assert.Equal(("100", "200"), (template.typeList[0].score.Text, copy.typeList[0].score.Text));
        Assert.NotSame(template.reward[0].quantityText, copy.reward[0].quantityText);
    }

    /// <summary>
    /// This PlaceText counts from one, unlike the one of RankingItem, so 1 is the first place. 11
    /// checks that the ending does not follow the last digit alone.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(11, "11th")]
    [InlineData(20, "20th")]
    public void The_class_change_names_the_final_place(int place, string shown) => Assert.Equal(shown, LeagueResultPopup.PlaceText(place));

    /// <summary>
    /// Builds a row 900 wide on a canvas and steps the driver once before handing it out. Callers
    /// open their SampleData first.
    /// </summary>
    RankingItem Open()
    {
        var root = CanvasLayer(0, RankingItem.Piece().Width(900)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<RankingItem>()!;
    }
}
