/*
 * Draws one slot of the extras grid: Piece builds the preview, lock cover, new dot and caption and
 * hands them to the view's fields, and Refresh fills them from a Params. The view keeps the last
 * Params it was given, and a click goes back through that object's callback. Until the first
 * Refresh there is no Params, so a click does nothing.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>One photo or video of a song in the song info's grid: its preview and name, with a lock until its mission is cleared.</summary>
public sealed class MusicInfoContentsItemView : View
{
    public sealed class Params
    {
        public short contentCode;
        public WWWFile.DownloadPath? photoImg;
        public string? name;
        public bool isNew, isLock;
        public Action<int>? onClickSlot;
    }

    Params? paramBuffer;
    RawImage photoImg = null!;
    Label nameText = null!;
    SceneObject newObj = null!, lockObj = null!;

    public Params? Current => paramBuffer;
    public bool IsNewShown => newObj.ActiveSelf;
    public bool IsLockShown => lockObj.ActiveSelf;

    public static Node Piece() => Compose<MusicInfoContentsItemView>(view => Column(
            Box(Photo(160, 90, Metrics.Radius).Named("Preview").Into(out view.photoImg),
                    Box(Icon("lock", 32)).Named("Lock").Size(160, 90).Background(Palette.Night.WithAlpha(0.6f), Metrics.Radius)
                        .Into(out view.lockObj),
                    NewDot().At(Anchor.TopRight, -4, -4).Named("New").Into(out view.newObj))
                .Size(160, 90),
            Caption().Centred().Width(160).Into(out view.nameText))
        .Gap(8).Named("Slot").AsButton(view.OnClickSlot));

    public void Refresh(Params p)
    {
        // Kept for the click. The flags are copied into the scene below, so a Params changed later
        // shows only after another Refresh.
        paramBuffer = p;
        URLsControl.SetCdnTexture(photoImg, p.photoImg, null, null, autoSize: false);
        nameText.Text = p.name;
        newObj.SetActive(p.isNew);
        lockObj.SetActive(p.isLock);
    }

    public void OnClickSlot()
    {
        // The slot's position is read from its scene object's name: "3" gives 3, while a name that
        // is no whole number, such as the starting "Slot", gives 0.
        var index = int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        paramBuffer?.onClickSlot?.Invoke(index);
    }
}
