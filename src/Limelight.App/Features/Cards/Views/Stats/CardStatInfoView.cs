/*
 * Shows a card's score and energy as a number, a gauge and a rise label each. Refresh draws the
 * plain state, and RefreshRise is laid over it afterwards to add the gains. RefreshAnimGauge is
 * the path for R cards: it starts AnimateScore, which moves the score bar frame by frame along the
 * caller's curves. All paths share the same two gauges, so the Update methods first reset the rise
 * bar, tail and decoration that an earlier call may have left on.
 */
using System.Collections;
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>A card's score and energy as numbers and bars; after an intensify, the rise beside them.</summary>
public sealed class CardStatInfoView : View
{
    public sealed class Params
    {
        /// <summary>
        /// Decides where the bars come from: an R card's score bar takes scoreAmount as it is and
        /// its energy bar stays empty, while other cards divide the value by its maximum.
        /// </summary>
        public bool isRCard;
        public int score, energy, maxCardScore, maxCardEnergy, scoreColor;
        public float scoreAmount;
    }

    /// <summary>The R score bar as it climbs after an intensify; the caller gives the curves.</summary>
    public sealed class ParamsAnimGauge
    {
        public int deltaScore, scoreColorPrev;
        public float barValuePrev, timeDelay, timeLength;
        public Func<float, float> ScoreFunc = progress => progress;
        /// <summary>
        /// Receives the result of ScoreFunc, not the raw progress, so the two curves are chained:
        /// progress to score, then score to bar fill.
        /// </summary>
        public Func<float, float> barValueFunc = score => score;
        public Func<float, int> scoreColorFunc = _ => 0;
    }

    Image scoreIcon = null!, energyIcon = null!;
    CardStatGaugeView scoreGauge = null!, energyGauge = null!;
    Label score = null!, scoreRise = null!, energy = null!, energyRise = null!;

    public void Refresh(Params? p)
    {
        (scoreRise.Text, energyRise.Text) = ("", "");
        if (p is null)
        {
            (score.Text, energy.Text) = ("-", "-");
            scoreGauge.Clear();
            energyGauge.Clear();
            return;
        }
        ShowNumbers(p);
        UpdateScoreGauge(p, 0);
        UpdateEnergyGauge(p, 0);
    }

    /// <summary>
    /// Only an R card is animated; another card gets a plain Refresh and its anim is ignored.
    /// </summary>
    public void RefreshAnimGauge(Params p, ParamsAnimGauge anim)
    {
        if (!p.isRCard)
        {
            Refresh(p);
            return;
        }
        (scoreRise.Text, energyRise.Text) = ("", "");
        ShowNumbers(p);
        if (anim.deltaScore != 0)
        {
            // A plus has to be added by hand, while a negative number brings its own sign: 120
            // gives "+120" and -30 gives "-30".
            scoreRise.Text = anim.deltaScore > 0 ? $"+{anim.deltaScore}" : anim.deltaScore.ToString(CultureInfo.InvariantCulture);
            StartRoutine(AnimateScore(anim));
        }
        else
            UpdateScoreGauge(p, 0);
        UpdateEnergyGauge(p, 0);
    }

    /// <summary>
    /// Expects Refresh to have run for the same card, since it neither writes the main numbers nor
    /// clears old rise texts. A delta of zero or less leaves its label as it is.
    /// </summary>
    public void RefreshRise(Params? p, int deltaScore, int deltaEnergy)
    {
        if (p is null)
            return;
        if (deltaScore > 0)
            scoreRise.Text = $"+{deltaScore}";
        if (deltaEnergy > 0)
            energyRise.Text = $"+{deltaEnergy}";
        // An R card's score bar is a ready-made amount with no old and new part, so only the
        // labels change.
        if (p.isRCard)
            return;
        UpdateScoreGauge(p, deltaScore);
        UpdateEnergyGauge(p, deltaEnergy);
    }

    /// <summary>
    /// Clears the rise bar first because ApplyGauge writes it only for a positive delta. With a
    /// maximum of 100, a score of 80 and a delta of 30, the rise bar goes to 0.8 and the main bar
    /// to 0.5.
    /// </summary>
    public void UpdateScoreGauge(Params p, int delta)
    {
        scoreGauge.RiseBar.FillAmount = 0;
        scoreGauge.StopDecoration();
        scoreGauge.HideTail();
        if (p.isRCard)
            scoreGauge.Value = p.scoreAmount;
        else
            scoreGauge.ApplyGauge(p.maxCardScore, p.score, delta);
    }

    /// <summary>An R card has no energy bar.</summary>
    public void UpdateEnergyGauge(Params p, int delta)
    {
        energyGauge.RiseBar.FillAmount = 0;
        energyGauge.HideTail();
        energyGauge.StopDecoration();
        if (p.isRCard)
            energyGauge.Value = 0;
        else
            energyGauge.ApplyGauge(p.maxCardEnergy, p.energy, delta);
    }

    void ShowNumbers(Params p) => (score.Text, energy.Text) = (p.score.ToString(CultureInfo.InvariantCulture),
        p.energy.ToString(CultureInfo.InvariantCulture));

    IEnumerator AnimateScore(ParamsAnimGauge anim)
    {
        scoreGauge.RiseBar.FillAmount = 0;
        scoreGauge.ShowTail();
        scoreGauge.PlayDecoration(true);
        // The old value is set before the delay, so the bar waits there instead of showing the new
        // one early.
        scoreGauge.Value = anim.barValuePrev;
        if (anim.timeDelay > 0)
            yield return Yield.Seconds(anim.timeDelay);
        var start = Clock.UnscaledTime;
        float progress;
        do
        {
            // Runs from 0 to 1 in unscaled time: 0.5 seconds into a length of 2 gives 0.25. The
            // cap makes the last step land exactly on 1, and a length of zero or less jumps there
            // without dividing. Testing after the step means that the end value is drawn too.
            progress = anim.timeLength <= 0 ? 1 : Math.Min(1, (Clock.UnscaledTime - start) / anim.timeLength);
            scoreGauge.Value = anim.barValueFunc(anim.ScoreFunc(progress));
            yield return null;
        }
        while (progress < 1);
    }

    public static Node Piece() => Compose<CardStatInfoView>(view => Column(
            Row(Icon("note", 22).Tint(Palette.Cyan).Into(out view.scoreIcon), Strong(LocaleCodes.CARD_STAT_SCORE).Width(72),
                CardStatGaugeView.Piece(Palette.Cyan).Into(out view.scoreGauge), Strong().Width(40).RightAligned().Into(out view.score),
                Strong().Tint(Palette.Lime).Width(48).Into(out view.scoreRise)).Gap(8),
            Row(Icon("bolt", 22).Tint(Palette.Magenta).Into(out view.energyIcon), Strong(LocaleCodes.CARD_STAT_ENERGY).Width(72),
                CardStatGaugeView.Piece(Palette.Magenta).Into(out view.energyGauge),
                Strong().Width(40).RightAligned().Into(out view.energy),
                Strong().Tint(Palette.Lime).Width(48).Into(out view.energyRise)).Gap(8))
        .Gap(12));
}
