/*
 * Maps points between spaces by way of centred local units, whose origin is the middle of the
 * design area and whose y points up. Pixel, game and world conversions depend only on ManualW and
 * ManualH. Touch conversion also needs factors taken from the real window, which Update computes
 * and Current refreshes when Screen.Version differs from the one last used. This state is static,
 * so a call to Setup changes the results for all callers.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Converts between screen pixels, design pixels, the sprite widgets' centred local units and their world.</summary>
public static class QuillonPosition
{
    /// <summary>
    /// The Screen.Version that the three factors below were computed for; -1 marks that none have
    /// been computed yet.
    /// </summary>
    static int screenVersion = -1;
    static Vector2 rate, bezelOffset, gamePosToLocal;

    public static float ManualW { get; private set; } = Screen.DesignWidth;
    public static float ManualH { get; private set; } = Screen.DesignHeight;
    public static float AspectRatio => ManualW / ManualH;
    public static float AspectRatioInv => ManualH / ManualW;
    public static float ManualHalfW => ManualW / 2;
    public static float ManualHalfH => ManualH / 2;
    public static float ManualHalfWInv => 1 / ManualHalfW;
    public static float ManualHalfHInv => 1 / ManualHalfH;

    /// <summary>Design pixels per screen pixel.</summary>
    public static float CurrentRate => MathF.Max(CurrentRateX, CurrentRateY);
    public static float CurrentRateX => Current(ref rate).X;
    public static float CurrentRateY => Current(ref rate).Y;

    /// <summary>Screen pixels beyond the design area.</summary>
    public static float CurrentBezelOffsetX => Current(ref bezelOffset).X;
    public static float CurrentBezelOffsetY => Current(ref bezelOffset).Y;
    public static float CurrentGamePosToLocalX => Current(ref gamePosToLocal).X;
    public static float CurrentGamePosToLocalY => Current(ref gamePosToLocal).Y;

    static Vector2 Half => new(ManualHalfW, ManualHalfH);

    public static void Setup(float manualW, float manualH)
    {
        (ManualW, ManualH) = (manualW, manualH);
        // Needed here because a new design size does not change Screen.Version, so Current would
        // go on returning the old factors.
        Update();
    }

    public static void Update()
    {
        screenVersion = Screen.Version;
        var manual = new Vector2(ManualW, ManualH);
        rate = manual / Screen.Size;
        // The tighter axis decides the scale, so the whole design area fits: a 1000x500 design on
        // a 2400x1000 screen gets min(2.4, 2) = 2.
        var pixelsPerUnit = MathF.Min(Screen.Width / ManualW, Screen.Height / ManualH);
        // Both sides together: in that example 2400 - 2000 = 400 across and 0 down.
        bezelOffset = Screen.Size - manual * pixelsPerUnit;
        // Halving gives one side's border, and dividing by the scale turns it into design units:
        // 500 + 400 / 4 = 600 across, 250 down.
        gamePosToLocal = Half + bezelOffset / (2 * pixelsPerUnit);
    }

    /// <summary>
    /// CurrentRate is the larger rate, which equals 1 / pixelsPerUnit, so both axes scale alike. In
    /// the example, touch (1200, 500) becomes (600, 250) - (600, 250) = (0, 0). The y axis is not
    /// flipped, so p must count from the bottom.
    /// </summary>
    public static Vector2 TouchPosToQuillonLocalPos(Vector2 p) => p * CurrentRate - Current(ref gamePosToLocal);
    public static Vector2 TouchPosToQuillonLocalPos(float x, float y) => TouchPosToQuillonLocalPos(new Vector2(x, y));

    /// <summary>"Pixel" positions are design pixels from the top left; "game" positions count from the bottom left.</summary>
    public static Vector2 PixelPosToQuillonLocalPos(Vector2 p) => new(p.X - ManualHalfW, ManualHalfH - p.Y);
    public static Vector2 GamePosToQuillonLocalPos(Vector2 p) => p - Half;
    public static Vector2 QuillonLocalPosToPixelPos(Vector2 p) => new(ManualHalfW + p.X, ManualHalfH - p.Y);
    public static Vector2 QuillonLocalPosToGamePos(Vector2 p) => p + Half;

    /// <summary>
    /// Both axes end up multiplied by ManualHalfH, since AspectRatioInv * ManualHalfW equals it.
    /// For a 1000x500 design, world (2, 1) is local (500, 250), the top right corner.
    /// </summary>
    public static Vector2 ConvertQuillonWorldPosToLocalPos(Vector2 p) => new(AspectRatioInv * p.X * ManualHalfW, ManualHalfH * p.Y);
    public static Vector2 ConvertQuillonLocalPosToWorldPos(Vector2 p) => new(AspectRatio * p.X * ManualHalfWInv, ManualHalfHInv * p.Y);
    public static Vector2 QuillonWorldPosToPixelPos(Vector2 p) => QuillonLocalPosToPixelPos(ConvertQuillonWorldPosToLocalPos(p));
    public static Vector2 QuillonWorldPosToGamePos(Vector2 p) => QuillonLocalPosToGamePos(ConvertQuillonWorldPosToLocalPos(p));

    public static Vector2 PixelPosToQuillonLocalPos(float x, float y) => PixelPosToQuillonLocalPos(new Vector2(x, y));
    public static Vector2 GamePosToQuillonLocalPos(float x, float y) => GamePosToQuillonLocalPos(new Vector2(x, y));
    public static Vector2 QuillonLocalPosToPixelPos(float x, float y) => QuillonLocalPosToPixelPos(new Vector2(x, y));
    public static Vector2 QuillonLocalPosToGamePos(float x, float y) => QuillonLocalPosToGamePos(new Vector2(x, y));
    public static Vector2 ConvertQuillonWorldPosToLocalPos(float x, float y) => ConvertQuillonWorldPosToLocalPos(new Vector2(x, y));
    public static Vector2 ConvertQuillonLocalPosToWorldPos(float x, float y) => ConvertQuillonLocalPosToWorldPos(new Vector2(x, y));
    public static Vector2 QuillonWorldPosToPixelPos(float x, float y) => QuillonWorldPosToPixelPos(new Vector2(x, y));
    public static Vector2 QuillonWorldPosToGamePos(float x, float y) => QuillonWorldPosToGamePos(new Vector2(x, y));

    // A desktop window changes size at any time, also in scenes that have no event camera to notice it.
    static Vector2 Current(ref Vector2 factor)
    {
        // The ref parameter points at the static field itself, so the return below reads the value
        // that Update has just written.
        if (screenVersion != Screen.Version)
            Update();
        return factor;
    }
}
