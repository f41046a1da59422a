/*
 * Fills an IngameLoadingDatas step by step in the calling thread. OpenChart stores the opened
 * context and sequencer with the chart's info and first tempo, and BuildPlay turns that chart's
 * events into notes, chains, score and fever table, so OpenChart has to come first. OpenSong
 * touches only the audio and can run before or after either.
 */
using Limelight.Charts;

namespace Limelight.Play;

/// <summary>Loads a chart at once and without the loading scene: for the test chart, a chart's preview, and the workbench.</summary>
public static class DirectLoading
{
    const int ViewCapacity = 256;

    public static void OpenChart(this IngameLoadingDatas datas, string path)
    {
        (datas.LoadedContext, datas.LoadedSequencer) = (new SeqContext(), new SeqSequencer());
        // The context has to be open before the sequencer is opened on it and before its info is
        // read.
        datas.LoadedContext.OpenFromUri(MakeFileUrl.Rebuild(path, true));
        datas.LoadedSequencer.Open(datas.LoadedContext, 0, ViewCapacity);
        (datas.LoadedSequenceInfo, datas.LoadedTempo) = (datas.LoadedContext.Info!.Value, datas.LoadedContext.GetTempo(0)!.Value);
    }

    public static void OpenSong(this IngameLoadingDatas datas, string path) =>
        datas.LoadedAudio = MiniAudioCS.OpenOneshot(MakeFileUrl.Rebuild(path, true), false);

    /// <summary>Builds notes, chains, score and fever table from the open chart.</summary>
    public static void BuildPlay(this IngameLoadingDatas datas,
        IngameView.DIFFICULT_MODE difficulty, int cardCount, NoteDelegate? view = null, int startGradeBonus = 0)
    {
        var (context, count) = (datas.LoadedContext!, datas.LoadedSequenceInfo.eventCount);
        var type = datas.LoadedSequenceInfo.type;
        // A chart without events still gets room for one note.
        var notes = datas.LoadedNotes = new FastArray<Note>(Math.Max(count, 1));
        // Events that are not played get a note too, because LongNoteInfo uses a note's id as its
        // index in this array.
        for (var id = 0; id < count; id++)
        {
            var raw = context.GetEvent(id)!.Value;
            var isPlayNote = ChartCodes.IsPlayNote(raw.channelId, type);
            notes.Add(new Note(context, raw, isPlayNote, IngameView.NoteSyncSec, IngameView.CalibrationSec, view));
        }
        // A chain looks for followers on both sides of its start, so linking waits until the array
        // is full.
        foreach (var start in notes.Where(note => note.IsLongStart))
            LongNoteInfo.Create(start, notes);

        (datas.LoadedBottomNotes, datas.LoadedLongNotes) = (new(count), new(Math.Max(count / 2, 4)));
        datas.LoadedPlayNoteCount = notes.Count(note => note.IsPlayNote);
        datas.LoadedScore = new ScoreData(datas.LoadedPlayNoteCount, cardCount, (int)difficulty, startGradeBonus, 0);
        // Set last, because IsSucceed takes a fever table to mean that the loading is complete.
        datas.LoadedFeverTable = new IngameView.FeverTableData(datas.LoadedPlayNoteCount);
    }
}
