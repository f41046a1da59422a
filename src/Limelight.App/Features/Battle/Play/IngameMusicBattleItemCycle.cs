/*
 * Turns judgements into battle items and keeps track of each until it is sent or lost. Init must
 * run first, as it loads the scores and the item list. SetJudgementNote fills the gauge and calls
 * OnItemGet when it is full; Tick then lets one stored item fall at a time through OnFallStart.
 * OnUseItem or DoItemUpgrade ends that fall, which frees Tick to start the next. The arrays of
 * type, level and server index share the slot number as their index.
 */
using Limelight.Play;
using Limelight.Sprites;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using JUDGEMENT = Limelight.Play.Note.JUDGEMENT;
using Quillon = Limelight.Sprites.Quillon;
using SPECIAL_TYPE = Limelight.Play.Note.SPECIAL_TYPE;

namespace Limelight.Features.Battle;

/// <summary>
/// The item gauge of a battle: judgements fill it, a full gauge puts the next item of the server's list into one of two slots, and the
/// slots' items fall in turn as an item note. Hitting that note sends the item; letting it pass upgrades it, and an upgraded one is lost.
/// </summary>
public sealed class IngameMusicBattleItemCycle : Component
{
    const int SlotCount = 2, NoSlot = -1;
    const float FallAheadSeconds = 6;

    [NonSerialized] public IngameView? ingameView;
    public IngameMusicBattleItemCycleView View = null!;

    public readonly ITEM_TYPE[] ItemSlotState = [ITEM_TYPE.None, ITEM_TYPE.None];
    /// <summary>
    /// itemUpgraded is 0 or 1. serverItemIndex is the item's position in getItemList, sent back on
    /// use; it means something only while the slot is filled.
    /// </summary>
    readonly int[] itemUpgraded = new int[SlotCount], serverItemIndex = new int[SlotCount];
    int nowServerItemIndex;
    public int SCORE_SPERFECT = 7, SCORE_PERFECT = 3, SCORE_GOOD = 1, ITEMGET_SCORE = 300;
    int nowItemGaugePoint;
    IReadOnlyList<PVPItemInfo> getItemList = [];
    /// <summary>
    /// While nowFallingItemIndex names a slot, that slot stays filled and Tick starts nothing.
    /// nextFallIndex is always 0 or 1.
    /// </summary>
    int nowFallingItemIndex = NoSlot, nextFallIndex;

    /// <summary>The level of the opponent's fade and speed item in force, which the play screen turns into its amounts.</summary>
    public int ItemFadeLevel, ItemSpeedLevel;

    public UINumber? TopScore => View.OrNull()?.TopScore;
    public Quillon.UICache? TopScoreBase => View.OrNull()?.TopScoreBase;
    public Quillon.UICache? TopScoreText => View.OrNull()?.TopScoreText;
    public int GetItemGauge => nowItemGaugePoint;
    public int NowFallingItemIndex => nowFallingItemIndex;
    public int Upgraded(int slot) => itemUpgraded[slot];

