/*
 * Builds the head-up display and hands its sprites, numbers and clips to Renderer. AddHud lays out
 * one group with a corner on either side and calls a method for each part. AddPause alone works on
 * the panel outside that group, and fills members of the field itself. AddGauges and AddRaveBonus
 * pair Renderer.FeverFxs with levels by position, so AddBackdrop has to have filled it in the
 * order of that table.
 */
using Limelight.Sprites;

namespace Limelight.Play;

// The head-up display. It sticks to the window's top edge and corners.
public sealed partial class PlayField
{
    const float Margin = 24;
    const float DigitStep = 31, SmallDigitStep = 13;
    internal const float GaugeWidth = 360;
    const int ScoreDigits = 8;
    const int GaugeFrames = 8;

    /// <summary>
    /// The left pivot makes x the start of the word, so words of different lengths line up.
    /// </summary>
    static UISprite Caption(SpriteLayout place, string sprite, float x, float y)
    {
        var caption = place.Sprite(sprite, x, y);
        caption.pivot = UIWidget.Pivot.Left;
        return caption;
    }

    /// <summary>
    /// Grows for the first quarter of the time and settles for the rest: a scale of 1.3 over 0.8
    /// seconds peaks at 0.2. It starts and ends at 1, so a finished bump leaves the size as it was.
    /// </summary>
    static AnimationClip Bump(string name, float scale, float seconds) =>
        AnimationClip.Once(name, Track.Scale("", (0, 1), (seconds / 4, scale, Ease.OutCubic), (seconds, 1, Ease.InOutSine)));

    static (UIFrameAnimationGauge, UIGaugeNormalizedAction) Gauge(SpriteLayout place, Color color, float eraseSeconds, bool hasTail)
    {
        var group = place.Group("Gauge");
        // The left pivot at -180 holds the bar to the left end of its track, so that it fills
        // towards the right.
        var bar = group.Sprite<UIDynamicSprite>("gauge_0", -GaugeWidth / 2, color: color);
        (bar.pivot, bar.IsAdvanced) = (UIWidget.Pivot.Left, true);
        var gauge = group.Add<UIFrameAnimationGauge>(it =>
        {
            (it.Sprite, it.FramePrefex, it.FrameSec) = (bar, "gauge_", 0.045f);
            it.FrameNames = [.. Enumerable.Range(0, GaugeFrames).Select(frame => frame.ToString())];
            it.Tail = hasTail ? Cache(group.Sprite("gauge_tail")) : null;
        });
        // An erase time above 1 takes the stronger acceleration: the danger bar's 4 seconds get 2,
        // and the level bars' 0.5 get 0.7.
        return (gauge, group.Add<UIGaugeNormalizedAction>(it =>
        {
            (it.ActionSecTimeFullLengthAdd, it.ActionAccelAdd) = (1.2f, 0.7f);
            (it.ActionSecTimeFullLengthErase, it.ActionAccelErase) = (eraseSeconds, eraseSeconds > 1 ? 2 : 0.7f);
        }));
    }

    void AddHud(SpriteLayout panel)
    {
        var hud = panel.Full("Base");
        var (left, right) = (hud.Corner("Left", 0, 1), hud.Corner("Right", 1, 1));
        (Renderer.HudBase, Renderer.LeftHud, Renderer.RightHud) = (hud, left, right);
        AddGauges(hud.Corner("Top", 0.5f, 1).Group("Gauges", 0, -32));
        AddScore(left.Group("Score", Margin, -62));
        AddRaveBonus(hud, right);
        AddRehearsal(right.Group("Rehearsal", -Margin, -210));
        AddCards(left.Group("Cards", Margin + 44, -184));
        AddCollected(right.Group("Collected", -Margin - 60, -184));
        AddSiren(hud.Using(PlayAtlases.Light));
        AddPause(panel);
    }

