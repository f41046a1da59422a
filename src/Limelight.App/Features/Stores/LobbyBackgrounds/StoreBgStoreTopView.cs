using System.Globalization;

namespace Limelight.Features.Stores;

/// <summary>The lobby background tab's top bar in the store: the group button, the owned filter and how many backgrounds are worn.</summary>
public sealed class StoreBgStoreTopView : View
{
    public enum EVENT { Group = 0, Tap = 1, Have = 2 }

    Label groupButtonText = null!;
    Label sortButtonText = null!;
    SceneObject sortListObj = null!;
    SortMenu[] sortTypeList = [new(), new(), new()];
    Label equipCountText = null!;
    [NonSerialized] List<string> sortHaveTitleList = [];

    public static Node Piece() => Compose<StoreBgStoreTopView>(view => Row(
            SmallButton(default, icon: "group").Named("Group").OnClickObject(view.OnClickGroup).Into(out view.groupButtonText),
            Row(Icon("image", 20).Tint(Palette.Muted), Strong().Named("Equipped").Into(out view.equipCountText)).Gap(6),
            Spacer(),
            Filter(view.sortTypeList, view.OnClickSort, view.onClickSortType, out view.sortButtonText, out view.sortListObj))
        .Named("TopBar").Gap(16).Height(Metrics.Touch));

    /// <summary>The filter button with its drop-down of entries, shared by the lobby background bars.</summary>
    internal static Node Filter(SortMenu[] entries, Action onSort, Action<object?> onEntry, out Label buttonText, out SceneObject list) =>
        Box(SmallButton(default, onSort, icon: "filter").Named("Sort").Into(out buttonText),
            Column([.. entries.Select((entry, i) => SortMenu.Piece(i, entry, onEntry))])
                .Named("SortList").Gap(4).Pad(8).OnPanel().Dock(Anchor.Bottom, -4).Pivot(Anchor.Top).Floating().Hidden().Into(out list));

    public void SettingTopView()
    {
        groupButtonText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_SELECT);
        sortHaveTitleList =
        [
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL), LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE),
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_NOT_HAVE),
        ];
        for (var i = 0; i < sortTypeList.Length; i++)
        {
            sortTypeList[i].SetText(sortHaveTitleList[i]);
            sortTypeList[i].Select(i == 0);
        }
        sortButtonText.Text = sortHaveTitleList[0];
    }

    public void RefreshEquipCountText(int current, int max) =>
        equipCountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max);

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
        if (!TryIndexOf(clicked, sortTypeList.Length, out var index))
            return;
        for (var i = 0; i < sortTypeList.Length; i++)
            sortTypeList[i].Select(i == index);
        SortHaveRefresh(index);
        DoEvent(EVENT.Have, index);
        sortListObj.SetActive(!sortListObj.ActiveSelf);
    }

    public void SortHaveRefresh(int index)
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
