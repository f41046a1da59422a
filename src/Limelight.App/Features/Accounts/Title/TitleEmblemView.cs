/*
 * Shows group emblems in a looping list that moves by a small step on each Tick. SetEmblem
 * preloads the textures behind a loading indicator and then makes this view the list's source; the
 * list asks it for cells, and Tick shows the strip and moves it.
 */
using System.Globalization;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The intro's endless strip of group emblems, drifting slowly to the left.</summary>
public sealed class TitleEmblemView : View, IListSource
{
    const float EmblemScale = 0.4f;

    internal RecyclingList scroll = null!;
    internal TitleEmblemCellView cell = null!;
    internal float scrollX = 1.5f, space = 72;

    [NonSerialized] List<WWWFile.DownloadPath> dataList = [];
    [NonSerialized] float posX, waitTime;

    public bool IsSetup { get; private set; }

    public void SetEmblem(List<WWWFile.DownloadPath>? paths)
    {
        if (paths is not { Count: > 0 })
            return;

        // A copy, so that later changes to the caller's list cannot shift the indexes that the
        // cells use.
        dataList = [.. paths];
        scroll.SetActive(false);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(dataList, () =>
        {
            LoadingIndicator.Complete();
            scroll.SetActive(true);
            scroll.Source = this;
            scroll.ReloadData();
            Hide();
            (waitTime, IsSetup, posX) = (0, true, scroll.ScrollPosition);
        });
    }

    public int GetNumberOfCells(RecyclingList list) => dataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => space;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        // Cells are reused, so name, picture and scale are set on every request.
        var view = list.GetCellView(cell);
        view.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        URLsControl.SetCdnTexture(view.image, dataList[dataIndex], autoSize: true, autoEnabled: true);
        view.image.Transform.LocalScale = new(EmblemScale, EmblemScale, 1);
        return view;
    }

    protected override void Tick()
    {
        // waitTime counts ticks, not seconds: after loading, the first Tick only counts, and the
        // second shows the strip and starts it moving.
        if (IsSetup && waitTime >= 1)
        {
            if (!IsShown)
                Show();
            scroll.ScrollPosition += posX;
            posX = scrollX;
        }
        waitTime++;
    }

    public static Node Piece() => Compose<TitleEmblemView>(view =>
        HorizontalListOf(Compose<TitleEmblemCellView>(cell => Box(Photo(160, 160).Into(out cell.image))).Into(out view.cell))
            .With<RecyclingList>(list => list.Loop = true).Height(72).Into(out view.scroll)
            .Alpha(1).Into(out view.canvasGroup));
}
