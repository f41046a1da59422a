using Limelight.Features.Accounts;
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.PlatformServices;

/// <summary>
/// The moving picture behind the scenes. Each slot names the file of a movie; one that has not been downloaded plays the movie that
/// ships with the game in its place (the title's own for the title). Beneath the video lies the animated stage backdrop, lit in the
/// colours of the movie, which shows until the first frame is ready and wherever no video can play, so no scene waits for a movie.
/// </summary>
public sealed class VideoControl : Component
{
    public const string TemplatePath = Startup.PartsFolder + "BackgroundVideo";

    /// <summary>The movie of the title; the other keys are the codes of the movies' extra resources.</summary>
    public const int TitleKey = 0;

    public const int MainKey = 1, EasyKey = 2, NormalKey = 3, HardKey = 4, StarLobbyKey = 5, StarMusicKey = 6, MusicBattleKey = 7,
        ArenaLobbyKey = 10;

    public const int NoMovie = -1;

    public enum POPUP_TYPE { MusicBattle }

    /// <summary>Where a movie would come from.</summary>
    public readonly record struct Slot(string Uri, string FileName);

    static VideoControl? instance;

    readonly Dictionary<int, Slot> slots = [];
    readonly int[] players = [NoMovie, NoMovie];
    int current;
    StageBackdrop movie = null!;
    VideoImage screen = null!;
    Texture? titleStill;

    public static VideoControl? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The player is set up, so scenes that wait for it may go on. The built-in movie needs no file to be ready.</summary>
    public static bool IsOpened => Instance is not { } video || video.IsStarted;

    public bool IsStarted { get; private set; }

    /// <summary>The title movie has been chosen.</summary>
    public bool IsSetDone { get; private set; }

    /// <summary>The title movie was named by the manifest.</summary>
    public bool IsUseManifestURL { get; private set; }

    /// <summary>When set, the next open sets the player up again.</summary>
    public bool isForcedSetVideo;

    /// <summary>The movie on screen, or <see cref="NoMovie"/>.</summary>
    public int FocusedMovie => players[current];

    public bool IsPlaying { get; private set; }

    public bool IsDisplayShown { get; private set; }

    public IReadOnlyDictionary<int, Slot> Slots => slots;

    /// <summary>Whether the title shows its movie, which then stands in for the title's built-in picture.</summary>
    public static bool PlaysTitleMovie => VideoPlayer.IsAvailable && Instance?.FileOf(TitleKey) is not null;

    /// <summary>The movie on screen, for tests and tools.</summary>
    public VideoImage Screen => screen;

    /// <summary>
    /// The movie of a scene: song selection by its difficulty, the star league's selection its own, everything else the main movie.
    /// </summary>
    public static int GetMovieType(SCENE_TYPE scene) => scene switch
    {
        SCENE_TYPE.Entry or SCENE_TYPE.Title => TitleKey,
        SCENE_TYPE.SelectMusic => GameControl.SelectedDifficult switch
        {
            Difficult.EASY => EasyKey,
            Difficult.HARD => HardKey,
            _ => NormalKey,
        },
        SCENE_TYPE.SelectMusicStar => StarMusicKey,
        _ => MainKey,
    };

    public static int GetMovieType(POPUP_TYPE popup) => popup switch
    {
        POPUP_TYPE.MusicBattle => MusicBattleKey,
        _ => MainKey,
    };

    public static void Open(SCENE_TYPE scene, bool isPrepare = false) => Instance?.OpenMovie(GetMovieType(scene));

    public static void Open(int key, bool isPrepare = false) => Instance?.OpenMovie(key);

    /// <summary>Stops the movie and forgets it.</summary>
    public static void Close() => Instance?.Stop();

    /// <summary>Points the main movie at the one that ships with the game.</summary>
    public static void SetDefaultURI() =>
        Instance?.SetSlot(MainKey, AssetControl.IsAndroidOBBPath ? AssetPathControl.VIDEO_BUILTIN_OBB : AssetPathControl.VIDEO_BUILTIN);

    /// <summary>Sets the player up with the movies that ship with the game.</summary>
    public void StartVideoPlayer()
    {
        slots.Clear();
        var paths = AssetPathControl.VIDEO_PATHS;
        for (var key = 0; key < paths.Length; key++)
        {
            if (paths[key].Length > 0)
                slots[key] = new(paths[key], paths[key]);
        }
        SetDefaultURI();
        SetTitleSlot(false);
        (players[0], players[1], current, IsStarted, isForcedSetVideo) = (NoMovie, NoMovie, 0, true, false);
        Refresh();
    }

    /// <summary>Replaces a slot's address and file; false, changing nothing, for a key without a slot.</summary>
    public bool ReplaceUri(int key, string? uri, string? fileName)
    {
        if (!slots.ContainsKey(key))
            return false;
        slots[key] = new(uri ?? "", fileName ?? "");
        return true;
    }

    /// <summary>The title movie that ships with the game.</summary>
    public void SetTitleVideoFromDefault()
    {
        SetTitleSlot(false);
        OpenMovie(TitleKey);
        IsSetDone = true;
    }

