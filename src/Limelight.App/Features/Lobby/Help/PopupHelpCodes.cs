namespace Limelight.Features.Lobby;

/// <summary>The help pages that screens open by their row in the popup help table.</summary>
public static class PopupHelpCodes
{
    public const short PROFILE_HELP = 1, CARD_BOOK_HELP = 2, SELECT_DECK_HELP = 3;
}
