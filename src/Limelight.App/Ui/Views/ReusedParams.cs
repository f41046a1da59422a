namespace Limelight.Ui.Views;

/// <summary>Parameters that a view hands out again and again: each hand-out clears what the last caller filled in.</summary>
public interface IReusedParams
{
    void Dispose();
}

/// <summary>The one buffer of a view's parameters, cleared at each hand-out and made the first time.</summary>
public static class ReusedParams
{
    public static T Take<T>(ref T? buffer) where T : class, IReusedParams, new()
    {
        buffer?.Dispose();
        return buffer ??= new();
    }
}
