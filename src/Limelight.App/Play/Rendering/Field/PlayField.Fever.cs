/*
 * Builds the backdrop, its stage lights and streaks, and the batches that draw the notes.
 * AddBackdrop runs AddLevel over the levels table and leaves the looks in Renderer.FeverFxs in the
 * table's order. The gauges and the bonus badge later pair them with the same table, so it has to
 * run before AddHud. AddLevel only calculates where a level's note and line pictures start, while
 * AddNotes builds the name lists those numbers point into. A change to the order or grouping in
 * one needs the same change in the other.
 */
using System.Numerics;
using Limelight.Sprites;
using Limelight.Ui.Toolkit;

namespace Limelight.Play;

// What changes with the fever level: the backdrop and its lights, the particles, and the pictures of the notes.
public sealed partial class PlayField
{
    /// <param name="Veil">How much of the background picture is darkened away.</param>
    /// <param name="Notes">The set of note pictures.</param>
    /// <param name="Particles">How many streaks can fly at once.</param>
    sealed record Level(string Name, Color Color, float Veil, int Notes, int Particles);

    const int MostNotes = 384, MostLines = 192;

    /// <summary>
    /// From the lowest up. Particles also sets the beams and the speed of the text: 24 gives two
    /// beams at speed 1, 48 gives four at speed 2, and 0 gives no wash or beams. The sets in Notes
    /// have to run 0, 1, 2 without a gap, as AddLevel multiplies them into indexes.
    /// </summary>
    static readonly Level[] levels =
    [
        new("life", PlayColors.Lime, 0.86f, 0, 0),
        new("begin", PlayColors.Cyan, 0.86f, 0, 0),
        new("1", PlayColors.Magenta, 0.88f, 1, 24),
        new("2", PlayColors.Violet, 0.9f, 1, 36),
        new("3", PlayColors.Orange, 0.92f, 2, 48),
        new("4", PlayColors.Gold, 0.94f, 2, 64),
    ];

