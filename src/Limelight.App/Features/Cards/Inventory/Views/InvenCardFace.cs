namespace Limelight.Features.Cards;

/// <summary>
/// What the card panel and the equip panel both show of a card: the card itself, its group and artist, its stats against the worn
/// card's, and its theme.
/// </summary>
public abstract class InvenCardFace
{
    public CardLargeView.Params? cardParams;
    public string? groupName, artistName;
    public CardStatInfoView.Params? statParams;
    public int deltaScore, deltaEnergy;
    public string? themeHeader, themeName;
    public CardThemeInfoView.Params? themeParams;
}
