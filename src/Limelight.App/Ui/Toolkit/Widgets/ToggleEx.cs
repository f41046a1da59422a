namespace Limelight.Ui.Toolkit;

/// <summary>A toggle whose group keeps its selection while the members are hidden and shown one by one.</summary>
public class ToggleEx : Toggle
{
    static readonly List<ToggleEx> all = [];

    protected override void OnCreated() => all.Add(this);

    protected override void OnEnabled()
    {
        if (!IsOn)
            Mates(areOn: true).ForEach(mate => Group!.Register(mate));
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (IsOn)
            Mates(areOn: false).ForEach(mate => Group!.Unregister(mate));
        base.OnDisabled();
    }

    protected override void OnDestroyed() => all.Remove(this);

    List<ToggleEx> Mates(bool areOn) => all.FindAll(other => Group is not null && other.Group == Group && other.IsOn == areOn);
}
