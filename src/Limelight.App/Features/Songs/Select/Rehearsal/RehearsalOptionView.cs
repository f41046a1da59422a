using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>
/// The shape that the rehearsal option views share: rows of toggles of which one is on, named by their option value. A toggle that comes on
/// reports only after the first refresh, so the refresh that shows the stored values reports nothing.
/// </summary>
public abstract class RehearsalOptionView : View
{
    protected bool isInit;

    /// <summary>A row of choices whose captions the refresh writes; the labels are those of the tabs.</summary>
    protected static Node Choices(List<Toggle> toggles, Action<Toggle, bool> changed, int count) =>
        TabBar(Enumerable.Range(0, count).Select(value =>
            TabButton().Named(value.ToString(CultureInfo.InvariantCulture))
                .Into(toggles).With<Toggle>(toggle => toggle.ValueChanged = isOn => changed(toggle, isOn))))
        .Named("Toggles");

    protected static void SetCaptions(List<Toggle> toggles, params string?[] captions)
    {
        for (var i = 0; i < toggles.Count && i < captions.Length; i++)
        {
            foreach (var label in toggles[i].SceneObject.GetComponentsInChildren<Label>(includeInactive: true))
                label.Text = captions[i];
        }
    }

    protected static void SwitchOn(List<Toggle> toggles, int index)
    {
        if (index >= 0 && index < toggles.Count)
            toggles[index].IsOn = true;
    }

    protected void Report<K>(K key, Toggle toggle, bool isOn) where K : notnull
    {
        if (isOn && isInit)
            DoEvent(key, toggle.SceneObject);
    }

    protected static Node Header(out Label label) => Strong().Tint(Palette.Muted).Into(out label);
}
