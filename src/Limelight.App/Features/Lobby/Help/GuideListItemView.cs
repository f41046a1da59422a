using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One page of a guide entry: its picture with its text below. It asks its list for what to show.</summary>
public sealed class GuideListItemView : ListCell
{
    // The picture keeps the drawings' shape at a size that leaves a page's text in sight under it, whole for a text of three lines,
    // so that a page never opens on its picture alone.
    public const float PictureWidth = 436, PictureHeight = 320, TextWidth = 600, TextGap = 30;

    public delegate Param OnEventListener(GuideListItemView cell, int dataIndex);

    OnEventListener? onEventListener;
    bool isInstantiate;
    RawImage image = null!;
    Label description = null!;
    float contentHeight;

    public sealed class Param
    {
        public WWWFile.DownloadPath? image;
        public string? description;
    }

    public float ContentHeight => contentHeight;

    public static Node Piece() => Compose<GuideListItemView>(cell => Column(
            Photo(PictureWidth, PictureHeight, Metrics.Radius).Fit(PictureFit.Contain).Into(out cell.image),
            Paragraph().Width(TextWidth).Into(out cell.description))
        .Named("Page").Gap(TextGap).Align(Alignment.Center));

    /// <summary>The first listener that it is given stays; later ones are ignored.</summary>
    public void SetItem(OnEventListener listener, Action<GuideListItemView, float> callback)
    {
        if (!isInstantiate)
            (onEventListener, isInstantiate) = (listener, true);
        RefreshCellView();
        callback(this, contentHeight);
    }

    public override void RefreshCellView()
    {
        if (onEventListener is not null)
            Refresh(onEventListener(this, DataIndex));
    }

    public void Refresh(Param param)
    {
        URLsControl.SetCdnTexture(image, param.image, autoSize: false);
        description.Text = param.description;
        contentHeight = image.Transform.Height + TextGap + description.PreferredHeight;
    }

    protected override void OnDestroyed()
    {
        image.Texture = null;
        base.OnDestroyed();
    }
}