    public void Init(IngameView? view)
    {
        ingameView = view;
        SCORE_SPERFECT = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SKILL_GAUGE_JUDGE_VALUE, 0);
        SCORE_PERFECT = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SKILL_GAUGE_JUDGE_VALUE, 1);
        SCORE_GOOD = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SKILL_GAUGE_JUDGE_VALUE, 2);
        ITEMGET_SCORE = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.ITEM_SKILL_GAUGE_MAX_VALUE, 0);
        nowItemGaugePoint = 0;
        RefreshScore(0);
        nowFallingItemIndex = NoSlot;
        nextFallIndex = 0;
        for (var slot = 0; slot < SlotCount; slot++)
            SetSlotToEmpty(slot);
        View.OrNull()?.Init();
        nowServerItemIndex = 0;
        getItemList = PVPGameServer.MyInfo?.items ?? [];
    }

    public bool IsItemSlotFull() => hasItemSlotIndex(0) && hasItemSlotIndex(1);

    public int GetEmptySlot() => !hasItemSlotIndex(0) ? 0 : !hasItemSlotIndex(1) ? 1 : NoSlot;

    public bool hasItemSlotIndex(int slot) => ItemSlotState[slot] != ITEM_TYPE.None;

    public static int GetOtherSlotIndex(int slot) => 1 - slot;

    public void SetJudgementNote(JUDGEMENT judge)
    {
        if (IsItemSlotFull())
        {
            // With both slots filled the bar is drawn full but no points are added. A remainder of
            // 4 stays 4, and after a slot is freed a judgement worth 7 makes it 11.
            RefreshScore(1);
            return;
        }
        AddScore(judge);
        // Drawn before OnItemGet takes the price off, so the bar shows full on the judgement that
        // earns an item. A maximum of 0 or less counts as full, which avoids dividing by zero.
        RefreshScore(ITEMGET_SCORE <= 0 ? 1 : (float)nowItemGaugePoint / ITEMGET_SCORE);
        if (nowItemGaugePoint >= ITEMGET_SCORE)
            OnItemGet();
    }

    public void AddScore(JUDGEMENT judge) => nowItemGaugePoint += judge switch
    {
        JUDGEMENT.SuperPerfect => SCORE_SPERFECT,
        JUDGEMENT.Perfect => SCORE_PERFECT,
        _ => SCORE_GOOD,
    };

    /// <summary>The server's items are handed out in its order, again and again. A player given no items earns none.</summary>
    public void OnItemGet()
    {
        var slot = GetEmptySlot();
        if (slot == NoSlot)
        {
            nowItemGaugePoint = ITEMGET_SCORE;
            return;
        }
        if (getItemList.Count == 0)
        {
            // Holds the gauge at its maximum instead of letting it grow without end.
            nowItemGaugePoint = Math.Min(nowItemGaugePoint, ITEMGET_SCORE);
            return;
        }
        ItemSlotState[slot] = IngameMusicBattleProtocolControl.ToItemTypeFromServer(getItemList[nowServerItemIndex].code);
        // Stored before the index moves on below, so it matches the item just placed.
        serverItemIndex[slot] = nowServerItemIndex;
        // Points above the price carry over: 298 + 7 = 305 earns an item at 300 and leaves 5.
        nowItemGaugePoint -= ITEMGET_SCORE;
        RefreshItemSlots();
        nowServerItemIndex = (nowServerItemIndex + 1) % getItemList.Count;
    }

    protected override void Tick()
    {
        if (nowFallingItemIndex != NoSlot || ingameView is null)
            return;
        // Either slot is reason enough to call. If only slot 1 is filled and the turn is 0, this
        // tick passes the turn and the next one starts the fall.
        if (hasItemSlotIndex(nextFallIndex) || hasItemSlotIndex(GetOtherSlotIndex(nextFallIndex)))
            OnFallStart(nextFallIndex);
    }

    /// <summary>Marks a note about six seconds ahead as the item; an empty slot only passes the turn to the other one.</summary>
    public void OnFallStart(int slot)
    {
        if (!hasItemSlotIndex(nextFallIndex))
        {
            nextFallIndex = GetOtherSlotIndex(nextFallIndex);
            return;
        }
        var special = itemUpgraded[nextFallIndex] == 1 ? SPECIAL_TYPE.ItemLv2 : SPECIAL_TYPE.ItemLv1;
        ingameView?.AddToItemNote(FallAheadSeconds, special, ItemSlotState[nextFallIndex]);
        // Set before the refreshes below, because RefreshItemSlotCenter reads it to choose the
        // picture.
        nowFallingItemIndex = nextFallIndex;
        // The turn passes at the start of the fall, so two filled slots alternate, and an item
        // that was let pass waits for the other.
        nextFallIndex = GetOtherSlotIndex(nextFallIndex);
        RefreshItemSlotCenter();
        RefreshItemSlots();
    }

    public void OnUseItem()
    {
        if (nowFallingItemIndex == NoSlot)
            return;
        var slot = nowFallingItemIndex;
        // Sent before the slot is emptied, since SetSlotToEmpty wipes the type and level that the
        // message carries.
        IngameMusicBattleProtocolControl.Instance?.SendPlayerUseItem(serverItemIndex[slot], ItemSlotState[slot], itemUpgraded[slot]);
        SetSlotToEmpty(slot);
        nowFallingItemIndex = NoSlot;
        RefreshItemSlots();
        RefreshItemSlotCenter();
    }

    public void DoItemUpgrade()
    {
        if (nowFallingItemIndex == NoSlot)
            return;
        var slot = nowFallingItemIndex;
        // The first pass raises the level from 0 to 1 and keeps the item, which falls again as
        // ItemLv2 on its turn. The second pass finds 1 and empties the slot.
        if (itemUpgraded[slot] == 1)
        {
            SetSlotToEmpty(slot);
            RefreshItemSlots();
            RefreshItemSlotCenter();
        }
        else
        {
            MusicBattleControl.PlaySoundFx(MusicBattleControl.SOUND_TYPE.ItemLevelUp);
            itemUpgraded[slot] = 1;
            View.OrNull()?.OnItemLevelUp();
        }
        // Both branches end the fall here, which lets Tick start another.
        nowFallingItemIndex = NoSlot;
    }

    public void SetSlotToEmpty(int slot) => (ItemSlotState[slot], itemUpgraded[slot]) = (ITEM_TYPE.None, 0);

    public void RefreshScore(float ratio) => View.OrNull()?.UpdateItemGaugeFill(ratio);

    public void RefreshItemSlots() => View.OrNull()?.RefreshItemSlot(ItemSlotState, itemUpgraded);

    public void RefreshItemSlotCenter() => View.OrNull()?.RefreshItemSlotCenter(
        nowFallingItemIndex == NoSlot ? ITEM_TYPE.None : ItemSlotState[nowFallingItemIndex],
        nowFallingItemIndex == NoSlot ? 0 : itemUpgraded[nowFallingItemIndex]);

    public void PlayAnimation_NetworkFail() => View.OrNull()?.PlayAnimation_NetworkFail();
}