    // A note flashes on the beat and cools down: the picture for each twelfth of it.
    static readonly int[] beatFrames = [2, 2, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// The clip turns the corner's object and the beam hangs from it, so the beam swings about its
    /// lamp and not about its own middle. Just one widget is added to the list, which
    /// AddHouseLights counts on when it colours beams[i].
    /// </summary>
    static void AddBeam(SpriteLayout light, float x, float lean, float seconds, List<UIWidget> beams)
    {
        var beam = light.Corner("Beam", 0.5f + x, 1)
            .AutoClip(AnimationClip.PingPong("sway", Track.Rotate("", (0, lean - 9), (seconds, lean + 9, Ease.InOutSine))));
        beams.Add(beam.Sprite<LightBeam>("beam", 0, -370, new(300, 800)));
    }

    static Perspective2dParticle Emitter(SpriteLayout light, Perspective2dSphereSettings circle, Level level)
    {
        var place = light.Group("Particles");
        var batch = place.Add<UIBatchPolySprite>(it =>
        {
            (it.Atlas, it.SpriteMaxCount, it.QuadCapacity, it.SpriteNames) = (light.Atlas, 2 * level.Particles, 1, ["streak"]);
            it.UVSets = [new()];
        });
        return place.Add<Perspective2dParticle>(it =>
        {
            (it.Perspective2dSetting, it.PolySprite, it.DegreeIndexes) = (circle, batch, [0, 1]);
            it.Polygons = [Streak(new(900, 22), level.Color.WithAlpha(0.6f)),
                Streak(new(520, 6), Color.White), Streak(new(90, 10), level.Color)];
            it.Particles = [new(0, 1), new(0), new(2)];
            (it.CountMax, it.Density, it.GenerateRandomScale) = (level.Particles, 1, 1.2f);
            (it.DistanceMin, it.DistanceMax, it.Z_AxisMin, it.Z_AxisMax) = (800, 1000, 1200, 2048);
            (it.TimeSecMin, it.TimeSecMax, it.AccelMin, it.AccelMax) = (0.9f, 1.6f, 0.7f, 1);
            // The streak's picture narrows to a point in the middle of its tail, which its blur widens to half the picture's height.
            it.TailShare = 0.5f;
        });

        // Strengths vary from 0.6 of the given alpha up to the whole: the first streak, at 0.6,
        // goes down to 0.36. Both ends of its life have an alpha of 0, so it doesn't pop in or
        // out.
        static Perspective2dParticle.PolyInfo Streak(Vector2 size, Color color) => new()
        {
            SpriteIndexes = [0],
            SizeMin = size * 0.5f,
            SizeMax = size,
            ColorMin = color.WithAlpha(color.A * 0.6f),
            ColorMax = color,
            ColorInTime01 = 0.08f,
            ColorIn = color.WithAlpha(0),
            ColorOutTime01 = 0.6f,
            ColorOut = color.WithAlpha(0),
        };
    }

    void AddBackdrop(SpriteLayout main)
    {
        var light = main.Using(PlayAtlases.Light);
        Renderer.BG = main.Widget<UITexture>("Background");
        var veil = Veil.Add(main, levels[0].Veil);
        Renderer.FeverBg = Cache(veil);
        main.Add<IngameBackground>(background => background.background = [Renderer.BG.SceneObject]);

        AddHouseLights(light.Full("HouseLights"));

        // Specks and streaks are small and sharp, so they are drawn at the screen's own resolution, added over the backdrop's layer.
        var sparkle = Panel(main, Layer.Sparkle).Using(PlayAtlases.Light);
        AddSpecks(sparkle.Full("Specks"));

        // The streaks keep to either side of the road.
        var circle =
            sparkle.Add<Perspective2dSphereSettings>(it => (it.Center, it.Degrees) = (LaneGeometry.Apex, [new(172, 217), new(323, 8)]));
        // The spread runs AddLevel once for each level, here and now. A lazy query would build the
        // lights again whenever it was read.
        Renderer.FeverFxs = [.. levels.Select(level => AddLevel(light, sparkle, circle, level))];
        // Only now do the washes exist. They lie in hidden groups, so the search has to take in
        // inactive objects.
        veil.Washes = [.. light.Object.GetComponentsInChildren<WashLight>(includeInactive: true)];
        Renderer.ParticleBatchSorter = sparkle.Widget<UIBatchSpriteSorter>("Streaks", configure: sorter =>
            (sorter.Atlas, sorter.RectangleMaxNum) = (sparkle.Atlas, 2 * levels.Sum(level => level.Particles)));
    }

    static void AddHouseLights(SpriteLayout light)
    {
        List<UIWidget> beams = [];
        foreach (var (i, x) in new[] { -0.39f, -0.16f, 0.16f, 0.39f }.Index())
        {
            AddBeam(light, x, lean: -x * 40, seconds: 5 + i % 3 * 1.3f, beams);
            beams[i].color = (i % 2 == 0 ? PlayColors.Magenta : PlayColors.Cyan).WithAlpha(0.3f);
        }
    }

    static void AddSpecks(SpriteLayout light)
    {
        const int Specks = 44;
        // A fixed seed gives the same specks in each build. A speck draws its alpha, x, y and size
        // in that order, so one more draw in the loop would change the specks after it.
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < Specks; i++)
        {
            var color = (i % 3 == 0 ? PlayColors.Magenta : PlayColors.Cyan).WithAlpha(random.Range(0.25f, 0.7f));
            light.Corner("Speck", random.Value, random.Value).Sprite<RoadLight>("speck", size: new(random.Range(4f, 8f)), color: color);
        }
    }

    static IngameRenderer.FeverFx AddLevel(SpriteLayout light, SpriteLayout sparkle, Perspective2dSphereSettings circle, Level level)
    {
        const int KindsOfNote = 3;
        // A set holds tap, hold and link, a beat's worth of each. With 12 frames a beat, set 1
        // starts at 1 * 3 * 12 = 36, its hold at 48 and its link at 60. FramesPerBeat has to equal
        // the length of beatFrames, or these indexes miss the names that AddNotes lists.
        var firstNote = level.Notes * KindsOfNote * IngameRenderer.FramesPerBeat;
        var look = new IngameRenderer.FeverFx
        {
            PressBeamColor = level.Particles > 0 ? level.Color : PlayColors.Cyan,
            BgAlpha = level.Veil,
            TextSpriteName = "fever_" + level.Name,
            TextAnimSpeed = level.Particles / 24f,
            NoteIndex = firstNote,
            LongStartIndex = firstNote + IngameRenderer.FramesPerBeat,
            LongNoteIndex = firstNote + 2 * IngameRenderer.FramesPerBeat,
            LongLineIndex = level.Notes * IngameRenderer.LineLayers,
        };
        if (level.Particles == 0)
            return look;

        var group = light.Full("Fever " + level.Name).Hidden();
        var wash = group.Widget<WashLight>("Wash", 0, 190);
        wash.Transform.LocalScale = new(1700, 900, 1);
        List<UIWidget> beams = [];
        // The whole-number division comes first, so the count stays even and the beams come in
        // pairs: 36 gives 1 * 2 and 64 gives 2 * 2.
        var count = level.Particles / 24 * 2;
        for (var i = 0; i < count; i++)
        {
            // Even beams go left and odd ones right, the second pair further out: -0.3, 0.3,
            // -0.47, 0.47.
            var x = (i % 2 * 2 - 1) * (0.3f + i / 2 * 0.17f);
            AddBeam(group, x, lean: x * (i < 2 ? 20 : -50), seconds: 48f / level.Particles + i * 0.15f, beams);
        }
        // The beams are copied into the tint, so this has to follow the loop that fills the list.
        // The glow clip below animates the alpha of this component on the group, so wash and beams
        // brighten together.
        look.ColorBgsColor = group.Add<UISpriteColor>(it => (it.Widget, it.AdditionalWidgets, it.Color) = (wash, [.. beams], level.Color));
        look.ColorBgs = group.AutoClip(AnimationClip.PingPong("glow",
            Track.Value<UISpriteColor>("", static (color, alpha) => color.Alpha = alpha, (0, 0.34f), (0.9f, 0.46f, Ease.InOutSine))));
        look.Particle = Emitter(sparkle, circle, level);
        return look;
    }

