/*
 * Builds one of the three page layouts of HelpPopup, where the type's number is also the count of
 * pictures. Piece fixes the type and makes the widgets; for each page HelpPopup.PageType calls
 * SetActive on every layout, then Refresh on the one that matched.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One page layout of the help popup: with no picture, one, or two side by side, over the page's text.</summary>
public sealed class HelpPageView : ManagedComponent
{
    public enum PAGE_IMAGE_TYPE { NO = 0, ONE = 1, SIDE = 2 }

    const float PictureHeight = 220;

    public SceneObject obj = null!;
    public RawImage[] image = [];
    public Label description = null!;
    public PAGE_IMAGE_TYPE page_Image_type;

    public static Node Piece(PAGE_IMAGE_TYPE type) => Compose<HelpPageView>(view =>
    {
        (view.page_Image_type, view.image, view.obj) = (type, new RawImage[(int)type], view.SceneObject);
        // The query is lazy: a Photo is made, and its slot in image filled, only when the sequence
        // is enumerated, so the array must already have its length. SIDE needs 336 + 16 + 336 =
        // 688 of width.
        var pictures = Enumerable.Range(0, (int)type)
            .Select(i => Photo(type == PAGE_IMAGE_TYPE.SIDE ? 336 : 480, PictureHeight, Metrics.Radius)
                .Fit(PictureFit.Contain).Into(out view.image[i]));
        return Column(
                Row(pictures).Gap(16).Justify(Alignment.Center).Named("Pictures"),
                Paragraph().Centred().MinHeight(type == PAGE_IMAGE_TYPE.NO ? PictureHeight : 56).Into(out view.description))
            .Gap(16).Named(type.ToString());
    });

    /// <summary>Shows the layout exactly when it has room for that many pictures.</summary>
    public bool SetActive(PAGE_IMAGE_TYPE type)
    {
        var matches = type == page_Image_type;
        if (obj.ActiveSelf != matches)
            obj.SetActive(matches);
        return matches;
    }

    public void Refresh(PAGE_IMAGE_TYPE type, string? text, IReadOnlyList<WWWFile.DownloadPath> pictures)
    {
        if (type != page_Image_type)
            return;
        description.Text = text;
        // Goes by the layout's slots, not by the list's length: a slot past the end of the list is
        // given null, and the NO layout loops zero times.
        for (var i = 0; i < image.Length; i++)
            URLsControl.SetCdnTexture(image[i], i < pictures.Count ? pictures[i] : null, autoSize: false);
    }
}
