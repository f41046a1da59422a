namespace Limelight.Records.Tables;

/// <summary>An augmented-reality entry; it has a code only, and no table.</summary>
public class ARData : IAsset;
