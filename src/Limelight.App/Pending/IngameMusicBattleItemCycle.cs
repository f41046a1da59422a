/*
 * Reports item levels of 0 and no score display; judgement, upgrade and use calls leave them
 * unchanged.
 */
namespace Limelight.Pending;

public class IngameMusicBattleItemCycle : Component
{
    public int ItemSpeedLevel => 0;
    public int ItemFadeLevel => 0;
    public UINumber? TopScore => null;

    public void SetJudgementNote(Note.JUDGEMENT judge) { }
    public void DoItemUpgrade() { }
    public void OnUseItem() { }
}
