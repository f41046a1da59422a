namespace Limelight.Records;

/// <summary>The older numbering of rewarded items that reward and store tables still use.</summary>
public enum ProvidableItem_Cash
{
    CARD_INVENTORY_EXPAND = 0,
    DIAMOND = 1,
    FREE_DIAMOND = 2,
    RHYTHM_POINT = 3,
    FREE_RHYTHM_POINT = 4,
    HEADPHONE = 5,
    FREE_HEADPHONE = 6,
    NICKNAME_CHANGER = 7,
    CARD_NORMAL = 8,
    CARD_PREMIUM = 9,
    CARD_C = 10,
    CARD_B = 11,
    CARD_A = 12,
    CARD_S = 13,
    CARD_R = 14,
    MIC = 15,
    FREE_MIC = 16,
    ARENACOIN = 17,
    FREE_ARENACOIN = 18,
    TIER_POINT = 19,
    PREMIUNPASS = 20,
    LIMITED_CARD_SELECT = 21,
    NONE = 22,
}
