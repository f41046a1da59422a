namespace Limelight.Journeys;

public class FirstDayJourneys
{
    // A tip says what was tapped beside it, and never over the screen's title; on the first calendar the days already gone by read as
    // missed, while today and the days to come do not.
    [Fact]
    public void A_new_players_tips_stand_clear_of_the_titles_and_the_calendars_past_days_read_as_missed() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.ChooseFirstProfile();
        var cards = game.WaitFor<CardGetPopup>(120);
        game.Tap(((Target)"Open").In(cards));
        game.WaitUntil(() => cards.CurrentGroup is { IsDone: true }, what: "the first cards");
        TakeTheRestOfTheCards(game, cards);
        game.Tap(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1, 60);

        var calendar = game.WaitFor<AttendancePopup>(60);
        var now = TimeControl.CurrentTime;
        var first = AttendancePopup.FirstDayOfWeek(now);
        bool GoneBy(int day) => calendar.CalendarItems[first + day - 1].IsGoneBy;
        game.WaitUntil(() => calendar.CalendarItems.Count > first + now.Day && GoneBy(1) && GoneBy(now.Day - 1), what: "the days gone by");
        // Every day gone by fades as far as the others, the gift boxes that can still be opened among them: their day numbers,
        // drawn alike, come out as bright as each other's.
        game.Wait(0.5);
        var screen = Screen.Capture();
        var pixels = screen.GetPixels();
        int Brightest(int day)
        {
            var label = calendar.CalendarItems[first + day - 1].GetStateObj(CalendarItemView.STATE.Enable)!.day!.Transform;
            var area = Painter.PixelsOf(label);
            var brightest = 0;
            for (var y = (int)MathF.Max(area.YMin, 0); y < (int)MathF.Min(area.YMax, screen.Height); y++)
                for (var x = (int)MathF.Max(area.XMin, 0); x < (int)MathF.Min(area.XMax, screen.Width); x++)
                    brightest = Math.Max(brightest, pixels[y * screen.Width + x].G);
            return brightest;
        }
        var gone = Enumerable.Range(1, now.Day - 1).ToDictionary(day => day, Brightest);
        Assert.NotEmpty(gone);
        var (dimmest, brightestGone) = (gone.Values.Min(), gone.Values.Max());
        screen.Release();
        Assert.True(brightestGone - dimmest <= 12,
            $"the days gone by are drawn unalike: {string.Join(", ", gone.Select(pair => $"{pair.Key}:{pair.Value}"))}");
        Assert.False(GoneBy(now.Day));
        Assert.False(GoneBy(now.Day + 1));

        var milestone = game.WaitFor(Target.Of<ConsecutionItemView>().In(calendar));
        game.Tap(Target.Of<ConsecutionItemView>().In(calendar));
        AssertTipBeside(game, milestone, game.WaitFor(LocaleCodes.ATTENDANCE_POP_TITLE));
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
}
