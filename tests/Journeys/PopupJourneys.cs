/*
 * Runs popups and screen-locking overlays in a booted game and checks what the player can tap,
 * which answers come back and what stays open. Each test starts with BootWithButton, which puts
 * one "Below" button under everything and returns an event list. Ask opens question dialogs whose
 * callbacks write to that same list, and a tap that reaches the button adds "below". Comparing the
 * whole list therefore proves the order of answers, that none came twice, and that nothing leaked
 * through to the scene.
 */
namespace Limelight.Journeys;

public class PopupJourneys
{
    [Fact]
    public void Stacked_dialogs_answer_once_each_and_block_what_lies_below() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        foreach (var name in new[] { "Bottom", "Middle", "Top" })
            Ask(name, events);
        game.WaitFor("Top?");
        Assert.False(game.CanTap("Below") || game.CanTap("Yes, Middle"));

        game.Tap("Yes, Top");
        // Back must come after the closed dialog is gone; sooner, Top would still hold the focus
        // and Middle would stay open.
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);
        // Bottom is still open here, so one remaining dialog is enough to block the scene.
        Assert.False(game.CanTap("Below"));
        game.Tap("X");
        game.Tap("Below");
        game.Wait(1);

        // Back answers as X but not as a user action, so Middle lacks the "by click" that Bottom
        // gets from its X button.
        Assert.Equal(["Top: OK by click", "Middle: X", "Bottom: X by click", "below"], events);
        Assert.Equal(0, Popup.OpenCount);
    });

    // A dialog that has just closed waits a moment to be recycled. For that moment it keeps the focus, and Back does nothing; after it,
    // Back reaches the one below.
    [Fact]
    public void Back_right_after_a_dialog_closes_does_nothing_until_it_is_gone() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        Ask("Bottom", events);
        var top = Ask("Top", events);
        game.WaitFor("Top?");

        game.Tap("Yes, Top");
        Assert.Same(top, Popup.Focused);
        game.Back();
        game.Wait(0.5);
        // The first Back is dropped, not kept for later: half a second on, Bottom has still not
        // answered.
        Assert.Equal(["Top: OK by click"], events);

        game.Back();
        game.Wait(0.5);
        Assert.Equal(["Top: OK by click", "Bottom: X"], events);
        Assert.Null(Popup.Focused);
    });

    // Each button of a dialog clicks as it closes it; a dialog closed from code closes silently.
    [Fact]
    public void A_dialogs_buttons_each_play_a_sound_and_closing_from_code_plays_none() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        foreach (var button in new[] { "Yes, A", "No", "X" })
        {
            Ask("A", events);
            game.WaitFor("A?");
            // Counted once the dialog is up, so the difference of one belongs to the button's tap
            // alone.
            var before = Mixer.PlaysStarted;
            game.Tap(button);
            Assert.Equal(before + 1, Mixer.PlaysStarted);
            game.Wait(0.5);
        }

        var quiet = Ask("B", events);
        game.WaitFor("B?");
        var started = Mixer.PlaysStarted;
        // Calls the OK handler directly, taking the same answer without a tap on the button.
        quiet.OnOk();
        game.Wait(0.5);
        Assert.Equal(started, Mixer.PlaysStarted);
    });

    // A popup that a result callback opens while every popup is being closed stays on the list of open ones, so Back reaches it.
    [Fact]
    public void A_popup_opened_while_all_are_closed_keeps_the_focus() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        // This callback records nothing for First itself; it opens Next from inside the closing of
        // all popups.
        ViewControl.OpenPopup<NoticePopup>(new() { message = "First", btnOkText = "OK", hideScene = false }, (_, _) => Ask("Next", events));
        game.WaitFor("First");

        Popup.CloseAll(false);
        game.WaitFor("Next?");
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);

        Assert.Equal(["Next: X"], events);
    });

    // Popups that free their own pictures as they go must still leave the list of open ones, or the notice ticker and the release of
    // unused files take a dead popup for an open one for the rest of the run.
    [Fact]
    public void Popups_that_free_their_own_pictures_leave_the_open_list_when_they_go() => Journey.Run(game =>
    {
        BootWithButton(game);
        ViewControl.OpenPopup<DownloadConfirmPopup>(
            new DownloadConfirmPopup.Params { musicName = "Paper Comet", btnOkText = "Fetch", hideScene = false });
        game.Tap("Fetch");
        ViewControl.OpenPopup<DuplicateRewardSubPopup>(
            new DuplicateRewardSubPopup.Params { rewardCountText = 5, btnOkText = "Thanks", hideScene = false });
        game.Tap("Thanks");
        game.Wait(1);

        Assert.Equal(0, Popup.OpenCount);
        Assert.Null(Popup.Focused);
    });

    [Fact]
    public void A_missing_template_answers_once_and_locks_nothing() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        game.Problems.Expect("Popup_Nothing");

        // The callback still runs, with a null popup and a result that is not OK, so a caller
        // waiting for an answer is not left hanging.
        Assert.Null(ViewControl.OpenPopup("Custom/Popup_Nothing", new(), (popup, result) => events.Add($"{popup is null} {result.isOk}")));
        game.Tap("Below");

        Assert.Equal(["True False", "below"], events);
    });

    [Fact]
    public void A_new_dialog_lies_above_an_old_one_after_lower_ones_have_closed_and_a_closed_one_is_recycled() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        // Only Old stays open, at the third place. If a new dialog's place came from the count of
        // open ones, New would get the second and lie beneath Old.
        var (first, second, _) = (Ask("First", events), Ask("Second", events), Ask("Old", events));
        game.Wait(0.5);
        first.Abort();
        second.Abort();

        // The dialog closed first is the one handed out again. Neither Abort adds an event, as the
        // final list shows.
        Assert.Same(first, Ask("New", events));
        game.Tap("Yes, New");
        game.Tap("Yes, Old");

        Assert.Equal(["New: OK by click", "Old: OK by click"], events);
    });

    [Fact]
    public void An_input_dialog_stays_open_until_its_text_is_accepted() => Journey.Run(game =>
    {
        var events = BootWithButton(game);
        ViewControl.OpenPopup<OneButtonInputPopup>(
            new InputPopup.Params
            {
                btnOkText = "Save",
                isAutoDisableIfEmpty = true,
                tryConfirmCallback = popup => popup.InputString!.Length > 3,
            },
            (popup, _) => events.Add(((InputPopup)popup!).InputString!));
        game.WaitFor("Save");
        var dialog = game.Find<InputPopup>()!;
        Assert.False(dialog.BtnOkEnable);

        game.Type("Owl");
        game.Tap("Save");
        // "Owl" has 3 letters and the callback wants more than 3, so the tap on Save neither
        // closes the dialog nor answers.
        Assert.Empty(events);
        // The field is made active again so that typing goes on after the refused text: "Owl" and
        // "et" give "Owlet", 5 letters, which Enter then confirms.
        dialog.Input!.ActivateInputField();
        game.Type("et");
        game.Press(Key.Enter);

        Assert.Equal(["Owlet"], events);
    });

    [Fact]
    public void Each_overlay_locks_the_screen_and_lets_go_of_it_again() => Journey.Run(game =>
    {
        // Two of the overlays are held twice and let go once before the check: the 0.1 second wait
        // runs out while the 60 second one goes on, and Complete ends the first indicator while
        // the second stays. The lock must last until the last holder releases it.
        var events = BootWithButton(game);
        (string Name, Action Take, Action Release)[] overlays =
        [
            ("fade", () => Fade.Out(Palette.Night, 0.1f), () => Fade.In(Palette.Night, 0.1f)),
            ("two waits", () => Array.ForEach([0.1f, 60], seconds => Wait.Active(seconds, true, null)), Wait.CompleteAll),
            ("indicator", () =>
                Array.ForEach([LoadingIndicator.Active, LoadingIndicator.ActiveTwo, LoadingIndicator.Complete], (Action step) => step()),
                LoadingIndicator.CompleteTwo),
        ];
        foreach (var (name, take, release) in overlays)
        {
            take();
            game.Wait(1);
            Assert.False(game.CanTap("Below"), name);
            release();
            game.Tap("Below", seconds: 1);
        }
        // One "below" for each overlay: the button worked after every release and at no time
        // before.
        Assert.Equal(overlays.Length, events.Count);
    });

    /// <summary>
    /// Records an answer as, for example, "Top: OK by click"; a result that is neither OK nor X
    /// counts as Cancel.
    /// </summary>
    static Popup Ask(string name, List<string> events) => ViewControl.OpenPopup<QuestionPopup>(
        new() { message = name + "?", btnOkText = "Yes, " + name, btnCancelText = "No", hideScene = false },
        (_, result) =>
            events.Add($"{name}: {(result.isOk ? "OK" : result.isX ? "X" : "Cancel")}{(result.isUserAction ? " by click" : "")}"))!;

    /// <summary>The real root object, over a scene that is one button.</summary>
    static List<string> BootWithButton(GameDriver game)
    {
        var events = ShellJourneys.BootWithProbes(game);
        // Drops what booting recorded, since the tests compare the list from its first entry.
        events.Clear();
        CanvasLayer(Layers.Scene, SecondaryButton("Below", () => events.Add("below")).At(Anchor.BottomLeft)).AttachTo(null);
        return events;
    }
}
