/*
 * Numbers the battle codes: four run from 150 to 153, then 244 is set apart.
 */
namespace Limelight.Pending;

public enum MusicBattleCommonCodes
{
    ITEM_SPEED_RANGE_DOWN_LV1 = 150,
    ITEM_SPEED_RANGE_DOWN_LV2,
    ITEM_SPEED_RANGE_UP_LV1,
    ITEM_SPEED_RANGE_UP_LV2,
    FX_BOMB_TOUCH = 244,
}
