/*
 * Applies the items of a music battle to the notes, the lane speed and the clipping of the note
 * panel. PrepareBattle records the panel's normal range and the strength of the items before play.
 * Each UpdateBattle then eases the speed and the fade towards what SpecialEffectSpeed and
 * SpecialEffectFade ask for, and reports the end once the last note has passed. JudgeInBattle
 * handles a touched note: it uses up items, turns bombs into misses and feeds the item gauge.
 */
using System.Numerics;
using Limelight.Features.Battle;
using Limelight.Features.Stage;
using Limelight.Sprites;
using static Limelight.Play.Note;

namespace Limelight.Play;

// How the items of a music battle change the play.
public partial class IngameView
{
    const float FadeTravel = 265;
    static readonly Vector2 FadeSoftness = new(0, 100);

    public IngameMusicBattleItemCycle? musicBattleItemCycle;
    public UIButtonCode? BtnMusicBattleShield;

    /// <summary>Raises the shield as the button does. It lies beside the lane keys of every layout and is none of them.</summary>
    public const Key ShieldKey = Key.Semicolon;

    /// <summary>The panel of the notes, which the fade items clip.</summary>
    public UIPanel fadeinoutPannel = null!;

    /// <summary>Set by the battle while the opponent's item lasts.</summary>
    public LANE_EFFECT SpecialEffectSpeed = LANE_EFFECT.NONE, SpecialEffectFade = LANE_EFFECT.NONE;

    public float ItemLv1NoteSize = 1.2f, ItemLv2NoteSize = 1.5f;

    /// <summary>Seconds added to the length of the lane.</summary>
    public float addSpeed;

    // By item level: x for slowing down and fading out, y for speeding up and fading in.
    Vector2 addSpeedRangeLv0 = new(4.3f, -1.3f), addSpeedRangeLv1 = new(4.5f, -1.5f);
    /// <summary>
    /// Fractions of FadeTravel, whose sign gives the direction in which the panel's clip range
    /// moves.
    /// </summary>
    readonly Vector2 changeFadeRangeLv0 = new(1.08f, -0.66f), changeFadeRangeLv1 = new(1.15f, -0.82f);

    readonly float addSpeedChangeSpeed = 2, changeFadeSpeed = 2;
    readonly Vector4 fadeClipRangeAdder = new(0, -145, 0, -300);
    Vector4 fadeDefaultClipRange;
    float fadeValue;
    /// <summary>
    /// The largest value means that no end is waiting to be reported.
    /// </summary>
    float lastNoteSecond = float.MaxValue;

    /// <summary>
    /// Null outside a music battle, so the calls made through it are skipped there.
    /// </summary>
    static IngameMusicBattleProtocolControl? Battle => GameControl.IsMusicBattle ? IngameMusicBattleProtocolControl.Instance : null;

    /// <summary>Puts an item on the first tap that is at least so far ahead.</summary>
    public void AddToItemNote(float afterSec, SPECIAL_TYPE specialType, ITEM_TYPE itemType)
    {
        var start = secPrev + afterSec;
        foreach (var note in Notes.AsSpan())
        {
            // First in the order of Notes. A tap that is already special is overwritten, and
            // without a matching tap nothing happens.
            if (IsTap(note) && note.Sec >= start)
            {
                (note.SpecialType, note.ItemType) = (specialType, itemType);
                return;
            }
        }
    }

    /// <summary>Turns about half of the plain taps in a stretch of time into bombs.</summary>
    public void SetNewSpecialBombNote(float afterSec, float duringSec)
    {
        var start = secPrev + afterSec;
        foreach (var note in Notes.AsSpan())
        {
            // Both ends count: at second 10, with 2 ahead and a length of 5, taps from 12 to 17
            // qualify. Special notes are left alone, so items already placed survive.
            if (IsTap(note) && note.Sec >= start && note.Sec <= start + duringSec && !note.IsSpecial && Rng.Range(0, 2) == 0)
                SetSpecialNoteAttr(note, SPECIAL_TYPE.Bomb);
        }
    }

    public void RemoveItemNote(SPECIAL_TYPE type)
    {
        foreach (var note in Notes.AsSpan())
        {
            // The notes stay in the chart and stay special, now as collect-event notes. Long notes
            // keep their type.
            if (!note.IsLongNote && note.SpecialType == type)
                SetSpecialNoteAttr(note, SPECIAL_TYPE.CollectEvent);
        }
    }

    public void SetSpecialNoteAttr(Note note, SPECIAL_TYPE type) => note.SetSpecial(type);

    public void SetSpeedChange(float adv) => addSpeed = adv;

    public void OnBtnMusicBattleShield() => Battle?.OnPlayerShieldUse();

    /// <summary>
    /// Comparing with false matters: without a battle the result is null, which counts as not
    /// waiting.
    /// </summary>
    static bool IsAwaitingBattleStart() => Battle?.OnShowSyncScreenEnd() == false;

    static void RefreshWinner() => Battle?.RefreshWinnerBG();

    /// <summary>
    /// Covers a share of the remaining distance in each frame: at 0.02 seconds and a speed of 2,
    /// that is 4 percent. The clamp stops a long frame from overshooting the target.
    /// </summary>
    static void SetValueChaise(ref float value, float target, float speed) =>
        value += (target - value) * Math.Clamp(Clock.DeltaTime * speed, 0, 1);

