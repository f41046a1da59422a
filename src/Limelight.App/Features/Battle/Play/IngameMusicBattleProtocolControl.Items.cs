/*
 * Queues announced items with the moment they are due and lets Tick land them. OnEnemyUseItem
 * fills the queue from the server's events and SendPlayerUseItem from the player's side;
 * LandEnemyItem changes the lanes and the player's bar, while LandOwnItem only shows the item on
 * the opponent's bar. One speed or fade effect runs at a time, and Tick ends it through
 * laneEffectEndsAt. Init calls Subscribe; the result, a disconnect or the component's destruction
 * calls Unsubscribe.
 */
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using LANE_EFFECT = Limelight.Play.IngameView.LANE_EFFECT;

namespace Limelight.Features.Battle;

// What the battle server tells the play, and the items that go both ways: an item lands three seconds after it was announced.
public sealed partial class IngameMusicBattleProtocolControl
{
    const float BombAheadSeconds = 3;

    /// <summary>An item on its way, which lands on the player's lanes or on the opponent's bar at its moment.</summary>
    readonly record struct Landing(float At, bool IsOwn, ITEM_TYPE Type, int Level, int Time);

    // Kept by the component's own frames rather than a routine each, so that an item in a running battle allocates nothing.
    readonly List<Landing> landings = new(8);
    /// <summary>
    /// float.MaxValue means that no lane effect is waiting to end, so the comparison in Tick does
    /// not pass.
    /// </summary>
    float laneEffectEndsAt = float.MaxValue;
    int laneEffectPhase;

    protected override void Tick()
    {
        // Landings come before the check for the effect's end: a speed or fade item that lands in
        // the frame where the old effect runs out has already moved laneEffectEndsAt, so its own
        // effect is not cleared.
        for (var i = 0; i < landings.Count; i++)
        {
            var landing = landings[i];
            if (Clock.Time < landing.At)
                continue;
            // The next entry moves into the removed one's place, so i steps back; otherwise that
            // entry would be passed over until the next frame.
            landings.RemoveAt(i--);
            if (landing.IsOwn)
                LandOwnItem(landing.Type, landing.Level, landing.Time);
            else
                LandEnemyItem(landing.Type, landing.Level, landing.Time);
        }
        if (Clock.Time >= laneEffectEndsAt)
        {
            laneEffectEndsAt = float.MaxValue;
            EndLaneEffect(laneEffectPhase);
        }
    }

    void Subscribe()
    {
        // Keeps a second Init from adding the handlers twice, which would handle each server event
        // twice.
        if (isSubscribed)
            return;
        isSubscribed = true;
        BusKeys.PvpGameServerUse.Add(OnEnemyUseItem);
        BusKeys.PvpGameServerPlay.Add(OnPlayData);
        BusKeys.PvpGameServerResult.Add(OnResult);
        BusKeys.PvpGameServerReject.Add(OnError);
    }

    void Unsubscribe()
    {
        if (!isSubscribed)
            return;
        isSubscribed = false;
        BusKeys.PvpGameServerUse.Remove(OnEnemyUseItem);
        BusKeys.PvpGameServerPlay.Remove(OnPlayData);
        BusKeys.PvpGameServerResult.Remove(OnResult);
        BusKeys.PvpGameServerReject.Remove(OnError);
    }

    void OnPlayData((bool Missed, int Score) data)
    {
        if (data.Missed)
            enemyStatusView.OnMiss();
        enemyScore = data.Score;
        RefreshEnemyScore();
    }

    void OnResult(bool isWin)
    {
        StopRoutine(coHeartbeatResult);
        coHeartbeatResult = null;
        if (PVPGameServer.IsActive)
            PVPGameServer.Disconnect();
        isFinishDataRecieved = true;
        CloseWhenAllOver();
        Unsubscribe();
    }

    /// <summary>The play goes on alone to its end; the battle-server client has already settled both results.</summary>
    void OnError(Dictionary<string, object?> record)
    {
        debugText?.SetActive(false);
        // Only a boxed true ends the wait for a result; a missing key, null or another value
        // leaves the battle running.
        if (record.GetValueOrDefault("disconnect") is not true)
            return;
        itemCycle.PlayAnimation_NetworkFail();
        isFinishDataRecieved = true;
        CloseWhenAllOver();
        Unsubscribe();
    }

