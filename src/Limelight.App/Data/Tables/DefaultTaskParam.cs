namespace Limelight.Data;

/// <summary>Carries a table's key function to the worker that decodes its file.</summary>
public sealed record DefaultTaskParam<K, V>(Storage<K, V>.GetKeyCallback? GetKey) where K : notnull where V : class;
