using Limelight.Network;
using Limelight.Ui.Overlays;
using ThemeCardItem = Limelight.Features.ArtistContent.LiveThemeControl.ThemeCardItem;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The changes that the live-theme book asks of the server (the leader theme, the cards worn in play and the backdrop of a group's plays)
/// and the preview of a theme's sound. What is shown changes only once the server has agreed, so a refused change leaves things as the
/// server has them.
/// </summary>
public static class LiveThemeAssist
{
    /// <summary>The live-theme book is on screen.</summary>
    public static bool IsViewingLiveTheme { get; internal set; }

    /// <summary>The installed file of the sound that the book is playing; null when none plays.</summary>
    public static string? PlayingSound { get; private set; }

    /// <summary>Plays a theme's sound in place of the screen's music, round and round, until <see cref="StopPlayingSound"/>.</summary>
    public static void PlaySound(LiveThemeSoundDataControl.Data sound)
    {
        StopPlayingSound();
        if (WWWFile.DownloadPath.GetFileInstalledUri(sound.SoundPath) is not { Length: > 0 } file)
            return;
        BgmPlayer.StopAllBgm();
        if (BgmPlayer.Play(file, loop: true, isStreaming: true, useBaseFolder: false, isPreview: true) is not null)
            PlayingSound = file;
    }

    /// <summary>Stops a theme's sound, and the screen's own music comes back.</summary>
    public static void StopPlayingSound()
    {
        if (PlayingSound is not { } file)
            return;
        PlayingSound = null;
        BgmPlayer.Stop(file);
        BgmPlayer.ClearPreviewPath();
        BgmPlayer.PlaySaveBgm();
    }

    /// <summary>The theme's backdrop video and its sound, those that it has.</summary>
    public static IEnumerable<WWWFile.DownloadPath> MediaOf(LiveThemeControl.LiveThemeItem theme) =>
        new[] { theme.Data.VideoDownloadPath, SoundOf(theme)?.SoundPath }.OfType<WWWFile.DownloadPath>();

    /// <summary>The sound of the theme's first card that has one; null when none has.</summary>
    public static LiveThemeSoundDataControl.Data? SoundOf(LiveThemeControl.LiveThemeItem theme) =>
        theme.ThemeCardItemList.Select(card => card.LiveThemeCard_.Sound).FirstOrDefault(sound => sound is not null);

    /// <summary>Every file of the theme's media is on the device.</summary>
    public static bool IsMediaInstalled(LiveThemeControl.LiveThemeItem theme) =>
        MediaOf(theme).All(path => WWWFile.FileExists(path.FilePath, path.Version));

    /// <summary>Fetches the theme's media that are not on the device; calls back once with whether all of them arrived.</summary>
    public static void DownloadMedia(LiveThemeControl.LiveThemeItem theme, Action<bool> done)
    {
        var missing = MediaOf(theme).Where(path => !WWWFile.FileExists(path.FilePath, path.Version)).ToList();
        if (missing.Count == 0)
        {
            done(true);
            return;
        }
        LoadingIndicator.Active();
        var (pending, arrived) = (missing.Count, true);
        foreach (var path in missing)
        {
            URLsControl.LoadFrom_File_or_Location(path.Type, path.FilePath, path.Version, path.Locations, WWWFile.OPTION_SAVE_ONLY,
                callback: result =>
                {
                    arrived &= result.Value is { IsSucceed: true };
                    if (--pending > 0)
                        return;
                    LoadingIndicator.Complete();
                    done(arrived);
                });
        }
    }

    /// <summary>
    /// Shows an owned card's theme behind the plays of its group, in place of the group's former one, or clears it; calls back once with
    /// whether the server agreed.
    /// </summary>
    public static void SetBackdrop(ThemeCardItem item, bool apply, Action<bool> done)
    {
        if (item.Raw is not { } raw)
        {
            done(false);
            return;
        }
        Ask(reply => LiveTheme.applyBackground(reply, raw.objectID, apply), () => LiveThemeControl.ChangeBackground(item, apply), done);
    }

    /// <summary>Makes a theme the leader of the lobby, or stops it leading; calls back once with whether the server agreed.</summary>
    public static void SetLeader(short liveThemeCode, bool isSet, Action<bool> done) =>
        Ask(reply => LiveTheme.setLeader(reply, liveThemeCode, isSet),
            () => LiveThemeControl.ChangeLeader(isSet ? liveThemeCode : LiveThemeControl.NoLeader), done);

    /// <summary>Wears an owned card in play, or takes it off; calls back once with whether the server agreed.</summary>
    public static void Equip(ThemeCardItem item, bool equip, Action<bool> done)
    {
        if (item.Raw is not { } raw)
        {
            done(false);
            return;
        }
        Ask(reply => LiveTheme.equip(reply, raw.objectID, equip), () => LiveThemeControl.ChangeEquip(item, equip), done);
    }

    // The busy ring stands while the server is asked, and a change that it agreed to is made before the caller hears.
    static void Ask(Action<Action<Client.NetworkHandler>> send, Action agreed, Action<bool> done)
    {
        LoadingIndicator.Active();
        send(handle =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed)
                agreed();
            done(handle.isSucceed);
        });
    }
}
