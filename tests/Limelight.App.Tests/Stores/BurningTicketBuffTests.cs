/*
 * Follows two running boosts from the badge to the panel's text and on to their end. The tickets
 * are written straight into the signed-in player's burningTicketStatus, and the view picks up
 * changes as the Driver steps, so a check comes after a step or a wait.
 */
namespace Limelight.App.Tests;

/// <summary>The badge of running burning tickets and its panel.</summary>
public sealed class BurningTicketBuffTests : ServerTest
{
    [Fact]
    public void The_panel_lists_each_running_boost_intensify_first_and_the_badge_goes_when_the_last_one_ends()
    {
        SignIn();
        var codes = BurningTicketControl.Map.Values.GroupBy(row => row.Category).ToDictionary(group => group.Key, group => group.First());
        var now = TimeControl.CurrentTimeUnixMs;
        // The rhythm point ticket is stored first, so intensify on top of the panel shows that the
        // view orders the lines itself.
        UserControl.Me!.burningTicketStatus =
        [
            new() { category = PaymentCategory.BURNING_TICKET_RHYTHM_POINT, code = codes[PaymentCategory.BURNING_TICKET_RHYTHM_POINT].Code,
                endAt = now + 90 * 60_000 },
            new() { category = PaymentCategory.BURNING_TICKET_CARD_INTENSIFY, code = codes[PaymentCategory.BURNING_TICKET_CARD_INTENSIFY].Code,
                endAt = now + 30_000 },
        ];
        var root = CanvasLayer(0, BurningTicketBuffView.Piece().At(Anchor.Center)).AttachTo(null);
        var view = root.GetComponentInChildren<BurningTicketBuffView>()!;
        Driver.Step();
        var badge = view.GetComponentsInChildren<Button>(includeInactive: true).Single();
        Assert.True(badge.SceneObject.ActiveSelf);

        view.OnClickButton();
        Driver.Step();
        var lines = Text(view).Split("\r\n");
        Assert.Equal(2, lines.Length);
        Assert.Contains(LocaleControl.GetString(codes[PaymentCategory.BURNING_TICKET_CARD_INTENSIFY].ProductName), lines[0]);

        Driver.Wait(31);
        Assert.Single(Text(view).Split("\r\n"));
        // Index 0 is the rhythm point ticket whether or not the ended one was taken out of the
        // list; moving its end into the past saves waiting 90 minutes.
        UserControl.Me.burningTicketStatus![0].endAt = TimeControl.CurrentTimeUnixMs - 1;
        Driver.Step();
        Assert.False(badge.SceneObject.ActiveSelf);
    }

    static string Text(BurningTicketBuffView view) =>
        view.GetComponentsInChildren<Label>(includeInactive: true).Single(label => label.SceneObject.Name == "Buffs").Text ?? "";
}
