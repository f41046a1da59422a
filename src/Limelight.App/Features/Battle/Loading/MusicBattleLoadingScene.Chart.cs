using System.Collections;
using Limelight.Assets;
using Limelight.Charts;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Foundation;
using Limelight.Play;

namespace Limelight.Features.Battle;

// The battle's own chart becomes the play's: open it, open a sequencer on it and size the note lists; then hold the bar until the
// loading has taken its nominal time. A chart that cannot be opened ends the battle here, since there would be nothing to play.
public sealed partial class MusicBattleLoadingScene
{
    const int SequencerViewCapacity = 256, LeastLongNotes = 4, DefaultCardRotation = 4;
    const float LeastFinalSeconds = 0.2f;

    IEnumerator OnLoading_7_SeqContext(CancellableSignal signal, MusicControl.Data md)
    {
        IngameView.CardRotation = md.CardRotation > 0 ? md.CardRotation : DefaultCardRotation;
        Datas.LoadedContext = new SeqContext();
        try
        {
            Datas.LoadedContext.OpenFromUri(WWWFile.DownloadPath.GetFileInstalledUri(md.SeqMusicBattleDownloadPath(), true));
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or InvalidOperationException)
        {
            FailLoading(exception.Message);
        }
        yield break;
    }

    IEnumerator OnLoading_8_SeqSequencer(CancellableSignal signal)
    {
        IngameLoadingSteps.OpenSequencer(SequencerViewCapacity, FailLoading);
        yield break;
    }

    IEnumerator OnLoading_9_NoteCapacity(CancellableSignal signal)
    {
        (Datas.LoadedPlayNoteCount, Datas.NoteScale) = (0, GameControl.NoteScale);
        if (Datas.LoadedContext?.Info is not { } info || Datas.LoadedContext.GetTempo(0) is not { } tempo)
        {
            FailLoading("seq.context_get_info");
            yield break;
        }
        (Datas.LoadedSequenceInfo, Datas.LoadedTempo) = (info, tempo);
        var events = info.eventCount;
        Datas.LoadedNotes = new FastArray<Note>(events, events);
        Datas.LoadedBottomNotes = new CachedList<Note>(events);
        Datas.LoadedLongNotes = new CachedList<LongNoteInfo>(Math.Max(events / 2, LeastLongNotes));
        Datas.LoadedSingleNotes = new FastArray<Note>(events);
    }

    /// <summary>Holds the bar, which climbs evenly, until the loading has run for <paramref name="delayManual"/> seconds in all.</summary>
    IEnumerator OnLoading_FinalCleanup(CancellableSignal signal, float time, float delayManual)
    {
        var finalCheckTime = Clock.Time;
        var finalDeltaRemain = Math.Max(LeastFinalSeconds, delayManual - (finalCheckTime - time));
        while (true)
        {
            var finalDelta = Clock.Time - finalCheckTime;
            UpdateSubProgress(finalDelta / finalDeltaRemain);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            while (IsClientPaused)
                yield return Yield.EndOfFrame;
            if (Clock.Time - finalCheckTime >= finalDeltaRemain)
                break;
        }
        yield return Yield.EndOfFrame;
    }

    /// <summary>A step that leaves nothing to play ends the battle with the loading's notice, which leads to the lobby.</summary>
    void FailLoading(string reason)
    {
        if (isFailed)
            return;
        DebugX.LogError(reason);
        Datas.Clear();
        ShowLoadingError(null);
    }
}
