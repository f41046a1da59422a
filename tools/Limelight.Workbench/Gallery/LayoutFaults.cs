namespace Limelight.Workbench;

/// <summary>
/// Finds what is wrong with the screen as it stands: text that is cut off or had to be set smaller to fit, and controls that cannot be
/// reached, such as a drop-down drawn under the list beside it.
/// </summary>
static class LayoutFaults
{
    const float TolerancePixels = 2;

    static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    public static IEnumerable<string> Find()
    {
        // What lies under a backdrop, such as a popup's dimming, is out of reach on purpose.
        var all = Sighting.All();
        return all.Skip(all.FindLastIndex(IsBackdrop) + 1).SelectMany(sighting => TextFaults(sighting).Concat(ControlFaults(sighting)));
    }

    static IEnumerable<string> TextFaults(Sighting sighting)
    {
        if (Target.TextOf(sighting.Transform) is not { } text || !sighting.IsInView)
            yield break;
        var label = sighting.Transform.GetComponent<Label>();
        if (label is { IsOverflowing: true })
            yield return $"The text \"{text}\" overflows {PathOf(sighting.Transform)}.";
        else if (label is { IsShrunk: true } && !MayShrink(label))
            yield return $"The text \"{text}\" is set at {label.Layout.FontSize:0.#} rather than {label.FontSize:0.#} to fit {PathOf(sighting.Transform)}.";
        else if (IsCutOff(sighting) && sighting.Transform.SceneObject.GetComponentInParent<InputField>() is null)
            yield return $"The text \"{text}\" is clipped at {PathOf(sighting.Transform)}.";
    }

    static IEnumerable<string> ControlFaults(Sighting sighting)
    {
        var control = sighting.Transform;
        if (control.GetComponent<Selectable>() is not { Enabled: true })
            yield break;
        if (IsCutOff(sighting))
            yield return $"The control {PathOf(control)} is off screen or clipped.";
        else if (!sighting.Visible.IsEmpty && Pointer.ClickTarget(sighting.Visible.Center)?.Transform is { } cover && Hides(cover, control))
            yield return $"The control {PathOf(control)} lies under {PathOf(cover)}.";
    }

    // A button may float over a list, whose rows can be scrolled out from under it; but a list's rows are never drawn over what lies
    // outside it, such as a drop-down that opens across the list.
    static bool Hides(Transform cover, Transform control) =>
        !cover.IsChildOf(control) && !control.IsChildOf(cover)
        && (ListOf(cover) == ListOf(control) || (ListOf(cover) is { } list && !control.IsChildOf(list.Transform)))
        && control.SceneObject.GetComponentInParent<CanvasGroup>() is not { BlocksRaycasts: false };

    // A name may shrink a little to fit, and a shortened text ends in ".." rather than shrinking; what is typed keeps its size.
    static bool MayShrink(Label label) =>
        label is TextExt { showLimit: true } || label.SceneObject.GetComponentInParent<NickName>() is not null
        || label.SceneObject.GetComponentInParent<InputField>() is not null;

    static bool IsCutOff(Sighting sighting) =>
        ListOf(sighting.Transform) is null && !Encloses(sighting.Clip, sighting.Bounds) && !Encloses(sighting.Bounds, WholeScreen);

    static bool IsBackdrop(Sighting sighting) =>
        Encloses(sighting.Visible, WholeScreen)
        && sighting.Transform.SceneObject.Components.Any(part =>
            part is { Enabled: true } and (Graphic { RaycastTarget: true } or IPressHandler));

    static bool Encloses(Rect outer, Rect inner) =>
        outer.Inflate(TolerancePixels) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    static ScrollView? ListOf(Transform target) => target.SceneObject.GetComponentInParent<ScrollView>();

    static string PathOf(Transform target) => string.Join('/', target.Path.Split('/').TakeLast(4));
}
