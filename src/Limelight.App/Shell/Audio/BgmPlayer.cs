namespace Limelight.Shell;

/// <summary>The background music, as a list of named tracks, with the player's music and effect switches.</summary>
public static partial class BgmPlayer
{
    public const float NormalVolume = 0.7f;

    static readonly List<BgmData> BgmList = [];
    static bool isCreated;

    public static string BgmFolder { get; private set; } = "";
    public static bool IsBgmSound { get; set; } = true;
    public static bool IsEffectSound { get; set; } = true;
    public static float BgmSound_volume { get; set; } = NormalVolume;

    /// <summary>The volume under a video and at the start of a fade-in.</summary>
    public static float BgmSound_begin_volume { get; set; } = 0.1f;

    /// <summary>What a fade-in adds each frame.</summary>
    public static float BgmSound_add_volume { get; set; } = 0.04f;

    /// <summary>On while the earphone timing screen is open.</summary>
    public static bool IsBluetoothSync { get; set; }

    /// <summary>On while a video with its own sound plays.</summary>
    public static bool IsNotResumePlayBgm { get; set; }

    /// <summary>The scene's music, which comes back after a suspension or when music is switched on again.</summary>
    public static BgmData SaveBgm { get; set; } = new("");

    /// <summary>The song preview, which survives <see cref="StopAllBgm"/>.</summary>
    public static string PreviewPath { get; private set; } = "";
    public static PlayData? LastPlayData { get; set; }
    public static PlayData? LastTempPlayData { get; set; }

    public static int Count => BgmList.Count;

    public static void Create(string? bgmFolder)
    {
        if (isCreated)
            throw new InvalidOperationException("ERROR: BgmPlayer.Create()");
        (BgmFolder, isCreated) = (SoundFiles.AsFolder(bgmFolder), true);
    }

    public static void Destroy()
    {
        StopAll();
        (BgmFolder, isCreated, LastPlayData, LastTempPlayData) = ("", false, null, null);
    }

    /// <summary>Starts a track beside the others. One that is under way goes on unchanged. Null when it cannot be opened.</summary>
    public static MiniAudioCS? Play(string name, bool loop = true, float volume = NormalVolume, bool isStreaming = true,
        bool useBaseFolder = true, bool isPreview = false)
    {
        LastTempPlayData = LastPlayData is null ? LastTempPlayData : LastPlayData with { };
        LastPlayData = new() { LastPlayBgmName = name, isPreview = isPreview };
        if (isPreview)
            PreviewPath = name;

        while (FindIndex(name) is >= 0 and var index)
        {
            if (!BgmList[index].isWait || BgmList[index].Start(loop, volume))
                return BgmList[index].audio;
            Drop(index);
        }

        var track = Add(name, isStreaming, useBaseFolder);
        track?.Start(loop, volume);
        return track?.audio;
    }

    /// <summary>Makes a built-in track the scene's only music. It is remembered even while music is switched off.</summary>
    public static MiniAudioCS? PlaySingle(string name, bool loop = true, float volume = NormalVolume, bool isStreaming = true,
        bool useBaseFolder = true)
    {
        SaveBgm = new(name) { isLoop = loop, isStreaming = isStreaming };
        if (!IsBgmSound)
            return null;

        StopAllWithoutSelectedBgm(name);
        return Play(name, loop, volume, isStreaming);
    }

    public static MiniAudioCS? PlaySaveBgm(float volume = NormalVolume) =>
        IsBgmSound && SaveBgm.name != "" ? Play(SaveBgm.name, SaveBgm.isLoop, volume, SaveBgm.isStreaming) : null;

    public static bool Preload(string name, bool isStreaming = true, bool useBaseFolder = true) =>
        Add(name, isStreaming, useBaseFolder) is not null;

    public static bool Stop(string name)
    {
        var index = FindIndex(name);
        if (index >= 0)
            Drop(index);
        return index >= 0;
    }

    public static void StopAll() => StopAllWithoutSelectedBgm(null);

    /// <summary>Stops everything but the song preview.</summary>
    public static void StopAllBgm() => StopAllWithoutSelectedBgm(PreviewPath);

    public static void StopAllWithoutSelectedBgm(string? without)
    {
        var kept = FindIndex(without);
        for (var i = Count - 1; i >= 0; i--)
        {
            if (i != kept)
                Drop(i);
        }
    }

    public static void PauseAll()
    {
        Update();
        foreach (var track in BgmList)
            MiniAudioCS.Pause(track.PlayId);
    }

    public static void ResumeAll(bool playRestart = false)
    {
        MiniAudioCS.Restore();
        Update();
        foreach (var track in BgmList)
        {
            if (playRestart)
                MiniAudioCS.SetSecTime(track.PlayId, 0);
            MiniAudioCS.Resume(track.PlayId);
        }
    }

    public static void SetVolume(float volume)
    {
        foreach (var track in BgmList)
            MiniAudioCS.SetVolume(track.PlayId, volume);
    }

    /// <summary>Drops the tracks that have ended.</summary>
    public static void Update()
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (BgmList[i].HasEnded)
                Drop(i);
        }
    }

    /// <summary>Paused and preloaded tracks count too.</summary>
    public static bool IsPlaying(string? name) => FindIndex(name) >= 0;

    public static int FindIndex(string? name) => BgmList.FindIndex(track => track.name == name);

    public static MiniAudioCS? GetAt(int idx) => BgmList.ElementAtOrDefault(idx)?.audio;

    /// <summary>The listed track of that name, or null.</summary>
    public static BgmData? Find(string? name) => FindIndex(name) is >= 0 and var index ? BgmList[index] : null;

    public static string GetPath(string name, bool useBaseFolder = true) => useBaseFolder ? BgmFolder + name : name;

    public static void ClearPreviewPath() => PreviewPath = "";

    public static MiniAudioCS? LoadAudio(string path, bool streaming) => MiniAudioCS.OpenOneshot(path, streaming);

    public static MiniAudioCS? LoadAndPlayStreamingAudio(string path, bool isLoop, float volume)
    {
        var audio = LoadAudio(path, streaming: true);
        audio?.Play(volume, looping: isLoop);
        return audio;
    }

    static BgmData? Add(string name, bool isStreaming, bool useBaseFolder)
    {
        if (!isCreated || LoadAudio(GetPath(name, useBaseFolder), isStreaming) is not { } audio)
            return null;

        BgmList.Add(new(name) { audio = audio, isStreaming = isStreaming, isWait = true });
        return BgmList[^1];
    }

    static void Drop(int index)
    {
        BgmList[index].Close();
        BgmList.RemoveAt(index);
    }
}
