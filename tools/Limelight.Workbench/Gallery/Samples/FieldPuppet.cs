/*
 * Plays a made-up chart on a play field's renderer, standing in for the play view. Start attaches
 * the component, has Compose build the notes and prepares lanes and cards. From then on Tick moves
 * the clock, places the notes near it, has Hit judge those that are due, and has Draw render what
 * is left. The renderer must be set before the first Tick, and what is drawn must lie between
 * BeginRender and EndRender.
 */
using static Limelight.Play.IngameView.TrackInfo;

namespace Limelight.Workbench;

/// <summary>Drives a play field without a play view: a short looping chart, every note hit on time.</summary>
public sealed class FieldPuppet : Component
{
    /// <summary>
    /// Two beats a second is 120 beats a minute, matching the tempo written in Compose; change both
    /// together. Sixteen bars of four beats last 32 seconds.
    /// </summary>
    const int TickPerBeat = 480, TicksPerSecond = 2 * TickPerBeat, Bars = 16;
    /// <summary>
    /// Notes come into view four seconds ahead, which is 3840 ticks or two bars.
    /// </summary>
    const int ViewTicks = 4 * TicksPerSecond;

    readonly IngameView.TrackInfo[] tracks = [.. Enumerable.Range(0, LaneGeometry.SlotCount).Select(_ => new IngameView.TrackInfo())];
    readonly int[] judgements = new int[(int)Note.JUDGEMENT.Max];
    IngameRenderer renderer = null!;
    float tick;
    uint combo = 120;

    public FastArray<Note> Notes { get; } = new(256);
    public Note.JUDGEMENT Judgement { get; set; } = Note.JUDGEMENT.SuperPerfect;

    public static FieldPuppet Start(PlayField field, LaneGeometry lanes, params string[] keys)
    {
        var puppet = field.SceneObject.AddComponent<FieldPuppet>();
        puppet.renderer = field.Renderer;
        puppet.Compose(lanes.LaneCount);
        // The gauge and particle switches set after this are static, so they reach beyond this
        // field.
        field.ShowLanes(lanes, keys);
        (IngameView.CurrentLifeGaugeNormalized, IngameView.EnableRaveParticle) = (1, true);
        field.Renderer.Clear();
        puppet.ShowCards(new() { Grade = 2, Level = 3, CardType = IngameView.CardType.Card });
        return puppet;
    }

    /// <summary>
    /// All three slots show the same card. With null, the grade becomes -1 for both the shared tier
    /// and the tier colour.
    /// </summary>
    public void ShowCards(IngameView.IngameCard? card)
    {
        const int Count = 3;
        renderer.LoadCardSprites(Count);
        renderer.LoadTierSprites(Count);
        renderer.LoadSignSprites(Count);
        renderer.ResetCardImage(Slot(0), Slot(1), Slot(2));
        renderer.SetCardTierColor(IngameView.CurrentCardTier = card?.Grade ?? -1);

        IngameView.CardImageArgs Slot(int index) => new IngameView.CardImageArgs().Set(index, card);
    }

    protected override void Tick()
    {
        tick += Clock.DeltaTime * TicksPerSecond;
        // The position within the beat, from 0 up to 1: tick 1200 gives 2.5 and so 0.5.
        var beat = tick / TickPerBeat % 1;
        renderer.BeginRender();
        foreach (var track in tracks)
            track.State = TRACK_STATE.Idle;

        var held = -1;
        foreach (var note in Notes)
        {
            // Skips notes over 3840 ticks ahead or 960 behind.
            if (note.Tick > tick + ViewTicks || note.Tick < tick - TicksPerSecond)
                continue;
            note.IsView = true;
            renderer.UpdateNotePosition(note, tick + ViewTicks, ViewTicks, -1, -1, -1);
            if (note.Tick <= tick && !note.IsJudged)
                Hit(note);
            // A long note is held from one judged point until its next point is judged. This comes
            // after Hit, so Use replaces UseBegan on that lane.
            if (note is { IsJudged: true, LongNext.IsJudged: false })
                tracks[held = note.ChannelId].State = TRACK_STATE.Use;
        }
        // A second pass, because a long line also needs its next note, which the first pass may
        // not have placed yet.
        foreach (var note in Notes)
            Draw(note, beat);
        renderer.RenderLongCoolbomb(held >= 0, held, -1);
        renderer.RenderSide(beat);
        renderer.EndRender(tracks);
    }

