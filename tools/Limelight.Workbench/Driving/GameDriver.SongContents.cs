using Limelight.LocalServer;

namespace Limelight.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Sets how far the player has come with a song's photos and videos, on the server.</summary>
    public static void SetSongContents(Call call, params (short code, MusicContentInfo.Status status)[] states)
    {
        var own = call.State<SongContents>();
        foreach (var (code, status) in states)
            own.States[code] = status;
    }

    /// <summary>Downloads a photo or video that the player owns and opens it in the viewer.</summary>
    public MusicInfoContentViewPopup ViewSongContent(short code)
    {
        InstallMusicContentAssist.Open(code, installed =>
        {
            if (installed)
                MusicInfoContentViewAssist.Open(code, null);
        });
        PassDownload(() => MusicInfoContentViewAssist.Instance?.MainPopup is not null, () => Find<MusicInfoContentViewPopup>() is not null,
            "the song content's viewer");
        return MusicInfoContentViewAssist.Instance!.MainPopup!;
    }
}