    // The button's rectangle is compared with touches, so its parent's origin has to be the screen's centre.
    void AddPause(SpriteLayout panel)
    {
        const float Size = 64, Inset = Margin + 24;
        var button = panel.Corner("Pause", 1, 1);
        button.Transform.AnchoredPosition = new(-Inset, -Inset + 4);
        BtnPause = button.Button(button.Sprite("pause"), Size, Size);
        BtnPauseCode = button.Add<UIButtonCode>(code => code.isDynamic = true);

        // The marks have a corner of their own, as the button's has been moved in from the
        // window's corner. The earphones therefore repeat the inset, and stand 56 to the left of
        // the button's centre.
        var corner = panel.Corner("Marks", 1, 1);
        Bluetooth = corner.Sprite("earphones", -Inset - 56, -Inset + 4).SceneObject;
        RehearsalMode = panel.Corner("Mode", 0, 1).Sprite("word_rehearsal", Margin + 150, -28).SceneObject;
        Bluetooth.SetActive(false);
        RehearsalMode.SetActive(false);
    }

    void AddGauges(SpriteLayout gauges)
    {
        gauges.Sprite("gauge_track", size: new(GaugeWidth + 8, 22));
        (Renderer.LifeGaugeEraseBack, Renderer.LifeGaugeEraseBackAction) =
            Gauge(gauges, PlayColors.Danger, eraseSeconds: 4, hasTail: false);
        foreach (var (look, level) in Renderer.FeverFxs.Zip(levels))
            (look.Gauge, look.GaugeAction) = Gauge(gauges, level.Color, eraseSeconds: 0.5f, hasTail: true);
        // The slowly emptying danger bar lies rearmost, then come the levels from the lowest up.
        // The stack walks this array from its end, so the order decides which gauges a full one
        // hides.
        gauges.Add<GaugeStack>(stack => stack.Gauges = [Renderer.LifeGaugeEraseBack, .. Renderer.FeverFxs.Select(look => look.Gauge)]);

        var badge = gauges.Group("Level", GaugeWidth / 2 + 88).AutoClip(AnimationClip.Loop("pulse", Track.Pulse("", 0.9f)));
        Renderer.FeverText = Cache(badge.Sprite("fever_begin"));
        Renderer.TopRaveTextLoopAnim = badge.Cache.animation;
    }

    void AddSiren(SpriteLayout light)
    {
        // The alpha swells for 0.3 seconds and sinks for 0.5, ending where it began so that the
        // loop has no jump.
        var siren = light.Full("Siren").Fadable().Clips(AnimationClip.Loop("siren",
            Track.Alpha("", (0, 0.15f), (0.3f, 0.7f), (0.8f, 0.15f))));
        siren.Corner("Top", 0.5f, 1).Sprite("line_glow", 0, -32, new(GaugeWidth + 90, 80), PlayColors.Danger);
        foreach (var side in (int[])[0, 1])
            siren.Corner("Side", side, 0.5f).Sprite("wash", size: new(340, 1200), color: PlayColors.Danger);
        Renderer.GaugeSiren = siren;
    }

    void AddScore(SpriteLayout score)
    {
        Renderer.TopScoreText = Cache(Caption(score, "word_score", 0, 34));
        var digits = score.Group("Digits").Clips(Bump("rave", 1.3f, 0.8f));
        Renderer.TopScore = digits.Number("digit_", ScoreDigits, DigitStep, align: TextAlign.Left, scale: 0.84f);
        Renderer.TopScoreBase = digits;

        var mission = score.Group("Mission", 0, -36);
        Caption(mission, "word_goal", 0, 0);
        Renderer.TopMission = mission.Number("small_", ScoreDigits, SmallDigitStep, 48, 0, TextAlign.Left, PlayColors.Gold, scale: 0.85f);
        Renderer.TopMissionBase = mission;
    }

