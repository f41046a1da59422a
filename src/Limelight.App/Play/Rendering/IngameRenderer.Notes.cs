/*
 * Places notes on the perspective field and queues the pictures that show them. UpdateNotePosition
 * comes first: it writes position, size and touch area into the note, and the render methods read
 * them back. Notes and lines go into pooled batches between BeginRender and EndRender, and a quad
 * is skipped when its pool has none left. Lane guides and touch highlights are lasting widgets
 * instead, whose alpha carries over from frame to frame; RenderTrack updates the highlights from
 * within EndRender.
 */
using System.Numerics;
using Limelight.Sprites;
using static Limelight.Play.IngameView.TrackInfo;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// Notes, the lines of long notes, the guides on the judgement line and the highlights of pressed lanes.
public sealed partial class IngameRenderer
{
    /// <summary>
    /// SpriteIndex adds 0 to 11 to a start index, so an animated kind of note needs this many
    /// consecutive pictures.
    /// </summary>
    public const int FramesPerBeat = 12;
    /// <summary>
    /// A line's strip holds this many quads of four corners, so its corner array needs room for 12.
    /// </summary>
    public const int LineLayers = 3;

    const float LineHeightScale = 0.4f, LineWidthScale = 1.3f;
    /// <summary>
    /// LENTH is LAST minus START, so the three must change together: full alpha falls on 0.8
    /// because 0.8 - 0.3 = 0.5.
    /// </summary>
    const float GUIDE_ALPHA_START = 0.3f, GUIDE_ALPHA_LAST = 0.8f, GUIDE_ALPHA_LENTH = 0.5f, GUIDE_ALPHA_END = 1f;
    const float LimelightScale = 1.1f;
    const float TouchWidthScale = 1.1f, TouchHeightScale = 2f, LongTouchHeightScale = 2.5f;
    const float TouchTrackOutSpeed = 10;

    // All lines lie behind all notes, and an earlier note lies in front of a later one.
    const int LineOrder = 10_000_000, NoteOrder = 20_000_000, OrderPerNote = 100;

    public static readonly Color DarkGray = new(0.2f, 0.2f, 0.2f, 0.25f);
    public static readonly Color White = new(1, 1, 1, 0.2f);

    public UIBatchSpriteSorter NoteBatchSorter = null!;
    public UIBatchSprite NoteBatchSprite = null!;
    public UIBatchPolySprite LineBatchPolySprite = null!;

    /// <summary>The progress below which nothing is drawn.</summary>
    public float NoteCutOut = 0.5f, LineCutOut = 0.5f;

    /// <summary>By <see cref="Note.SPECIAL_TYPE"/>: where its pictures start in <see cref="NoteBatchSprite"/>.</summary>
    public int[] SpecialStartIndex = [];

    /// <summary>The sizes on the judgement line.</summary>
    public Vector3 NoteScaleMaximum, LongNoteScaleMaximum;

    public Perspective2dSettings Perspective2dSetting = null!;

    /// <summary>One for each lane slot.</summary>
    public UICache[] TouchTracks = [], Guides = [];
    public UISpriteColor[] TouchTrackColors = [];
    /// <summary>
    /// Each highlight's animation must hold this clip, since FindAnimationStates looks it up there
    /// by name.
    /// </summary>
    public AnimationClip TouchTrackOut = null!;

    UIAtlas.Sprite? GuideSprite, GuideSpecialSprite;

    /// <summary>The player's choice of note size.</summary>
    public float NoteScale { get; set; } = 1;

