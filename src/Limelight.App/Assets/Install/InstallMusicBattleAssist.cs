/*
 * Brings the songs of the current battle season onto the device in one run. It keeps no list of
 * its own: the missing songs are worked out afresh for the check, the size, the question and the
 * download, so a retry covers just what is still absent. With no season data the list is empty and
 * success is reported at once.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Battle;
using Limelight.Features.Songs;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Installs the songs of the current battle season.</summary>
public sealed class InstallMusicBattleAssist : InstallAssist<InstallMusicBattleAssist>
{
    /// <summary>There is one tip, and it stays.</summary>
    const float TipSeconds = 10000;

    protected override bool IsStreamed => NetworkControl.CheckDownloadable;

    /// <summary>
    /// Codes that GetData does not know give null, and OfType drops them.
    /// </summary>
    static List<MusicControl.Data> MissingSongs =>
    [
        .. (MusicBattleControl.MusicBattleCurrentData?.SeasonData?.Musics ?? [])
            .Select(code => MusicControl.GetData(code))
            .OfType<MusicControl.Data>()
            .Where(song => !song.IsInstalledMusicBattle),
    ];

    /// <summary>A season song's file that differs from its download is fetched again with the missing ones, before the search.</summary>
    public static void Open(CompleteCallback? callback)
    {
        foreach (var code in MusicBattleControl.MusicBattleCurrentData?.SeasonData?.Musics ?? [])
            MusicControl.GetData(code)?.DiscardDamagedBattleFiles();
        // The named argument picks the base method; a plain Open(callback) would bind to this very
        // method and recurse without end.
        Open(callback, choose: null);
    }

    /// <summary>
    /// Built-in files and those already present are left out, so the size covers the remaining
    /// ones, and an empty result counts as installed.
    /// </summary>
    protected override IReadOnlyList<DownloadPath?> NeededPaths() =>
        [.. MissingSongs.SelectMany(song => song.BattlePaths).Where(path => !path.IsBuiltIn && !DownloadPathExists(path))];

    protected override void Ask(float megabytes, Action<bool> answered)
    {
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_RESOURCE_DOWNLOAD_POPUP);
        // The buttons are read as 0 for OK and 1 for cancel, the reverse of WithConfirmTexts.
        OpenPopup<MusicBattleDownloadPopup>(new MusicBattleDownloadPopup.Params
        {
            title = texts?.Title,
            btnOkText = texts?.GetButton(0),
            btnCancelText = texts?.GetButton(1),
            musicParams = MissingSongs.ConvertAll(song =>
                new MusicBattleDownloadCellView.Param
                {
                    album = song.AlbumImagePath,
                    group = song.DisplayGroupName,
                    music = song.MusicName,
                }),
            downloadSize = SizeText(Text(LocaleCodes.MUSIC_BATTLE_RESOUCE_DOWNLOAD_SIZE), megabytes),
            tipDelayTime = TipDelaySeconds,
            tipDisplayTerm = TipSeconds,
            delegateTipMessage = Tip,
        }, answered);
    }

    protected override CancellableSignal StartDownload(AssetControl.DownloadCallback handler) =>
        AssetControl.DownloadMusicBattle(MissingSongs, handler);

    protected override void AdaptGauge(GaugePopup.Params gauge) => (gauge.displayTerm, gauge.delegateTipMessage) = (TipSeconds, Tip);

    static string Tip() => Text(LocaleCodes.MUSIC_BATTLE_RESOUCE_DOWNLOAD_TIP);
}
