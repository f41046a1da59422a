/*
 * Brings the selected song onto the device before play. Opening first discards the song's damaged
 * files, then stores the song on the run, and the base flow checks, asks and downloads from that.
 * A song that is already complete only gets fresh write times before success is reported.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs the song that is chosen for play.</summary>
public sealed class InstallMusicAssist : InstallAssist<InstallMusicAssist>
{
    MusicControl.Data song = null!;

    protected override bool IsInstalled => song.IsInstalledAll;
    /// <summary>
    /// Read only after the song proved incomplete and the network check passed; true then reports
    /// success with nothing asked or downloaded.
    /// </summary>
    protected override bool IsStreamed => NetworkControl.CheckDownloadable;

    public static void Open(CompleteCallback? callback)
    {
        if (GameControl.SelectedMusic is { } selected)
        {
            // Must come before the run opens, because Start reads IsInstalledAll at once and would
            // otherwise judge the song with the damaged files still in place.
            selected.DiscardDamagedFiles();
            Open(callback, assist => assist.song = selected);
        }
        else
            callback?.Invoke(false);
    }

    protected override IReadOnlyList<DownloadPath?> NeededPaths() => song.PlayPaths;

    /// <summary>A song that is played counts as recent when old files are cleared.</summary>
    protected override void OnAlreadyInstalled()
    {
        // A failure here is only logged, so the base still goes on to report success; the files
        // after the failing one keep their old times.
        try
        {
            foreach (var file in (ReadOnlySpan<string?>)[song.ImagePath.FilePath, song.SoundDownloadPath.FilePath])
            {
                AssetControl.SetLastWriteTime(file, Clock.UtcNow);
                AssetControl.SetLastWriteTime(MakeVersionPath(file), Clock.UtcNow);
            }
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(failure);
        }
    }

    protected override void Ask(float megabytes, Action<bool> answered) => OpenPopup<DownloadConfirmPopup>(
        WithConfirmTexts(new DownloadConfirmPopup.Params
        {
            type = DownloadConfirmPopup.TYPE.Music,
            albumPath = song.AlbumImagePath,
            groupName = song.DisplayGroupName,
            musicName = song.MusicName,
            bgColor = song.AlbumColorBg,
            nameColor = song.AlbumColorFont,
            downloadSize = ConfirmSizeText(megabytes),
            tipDelayTime = TipDelaySeconds,
            tipDisplayTerm = ViewControl.LoadingTipTerm,
            delegateTipMessage = () => ViewControl.GetLoadingTip(),
        }), answered);

    protected override CancellableSignal StartDownload(AssetControl.DownloadCallback handler) => AssetControl.DownloadMusic(song, handler);
}
