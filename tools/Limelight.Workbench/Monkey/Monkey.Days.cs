using System.Globalization;

namespace Limelight.Workbench;

// A new player's third check-in in a row within a month brings a special card, whose 3D scene opens from its portrait: a monkey that
// lived one day would never see it. Once it has checked in and spent a share of its actions on a day, it closes the game and comes
// back the next day, as a player does, until it owns a special card; from then on its steps along the road lead to the card's scene.
public sealed partial class Monkey
{
    /// <summary>The days in a row whose check-in gives the special card.</summary>
    const int DaysToSpecialCard = 3;

    /// <summary>A day lasts at least this share of the run's actions, so that the third one comes with most of the run still ahead.</summary>
    const int DaysPerRun = 8;

    /// <summary>The hour of the day, on the server's clock, at which the player comes back: far from midnight, so that a day stays one.</summary>
    const int ComesBackAt = 12;

    int actionsPerDay, dayStartedAt;
    bool ownedSpecialCard;

    /// <summary>How many times the player came back the next day.</summary>
    public int Days { get; private set; }

    // A month that ends before the third day would break the days in a row: such a player starts on the first of the next month.
    void ArrangeFirstDay(int actions)
    {
        actionsPerDay = actions / DaysPerRun;
        var now = game.Server.Clock.Now;
        if (now.Day + DaysToSpecialCard - 1 > DateTime.DaysInMonth(now.Year, now.Month))
            game.Server.Clock.MoveTo(new DateTime(now.Year, now.Month, 1).AddMonths(1).AddHours(ComesBackAt));
    }

    /// <summary>Closes the game and opens it again the next day, once the day's check-in was taken and its share of actions spent.</summary>
    bool ComeBackNextDay()
    {
        // The cards are known once the lobby has been reached since the start.
        ownedSpecialCard |= reachedHub && OwnsSpecialCard;
        if (Seasoned || ownedSpecialCard || !reachedHub || Done - dayStartedAt < actionsPerDay || SceneControl.IsSceneChanging
            || !HasCheckedInToday())
            return false;
        Note("come back the next day");
        game.Server.Clock.MoveTo(game.Server.Clock.Now.Date.AddDays(1).AddHours(ComesBackAt));
        (Days, dayStartedAt, reachedHub) = (Days + 1, Done, false);
        game.Restart();
        return true;
    }

    bool HasCheckedInToday() => Client.userObjectID > 0 && game.Server.Transact(call =>
    {
        var today = call.Now;
        var month = call.For(Client.userObjectID).State<LocalServer.MonthState>(today.ToString("yyyyMM", CultureInfo.InvariantCulture));
        return month.LastDay == today.Day;
    });

    static bool OwnsSpecialCard => InventoryControl.CardMap.Values.Any(card => card.Card.Theme?.IsSpecialType == true);
}
