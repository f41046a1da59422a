namespace Limelight.Engine;

/// <summary>
/// Plays clips on its object and below, one at a time and on scaled time. Flows wait for <see cref="IsPlaying"/> to turn false, which it
/// does when a clip ends, is stopped, or its object is hidden. A routine can yield the animation to the same effect.
/// </summary>
public sealed class Animation : Component, IPending
{
    // Room for every clip of a busy screen, so that a play field at its fullest never grows the list mid-song.
    static readonly List<Animation> advancing = new(512);

    readonly List<AnimationState> states = [];
    AnimationState? current;
    [NonSerialized] AnimationState? playing, lastChosen;
    [NonSerialized] bool isListed;

    /// <summary>Whether <see cref="Clip"/> starts whenever the object is shown.</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>One for each clip, in the order of adding.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The state of <see cref="Clip"/>.</summary>
    public AnimationState? State => current;

    /// <summary>The clip that <see cref="Play()"/> plays: the first that was added, until another is set.</summary>
    public AnimationClip? Clip
    {
        get => current?.Clip;
        set => lastChosen = current = value is null ? null : Find(value.Name) ?? AddClip(value);
    }

    public bool IsPlaying => playing is not null && IsActiveAndEnabled;
    bool IPending.IsDone => !IsPlaying;

    /// <summary>The state of the clip of that name. Null, and reported, when there is none.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            var state = Find(name);
            if (state is null)
                Diagnostics.Missing("clip", $"{name} on {Transform.Path}");
            return state;
        }
    }

    /// <summary>Gives the object an animation with these clips.</summary>
    public static Animation On(SceneObject target, params ReadOnlySpan<AnimationClip> clips)
    {
        var animation = target.GetOrAddComponent<Animation>();
        foreach (var clip in clips)
            animation.AddClip(clip);
        return animation;
    }

    /// <summary>Like <see cref="On"/>, and the first clip starts whenever the object is shown.</summary>
    public static Animation AutoPlay(SceneObject target, params ReadOnlySpan<AnimationClip> clips)
    {
        var animation = On(target, clips);
        animation.PlayAutomatically = true;
        if (animation.IsActiveAndEnabled)
            animation.Play();
        return animation;
    }

    public AnimationState AddClip(AnimationClip clip)
    {
        var state = new AnimationState(clip);
        states.Add(state);
        current ??= state;
        return state;
    }

    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    /// <summary>Plays from the state's time, and shows that pose at once. On a hidden object the clip starts when it is shown.</summary>
    public bool Play() => Play(current);

    /// <inheritdoc cref="Play()"/>
    public bool Play(string name) => Play(this[name]);

    /// <inheritdoc cref="Play()"/>
    public bool Play(int index) => Play(index >= 0 && index < states.Count ? states[index] : null);

    /// <summary>Rewinds, and leaves the pose as it is.</summary>
    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    public void Rewind()
    {
        foreach (var state in states)
            state.Time = 0;
    }

    /// <summary>Shows the clip that was last played or set, at its state's time.</summary>
    public void Sample() => (lastChosen ?? current)?.Sample(Transform);

    /// <summary>Sets how every clip ends. A loop that is told to play once finishes its pass.</summary>
    public void SetWrap(ClipWrap wrap)
    {
        foreach (var state in states)
            state.SetWrap(wrap);
    }

    protected override void OnEnabled() => Play(playing ?? (PlayAutomatically ? current : null));

    protected override void OnDisabled() => Stop();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = advancing.Count; i < count; i++)
        {
            if (advancing[i].IsPlaying)
                advancing[i].Guard(static animation => ((Animation)animation).Advance());
        }
        advancing.RemoveAll(static animation => !(animation.isListed = animation.IsPlaying));
    }

    internal static void Reset() => advancing.Clear();

    AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    bool Play(AnimationState? state)
    {
        if (state is null || IsDestroyed)
            return false;
        if (state != playing)
            Stop();
        lastChosen = playing = state;
        if (!isListed)
        {
            isListed = true;
            advancing.Add(this);
        }
        state.Sample(Transform);
        return true;
    }

    // The clip has ended before its last events go out, so that a listener can start it, or another, again.
    void Advance()
    {
        var state = playing!;
        var since = state.Time;
        state.Time += Clock.DeltaTime * state.Speed;
        var passed = state.EventsSince(since);
        try
        {
            state.Sample(Transform);
        }
        finally
        {
            if (state.IsOver && playing == state)
                Stop();
        }
        foreach (var text in passed)
            Raise(text);
    }

    void Raise(string text)
    {
        if (GetComponentInParent<IAnimationListener>() is not Component nearest)
            return;
        foreach (var listener in nearest.SceneObject.Components.OfType<IAnimationListener>().ToArray())
            Log.Guard(() => listener.OnAnimationEvent(text));
    }
}
