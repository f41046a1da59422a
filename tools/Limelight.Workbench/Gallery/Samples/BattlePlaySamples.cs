/*
 * Puts the play screen into chosen moments of a music battle by starting a play in battle mode and
 * then calling the battle layer's views directly. Each sample begins with StartBattle; all but the
 * countdown then play by keys up to a given second of the song and reach the item cycle and the
 * protocol control through Layer. The battle's start values in PVPGameServer and
 * GameControl.PlayMode are static, so StartBattle sets them anew before the play starts.
 */
using static Limelight.Play.Note.ITEM_TYPE;

namespace Limelight.Workbench;

/// <summary>The battle's layer over the play: the countdown to the start, items on both sides, the finish and a lost connection.</summary>
static class BattlePlaySamples
{
    const string Play = IngameView.TemplatePath;

    [Sample(Play, Seconds = 0)]
    static void BattleCountdown(ScreenDriver driver)
    {
        // The start lies 6.5 seconds ahead, so the wait of 2 ends while the countdown is still
        // running.
        StartBattle(startsIn: 6.5f);
        driver.Wait(2);
    }

    [Sample(Play, Seconds = 0)]
    static void BattleItems(ScreenDriver driver)
    {
        var view = StartBattle(startsIn: 0);
        driver.PlayByKeys(until: () => view.secPrev >= 8);
        var (cycle, control) = Layer(view);
        // Both slots are written before RefreshItemSlots is called, so that one refresh takes in
        // the pair.
        cycle.ItemSlotState[0] = Bomb;
        cycle.ItemSlotState[1] = FadeOut;
        cycle.RefreshItemSlots();
        cycle.View.RefreshItemSlotCenter(SpeedDown, 1);
        cycle.View.UpdateItemGaugeFill(0.62f);
        control.playerStatusView.OnStatusStart(Shield, 0, 5);
        control.enemyStatusView.OnStatusStart(Bomb, 0, 5);
        control.enemyStatusView.OnStatusStart(SpeedUp, 1, 8);
        control.enemyStatusView.SetScore(6_480);
        control.useEffectView.OnItemRecieve(FadeOut, 0);
        control.useEffectView.OnItemAttack(SpeedUp, 1);
        cycle.View.ItemCenterView.SetItemEnable(0, true, 1);
        cycle.View.ItemCenterView.SetItemEnable(4, true, 0);
        control.RefreshWinnerBG();
        driver.Step(40);
    }

    [Sample(Play, Seconds = 0)]
    static void BattleRivalMisses(ScreenDriver driver)
    {
        var view = StartBattle(startsIn: 0);
        driver.PlayByKeys(until: () => view.secPrev >= 6);
        var control = Layer(view).Control;
        control.enemyStatusView.SetScore(32_282);
        control.enemyStatusView.OnMiss();
        driver.Step(15);
    }

    [Sample(Play, Seconds = 0.6)]
    static void BattleFinish(ScreenDriver driver)
    {
        var view = StartBattle(startsIn: 0);
        driver.PlayByKeys(until: () => view.secPrev >= 6);
        Layer(view).Control.useEffectView.OnFinish();
    }

    [Sample(Play, Seconds = 0.8)]
    static void BattleConnectionLost(ScreenDriver driver)
    {
        var view = StartBattle(startsIn: 0);
        driver.PlayByKeys(until: () => view.secPrev >= 6);
        Layer(view).Cycle.PlayAnimation_NetworkFail();
    }

    /// <summary>
    /// The control sits on the same scene object as the item cycle. Both are taken as present, so
    /// pass only a view that StartBattle returned.
    /// </summary>
    static (IngameMusicBattleItemCycle Cycle, IngameMusicBattleProtocolControl Control) Layer(IngameView view) =>
        (view.musicBattleItemCycle!, view.musicBattleItemCycle!.GetComponent<IngameMusicBattleProtocolControl>()!);

    static IngameView StartBattle(float startsIn)
    {
        // Static values outlive a sample, so those of an earlier battle are cleared first. With
        // startsIn at 0 nothing is sent after this; 6.5 sends a startTime 6,500 ms from now.
        PVPGameServer.ClearValue();
        if (startsIn > 0)
            PVPGameServer.OnStart(new Dictionary<string, object?> { ["startTime"] = TimeControl.CurrentTimeUnixMs + (long)(startsIn * 1000) });
        var play = new SamplePlay();
        // Set after SamplePlay is constructed and before Start, so that Start runs in battle mode.
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.MusicBattle;
        return play.Start("cdn/songs/tidal-7.seq");
    }
}