    /// <param name="viewTopTickReal">The tick at the apex.</param>
    /// <param name="nowTempoId">-1 in a chart with one tempo; the other tempo arguments are then unused.</param>
    public void UpdateNotePosition(
        Note note, float viewTopTickReal, int viewDuration, double beatPerMinute, double noteBeatPerMinute, int nowTempoId)
    {
        var fan = Perspective2dSetting;
        // Progress is 0 at the apex and 1 once viewDuration ticks lie between: with the apex at
        // tick 1000 and a duration of 800, a note at tick 600 stands at 0.5. A note beyond the
        // apex comes out negative.
        note.Pos01 = TicksFromApex(note, viewTopTickReal, beatPerMinute, noteBeatPerMinute, nowTempoId) / viewDuration;
        // The calibrated position feeds the touch area and uses plain ticks, without the
        // conversion between tempos.
        note.PosCali01 = (viewTopTickReal - note.TickCali) / viewDuration;
        (note.PosAccel01, note.PosCaliAccel01) = (fan.ToAcceleration(note.Pos01), fan.ToAcceleration(note.PosCali01));
        note.Pos2d = fan.SampleTopToBottomCen(note.ChannelId, note.PosAccel01);
        note.PosCali2d = fan.SampleTopToBottomCen(note.ChannelId, note.PosCaliAccel01);

        note.Size2d = NoteScaleMaximum.XY() * note.PosAccel01 * NoteScale;
        note.RenderSize2d = note.IsLongMiddle ? LongNoteScaleMaximum.XY() * note.PosAccel01 * NoteScale : note.Size2d;
        // Enlarges only what is drawn; Rect2d and the touch area keep the ordinary size.
        if (note.SpecialType == Note.SPECIAL_TYPE.Limelight)
            note.RenderSize2d *= LimelightScale;
        note.Rect2d = new Rect(note.Pos2d - note.Size2d / 2, note.Size2d);

        var reach = new Vector2(TouchWidthScale, note.IsLongMiddle ? LongTouchHeightScale : TouchHeightScale);
        // NoteScale is left out, so the player's choice of note size doesn't change how far a
        // touch reaches.
        note.TouchSize2d = NoteScaleMaximum.XY() * note.PosCaliAccel01 * reach;
        note.TouchRect2d = new Rect(note.PosCali2d - note.TouchSize2d / 2, note.TouchSize2d);
    }

    public void RenderNote(Note note, double beat01)
    {
        if (note.Pos01 < NoteCutOut || !NoteBatchSprite.IsAvailablePool)
            return;
        // Id 0 gets order 20,000,000 and id 3 gets 19,999,700. Notes stay above all lines only
        // while ids are below 100,000, where a note's order would come down to LineOrder.
        var quad = (UIBatchSprite.DefaultSpriteCache)NoteBatchSprite.RenderSprite(NoteOrder - OrderPerNote * note.Id);
        quad.UpdatePosition(note.Pos2d, note.RenderSize2d * ItemScale(note), NoteBatchSprite.SpriteDefaultPivot);

        // Taking off 0.01 keeps the frame at 11 when beat01 is exactly 1; a plain factor of 12
        // would step past the last picture.
        var index = SpriteIndex(note, frame: (int)(beat01 * (FramesPerBeat - 0.01)));
        if (quad.sprIdx != index)
            quad.UpdateUV(NoteBatchSprite, index);
        var isLost = note is { LongInfo.IsMiss: true, Judge: Note.JUDGEMENT.Miss or Note.JUDGEMENT.Max };
        quad.UpdateColor(isLost ? DarkGray : Color32.White);
    }

    /// <summary>Draws the line from a part of a long note to the next, or to the apex while that isn't in view.</summary>
    public void RenderLongLine(Note note, Note next, double beat01, bool isMissState)
    {
        if (note.Pos01 < LineCutOut || !LineBatchPolySprite.IsAvailablePool)
            return;
        var (near, far) = (note.Pos2d, next.IsView ? next.Pos2d : Perspective2dSetting.TopPos);
        // Two points in the same place have no direction, and normalizing a zero vector would put
        // NaN into the corners.
        var direction = Vector2.Distance(near, far) > 1e-5f ? Vector2.Normalize(far - near) : Vector2.Zero;
        // This is the direction turned by a quarter, halved because it is laid off to both sides
        // of the centre line.
        var across = new Vector2(direction.Y * NoteScale * LineWidthScale, -direction.X) * 0.5f;
        var nearHalf = across * (note.Size2d.Y * LineHeightScale);
        // No note at the apex can set the width there, so the far end takes a fixed factor of 1.
        var farHalf = across * (next.IsView ? next.Size2d.Y * LineHeightScale : 1);

        var strip = (UIBatchPolySprite.PolyCache)LineBatchPolySprite.RenderSprite(LineOrder - OrderPerNote * note.Id);
        for (var layer = 0; layer < LineLayers; layer++)
        {
            // Each further layer moves its two edges one more unit along x, in opposite
            // directions, so the quads differ in width.
            var spread = new Vector2(layer, 0);
            var corners = strip.pos.AsSpan(4 * layer);
            (corners[0], corners[1]) = (far + (farHalf + spread), far - (farHalf + spread));
            (corners[2], corners[3]) = (near - (nearHalf + spread), near + (nearHalf + spread));
            strip.UpdateUV(layer, LineBatchPolySprite.UVSets[Look.LongLineIndex + layer].UV);
        }
        (strip.start, strip.count, strip.color) = (0, LineLayers, isMissState ? DarkGray : White);
    }

