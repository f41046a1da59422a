/*
 * Poses the play field at one fixed moment for each lane count, fever level and special state.
 * Every sample goes through Stage, which paints the cards and backdrop and returns the FieldPuppet
 * that it starts; the sample then adjusts the puppet or the field's renderer. Card pictures are
 * painted into shared atlas cells, so the order of painting matters.
 */
namespace Limelight.Workbench;

static class PlayFieldSamples
{
    const string Path = PlayField.TemplatePath;

    // Just after a beat, while its burst is at its best.
    const double Seconds = 2.08;

    [Sample(Path, Seconds = Seconds)]
    static void FourLanes(PlayField field) => Stage(field, LaneGeometry.Four, "D F J K", "tidal").ShowCards(null);

    [Sample(Path, Seconds = Seconds)]
    static void SevenLanes(PlayField field)
    {
        Stage(field);
        // Gauge states are passed to the renderer as the enum's number with a fill between 0 and
        // 1.
        field.Renderer.RenderFeverAndLifeGauge((int)IngameView.FEVER.Begin, 0.7f, force: false);
        field.Renderer.SetTopMission(61_480);
    }

    [Sample(Path, Seconds = Seconds)]
    static void ThirteenLanes(PlayField field) =>
        Stage(field, LaneGeometry.Thirteen, "Tab Q W E R T Y U I O P [ ]", "lemon-neon").Judgement = Note.JUDGEMENT.Perfect;

    [Sample(Path, Seconds = Seconds)]
    static void Fever1(PlayField field) => Fever(field, IngameView.FEVER.Fever, grade: 0);

    [Sample(Path, Seconds = Seconds)]
    static void Fever2(PlayField field) => Fever(field, IngameView.FEVER.FeverEx, grade: 1);

    [Sample(Path, Seconds = Seconds)]
    static void Fever3(PlayField field) => Fever(field, IngameView.FEVER.FeverEx2, grade: 3);

    [Sample(Path, Seconds = Seconds)]
    static void Fever4(PlayField field) => Fever(field, IngameView.FEVER.FeverFinal, grade: 4);

    [Sample(Path, Seconds = Seconds)]
    static void LowLifeInRehearsal(PlayField field)
    {
        Stage(field).Judgement = Note.JUDGEMENT.Miss;
        // The life value is held on IngameView itself, apart from the renderer, so the same
        // quarter is given to both.
        IngameView.CurrentLifeGaugeNormalized = 0.25;
        field.Renderer.RenderFeverAndLifeGauge((int)IngameView.FEVER.LifeGauge, 0.25f, force: false);
        field.Renderer.RehearsalBase.SetActive(true);
        field.Renderer.RehearsalBPM!.Value = 120;
        field.RehearsalMode.SetActive(true);
        field.Bluetooth.SetActive(true);
    }

    [Sample(Path, Seconds = Seconds)]
    static void SpecialNotes(PlayField field)
    {
        var puppet = Stage(field);
        puppet.Judgement = Note.JUDGEMENT.Good;
        // Long notes are filtered out before counting, so the index runs over short notes only.
        // Special types cycle through five values starting at 1 (index 4 gives 0), and item types
        // through six starting at 0.
        foreach (var (i, note) in puppet.Notes.Where(note => !note.IsLongNote).Index())
            (note.SpecialType, note.ItemType) = ((Note.SPECIAL_TYPE)((i + 1) % 5), (Note.ITEM_TYPE)(i % 6));
        field.Renderer.CollectEventBase!.SetActive(true);
        field.Renderer.SetCollectCount(12);
        field.Renderer.PlayRaveComplete(4_812);
    }

    /// <summary>
    /// Grade must be 0 to 4, as it indexes the five frame letters: 0 gives c, 1 b, 3 s and 4 r.
    /// Integer division makes the effect type 0 for grades below 3 and 1 for 3 and 4.
    /// </summary>
    static void Fever(PlayField field, IngameView.FEVER level, int grade)
    {
        Stage(field).ShowCards(new()
        {
            Grade = grade,
            Level = grade == 4 ? 27 : 4,
            CardType = IngameView.CardType.Card,
            EffectType = (short)(grade / 3),
        });
        // Painted after Stage, which puts classic-a in the same cell; before it, this frame would
        // be lost.
        PaintCard("g00", $"frames/classic-{"cbasr"[grade]}_Small");
        field.Renderer.RenderFeverAndLifeGauge((int)level, 0.6f, force: false);
    }

    static FieldPuppet Stage(PlayField field) => Stage(field, LaneGeometry.Seven, "S D F Space J K L", "paper-comet");

    /// <summary>
    /// Keys are one name per lane, parted by spaces, which is why the space bar is written as a
    /// word. Four, seven and thirteen lanes come with as many names.
    /// </summary>
    static FieldPuppet Stage(PlayField field, LaneGeometry lanes, string keys, string song)
    {
        // The atlases are restored before painting, so a cell painted by an earlier sample, such
        // as a fever frame, doesn't carry over.
        PlayAtlases.RestoreCards();
        PaintCard("c00", "cards/afterglow-avenue-noor-small");
        PaintCard("c01", "cards/afterglow-avenue-rune-small");
        PaintCard("g00", "frames/classic-a_Small");
        PaintCard("g01", "frames/classic-b_Small");
        field.Renderer.BG.mainTexture = Picture("backdrops/" + song);
        return FieldPuppet.Start(field, lanes, keys.Split(' '));
    }

    static void PaintCard(string cell, string picture) => SamplePlay.PaintCard(cell, picture);

    static Texture Picture(string name) => SamplePlay.Picture(name);
}
