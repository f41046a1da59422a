/*
 * Makes a new default Params on each call, without reading the item.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static LiveThemeCardLargeView.Params GetLargeLiveThemeViewData(LiveThemeControl.ThemeCardItem item) => new();
}
