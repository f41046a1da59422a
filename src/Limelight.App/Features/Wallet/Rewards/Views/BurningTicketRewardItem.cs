/*
 * Shows a ticket picture above its name and its count, all set by Refresh; the base class loads
 * the picture and lets go of it on destruction.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>A burning ticket with its name and count.</summary>
public sealed class BurningTicketRewardItem : RewardPictureView
{
    Label ticketNameText = null!, ticketCountText = null!;

    public void Refresh(DownloadPath? path, string? ticketName, int ticketCount)
    {
        // A null path leaves the present picture in place, while both labels are still rewritten.
        Show(path, autoSize: false);
        ticketNameText.Text = ticketName;
        ticketCountText.Text = $"+{ticketCount}";
    }

    public static Node Piece() => Compose<BurningTicketRewardItem>(view => Column(
            Picture(view, 130),
            Strong().Centred().Into(out view.ticketNameText),
            TitleText().Tint(Palette.Gold).Centred().Into(out view.ticketCountText))
        .Gap(8));
}
