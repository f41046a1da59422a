using System.Collections;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>The announcements of a sent and a received item, each counting three, two, one to its landing; the finish; the shield hint.</summary>
public sealed class IngameMusicBattleUseEffectView : View
{
    const float RingSeconds = 3, RingShare = 1 / RingSeconds;

    public Quillon.UICache aniAttack = null!, aniRecieve = null!, aniFinish = null!, aniUseShield = null!;
    public UISprite uiSpriteAttackItem = null!, uiSpriteAttackNum = null!, uiSpriteRecieveItem = null!, uiSpriteRecieveNum = null!;
    public UIFilledSprite? uiSpriteAttackFill;
    public UIFilledSprite uiSpriteRecieveFill = null!;
    public SceneObject objAttackStep2 = null!, objRecieveStep2 = null!;

    float fillAttack, fillRecieve;
    Routine? attackCount, recieveCount;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var part in (Quillon.UICache[])[aniAttack, aniRecieve, aniFinish])
            part.SetActive(false);
    }

    public void OnItemAttack(ITEM_TYPE type, int level) =>
        Announce(aniAttack, uiSpriteAttackItem, uiSpriteAttackNum, objAttackStep2, type, level, ref fillAttack, ref attackCount);

    public void OnItemRecieve(ITEM_TYPE type, int level) =>
        Announce(aniRecieve, uiSpriteRecieveItem, uiSpriteRecieveNum, objRecieveStep2, type, level, ref fillRecieve, ref recieveCount);

    void Announce(Quillon.UICache root, UISprite icon, UISprite number, SceneObject upgraded, ITEM_TYPE type, int level, ref float fill,
        ref Routine? count)
    {
        root.SetActive(true);
        IngameMusicBattleItemCycleView.SetSpriteItem(icon, type, level);
        root.animation.ForcePlay(rewind: true);
        StopRoutine(count);
        count = StartRoutine(NumberEffect(number));
        fill = RingSeconds;
        upgraded.SetActive(level == 1);
    }

    /// <summary>3 a frame after the start, then 2 and 1 a second apart.</summary>
    public IEnumerator NumberEffect(UISprite sprite)
    {
        yield return null;
        for (var digit = (int)RingSeconds; digit >= 1; digit--)
        {
            if (!sprite.IsAlive())
                yield break;
            if (sprite.SceneObject.ActiveInHierarchy)
                sprite.spriteName = IngameMusicBattleSyncView.GetSpriteText(digit);
            var next = Clock.Time + 1;
            while (Clock.Time < next)
                yield return null;
        }
    }

    protected override void Tick()
    {
        if (uiSpriteAttackFill is null)
            return;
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
