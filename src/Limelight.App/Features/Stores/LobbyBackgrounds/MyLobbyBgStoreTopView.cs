/*
 * Builds the filter bar and keeps two choices on it, the lit tab and the owned filter. The owner
 * calls SettingTopView to set the titles and return both choices to their first entry. After that,
 * a tab click raises the Tap event and moves the highlight, while a filter click goes through
 * ChooseSort, and OnSortChosen records the choice for SortHaveType.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The top bar of the my-lobby background store: four tabs, the group button and the owned filter.</summary>
public sealed class MyLobbyBgStoreTopView : StoreFilterBarView
{
    public enum EVENT { Group = 0, Tap = 1, Have = 2 }

    public enum SelectTapType { ItemAll = 0, ItemEvent = 1, ItemLimit = 2, ItemNormal = 3 }

    public enum SelectHaveSortType { SortAll = 0, SortHave = 1, SortNotHave = 2 }

    /// <summary>One tab: its look when chosen and when not.</summary>
    [Serializable]
    public sealed class TapMenu
    {
        public SceneObject normalObj = null!;
        public Label normalText = null!;
        public SceneObject selectedObj = null!;
        public Label selectedText = null!;
    }

    /// <summary>The titles that the my-lobby store gives the bar.</summary>
    public sealed class Param
    {
        public string tapAllTitle = "", tapLimitTitle = "", tapEventTitle = "", tapNormalTitle = "";
        public string sortGroupSelectTitle = "", sortButtonAllTitle = "", sortButtonHaveTitle = "", sortButtonNotHaveTitle = "";
    }

    /// <summary>
    /// Piece makes one tab for each entry here, and SettingTopView needs a title for each, so a new
    /// entry also needs a new title there.
    /// </summary>
    TapMenu[] tapTypeList = [new(), new(), new(), new()];
    SortMenu[] sortTypeList = [new(), new(), new()];
    [NonSerialized] SelectHaveSortType sortHaveType;

    public SelectHaveSortType SortHaveType => sortHaveType;

    public static Node Piece() => Compose<MyLobbyBgStoreTopView>(view => Row(
            Row([.. view.tapTypeList.Select((tab, i) => Tab(i, tab, view.OnClickTap))]).Named("Tabs").Gap(4),
            SmallButton(default, icon: "group").Named("Group").OnClickObject(view.OnClickGroup).Into(out view.groupButtonText),
            Spacer(),
            StoreBgStoreTopView.Filter(view.sortTypeList, view.OnClickSort, view.onClickSortType, out view.sortButtonText,
                out view.sortListObj))
        .Named("TopBar").Gap(16).Height(Metrics.Touch));

    /// <summary>
    /// Both looks live in one box: the selected look floats over the normal label and starts
    /// hidden, and TapRefresh swaps them. The click hands over an object rather than the index, so
    /// OnClickTap has to recover the index.
    /// </summary>
    static Node Tab(int index, TapMenu tab, Action<object?> onClick) =>
        Box(Strong().Tint(Palette.Muted).Named("Normal").Into(out tab.normalText).Into(out tab.normalObj),
                Box(Strong().Tint(Palette.Night).Into(out tab.selectedText))
                    .Named("Selected").Background(Palette.Lime, Metrics.Round).Fill().Floating().Hidden().Into(out tab.selectedObj))
            .Named(StoreMatrixCellView.NameOf(index)).Size(112, Metrics.Touch).AsButton().OnClickObject(onClick);

    public void SettingTopView(Param p)
    {
        // The second tab carries the limited title and the third the event title; the owner reads the raised index.
        string[] tabs = [p.tapAllTitle, p.tapLimitTitle, p.tapEventTitle, p.tapNormalTitle];
        for (var i = 0; i < tapTypeList.Length; i++)
            (tapTypeList[i].normalText.Text, tapTypeList[i].selectedText.Text) = (tabs[i], tabs[i]);
        groupButtonText.Text = p.sortGroupSelectTitle;
        // The titles follow the order of SelectHaveSortType, because OnSortChosen casts the
        // entry's index straight to that type; index 2 becomes SortNotHave.
        SetSortTitles(sortTypeList, [p.sortButtonAllTitle, p.sortButtonHaveTitle, p.sortButtonNotHaveTitle]);
        sortHaveType = SelectHaveSortType.SortAll;
        // Only the look returns to the first tab. No Tap event is raised from here.
        TapRefresh(0);
    }

    /// <summary>
    /// Exactly one tab is lit for an index from 0 to 3; any other index leaves all of them in their
    /// normal look.
    /// </summary>
    public void TapRefresh(int index)
    {
        for (var i = 0; i < tapTypeList.Length; i++)
        {
            tapTypeList[i].normalObj.SetActive(i != index);
            tapTypeList[i].selectedObj.SetActive(i == index);
        }
    }

    public void OnClickTap(object? tab)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // An object that gives no valid tab index still plays the sound, but raises no event and
        // leaves the highlight where it was.
        if (!TryIndexOf(tab, tapTypeList.Length, out var index))
            return;
        DoEvent(EVENT.Tap, index);
        TapRefresh(index);
    }

    public void onClickSortType(object? entry) => ChooseSort(sortTypeList, entry);

    protected override void OnSortChosen(int index)
    {
        // Stored before SortHaveRefresh, so that whatever reads SortHaveType during the refresh
        // gets the new choice.
        sortHaveType = (SelectHaveSortType)index;
        SortHaveRefresh(index);
    }
}
