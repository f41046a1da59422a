/*
 * Checks point rewards from both ends: how the client sorts rows by their time windows and reads a
 * point fetch, and how the local server pays a claim. The window and fetch tests call Arrange,
 * which fixes the clock, replaces the table rows and opens PointRewardControl. The claim tests
 * keep the sample rows and write points or limits straight into the server's state while signing
 * in. A fetch leaves its findings in static fields of PointRewardControl, so those are asserted
 * right after it. Choices reads the server's post box to tell a card given at once from one still
 * waiting.
 */
using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>Which point rewards show by their windows, and how a point fetch is read against the shown rows.</summary>
public sealed class PointRewardTests : ServerTest
{
    /// <summary>
    /// The fixed moment from which the windows are counted in hours, so no result depends on the
    /// day the tests run.
    /// </summary>
    static readonly DateTime Now = DateTime.Parse("2026-12-28 12:00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A null stays null, so a row can lack a start or an end; otherwise the hours, which may be
    /// negative or a fraction, become Unix milliseconds.
    /// </summary>
    static long? At(double? hours) => hours is { } h ? Now.AddHours(h).DateTimeToUnixTimeMs() : null;

    /// <summary>
    /// The default target of 300 matters to the fetch test, where it is taken off a ready row's
    /// points.
    /// </summary>
    static PointRewardData Row(short code, double? start, double? end, int target = 300) =>
        new() { code = code, pointMaximum = target, rewardName = 0, pointColor = "FF4FA3FF", timeStartAt = At(start), timeEndAt = At(end) };

    /// <summary>
    /// The clock and the rows must be in place before Open, because the tests read the display and
    /// hide lists straight after it and both depend on the time.
    /// </summary>
    void Arrange(params PointRewardData[] rows)
    {
        TimeControl.OpenAt(Now);
        SampleData.SetRows<short, PointRewardData>(rows);
        PointRewardControl.Open();
    }

    //  window  start ... end, in hours from now
    [Theory]
    [InlineData(null, null, "shown")]
    [InlineData(null, -5.0, "shown")]
    [InlineData(-1.0, 1.0, "shown")]
    [InlineData(1.0, 2.0, "waiting")]
    [InlineData(-2.0, -1.0, "gone")]
    [InlineData(-1.0, null, "gone")]
    public void A_row_shows_by_its_window(double? start, double? end, string expected)
    {
        // A missing start outweighs the end: with no start, even an end five hours ago leaves the
        // row shown. With a start an hour ago and no end, the row lands in neither list.
        Arrange(Row(1, start, end));

        // With a single row, the list that holds it names its state; a row in neither list has
        // dropped out and will not come back by waiting.
        var place = PointRewardControl.DisplayList.Count == 1 ? "shown" : PointRewardControl.HideList!.Count == 1 ? "waiting" : "gone";
        Assert.Equal(expected, place);
        Assert.Equal(expected == "shown", PointRewardControl.CheckDataCode(1));
    }

    //  window  start ... end, in hours from now; the gauge's time text and whether the store is asked to fetch again
    [Theory]
    [InlineData(null, null, "", false)]
    [InlineData(null, -1.0, "", false)]
    [InlineData(null, 2.0, "2h", false)]
    [InlineData(-1.0, 2.0, "2h", false)]
    [InlineData(-2.0, -1.0, "", true)]
    public void A_gauge_without_a_start_asks_for_no_fetch_once_it_has_no_time_left(double? start, double? end, string text, bool refresh)
    {
        // The delegate stands for the control's own time text. A null end compares false with 0,
        // so it gives an empty text just as a past end does.
        var row = new PointRewardControl.Data(Row(1, start, end));
        // The control's own time text is empty exactly when the row has ended or has no end.
        var (shown, asks) = PointRewardItemView.TimerText(row, Now, () => end > 0 ? "2h" : "");

        // Two rows end an hour ago and both show an empty text, but the one with a start asks for
        // a fetch and the one without does not. Otherwise a row lacking a start would keep asking
        // for as long as it is shown.
        Assert.Equal((text, refresh), (shown, asks));
    }

    [Fact]
    public void A_waiting_row_shows_once_its_window_begins()
    {
        // 10 / 3600.0 hours is ten seconds, so the row waits at first and its window has begun by
        // the eleventh second.
        Arrange(Row(1, 10 / 3600.0, 24));
        Assert.False(PointRewardControl.IsUpdateDisplayList());

        TimeControl.OpenAt(Now.AddSeconds(11));
        // The check reports that a row is due without moving it; UpdateDisplayList does the move,
        // after which the check must turn false or the list would be rebuilt again and again.
        Assert.True(PointRewardControl.IsUpdateDisplayList());
        PointRewardControl.UpdateDisplayList();
        Assert.True(PointRewardControl.CheckDataCode(1));
        Assert.False(PointRewardControl.IsUpdateDisplayList());
    }

    [Fact]
    public void A_fetch_keeps_uncovered_rows_under_placeholders_and_takes_a_ready_target_off_once()
    {
        SignIn();
        Arrange(Row(1, null, 24), Row(2, null, 24), Row(3, null, 24, target: 300));
        // The answer skips row 2, and row 3's reward is ready with 450 points.
        Server.Faults.Answer("Store.getStoreCardPackPoint", """
            {"code":1000,"result":[
              {"pointDataCode":1,"point":120,"isAvailable":false},
              {"pointDataCode":3,"point":450,"isAvailable":true,"grade":3,"themeList":["101","102"],"category":62}]}
            """);

        var data = Await<StoreControl.PointRewardData>(done => StoreControl.GetPointRewardInfo(done, false));

        Assert.True(data.success);
        // Row 2 has no answer, so its key is 10000 plus its position in the list, here 1, with no
        // points. Row 3 is ready, so its target comes off: 450 - 300 = 150. Row 1 is not ready and
        // keeps its 120.
        Assert.Equal(new Dictionary<short, int> { [1] = 120, [10001] = 0, [3] = 150 }, data.point);
        // Availability follows the order of the shown rows, with a false for the skipped one,
        // while themes and grades hold an entry just for the ready row.
        Assert.Equal([false, false, true], data.available);
        Assert.Equal(["101", "102"], Assert.Single(data.theme));
        Assert.Equal([3], data.grade);
        // The reward index 2 is row 3's position among the shown rows, not its code; the theme
        // index 0 points into the list of themes, which has one entry.
        Assert.Equal((true, 2, 0, PaymentCategory.LIMITED_CARD_SELECT),
            (PointRewardControl.rewardState, PointRewardControl.rewardIndex,
                PointRewardControl.rewardThemeIndex, PointRewardControl.rewardCategory));

        // Clearing lowers the flag but leaves the index at 2, so the index means something only
        // while rewardState is true.
        PointRewardControl.ClearInfo();
        Assert.Equal((false, 2), (PointRewardControl.rewardState, PointRewardControl.rewardIndex));
    }

    [Fact]
    public void An_empty_answer_leaves_every_shown_row_at_nought_and_the_login_keeps_nothing()
    {
        SignIn();
        Arrange(Row(1, null, 24), Row(2, null, 24));
        Server.Faults.Answer("Store.getStoreCardPackPoint", """{"code":1000,"result":[]}""");
        var data = Await<StoreControl.PointRewardData>(done => StoreControl.GetPointRewardInfo(done, false));
        // No row was answered, so both keys are placeholders, 10000 + 0 and 10000 + 1, and the
        // gauges still have an entry to read.
        Assert.Equal(new Dictionary<short, int> { [10000] = 0, [10001] = 0 }, data.point);
        Assert.Equal([false, false], data.available);

        // The second argument marks the login's fetch, which reports failure and adds no
        // placeholders when it has nothing.
        var login = Await<StoreControl.PointRewardData>(done => StoreControl.GetPointRewardInfo(done, true));
        Assert.False(login.success);
        Assert.Empty(login.point);
    }

    [Fact]
    public void Diamonds_spent_fill_the_sample_gauge_and_a_full_one_pays_its_pack_once()
    {
        SignIn(arrange: call => call.Player.diamond = 1000);
        Assert.Equal(ResponseCode.OK, Await<int>(done => StarPassControl.GetBuyTier(done, 1, 5)));

        var data = Await<StoreControl.PointRewardData>(done => StoreControl.GetPointRewardInfo(done, false));
        // Buying the five tiers brings 400 points, and the fetch shows what is left after the
        // ready target of 300.
        Assert.Equal(400 - 300, data.point[1]);
        Assert.True(PointRewardControl.rewardState);

        var (ok, code) = Await<bool, int>(done => StoreControl.GetPointRewardItem(1, null, done));
        Assert.Equal((true, ResponseCode.OK), (ok, code));
        // The second claim goes to the server command directly, so the refusal comes from the
        // server's points and not from the client's state.
        Assert.Equal(ResponseCode.INCOMPLETE_STATE, CodeOf(Store.getPointReward(null, 1, null)));
    }

    /// <summary>
    /// The sample's card choice: grade S from two themes. Put off without a card, it is paid for once and waits in the post box, where
    /// taking its mail offers the choice again and only a card of its themes ends it.
    /// </summary>
    [Fact]
    public void A_card_choice_put_off_waits_in_the_post_box_until_a_card_of_its_themes_is_chosen()
    {
        const short Choice = 2;
        // The points are set to exactly this reward's target, so one claim uses them up.
        SignIn(arrange: call => call.State<LocalServer.PointRewardPoints>().Points[Choice] = 100);
        var offered = CardControl.FindThemeToCardList(204).First().Code;
        // Theme 101 is not among the offered 104 and 204, which makes this the card that must be
        // refused.
        var other = CardControl.FindThemeToCardList(101).First().Code;

        var data = Await<StoreControl.PointRewardData>(done => StoreControl.GetPointRewardInfo(done, false));
        Assert.Equal([["104", "204"]], data.theme);
        Assert.Equal([(int)CardGrade.S], data.grade);
        Assert.Equal((PaymentCategory.LIMITED_CARD_SELECT, 0), (PointRewardControl.rewardCategory, PointRewardControl.rewardThemeIndex));

        // A null card puts the choice off: the claim succeeds with an empty list of goods, yet the
        // points are spent, as the refusal and the zero below show.
        Assert.Empty(Fetch<List<RecentProvide>>(done => Store.getPointReward(done, Choice, null)));
        Assert.Equal(ResponseCode.INCOMPLETE_STATE, CodeOf(Store.getPointReward(null, Choice, null)));
        var info = Fetch<List<PointRewardInfo>>(done => Store.getStoreCardPackPoint(done, false)).Single(row => row.pointDataCode == Choice);
        Assert.Equal((0, false), (info.point, info.isAvailable));
        var mail = Assert.Single(Choices());
        // The mail carries the grade in provideItemSub, which is how the later choice still knows
        // that it is for an S card.
        Assert.Equal((PaymentCategory.LIMITED_CARD_SELECT, "S"), (mail.provideItem, mail.provideItemSub));

        // Taking this mail succeeds without giving a card; it fills the themes, the grade and the
        // message flag again, and the mail stays until a card is picked.
        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachment(null, mail.objectID, mail.isLimited)));
        Assert.Equal(["104", "204"], Assert.Single(PointRewardControl.CurrentTheme));
        Assert.Equal([(int)CardGrade.S], PointRewardControl.CardGrade);
        Assert.True(PointRewardControl.messageState);
        // A card outside the themes is refused and must leave the mail in place, or the player
        // would lose the choice.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(PostBox.takeAttachmentSelectItem(null, mail.objectID, other, false)));
        Assert.Single(Choices());

