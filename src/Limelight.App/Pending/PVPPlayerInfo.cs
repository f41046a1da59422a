/*
 * Declares no members, so a reference tells only whether it is null.
 */
namespace Limelight.Pending;

public sealed class PVPPlayerInfo;
