/*
 * Wraps one Animation, looked up on first use, and passes its events on as numbers. Listeners
 * added through EventListener are also noted in listenerList, so RemoveAllEvents can drop them
 * while those added directly to eventListener stay.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>Selects an animation's clips by index, and hands the clips' numbered events on.</summary>
public class AnimationClips : ManagedComponent, IAnimationListener
{
    readonly List<Action<int>> listenerList = [];
    int _selectedIndex = -1;

    /// <summary>By default the animation on the same object.</summary>
    public Animation? _animation;

    public event Action<int>? eventListener;

    /// <summary>Listeners that <see cref="RemoveAllEvents"/> drops again.</summary>
    public event Action<int> EventListener
    {
        add
        {
            eventListener += value;
            listenerList.Add(value);
        }
        remove
        {
            eventListener -= value;
            listenerList.Remove(value);
        }
    }

    public Animation? Ani => _animation ??= GetComponent<Animation>();
    public IReadOnlyList<AnimationState> AniStates => Ani?.States ?? [];
    public AnimationClip[] AniClips => [.. AniStates.Select(state => state.Clip)];
    public int SelectedIndex { get => _selectedIndex; set => SetClip(value); }

    public static bool IsValid([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] AnimationClips? clips) =>
        clips.IsAlive() && clips.Ani.IsAlive();

    public void SetClip(int index)
    {
        // The index is kept even when no clip has it, so -1 is remembered but leaves the current
        // clip in place.
        _selectedIndex = index;
        if (index >= 0 && index < AniStates.Count)
            Ani!.Clip = AniStates[index].Clip;
    }

    public void RemoveAllEvents()
    {
        // A listener added twice is listed twice, so both of its subscriptions go.
        listenerList.ForEach(listener => eventListener -= listener);
        listenerList.Clear();
    }

    public void OnEvent(int index) => eventListener?.Invoke(index);

    void IAnimationListener.OnAnimationEvent(string text)
    {
        // Event texts that are not whole numbers are ignored.
        if (int.TryParse(text, out var index))
            OnEvent(index);
    }
}
