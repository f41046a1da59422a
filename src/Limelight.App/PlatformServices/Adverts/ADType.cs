namespace Limelight.PlatformServices;

/// <summary>The places where an advert can be shown.</summary>
public enum ADType
{
    None,
    Lobby,
    Message,
    Reward,
    Schedule,
    Offerwall,
    NormalCardPack,
    PremiumCardPack,
    GamePlay,
    CardRefresh,
}
