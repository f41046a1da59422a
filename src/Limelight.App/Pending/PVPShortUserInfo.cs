/*
 * Carries no data of its own; only null or non-null can be told apart.
 */
namespace Limelight.Pending;

public sealed class PVPShortUserInfo;
