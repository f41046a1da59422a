namespace Limelight.Engine;

/// <summary>How far one <see cref="Animation"/> has come with one of its clips. A clip that ends or is stopped is rewound.</summary>
[Serializable]
public sealed class AnimationState
{
    // Kept here and not in the shared clip, so that copying the tree points them into the copy.
    readonly Transform?[] references;
    [NonSerialized] EngineObject?[]? bound;

    internal AnimationState(AnimationClip clip)
    {
        (Clip, Wrap) = (clip, clip.Wrap);
        references = [.. clip.Curves.Select(curve => curve.Target.Reference)];
    }

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public ClipWrap Wrap { get; set; }

    /// <summary>Below zero the clip runs backwards, and raises no events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In seconds. It keeps growing while the clip loops.</summary>
    public float Time { get; set; }

    public float NormalizedTime { get => Length > 0 ? Time / Length : 1; set => Time = value * Length; }

    internal bool IsOver => Wrap == ClipWrap.Once && (Speed < 0 ? Time <= 0 : Time >= Length);

    float TimeInClip => Length <= 0 ? 0 : Wrap switch
    {
        ClipWrap.Loop => MathX.Repeat(Time, Length),
        ClipWrap.PingPong => MathX.PingPong(Time, Length),
        _ => Time,
    };

    internal void Sample(Transform root)
    {
        bound ??= Bind(root);
        var time = TimeInClip;
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is { IsDestroyed: false } holder)
                Clip.Curves[i].Apply(holder, time);
        }
    }

    /// <summary>Ends a loop with the pass that it is in.</summary>
    internal void SetWrap(ClipWrap wrap) => (Time, Wrap) = (TimeInClip, wrap);

    /// <summary>The events that play met on its way here from an earlier time, in order: a pass ends before the next begins.</summary>
    internal string[] EventsSince(float since)
    {
        List<(float Time, Track.Mark Mark)>? passed = null;
        foreach (var mark in Clip.Events)
        {
            if (PassedAt(mark.Length, since) is { } time)
                (passed ??= []).Add((time, mark));
        }
        return passed is null ? [] : [.. passed.OrderBy(entry => (entry.Time, -entry.Mark.Length)).Select(entry => entry.Mark.Text!)];
    }

    float? PassedAt(float at, float since)
    {
        if (Wrap != ClipWrap.Once && Length > 0)
        {
            var period = Wrap == ClipWrap.PingPong ? 2 * Length : Length;
            at += MathF.Max(MathF.Ceiling((since - at) / period), 0) * period;
        }
        return since <= at && (at < Time || (IsOver && Speed > 0)) ? at : null;
    }

    EngineObject?[] Bind(Transform root) => [.. Clip.Curves.Select((curve, i) =>
    {
        var holder = (references[i] ?? curve.Target.FindUnder(root)) is { } transform ? curve.Bind(transform) : null;
        if (holder is null)
            Diagnostics.Missing("clip target", $"\"{references[i]?.Name ?? curve.Target.Path}\" of {Name} on {root.Path}");
        return holder;
    })];
}
