using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Shell;

/// <summary>The real screen and how it relates to the design size.</summary>
public static class ScreenEx
{
    static bool isInitialised;

    /// <summary>In pixels; zero before <see cref="Init"/>. It follows the window, which a phone's screen never had to.</summary>
    public static Vector2 Real => isInitialised ? Screen.Size : Vector2.Zero;

    public static Vector2 Manual => new(_2DSystem.ManialWidth, _2DSystem.ManialHeight);

    /// <summary>Whether the screen is wider than the design.</summary>
    public static bool IsAddHorizontal => Ratios.X > Ratios.Y;

    /// <summary>Pixels per design unit.</summary>
    public static float Ratio => IsAddHorizontal ? Ratios.Y : Ratios.X;

    /// <summary>The screen in design units.</summary>
    public static Vector2 Unreal => IsAddHorizontal ? Manual with { X = Real.X / Ratio } : Manual with { Y = Real.Y / Ratio };

    static Vector2 Ratios => Real / Manual;

    public static void Init() => isInitialised = true;

    public static new string ToString() => FormattableString.Invariant(
        $"[ScreenEx] real : {Real}, unreal : {Unreal}, ratio : {Ratio}\nmanual : {Manual}, xRatio : {Ratios.X}, yRatio : {Ratios.Y}");
}
