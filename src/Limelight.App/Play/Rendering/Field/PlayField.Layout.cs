using System.Numerics;
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// The road and what lies on it. Each panel draws its plain sprites, then its lights, so the whole field takes few draw calls.
public sealed partial class PlayField
{
    enum Layer { Backdrop = -160, Sparkle = -155, Road = -150, Notes = -140, Bursts = -130, Hud = -120 }

    // The backdrop, its veil and the beams of light are soft and fill the screen several times over, so they are rasterised at a fifth
    // of the screen's resolution: a twenty-fifth of the pixels. The picture lies under its veil and the house lights, so it is never
    // seen sharp enough for a finer layer to show.
    const float BackdropResolution = 0.2f;

    // Its lights sweep and fade over seconds, so drawing it every other frame looks the same and halves its cost.
    const int BackdropFrames = 2;

    const float Acceleration = 3;
    const float LineY = LaneGeometry.LineY, HalfWidth = LaneGeometry.HalfWidth;
    const float KeyY = LineY - 58;

    // In lengths from the apex to the line. The road runs on to the bottom of a tall window.
    const float RoadEnd = 1.7f, BeamEnd = 1.2f;
    const float GuideAspect = 1f / 3;

    static IEnumerable<int> Slots => Enumerable.Range(0, LaneGeometry.SlotCount);

    [Template(TemplatePath)]
    static void Build(PlayField field)
    {
        var root = SpriteLayout.Root(field.SceneObject);
        field.Root = root.Object.GetComponent<UIRoot>()!;
        var main = root.Panel("Field", PlayAtlases.Field, (int)Layer.Backdrop, isFixed: true);
        (main.Object.GetComponent<UIPanel>()!.layerScale, main.Object.GetComponent<UIPanel>()!.layerFrames) = (BackdropResolution, BackdropFrames);
        var renderer = field.Renderer = main.Add<IngameRenderer>();
        renderer.MainPanel = main.Object.GetComponent<UIPanel>()!;
        (renderer.ObjectAtlas, renderer.HudAtlas) = (PlayAtlases.Field, PlayAtlases.Field);
        (renderer.SideBallAtlas, renderer.CardAtlas) = (PlayAtlases.Light, PlayAtlases.Cards);

        field.AddBackdrop(main);
        var stage = main.Full("Stage");
        renderer.MissShakeAnimTrans = stage.Transform;
        field.AddRoad(Panel(stage, Layer.Road), stage.Using(PlayAtlases.Light));
        LayUnderTheRoad(main);
        field.AddNotes(Panel(stage, Layer.Notes));
        field.AddBursts(Panel(stage, Layer.Bursts).Using(PlayAtlases.Light));
        field.AddHud(Panel(main, Layer.Hud));
        field.ShowLanes(LaneGeometry.Seven);
    }

    // The road's picture is no longer drawn over the hall: what lies under it darkens itself.
    static void LayUnderTheRoad(SpriteLayout main)
    {
        var road = main.Object.GetComponentInChildren<RoadShade>(includeInactive: true);
        foreach (var light in main.Object.GetComponentsInChildren<RoadLight>(includeInactive: true))
            light.Road = road;
        main.Object.GetComponentInChildren<Veil>(includeInactive: true)!.Road = road;
    }

    static SpriteLayout Panel(SpriteLayout parent, Layer layer) => parent.Panel(layer.ToString(), order: (int)layer, isFixed: true);

    static UICache Cache(Component widget) => new SpriteLayout(widget.SceneObject).Cache;

    static UICache Animated(Component widget, AnimationClip clip) => new SpriteLayout(widget.SceneObject).AutoClip(clip);

    static UISpriteColor ColorOf(UIWidget widget) =>
        widget.SceneObject.AddComponent<UISpriteColor>(target => (target.Widget, target.Color) = (widget, widget.color));

    /// <summary>A fan whose outermost borders lie <paramref name="halfWidth"/> from the centre.</summary>
    static Perspective2dSettings Fan(SpriteLayout place, int borders, float halfWidth) =>
        place.Group("Fan").Add<Perspective2dSettings>(fan =>
    {
        (fan.Top, fan.Bottom, fan.Count, fan.IsDivide, fan.Acceleration) = (LaneGeometry.ApexY, LineY, borders, true, Acceleration);

        // A fan keeps half a lane free on either side.
        fan.Degree = MathF.Atan2(fan.Top - fan.Bottom, halfWidth * borders / (borders - 1)) * MathX.RadToDeg;
        fan.Reset();
    });