    static bool IsTap(Note note) => note.NoteType == NOTE_TYPE.Default;

    void OnGetItemGauge(JUDGEMENT judge) => musicBattleItemCycle?.SetJudgementNote(judge);

    void PrepareBattle()
    {
        Battle?.Init();
        // SetFade builds on this range in each frame, so it must be read before the first fade;
        // otherwise a shifted range would become the normal one.
        fadeDefaultClipRange = fadeinoutPannel.clipRange;
        // Where the item cycle offers no label of its own, the renderer keeps the one it has.
        Renderer.TopScore = musicBattleItemCycle?.TopScore ?? Renderer.TopScore;
        Renderer.TopScoreBase = musicBattleItemCycle?.TopScoreBase ?? Renderer.TopScoreBase;
        Renderer.TopScoreText = musicBattleItemCycle?.TopScoreText ?? Renderer.TopScoreText;
        RefreshLastNoteTick();
        EnableRaveAndGauge = EnableRaveFx = EnableRaveParticle = false;
        // The values set above serve as the fallback for each setting, and the settings named LV1
        // fill the Lv0 range.
        addSpeedRangeLv0 = Range(MusicBattleCommonCodes.ITEM_SPEED_RANGE_DOWN_LV1,
            MusicBattleCommonCodes.ITEM_SPEED_RANGE_UP_LV1, addSpeedRangeLv0);
        addSpeedRangeLv1 = Range(MusicBattleCommonCodes.ITEM_SPEED_RANGE_DOWN_LV2,
            MusicBattleCommonCodes.ITEM_SPEED_RANGE_UP_LV2, addSpeedRangeLv1);

        static Vector2 Range(MusicBattleCommonCodes down, MusicBattleCommonCodes up, Vector2 usual) =>
            new(MusicBattleCommonControl.GetFloat(down, usual.X), MusicBattleCommonControl.GetFloat(up, usual.Y));
    }

    /// <summary>
    /// The appended 0 keeps Max from throwing when no note lies on these slots; the end is then due
    /// from second 0.
    /// </summary>
    void RefreshLastNoteTick() =>
        lastNoteSecond = Notes.Where(note => note.ChannelId <= LastSlot).Select(note => note.Sec).Append(0).Max();

    void UpdateBattle()
    {
        UpdateSpecialEffect();
        if (secPrev < lastNoteSecond)
            return;
        // Pushed out of reach so that the end is reported once rather than in each later frame.
        lastNoteSecond = float.MaxValue;
        Battle?.OnGameEnd();
    }

    void UpdateSpecialEffect()
    {
        // Without an item cycle the comparison with null is false, which chooses the lower level.
        var speed = musicBattleItemCycle?.ItemSpeedLevel > 0 ? addSpeedRangeLv1 : addSpeedRangeLv0;
        // When the effect is over the target is 0, so the lane eases back instead of jumping.
        var speedTarget = SpecialEffectSpeed switch { LANE_EFFECT.SPEED_DOWN => speed.X, LANE_EFFECT.SPEED_UP => speed.Y, _ => 0 };
        SetValueChaise(ref addSpeed, speedTarget, addSpeedChangeSpeed);

        var fade = musicBattleItemCycle?.ItemFadeLevel > 0 ? changeFadeRangeLv1 : changeFadeRangeLv0;
        var fadeTarget = SpecialEffectFade switch { LANE_EFFECT.FADE_OUT => fade.X, LANE_EFFECT.FADE_IN => fade.Y, _ => 0 };
        SetValueChaise(ref fadeValue, fadeTarget, changeFadeSpeed);
        SetFade(fadeValue);
    }

    void SetFade(float halfLine)
    {
        // Starts from the normal range each time, so shifts do not pile up. A full fade out at the
        // lower level moves y by 265 * 1.08 - 145 = 141.2 and shrinks the height by 300. For a
        // fade in the value is negative, the clamp gives 0, and only the shift of 265 * -0.66 =
        // -174.9 remains.
        fadeinoutPannel.clipRange =
            fadeDefaultClipRange + new Vector4(0, FadeTravel * halfLine, 0, 0) + fadeClipRangeAdder * Math.Clamp(fadeValue, 0, 1);
        (fadeinoutPannel.clipSoftness, fadeinoutPannel.clipping) = (FadeSoftness, UIDrawCall.Clipping.SoftClip);
    }

    void JudgeInBattle(Note note, float rate, JUDGEMENT judge, int tick)
    {
        if (note.IsItem)
        {
            musicBattleItemCycle?.OnUseItem();
            // Reaches the other notes with the same special type too, not just the one touched.
            RemoveItemNote(note.SpecialType);
        }

        if (note.IsBomb)
        {
            // Touching a bomb is a miss, however good the timing was.
            OnMiss(note, tick, isEffect: true);
            MusicBattleControl.PlaySoundFx(MusicBattleCommonCodes.FX_BOMB_TOUCH);
        }
        else
            note.SetJudgement(JudgementCount, rate, judge, tick);
        // Takes the judgement from the note rather than from the argument, since the two can
        // differ for a bomb.
        OnGetItemGauge(note.Judge);
    }
}
