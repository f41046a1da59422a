/*
 * Picks between two decks; MY is 0, so an unset value means MY.
 */
namespace Limelight.Pending;

public enum RehearsalDeck { MY, SPECIAL }
