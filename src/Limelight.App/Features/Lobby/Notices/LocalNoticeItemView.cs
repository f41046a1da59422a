using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One line of the completion banner.</summary>
public sealed class LocalNoticeItemView : View
{
    Label title = null!, subTitle = null!;

    public static Node Piece() => Compose<LocalNoticeItemView>(view => Row(
            Icon("check", 20).Tint(Palette.Lime), Strong().Into(out view.title), Caption().Into(out view.subTitle))
        .Gap(12).Pad(20, 8).Height(48).OnPanel().Named("Line"));

    public void SetText(string? title, string? subTitle) => (this.title.Text, this.subTitle.Text) = (title, subTitle);
}
