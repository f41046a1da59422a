using Limelight.Features.Songs;

namespace Limelight.Features.Stores;

/// <summary>The artist pack tab's list: two packs a row, filtered by group and by whether the player owns them.</summary>
public sealed partial class ArtistPackView : StoreListView
{
    public enum SORT_EVENT { Every = 0, Have = 1, None = 2 }

    ArtistPackStoreCellView cellPrefab = null!;
    Label noItemText = null!;
    SceneObject noItemObj = null!;
    Label artistNameText = null!;
    StoreArtistPackTopView topAreaView = null!;

    [NonSerialized] public int selectGroupCode = -1;
    [NonSerialized] List<ArtistPackItem.Params> paramList = [];
    [NonSerialized] SORT_EVENT sortEvent = SORT_EVENT.Every;
    [NonSerialized] ArtistPackStoreCellView.OnGetParamDelegate? onGetParam;

    public StoreArtistPackTopView TopAreaView => topAreaView;
    public IReadOnlyList<ArtistPackItem.Params> ParamList => paramList;

    public void SetArtistPackStore(List<ArtistPackItem.Params> list)
    {
        paramList = [.. list];
        var now = TimeControl.CurrentTime;
        foreach (var p in paramList.Where(p => p.startAt > 0 && p.startAt.MsToDateTime() > now))
            (p.isShow, p.renew) = (false, true);
        noItemText.Text = LocaleControl.GetString(LocaleCodes.MYLOBBY_NOITEM_TITLE);
    }

    public override void Refresh()
    {
        Init();
        // A group's packs share the group's place, so they keep their order of the whole list among themselves.
        paramList = selectGroupCode == -1
            ? [.. paramList.OrderBy(p => p.orderIndex)]
            : [.. paramList.OrderBy(p => p.groupOrderIndex).ThenBy(p => p.orderIndex)];
        var now = TimeControl.CurrentTime;
        foreach (var p in paramList)
        {
            p.isShow = sortEvent switch
            {
                SORT_EVENT.Every => p.startAt.MsToDateTime() <= now,
                SORT_EVENT.Have => p.purchased,
                _ => !p.purchased,
            };
            if (selectGroupCode != -1)
                p.isShow &= p.group == selectGroupCode;
        }
        artistNameText.Text = selectGroupCode == -1
            ? LocaleControl.GetString(LocaleCodes.COMMON_ALL)
            : GroupControl.Find(selectGroupCode)?.Name ?? "";
        noItemObj.SetActive(GetMaxShowItem() == 0);
        RefreshSlot();
        scroller.ReloadData();
        scroller.RefreshActiveCellViews();
    }

    public void RefreshSlot()
    {
        var shown = paramList.Where(p => p.isShow).ToList();
        SetSlot((shown.Count + 1) / 2, (_, n) => n < shown.Count ? shown[n] : null);
    }

    public void RefreshActiveCellViews() => scroller.RefreshActiveCellViews();

    public void SortHaveItem(int sort)
    {
        sortEvent = (SORT_EVENT)sort;
        Refresh();
    }

    public int GetMaxShowItem() => paramList.Count(p => p.isShow);

    public void SetSlot(int count, ArtistPackStoreCellView.OnGetParamDelegate? getParam) => (maxCount, onGetParam) = (count, getParam);

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(cellPrefab);
        cell.SceneObject.Name = StoreMatrixCellView.NameOf(dataIndex);
        cell.SetSlot(onGetParam);
        return cell;
    }
}
