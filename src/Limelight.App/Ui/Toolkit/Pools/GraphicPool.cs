/*
 * Gives the base pool's entries as widgets, by index, by enumeration or placed at a position when
 * shown.
 */
using System.Collections;
using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A pool of widgets, which are placed by their anchored position.</summary>
public class GraphicPool : Pool, IEnumerable<GraphicCache?>
{
    public Transform CachedRectTransform => Transform;

    public new GraphicCache? this[int index] => base[index] as GraphicCache;

    public GraphicCache? ShowCache(int index, Vector2 pos)
    {
        // An entry that is missing or no widget gives null, and then nothing is placed.
        var entry = ShowCache(index) as GraphicCache;
        entry?.Transform.AnchoredPosition = pos;
        return entry;
    }

    public new IEnumerator<GraphicCache?> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