    /// <summary>Fades the lane's marker in as the note approaches. A later note never dims it.</summary>
    public void RenderNoteGuide(Note note)
    {
        var (progress, guide) = (note.PosAccel01, Guides[note.ChannelId]);
        if (progress < GUIDE_ALPHA_START)
            return;
        // Alpha climbs from 0 at 0.3 to 1 at 0.8 and holds until 1: progress 0.55 gives (0.55 -
        // 0.3) / 0.5 = 0.5. Beyond 1 the guide goes out.
        var alpha = progress > GUIDE_ALPHA_END
            ? 0 : MathX.Clamp01((MathF.Min(progress, GUIDE_ALPHA_LAST) - GUIDE_ALPHA_START) / GUIDE_ALPHA_LENTH);
        if (alpha <= 0)
        {
            HideGuide(guide);
            return;
        }
        guide.SetActive(true);
        if (guide.sprite!.alpha < alpha)
            (guide.sprite.alpha, guide.sprite.sprite) = (alpha, note.IsSpecial ? GuideSpecialSprite : GuideSprite);
    }

    public void HideNoteGuide(Note note) => HideGuide(Guides[note.ChannelId]);

    /// <summary>
    /// Alpha has to return to 0 as well, because RenderNoteGuide only ever raises it: a leftover 1
    /// would keep the next note from setting its own fade and picture.
    /// </summary>
    static void HideGuide(UICache guide)
    {
        guide.widget!.alpha = 0;
        guide.SetActive(false);
    }

    static float ItemScale(Note note) => (IngameView.Instance, note.GetItemLevel) switch
    {
        ({ } view, 1) => view.ItemLv1NoteSize,
        ({ } view, 2) => view.ItemLv2NoteSize,
        _ => 1,
    };

    // Notes of other tempo sections are placed in ticks of the tempo that is playing.
    static float TicksFromApex(Note note, float topTick, double beatPerMinute, double noteBeatPerMinute, int nowTempoId)
    {
        if (nowTempoId == -1 || IngameView.Instance is not { } view || view.GetDynamicTempo(note.tempoId) is not { } section)
            return topTick - note.Tick;
        if (note.tempoId < nowTempoId)
            return (float)(noteBeatPerMinute / beatPerMinute * (section.TickEnd - note.Tick) + topTick - note.Tick);

        // A section starts where the one before it ends, or at tick 0 if there is none.
        var sectionStart = view.GetDynamicTempo(note.tempoId - 1)?.TickEnd ?? 0;
        var intoSection = note.Tick - sectionStart;
        if (intoSection < 0)
            Log.Error($"CANNOT - THIS : {intoSection} = {note.Tick} - {sectionStart}");
        // Ticks into the section are scaled to the playing tempo: with 120 playing and a note at
        // 240, 100 ticks count as 50, since they pass in half the time.
        return (float)(topTick - (section.CalculatedStartTick + beatPerMinute / noteBeatPerMinute * intoSection));
    }

    /// <summary>
    /// The first arm that fits wins, so their order matters: an item shows one still picture chosen
    /// by ItemType, and a special long note takes the special pictures, not the long ones.
    /// </summary>
    int SpriteIndex(Note note, int frame) => note switch
    {
        { GetItemLevel: > 0 } => SpecialStartIndex[(int)note.SpecialType] + (int)note.ItemType,
        { IsSpecial: true } => SpecialStartIndex[(int)note.SpecialType] + frame,
        { IsLongStart: true } => Look.LongStartIndex + frame,
        { IsLongNote: true } => Look.LongNoteIndex + frame,
        _ => Look.NoteIndex + frame,
    };

    void RenderTrack(IngameView.TrackInfo[] useChannels)
    {
        for (var slot = 0; slot < useChannels.Length; slot++)
        {
            var highlight = TouchTracks[slot];
            // An alpha of exactly 1 stands for a lane that is lit and not yet fading.
            var isFull = highlight.IsShown && highlight.widget!.alpha == 1;
            switch (useChannels[slot].State)
            {
                // This starts the fade once: when the animation has moved alpha off 1, later
                // frames take the next case.
                case TRACK_STATE.Idle or TRACK_STATE.Lost or TRACK_STATE.End when isFull:
                    highlight.AnimationPlayAndShow(true);
                    break;
                case TRACK_STATE.Idle or TRACK_STATE.Lost or TRACK_STATE.End:
                    highlight.AnimationAutoHide();
                    break;
                case not TRACK_STATE.None when !isFull:
                    // A fade that is still running must stop first, or it would overwrite the
                    // alpha set below.
                    highlight.animation!.Stop();
                    highlight.SetActive(true);
                    highlight.widget!.alpha = 1;
                    break;
            }
        }
    }
}
