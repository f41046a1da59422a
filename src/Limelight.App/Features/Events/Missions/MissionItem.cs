using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// One mission as a row: its name and what it asks, the progress bar, the reward, and a Go, a Claim or a done mark. Daily, weekly,
/// event and pass missions all share it; the flow that fills it hears its buttons.
/// </summary>
public sealed class MissionItem : View
{
    public enum STATUS { Go, Receipt, Complete }

    public const float Width = 936, Height = 92;

    // The reward's block, its gap and the button's, with the row's margin on the right.
    const float LockWidth = 176 + 16 + 184 + 8;

    Label title = null!, detail = null!, progressText = null!;
    Image progressBar = null!;
    RawImage rewardIcon = null!;
    Label rewardName = null!, rewardValue = null!;
    readonly SceneObject[] status = new SceneObject[3];
    SceneObject lockLayer = null!;
    Label lockText = null!;
    Params? paramBuffer;

    public sealed class Params
    {
        public Popup? parent;
        public int index;
        public string? title, detail;
        public long progress, max;
        public WWWFile.DownloadPath? iconPath;
        public string? itemName;
        public int itemValue;
        public int status;
        public bool lockActive;
        public string? lockText;
        public Action<Popup?, int, STATUS>? clickedCallback;

        public void Clear()
        {
            (parent, index, title, detail, progress, max, iconPath, itemName, itemValue) = (null, 0, null, null, 0, 0, null, null, 0);
            (status, lockActive, lockText, clickedCallback) = (0, false, null, null);
        }
    }

    public STATUS Status => (STATUS)Math.Clamp(paramBuffer?.status ?? 0, 0, 2);

    // The reward stands on the right as one block, its picture with the figure and its name under them, so that the name reads as the
    // name of what the figure counts.
    public static Node Piece() => Compose<MissionItem>(item => Box(
            Row(Column(Strong().Into(out item.title),
                        Caption().Tint(Palette.Muted).Into(out item.detail),
                        Row(Gauge(out item.progressBar, Palette.Lime, 10).Grow(), Caption().RightAligned().Width(88)
                                .Into(out item.progressText))
                            .Gap(12))
                    .Gap(4).Grow(),
                Column(Row(Box(Photo(44, 44).Fit(PictureFit.Contain).Into(out item.rewardIcon)).Named("Icon").Size(52, 52).Background(Palette.Well, 12),
                            Strong().FontSize(20).Tint(Palette.Gold).Named("Figure").Into(out item.rewardValue))
                        .Gap(8).Justify(Alignment.Center).Width(176),
                        Caption().Tint(Palette.Gold).Centred().Width(176).Named("Name").Into(out item.rewardName))
                    .Gap(2).Named("Reward").Width(176),
                Box(SmallButton(LocaleCodes.MISSION_GO, item.OnClickGo).Named("Go").Into(out item.status[0]),
                        PrimaryButton(LocaleCodes.MISSION_RECEIVE, item.OnClickReceive).Named("Receive").Into(out item.status[1]).Hidden(),
                        Row(Icon("check", 32).Tint(Palette.Lime)).Justify(Alignment.Center)
                            .Named("Done").Into(out item.status[2]).Hidden())
                    // As wide as the claim button, the widest of the three, so that it keeps the row's margin on the right.
                    .Size(184, 56))
                .Gap(16).Pad(20, 8, 16, 8).Fill(),
            // A locked row dims what it asks, which still reads, and says why it is locked where the reward and the button stood.
            Box(Row(Icon("lock", 22).Tint(Palette.Muted),
                        Strong().Wrapped().Width(LockWidth - 62).Into(out item.lockText))
                    .Gap(8).Pad(16, 0).Justify(Alignment.Center).Named("Why").Size(LockWidth, Height - 16)
                    .Background(Palette.Night, Metrics.Radius - 4).Dock(Anchor.Right, 8))
                .Named("Lock").Background(Palette.Night.WithAlpha(0.5f), Metrics.Radius).Fill()
                .Blocking().Hidden().Into(out item.lockLayer))
        .Named("Mission").Size(Width, Height).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge));

    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void Refresh(Params p)
    {
        paramBuffer = p;
        title.Text = p.title;
        detail.Text = p.detail;
        var max = Math.Max(p.max, 1);
        var progress = Math.Clamp(p.progress, 0, max);
        progressBar.FillAmount = (float)progress / max;
        progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{progress}/{p.max}");
        URLsControl.SetCdnTexture(rewardIcon, p.iconPath, autoSize: false);
        rewardName.Text = p.itemName;
        rewardValue.Text = p.itemValue.ToCommaSeparatedStringI();
        for (var i = 0; i < status.Length; i++)
            status[i].SetActive(i == (int)Status);
        lockLayer.SetActive(p.lockActive);
        lockText.Text = p.lockText;
    }

    void OnClickGo() => paramBuffer?.clickedCallback?.Invoke(paramBuffer.parent, paramBuffer.index, STATUS.Go);

    void OnClickReceive() => paramBuffer?.clickedCallback?.Invoke(paramBuffer.parent, paramBuffer.index, STATUS.Receipt);
}
