/*
 * Runs a battle through three successive heartbeats: Init starts the waiting one, which gives way
 * to the playing one when the sync countdown falls below zero, and OnGameEnd replaces that with
 * the result one. SetNoteInfo gathers judged notes in a static list, which DoHeartbeatPlay sends
 * and then recycles. IsNotePlayEnd, the server's result and the end of the finish effect may come
 * in different orders, so CloseWhenAllOver checks all three. Init must run before each battle, as
 * it resets these flags, the queued items and the effect times.
 */
using System.Collections;
using Limelight.Features.Stage;
using Limelight.Play;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using JUDGEMENT = Limelight.Play.Note.JUDGEMENT;

namespace Limelight.Features.Battle;

/// <summary>
/// The battle's side of the play screen: it holds the start until the server's start time, tells the battle server the score and the
/// judged notes every half second and the judgement counts at the end, lands the opponent's items on the lanes unless a shield is up,
/// sends the player's own, and closes the play once the notes, the finish and the result are all over.
/// </summary>
public sealed partial class IngameMusicBattleProtocolControl : Component
{
    const float HeartbeatSeconds = 0.5f, ItemLandingSeconds = 3, FinishHoldSeconds = 1, DefaultFinishDelay = 2;
    const int ItemUsed = 3, ItemBlocked = 4, ShieldCentre = 4;

    public static IngameMusicBattleProtocolControl? Instance { get; private set; }

    /// <summary>The server's code of each item type; a fade-in has none.</summary>
    public static readonly int[] CONVERT_ITEM_TYPE = [100, 101, -1, 102, 103, 104];

    /// <summary>
    /// Static because SetNoteInfo is called without an instance; OnCreated and OnDestroyed both
    /// empty noteInfos so that no notes pass from one battle to the next.
    /// </summary>
    static readonly List<PVPNoteInfo> noteInfos = new(64), spareNotes = new(64);

    public IngameMusicBattleItemCycle itemCycle = null!;
    public IngameMusicBattleShield shield = null!;
    public IngameView? ingameView;
    public IngameMusicBattleUseEffectView useEffectView = null!;
    public IngameMusicBattleStatusView playerStatusView = null!, enemyStatusView = null!;
    public IngameMusicBattleSyncView syncView = null!;
    [NonSerialized] public SceneObject? debugText;

    Routine? coHeartBeat, coHeartbeatResult;
    int itemPhase;
    public float SHIELD_USING_TIME = 3;
    /// <summary>
    /// Setting this does not close the play by itself. The check is made in OnResult, OnError and
    /// at the end of the finish hold, so it has to be set before the last of those.
    /// </summary>
    public bool IsNotePlayEnd { get; set; }
    bool isFinishDataRecieved, isFinishTimmingOver, isSubscribed;

    /// <summary>
    /// Seconds by item type and then by level, 0 or 1. Init overwrites the values from the battle's
    /// table, except for the type without a code, which keeps 3 and 6.
    /// </summary>
    public readonly int[,] ITEM_EFFECT_TIME = { { 3, 6 }, { 3, 6 }, { 3, 6 }, { 3, 6 }, { 3, 6 }, { 3, 3 } };
    int enemyScore;

    public bool IsFinish => IsNotePlayEnd && isFinishDataRecieved && isFinishTimmingOver;
    public static IReadOnlyList<PVPNoteInfo> NoteInfos => noteInfos;

