using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Shell;

/// <summary>The real screen and how it relates to the design size.</summary>
public static class ScreenEx
{
    static Vector2 _real;
    static Vector2 _ratio;

    /// <summary>In pixels, as the screen was at the first <see cref="Init"/>; zero before it.</summary>
    public static Vector2 Real => _real;

    public static Vector2 Manual => new(_2DSystem.ManialWidth, _2DSystem.ManialHeight);

    /// <summary>Whether the screen is wider than the design.</summary>
    public static bool IsAddHorizontal
    {
        get
        {
            _ratio = _real / Manual;
            return _ratio.X > _ratio.Y;
        }
    }

    /// <summary>Pixels per design unit.</summary>
    public static float Ratio => IsAddHorizontal ? _ratio.Y : _ratio.X;

    /// <summary>The screen in design units.</summary>
    public static Vector2 Unreal => IsAddHorizontal ? Manual with { X = _real.X / Ratio } : Manual with { Y = _real.Y / Ratio };

    /// <summary>Takes the screen's size once; later calls change nothing.</summary>
    public static void Init()
    {
        if (_real.LengthSquared() < 1e-10f)
            _real = Screen.Size;
    }

    public static new string ToString()
    {
        var (unreal, ratio) = (Unreal, Ratio);
        return FormattableString.Invariant(
            $"[ScreenEx] real : {_real}, unreal : {unreal}, ratio : {ratio}\nmanual : {Manual}, xRatio : {_ratio.X}, yRatio : {_ratio.Y}");
    }
}