    void AddRaveBonus(SpriteLayout hud, SpriteLayout right)
    {
        // The badge's centre rests 24 + 88 = 112 inside the window's right edge. Away is 176 + 48
        // = 224, which puts its left side 24 outside, so the whole badge is out of sight.
        const float Width = 176, Away = Width + 2 * Margin;
        Renderer.TopRaveBonusAppear = AnimationClip.Once("appear", Track.MoveX("", (0, Away), (0.35f, 0, Ease.OutBack)), Track.FadeIn(""));
        Renderer.TopRaveBonusDisappear = AnimationClip.Once("disappear",
            Track.MoveX("", (0, 0), (0.3f, Away, Ease.InSine)), Track.FadeOut(""));
        var badge = right.Group("RaveBonus", -Margin - Width / 2, -118).Fadable().Clips(Renderer.TopRaveBonusAppear,
            Renderer.TopRaveBonusDisappear);
        badge.Sprite("plate", size: new(Width, 60));
        Caption(badge, "word_bonus", -Width / 2 + 14, 15);
        // The pictures share one spot in the badge. Levels without particles get none, and their
        // TopRaveBonusText is not set here.
        foreach (var (look, level) in Renderer.FeverFxs.Zip(levels).Where(pair => pair.Second.Particles > 0))
            look.TopRaveBonusText = badge.Sprite("bonus_" + level.Name, -Width / 2 + 36, -11).SceneObject;
        // The number has a group of its own, so that its flash doesn't share an animation with the
        // badge's appear and disappear. The origin lies where the digits end, so their right end
        // stays put as they swell.
        var value = badge.Group("Value", Width / 2 - 14, -10).Clips(Bump("flash", 1.18f, 0.2f));
        Renderer.TopRaveBonus = value.Number("small_", 7, SmallDigitStep, align: TextAlign.Right, color: PlayColors.Gold);
        (Renderer.TopRaveBonusBase, Renderer.TopRaveBonusEffect) = (badge, value.Cache.animation);

        var total = hud.Group("RaveComplete", 0, 0).Hidden().Fadable().Clips(AnimationClip.Once("complete",
            Track.Scale("", (0, 1.8f), (0.35f, 1, Ease.OutBack)), Track.FadeInOut("", 0, 2.8f, 0.2f)));
        total.Sprite("word_complete", 0, 44);
        Renderer.TopScoreRaveBonus = total.Number("digit_", 7, DigitStep, 0, -18, scale: 1.2f);
        Renderer.TopScoreRaveBonusBase = total;
    }

    void AddRehearsal(SpriteLayout panel)
    {
        const float Width = 176, RowHeight = 24;
        var rows = 0;
        // The plate is sized for five rows. Centred on the third, at -48, and 5 * 24 + 20 = 140
        // high, it reaches 22 above the centre of the first row and 22 below that of the last.
        // Another row needs both numbers changed.
        panel.Hidden().Sprite("plate", -Width / 2, -2 * RowHeight, new(Width, 5 * RowHeight + 20));
        (Renderer.RehearsalBPM, Renderer.RehearsalsPer, Renderer.RehearsalPer) = (Row("bpm"), Row("super"), Row("perfect"));
        (Renderer.RehearsalGood, Renderer.RehearsalMiss) = (Row("good"), Row("miss"));
        Renderer.RehearsalBase = panel;

        // Each call takes the next row down, so the rows stand in the order of the calls above:
        // bpm at 0, miss at -96.
        UINumber Row(string name)
        {
            var y = -RowHeight * rows++;
            Caption(panel, "count_" + name, 14 - Width, y);
            return panel.Number("small_", 4, SmallDigitStep, -14, y, TextAlign.Right, scale: 0.85f);
        }
    }

    void AddCollected(SpriteLayout counter)
    {
        counter.Fadable().Clips(AnimationClip.Once("collect_disappear",
            Track.MoveX("", (0, 0), (0.4f, 160, Ease.InSine)), Track.FadeOut("")));
        counter.Sprite("plate", size: new(120, 52));
        counter.Using(PlayAtlases.Cards).Sprite("collect_icon", -30, 0, new(48));
        // The count has a group of its own, so that the bump scales the digits and not the plate
        // or the icon.
        var count = counter.Group("Count", 22).Clips(Bump("bump", 1.4f, 0.25f));
        Renderer.CollectEventNumber = count.Number("small_", 3, SmallDigitStep);
        (Renderer.CollectEventBase, Renderer.CollectEventAnimation) = (counter.Object, counter.Cache.animation);
        Renderer.CollectNumAnimation = count.Cache.animation;
    }

