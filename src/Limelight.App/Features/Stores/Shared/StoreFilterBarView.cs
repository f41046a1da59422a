using System.Globalization;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

/// <summary>
/// A store tab's top bar with the group button and the owned filter's drop-down. Every such bar numbers its events alike (group 0,
/// tab 1, owned filter 2), so that the store can bind any of them the same way.
/// </summary>
public abstract class StoreFilterBarView : View
{
    const int GroupEvent = 0, HaveEvent = 2;

    protected Label groupButtonText = null!;
    protected Label sortButtonText = null!;
    protected SceneObject sortListObj = null!;
    [NonSerialized] protected List<string> sortHaveTitleList = [];

    public void OnClickGroup(object? clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        DoEvent(GroupEvent, clicked);
    }

    public void OnClickSort()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sortListObj.SetActive(!sortListObj.ActiveSelf);
    }

    public void onClickSortHave() => OnClickSort();

    /// <summary>Shows the owned filter's titles on its entries, the first of them chosen.</summary>
    protected void SetSortTitles(SortMenu[] entries, List<string> titles)
    {
        sortHaveTitleList = titles;
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].SetText(titles[i]);
            entries[i].Select(i == 0);
        }
        sortButtonText.Text = titles[0];
    }

    /// <summary>A tapped entry of the owned filter: it is marked, the bar applies it, raises it and folds the drop-down away.</summary>
    protected void ChooseSort(SortMenu[] entries, object? clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!TryIndexOf(clicked, entries.Length, out var index))
            return;
        for (var i = 0; i < entries.Length; i++)
            entries[i].Select(i == index);
        OnSortChosen(index);
        DoEvent(HaveEvent, index);
        sortListObj.SetActive(!sortListObj.ActiveSelf);
    }

    protected abstract void OnSortChosen(int index);

    /// <summary>Shows the chosen entry's title on the filter button.</summary>
    public virtual void SortHaveRefresh(int index)
    {
        if (index >= 0 && index < sortHaveTitleList.Count)
            sortButtonText.Text = sortHaveTitleList[index];
    }

    /// <summary>Entries and tabs are named by their place.</summary>
    internal static bool TryIndexOf(object? clicked, int count, out int index)
    {
        index = -1;
        return clicked is SceneObject entry && int.TryParse(entry.Name, CultureInfo.InvariantCulture, out index) && index >= 0
            && index < count;
    }
}
