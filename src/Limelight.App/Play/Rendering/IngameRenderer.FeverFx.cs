/*
 * Holds what one fever level looks like and fades it in and out. SetFocus brings a level in, while
 * Up and Hide leave it through a shared path that differs only in the gauge value. They merely
 * record a fade in the Fade fields; the renderer has to call Fade while IsFade is true to carry it
 * out. The level coming in also moves the dark veil, which all levels share.
 */
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

public sealed partial class IngameRenderer
{
    /// <summary>The look of one fever level, and its cross-fade with the others.</summary>
    [Serializable]
    public sealed class FeverFx
    {
        // A level opens with this many frames' worth of particles, so that it doesn't start empty.
        const float BurstFrames = 100;

        public Color PressBeamColor;
        public float BgAlpha;
        public UIFrameAnimationGauge Gauge = null!;
        public UIGaugeNormalizedAction? GaugeAction;
        public UICache ColorBgs = new();
        public UISpriteColor? ColorBgsColor;
        public Perspective2dParticle? Particle;
        public string TextSpriteName = "";
        public float TextAnimSpeed;
        public SceneObject? TopRaveBonusText;

        /// <summary>Where the level's pictures start in the note batch and the line batch.</summary>
        public int NoteIndex, LongStartIndex, LongNoteIndex, LongLineIndex;

        float FadeAlphaStart, FadeAlphaLength, FadeTimeStart, FadeTimeLength;
        float FadeDarkBgAlphaStart, FadeDarkBgAlphaEnd;
        bool IsFadeOut;

        public UIAtlas.Sprite? TextSprite { get; private set; }
        public bool IsFocused { get; private set; }
        /// <summary>
        /// The length doubles as the flag of a running fade, so a fade of zero length never counts
        /// as one.
        /// </summary>
        public bool IsFade => FadeTimeLength > 0;

        /// <summary>
        /// Returns the level to its unfocused state. The renderer's FeverText must have its atlas
        /// by now, as the level's text sprite is looked up here and kept for SetFocus.
        /// </summary>
        public void Init(IngameRenderer renderer, float firstGaugeValue)
        {
            (IsFocused, FadeTimeLength) = (false, 0);
            ColorBgs.SetActive(false);
            ColorBgsColor?.ForceAlpha = 0;
            ColorBgsColor?.ForceUpdateAlpha(0);
            Particle?.ForceAlpha = 0;
            TopRaveBonusText?.SetActive(false);
            if (TextSpriteName != "")
                TextSprite = renderer.FeverText.sprite?.atlas?.GetSprite(TextSpriteName);
            SetGauge(Gauge, GaugeAction, firstGaugeValue, force: true);
        }

        public void SetFocus(IngameRenderer renderer, float fadeTime)
        {
            // A repeated call on a focused level starts no new fade, but still renews the veil,
            // text and lane colours below.
            if (!IsFocused)
            {
                IsFocused = true;
                SetFadeIn(fadeTime, renderer);
                TopRaveBonusText?.SetActive(true);
            }
            // Must follow SetFadeIn. If that started a fade, the fade moves the veil; if not, as
            // with no colour backdrop or a time of zero, the veil takes its value here.
            if (!IsFade)
                renderer.FeverBg.widget!.alpha = BgAlpha;
            renderer.FeverText.sprite?.sprite = TextSprite;
            // The highlight keeps its own alpha, so a pressed lane changes colour without a jump
            // in brightness.
            foreach (var highlight in renderer.TouchTrackColors)
                highlight.ForceUpdate(PressBeamColor.WithAlpha(highlight.Widget!.alpha));
            Gauge.Play(0);
            if (renderer.TopRaveTextLoopAnimState is { } loop)
                (loop.NormalizedTime, loop.Speed) = (0.5f, TextAnimSpeed);
        }

        /// <summary>Leaves the level for a higher one, with its gauge full.</summary>
        public void Up(float fadeTime) => Leave(fadeTime, gaugeValue: 1);

        /// <summary>Leaves the level for a lower one, with its gauge empty.</summary>
        public void Hide(float fadeTime)
        {
            Leave(fadeTime, gaugeValue: 0);
            Gauge.Stop();
        }

        public void SetFadeIn(float fadeTime, IngameRenderer renderer)
        {
            if (ColorBgsColor is null)
                return;
            ColorBgs.SetActive(true);
            if (IngameView.EnableRaveParticle)
            {
                // Particles left from the last visit are cleared before the opening burst.
                Particle?.Clear();
                Particle?.StartRandom(Clock.Time, BurstFrames, BurstFrames);
            }
            // Starts from the present alpha, so a level called back while fading out doesn't jump.
            // At alpha 0.4 with a time of 1.5 s, 0.6 remains and takes 0.9 s.
            StartFade(ColorBgsColor.ForceAlpha, 1 - ColorBgsColor.ForceAlpha, fadeTime, isOut: false);
            (FadeDarkBgAlphaStart, FadeDarkBgAlphaEnd) = (renderer.FeverBg.widget!.alpha, BgAlpha);
        }

        public void SetFadeOut(float fadeTime)
        {
            if (ColorBgsColor is null)
                return;
            // The way to zero is as long as the present alpha, which is why the same value is
            // passed twice.
            StartFade(ColorBgsColor.ForceAlpha, ColorBgsColor.ForceAlpha, fadeTime, isOut: true);
            // A fade of zero length never gets to Fade, which otherwise hides the backdrop at the
            // end.
            if (!IsFade)
                ColorBgs.SetActive(false);
        }

        /// <summary>
        /// Call it only while IsFade is true: the length is a divisor, and a running fade also
        /// guarantees that ColorBgsColor is set.
        /// </summary>
        public void Fade(IngameRenderer renderer)
        {
            var t = MathF.Min((Clock.Time - FadeTimeStart) / FadeTimeLength, 1);
            // Fading out from 0.4, the alpha is 0.2 at half time and 0 at the end. Capping t at 1
            // stops a late frame from overshooting.
            var alpha = ColorBgsColor!.ForceAlpha = FadeAlphaStart + (IsFadeOut ? -t : t) * FadeAlphaLength;
            if (IngameView.EnableRaveParticle)
                Particle?.ForceAlpha = alpha;
            // A level going out leaves the veil alone, or it would fight over it with the level
            // coming in.
            if (!IsFadeOut)
                renderer.FeverBg.widget!.alpha = MathX.Lerp(FadeDarkBgAlphaStart, FadeDarkBgAlphaEnd, t);
            if (t < 1)
                return;
            // Clearing the length ends the fade, so IsFade turns false and the renderer stops
            // calling.
            FadeTimeLength = 0;
            if (IsFadeOut)
                ColorBgs.SetActive(false);
        }

        // The time is that of a whole fade, so one that starts half-way takes half of it.
        void StartFade(float alpha, float distance, float fadeTime, bool isOut) =>
            (FadeAlphaStart, FadeAlphaLength, FadeTimeStart, FadeTimeLength, IsFadeOut) =
                (alpha, distance, Clock.Time, distance * fadeTime, isOut);

        void Leave(float fadeTime, float gaugeValue)
        {
            if (IsFocused)
            {
                IsFocused = false;
                SetFadeOut(fadeTime);
                TopRaveBonusText?.SetActive(false);
            }
            // The gauge is set even without focus, so hiding a level that never had its turn still
            // empties it.
            SetGauge(Gauge, GaugeAction, gaugeValue, force: true);
        }
    }
}