        Assert.Equal(ResponseCode.OK, CodeOf(PostBox.takeAttachmentSelectItem(null, mail.objectID, offered, false)));
        Assert.Empty(Choices());
        // Single also fails if the card was given twice.
        var card = OnServer(call => call.State<LocalServer.OwnedCards>().Cards.Single(card => card.cardID == offered));
        Assert.Equal(CardGrade.S, card.grade);
    }

    [Fact]
    public void A_card_chosen_in_the_store_is_given_at_once_and_paid_for_once()
    {
        const short Choice = 2;
        SignIn(arrange: call => call.State<LocalServer.PointRewardPoints>().Points[Choice] = 100);
        var offered = CardControl.FindThemeToCardList(204).First().Code;
        var other = CardControl.FindThemeToCardList(101).First().Code;

        // The wrong card is tried first, and the claim after it still succeeds, so a refusal costs
        // no points.
        Assert.Equal(ResponseCode.NOT_EXIST_PRODUCT, CodeOf(Store.getPointReward(null, Choice, other)));
        var (ok, code) = Await<bool, int>(done => StoreControl.GetPointRewardItem(Choice, offered, done));
        Assert.Equal((true, ResponseCode.OK), (ok, code));
        Assert.Equal(CardGrade.S, OnServer(call => call.State<LocalServer.OwnedCards>().Cards.Single(card => card.cardID == offered)).grade);
        Assert.Equal(ResponseCode.INCOMPLETE_STATE, CodeOf(Store.getPointReward(null, Choice, offered)));
        // With the card given at once, no mail may be left, or the choice could be made a second
        // time.
        Assert.Empty(Choices());
    }

    /// <summary>A full card inventory refuses the claim before anything is spent: the points stay, and so does the player's inventory.</summary>
    [Theory]
    [InlineData((short)1, 300, null)]
    [InlineData((short)2, 100, "204")]
    public void A_claim_whose_cards_would_not_fit_spends_nothing(short reward, int points, string? theme)
    {
        SignIn(arrange: call =>
        {
            call.State<LocalServer.PointRewardPoints>().Points[reward] = points;
            // The limit is lowered to the number of cards already owned, so not even one more
            // fits.
            call.Player.maxCardInvenCount = call.State<LocalServer.OwnedCards>().Cards.Count;
        });
        // The first reward is claimed without a card and the second with a chosen one, so both
        // ways of paying meet the full inventory.
        int? card = theme is null ? null : CardControl.FindThemeToCardList(int.Parse(theme, CultureInfo.InvariantCulture)).First().Code;
        var cards = OnServer(call => call.State<LocalServer.OwnedCards>().Cards.Count);
        ExpectRefusal(ResponseCode.EXCEED_MAX_CARD_INVENTORY);

        var (ok, code) = Await<bool, int>(done => StoreControl.GetPointRewardItem(reward, card, done));

        Assert.Equal((false, ResponseCode.EXCEED_MAX_CARD_INVENTORY), (ok, code));
        // The points are read from the server, since a claim that spent them before checking the
        // room would return the same code.
        Assert.Equal(points, OnServer(call => call.State<LocalServer.PointRewardPoints>().Points[reward]));
        Assert.Equal(cards, OnServer(call => call.State<LocalServer.OwnedCards>().Cards.Count));
    }

    /// <summary>
    /// ToList makes a snapshot, so call this again after each step that may add or remove a mail.
    /// </summary>
    List<Message> Choices() => OnServer(call => call.State<LocalServer.PostBoxState>().Messages)
        .Where(message => message.provideItem == PaymentCategory.LIMITED_CARD_SELECT).ToList();
}
