using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>A banner drawn in its event's colour, with a Go button.</summary>
public sealed class LobbyNewsEventCellView : LobbyNewsCellView
{
    Label comment_label = null!, button_Go_label = null!;
    Image title_Img = null!, button_Go_Img = null!;

    public static new Node Piece(float width, float height) => Compose<LobbyNewsEventCellView>(cell => Cell(cell, width, height,
        Column(Image(out cell.title_Img), Caption().Into(out cell.comment_label)).At(Anchor.TopLeft, 16, -16),
        // The pill stays dark, so that the word and its arrow, both in the event's colour, read on any banner.
        Row(Strong(LocaleCodes.LOBBY_MISSION_GO).Into(out cell.button_Go_label), Icon("next", 20).Into(out cell.button_Go_Img))
            .Gap(6).Pad(20, 0).Height(36).Background(Palette.Night.WithAlpha(0.7f), Metrics.Round)
            .At(Anchor.BottomRight, -16, 16)));

    static Node Image(out Image image) => new Node("Title").Size(120, 8).Background(Palette.Edge, Metrics.Round).Into(out image);

    public void SetItem(Param param)
    {
        comment_label.SetActive(false);
        title_Img.SetActive(false);
        foreach (var tinted in new Graphic[] { button_Go_label, button_Go_Img, comment_label, title_Img })
            tinted.Color = param.pointColor;
        SetItem(param.productPath, param.callback);
    }

    /// <summary>Which banner is the event's, and how it looks; -1 when there is none.</summary>
    public sealed class Param : IDisposable
    {
        public int newsIndex = -1;
        public WWWFile.DownloadPath? productPath;
        public Color32 pointColor = new(255, 255, 255, 255);
        public Action<SceneObject>? callback;

        public void Dispose() => (newsIndex, productPath, pointColor, callback) = (-1, null, new Color32(255, 255, 255, 255), null);
    }
}
