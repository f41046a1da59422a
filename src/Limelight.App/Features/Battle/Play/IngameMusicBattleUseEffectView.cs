/*
 * Shows a sent or a received item through one shared path: OnItemAttack and OnItemRecieve pass
 * their own sprites and state to Announce, which starts the animation, the ring and the digits.
 * Tick then advances both directions by the clock. Each direction has one set of state, so a new
 * announcement restarts its count from three even while an earlier item is still on its way.
 */
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>The announcements of a sent and a received item, each counting three, two, one to its landing; the finish; the shield hint.</summary>
public sealed class IngameMusicBattleUseEffectView : View
{
    /// <summary>
    /// Has to match ItemLandingSeconds in IngameMusicBattleProtocolControl, or the count and the
    /// ring would not end when the item lands.
    /// </summary>
    const float RingSeconds = 3, RingShare = 1 / RingSeconds;

    public Quillon.UICache aniAttack = null!, aniRecieve = null!, aniFinish = null!, aniUseShield = null!;
    public UISprite uiSpriteAttackItem = null!, uiSpriteAttackNum = null!, uiSpriteRecieveItem = null!, uiSpriteRecieveNum = null!;
    public UIFilledSprite? uiSpriteAttackFill;
    public UIFilledSprite uiSpriteRecieveFill = null!;
    public SceneObject objAttackStep2 = null!, objRecieveStep2 = null!;

    float fillAttack, fillRecieve;
    Digits attackCount, recieveCount;

    /// <summary>An announcement's count of the seconds to its landing, kept by the view's own frames so that it allocates nothing.</summary>
    struct Digits
    {
        public UISprite? Sprite;
        public int StartFrame, Next;
        public float NextAt;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The shield hint is not hidden here; the battle's Init switches it off through
        // OnShieldButtonAreaEffect.
        foreach (var part in (Quillon.UICache[])[aniAttack, aniRecieve, aniFinish])
            part.SetActive(false);
    }

    public void OnItemAttack(ITEM_TYPE type, int level) =>
        Announce(aniAttack, uiSpriteAttackItem, uiSpriteAttackNum, objAttackStep2, type, level, ref fillAttack, ref attackCount);

    public void OnItemRecieve(ITEM_TYPE type, int level) =>
        Announce(aniRecieve, uiSpriteRecieveItem, uiSpriteRecieveNum, objRecieveStep2, type, level, ref fillRecieve, ref recieveCount);

    void Announce(Quillon.UICache root, UISprite icon, UISprite number, SceneObject upgraded, ITEM_TYPE type, int level, ref float fill,
        ref Digits count)
    {
        root.SetActive(true);
        IngameMusicBattleItemCycleView.SetSpriteItem(icon, type, level);
        root.animation.ForcePlay(rewind: true);
        count = NumberEffect(number);
        fill = RingSeconds;
        upgraded.SetActive(level == 1);
    }

    /// <summary>3 a frame after the start, then 2 and 1 a second apart.</summary>
    static Digits NumberEffect(UISprite sprite) => new() { Sprite = sprite, StartFrame = Clock.Frame, Next = (int)RingSeconds };

    static void Count(ref Digits count)
    {
        // NextAt starts at 0, so the first digit waits only for the frame to change. Started at
        // 10.0, the count shows 3 about a frame later, 2 near 11 and 1 near 12, and then Next is 0
        // and it stops.
        if (count.Next < 1 || Clock.Frame == count.StartFrame || Clock.Time < count.NextAt)
            return;
        // A missing or destroyed sprite ends the count, while one that is merely inactive keeps
        // its timing and just skips the digit.
        if (count.Sprite?.IsAlive() != true)
        {
            count.Next = 0;
            return;
        }
        if (count.Sprite.SceneObject.ActiveInHierarchy)
            count.Sprite.spriteName = IngameMusicBattleSyncView.GetSpriteText(count.Next);
        count.NextAt = Clock.Time + 1;
        count.Next--;
    }

    protected override void Tick()
    {
        Count(ref attackCount);
        Count(ref recieveCount);
        if (uiSpriteAttackFill is null)
            return;
        // The seconds left become a share of the ring: 1.5 left of 3 fills half. The updates stop
        // once the value is no longer above zero.
        if (fillAttack > 0)
        {
            fillAttack -= Clock.DeltaTime;
            uiSpriteAttackFill.fillAmount = fillAttack * RingShare;
        }
        if (fillRecieve > 0)
        {
            fillRecieve -= Clock.DeltaTime;
            uiSpriteRecieveFill.fillAmount = fillRecieve * RingShare;
        }
    }

    public void OnFinish()
    {
        aniFinish.SetActive(true);
        aniFinish.animation.ForcePlay(rewind: true);
    }

    public void OnShieldButtonAreaEffect(bool on)
    {
        aniUseShield.SetActive(on);
        if (on)
            aniUseShield.animation.ForcePlay(rewind: true);
    }
}
