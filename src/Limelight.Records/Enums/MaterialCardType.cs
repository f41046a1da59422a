namespace Limelight.Records;

/// <summary>What a card that is no artist card is used up for.</summary>
public enum MaterialCardType
{
    None = 0,
    Material = 1,
    MultiUpCard = 2,
}
