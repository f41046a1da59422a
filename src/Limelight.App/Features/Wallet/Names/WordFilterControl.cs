namespace Limelight.Features.Wallet;

/// <summary>The words that a player may not use.</summary>
public static class WordFilterControl
{
    public const string CLASSNAME = "WordFilterControl";

    public static bool IsOpened { get; private set; }

    /// <summary>Every row's keyword in load order; a row without one leaves a null in its place.</summary>
    public static FastArray<string?>? liWordFilter { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        liWordFilter = new FastArray<string?>(Storage<short, WordFilterData>.Count);
        foreach (var row in Storage<short, WordFilterData>.Values)
            liWordFilter.Add(row.keyword);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        liWordFilter = null;
    }
}