    // The next card waits behind the one in front. In a change the front one turns away, and the others move up.
    void AddCards(SpriteLayout cards)
    {
        const float Peek = 30, Behind = 0.8f, Turned = 0.22f, End = 0.55f;
        var (temp, rear, front) = (IngameCardObject.Create(cards, "Temp"),
            IngameCardObject.Create(cards, "Rear"), IngameCardObject.Create(cards, "Front"));
        (Renderer.CardTemp, Renderer.CardRear, Renderer.CardFront) = (temp, rear, front);
        // The front card narrows to nothing by 0.22 seconds. The rear one moves from 30 to the
        // middle and grows from 0.8 to full size, while Temp slides out from the middle to 30 and
        // ends at 0.8. So at 0.55 the rear card stands where the front one rested, and Temp where
        // the rear one did.
        Renderer.CardBase = cards.Clips(AnimationClip.Once("change",
            Track.ScaleX(front, (0, 1), (Turned, 0, Ease.InSine)),
            Track.MoveX(rear, (0.1f, Peek), (End, 0, Ease.OutCubic)),
            Track.Scale(rear, (0.1f, Behind), (End, 1, Ease.OutBack)),
            Track.MoveX(temp, (Turned, 0), (End, Peek, Ease.OutCubic)),
            Track.Scale(temp, (0.1f, 0), (End, Behind, Ease.OutCubic))));

        var light = cards.Using(PlayAtlases.Light);
        Renderer.CardBottomGold = Cache(light.Sprite("flare", 0, -66, new(150, 36), PlayColors.Gold));
        Renderer.CardBottomPlatinum = Cache(light.Sprite("flare", 0, -66, new(150, 36)));
        AddCardReactions(light.Group("Reaction"));

        var bonus = cards.Group("Bonus", 88, 16);
        var plus = bonus.Sprite("small_plus");
        var amount = bonus.Number("small_", 5, SmallDigitStep, 7, 0, TextAlign.Left);
        var tint = ColorOf(plus);
        // The tint sits on the plus sign and takes the digits along. They are gathered after
        // Number has made them, inactive ones too, so that none is left out of a change of colour.
        tint.AdditionalWidgets = [.. amount.GetComponentsInChildren<UIWidget>(includeInactive: true)];
        bonus.Clips(AnimationClip.Once("rise", Track.MoveY("", (0, -12), (0.6f, 12, Ease.OutCubic)), Track.FadeOut(plus, 0.35f, 0.25f)));
        Renderer.CardBonus = new() { Obj = bonus, Num = amount, Color = tint };
    }

    void AddCardReactions(SpriteLayout reaction)
    {
        // The array is needed because both statements below read the frames, and a lazy query
        // would create the sprites twice.
        var frames = PlayColors.Tiers.Select(color => FineCellSprite(reaction, CardFlashPicture, color: color)).ToArray();
        Renderer.JudgeCardFxs = [.. frames.Select(Cache)];
        // A clip grows the group that the frames share, but fades only its own tier's frame. The
        // peak rises with the tier, from 1.06 for an empty slot to 1.06 + 0.03 * 5 = 1.21 for the
        // last.
        Renderer.JudgeCardFxAnim = [.. frames.Select((frame, tier) => AnimationClip.Once($"react{tier}",
            Track.Scale("", (0, 1), (0.3f, 1.06f + 0.03f * tier, Ease.OutCubic)), Track.FadeOut(frame)))];
        Renderer.JudgeCardFxBase = reaction.Clips(Renderer.JudgeCardFxAnim);
    }
}
