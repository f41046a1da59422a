/*
 * Exercises the static UserControl and the controls around it for a player opened directly, with
 * no server. Most tests set balances or marks, call one rule and compare what is left; others
 * close and reopen the player to see what outlives a sign-out. The player is opened over the
 * sample data and closed before that data is released.
 */
namespace Limelight.App.Tests;

/// <summary>The wallet, items and preferences of a signed-in player, on the device alone.</summary>
public sealed class WalletRulesTests : AppTest
{
    const long Minute = 60_000;

    readonly SampleData data = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the sample data is already in place
    /// when the player is opened.
    /// </summary>
    public WalletRulesTests() => UserControl.Open(new Player { objectID = 77, language = LocaleControl.LanguageCode });

    public override void Dispose()
    {
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(3, 10, 5, 0, 8, true)]
    [InlineData(7, 2, 7, 0, 2, true)]
    [InlineData(2, 1, 5, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 0, true)]
    public void Spending_takes_paid_units_first_and_never_goes_below_zero(int paid,
        int free, int price, int paidAfter, int freeAfter, bool paidInFull)
    {
        (UserControl.PaidDiamond, UserControl.FreeDiamond) = (paid, free);

        // With 3 paid and 10 free, a price of 5 leaves 0 and 8. With 2 and 1 it empties both and
        // returns false, so the caller must look at the result: a price too high still takes what
        // there is.
        Assert.Equal(paidInFull, UserControl.DecreaseDiamond(price));
        Assert.Equal((paidAfter, freeAfter), (UserControl.PaidDiamond, UserControl.FreeDiamond));
    }

    //  held      100 of each: diamonds, rhythm points, coins, arena coins
    [Theory]
    [InlineData(PaymentCategory.DIAMOND, 30, 70, 100, 100, 100)]
    [InlineData(PaymentCategory.FREE_RHYTHM_POINT, 30, 100, 70, 100, 100)]
    [InlineData(PaymentCategory.VEVAZUREDE, 30, 100, 100, 70, 100)]
    [InlineData(PaymentCategory.FREE_ARENACOIN, 30, 100, 100, 100, 70)]
    [InlineData(PaymentCategory.MIC, 30, 100, 100, 100, 100)]
    public void An_arena_entry_fee_leaves_the_wallet_in_its_own_currency(PaymentCategory pay, int fee,
        int diamonds, int points, int coins, int arenaCoins)
    {
        (UserControl.FreeDiamond, UserControl.FreeRhythmPoint, UserControl.FreeVevazuRede, UserControl.FreeArenaCoin) = (100, 100, 100, 100);
        // A mic is no currency for this fee, so it is reported and all four balances stay at 100.
        if (pay == PaymentCategory.MIC)
            Problems.Expect("잘못된 재화코드");

        ArenaJoinAssist.PaymentDecrease((int)pay, fee);

        Assert.Equal((diamonds, points, coins, arenaCoins), (UserControl.Diamond, UserControl.RhythmPoint, UserControl.VevazuRede, UserControl.ArenaCoin));
    }