    void Draw(Note note, float beat)
    {
        if (note is { IsView: true, LongNext: { IsJudged: false } next })
            renderer.RenderLongLine(note, next, beat, note.LongInfo!.IsMiss);
        // A judged note disappears, but its long line was already drawn above.
        if (!note.IsView || note.IsJudged)
            return;
        renderer.RenderNote(note, beat);
        if (!note.IsLongMiddle)
            renderer.RenderNoteGuide(note);
    }

    void Hit(Note note)
    {
        note.SetJudgement(judgements, 1, Judgement, (int)tick);
        tracks[note.ChannelId].State = TRACK_STATE.UseBegan;
        renderer.HideNoteGuide(note);
        // The combo goes up here, before the score lines below read it: the first hit makes 121
        // and a score of 121 * 385 = 46585.
        renderer.RenderJudgement(note, ++combo, isFirst: true);
        renderer.RenderCoolbomb(note, isFirst: true);
        renderer.RenderCardBonus(note, 64);
        renderer.RenderTopView((int)combo * 385);
        renderer.SetTopRaveBonus(combo * 31);
        renderer.SetComboCount(Judgement);
    }

    // Each bar: a run of taps across the left half, and a long note that slides across the right.
    void Compose(int lanes)
    {
        List<SEQData_Event> events = [];
        for (var bar = 0; bar < Bars * 4 * TickPerBeat; bar += 4 * TickPerBeat)
        {
            // Eighths are 240 ticks apart. With 13 lanes the integer division gives lanes 1, 3, 5,
            // 0, twice a bar.
            for (var eighth = 0; eighth < 8; eighth++)
                events.Add(new(bar + eighth * TickPerBeat / 2, ChartCodes.ChannelOf((eighth + 1) % 4 * lanes / 7, lanes)));
            // The long note's points lie at ticks 240, 480 and 960 of the bar; with 13 lanes they
            // are lanes 10, 12 and 8.
            events.Add(new(bar + TickPerBeat / 2, ChartCodes.ChannelOf(lanes * 5 / 6, lanes), ChartCodes.FirstLongStart));
            events.Add(new(bar + TickPerBeat, ChartCodes.ChannelOf(lanes - 1, lanes), ChartCodes.FirstLongStart + 1));
            events.Add(new(bar + 2 * TickPerBeat, ChartCodes.ChannelOf(lanes * 2 / 3, lanes), ChartCodes.FirstLongStart + 1));
        }

        // Events were added bar by bar with taps before long points, so they are sorted by tick
        // here. The end lies one tick past the last event.
        var chart = new ChartData(ChartCodes.TypeOf(lanes), TickPerBeat, events.Max(it => it.tick) + 1, [new(0, 120)], [new(0, "")],
            [.. events.OrderBy(it => it.tick)]);
        var context = new SeqContext();
        seq.seq_open(1, 1, 1);
        context.OpenFromMemory(ChartFile.Write(chart));
        // Notes are read back from the opened sequence by id, so this must happen before
        // seq_close.
        for (var id = 0; id < events.Count; id++)
            Notes.Add(new Note(context, context.GetEvent(id)!.Value, isPlayNote: true, 0, 0, null));
        seq.seq_close();
        // Linking gets the whole list, so it waits until all notes are in.
        foreach (var start in Notes.Where(note => note.IsLongStart))
            LongNoteInfo.Create(start, Notes);
    }
}
