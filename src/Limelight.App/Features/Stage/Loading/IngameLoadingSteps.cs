using System.Collections;
using Limelight.Charts;
using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.Play;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stage;

/// <summary>
/// The steps of the play's loading that a song and a battle take alike. Each fills <see cref="IngameLoadingScene.Datas"/>, and each
/// stops where the loading is cancelled.
/// </summary>
public static class IngameLoadingSteps
{
    const int LongNotesPerFrame = 10, SoundFxCount = 10, LeastLongNotes = 4, DefaultCardRotation = 4;

    /// <summary>By position: the play engine addresses them so.</summary>
    static readonly string[] ingameSfxs =
    [
        AssetControl.SOUND_RAVE1, AssetControl.SOUND_RAVE2, AssetControl.SOUND_RAVE3, AssetControl.SOUND_RAVE4, AssetControl.SOUND_RAVEFAIL,
        AssetControl.SOUND_PAUSE, AssetControl.SOUND_RESUMEBEEP, AssetControl.SOUND_SELECT,
        AssetControl.SOUND_CANCEL, AssetControl.SOUND_GAMEOVER,
    ];

    static IngameLoadingDatas Datas => IngameLoadingScene.Datas;

    public static bool IsClientPaused => Client.instance?.isPaused == true;

    /// <summary>Loads the play's resources as a scene beside the loading one, and keeps its atlases. It waits while the game is paused.</summary>
    public static IEnumerator LoadResources(CancellableSignal signal)
    {
        PlayAtlases.Read();
        var load = BranticExtension.LoadSceneAsync(nameof(IngameLoadingAsyncResources), isAdditive: true);
        while (!load.IsDone || IsClientPaused)
        {
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            yield return Yield.EndOfFrame;
        }
        if (SceneObject.Find(nameof(IngameLoadingAsyncResources))?.GetComponent<IngameLoadingAsyncResources>() is not { } resources)
            yield break;
        Datas.LoadedIngameResources = resources;
        (Datas.LoadedIngameAtlas1, Datas.LoadedIngameAtlas2, Datas.LoadedIngameAtlas3) =
            (resources.IngameAtlas1, resources.IngameAtlas2, resources.IngameAtlas3);
        (Datas.LoadedIngameAtlas4, Datas.LoadedIngameAtlas5) = (resources.IngameAtlas4, resources.IngameAtlas5);
        (Datas.LoadedIngameAtlas6, Datas.LoadedIngameAtlas7) = (resources.IngameAtlas6, resources.IngameAtlas7);
    }

    static string SoundFxFolder =>
        AssetControl.IsAndroidOBBPath ? AssetControl.PATH_BUILTIN_OBBPATH_SOUNDFX : AssetControl.PATH_BUILTIN_SOUNDFX;

    /// <summary>Opens the ten effects of a play with <paramref name="open"/>, one a frame, telling <paramref name="progress"/> how far it is.</summary>
    public static IEnumerator LoadSoundFx(CancellableSignal signal, Action<string> open, Action<float> progress)
    {
        Datas.LoadedIngameSfxs = new(SoundFxCount);
        for (var position = 0; position < SoundFxCount; position++)
        {
            open(ingameSfxs[position]);
            progress((position + 1f) / SoundFxCount);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            while (IsClientPaused)
                yield return null;
        }
    }

    /// <summary>Opens, warms up and keeps one effect. One that cannot be opened keeps its place as an empty entry, which plays nothing.</summary>
    public static void OpenSoundFx(string soundId)
    {
        var player = MiniAudioCS.OpenOneshot(MakeFileUrl.Rebuild(SoundFxFolder + soundId, true), false);
        if (player is null)
            DebugX.LogWarning($"INGAME_SOUNDFX_NOT_LOADED:{soundId}");
        player?.Play(0, MiniAudioCS.PanCentre, 0, false);
        Datas.LoadedIngameSfxs!.Add(player);
    }

    /// <summary>Opens the play's chart from <paramref name="uri"/>. A chart that it cannot read goes to <paramref name="fail"/> with the reason.</summary>
    public static void OpenChart(MusicControl.Data md, Func<string?> uri, Action<string> fail)
    {
        IngameView.CardRotation = md.CardRotation > 0 ? md.CardRotation : DefaultCardRotation;
        Datas.LoadedContext = new SeqContext();
        try
        {
            Datas.LoadedContext.OpenFromUri(uri());
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or InvalidOperationException)
        {
            fail(exception.Message);
        }
    }

    /// <summary>
    /// Reads the chart's information and sizes every note list once, at its final size. False when the chart tells nothing.
    /// </summary>
    public static bool SizeNoteLists()
    {
        (Datas.LoadedPlayNoteCount, Datas.NoteScale) = (0, GameControl.NoteScale);
        if (Datas.LoadedContext?.Info is not { } info || Datas.LoadedContext.GetTempo(0) is not { } tempo)
            return false;
        (Datas.LoadedSequenceInfo, Datas.LoadedTempo) = (info, tempo);
        var events = info.eventCount;
        Datas.LoadedNotes = new FastArray<Note>(events, events);
        Datas.LoadedBottomNotes = new CachedList<Note>(events);
        Datas.LoadedLongNotes = new CachedList<LongNoteInfo>(Math.Max(events / 2, LeastLongNotes));
        Datas.LoadedSingleNotes = new FastArray<Note>(events);
        return true;
    }

    /// <summary>Opens a sequencer on the loaded chart. A chart that it cannot read goes to <paramref name="fail"/> with the reason.</summary>
    public static void OpenSequencer(int viewCapacity, Action<string> fail)
    {
        Datas.LoadedSequencer = new SeqSequencer();
        try
        {
            Datas.LoadedSequencer.Open(Datas.LoadedContext!, 0, viewCapacity);
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException)
        {
            fail(exception.Message);
        }
    }

    /// <summary>Links each long note to the notes that continue it, a few notes a frame, telling <paramref name="progress"/> how far it is.</summary>
    public static IEnumerator LinkLongNotes(CancellableSignal signal, Action<float> progress)
    {
        var notes = Datas.LoadedNotes!;
        for (var index = 0; index < notes.Count; index++)
        {
            if (notes[index].IsLongStart)
                LongNoteInfo.Create(notes[index], notes);
            if (index % LongNotesPerFrame != 0)
                continue;
            progress((float)index / notes.Count);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
        }
    }
}
