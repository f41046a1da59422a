namespace Limelight.Records;

/// <summary>The badge on a store menu.</summary>
public enum StoreMunuBadgeType
{
    OFF = 0,
    EVENT = 1,
}
