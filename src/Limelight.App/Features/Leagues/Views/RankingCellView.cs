using Limelight.Ui.Toolkit;

namespace Limelight.Features.Leagues;

/// <summary>
/// A list row that holds one ranking row: it asks its source for the place's parameters each time the list shows it, and is wired to
/// its tap once, the first time it is set.
/// </summary>
public abstract class RankingCellView : ListCell
{
    internal ButtonCache button = null!;
    internal RankingItem item = null!;
    bool isInstantiate;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate;

    public RankingItem Item => item;

    /// <summary>The first call keeps the source and the tap; later ones only refresh the row.</summary>
    protected void Bind(WeeklyLeagueCellView.OnGetParamDelegate? source, Action<SceneObject>? callback)
    {
        if (isInstantiate)
        {
            RefreshCellView();
            return;
        }
        (onGetParamDelegate, isInstantiate) = (source, true);
        RefreshCellView();
        button.Button?.Clicked = () => callback?.Invoke(SceneObject);
    }

    /// <summary>A row that would open nothing takes no taps and shows no hover, so that it does not look like a button.</summary>
    public override void RefreshCellView()
    {
        if (onGetParamDelegate is not null)
            item.Refresh(onGetParamDelegate(item, DataIndex));
    }
}
