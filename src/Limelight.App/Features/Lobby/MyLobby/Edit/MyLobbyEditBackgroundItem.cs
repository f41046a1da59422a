/*
 * Builds and fills one tile in the editor's grid of backgrounds. Piece composes the tile that the
 * popup keeps as a template and copies. Refresh binds a copy to a background, and SetPlace shows
 * or hides its number and frame.
 */
using Limelight.Features.ArtistContent;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>A background that the player may put up: its picture and name, and its place in the slideshow when it is up.</summary>
public sealed class MyLobbyEditBackgroundItem : View
{
    public const float Width = 176, PictureHeight = 99;

    RawImage picture = null!;
    Label bgName = null!, order = null!;
    SceneObject orderBadge = null!, upFrame = null!;

    /// <summary>
    /// Stays -1 until the first Refresh; the popup ignores taps on a tile with a code below 0.
    /// </summary>
    public int Code { get; private set; } = -1;

    public static Node Piece(Action<SceneObject> onClick) => Compose<MyLobbyEditBackgroundItem>(item => Column(
            Box(Photo(Width, PictureHeight, 10).Fit(PictureFit.Cover).Named("Picture").Into(out item.picture),
                    SelectionFrame(10).Into(out item.upFrame),
                    Box(Strong().Centred().Tint(Palette.Night).Into(out item.order))
                        .Named("Order").Size(32, 32).Background(Palette.Lime, Metrics.Round).At(Anchor.TopLeft, 8, -8)
                        .Into(out item.orderBadge))
                .Size(Width, PictureHeight),
            Caption().Centred().Width(Width).Into(out item.bgName))
        .Named("Background").Gap(6).AsButton().OnClickObject(onClick));

    /// <param name="place">The background's place in the slideshow, from 1; 0 when it is not up.</param>
    public void Refresh(LobbyBgDataControl.Data background, int place)
    {
        // The popup refreshes its tiles at each redraw, so the picture is requested only when the
        // tile changes background.
        if (Code != background.Code)
        {
            Code = background.Code;
            SceneObject.Name = $"Background{background.Code}";
            URLsControl.SetCdnTexture(picture, background.BgImageSmall, autoSize: false);
        }
        bgName.Text = background.BgName;
        SetPlace(place);
    }

    public void SetPlace(int place)
    {
        // The popup passes the slide index plus one: a background not up gives -1 + 1 = 0 and
        // loses both marks, while the third gives 2 + 1 = 3.
        orderBadge.SetActive(place > 0);
        upFrame.SetActive(place > 0);
        order.Text = place.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDestroyed()
    {
        picture.Texture = null;
        base.OnDestroyed();
    }
}
