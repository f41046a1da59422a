namespace Limelight.Workbench;

static class LobbySamples
{
    [Sample("Game/TopView")]
    static void Counters(TopView view)
    {
        view.Show();
        view.RefreshNickname(new NickName.Params { nickName = "Nightowl" });
        view.RefreshLeague(0, LocaleControl.GetString(LocaleCodes.NAME_OF_BRONZE1));
        view.RefreshHeadphone(5, TopViewControl.MaxHeadphone, isRemaining: false);
        view.SetMoreButton("", "", "", "", "", LocaleControl.GetString(LocaleCodes.MIC_MAX_TEXT));
        view.RefreshRhythmPoint(12_400, TopViewControl.MaxRhythmPoint);
        view.RefreshVevazuRede(3_050, TopViewControl.MaxVevazuRede);
        view.RefreshDiamond(350, TopViewControl.MaxDiamond);
        view.SetMessageNewMark(true);
    }

    /// <summary>Every counter at its cap beside the longest name: the counters and the max label show whole, and the name gives way.</summary>
    [Sample("Game/TopView", Allows = ["The text \"WWWWWWWWWWWWWW\" overflows"])]
    static void LargestCounters(TopView view)
    {
        Counters(view);
        view.RefreshNickname(new NickName.Params { nickName = new string('W', 14) });
        view.RefreshHeadphone(TopViewControl.MaxHeadphone, TopViewControl.MaxHeadphone, isRemaining: false);
        view.RefreshRhythmPoint(TopViewControl.MaxRhythmPoint, TopViewControl.MaxRhythmPoint);
        view.RefreshVevazuRede(TopViewControl.MaxVevazuRede, TopViewControl.MaxVevazuRede);
        view.RefreshDiamond(TopViewControl.MaxDiamond, TopViewControl.MaxDiamond);
    }

    /// <summary>A play's headphone spent: the minus rises under the headphone counter, wherever the row of counters puts it.</summary>
    [Sample("Game/TopView", Seconds = 0.2)]
    static void SpendingAHeadphone(TopView view, ScreenDriver driver)
    {
        Counters(view);
        driver.Step(2);
        view.PlayConsumeTicket(5, 1, null);
    }

    [Sample("Game/TopView", Seconds = 1)]
    static void MoreMenu(TopView view)
    {
        Counters(view);
        view.DoEvent(TopView.EVENT.More);
        view.SetOpenValue(true);
        view.SwitchMore();
    }

    [Sample("Game/TopView", Seconds = 1)]
    static void PayMoreMenu(TopView view)
    {
        Counters(view);
        view.RefreshMic(12, 50);
        view.RefreshArenaCoin(240, 99_999);
        view.RefreshPayMoreButton(true);
        view.SetPayOpenValue(true);
        view.SwitchPayMore();
    }

    /// <summary>A new player's first visit, once the calendar has been answered.</summary>
    [Sample("Scenes/LobbyScene", Needs = typeof(WithGame), Seconds = 2)]
    static void Hub(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
    }

    /// <summary>The first banner drawn as an event's, its Go and arrow in the event's colour.</summary>
    [Sample("Scenes/LobbyScene", Needs = typeof(WithGame), Seconds = 2)]
    static void EventBanner(GameDriver game)
    {
        Hub(game);
        var news = game.Find<LobbyNewsView>()!;
        var paths = (NewsControl.LobbyDisplayList ?? []).Where(row => row.BannerLocate != 0).Select(row => row.ImagePath).ToList();
        (news.bannerParam.newsIndex, news.bannerParam.productPath, news.bannerParam.pointColor) = (0, paths[0], Palette.Magenta);
        news.SetNews(paths, NewsControl.RefreshTime);
    }

    /// <summary>The view mode's first step: the menus cleared from the hall, the top bar still in place.</summary>
    [Sample("Scenes/LobbyScene", Needs = typeof(WithGame), Seconds = 2, Allows = ["is off screen or clipped"])]
    static void ViewMode(GameDriver game)
    {
        Hub(game);
        game.Tap("Hide");
    }

    [Sample(typeof(AttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Calendar(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>();
    }

    /// <summary>A week in a row before today, on the way from the first milestone to the second.</summary>
    [Sample(typeof(AttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void OnAStreak(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.Server.Transact(call =>
        {
            var month = call.For(Client.userObjectID).State<LocalServer.MonthState>(call.Now.ToString("yyyyMM",
                System.Globalization.CultureInfo.InvariantCulture));
            for (var day = call.Now.Day - 5; day < call.Now.Day; day++)
                month.Taken[day - 1] = true;
            (month.Consecutive, month.LastDay) = (5, call.Now.Day - 1);
        });
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>();
    }

    /// <summary>The 29th of a month of six weeks, whose last row holds today.</summary>
    [Sample(typeof(AttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void LateInALongMonth(GameDriver game)
    {
        game.Server.Clock.Advance(TimeSpan.FromDays(DaysToTheLateAugust));
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>();
    }

    // From the gallery's Wednesday 10 June 2026 to Saturday 29 August, in a month that begins on a Saturday.
    const int DaysToTheLateAugust = 80;

    [Sample(typeof(AttendancePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void CheckedIn(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.FinishLobbyTutorial();
        game.WaitFor<AttendancePopup>();
        game.Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        game.WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
    }

    /// <summary>A new player's starter pack as it comes, closed.</summary>
    [Sample(typeof(CardGetPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void StarterPack(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.ChooseFirstProfile();
        game.WaitFor<CardGetPopup>(120);
    }

    /// <summary>The first ten of the starter cards, the better ones already worn.</summary>
    [Sample(typeof(CardGetPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void StarterCards(GameDriver game)
    {
        StarterPack(game);
        var cards = game.Find<CardGetPopup>()!;
        game.Tap(((Target)"Open").In(cards));
        game.WaitUntil(() => cards.CurrentGroup is { IsDone: true }, 20);
    }
}
