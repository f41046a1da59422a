namespace Limelight.Records.Tables;

/// <summary>Rhythm points.</summary>
public class RhythmPointStoreData : IOrderedStorePackAsset;
