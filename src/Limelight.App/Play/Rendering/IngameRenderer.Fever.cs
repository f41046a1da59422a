/*
 * Drives the stacked gauges and the passage from one fever level's look to another.
 * RenderFeverAndLifeGauge takes the level and its value: ChangeLevel first leaves the old levels
 * and focuses the new one, and then the value goes to the new level's gauge. These calls only
 * start easing and fades; RenderGauges and RenderFeverFxs carry them forward by the clock.
 * RenderFeverAndLifeGaugeFirst puts everything into its opening state without easing.
 */
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// The gauge, which shows life and then the fever levels, and the look that goes with each level.
public sealed partial class IngameRenderer
{
    /// <summary>
    /// Slightly above a third, so a life of exactly one third still counts as low in the strict
    /// comparison.
    /// </summary>
    const float SirenLife = 0.3334f;

    /// <summary>By <see cref="IngameView.FEVER"/>. The gauge of each level lies over that of the level below.</summary>
    public FeverFx[] FeverFxs = [];

    /// <summary>The dark veil over the background, and the sprite that names the level.</summary>
    public UICache FeverBg = new(), FeverText = new();

    public float FeverFadeOutTime = 1.5f, FeverFadeInTime = 1.5f;
    public UIBatchSpriteSorter ParticleBatchSorter = null!;
    public UICache GaugeSiren = new();

    /// <summary>Trails behind the life gauge, to show what a miss cost.</summary>
    public UIFrameAnimationGauge LifeGaugeEraseBack = null!;
    public UIGaugeNormalizedAction LifeGaugeEraseBackAction = null!;

    public FeverFx? FeverFxSelected { get; private set; }
    public int FeverLevel { get; private set; }

    FeverFx Look => FeverFxs[FeverLevel];

    /// <summary>
    /// A forced value, or a gauge without an action, jumps at once, and the action is set along
    /// with it so that later easing starts from there. Otherwise Play begins the easing and
    /// UpdateGauge moves the gauge; if Play returns false, the gauge takes the action's value now.
    /// </summary>
    public static void SetGauge(UIFrameAnimationGauge gauge, UIGaugeNormalizedAction? action, float value, bool force)
    {
        if (force || action is null)
        {
            gauge.Value = value;
            action?.Set(value);
        }
        else if (!action.Play(value, Clock.Time))
        {
            gauge.Value = action.Value;
        }
    }

    public static void UpdateGauge(UIFrameAnimationGauge gauge, UIGaugeNormalizedAction? action)
    {
        // IsAction is tested before the update, so the step that ends the easing still reaches the
        // gauge.
        if (action is { IsAction: true })
        {
            action.Update_(Clock.Time);
            gauge.Value = action.Value;
        }
        gauge.Animate();
    }

    /// <param name="force">Skips every fade and all easing.</param>
    public void RenderFeverAndLifeGauge(int feverLevel, float gaugeValue, bool force)
    {
        // The null test lets the first call focus a look even when the level asked for equals the
        // initial 0.
        if (feverLevel != FeverLevel || FeverFxSelected is null)
            ChangeLevel(feverLevel, force);
        SetGauge(Look.Gauge, Look.GaugeAction, gaugeValue, force);

        // Only life has a trailing gauge. On a fever level it is put back to full, and the test
        // skips that once both values are at 1.
        if (feverLevel == (int)IngameView.FEVER.LifeGauge)
            SetGauge(LifeGaugeEraseBack, LifeGaugeEraseBackAction, gaugeValue, force);
        else if (LifeGaugeEraseBack.Value < 1 || LifeGaugeEraseBackAction.Value < 1)
            SetGauge(LifeGaugeEraseBack, LifeGaugeEraseBackAction, 1, force: true);
        RenderGaugeSiren(IngameView.CurrentLifeGaugeNormalized < SirenLife);
    }

    /// <summary>Full life and an empty first fever level.</summary>
    public void RenderFeverAndLifeGaugeFirst()
    {
        const int Begin = (int)IngameView.FEVER.Begin;
        foreach (var level in FeverFxs.AsSpan(Begin))
            level.Hide(0);
        RenderFeverAndLifeGauge(Begin, 0, force: true);
        FeverFxs[(int)IngameView.FEVER.LifeGauge].Up(0);
        // Hide has just taken the focus from this level. If it was already the current one, the
        // call above saw no change of level and didn't give the focus back, so it is done here.
        FeverFxs[Begin].SetFocus(this, 0);
        HideTopRaveBonus(force: true);
        CollectEventBase?.SetActive(IngameView.EnableCollectEvent);
    }

    public void RenderGaugeSiren(bool on)
    {
        // Acts only on a change, or the clip would start over with each call while life is low.
        if (GaugeSiren.IsPlaying != on)
            GaugeSiren.AnimationPlayAndShow(on);
    }

    void RenderGauges()
    {
        // Levels above the current one were emptied and stopped by Hide, so only those up to it
        // are advanced.
        foreach (var level in FeverFxs.AsSpan(0, FeverLevel + 1))
            UpdateGauge(level.Gauge, level.GaugeAction);
        UpdateGauge(LifeGaugeEraseBack, LifeGaugeEraseBackAction);
    }

    void ChangeLevel(int feverLevel, bool force)
    {
        var fadeOutTime = force ? 0 : FeverFadeOutTime;
        // A drop from 3 to 1 hides 3 and 2, whereas a rise from 1 to 3 fills 1 and 2. The target
        // level itself is left to SetFocus.
        for (var level = FeverLevel; level > feverLevel; level--)
            FeverFxs[level].Hide(fadeOutTime);
        for (var level = FeverLevel; level < feverLevel; level++)
        {
            // In a jump from 1 to 3, level 2 never had the focus, and Up skips the fade and the
            // bonus text of an unfocused level.
            if (!FeverFxs[level].IsFocused)
                FeverFxs[level].SetFocus(this, 0);
            FeverFxs[level].Up(fadeOutTime);
        }

        if (feverLevel > (int)IngameView.FEVER.Begin)
            ShowTopRaveBonus();
        else
            HideTopRaveBonus(force: false);
        (FeverLevel, FeverFxSelected) = (feverLevel, FeverFxs[feverLevel]);
        // Look reads FeverLevel, so the new level must be stored before this line.
        Look.SetFocus(this, force ? 0 : FeverFadeInTime);
    }

    void RenderFeverFxs()
    {
        // Several levels can fade at the same time, one coming in while others go out.
        foreach (var level in FeverFxs)
        {
            if (!level.IsFade)
                continue;
            level.Fade(this);
            if (level != FeverFxSelected)
                RenderParticles(level.Particle);
        }
        // The selected level's particles come after those of the fading levels, and are drawn
        // whether or not it is fading itself.
        RenderParticles(FeverFxSelected?.Particle);
        ParticleBatchSorter.EndUpdate();
    }

    void RenderParticles(Perspective2dParticle? emitter)
    {
        if (emitter is null || !IngameView.EnableRaveParticle)
            return;
        emitter.PolySprite.BeginUpdate();
        emitter.UpdateParticles(Clock.Time, isGen: true);
        emitter.RenderParticles();
        emitter.PolySprite.EndUpdate(ParticleBatchSorter.UpdateRenderingOrder());
    }
}
