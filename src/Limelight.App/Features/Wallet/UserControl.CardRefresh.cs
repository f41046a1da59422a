using Limelight.Network;

namespace Limelight.Features.Wallet;

// The first clear of a song may reward a card that the player can re-roll before taking it. One holder serves the whole process.
public static partial class UserControl
{
    static bool _isEnableCardRefresh;
    static CardRefreshControl? _cardRefreshControl;

    public static bool IsEnableCardRefresh { get => _isEnableCardRefresh; set => _isEnableCardRefresh = value; }

    public static CardRefreshControl? CardRefreshControl => _cardRefreshControl;

    public static bool HasFirstClearReward => _cardRefreshControl?.HasFirstClearReward ?? false;

    /// <summary>The holder takes its re-roll limit once, so a later change of the config waits for the next start of the game.</summary>
    public static void InitFirstClearReward(Game.FirstClearReward reward, long gotchaCardObject)
    {
        _cardRefreshControl ??= new CardRefreshControl(ConfigControl.GetSafe(0, GameConfig.CARD_REFRESH_MAX_COUNT));
        _cardRefreshControl.Reset();
        _cardRefreshControl.SetFirstClearReward(reward, gotchaCardObject);
    }

    public static void SetEmpty() => _cardRefreshControl?.Reset();

    public static void ClearCardRefreshControl() => _cardRefreshControl = null;
}