    void AddNotes(SpriteLayout notes)
    {
        // Notes fade in below the apex and out below the line.
        NotePanel = notes.Object.GetComponent<UIPanel>()!;
        (NotePanel.clipping, NotePanel.clipRange, NotePanel.clipSoftness) =
            (UIDrawCall.Clipping.SoftClip, new(0, -36, 4000, 584), new(0, 100));

        int[] sets = [.. levels.Select(level => level.Notes).Distinct()];
        List<string> names = [.. sets.SelectMany(set => new[] { "tap", "hold", "link" }.SelectMany(kind => Beating($"{kind}{set}")))];
        var items = Enum.GetNames<Note.ITEM_TYPE>()[..(int)Note.ITEM_TYPE.None];
        IEnumerable<string>[] specials =
            [Beating("collect"), Beating("limelight"), Beating("bomb"),
                items.Select(item => $"item1_{item}"), items.Select(item => $"item2_{item}")];
        Renderer.SpecialStartIndex = new int[specials.Length];
        foreach (var (type, pictures) in specials.Index())
        {
            // The start is the count before the pictures are added. After three sets of three
            // kinds with 12 frames each, collect starts at 108, limelight at 120, bomb at 132 and
            // the first item1_ at 144.
            Renderer.SpecialStartIndex[type] = names.Count;
            names.AddRange(pictures);
        }

        Renderer.NoteBatchSprite = notes.Add<UIBatchSprite>(batch =>
            (batch.Atlas, batch.SpriteMaxCount, batch.SpriteNamePrefix, batch.SpriteNames) = (notes.Atlas, MostNotes, "note_", [.. names]));
        Renderer.LineBatchPolySprite = notes.Add<UIBatchPolySprite>(batch =>
        {
            (batch.Atlas, batch.SpriteMaxCount) = (notes.Atlas, MostLines);
            batch.QuadCapacity = batch.UVCapacity = IngameRenderer.LineLayers;
            // A set takes LineLayers places in a row, the step by which AddLevel works out
            // LongLineIndex.
            batch.SpriteNames = [.. sets.SelectMany(set => Enumerable.Repeat($"ribbon{set}", IngameRenderer.LineLayers))];

            // The ends are cut off, so that a line doesn't fade where it meets the next.
            batch.UVSets = [.. batch.SpriteNames.Select((_, i) => new UIBatchSprite.UVSet { Index = i, xMinOffset = 2, xMaxOffset = -2 })];
        });
        Renderer.NoteBatchSorter = notes.Widget<UIBatchSpriteSorter>("Batch", configure: sorter =>
        {
            (sorter.Atlas, sorter.IsSorting, sorter.ClippingSize) = (notes.Atlas, true, ScreenHelper.BaseSize);
            sorter.RectangleMaxNum = MostNotes + MostLines * IngameRenderer.LineLayers;
        });

        // Gives twelve names for three pictures, so that an index can count twelfths of a beat
        // directly: tap0 begins with tap0_2, tap0_2, tap0_1.
        static IEnumerable<string> Beating(string note) => beatFrames.Select(frame => $"{note}_{frame}");
    }
}
