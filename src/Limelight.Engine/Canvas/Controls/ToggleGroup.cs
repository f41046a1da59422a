/*
 * Keeps a list of toggles, which enter when enabled and leave when disabled. A toggle that goes on
 * calls SwitchOff to turn off the others.
 */
namespace Limelight.Engine;

/// <summary>Keeps at most one of its enabled toggles on.</summary>
public sealed class ToggleGroup : Component
{
    [NonSerialized] readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public bool AnyTogglesOn => toggles.Exists(toggle => toggle.IsOn);

    public Toggle? ActiveToggle => toggles.Find(toggle => toggle.IsOn);

    public void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    public void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOff(Toggle? except, bool notify)
    {
        // Works on a copy, since listeners may enable or disable toggles and so change the list.
        // The excepted toggle must already be on, or a group that forbids switching off would turn
        // the others back on.
        foreach (var toggle in toggles.Where(toggle => toggle != except).ToArray())
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }
}
