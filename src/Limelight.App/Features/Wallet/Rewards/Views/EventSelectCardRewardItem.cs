using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>An event card choice, or a profile or background to choose, with what it is.</summary>
public sealed class EventSelectCardRewardItem : RewardPictureView
{
    Label text = null!;

    public void Refresh(DownloadPath? path, string? desc)
    {
        Show(path, autoSize: false);
        text.Text = desc;
    }

    public static Node Piece() => Compose<EventSelectCardRewardItem>(view =>
        Column(Picture(view, 130), Paragraph().Centred().Width(440).Into(out view.text)).Gap(12));
}