    /// <summary>
    /// Fades from full to <paramref name="rest"/> over one beat. The renderer sets its time, so it doesn't run by itself.
    /// </summary>
    static UICache OnTheBeat(UIWidget widget, float rest)
    {
        var cache = Animated(widget, AnimationClip.Loop("beat", Track.Alpha("", (0, 1), (1, rest, Ease.OutCubic))));
        cache.defaultAnimState!.Speed = 0;
        return cache;
    }

    const string EdgeGlowPicture = "edge_glow", LinePicture = "lane_line", CardFlashPicture = "card_flash";
    const string GuidePicture = "note_guide 01", SpecialGuidePicture = "gem_guide 01";

    const string FlarePicture = "flare", RingPicture = "ring", SparksPicture = "sparks", StarPicture = "star";
    const string BeamPicture = "lane_beam";

    // By judgement, from a miss up.
    static readonly string[] JudgementPictures = ["judge_miss", "judge_good", "judge_perfect", "judge_super"];

    /// <summary>
    /// The pictures of the field's atlas that are drawn as <see cref="CellSprite"/>s on the coarser grid: the road's lines and glows,
    /// which are long and narrow, so that a finer grid would only add cells across them.
    /// </summary>
    public static IEnumerable<string> CellPictures => [EdgeGlowPicture, LinePicture];

    /// <summary>
    /// The pictures drawn as <see cref="CellSprite"/>s on the finer grid: what is thin or scattered, such as a burst's ring and sparks,
    /// and what fades as it spreads, a burst's flare and star, the card's flash and the guides, whose faint rim the finer cells leave
    /// out more closely as it fades. The lane's beam, a <see cref="BeamSprite"/>, is cut by the rows of the same grid. The judgement
    /// words are drawn in such cells too, around their letters.
    /// </summary>
    public static IEnumerable<string> FineCellPictures =>
        [RingPicture, SparksPicture, FlarePicture, StarPicture, CardFlashPicture, GuidePicture, SpecialGuidePicture, BeamPicture,
            .. JudgementPictures];

    /// <summary>A sprite of one of <see cref="FineCellPictures"/>.</summary>
    static CellSprite FineCellSprite(SpriteLayout place, string sprite, float x = 0, float y = 0, Vector2? size = null, Color? color = null)
    {
        var cells = place.Sprite<CellSprite>(sprite, x, y, size, color);
        cells.cells = CellSprite.FineCells;
        return cells;
    }

    static UISprite Edge(SpriteLayout place, string sprite, int side, float width) =>
        LaidAlongEdge(place.Sprite<CellSprite>(sprite, size: new(width, 1)), side);

    // A glow is narrow near the apex, so only the cells of its picture that hold it are drawn.
    static UISprite GlowingEdge(SpriteLayout place, int side, float width) =>
        LaidAlongEdge(place.Sprite<CellSprite>(EdgeGlowPicture, size: new(width, 1)), side);

    static UISprite LaidAlongEdge(UISprite edge, int side)
    {
        LayAlong(edge, side * HalfWidth, 0, RoadEnd);
        return edge;
    }

