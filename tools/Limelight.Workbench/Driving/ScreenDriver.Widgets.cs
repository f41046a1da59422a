namespace Limelight.Workbench;

public partial class ScreenDriver
{
    /// <summary>In pixels a frame. A control that moves faster could be gone from under the finger before it lifts.</summary>
    const float SteadySpeed = 2;

    /// <summary>The texts in view, back to front. Those under a popup count too.</summary>
    public List<string> Texts => TextsInView;

    internal static List<string> TextsInView => [.. InView.Select(sighting => Target.TextOf(sighting.Transform)).OfType<string>()];

    /// <summary>Every control that a tap would reach now, with a point to tap.</summary>
    public List<(Transform Control, Vector2 Point)> Hittable =>
    [
        .. from sighting in InView
           where sighting.Transform.GetComponent<IPressHandler>() is not null || sighting.Transform.GetComponent<UIButton>() is not null
           let point = sighting.FindTapPoint()
           where point is { } at && Sighting.ControlAt(at) == sighting.Transform.SceneObject
           select (sighting.Transform, point.GetValueOrDefault()),
    ];

    static IEnumerable<Sighting> InView => Sighting.All().Where(sighting => sighting.IsInView);

    public bool Sees(Target target) => FrontToBack(target).Any();

    public bool CanTap(Target target) => FrontToBack(target).Any(sighting => sighting.FindTapPoint() is not null);

    /// <summary>The frontmost component of that kind in view.</summary>
    public T? Find<T>() where T : class => FrontToBack(Target.Of<T>()).FirstOrDefault()?.Transform.GetComponent<T>();

    public Transform WaitFor(Target target, double seconds = Patience)
    {
        WaitUntil(() => Sees(target), seconds, target.Description);
        return FrontToBack(target).First().Transform;
    }

    public T WaitFor<T>(double seconds = Patience) where T : class => WaitFor(Target.Of<T>(), seconds).GetComponent<T>()!;

    public void WaitUntilGone(Target target, double seconds = Patience) => WaitUntil(() => !Sees(target), seconds, $"{target} to go");

    /// <summary>Waits until the target is in view, enabled, at rest and under nothing else, and taps it.</summary>
    public void Tap(Target target, double seconds = Patience)
    {
        if (!TryTap(target, seconds))
            throw new DrivingException($"Waited {seconds} s in vain for a chance to tap {target}.\n{DescribeScreen()}");
    }

    /// <summary>Taps the target as <see cref="Tap(Target, double)"/> does. False when it was not there to tap in time.</summary>
    public bool TryTap(Target target, double seconds = Patience)
    {
        Vector2? before = null, now = null;
        if (!Within(seconds, IsReady))
            return false;
        Problems.Note($"> tap {target}");
        TapAt(now!.Value);
        return true;

        bool IsReady()
        {
            (before, now) =
                (now, FrontToBack(target).Select(sighting => sighting.FindTapPoint()).FirstOrDefault(point => point is not null));
            return (now - before)?.Length() < SteadySpeed;
        }
    }

    public void Tap<T>(Func<T, bool>? where = null) where T : class => Tap(Target.Of(where));

    /// <summary>Taps screen pixels, counted from the bottom left, whatever is there.</summary>
    public void TapAt(Vector2 pixels)
    {
        Taps++;
        if (Sighting.ControlAt(pixels) is { } control)
            Trail.Add(control.Transform.Path);
        Host.Tap(pixels);
        Problems.ThrowIfAny();
    }

    /// <summary>Taps a field, such as by its placeholder, and replaces its text.</summary>
    public void TypeInto(Target field, string text)
    {
        Tap(field);
        Press(Key.LeftControl, Key.A);
        Type(text);
    }

    /// <summary>Turns the wheel over the target and lets the list come to rest. Negative notches move on down it.</summary>
    public void Scroll(Target target, float notches)
    {
        WaitFor(target);
        Host.Scroll(FrontToBack(target).First().Visible.Center, notches);
        Wait(0.5);
    }

    internal static IEnumerable<Sighting> FrontToBack(Target target) =>
        InView.Reverse().Where(sighting => target.Matches(sighting.Transform));

    string DescribeScreen() =>
        $"In view: {string.Join(" | ", Texts)}\nHittable: {string.Join(", ", Hittable.Select(hit => hit.Control.Name))}";
}
