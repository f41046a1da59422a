using System.Collections;
using Limelight.Charts;
using Limelight.Foundation;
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
    const int LongNotesPerFrame = 10;

    static IngameLoadingDatas Datas => IngameLoadingScene.Datas;

    public static bool IsClientPaused => Client.instance?.isPaused == true;

    /// <summary>Loads the play's resources as a scene beside the loading one, and keeps its atlases. It waits while the game is paused.</summary>
    public static IEnumerator LoadResources(CancellableSignal signal)
    {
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
