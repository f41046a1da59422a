namespace Limelight.Engine;

/// <summary>Everything on screen, back to front: by sorting order, then in the order of adding.</summary>
public static class Compositor
{
    static readonly List<(IDrawable Drawable, long Sequence)> entries = [];
    static readonly List<IDrawable> drawing = [];
    static long nextSequence;

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Background { get; set; } = Color.Rgb(0x0B0A1F);

    public static void Add(IDrawable drawable)
    {
        if (IndexOf(drawable) < 0)
            entries.Add((drawable, nextSequence++));
    }

    public static void Remove(IDrawable drawable)
    {
        if (IndexOf(drawable) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    /// <summary>Empties the batcher and fills it with the current frame.</summary>
    public static void Draw(Batcher batcher)
    {
        Sort();
        batcher.Begin();

        // A drawable may add or remove others while it draws.
        drawing.Clear();
        foreach (var entry in entries)
            drawing.Add(entry.Drawable);
        foreach (var drawable in drawing)
        {
            try
            {
                drawable.Draw(batcher);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            if (batcher.InLayer)
                batcher.EndLayer(Screen.Width, Screen.Height);
            batcher.ResetClips();
        }
        batcher.End();
        drawing.Clear();
    }

    static int IndexOf(IDrawable drawable)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (ReferenceEquals(entries[i].Drawable, drawable))
                return i;
        }
        return -1;
    }

    // Orders rarely change, so an insertion sort is one pass.
    static void Sort()
    {
        for (var i = 1; i < entries.Count; i++)
        {
            for (var j = i; j > 0 && IsAbove(entries[j - 1], entries[j]); j--)
                (entries[j - 1], entries[j]) = (entries[j], entries[j - 1]);
        }
    }

    static bool IsAbove((IDrawable Drawable, long Sequence) a, (IDrawable Drawable, long Sequence) b) =>
        a.Drawable.SortingOrder == b.Drawable.SortingOrder ? a.Sequence > b.Sequence : a.Drawable.SortingOrder > b.Drawable.SortingOrder;
}
