/*
 * Shows a lobby background with its name; Refresh fills both, and the texture is dropped when the
 * view is destroyed.
 */
namespace Limelight.Features.Wallet;

/// <summary>A lobby background as the store shows it; a reward shows no price.</summary>
public sealed class MyLobbyBgStroreItem : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? bgPath;
        public string? name;
    }

    RawImage bgImage = null!;
    Label bgName = null!;

    public void Refresh(Params? p)
    {
        // Without a path the present picture stays, while the name is still replaced, or blanked
        // when p is null.
        if (p?.bgPath is { } path)
            URLsControl.SetCdnTexture(bgImage, path, null, null, autoSize: false);
        bgName.Text = p?.name;
    }

    protected override void OnDestroyed() => bgImage.Texture = null;

    public static Node Piece() => Compose<MyLobbyBgStroreItem>(view => Column(
            Photo(320, 180, Metrics.Radius).Named("Background").Into(out view.bgImage),
            Strong().Centred().Into(out view.bgName))
        .Gap(8));
}