    //  last charge      now
    //  |----5 min----|----5 min----|--2--|
    [Theory]
    [InlineData(0, 3, 12, 5, 0)]
    [InlineData(0, 1, 12, 3, 2)]
    [InlineData(0, 4, 5, 5, 0)]
    [InlineData(0, 7, 12, 7, 12)]
    [InlineData(2, 0, 30, 3, 0)]
    public void Headphones_come_back_one_a_period_up_to_the_cap(int paid, int free, int minutesAgo, int freeAfter, int minutesAgoAfter)
    {
        // Read once and compared to the millisecond, so the clock must not move during the test.
        // With a period of 5 minutes and a cap of 5, 12 minutes bring 2 headphones: 1 becomes 3
        // and the mark keeps the 2 minutes left over. Reaching the cap sets the mark to now, and a
        // stock of 7 changes nothing. Paid ones count towards the cap, so 2 paid leave room for 3
        // free.
        long now = TimeControl.CurrentTimeMs;
        (UserControl.PaidHeadphone, UserControl.FreeHeadphone, UserControl.LastHeadphoneChargeMs) = (paid, free, now - minutesAgo * Minute);

        UserControl.UpdateHeadphone(forced: false);

        Assert.Equal(freeAfter, UserControl.FreeHeadphone);
        Assert.Equal(now - minutesAgoAfter * Minute, UserControl.LastHeadphoneChargeMs);
    }

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(7, 3, false)]
    public void Spending_from_a_full_stock_starts_a_new_period(int stock, int spent, bool restarts)
    {
        // Going from 5, the cap, to 4 starts the period now. Going from 7 to 4 keeps the mark of
        // three minutes ago.
        long now = TimeControl.CurrentTimeMs, before = now - 3 * Minute;
        (UserControl.FreeHeadphone, UserControl.LastHeadphoneChargeMs) = (stock, before);

        UserControl.UseHeadphone(spent);

        Assert.Equal((stock - spent, restarts ? now : before), (UserControl.Headphone, UserControl.LastHeadphoneChargeMs));
    }

    // A grant counts only for the ticket that the server reported; before it reported one, the ticket's code is 0.
    [Theory]
    [InlineData(0, 7, 0L)]
    [InlineData(7, 7, 1L)]
    [InlineData(7, 8, 0L)]
    public void A_granted_jump_up_ticket_counts_only_for_the_ticket_that_the_server_reported(int reported, int granted, long count)
    {
        // With no ticket reported the code is 0, and a grant of ticket 7 neither counts nor sets
        // the code.
        UserControl.Item!.jumpUpTicket.code = reported;

        UserControl.AddJumpUpTicketCount(granted, 1);

        Assert.Equal((reported, count), (UserControl.Item.jumpUpTicket.code, UserControl.FindJumpUpTicketCount()));
    }

    [Fact]
    public void Preferences_are_kept_under_the_player_and_the_favourites_as_text()
    {
        UserControl.CardFavoriteGroupList = [3, 7, 12];
        // The call works as a switch: 7 is in the list and is removed, 5 is not and is added at
        // the end, which gives 3, 12, 5.
        UserControl.CardFavoriteGroupList_ChangeCode(7);
        UserControl.CardFavoriteGroupList_ChangeCode(5);

        // The player's id is put before the key, so players on one device do not share their
        // preferences.
        Assert.Equal("77_zkemqnrFList", UserControl.Prefs.ConvertKey("zkemqnrFList"));
        Assert.Equal("3,12,5", Preferences.GetString("77_zkemqnrFList"));
        Assert.False(UserControl.IsCardBookGroupFavoriteServerSave);

        // Closing empties the list in memory, so the list found after reopening must come from the
        // saved text.
        UserControl.Close();
        Assert.Equal(-1, UserControl.ProgressMyStoreCode);
        Assert.Null(UserControl.CardFavoriteGroupList);
        UserControl.Open(new Player { objectID = 77, language = LocaleControl.LanguageCode });
        Assert.Equal([3, 12, 5], UserControl.CardFavoriteGroupList);
    }

    [Fact]
    public void The_next_player_on_the_device_owns_none_of_the_lobby_backgrounds_of_the_one_who_signed_out()
    {
        // The owned backgrounds are held outside the player object, so signing out has to clear
        // them.
        MyLobbyControl.AddMyLobbBgList(12);
        Assert.True(MyLobbyControl.IsHaveBgState(12));

        UserControl.Close();
        UserControl.Open(new Player { objectID = 78, language = LocaleControl.LanguageCode });

        Assert.False(MyLobbyControl.IsHaveBgState(12));
    }

    [Fact]
    public void A_day_mark_holds_for_its_day_only()
    {
        UserControl.SaveDayCheck("Close_AutoPopupStore");
        Assert.True(UserControl.SameDayCheck("Close_AutoPopupStore"));

        // Replaces the mark with one that is not today's. The failed check also wipes it: the read
        // below finds an empty string and not the default "-".
        UserControl.Prefs.SetString("Close_AutoPopupStore", "12", false);
        Assert.False(UserControl.SameDayCheck("Close_AutoPopupStore"));
        Assert.Equal("", UserControl.Prefs.GetString("Close_AutoPopupStore", "-"));
    }

    [Theory]
    [InlineData("a1가b2", "1가2")]
    [InlineData("", "")]
    [InlineData("abc", "")]
    public void Typed_text_keeps_only_the_characters_of_the_ranges(string typed, string kept)
    {
        // The bounds are hexadecimal character codes: 30 to 39 are the digits and AC00 to D7A3 the
        // Hangul syllables. So "a1가b2" loses only its Latin letters. The rows are set before
        // InputControl is opened.
        SampleData.SetRows<short, InputCharRangeData>(new() { code = 1, min = "30", max = "39" },
            new() { code = 2, min = "AC00", max = "D7A3" });
        InputControl.Open();

        Assert.Equal(kept, InputControl.Filtering(typed));
        InputControl.Close();
    }
}
