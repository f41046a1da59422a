using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Features.Battle;

/// <summary>The icons of the opponent's items in force, above the lanes: speed up, speed down, fade, bomb and the player's shield.</summary>
public sealed class IngameMusicBattleItemEffectCenterView : View
{
    public const int Count = 5;

    public readonly Quillon.UICache[] animItemIndex = new Quillon.UICache[Count];

    /// <summary>Two marks, first level and upgraded, for every index but the shield's.</summary>
    public readonly SceneObject[] uiSpriteItemLevel = new SceneObject[(Count - 1) * 2];

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var index = 0; index < Count; index++)
            SetItemEnable(index, false, 0);
    }

    public static int CentreOf(ITEM_TYPE type) => type <= ITEM_TYPE.SpeedDown ? (int)type : (int)type - 1;

    public void SetItemEnable(int index, bool enable, int level)
    {
        animItemIndex[index].SetActive(enable);
        if (index < Count - 1)
        {
            uiSpriteItemLevel[index * 2].SetActive(false);
            uiSpriteItemLevel[index * 2 + 1].SetActive(false);
        }
        if (!enable)
            return;
        animItemIndex[index].animation.ForcePlay(rewind: true);
        if (index < Count - 1)
            uiSpriteItemLevel[index * 2 + Math.Clamp(level, 0, 1)].SetActive(true);
    }

    public void OnItemRecieve(ITEM_TYPE type, int level) => SetItemEnable(CentreOf(type), true, level);

    public void OnItemDisable(ITEM_TYPE type) => SetItemEnable(CentreOf(type), false, 0);
}
