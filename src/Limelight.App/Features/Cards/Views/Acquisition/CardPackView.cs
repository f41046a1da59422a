using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>A card pack's picture, with the shine that premium packs have.</summary>
public sealed class CardPackView : View
{
    public enum TYPE { Normal, Premium }

    public RawImage image = null!;
    public SceneObject reflection = null!;

    public RawImage Image => image;

    /// <summary>Shows the shine or not; every kind of pack draws its shine alike.</summary>
    public void Refresh(int type, bool isReflection) => reflection.SetActive(isReflection);

    /// <summary>Reports whether the picture came: a pack without one reports at once.</summary>
    public void UpdateImage(DownloadPath? path, Action<bool> callback)
    {
        if (path is null)
        {
            callback(false);
            return;
        }
        URLsControl.SetCdnTexture(image, path, null, (ok, _) => callback(ok), autoSize: false);
    }

    protected override void OnDestroyed() => image.Texture = null;

    public static Node Piece() => Compose<CardPackView>(view => Box(
            Photo(300, 300).Fit(PictureFit.Contain).Named("Image").Into(out view.image),
            Box(Art("cards/shine", 226, 318).Named("Shine").Additive()).Size(300, 300).Masked().Named("Reflection").Hidden()
                .AutoPlay(AnimationClip.Loop("shine", Track.MoveX("Shine", (0, -320), (1.1f, 320, Ease.InOutSine), (2.6f, 320))))
                .Into(out view.reflection))
        .Size(300, 300));
}
