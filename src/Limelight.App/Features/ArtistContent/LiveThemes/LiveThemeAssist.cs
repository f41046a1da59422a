using ThemeCardItem = Limelight.Features.ArtistContent.LiveThemeControl.ThemeCardItem;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The changes that the live-theme book asks of the server: the leader theme and the cards worn in play. What is shown changes only once
/// the server has agreed, so a refused change leaves things as the server has them.
/// </summary>
public static class LiveThemeAssist
{
    /// <summary>The live-theme book is on screen.</summary>
    public static bool IsViewingLiveTheme { get; internal set; }

    /// <summary>Stops a theme's sound; the book plays none of its own yet, so only the music of the screen goes on.</summary>
    public static void StopPlayingSound() { }

    /// <summary>Makes a theme the leader of the lobby, or stops it leading; calls back once with whether the server agreed.</summary>
    public static void SetLeader(short liveThemeCode, bool isSet, Action<bool> done)
    {
        LoadingIndicator.Active();
        LiveTheme.setLeader(handle =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed)
                LiveThemeControl.ChangeLeader(isSet ? liveThemeCode : LiveThemeControl.NoLeader);
            done(handle.isSucceed);
        }, liveThemeCode, isSet);
    }

    /// <summary>Wears an owned card in play, or takes it off; calls back once with whether the server agreed.</summary>
    public static void Equip(ThemeCardItem item, bool equip, Action<bool> done)
    {
        if (item.Raw is not { } raw)
        {
            done(false);
            return;
        }
        LoadingIndicator.Active();
        LiveTheme.equip(handle =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed)
                LiveThemeControl.ChangeEquip(item, equip);
            done(handle.isSucceed);
        }, raw.objectID, equip);
    }
}
