/*
 * Collects the quads of a panel's widgets that share one material into common lists for a single
 * draw call. During a rebuild the panel first updates the widgets' visible flags, then sorts wds
 * if depths changed, calls Fill on sets that need it, and last orders the sets with CompareFunc,
 * which relies on the rearmost widget that Fill found.
 */
using System.Numerics;

namespace Limelight.Sprites;

public sealed partial class UIPanel
{
    /// <summary>The widgets of a panel that share a material, and their quads in drawing order.</summary>
    public sealed class RenderSet(Material mat)
    {
        public readonly Material mat = mat;
        public readonly BetterList<Vector3> verts = new(4);
        public readonly BetterList<Vector2> uvs = new(4);
        public readonly BetterList<Color32> cols = new(4);
        public readonly BetterList<UIWidget> wds = new(16);

        /// <summary>
        /// The first asks for a sort of wds, the second for a refill. A sort alone would not show,
        /// so MarkMaterialAsChanged sets both when it sorts.
        /// </summary>
        public bool depthChanged, changed;

        /// <summary>
        /// Null when the last Fill met no visible widget, which puts the set behind those that have
        /// one in the sort.
        /// </summary>
        UIWidget? rearmost;

        public UIDrawCall? drawCall { get; private set; }

        /// <summary>Sets are drawn in the order of their rearmost visible widgets.</summary>
        public static int CompareFunc(RenderSet a, RenderSet b) => (a.rearmost, b.rearmost) switch
        {
            ({ } first, { } second) => UIWidget.CompareFunc(first, second),
            var (first, second) => (first is null).CompareTo(second is null),
        };

        /// <summary>Makes room for all the widgets at their largest.</summary>
        public void UpdateCapacity()
        {
            var capacity = 0;
            foreach (var widget in wds)
                capacity += widget.vertexCapacity;
            verts.Reserve(capacity);
            uvs.Reserve(capacity);
            cols.Reserve(capacity);
            MakeDrawCall();
        }

        internal UIDrawCall MakeDrawCall() => drawCall ??= new UIDrawCall(this);

        public void Fill(bool keepWhenEmpty)
        {
            verts.size = uvs.size = cols.size = 0;
            rearmost = null;
            foreach (var widget in wds)
            {
                if (widget.mVisibleFlag != 1)
                    continue;
                rearmost ??= widget;
                widget.WriteToBuffers(verts, uvs, cols);
            }

            // An emptied set must not keep its old count, since the buffers still hold the former
            // vertices. A fixed panel clears the draw call and keeps it for reuse, and other
            // panels drop it.
            if (verts.size > 0)
                (drawCall ??= new UIDrawCall(this)).Set(verts, uvs, cols);
            else if (keepWhenEmpty)
                drawCall?.Clear();
            else
                drawCall = null;
        }
    }
}
