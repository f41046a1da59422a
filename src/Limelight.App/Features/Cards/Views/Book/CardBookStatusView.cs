/*
 * Draws a grade from a Param: Refresh picks the letter, then the R level or the MAX mark, then the
 * glow, and ends with the gauge through SetGauge. It sets the parts again on each call, so one
 * view can go from group to group without traces of the last one. Piece builds the nodes and has
 * to run before Refresh.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>A group's grade in the card book: the grade letter, the R level or MAX, and the gauge towards the next grade.</summary>
public sealed class CardBookStatusView : View
{
    public sealed class Param : IReusedParams
    {
        public int grade;
        /// <summary>
        /// isMaxLevel, level and useEffect count only when isRGrade is set; for other grades
        /// Refresh shows no level, no MAX and no glow.
        /// </summary>
        public bool isRGrade, isMaxLevel;
        public int level;
        public bool useEffect;
        /// <summary>
        /// A fraction of the bar, where 0 is empty and 1 is full.
        /// </summary>
        public float gauge;

        public void Dispose() => (grade, isRGrade, isMaxLevel, level, gauge) = (0, false, false, 0, 0);
    }

    Image gradeImage = null!;
    SpritesComponent gradeSprites = null!;
    Image gauge = null!;
    SceneObject gaugeBase = null!, gaugeTailStart = null!, gaugeTailEnd = null!;
    readonly List<SceneObject> effects = [];
    SceneObject maxImage = null!;
    Label levelNumber = null!;
    /// <summary>
    /// Where a level of one digit sits; a level of two digits or more is put at zero instead.
    /// </summary>
    internal Vector2 unitsPlacePosition = new(37, 18);
    [NonSerialized] Param? param;

    public Param? Current => param;

    public Param GetParam() => ReusedParams.Take(ref param);

    /// <summary>
    /// A null p clears Current and returns, leaving the nodes as they were drawn last.
    /// </summary>
    public void Refresh(Param? p)
    {
        param = p;
        if (p is null)
            return;
        gradeImage.Sprite = gradeSprites.GetSprite(p.grade);
        // A grade without a sprite hides the letter. The flag is read again below to show or hide
        // the gauge, so the sprite has to be set before it.
        gradeImage.Enabled = gradeImage.Sprite is not null;
        // Both marks are hidden first, so that going from MAX to a level, or from R to a lower
        // grade, leaves no old mark behind.
        maxImage.SetActive(false);
        levelNumber.SceneObject.SetActive(false);
        if (p.isRGrade)
        {
            if (p.isMaxLevel)
                maxImage.SetActive(true);
            else
            {
                levelNumber.Text = p.level.ToString(CultureInfo.InvariantCulture);
                levelNumber.SceneObject.SetActive(true);
                // Level 9 is placed at (37, 18) and level 10 at (0, 0).
                var place = p.level > 9 ? Vector2.Zero : unitsPlacePosition;
                levelNumber.Transform.AnchoredPosition = place;
            }
        }
        foreach (var effect in effects)
            effect.SetActive(p.isRGrade && p.useEffect && !Setting.IsLowQuality);
        // The gauge takes the colour of the grade that it fills; a book with no grade yet has neither letter nor gauge.
        gaugeBase.SetActive(gradeImage.Enabled);
        // The clamp keeps an out-of-range grade from throwing: -1 takes the first colour, and a
        // grade past the end takes the last.
        gauge.Color = Palette.Grades[Math.Clamp(p.grade, 0, Palette.Grades.Count - 1)];
        SetGauge(p.gauge);
    }

    /// <summary>
    /// Can also be called alone to move the gauge without redrawing the grade. The tails glow only
    /// on a part-filled bar: 0.5 shows both, while 0 and 1 show neither.
    /// </summary>
    public void SetGauge(float value)
    {
        var partial = value is > 0 and < 1;
        gaugeTailStart.SetActive(partial);
        gaugeTailEnd.SetActive(partial);
        gauge.FillAmount = value;
    }

    public bool GaugeShown => gaugeBase.ActiveSelf;
    public bool EffectsShown => effects.Exists(effect => effect.ActiveSelf);
    public bool TailsShown => gaugeTailStart.ActiveSelf;
    public bool LevelShown => levelNumber.SceneObject.ActiveSelf;
    public bool MaxShown => maxImage.ActiveSelf;
    public Vector2 LevelPosition => levelNumber.Transform.AnchoredPosition;

    /// <summary>
    /// The order is the grade number used by Refresh, from 0 for C to 4 for R. It must match the
    /// order of Palette.Grades, which the same number indexes.
    /// </summary>
    static readonly string[] Grades = ["cards/grade-c", "cards/grade-b", "cards/grade-a", "cards/grade-s", "cards/grade-r"];

    /// <summary>The letter at the left, the gauge beside it; the R level sits on the letter's corner.</summary>
    public static Node Piece(float letter = 48, float gaugeWidth = 120) => Compose<CardBookStatusView>(view => Row(
            Box(Halo(Palette.Gold.WithAlpha(0.45f), letter * 1.6f).Named("Effect").Into(view.effects)
                    .AutoPlay(AnimationClip.Loop("glow", Track.Pulse("", 1.6f, 1.12f))),
                Art(Grades[0], letter, letter).Named("Grade").Into(out view.gradeImage),
                SpriteList(Grades).Into(out view.gradeSprites),
                Art("cards/max", 40, 18).Named("Max").At(Anchor.BottomRight, 10, -2).Hidden().Into(out view.maxImage),
                Strong().Named("Level").Tint(Palette.Gold).Shadowed().At(Anchor.Center, 0, 0).Hidden().Into(out view.levelNumber))
                .Size(letter, letter),
            Box(Gauge(out view.gauge, Palette.Grades[0], 10).Width(gaugeWidth),
                Halo(Palette.Lime.WithAlpha(0.5f), 20).Named("TailStart").At(Anchor.Left, -6, 0).Hidden().Into(out view.gaugeTailStart),
                Halo(Palette.Lime.WithAlpha(0.5f), 20).Named("TailEnd").At(Anchor.Right, 6, 0).Hidden().Into(out view.gaugeTailEnd))
                .Named("GaugeBase").Into(out view.gaugeBase))
        .Gap(8).Named("Status"));
}
