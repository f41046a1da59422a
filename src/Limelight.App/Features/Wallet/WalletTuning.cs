/*
 * Copies six numbers from the game-config table into the static fields of UserControl, whose
 * initial values serve until Read runs.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Wallet;

/// <summary>The headphones' recharge, the inventory's size and the costs of a new name, from the game-config table.</summary>
static class WalletTuning
{
    [GameConfigTuning(HEADPHONE_RECHARGE_PERIOD)]
    static void Read()
    {
        // The field's present value goes in beside its key and the result returns to the same
        // field, so a repeated run starts from the last values. In milliseconds: the initial
        // 300000 is five minutes.
        UserControl.HeadphoneChargeTermMs = GetSafe(UserControl.HeadphoneChargeTermMs, HEADPHONE_RECHARGE_PERIOD);
        UserControl.InitMaxCardInvenCount = GetSafe(UserControl.InitMaxCardInvenCount, INIT_MAX_CARD_INVENTORY);
        UserControl.MaxCardInvenExpandCount = GetSafe(UserControl.MaxCardInvenExpandCount, MAX_EXPAND_CARD_INVENTORY);
        UserControl.MaxRechagableHeadphone = GetSafe(UserControl.MaxRechagableHeadphone, MAX_RECHARGABBLE_HEADPHONE);
        UserControl.NicknameChangeDiamondCost = GetSafe(UserControl.NicknameChangeDiamondCost, NICKNAME_CHANGE_DIAMOND_COST);
        UserControl.MaxMicCount = GetSafe(UserControl.MaxMicCount, MAX_MIC_COUNT);
    }
}