    /// <summary>The title movie that the manifest names, else the built-in one.</summary>
    public void SetTitleVideoFromManifest(CancellableSignal? signal)
    {
        if (CancellableSignal.IsCanceled(signal))
            return;
        SetTitleSlot(NetworkControl.TitleBackgroundVideoUrl.Length > 0);
        OpenMovie(TitleKey);
        IsSetDone = true;
    }

    /// <summary>Pauses the movie.</summary>
    public void Hide()
    {
        IsPlaying = false;
        Refresh();
    }

    /// <summary>Plays the focused movie again.</summary>
    public void Show()
    {
        (IsPlaying, IsDisplayShown) = (FocusedMovie != NoMovie, FocusedMovie != NoMovie);
        Refresh();
    }

    /// <summary>Takes the movie off the screen; it goes on playing behind.</summary>
    public void HideDisplay()
    {
        IsDisplayShown = false;
        Refresh();
    }

    void OpenMovie(int key)
    {
        if (isForcedSetVideo || !IsStarted)
            StartVideoPlayer();
        if (!slots.ContainsKey(key))
        {
            DebugX.LogWarning("VIDEO_UNKNOWN_MOVIE:{0}", key);
            return;
        }
        // A new movie starts on the other player, so that the one on screen stays until it is ready.
        if (FocusedMovie != key)
        {
            current = 1 - current;
            players[current] = key;
        }
        (IsPlaying, IsDisplayShown) = (true, true);
        var (first, second) = Lights(key);
        (movie.FirstLight, movie.SecondLight) = (first, second);
        var file = FileOf(key);
        if (screen.Source != file)
        {
            screen.Still = key == TitleKey ? titleStill ??= BackgroundImage.BuiltInPicture() : null;
            if (key != TitleKey)
                ReleaseTitleStill();
            if (file is null)
                screen.Close();
            else
                screen.Open(file);
        }
        Refresh();
    }

    /// <summary>The file that the movie of a key plays: its own once it is here, else the one that ships with the game.</summary>
    string? FileOf(int key)
    {
        if (slots.TryGetValue(key, out var slot) && slot.FileName.Length > 0)
        {
            var file = Path.IsPathRooted(slot.FileName) ? slot.FileName : Path.Combine(BranticPath.DocumentPath, slot.FileName);
            if (File.Exists(file))
                return file;
        }
        var builtIn = key == TitleKey ? AssetPathControl.VIDEO_BUILTIN_TITLE : AssetPathControl.VIDEO_BUILTIN;
        return File.Exists(builtIn) ? builtIn : null;
    }

    void Stop()
    {
        (players[0], players[1], IsPlaying, IsDisplayShown) = (NoMovie, NoMovie, false, false);
        screen.Close();
        screen.Still = null;
        ReleaseTitleStill();
        Refresh();
    }

    // The still is a screenful of pixels that only the title shows, under a movie that has not started yet; it is read from its
    // file again if the title comes back.
    void ReleaseTitleStill()
    {
        titleStill?.Release();
        titleStill = null;
    }

    void SetSlot(int key, string path) => slots[key] = new(path, path);

    void SetTitleSlot(bool fromManifest)
    {
        IsUseManifestURL = fromManifest;
        if (fromManifest)
            slots[TitleKey] = new(NetworkControl.TitleBackgroundVideoUrl, AssetPathControl.PATH_FOLDER_VIDEO + "title.webm");
        else
            SetSlot(TitleKey,
                AssetControl.IsAndroidOBBPath ? AssetPathControl.VIDEO_BUILTIN_TITLE_OBB : AssetPathControl.VIDEO_BUILTIN_TITLE);
    }

    void Refresh()
    {
        var isShown = IsDisplayShown && FocusedMovie != NoMovie;
        movie.SceneObject.SetActive(isShown);
        screen.SceneObject.SetActive(isShown);
        movie.Speed = IsPlaying ? 1 : 0;
        if (IsPlaying)
            screen.Resume();
        else
            screen.Pause();
    }

    static (Color First, Color Second) Lights(int key) => key switch
    {
        EasyKey => (Palette.Lime, Palette.Cyan),
        NormalKey => (Palette.Cyan, Palette.Violet),
        HardKey => (Palette.Magenta, Palette.Gold),
        StarLobbyKey or StarMusicKey => (Palette.Gold, Palette.Violet),
        MusicBattleKey => (Palette.Magenta, Palette.Violet),
        ArenaLobbyKey => (Palette.Gold, Palette.Cyan),
        _ => (Palette.Magenta, Palette.Cyan),
    };

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    // Beneath everything, the title's picture included.
    [Template(TemplatePath)]
    static Node Layout(SceneObject root) => CanvasLayer(Layers.Background,
        Compose<VideoControl>(view => new Node("VideoPlayer").Fill().Holding(
            Backdrop().Into(out view.movie).Hidden(),
            Video().Named("Movie").Fill().Floating().Into(out view.screen).Hidden())).Fill())
            .Named("Layout");
}
