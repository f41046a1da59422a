/*
 * Keeps the live-theme sound rows by code, apart from the player's ownership, which
 * LiveThemeControl holds as a set of these codes.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>The sounds that a live-theme card can play.</summary>
public static class LiveThemeSoundDataControl
{
    static readonly CodeTable<short, LiveThemeSoundData, Data> sounds = new(row => new Data(row));

    public static bool IsOpened => sounds.IsOpened;
    public static Dictionary<short, Data> Map => sounds.Map;

    public static void Open()
    {
        // Closing first lets a repeated Open load the table afresh.
        Close();
        sounds.Open();
    }

    public static void Close() => sounds.Close();

    public static Data? Find(short code) => sounds.Find(code);

    public sealed class Data(LiveThemeSoundData model)
    {
        public short Code => model.code;
        /// <summary>
        /// The path is made only when first asked for, with the row's code as text, so code 12
        /// passes "12".
        /// </summary>
        public DownloadPath SoundPath => field ??= ToSoundPath(model.liveThemeSound, AssetControl.PATH_FOLDER_LIVETHEME_SOUND, $"{Code}");
    }
}
