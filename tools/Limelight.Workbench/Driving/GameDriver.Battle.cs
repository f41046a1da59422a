using System.Diagnostics;

namespace Limelight.Workbench;

// The road to the battle hub, and the battle servers' time.
public sealed partial class GameDriver
{
    /// <summary>
    /// Virtual seconds to a real second at most while the game holds a connection to a battle's match or battle server. Those answer
    /// in real time, which virtual time does not wait for once a connection is up: the match, the players, the start and the result
    /// come when the server has got to them, however many frames ran meanwhile. Unheld, a busy machine's second is many seconds to
    /// the game, and a server that a player would hear from at once seems to have gone.
    /// </summary>
    public const double BattleServerPace = 2;

    /// <summary>While the notes play, the servers send only what the play shows as it comes (scores, items, a leave), so the long
    /// part of a battle may run faster.</summary>
    public const double BattlePlayPace = 4;

    // The most that virtual time may fall behind the pace and make up afterwards, in real seconds: a slow frame is not a licence to
    // run ahead of the servers later.
    const double BattleServerLeeway = 0.25;

    (long Since, double VirtualSince, double Pace)? battleServerTime;
    double lastBattleServerStep;

    void HoldToTheBattleServers()
    {
        var (now, last) = (Clock.UnscaledTimeAsDouble, lastBattleServerStep);
        lastBattleServerStep = now;
        if (!PVPMatchServer.IsActive && !PVPGameServer.IsActive)
        {
            battleServerTime = null;
            return;
        }
        var pace = SceneControl.SceneId == SCENE_TYPE.Ingame && IngameMusicBattleProtocolControl.Instance is { IsNotePlayEnd: false }
            ? BattlePlayPace : BattleServerPace;
        // A suspension skips its time at once; what it skipped is not run ahead of the servers.
        if (battleServerTime is not (var since, var virtualSince, var kept) || kept != pace || now - last > 1)
        {
            battleServerTime = (Stopwatch.GetTimestamp(), now, pace);
            return;
        }
        var ahead = ((now - virtualSince) / pace) - Stopwatch.GetElapsedTime(since).TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        else if (ahead < -BattleServerLeeway)
            battleServerTime = (since, virtualSince + ((ahead + BattleServerLeeway) * pace), pace);
    }

    /// <summary>From a new player's lobby: the battle button of the lobby, and the hub that it opens with its season.</summary>
    public MusicBattlePopup OpenBattleHub()
    {
        Tap(((Target)"Button").In(nameof(LobbyMyLobbyView.EVENT.MusicBattle)));
        var hub = WaitFor<MusicBattlePopup>();
        WaitUntil(() => hub.IsOpened && !LoadingIndicator.IsActive, what: "the battle hub");
        return hub;
    }

    /// <summary>
    /// Starts a second player in a process of its own against this game's server, which then keeps the second game's pace (virtual
    /// seconds to a real second); <see cref="SecondGame.Finish"/> waits for its script to end.
    /// </summary>
    public SecondGame StartSecondGame(Action<GameDriver> script, double pace = 4) => new(this, script, pace);

    /// <summary>The hub's start button; the season's songs are downloaded first when they are not here yet.</summary>
    public void StartBattleSearch(MusicBattlePopup hub)
    {
        Tap(((Target)"Start").In(hub));
        WaitUntil(() => Find<MusicBattleDownloadPopup>() is { IsOpened: true } || !hub.IsOpened || Popup.Focused != hub,
            what: "the search or the song download");
        if (Find<MusicBattleDownloadPopup>() is not { IsOpened: true } download)
            return;
        Tap(((Target)"Ok").In(download));
        var gauge = WaitFor<GaugePopup>(60);
        WaitUntil(() => Sees(((Target)"Ok").In(gauge)), 120, "the songs");
        Tap(((Target)"Ok").In(gauge));
    }

    /// <summary>
    /// Plays the battle by keys to its end. The opponent's first item arrives; a second later the shield goes up, and
    /// <paramref name="blocked"/> runs when the item has landed on it. False when it never did. The lanes' speed must be untouched
    /// then, unless a second item came close behind the first, which the one shield cannot stop too.
    /// </summary>
    public bool PlayBattleShieldingTheFirstItem(IngameMusicBattleProtocolControl control, Action? blocked = null)
    {
        const float RaiseAfter = 1, LandedAfter = 3.2f;
        var view = IngameView.Instance!;
        List<float> attacks = [];
        var (raised, isBlocked) = (false, false);
        BusKeys.PvpGameServerUse.Add(Arrived);
        try
        {
            PlayByKeys(until: () =>
            {
                if (attacks is not [var first, ..])
                    return false;
                if (!raised && Clock.Time - first >= RaiseAfter)
                {
                    var button = Screen.ToPixels(view.BtnMusicBattleShield!.rect.Center);
                    Input.Inject.FingerDown(9, button);
                    Input.Inject.FingerUp(9, button);
                    raised = true;
                }
                if (raised && !isBlocked && Clock.Time - first >= LandedAfter && control.shield.IsUsingShield)
                {
                    var isCloseBehind = attacks.Skip(1).Any(at => at - first < LandedAfter);
                    isBlocked = control.playerStatusView.AvailableShieldIndex() < 0
                        && (isCloseBehind || view.SpecialEffectSpeed == IngameView.LANE_EFFECT.NONE);
                    if (isBlocked)
                        blocked?.Invoke();
                }
                return false;
            });
        }
        finally
        {
            BusKeys.PvpGameServerUse.Remove(Arrived);
        }
        return isBlocked;

        void Arrived((int Code, int Level) use)
        {
            if (IngameMusicBattleProtocolControl.ToItemTypeFromServer(use.Code) != Limelight.Play.Note.ITEM_TYPE.Shield)
                attacks.Add(Clock.Time);
        }
    }
}
