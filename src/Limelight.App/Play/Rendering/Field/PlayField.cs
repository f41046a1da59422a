using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The play screen's sprite widgets: the road, the notes and the head-up display, wired to an <see cref="IngameRenderer"/>. Overlays go
/// into <see cref="Layout"/>, on panels of the default order or above.
/// </summary>
public sealed partial class PlayField : Component
{
    public const string TemplatePath = "Play/PlayField";

    const float LongNoteShare = 0.85f;
    const float KeyCapWidth = 42, KeyCapHeight = 38, KeyCapPadding = 24;

    public UIRoot Root = null!;
    public IngameRenderer Renderer = null!;
    public UIButton BtnPause = null!;
    public UIButtonCode BtnPauseCode = null!;

    /// <summary>The panel of the notes, which the fade items of a music battle clip.</summary>
    public UIPanel NotePanel = null!;

    /// <summary>Marks that start hidden.</summary>
    public SceneObject Bluetooth = null!, RehearsalMode = null!;

    /// <summary>One for each slot. A divider lies to the right of its slot's lane.</summary>
    UISprite[] dividers = [], keyCaps = [];
    KeyLegend keyNames = null!;

    public SpriteLayout Layout => new(Root.SceneObject, PlayAtlases.Field);

    /// <summary>Builds a field. It shows seven lanes until it is told otherwise.</summary>
    public static PlayField Create(Transform? parent) => Templates.Instantiate<PlayField>(TemplatePath, parent)!;

    /// <summary>Fits the field to a layout, with one key name under each lane. Without names, no keys show.</summary>
    public void ShowLanes(LaneGeometry lanes, params ReadOnlySpan<string> keyNames)
    {
        Renderer.NoteScaleMaximum = new(lanes.NoteSize, lanes.NoteSize, 1);
        Renderer.LongNoteScaleMaximum = Renderer.NoteScaleMaximum * LongNoteShare;
        for (var slot = 0; slot < LaneGeometry.SlotCount; slot++)
        {
            var (lane, offset) = Math.DivRem(slot, lanes.Stride);
            FitSlot(slot, lanes);
            dividers[slot].SetActive(offset == 0 && lane < lanes.LaneCount - 1);
            ShowKey(slot, offset == 0 && lane < keyNames.Length ? keyNames[lane] : null);
        }
        Renderer.MainPanel.Refresh();
    }

    /// <summary>
    /// Lays a sprite that is drawn upright along the line through the apex and <paramref name="x"/> on the judgement line.
    /// </summary>
    static void LayAlong(UISprite sprite, float x, float from, float to)
    {
        var (top, bottom) = (LaneGeometry.Along(x, from), LaneGeometry.Along(x, to));
        sprite.Transform.LocalPosition = new((top + bottom) / 2, 0);
        sprite.Transform.LocalScale = sprite.Transform.LocalScale with { Y = Vector2.Distance(top, bottom) };
        sprite.Transform.LocalEulerAngles = new(0, 0, MathF.Atan2(x, LaneGeometry.ApexY - LaneGeometry.LineY) * MathX.RadToDeg);
    }

    /// <summary>
    /// Lays a picture of a wedge, a triangle under the middle of its top edge, so that its tip is the apex and it spans
    /// <paramref name="left"/> to <paramref name="right"/>. Only the triangle is drawn: the rest of the picture is empty.
    /// </summary>
    static void Shear(UIPolySprite wedge, float left, float right, float to)
    {
        (wedge.LB, wedge.RB, wedge.LT, wedge.RT) = (LaneGeometry.Along(left, to), LaneGeometry.Along(right, to), LaneGeometry.Apex, LaneGeometry.Apex);
        wedge.SetUV();
        wedge.LTUV = wedge.RTUV = (wedge.LTUV + wedge.RTUV) / 2;
    }

    void FitSlot(int slot, LaneGeometry lanes)
    {
        var x = LaneGeometry.SlotX(slot);
        var (left, right) = (MathF.Max(x - lanes.LaneWidth / 2, -LaneGeometry.HalfWidth),
            MathF.Min(x + lanes.LaneWidth / 2, LaneGeometry.HalfWidth));
        LayAlong(dividers[slot], right, 0, RoadEnd);
        Shear((UIPolySprite)Renderer.TouchTracks[slot].sprite!, left, right, BeamEnd);
        Renderer.Guides[slot].transform.LocalScale = new(lanes.NoteSize, lanes.NoteSize * GuideAspect, 1);
        Renderer.NoteCoolbombs[slot].transform.LocalScale = new(new Vector2(lanes.NoteSize / LaneGeometry.Seven.NoteSize), 1);
    }

    void ShowKey(int slot, string? name)
    {
        keyCaps[slot].Transform.Parent!.SceneObject.SetActive(name is not null);
        keyNames.Show(slot, name);
        var width = MathF.Max(KeyCapWidth, MathF.Round(keyNames.Width(slot)) + KeyCapPadding);
        keyCaps[slot].Transform.LocalScale = new(width, KeyCapHeight, 1);
    }
}
