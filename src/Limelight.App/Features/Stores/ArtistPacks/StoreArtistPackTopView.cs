using System.Globalization;

namespace Limelight.Features.Stores;

/// <summary>The artist pack tab's top bar: the group filter and the owned and not-owned filter.</summary>
public sealed class StoreArtistPackTopView : View
{
    public enum EVENT { Group = 0, Tap = 1, Have = 2 }

    public enum SelectHaveSortType { SortAll = 0, SortHave = 1, SortNotHave = 2 }

    Label groupButtonText = null!;
    Label sortButtonText = null!;
    Label fixedButtonText = null!;
    SceneObject sortListObj = null!;
    SortMenu[] sortMenus = [new(), new(), new()];
    public ArtistPackView? artistPackView;
    [NonSerialized] List<string> sortHaveTitleList = [];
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
                        .Named("SortList").Gap(4).Pad(8).OnPanel().Dock(Anchor.Bottom, -4).Pivot(Anchor.Top).Floating().Hidden()
                        .Into(out view.sortListObj)))
        .Named("TopBar").Gap(16).Height(Metrics.Touch));

    public void SettingTopView()
    {
        groupButtonText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_SELECT);
        sortHaveTitleList =
        [
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL), LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE),
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_NOT_HAVE),
        ];
        for (var i = 0; i < sortMenus.Length; i++)
        {
            sortMenus[i].SetText(sortHaveTitleList[i]);
            sortMenus[i].Select(i == 0);
        }
        sortButtonText.Text = fixedButtonText.Text = sortHaveTitleList[0];
        sortHaveType = SelectHaveSortType.SortAll;
    }

    public void OnClickGroup(object? clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        DoEvent(EVENT.Group, clicked);
    }

    public void OnClickSort()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sortListObj.SetActive(!sortListObj.ActiveSelf);
    }

    public void onClickSortHave() => OnClickSort();

    public void onClickSortType(object? clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (clicked is not SceneObject entry || !int.TryParse(entry.Name, CultureInfo.InvariantCulture, out var index)
            || index < 0 || index >= sortMenus.Length)
            return;
        for (var i = 0; i < sortMenus.Length; i++)
            sortMenus[i].Select(i == index);
        sortButtonText.Text = fixedButtonText.Text = sortMenus[index].normalText.Text ?? "";
        sortHaveType = (SelectHaveSortType)index;
        artistPackView?.SortHaveItem(index);
        DoEvent(EVENT.Have, index);
        sortListObj.SetActive(!sortListObj.ActiveSelf);
    }

    public void SortHaveRefresh(int index) => artistPackView?.SortHaveItem(index);
}
