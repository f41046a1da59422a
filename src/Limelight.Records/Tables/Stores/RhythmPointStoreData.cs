namespace Limelight.Records.Tables;

/// <summary>Rhythm points.</summary>
[Table("rps.bin")]
public class RhythmPointStoreData : IOrderedStorePackAsset;
