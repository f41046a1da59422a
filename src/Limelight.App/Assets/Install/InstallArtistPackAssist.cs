/*
 * Looks up an artist pack by its code and supplies InstallAssist with what is particular to such
 * packs: the installed check, the needed paths, the question to the user and the download. These
 * members all read the pack that Open assigns.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs an artist pack's signatures and voices.</summary>
public sealed class InstallArtistPackAssist : InstallAssist<InstallArtistPackAssist>
{
    /// <summary>
    /// Filled in by the lambda that Open passes to the base class, so an instance set up any other
    /// way would fail on its first use.
    /// </summary>
    ArtistPackDataControl.Data pack = null!;

    protected override bool IsInstalled => pack.IsInstalledAll;

    /// <summary>An unknown pack has nothing to install.</summary>
    public static void Open(short code, CompleteCallback? callback)
    {
        if (ArtistPackDataControl.Find(code) is { } found)
            Open(callback, assist => assist.pack = found);
        else
            callback?.Invoke(true);
    }

    protected override IReadOnlyList<DownloadPath?> NeededPaths() => AssetControl.ArtistPackPaths(pack);

    protected override void Ask(float megabytes, Action<bool> answered)
    {
        // A pack may have no store product; the question is then asked without an icon and with an
        // empty name.
        var product = ArtistStoreDataControl.ArtistCodeFindData(pack.Code);
        OpenPopup<DownloadConfirmPopup>(WithConfirmTexts(new DownloadConfirmPopup.Params
        {
            type = DownloadConfirmPopup.TYPE.ArtistPack,
            artistPackIconPath = product?.ProductImagePath,
            artistPackName = product is null ? "" : Text(product.ProductName),
            isOnVoice = pack.VoiceUse,
            isOnSign = pack.SignatureUse,
            downloadSize = ConfirmSizeText(megabytes),
        }), answered);
    }

    protected override CancellableSignal StartDownload(AssetControl.DownloadCallback handler) =>
        AssetControl.DownloadArtistPack(pack, handler);
}
