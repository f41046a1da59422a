/*
 * Builds a confirmation dialog with two alternative blocks, one for a song and one for an artist
 * pack. Layout creates both blocks and fills the fields, so it has to run before OnBuild, which
 * hides both and then shows the one that Params.type asks for. Only the song block uses the
 * rotating tips; they are started in OnBuild and stopped in OnClose. The pictures come from the
 * CDN and are let go when the popup is destroyed.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>Asks before a song's files or an artist pack are downloaded, with what it is and how large.</summary>
public sealed class DownloadConfirmPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Download_Confirm";

    public enum TYPE { Music, ArtistPack }

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// Decides which of the other fields are read: a song uses albumPath, groupName, musicName
        /// and the tip fields, a pack uses artistPackIconPath, artistPackName and the two flags.
        /// Both use downloadSize.
        /// </summary>
        public TYPE type;
        public DownloadPath? albumPath, artistPackIconPath;
        public string? groupName, musicName, downloadSize, artistPackName;

        /// <summary>Carried for the caller; the popup keeps its own colours.</summary>
        public Color32 bgColor, nameColor;

        /// <summary>
        /// Passed on to TipView.Setup unchanged, and only for a song.
        /// </summary>
        public float tipDelayTime, tipDisplayTerm;
        public TipView.OnMessageCallback? delegateTipMessage;
        public bool isOnVoice, isOnSign;
    }

    SceneObject musicInfo = null!, artistPackInfo = null!, voiceIcon = null!, signIcon = null!;
    Image bgImage = null!;
    RawImage albumImage = null!, artistPackImage = null!;
    Label groupText = null!, musicName = null!, downloadSize = null!, artistPackName = null!, artistPackDownload = null!;
    TipView tip = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Layout leaves both blocks visible, so both are switched off before one is chosen.
        musicInfo.SetActive(false);
        artistPackInfo.SetActive(false);
        var p = (Params)paramBuffer!;
        // Every type other than ArtistPack falls through to the song block below.
        if (p.type == TYPE.ArtistPack)
        {
            artistPackInfo.SetActive(true);
            URLsControl.SetCdnTexture(artistPackImage, p.artistPackIconPath, null, null, autoSize: true);
            voiceIcon.SetActive(p.isOnVoice);
            signIcon.SetActive(p.isOnSign);
            (artistPackName.Text, artistPackDownload.Text) = (p.artistPackName, p.downloadSize);
            // Returning here means Setup is not called for a pack, so the tip view stays hidden
            // and idle.
            tip.SceneObject.SetActive(false);
            return;
        }
        musicInfo.SetActive(true);
        URLsControl.SetCdnTexture(albumImage, p.albumPath, null, null, autoSize: false);
        (groupText.Text, musicName.Text, downloadSize.Text) = (p.groupName, p.musicName, p.downloadSize);
        tip.SceneObject.SetActive(true);
        // The view is made active before its setup, so that it is already live when the tips
        // begin.
        tip.Setup(p.tipDelayTime, p.tipDisplayTerm, p.delegateTipMessage);
    }

    /// <summary>
    /// Runs for both types, so Stop is also called on a tip view that was never set up.
    /// </summary>
    protected override void OnClose() => tip.Stop();

    protected override void OnDestroyed()
    {
        // Both images are cleared whichever block was shown; the unused one simply has no picture
        // to give up.
        albumImage.Texture = artistPackImage.Texture = null;
        base.OnDestroyed();
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(DownloadConfirmPopup popup) => Dialog.Sized(popup, 640, null,
        Row(Box(Art("system/glow", 120, 120).Named("Background").Tint(Palette.Cyan.WithAlpha(0.4f)).Into(out popup.bgImage),
                    Photo(112, 112, Metrics.Radius).Named("Album").Into(out popup.albumImage)).Size(120, 120),
                Column(Caption().Into(out popup.groupText), Heading().Into(out popup.musicName),
                    Row(Icon("download", 18).Tint(Palette.Cyan), Strong().Tint(Palette.Cyan).Into(out popup.downloadSize)).Gap(8))
                        .Gap(4).Grow())
            .Gap(24).Named("Music").Into(out popup.musicInfo),
        Row(Photo(112, 112, Metrics.Radius).Named("Pack").Into(out popup.artistPackImage),
                Column(Heading().Into(out popup.artistPackName),
                    Row(Pill(Icon("mic", 18), Caption(LocaleCodes.REWARD_ARTIST_PACK_VOICES)).Into(out popup.voiceIcon),
                        Pill(Icon("edit", 18), Caption(LocaleCodes.REWARD_ARTIST_PACK_SIGNATURES)).Into(out popup.signIcon)),
                    Row(Icon("download", 18).Tint(Palette.Cyan), Strong().Tint(Palette.Cyan).Into(out popup.artistPackDownload)).Gap(8))
                        .Gap(8).Grow())
            .Gap(24).Named("ArtistPack").Into(out popup.artistPackInfo),
        Dialog.Messages(popup),
        // Hidden for a voice pack, which has no tips, and then it takes no room.
        TipView.Piece().Height(56).Into(out popup.tip),
        Dialog.Actions(popup));
}
