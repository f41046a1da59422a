using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>The atlases of the play screen. Asking for one rasterises it, so a loading screen does well to ask early.</summary>
public static class PlayAtlases
{
    const string FieldSheet = "play", CardSheet = "play_cards";

    public static UIAtlas Field => Atlases.Get(FieldSheet);

    /// <summary>The sprites of <see cref="Field"/>, added to what lies behind them.</summary>
    public static UIAtlas Light => Atlases.Get(FieldSheet, BlendMode.Additive);

    /// <summary>Has the cells that loading copies the deck into: "c00", "g00" and "s00" upwards, and "collect_icon".</summary>
    public static UIAtlas Cards => Atlases.Get(CardSheet, isFixed: true);

    /// <summary>
    /// Reads the vector art of the play's atlases ahead of their rasters, once a run. True when it read any, which left garbage behind
    /// for the caller to collect.
    /// </summary>
    public static bool Read() => Atlases.Read(FieldSheet) | Atlases.Read(CardSheet, isFixed: true);

    /// <summary>Empties the cells of <see cref="Cards"/>, so that a picture that fails to load doesn't show the last play's.</summary>
    public static void RestoreCards() => Atlases.Restore(CardSheet);

    /// <summary>Releases <see cref="Cards"/> with the deck's pictures in it, which only a play shows, until it is restored.</summary>
    public static void PutAwayCards() => Atlases.PutAway(CardSheet);
}
