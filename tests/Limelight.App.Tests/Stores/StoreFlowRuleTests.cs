using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>The store flow's rules over the sample texts: time left, live-theme lines, columns, ticket counts and currencies.</summary>
public sealed class StoreFlowRuleTests : AppTest
{
    //  span                        form     first, second
    [Theory]
    [InlineData(10000, 0, 0, 0, null, 0, 0)]
    [InlineData(1, 3, 0, 0, LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_DAY, 1, 3)]
    [InlineData(0, 2, 5, 9, LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HOUR, 2, 5)]
    [InlineData(0, 0, 59, 59, LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, 59, 59)]
    public void The_time_left_is_told_in_its_two_largest_units_and_not_at_all_beyond_the_longest(int days, int hours, int minutes,
        int seconds, int? form, int first, int second)
    {
        using var data = new SampleData();
        var expected = form is { } text ? string.Format(LocaleControl.GetString(text), first, second) : "";
        Assert.Equal(expected, StoreAssist.GetTimeString(new TimeSpan(days, hours, minutes, seconds)));
    }

    // A reward's name is written as a title ("A grade S card of your choice"): in a language with capitals, the notice sets it where a
    // capital belongs, at the head of a line, and never inside a sentence.
    [Theory]
    [InlineData(Language.enUS)]
    [InlineData(Language.esES)]
    [InlineData(Language.ptPT)]
    [InlineData(Language.idID)]
    [InlineData(Language.koKR)]
    public void A_point_rewards_notice_sets_its_name_where_a_capital_belongs(Language language)
    {
        var before = LocaleControl.LanguageCode;
        try
        {
            LocaleControl.LanguageCode = language;
            using var data = new SampleData();
            var reward = PointRewardControl.Find(2)!;
            var name = LocaleControl.GetString(reward.RewardName);
            var message = StoreAssist.EarnedMessage(reward);
            var at = message.IndexOf(name, StringComparison.Ordinal);
            Assert.True(at >= 0, message);
            Assert.Equal(language == Language.enUS, message.StartsWith("You have earned", StringComparison.Ordinal));
            if (char.IsUpper(name[0]))
                Assert.True(at == 0 || message[at - 1] == '\n', message);
        }
        finally
        {
            LocaleControl.LanguageCode = before;
        }
    }

    [Fact]
    public void Live_theme_items_are_counted_cards_first_then_sounds_then_videos_and_others_give_no_lines()
    {
        using var data = new SampleData();
        List<DuplicateItem> items =
        [
            new() { category = (short)PaymentCategory.SOUND }, new() { category = (short)PaymentCategory.LIVE_THEME_CARD },
            new() { category = (short)PaymentCategory.SOUND }, new() { category = (short)PaymentCategory.PROFILE },
        ];

        Assert.True(StoreAssist.HasLiveThemeItems(items, out var lines));
        Assert.Equal([string.Format(LocaleControl.GetString(LocaleCodes.LIVE_THEME_CARD_COUNT_TEXT), 1),
            string.Format(LocaleControl.GetString(LocaleCodes.LIVE_THEME_SOUND_COUNT_TEXT), 2)], lines);
        Assert.False(StoreAssist.HasLiveThemeItems([new() { category = (short)PaymentCategory.PROFILE }], out var none));
        Assert.Null(none);
    }

    // sizeType: 0 none and 1 big take a column each; 2 small share one.
    [Theory]
    [InlineData(new[] { 2, 2, 1 }, 2, 1)]
    [InlineData(new[] { 2, 2, 2 }, 2, 0)]
    [InlineData(new[] { 0, 1, 2 }, 3, 2)]
    [InlineData(new int[0], 0, 0)]
    public void Big_cards_take_a_column_and_two_small_ones_share_one(int[] sizes, int columns, int big)
    {
        var cells = sizes.Select(size => (StoreItem.Param?)new StoreItem.Param { sizeType = size }).Append(null).ToArray();
        Assert.Equal(new StorePopup.countstruct(columns, big), StorePopup.GetCellCount(cells));
    }

    // The ten settings 200 to 209 are given the counts 10 to 19 here: artist tickets R, S, A, B, C, then group tickets R to C. A grade
    // code beyond C reads as R, and a card ticket has no grades of its own.
    [Theory]
    [InlineData(PaymentCategory.SELECT_ARTIST, 0, "10")]
    [InlineData(PaymentCategory.SELECT_ARTIST, 2, "12")]
    [InlineData(PaymentCategory.SELECT_CARD, 3, "10")]
    [InlineData(PaymentCategory.SELECT_GROUP, 1, "16")]
    [InlineData(PaymentCategory.SELECT_GROUP, 4, "19")]
    [InlineData(PaymentCategory.SELECT_GROUP, 7, "15")]
    public void A_card_choice_tickets_use_count_is_the_setting_of_its_kind_and_grade(PaymentCategory category, int grade, string count)
    {
        using var data = new SampleData(() =>
        {
            foreach (var row in Storage<int, GameConfigData>.Values.Where(row => row.code32 is >= 200 and <= 209))
                row.integerValue = row.code32 - 190;
        });
        Assert.Equal(count, StoreAssist.SelectCardUseCount(category, grade));
    }

    [Theory]
    [InlineData(PaymentCategory.FREE_DIAMOND, CashType.Diamond)]
    [InlineData(PaymentCategory.RHYTHM_POINT, CashType.RhythmPoint)]
    [InlineData(PaymentCategory.FREE_VEVAZUREDE, CashType.VevazuRede)]
    [InlineData(PaymentCategory.ARENACOIN, CashType.ArenaCoin)]
    [InlineData(PaymentCategory.HEADPHONE, CashType.RhythmPoint)]
    public void A_store_price_names_its_currency_and_an_unknown_one_counts_as_rhythm_points(PaymentCategory category, CashType cash) =>
        Assert.Equal(cash, StoreAssist.GetCashType(category));

    [Theory]
    [InlineData("Kestrel", true)]
    [InlineData("K", false)]
    [InlineData("Kes trel", false)]
    [InlineData("", false)]
    [InlineData("ThirteenChars", false)]
    public void A_gifts_nickname_is_within_the_lengths_and_has_no_blank(string nickname, bool valid) =>
        Assert.Equal(valid, StoreSendAssist.IsNickname(nickname, 2, 12));

    // A track closed under the store's crossfade, such as by a reward that plays its own sound, once held the fade on it within a
    // single frame for good, and the game stood still.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Tracks_closed_under_the_crossfade_leave_it_one_step_each(int closed)
    {
        var walk = new StoreAssist.Walk([.. Enumerable.Range(0, closed).Select(_ => new MiniAudioCS())], 0);
        for (var step = 0; step < closed; step++)
            Assert.True(StoreAssist.FadeInVolume(StoreAssist.fade_in_speed, ref walk));
        Assert.Equal((0, null), (walk.Queue.Count, walk.Position));
    }
}
