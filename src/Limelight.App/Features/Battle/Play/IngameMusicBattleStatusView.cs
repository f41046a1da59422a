using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>
/// One player's bar at the top of the battle: their score on a background that lights up while they lead, and up to five running items.
/// A shield showing here absorbs the next item that lands on this bar.
/// </summary>
public sealed class IngameMusicBattleStatusView : View
{
    public const int SlotCount = 5;

    public readonly UISprite[] uiSpriteSlots = new UISprite[SlotCount];
    public readonly UIFilledSprite[] uiFilledSpriteSlots = new UIFilledSprite[SlotCount];
    public readonly UISprite[] uiSpriteSlotsStep2 = new UISprite[SlotCount];
    public UINumber? uiNumberScore;
    public UISprite uiSpriteWinBg = null!;

    public Color[] bgColors = [Color.White, Color.White];
    public Quillon.UICache? aniOnMiss;

    readonly List<ItemFillInfo> fillInfos = new(8);

    // Entries that have ended, kept for the next items so that a running battle allocates nothing.
    readonly Stack<ItemFillInfo> spareInfos = new(8);

    public IReadOnlyList<ItemFillInfo> FillInfos => fillInfos;

    protected override void OnCreated()
    {
        base.OnCreated();
        fillInfos.Clear();
        aniOnMiss?.SetActive(false);
        SetScore(0);
        RefreshSlots();
    }

    /// <summary>A new speed or fade item replaces the earlier speed and fade items; bombs stay.</summary>
    public void OnStatusStart(ITEM_TYPE type, int level, float seconds)
    {
        if (type < ITEM_TYPE.Shield)
        {
            if (AvailableShieldIndex() is var shield and >= 0)
            {
                RemoveInfoAt(shield);
                RefreshSlots();
                return;
            }
            for (var i = fillInfos.Count - 1; i >= 0; i--)
            {
                if (fillInfos[i].Type != ITEM_TYPE.Bomb)
                    RemoveInfoAt(i);
            }
        }
        fillInfos.Add(spareInfos.TryPop(out var spare) ? spare.Restart(type, level, seconds) : new ItemFillInfo(type, level, seconds));
        RefreshSlots();
    }

    void RemoveInfoAt(int index)
    {
        spareInfos.Push(fillInfos[index]);
        fillInfos.RemoveAt(index);
    }

    protected override void Tick()
    {
        var delta = Clock.DeltaTime;
        for (var i = fillInfos.Count - 1; i >= 0; i--)
        {
            if (fillInfos[i].IsOver)
                RemoveInfoAt(i);
            else
                fillInfos[i].Update(delta);
        }
        RefreshSlots();
    }

    public void RefreshSlots()
    {
        for (var k = 0; k < SlotCount; k++)
        {
            var shows = k < fillInfos.Count;
            uiSpriteSlots[k].Transform.Parent!.SceneObject.SetActive(shows);
            if (!shows)
                continue;
            var entry = fillInfos[k];
            IngameMusicBattleItemCycleView.SetSpriteItem(uiSpriteSlots[k], entry.Type, entry.Level);
            uiFilledSpriteSlots[k].fillAmount = entry.FillAmount;
            uiSpriteSlotsStep2[k].SceneObject.SetActive(entry.Level == 1);
        }
    }

    public void OnMiss()
    {
        if (aniOnMiss is null)
            return;
        aniOnMiss.SetActive(true);
        aniOnMiss.animation.ForcePlay(rewind: true);
    }

    public void SetScore(int score) => uiNumberScore?.Value = (uint)Math.Max(0, score);

    public void SetWinBGSet(bool win) => uiSpriteWinBg.color = bgColors[win ? 1 : 0];

    public int AvailableShieldIndex() => fillInfos.FindIndex(static entry => entry.Type == ITEM_TYPE.Shield);
}
