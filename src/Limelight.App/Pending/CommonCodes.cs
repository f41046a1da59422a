/*
 * Pins the numeric value 8 to a code accepted by CommonControl.GetValue.
 */
namespace Limelight.Pending;

public enum CommonCodes { STARLEAGUE_ADD_SCORE_DAY1 = 8 }