    protected override void OnCreated()
    {
        Instance = this;
        itemCycle ??= GetComponent<IngameMusicBattleItemCycle>()!;
        shield ??= GetComponent<IngameMusicBattleShield>()!;
        ReleaseNotes();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        ReleaseNotes();
        // A newer component may already have taken Instance, and destroying the older one must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    public void Init()
    {
        ingameView ??= IngameView.Instance;
        coHeartBeat = Restart(coHeartBeat, SendHeartbeat(DoHeartbeatWait));
        Subscribe();
        itemCycle.Init(ingameView);
        shield.Init();
        (IsNotePlayEnd, isFinishDataRecieved, isFinishTimmingOver) = (false, false, false);
        itemPhase = 0;
        landings.Clear();
        laneEffectEndsAt = float.MaxValue;
        MusicBattleCommonCodes[] rows =
        [
            MusicBattleCommonCodes.ITEM_SPEED_UP_TIME, MusicBattleCommonCodes.ITEM_SPEED_DOWN_TIME, MusicBattleCommonCodes.INVAILD,
            MusicBattleCommonCodes.ITEM_FADE_OUT_TIME, MusicBattleCommonCodes.ITEM_BOMB_TIME, MusicBattleCommonCodes.ITEM_SHIELD_TIME,
        ];
        for (var type = 0; type < rows.Length; type++)
        {
            (ITEM_EFFECT_TIME[type, 0], ITEM_EFFECT_TIME[type, 1]) = rows[type] == MusicBattleCommonCodes.INVAILD
                ? (3, 6)
                : (GetItemValue(rows[type], 0), GetItemValue(rows[type], 1));
        }
        useEffectView.OnShieldButtonAreaEffect(false);
        // The shield component reads its own duration from the same code and index, so the bar and
        // the block last equally long.
        SHIELD_USING_TIME = GetItemValue(MusicBattleCommonCodes.ITEM_SHIELD_TIME, 0);
        enemyScore = 0;
        playerStatusView.SetScore(0);
        enemyStatusView.SetScore(0);
    }

    public void OnSyncStart(float sec) => syncView.SetSync(sec);

    public bool OnShowSyncScreenEnd() => syncView.ShowSyncScreen();

    public static void SetNoteInfo(int no, long cardIndex, int score, float posX, float posY, float distance, JUDGEMENT status, int touchID,
        long time)
    {
        // Outside a battle, or once nothing more goes to the battle server, nothing is kept for it.
        if (!GameControl.IsMusicBattle || PVPGameServer.OnErrorDisconnect)
            return;
        // A recycled note still holds its old values, so every parameter is written over it below;
        // a field added to PVPNoteInfo has to be set here too. Taking from the end of the list
        // moves no other entries.
        var note = spareNotes.Count > 0 ? spareNotes[^1] : new PVPNoteInfo();
        if (spareNotes.Count > 0)
            spareNotes.RemoveAt(spareNotes.Count - 1);
        (note.no, note.cardIndex, note.score, note.posX, note.posY) = (no, cardIndex, score, posX, posY);
        (note.distance, note.status, note.touchID, note.time) = (distance, (int)status, touchID, time);
        noteInfos.Add(note);
    }

    // The notes of a heartbeat are kept for the next ones, so that judging a note allocates nothing.
    internal static void ReleaseNotes()
    {
        spareNotes.AddRange(noteInfos);
        noteInfos.Clear();
    }

    public void OnPlayerShieldUse()
    {
        // The order matters: OnUseShield spends a shield when it succeeds, so it must not be
        // reached while the server is inactive.
        if (!PVPGameServer.IsActive || !shield.OnUseShield())
            return;
        MusicBattleControl.PlaySoundFx(ITEM_TYPE.Shield, true);
        MusicBattleControl.PlaySoundFx_ItemFxOn(ITEM_TYPE.Shield);
        playerStatusView.OnStatusStart(ITEM_TYPE.Shield, 0, SHIELD_USING_TIME);
        PVPGameServer.ItemStatus(0, ToItemTypeForServer(ITEM_TYPE.Shield), 0, 0, ItemUsed, 0);
        itemCycle.View.ItemCenterView.SetItemEnable(ShieldCentre, true, 0);
        useEffectView.OnShieldButtonAreaEffect(false);
    }

    public void OnGameEnd()
    {
        StopRoutine(coHeartBeat);
        coHeartBeat = null;
        // The result is sent again every half second until OnResult stops this routine or the
        // connection is given up.
        coHeartbeatResult = Restart(coHeartbeatResult, SendHeartbeat(DoHeartbeatResult));
        var delay = MusicBattleCommonControl.GetFloat(MusicBattleCommonCodes.NOTE_FINISH_DELAY, DefaultFinishDelay);
        // With the default delay, the finish effect starts 2 seconds after the end and the flag is
        // set 1 second later, 3 seconds in all.
        DoAfterSec(delay, () =>
        {
            MusicBattleControl.PlaySoundFx(MusicBattleControl.SOUND_TYPE.GameOver);
            useEffectView.OnFinish();
            DoAfterSec(FinishHoldSeconds, () =>
            {
                isFinishTimmingOver = true;
                CloseWhenAllOver();
            });
        });
    }

    /// <summary>The player's bar wins ties.</summary>
    public void RefreshWinnerBG()
    {
        // The two tests are exact opposites, so one bar is lit and the other is not: 5000 against
        // 5000 lights the player's. Without a view or score the player counts as 0.
        var score = ingameView?.Score?.CurrentScore ?? 0;
        playerStatusView.SetWinBGSet(score >= enemyScore);
        enemyStatusView.SetWinBGSet(score < enemyScore);
    }

    public int GetItemTime(ITEM_TYPE type, int level) => ITEM_EFFECT_TIME[(int)type, Math.Clamp(level, 0, 1)];

    public static int GetItemValue(MusicBattleCommonCodes code, int index) => MusicBattleCommonControl.GetValue(code, index);

    /// <summary>An unknown code is taken as a speed-up.</summary>
    public static ITEM_TYPE ToItemTypeFromServer(int code)
    {
        // The position in the table is the item type: 100 is found at index 0 and 104 at index 5,
        // the shield.
        var type = Array.IndexOf(CONVERT_ITEM_TYPE, code);
        return type < 0 ? ITEM_TYPE.SpeedUp : (ITEM_TYPE)type;
    }

    public static int ToItemTypeForServer(ITEM_TYPE type) => CONVERT_ITEM_TYPE[(int)type];

    public void OnEnemyMiss() => enemyStatusView.OnMiss();

    void CloseWhenAllOver()
    {
        if (IsFinish)
            ingameView?.OnClose();
    }

    Routine? Restart(Routine? running, IEnumerator steps)
    {
        StopRoutine(running);
        return StartRoutine(steps);
    }

    public Routine? DoAfterSec(float seconds, Action action) => StartRoutine(After(seconds, action));

    public Routine? DoAfterSec(float seconds, Action<int> action, int phase) => StartRoutine(After(seconds, () => action(phase)));

    static IEnumerator After(float seconds, Action action)
    {
        var end = Clock.Time + seconds;
        // The action runs in the first frame at or after the end; with zero seconds it runs
        // without waiting a frame.
        while (Clock.Time < end)
            yield return null;
        action();
    }

    /// <summary>Every half second until the client has given the connection up.</summary>
    IEnumerator SendHeartbeat(Action action)
    {
        while (true)
        {
            // The wait comes before the action, so the first beat falls half a second after the
            // start, when the caller has already stored the routine. Each wait is counted from the
            // end of the last beat, so a slow frame delays later beats and they do not bunch up.
            var next = Clock.Time + HeartbeatSeconds;
            while (Clock.Time < next)
                yield return null;
            if (PVPGameServer.OnErrorDisconnect)
                yield break;
            action();
        }
    }

    void DoHeartbeatWait()
    {
        if (PVPGameServer.OnErrorDisconnect)
            return;
        PVPGameServer.HeartBeat_Waiting();
        // A new sync view holds 0, so the strict comparison keeps waiting until a countdown has
        // really run below zero.
        if (syncView.leftSeconds < 0)
            OnGameStart();
    }

    /// <summary>
    /// Called from within the waiting heartbeat, so Restart stops the very routine that is running
    /// and puts the playing one in its place.
    /// </summary>
    void OnGameStart() => coHeartBeat = Restart(coHeartBeat, SendHeartbeat(DoHeartbeatPlay));

    void DoHeartbeatPlay()
    {
        if (PVPGameServer.OnErrorDisconnect)
            return;
        // The live list is handed over and its notes are recycled straight afterwards, so they
        // must be read within this call; later judgements overwrite the same objects.
        PVPGameServer.HeartBeat_Play(noteInfos, ingameView?.Score?.CurrentScore ?? 0);
        ReleaseNotes();
        RefreshEnemyScore();
    }

    void DoHeartbeatResult()
    {
        if (PVPGameServer.OnErrorDisconnect || ingameView is null)
            return;
        var counts = ingameView.JudgementCount;
        PVPGameServer.HeartBeat_Result(counts[(int)JUDGEMENT.Miss], counts[(int)JUDGEMENT.Good], counts[(int)JUDGEMENT.Perfect],
            counts[(int)JUDGEMENT.SuperPerfect], ingameView.Score?.CurrentScore ?? 0);
    }

    void RefreshEnemyScore()
    {
        // A negative score from the server is raised to 0 before it is shown or compared.
        enemyScore = Math.Max(0, enemyScore);
        enemyStatusView.SetScore(enemyScore);
        RefreshWinnerBG();
    }
}
