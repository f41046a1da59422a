namespace Limelight.ContentBuilder;

/// <summary>How many jobs ran, came from the shared cache or were already in place, and what is wrong with the sources.</summary>
public sealed record BuildReport(int Made, int Cached, int Unchanged, IReadOnlyList<ContentException> Errors);
