using static Limelight.Play.Note.ITEM_TYPE;

namespace Limelight.Workbench;

/// <summary>
/// What a frame of a battle's play costs on top of a play: the densest chart with the battle's layer, its gauge, items falling from both
/// slots, running items on both bars and their rings. There is no battle server, so its half-second heartbeats send nothing and only hand the kept notes back for reuse.
/// </summary>
sealed class BattlePlayBenchmark : IBenchmark
{
    // The warm-up lasts past the first item's use and landing, which build the announcement's clip and the item note's look once.
    const int Frames = 2400, WarmUpFrames = 600, RefillFrames = 240, HeartbeatFrames = 30;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var driver = new ScreenDriver();
        using var data = new SampleData();
        using var play = new SamplePlay();
        for (var grade = 0; grade < 5; grade++)
            play.AddCard(grade, level: 5, score: 20);
        PVPGameServer.ClearValue();
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.MusicBattle;
        var view = play.Start(SamplePlay.DensestChart);
        driver.WaitUntil(() => view.State == IngameView.STATE.Running);
        var cycle = view.musicBattleItemCycle!;
        var control = cycle.GetComponent<IngameMusicBattleProtocolControl>()!;

        var player = new KeyPlayer(view);
        IngameMusicBattleStatusView[] bars = [control.playerStatusView, control.enemyStatusView];
        for (var frame = 0; frame < WarmUpFrames; frame++)
            RunFrame(frame);

        var (collections, bytes) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < Frames; frame++)
            RunFrame(frame);
        (collections, bytes) = (GC.CollectionCount(0) - collections, GC.GetAllocatedBytesForCurrentThread() - bytes);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;

        driver.Problems.ThrowIfAny();
        if (!view.Sequencer!.IsPlaying)
            throw new DrivingException("The measured battle was not playing.");
        return [("battleFrameBytes", Math.Ceiling((double)bytes / Frames)), ("battleCollections", collections)];

        void RunFrame(int frame)
        {
            // Every few seconds both slots fill again and each bar gets a bomb, a speed item and a shield.
            if (frame % RefillFrames == 0)
            {
                (cycle.ItemSlotState[0], cycle.ItemSlotState[1]) = (SpeedUp, Bomb);
                cycle.RefreshItemSlots();
                foreach (var bar in bars)
                {
                    bar.OnStatusStart(Bomb, 0, 3);
                    bar.OnStatusStart(SpeedDown, 1, 3);
                    bar.OnStatusStart(Shield, 0, 3);
                }
            }
            // A heartbeat hands the notes judged since the last one back for reuse; here nothing is sent.
            if (frame % HeartbeatFrames == 0)
                IngameMusicBattleProtocolControl.ReleaseNotes();
            player.Act();
            driver.Host.Step();
            driver.Host.Draw();
        }
    }
}
