namespace Limelight.Workbench;

/// <summary>
/// Follows the main road from wherever the game stands: the first start, the lobby's entry, the song list, a play by keys and its
/// result, where a first clear's card is revealed and kept. Unlike the step-by-step flows of <see cref="GameDriver"/> it takes whatever
/// way on a screen offers, notices included, so it also finds its way after a failure, a restart or a kill. It gives up on a screen
/// that stays the same with nothing to tap.
/// </summary>
public sealed class Autopilot
{
    /// <summary>How often, in virtual seconds, the screen is looked at.</summary>
    const double LookEvery = 0.25;

    /// <summary>A screen that shows the same thing this long, with nothing on it that the road taps, is locked.</summary>
    public const double LockedAfter = 90;

    readonly GameDriver game;
    readonly string nickname;
    readonly List<(string Name, Func<bool> Applies, Target Target)> moves;

    public Autopilot(GameDriver game, string nickname = "Nightowl")
    {
        this.game = game;
        this.nickname = nickname;
        moves =
        [
            Move("tick the terms", () => Title is { termsCheck.ActiveSelf: false }, LocaleCodes.TITLE_TERMS_ROW),
            Move("tick the policy", () => Title is { policyCheck.ActiveSelf: false }, LocaleCodes.TITLE_POLICY_ROW),
            Move("agree", LocaleCodes.TERMS_TEXT),
            Move("skip the tutorial", LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG),
            Move("answer the notice", LocaleCodes.NET_FAILED_POP_BTN1),
            Move("touch to start", "Touch"),
            Move("welcome", LocaleCodes.NEW_GAME_WELCOME_POP_BTN1),
            Move("name", () => game.Find<InputPopup>() is { BtnOkEnable: true }, LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1),
            Move("confirm the name", LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1),
            Move("a group", () => game.Find<ChangeGroupPopup>() is not null, Target.Of<Button>(button => button.Name == "0")),
            Move("a picture", () => game.Find<ChangeProfileNewPopup>() is not null, Target.Of<Button>(button => button.Name == "0")),
            Move("open the starter pack", () => game.Find<CardGetPopup>() is { CurrentState: CardGetPopup.STATE.Back }, "Open"),
            Move("see the cards", () => game.Find<CardGetPopup>() is { CurrentGroup.IsDone: true }, "Ok"),
            Move("keep the first-clear card", () => game.SeesFirstClearCard, LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_KEEP),
            Move("see the card book's grade", () => game.Find<GradeUpPopup>() is not null, "Ok"),
            Move("keep the account", LocaleCodes.ACCOUNT_CONFIRM_POP_BTN1),
            Move("check in", () => game.Find<AttendancePopup>() is not { IsTouchLocked: true }, LocaleCodes.ATTENDANCE_POP_BTN_OK),
            Move("close the news", LocaleCodes.UPDATE_NOTICE_CLOSE),
            Move("close the offers", () => game.Find<PopupListStorePopup>() is { IsOpened: true },
                Target.Of<Button>(button => button.Name == "X" && button.SceneObject.GetComponentInParent<PopupListStorePopup>() is not null)),
            Move("download", "Download"),
            // The stage's reward offers an advert beside its OK, which is the one to press.
            Move("collect the stage's reward", GameDriver.PlayRewardOk),
            Move("ok", "Ok"),
            Move("go to the songs", () => IsPlaying, LocaleCodes.LOBBY_BTN_READY),
            Move("start the song", () => IsPlaying && GameControl.SelectedMusic is { } song && game.Sees(song.MusicName), "START"),
        ];
    }

    static TitleView? Title => SceneObject.FindAll<TitleView>().FirstOrDefault();

    /// <summary>Whether the road goes on past the lobby, to a play and its result.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>What the autopilot did, most recent last.</summary>
    public List<string> Log { get; } = [];

    /// <summary>How many failure notices it answered.</summary>
    public int Notices { get; private set; }

    public static bool IsInLobbyHub => SceneControl.SceneInstance is LobbyScene { CurrentState: LobbyScene.STATE.WaitDone };

    public static bool IsOnResult =>
        SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging && GameControl.ResultsInstance is not null;

    /// <summary>Until the lobby's hub shows.</summary>
    public void ReachLobby(double seconds = 600)
    {
        IsPlaying = false;
        Reach(() => IsInLobbyHub, seconds, "the lobby");
    }

    /// <summary>Until the result of a play of the first song shows, and its popups are answered.</summary>
    public void ReachResult(double seconds = 900)
    {
        IsPlaying = true;
        Reach(() => IsOnResult && game.CanTap(LocaleCodes.RESULT_RETRY), seconds, "the result");
    }

    void Reach(Func<bool> goal, double seconds, string what)
    {
        var left = seconds;
        var (lastScreen, sameFor) = ("", 0.0);
        while (!goal())
        {
            if (left <= 0)
                throw new DrivingException($"The road did not reach {what} in {seconds} s. It went: {string.Join(", ", Log.TakeLast(20))}");

            var before = Clock.UnscaledTime;
            var moved = StartAgainIfQuit() || PlayIfRunning() || TakeNextMove();
            if (!moved)
                game.Wait(LookEvery);
            left -= Clock.UnscaledTime - before;

            var screen = $"{SceneControl.SceneId} {string.Join('|', game.Texts)}";
            sameFor = moved || screen != lastScreen ? 0 : sameFor + (Clock.UnscaledTime - before);
            lastScreen = screen;
            if (sameFor > LockedAfter)
                throw new DrivingException($"The screen stayed locked for {LockedAfter} s on the way to {what}: {screen}");
        }
    }

    // A notice may end the game, such as one that asks for an update; the player then starts it again.
    bool StartAgainIfQuit()
    {
        if (!Runtime.IsQuitRequested)
            return false;
        Log.Add("start again");
        Notices++;
        game.Restart();
        return true;
    }

    bool PlayIfRunning()
    {
        if (IngameView.Instance?.State != IngameView.STATE.Running)
            return false;
        Log.Add("play");
        game.PlayByKeys();
        return true;
    }

    /// <summary>Takes the next step of the road that the screen offers. False when it offers none.</summary>
    public bool TakeNextMove()
    {
        var hittable = game.Hittable;
        if (game.Find<InputPopup>() is { BtnOkEnable: false, InputString.Length: 0 })
        {
            Log.Add("type the name");
            game.Type(nickname);
            return true;
        }

        foreach (var (name, applies, target) in moves)
        {
            if (!applies() || hittable.FindLast(hit => Holds(hit.Control, target)).Control is not { } control)
                continue;
            // Another popup may open over the control before it comes to rest; the next look finds what is on top then.
            var notice = game.Sees(LocaleCodes.NET_FAILED_POP_TITLE);
            if (!game.TryTap(control, 10))
                return false;
            Log.Add(name);
            if (notice)
                Notices++;
            game.Step();
            return true;
        }
        return false;
    }

    static bool Holds(Transform control, Target target) => target.Matches(control) || control.Children.Any(child => Holds(child, target));

    (string, Func<bool>, Target) Move(string name, Target target) => (name, () => true, target);

    static (string, Func<bool>, Target) Move(string name, Func<bool> applies, Target target) => (name, applies, target);
}