    /// <param name="haze">Where the road's soft glows go: the backdrop's layer, which fills a twenty-fifth of the pixels.</param>
    void AddRoad(SpriteLayout road, SpriteLayout haze)
    {
        var light = road.Using(PlayAtlases.Light);
        Renderer.Perspective2dSetting = Fan(road, LaneGeometry.SlotCount + 1, HalfWidth - LaneGeometry.SlotPitch / 2);
        var shade = road.Widget<RoadShade>("Road");
        (shade.Apex, shade.Left, shade.Right) = (LaneGeometry.Apex, LaneGeometry.Along(-HalfWidth, RoadEnd), LaneGeometry.Along(HalfWidth, RoadEnd));
        dividers = [.. Slots.Select(_ => road.Sprite<CellSprite>(LinePicture, color: Color.White.WithAlpha(0.2f)))];
        Renderer.Sides = [Cache(Edge(road, LinePicture, -1, 8)), Cache(Edge(road, LinePicture, 1, 8))];
        Renderer.BottomBar = Cache(road.Sprite("line", 0, LineY, new(2 * HalfWidth + 8, 10)));
        Renderer.Guides = [.. Slots.Select(slot => Cache(FineCellSprite(road, GuidePicture, LaneGeometry.SlotX(slot), LineY)))];
        AddJudgements(road);
        AddKeys(road);
        AddSideLights(light, haze);
        AddHighlights(light);

        // The line's breathing glow follows the song rather than a touch, so it may lag a frame in the backdrop's layer; what a press
        // lights, the held line, the lane's beam and the burst, is drawn sharp in the press's own frame.
        var glow = haze.Sprite("line_glow", 0, LineY, new(2 * HalfWidth + 80, 56));
        Renderer.BottomBarEff = Animated(glow, AnimationClip.Loop("breathe", Track.Alpha("", (0, 0.4f), (1, 0.65f), (2, 0.4f))));
        Renderer.BottomBarEffColor = ColorOf(glow);
        var held = light.Sprite("line_glow", 0, LineY, new(2 * HalfWidth + 80, 84), PlayColors.Magenta);
        Renderer.TargetBarAnimObj = Animated(held, AnimationClip.Loop("held", Track.Blink("", 0.24f, alpha: 0.55f)));

        Renderer.CardTierColors = Tiers(color => Color.Lerp(color, Color.White, 0.82f));
        Renderer.CardTierColorsEff = Tiers(color => color);
        Renderer.CardTierColorsDark = Tiers(color => Color.Lerp(color, Color.White, 0.35f).WithAlpha(0.8f));
        Renderer.CardTierColorsFont = Tiers(color => Color.Lerp(color, Color.White, 0.3f));
        Renderer.CardTierColorsGlow = Tiers(color => color.WithAlpha(0.22f));

        static Color[] Tiers(Func<Color, Color> shade) => [.. PlayColors.Tiers.Select(shade)];
    }

    void AddKeys(SpriteLayout road)
    {
        var keys = Slots.Select(slot => road.Group("Key", LaneGeometry.SlotX(slot), KeyY)).ToArray();
        keyCaps = [.. keys.Select(key => key.Sprite("key_cap"))];
        keyNames = road.Widget<KeyLegend>("KeyNames", 0, KeyY, legend =>
            (legend.Style, legend.color) = (new(16, FontWeight.SemiBold, Align: TextAlign.Center, Rich: false),
                Color.Lerp(PlayColors.Secondary, Color.White, 0.4f)));
    }

    void AddSideLights(SpriteLayout light, SpriteLayout haze)
    {
        var idle = PlayColors.Secondary;
        UISprite[] halos = [GlowingEdge(haze, -1, 90), GlowingEdge(haze, 1, 90)];
        // The sides pulse on the beat, not on a press, so their glows lie in the backdrop's layer too.
        UISprite[] pulses = [GlowingEdge(haze, -1, 22), GlowingEdge(haze, 1, 22)];
        halos[0].color = halos[1].color = idle.WithAlpha(0.2f);
        pulses[0].color = pulses[1].color = idle;
        (Renderer.TrackGlowL, Renderer.TrackGlowR) = (Cache(halos[0]), Cache(halos[1]));
        Renderer.SideEffs = [.. pulses.Select(pulse => OnTheBeat(pulse, rest: 0.15f))];
        Renderer.SideEffsColor = [.. pulses.Select(ColorOf)];

        Renderer.Side2dSetting = Fan(light, 2, HalfWidth);
        (Renderer.SideBallLeftTrans, Renderer.SideBallLeft) = Ball(-1);
        (Renderer.SideBallRightTrans, Renderer.SideBallRight) = Ball(1);

        (Transform, UICache) Ball(int side)
        {
            var ball = light.Group("SideLight", side * HalfWidth, LineY);
            return (ball.Transform, OnTheBeat(ball.Sprite("Main_side light_EM"), rest: 0.5f));
        }
    }

    void AddHighlights(SpriteLayout light)
    {
        // The renderer plays this ten times as fast.
        Renderer.TouchTrackOut = AnimationClip.Once("out", Track.Alpha("", (0, 1), (1.8f, 0, Ease.OutSine)));
        var beams = Slots.Select(_ => light.Sprite<BeamSprite>(BeamPicture)).ToArray();
        Renderer.TouchTrackColors = [.. beams.Select(ColorOf)];
        Renderer.TouchTracks = [.. beams.Select(beam => new SpriteLayout(beam.SceneObject).Clips(Renderer.TouchTrackOut).Cache)];
    }

