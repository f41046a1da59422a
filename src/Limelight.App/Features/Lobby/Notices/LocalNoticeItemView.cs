using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One line of the completion banner.</summary>
public sealed class LocalNoticeItemView : View
{
    Label title = null!, subTitle = null!;

    // What was done over the mission's name, so that three lines side by side still fit across the screen.
    public static Node Piece() => Compose<LocalNoticeItemView>(view => Row(
            Icon("check", 20).Tint(Palette.Lime),
            Column(Strong().FontSize(16).Into(out view.title), Caption().Tint(Palette.Muted).Into(out view.subTitle)).Gap(0))
        .Gap(10).Pad(16, 6).Height(56).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge).Named("Line"));

    public void SetText(string? title, string? subTitle) => (this.title.Text, this.subTitle.Text) = (title, subTitle);
}
