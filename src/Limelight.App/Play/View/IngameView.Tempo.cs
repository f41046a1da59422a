/*
 * Turns the chart's tempo and the chosen speed into ViewDuration and ComboDivision, which set how
 * far ahead notes show and how often a hold counts. A chart with one tempo needs only
 * SetNoteSpeed. One with several also gets a list of sections, each note is tied to its section,
 * and UpdateTempo measures the coming sections anew whenever the sequencer enters another one.
 */
using Limelight.Charts;
using Limelight.Features.Stage;

namespace Limelight.Play;

public partial class IngameView
{
    const int HoldTicksPerBeat = 6;

    public SEQTempo Tempo;
    public float Speed = 1;
    public int SpeedAdvance = 1;

    /// <summary>The ticks between the apex and the judgement line.</summary>
    public int ViewDuration;

    /// <summary>Seconds per hold tick of a long note.</summary>
    public float ComboDivision;

    int nowTempoId;

    public static bool IsMultiTempo => currentSelectedMusicData?.IsMultiTempo ?? false;

    public List<TempoInfo> DynamicTempos { get; } = [];
    public double BeatPerMinute => Tempo.beatPerMinute;
    public double TempoTickEnd => Tempo.tickEnd;

    /// <summary>
    /// The cast turns a negative id such as -1 into a huge number, so one test covers both ends of
    /// the range.
    /// </summary>
    public TempoInfo? GetDynamicTempo(int tempoId) => (uint)tempoId < DynamicTempos.Count ? DynamicTempos[tempoId] : null;

    void PrepareTempo()
    {
        if (!IsMultiTempo)
        {
            SetNoteSpeed();
            return;
        }
        UpdateTempo(isInit: true);
        // The list has to be complete before the notes are matched to it.
        MakeTempoList();
        MappingBPMToNotes();
        // UpdateTempo has already stored the present id, before the list was built. With -1 the
        // first frame sees a change and measures the sections.
        nowTempoId = -1;
    }

    void SetNoteSpeed()
    {
        var laneSeconds =
            GameControl.IsMusicBattle || Difficult == DIFFICULT_MODE.Hard ? 3.5f : Difficult == DIFFICULT_MODE.Normal ? 4.25f : 5f;
        // At 480 ticks per second, 5 seconds of lane, no addSpeed and Speed 2, this gives 480 * 5
        // / 2 = 1200 ticks.
        ViewDuration = (int)(Tempo.tickPerSec * (addSpeed + laneSeconds) / Speed);
        // At 120 beats per minute a beat lasts 0.5 s, so a hold tick comes about every 0.083 s.
        ComboDivision = (float)(Tempo.secPerBeat / HoldTicksPerBeat);
    }

    void UpdateTempo(bool isInit)
    {
        if (isInit || IsMultiTempo)
            Tempo = Sequencer!.GetTempo(0) ?? Tempo;
        SetNoteSpeed();
        if (IsMultiTempo && Sequencer!.TempoId != nowTempoId)
        {
            nowTempoId = Sequencer.TempoId;
            CalculateEndTick_Push();
        }
    }

    void MakeTempoList()
    {
        DynamicTempos.Clear();
        for (var id = 0; id < SequenceInfo.tempoCount && Sequencer!.GetTempoContext(id) is { } tempo; id++)
            DynamicTempos.Add(new TempoInfo(id, tempo.tickEnd, tempo.beatPerMinute));
    }

    void MappingBPMToNotes()
    {
        var id = 0;
        foreach (var note in Notes.Where(note => note.Tick != 0))
        {
            // The id only moves forward, so the notes must be in order of Tick. A note exactly on
            // TickEnd still belongs to the section that ends there. Past the last section the
            // comparison with null is false, which ends the loop.
            while (GetDynamicTempo(id)?.TickEnd < note.Tick)
                id++;
            if (GetDynamicTempo(id) is null)
            {
                Log.Info($"<color='yellow'>>>EXCEPTION : </color>{id} / {id}");
                return;
            }
            note.tempoId = id;
        }
    }

    // Measures the coming sections in ticks of the present tempo, so that all notes fall equally fast.
    void CalculateEndTick_Push()
    {
        if (GetDynamicTempo(nowTempoId) is not { } current)
            return;

        var start = current.TickEnd;
        for (var id = nowTempoId + 1; id < DynamicTempos.Count; id++)
        {
            var section = DynamicTempos[id];
            section.CalculatedStartTick = start;
            // If the present tempo is 120 and a section of 960 ticks runs at 60, it takes 120 / 60
            // * 960 = 1920 present ticks, so the section after it starts that much later.
            start += current.BeatPerMinute / section.BeatPerMinute * (section.TickEnd - DynamicTempos[id - 1].TickEnd);
        }
    }
}
