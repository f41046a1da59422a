namespace Limelight.Workbench;

// The lobby's entry asks things first; these answer them and wait for what it ends in.
public sealed partial class GameDriver
{
    /// <summary>
    /// Until the lobby's entry chain has shown the hub. The pop-up package offers on the way are closed, page by page, and so is the
    /// news of a rival passed in a ranking, which a win over the season's sample rivals brings.
    /// </summary>
    public void WaitForLobbyHub(double seconds = Patience)
    {
        for (var page = 0; page < PopupListStoreControl.EndIndex + 1; page++)
        {
            WaitUntil(() => IsAtHub || OpenOffers is not null || PassedRival is not null || WelcomeBack is not null, seconds, "the lobby");
            if (WelcomeBack is { } track)
            {
                // A player back after a long time away is shown the welcome-back day that the server has given already.
                Tap(((Target)"Ok").In(track));
                Tap(LocaleCodes.COMEBACK_ATTENDANCE_POP_BTN1);
                WaitUntil(() => !track.IsOpened && WelcomeBack is null, what: "the welcome-back track to close");
                page--;
                continue;
            }
            if (PassedRival is { } reversal)
            {
                Tap(((Target)"Ok").In(reversal));
                WaitUntil(() => !reversal.IsOpened, what: "the passed rival to close");
                page--;
                continue;
            }
            if (OpenOffers is not { } offers)
                return;
            Tap(((Target)"X").In(offers));
            WaitUntil(() => !offers.IsOpened, what: "the offers to close");
        }
        WaitUntil(() => IsAtHub, seconds, "the lobby");
    }

    /// <summary>Opens the lobby's notice board from its menu and turns its pages until one shows <paramref name="text"/>.</summary>
    public UpdateNoticePopup OpenNoticeAt(string text)
    {
        Tap("More");
        Tap(LocaleCodes.LOBBY_NOTICE_BUTTON_TEXT);
        var board = WaitFor<UpdateNoticePopup>();
        // A page turns once the one before has slid out.
        for (var page = 0; page < 6 && !Sees(text); page++)
        {
            Tap(((Target)"Next").In(board));
            Wait(0.5);
        }
        return board;
    }

    RankingReversalPopup? PassedRival =>
        ((RankingReversalPopup?)Find<LeagueRankingReversalPopup>() ?? Find<MusicBattleReversalPopup>()) is { IsOpened: true } popup
        && !LoadingIndicator.IsActive ? popup : null;

    static bool IsAtHub => SceneControl.SceneInstance is LobbyScene { CurrentState: LobbyScene.STATE.WaitDone };

    ComebackAttendancePopup? WelcomeBack =>
        Find<ComebackAttendancePopup>() is { IsOpened: true } track && !LoadingIndicator.IsActive ? track : null;

    PopupListStorePopup? OpenOffers => Find<PopupListStorePopup>() is { IsOpened: true } offers && !LoadingIndicator.IsActive ? offers : null;

    /// <summary>A first visit of the day from the title: today's check-in, then the news of the update, then the hub.</summary>
    public void EnterLobbyFromTitle()
    {
        if (!TutorialControl.IsCompleted)
            FinishLobbyTutorial();
        CheckInToday();
        WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE);
        Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        WaitForLobbyHub();
    }

    /// <summary>A new player's first start, through the tutorial's lobby steps and the day's check-in, to the hub.</summary>
    public void StartInLobbyAsNewPlayer()
    {
        StartAsNewPlayer();
        EnterLobbyFromTitle();
    }

    /// <summary>A visit from the title of a player who was here today: past the offer to skip the tutorial, the update's news, the hub.</summary>
    public void EnterLobbyAgain()
    {
        if (Within(60, () => Sees("Skip the tutorial?")))
            Tap("Skip");
        WaitFor(LocaleCodes.UPDATE_NOTICE_POP_TITLE, 120);
        Tap(LocaleCodes.UPDATE_NOTICE_CLOSE);
        WaitForLobbyHub();
    }

    /// <summary>A new player's end of the tutorial: a profile, the starter cards, and keeping the account.</summary>
    public void FinishLobbyTutorial()
    {
        ChooseFirstProfile();
        OpenStarterPack();
        Tap(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1, 60);
    }

    /// <summary>The tutorial's first group, picture and background.</summary>
    public void ChooseFirstProfile()
    {
        var groups = WaitFor<ChangeGroupPopup>(60);
        Tap(Target.Of<Button>(button => button.Name == "0").In(groups));
        var pictures = WaitFor<ChangeProfileNewPopup>();
        Tap(Target.Of<Button>(button => button.Name == "0").In(pictures));
        // With default backgrounds to choose from, the first background is taken in the same popup.
        if (LobbyBgDataControl.DefaultBGData.Count > 0)
            Tap(Target.Of<Button>(button => button.Name == "0").In(pictures));
        Tap("Ok");
    }

    /// <summary>
    /// The starter cards: the pack touched open, then its cards ten at a time until the popup closes, and the card book's grade-up
    /// when the cards have raised the group's grade.
    /// </summary>
    public void OpenStarterPack()
    {
        RevealStarterCards();
        WaitUntil(() => Find<GradeUpPopup>() is not null || Sees(LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1), 60,
            "what follows the starter cards");
        if (Find<GradeUpPopup>() is { } gradeUp)
            Tap(((Target)"Ok").In(gradeUp));
    }

    void RevealStarterCards()
    {
        var cards = WaitFor<CardGetPopup>(120);
        Tap(((Target)"Open").In(cards));
        while (true)
        {
            WaitUntil(() => !cards.IsOpened || cards.CurrentGroup is { IsDone: true }, what: "the starter cards");
            if (!cards.IsOpened)
                return;
            var group = cards.CurrentGroup!;
            Tap(((Target)"Ok").In(group));
            WaitUntil(() => !cards.IsOpened || cards.CurrentGroup != group || !group.IsDone, what: "the next starter cards");
        }
    }

    /// <summary>Takes today's reward on the calendar, through its reward popup and notice, and closes the calendar.</summary>
    public void CheckInToday()
    {
        WaitFor<AttendancePopup>(60);
        Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        WaitFor(LocaleCodes.REWARD_OBTAINED_MESSAGE);
        Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        WaitFor(LocaleCodes.ATTENDANCE_ADDON_POP_COMPLETE);
        Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
        WaitUntil(() => Find<AttendancePopup>() is { IsReceive: true, IsTouchLocked: false }, what: "the checked day");
        Tap(LocaleCodes.ATTENDANCE_POP_BTN_OK);
    }
}
