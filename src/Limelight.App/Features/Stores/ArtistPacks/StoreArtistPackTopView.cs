using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The artist pack tab's top bar: the group filter and the owned and not-owned filter.</summary>
public sealed class StoreArtistPackTopView : StoreFilterBarView
{
    public enum EVENT { Group = 0, Tap = 1, Have = 2 }

    public enum SelectHaveSortType { SortAll = 0, SortHave = 1, SortNotHave = 2 }

    Label fixedButtonText = null!;
    SortMenu[] sortMenus = [new(), new(), new()];
    public ArtistPackView? artistPackView;
    [NonSerialized] SelectHaveSortType sortHaveType;

    public SelectHaveSortType SortHaveType => sortHaveType;

    public static Node Piece() => Compose<StoreArtistPackTopView>(view => Row(
            SmallButton(default, icon: "group").Named("Group").OnClickObject(view.OnClickGroup).Into(out view.groupButtonText),
            Spacer(),
            Box(SmallButton(default, view.OnClickSort, icon: "sort").Named("Sort").Into(out view.sortButtonText),
                    Column(Caption().Named("Shown").Into(out view.fixedButtonText),
                            SortMenu.Piece(0, view.sortMenus[0], view.onClickSortType),
                            SortMenu.Piece(1, view.sortMenus[1], view.onClickSortType),
                            SortMenu.Piece(2, view.sortMenus[2], view.onClickSortType))
                        .Named("SortList").Gap(4).Pad(8).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge)
                        .Glow(Palette.Night.WithAlpha(0.6f), 24).At(Anchor.BottomRight, 0, -4).Pivot(Anchor.TopRight)
                        .Floating().Hidden().Into(out view.sortListObj)))
        .Named("TopBar").Gap(16).Height(Metrics.Touch));

    public void SettingTopView()
    {
        groupButtonText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_SELECT);
        SetSortTitles(sortMenus,
        [
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL), LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE),
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_NOT_HAVE),
        ]);
        fixedButtonText.Text = sortHaveTitleList[0];
        sortHaveType = SelectHaveSortType.SortAll;
    }

    public void onClickSortType(object? clicked) => ChooseSort(sortMenus, clicked);

    protected override void OnSortChosen(int index)
    {
        sortButtonText.Text = fixedButtonText.Text = sortMenus[index].normalText.Text ?? "";
        sortHaveType = (SelectHaveSortType)index;
        artistPackView?.SortHaveItem(index);
    }

    public override void SortHaveRefresh(int index) => artistPackView?.SortHaveItem(index);
}
