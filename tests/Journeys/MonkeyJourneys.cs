using System.Globalization;

namespace Limelight.Journeys;

/// <summary>
/// The monkey's watch for a locked screen, on a screen that it cannot leave: one that answers nothing is flagged, whatever the monkey
/// taps or presses on it, and one that only waits for something that ends is not.
/// </summary>
public class MonkeyJourneys
{
    /// <summary>
    /// A popup over the whole screen that takes every tap, key and Back and answers none of them. Only the script closes it, once what it
    /// waits for is over.
    /// </summary>
    sealed class DeafPopup : Popup
    {
        public const string TemplatePath = "Fixtures/Popup_Deaf";

        public override void OnBack() { }

        protected override bool OnClickOverride(SceneObject? clicked) => false;

        [Template(Folder + TemplatePath)]
        static Node Layout(DeafPopup popup) => Dialog.Small(popup, Dialog.Messages(popup), Dialog.Actions(popup));
    }

    /// <param name="endsAfter">Virtual seconds until what the screen waits for is over; 0 for never.</param>
    /// <param name="showsShare">Whether the message counts up the share that is done, as a download's gauge does.</param>
    /// <param name="offersButtons">Whether the screen shows an OK and an X to tap, which do nothing.</param>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, false, false)]
    [InlineData(80, false, true)]
    [InlineData(150, true, true)]
    public void The_monkey_flags_a_screen_that_answers_nothing_and_not_one_that_only_waits(int endsAfter, bool showsShare,
        bool offersButtons) => Journey.Run(game =>
    {
        Templates.Register(typeof(MonkeyJourneys).Assembly);
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        var popup = ViewControl.OpenPopup<DeafPopup>(new Popup.Params
        {
            title = "Fixture",
            message = Share(0),
            btnOkText = offersButtons ? "OK" : null,
            useBtnX = offersButtons,
            backBtnLock = true,
            recycle = false,
        })!;
        game.WaitFor("Fixture");
        var opened = Clock.UnscaledTime;
        game.Stepped += Follow;
        var monkey = new Monkey(game, seed: 1, withFaults: false);

        if (endsAfter == 0)
        {
            var finding = Assert.Throws<DrivingException>(() => monkey.Act(5000));
            Assert.Contains("stayed the same for 90 s", finding.Message);
            Assert.True(popup.IsOpened, "The monkey left the screen that answers nothing.");
            // The finding comes with the first look after the limit: an action is at most a wait of a few seconds.
            Assert.InRange(Clock.UnscaledTime - opened, 90, 105);
            Assert.True(monkey.Done > 10, $"The monkey took only {monkey.Done} actions on the screen.");
        }
        else
        {
            monkey.Act(5000, until: () => !popup.IsOpened);
            Assert.InRange(Clock.UnscaledTime - opened, endsAfter, endsAfter + 15);
        }

        void Follow()
        {
            if (!popup.IsOpened)
                return;
            var elapsed = Clock.UnscaledTime - opened;
            if (endsAfter > 0 && elapsed >= endsAfter)
                popup.Close();
            else if (showsShare && endsAfter > 0)
                popup.MessageString = Share(elapsed / endsAfter);
        }
    });

    // As the game's download gauge writes it.
    static string Share(double done) => done.ToString("P", CultureInfo.InvariantCulture);
}
