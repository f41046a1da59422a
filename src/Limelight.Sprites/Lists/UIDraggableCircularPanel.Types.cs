namespace Limelight.Sprites;

public partial class UIDraggableCircularPanel
{
    /// <summary>One slot: its object, the slot index it shows and that index's data index.</summary>
    public sealed class Item(SceneObject? go, int index, int offsetIndex)
    {
        public SceneObject? go = go;
        public int index = index;
        public int offsetIndex = offsetIndex;

        /// <summary>Local x before rounding; -1 until laid out.</summary>
        public float position = -1;

        /// <summary>The slot's place among the children when the list was built.</summary>
        public readonly int originalControlArrayIndex = index;
    }

    /// <summary>What one slot showed before a recycle, made once per slot and reused.</summary>
    public sealed class ChangeBuffer
    {
        public int oldIndex;
        public Item? target;

        public static ChangeBuffer Allocate(int index) => new();

        public bool isReallyChanged(bool force) => IsChanged(force) && target!.go.IsAlive() && target.go.ActiveSelf;
        public bool isInvalidNow(bool force) => IsChanged(force) && target!.go.IsAlive() && !target.go.ActiveSelf;

        bool IsChanged(bool force) => target is not null && (force || oldIndex != target.index);
    }

    // One record of each kind per list, overwritten for every call: receivers must not keep them.
    public abstract class EventParam(UIDraggableCircularPanel cp)
    {
        public readonly UIDraggableCircularPanel cp = cp;
    }

    public sealed class OnEventUpdateCurrentIndexParam(UIDraggableCircularPanel cp) : EventParam(cp) { public int currentFirstIndex; }

    public sealed class OnEventUpdateNextIndexParam(UIDraggableCircularPanel cp) : EventParam(cp) { public int nextIndex; }

    public sealed class OnEventUpdatePageParam(UIDraggableCircularPanel cp) : EventParam(cp) { public int pageIndex; }

    /// <summary>The scroll before the change; the new one is the list's <see cref="CurrentScrollPosition"/>.</summary>
    public sealed class OnEventUpdateScrollParam(UIDraggableCircularPanel cp) : EventParam(cp) { public float oldPosition; }

    public sealed class OnEventUpdateDataParam(UIDraggableCircularPanel cp) : EventParam(cp)
    {
        public SceneObject? dpo;
        public int index, offsetIndex, controlIndex, controlOriginalArrayIndex;
    }
}
