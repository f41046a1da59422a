namespace Limelight.Records.Tables;

/// <summary>An augmented-reality quiz; it has a code only, and no table.</summary>
public class ARQuizData : IAsset;
