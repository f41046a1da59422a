/*
 * Fills the download dialog from the Params it was opened with. OnBuild makes the popup the source
 * of the recycling list, which then asks back for the count, the height and the cell of each row.
 * Layout has to run first, since it sets the fields that OnBuild uses. The tips start last and run
 * until OnClose stops them.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>Asks before the season's songs are downloaded for battles: which songs, how large, and a tip while the player decides.</summary>
public sealed class MusicBattleDownloadPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Download";

    public new sealed class Params : Popup.Params
    {
        public List<MusicBattleDownloadCellView.Param> musicParams = [];
        public int musicCount;
        public string? downloadSize;
        public float tipDelayTime, tipDisplayTerm;
        public TipView.OnMessageCallback? delegateTipMessage;
    }

    Label downloadSize = null!;
    TipView tip = null!;
    RecyclingList songList = null!;
    MusicBattleDownloadCellView template = null!;
    float space = MusicBattleDownloadCellView.RowHeight;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        songList.Source = this;
        songList.ReloadData();
        downloadSize.Text = p.downloadSize;
        tip.SceneObject.SetActive(true);
        tip.Setup(p.tipDelayTime, p.tipDisplayTerm, p.delegateTipMessage);
    }

    protected override void OnRefresh() => songList.RefreshActiveCellViews();

    protected override void OnClose() => tip.Stop();

    /// <summary>
    /// Counts the songs themselves and not musicCount, so that the indexes asked of GetCellView
    /// stay inside musicParams; without Params of this type the list is empty.
    /// </summary>
    int IListSource.GetNumberOfCells(RecyclingList list) => paramBuffer is Params p ? p.musicParams.Count : 0;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        // The list can hand back a cell that showed another song, so the name, the index and the
        // content are all written again.
        var cell = list.GetCellView(template);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.DataIndex = dataIndex;
        cell.SetItem(P.musicParams[dataIndex]);
        return cell;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(MusicBattleDownloadPopup popup) => Dialog.Sized(popup, 640, null,
        ListOf(MusicBattleDownloadCellView.Piece().Into(out popup.template)).Into(out popup.songList).Height(232).AlignSelf(Alignment.Stretch),
        Row(Icon("download", 18).Tint(Palette.Cyan), Strong().Tint(Palette.Cyan).Into(out popup.downloadSize)).Gap(8).Named("Size"),
        TipView.Piece().Height(56).Into(out popup.tip),
        Dialog.Actions(popup));
}
