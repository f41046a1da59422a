using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The lobby background tab's top bar in the store: the group button, the owned filter and how many backgrounds are worn.</summary>
public sealed class StoreBgStoreTopView : StoreFilterBarView
{
    public enum EVENT { Group = 0, Tap = 1, Have = 2 }

    SortMenu[] sortTypeList = [new(), new(), new()];
    Label equipCountText = null!;

    public static Node Piece() => Compose<StoreBgStoreTopView>(view => Row(
            SmallButton(default, icon: "group").Named("Group").OnClickObject(view.OnClickGroup).Into(out view.groupButtonText),
            Row(Icon("image", 20).Tint(Palette.Muted), Strong().Named("Equipped").Into(out view.equipCountText)).Gap(6),
            Spacer(),
            Filter(view.sortTypeList, view.OnClickSort, view.onClickSortType, out view.sortButtonText, out view.sortListObj))
        .Named("TopBar").Gap(16).Height(Metrics.Touch));

    /// <summary>
    /// The filter button with its drop-down of entries, shared by the lobby background bars. The drop-down hangs from the button's right
    /// edge, so that a filter at the end of a bar opens on screen.
    /// </summary>
    internal static Node Filter(SortMenu[] entries, Action onSort, Action<object?> onEntry, out Label buttonText, out SceneObject list) =>
        Box(SmallButton(default, onSort, icon: "filter").Named("Sort").Into(out buttonText),
            Column([.. entries.Select((entry, i) => SortMenu.Piece(i, entry, onEntry))])
                .Named("SortList").Gap(4).Pad(8).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge)
                .Glow(Palette.Night.WithAlpha(0.6f), 24).At(Anchor.BottomRight, 0, -4).Pivot(Anchor.TopRight).Floating().Hidden()
                .Into(out list));

    public void SettingTopView()
    {
        groupButtonText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_SELECT);
        SetSortTitles(sortTypeList,
        [
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL), LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE),
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_NOT_HAVE),
        ]);
    }

    public void RefreshEquipCountText(int current, int max) =>
        equipCountText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", current, max);

    public void onClickSortType(object? clicked) => ChooseSort(sortTypeList, clicked);

    protected override void OnSortChosen(int index) => SortHaveRefresh(index);
}
