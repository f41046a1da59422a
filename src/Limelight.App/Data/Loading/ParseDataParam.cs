namespace Limelight.Data;

/// <summary>Where a table's file is kept and how it is decoded.</summary>
/// <param name="KeepParamEx">The <see cref="DefaultTaskParam{K, V}"/> of the table's key and row type.</param>
public sealed record ParseDataParam(string FilePath, Func<LoadingData, ParseDataParam, bool> ParseFunc, object KeepParamEx)
{
    /// <summary>Free for whoever builds an entry; the loader sets none.</summary>
    public string? Key { get; set; }
}