    void OnEnemyUseItem((int ItemCode, int Level) use)
    {
        var type = ToItemTypeFromServer(use.ItemCode);
        var level = Math.Clamp(use.Level, 0, 1);
        MusicBattleControl.PlaySoundFx(type, false);
        // The opponent's shield goes on their bar at once and does not enter the landings queue.
        if (type == ITEM_TYPE.Shield)
        {
            enemyStatusView.OnStatusStart(ITEM_TYPE.Shield, level, GetItemTime(ITEM_TYPE.Shield, level));
            return;
        }
        useEffectView.OnItemRecieve(type, level);
        var time = GetItemTime(type, level);
        useEffectView.OnShieldButtonAreaEffect(shield.ShieldCount > 0);
        landings.Add(new(Clock.Time + ItemLandingSeconds, IsOwn: false, type, level, time));
    }

    void LandEnemyItem(ITEM_TYPE type, int level, int time)
    {
        if (!PVPGameServer.IsActive)
            return;
        // The server is told of the block, and the player's bar gets the item with zero seconds: a
        // bar still showing a shield drops it and adds nothing. IsUsingShield stays as it is, so
        // further items that land within the shield's time are blocked too.
        if (shield.IsUsingShield)
        {
            PVPGameServer.ItemStatus(0, ToItemTypeForServer(ITEM_TYPE.Shield), 0, 0, ItemBlocked, 0);
            itemCycle.View.ItemCenterView.SetItemEnable(ShieldCentre, false, 0);
            playerStatusView.OnStatusStart(type, 0, 0);
            return;
        }
        playerStatusView.OnStatusStart(type, level, time);
        itemCycle.View.ItemCenterView.SetItemEnable(IngameMusicBattleItemEffectCenterView.CentreOf(type), true, level);
        MusicBattleControl.PlaySoundFx_ItemFxOn(type);
        // A bomb returns before itemPhase and the levels are touched, so a running speed or fade
        // effect goes on to its own end.
        if (type == ITEM_TYPE.Bomb)
        {
            ingameView?.SetNewSpecialBombNote(BombAheadSeconds, time);
            return;
        }
        itemPhase++;
        // The cast relies on the speed and fade members having the same numbers in ITEM_TYPE and
        // LANE_EFFECT.
        if (ingameView is { } view)
            view.SpecialEffectSpeed = view.SpecialEffectFade = (LANE_EFFECT)type;
        // One level takes the item's and the other is cleared: a SpeedUp at level 1 gives speed 1
        // and fade 0, and at level 0 both are 0.
        itemCycle.ItemFadeLevel = type is ITEM_TYPE.FadeIn or ITEM_TYPE.FadeOut ? level : 0;
        itemCycle.ItemSpeedLevel = type is ITEM_TYPE.SpeedUp or ITEM_TYPE.SpeedDown ? level : 0;
        (laneEffectEndsAt, laneEffectPhase) = (Clock.Time + time, itemPhase);
    }

    /// <summary>A newer item in the meantime keeps its own effect.</summary>
    void EndLaneEffect(int phase)
    {
        if (phase != itemPhase)
            return;
        if (ingameView is { } view)
            view.SpecialEffectSpeed = view.SpecialEffectFade = LANE_EFFECT.NONE;
        (itemCycle.ItemFadeLevel, itemCycle.ItemSpeedLevel) = (0, 0);
    }

    public void SendPlayerUseItem(int serverItemIndex, ITEM_TYPE type, int level)
    {
        MusicBattleControl.PlaySoundFx(type, true);
        useEffectView.OnItemAttack(type, level);
        var time = GetItemTime(type, level);
        landings.Add(new(Clock.Time + ItemLandingSeconds, IsOwn: true, type, level, time));
        if (PVPGameServer.OnErrorDisconnect)
            return;
        // The number of the latest unsent note goes along, or 0 when a heartbeat has just emptied
        // the list.
        PVPGameServer.ItemStatus(serverItemIndex, ToItemTypeForServer(type), level, itemCycle.GetItemGauge, ItemUsed,
            noteInfos.Count > 0 ? noteInfos[^1].no : 0);
    }

    void LandOwnItem(ITEM_TYPE type, int level, int time)
    {
        if (PVPGameServer.IsActive)
            enemyStatusView.OnStatusStart(type, level, time);
    }
}