    // The words lie on the road, behind the notes, so that they never hide one.
    void AddJudgements(SpriteLayout road)
    {
        const float WordY = 196, ComboY = 140, Shown = 0.9f;
        var hit = AnimationClip.Once("hit", Track.Scale("", (0, 1.25f), (0.12f, 1, Ease.OutCubic)), Track.FadeOut("", Shown - 0.2f, 0.2f));
        var miss = AnimationClip.Once("miss", Track.MoveY("", (0, 6), (0.6f, -14, Ease.OutCubic)), Track.FadeOut("", 0.4f, 0.2f));
        var bump = AnimationClip.Once("bump", Track.Scale("", (0, 1.2f), (0.14f, 1, Ease.OutCubic)), Track.FadeOut("", Shown - 0.2f, 0.2f));
        Renderer.Judges = [new() { Text = Word(JudgementPictures[0], miss) }, .. JudgementPictures[1..].Select(Hit)];

        // A super perfect's combo flashes gold over the white digits.
        var super = Renderer.Judges[^1].Combo;
        Renderer.ComboSuperNum = (road with { Object = super.gameObject }).Number("digit_", 4, DigitStep, color: PlayColors.Gold);
        var flash = Renderer.ComboSuperNum.GetComponentsInChildren<UIWidget>(includeInactive: true);
        super.gameObject.GetComponent<UISpriteColorGroup>()!.Ignores = [.. flash];
        new SpriteLayout(Renderer.ComboSuperNum.SceneObject).Fadable().AutoClip(AnimationClip.Once("flash", Track.FadeOut("", 0, 0.22f)));

        UICache Word(string sprite, AnimationClip clip)
        {
            var word = road.Group("Judgement", 0, WordY).Fadable().Clips(clip);
            FineCellSprite(word, sprite);
            return word;
        }

        IngameRenderer.JudgeFx Hit(string sprite)
        {
            var combo = road.Group("Combo", 0, ComboY).Fadable().Clips(bump);
            combo.Sprite("word_combo", 0, -36);
            return new() { Text = Word(sprite, hit), Combo = combo, ComboNum = combo.Number("digit_", 4, DigitStep) };
        }
    }

    void AddBursts(SpriteLayout light)
    {
        var plain = Burst(IngameRenderer.CoolbombClip, PlayColors.Cyan, reach: 1);
        var special = Burst(IngameRenderer.SpecialCoolbombClip, PlayColors.Gold, reach: 1.4f);
        Renderer.NoteCoolbombs = [.. Slots.Select(slot =>
        {
            var burst = light.Group("Burst", LaneGeometry.SlotX(slot), LineY).Clips(plain, special);
            FineCellSprite(burst.Group("Flare"), FlarePicture, size: new(260, 150));
            FineCellSprite(burst.Group("Ring"), RingPicture);
            FineCellSprite(burst.Group("Sparks"), SparksPicture);
            FineCellSprite(burst.Group("Star"), StarPicture);
            return burst.Cache;
        })];

        static AnimationClip Burst(string name, Color color, float reach)
        {
            const float End = 0.34f;
            return AnimationClip.Once(name,
                Track.Scale("Flare", (0, 0.8f * reach), (End, 1.1f * reach)),
                Track.Scale("Ring", (0, 0.65f), (End, 1.3f * reach, Ease.OutCubic)),
                Track.Scale("Sparks", (0, 0.45f), (End, 1.25f * reach, Ease.OutCubic)),
                Track.Scale("Star", (0, 0.7f * reach), (0.08f, reach, Ease.OutCubic), (End, 0.3f, Ease.InSine)),
                Track.Rotate("Star", (0, 10), (End, -25)),
                Fade("flare", color.WithAlpha(0.8f), 0), Fade("ring", color, 0.1f),
                Fade("sparks", Color.Lerp(color, Color.White, 0.6f), 0.14f), Fade("star", Color.White, 0.16f));

            static Track Fade(string sprite, Color color, float from) => Track.Tint(sprite, (from, color), (End, color.WithAlpha(0)));
        }
    }
}
