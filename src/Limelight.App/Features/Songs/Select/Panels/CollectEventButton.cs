using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>
/// The collect event's button: its item, the tickets held and the end of collecting. It asks to be checked once that end has passed.
/// </summary>
public sealed class CollectEventButton : View
{
    public enum EVENT { Refresh }

    internal RawImage iconImage = null!;
    internal Label ticketCount = null!;
    internal Label? title;
    DateTime endTime;

    public static Node Piece(Action? onClick) => Compose<CollectEventButton>(view => Row(
            Photo(28, 28).Named("Icon").Into(out view.iconImage),
            // The tools row beside it has no room for the event's name; its picture and the tickets say enough.
            Caption().Named("Title").Hidden().Into(out view.title),
            Strong().Tint(Palette.Gold).Named("TicketCount").Into(out view.ticketCount))
        .Gap(8).Pad(12, 0).Height(Metrics.Touch).OnPanel().AsButton(onClick));

    public void Refresh(Vector2 position, DownloadPath? iconPath, string? titleText, string? tickets, DateTime end)
    {
        endTime = end;
        title?.Text = titleText;
        iconImage.SetActive(true);
        URLsControl.SetCdnTexture(iconImage, iconPath);
        ticketCount.Text = tickets;
    }

    protected override void Tick()
    {
        if (TimeControl.IsOpened && endTime < TimeControl.CurrentTime)
            DoEvent(EVENT.Refresh, this);
    }
}
