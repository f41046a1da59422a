namespace Limelight.ContentBuilder;

/// <summary>Gathers the mistakes of many rows, so that one build reports them all.</summary>
public sealed class Mistakes
{
    readonly List<ContentException> found = [];

    public void Add(ContentException mistake) => found.Add(mistake);

    public void ForEach<T>(IEnumerable<T> items, Action<T> check)
    {
        foreach (var item in items)
        {
            try
            {
                check(item);
            }
            catch (ContentException mistake)
            {
                Add(mistake);
            }
        }
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new AggregateException(found);
    }
}
