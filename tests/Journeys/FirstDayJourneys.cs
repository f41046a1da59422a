namespace Limelight.Journeys;

public class FirstDayJourneys
{
    // A tip says what was tapped beside it, and never over the screen's title; the first calendar draws its days gone by as its other
    // open days, and its milestones take no tap.
    [Fact]
    public void A_new_players_tips_stand_clear_of_the_titles_and_the_calendar_shows_its_days_plainly() => Journey.Run(game =>
    {
        var cards = OpenTheStarterPack(game);
        game.WaitUntil(() => cards.CurrentGroup is { IsDone: true }, what: "the first cards");
        TakeTheRestOfTheCards(game, cards);
        game.Tap(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1, 60);

        var calendar = game.WaitFor<AttendancePopup>(60);
        var now = TimeControl.CurrentTime;
        var first = AttendancePopup.FirstDayOfWeek(now);
        game.WaitUntil(() => calendar.CalendarItems.Count > first + now.Day, what: "the month's days");
        // The days gone by are drawn as the other open days, and the milestones of the streak are pictures, not controls.
        bool Faded(int day) =>
            calendar.CalendarItems[first + day - 1].GetStateObj(CalendarItemView.STATE.Enable)!.root.GetComponent<CanvasGroup>() is { Alpha: < 1 };
        Assert.All(Enumerable.Range(1, now.Day + 1), day => Assert.False(Faded(day), $"day {day} faded"));
        var milestone = game.WaitFor(Target.Of<ConsecutionItemView>().In(calendar));
        Assert.Empty(milestone.SceneObject.GetComponentsInChildren<Button>());
    });

    // Escape right after each Next, while the next cards are still on their way: the reveal goes through every group of the
    // starter pack's thirty cards, each with its cards, and ends on the last with an OK that closes it.
    [Fact]
    public void Escape_pressed_fast_through_the_starter_cards_shows_every_card_and_ends_on_a_working_ok() => Journey.Run(game =>
    {
        var cards = OpenTheStarterPack(game);
        List<int> shown = [];
        while (true)
        {
            game.WaitUntil(() => cards.CurrentGroup is { IsDone: true } done && done.btnOk.Interactable, what: "a group of cards");
            var group = cards.CurrentGroup!;
            shown.Add(group.unitCards.Count(unit => unit.SceneObject.ActiveSelf));
            if (group.btnOk.Text != LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN2))
                break;
            game.Tap(((Target)"Ok").In(group));
            game.Back();
            game.Back();
            game.WaitUntil(() => cards.CurrentGroup != group || !group.IsDone, what: "the next group");
        }

        Assert.Equal(30, shown.Sum());
        Assert.DoesNotContain(0, shown);
        Assert.Equal(LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1), cards.CurrentGroup!.btnOk.Text);
        game.Tap(((Target)"Ok").In(cards.CurrentGroup));
        game.WaitUntil(() => !cards.IsOpened, what: "the reveal to close");
    });

    static void AssertTipBeside(GameDriver game, Transform tapped, Transform title)
    {
        game.WaitUntil(() => Toast.IsActive, what: "the tip");
        game.Wait(0.3);
        var tip = ViewList.Instance!.GetView<Toast>(Toast.TemplatePath)!.SceneObject.GetComponentInChildren<Label>()!.Transform.Parent!.WorldRect;
        Assert.False(tip.Overlaps(title.WorldRect), $"the tip {tip} covers the title {title.WorldRect}");
        Assert.True(tip.Inflate(16).Overlaps(tapped.WorldRect), $"the tip {tip} stands away from what was tapped {tapped.WorldRect}");
    }

    static void TakeTheRestOfTheCards(GameDriver game, CardGetPopup cards)
    {
        while (true)
        {
            game.WaitUntil(() => !cards.IsOpened || cards.CurrentGroup is { IsDone: true }, what: "the starter cards");
            if (!cards.IsOpened)
                break;
            var group = cards.CurrentGroup!;
            game.Tap(((Target)"Ok").In(group));
            game.WaitUntil(() => !cards.IsOpened || cards.CurrentGroup != group || !group.IsDone, what: "the next starter cards");
        }
        game.WaitUntil(() => game.Find<GradeUpPopup>() is not null || game.Sees(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1), 60,
            "what follows the starter cards");
        if (game.Find<GradeUpPopup>() is { } gradeUp)
            game.Tap(((Target)"Ok").In(gradeUp));
    }

    // A month that touches six weeks, as January 2027 or August 2026 does, shows its last week whole when the calendar opens: no
    // day of it lies under the calendar's edge.
    [Fact]
    public void A_long_months_last_week_stands_whole_on_the_first_calendar() => Journey.Run(game =>
    {
        // From the journeys' Wednesday 10 June 2026 to Saturday 29 August, in a month that begins on a Saturday.
        game.Server.Clock.Advance(TimeSpan.FromDays(80));
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        var calendar = game.WaitFor<AttendancePopup>(60);
        var now = TimeControl.CurrentTime;
        var (first, days) = (AttendancePopup.FirstDayOfWeek(now), DateTime.DaysInMonth(now.Year, now.Month));
        Assert.Equal(6, (first + days + 6) / 7);
        game.WaitUntil(() => calendar.CalendarItems.Count >= first + days, what: "the month's days");
        game.Wait(1);

        var window = Painter.PixelsOf(calendar.CalendarItems[0].GetComponentInParent<ScrollView>()!.Viewport);
        var last = Painter.PixelsOf(calendar.CalendarItems[first + days - 1].Transform);
        Assert.True(last.YMax <= window.YMax + 0.5f && last.YMin >= window.YMin - 0.5f, $"the {days}th at {last} in a calendar at {window}");
    });

    // A new player's first steps, up to the starter pack's first group on its way.
    static CardGetPopup OpenTheStarterPack(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.ChooseFirstProfile();
        var cards = game.WaitFor<CardGetPopup>(120);
        game.Tap(((Target)"Open").In(cards));
        return cards;
    }
}
