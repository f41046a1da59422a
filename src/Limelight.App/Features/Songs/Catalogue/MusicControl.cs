namespace Limelight.Features.Songs;

/// <summary>The song catalogue: every row of the song table, with its files, its bonus windows and the player's marks.</summary>
public static partial class MusicControl
{
    static readonly CodeTable<short, MusicData, Data> songs = new(row => new Data(row));

    public static bool IsOpened => songs.IsOpened;
    public static Dictionary<short, Data> Map => songs.Map;

    /// <summary>For each song, the songs that wait for it to be cleared.</summary>
    public static Dictionary<short, List<short>> PriorMusicList { get; } = [];

    /// <summary>Opens the catalogue with the tutorial's songs, for the time before the first download.</summary>
    public static void SetBuiltIn()
    {
        BuiltInTable.Open<short, MusicData>("Data/tutorial_music_builtin", skipColumns: 3,
            numbers: ["code"], texts: ["image", "sound", "previewSound", "seqEasy", "seqNormal", "seqHard"]);
        Close();
        songs.Open();
    }

    /// <summary>The groups must be open.</summary>
    public static void Open()
    {
        Close();
        songs.Open(added: song =>
        {
            AssetControl.AddDownloadPath(song.AlbumImagePath);
            AssetControl.AddDownloadPath(song.SoundPreviewDownloadPath);
            if (song.model.priorMusic is { } prior)
                PriorMusicList.AddTo(prior, song.Code);
        });
        SortAlphabetCache();
    }

    /// <summary>The display list, the favourites and the play counts are kept.</summary>
    public static void Close()
    {
        songs.Close();
        MusicCount = 0;
        PriorMusicList.Clear();
    }

    public static Data? GetData(int code) => code == (short)code ? songs.Find((short)code) : null;

    public static List<short> GetCodeList() => [.. Map.Keys];

    /// <summary>The songs that name this one as their prior song, in table order.</summary>
    public static List<short> FindPriorMusicTarget(short musicCode) => PriorMusicList.GetValueOrDefault(musicCode) ?? [];
}
