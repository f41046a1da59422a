using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Classifies the screen by its shape, and grows the design size to fit it.</summary>
public static class ScreenHelper
{
    public enum ScreenType
    {
        Invaild, ratio_3v2, ratio_4v3, ratio_16v10, ratio_16v9, ratio_18v9, ratio_18_5v9, ratio_19v9, ratio_19_5v9, Unkwoun,
    }

    /// <summary>The axis along which the design size grows.</summary>
    public enum SizeType { Invalid, Horizontal, Vertical }

    public const float RATIO_16V9 = 0.54f;
    public const float RATIO_16V10 = 0.62f;

    public static readonly Vector2 MaxSize = new(1514, 852);
    public static readonly Vector2 BaseSize = new(1136, 640);

    public static ScreenType currentScreenType { get; private set; }

    static float Width => Screen.Width;
    static float Height => Screen.Height;

    public static ScreenType GetScreenRatio() => currentScreenType = (Height / Width) switch
    {
        >= 0.74f => ScreenType.ratio_4v3,
        >= 0.66f => ScreenType.ratio_3v2,
        >= 0.6f => ScreenType.ratio_16v10,
        >= RATIO_16V9 => ScreenType.ratio_16v9,
        >= 0.5f => ScreenType.ratio_18v9,
        >= 0.48f => ScreenType.ratio_18_5v9,
        >= 0.47f => ScreenType.ratio_19v9,
        >= 0.45f => ScreenType.ratio_19_5v9,
        _ => ScreenType.Unkwoun,
    };

    /// <summary>Whether the screen has a known shape other than 16:9.</summary>
    public static bool IsEnableResolution() => GetScreenRatio() is not (ScreenType.ratio_16v9 or ScreenType.Unkwoun);

    public static SizeType GetSizeType()
    {
        if (GetScreenRatio() == ScreenType.ratio_16v9)
            return SizeType.Invalid;
        return GetAspectRatio(BaseSize) < Height / Width ? SizeType.Vertical : SizeType.Horizontal;
    }

    public static Vector2 GetCurrentScreenSize() => GetSizeType() switch
    {
        SizeType.Vertical => BaseSize with { Y = MathF.Round(BaseSize.X * Height / Width) },
        SizeType.Horizontal => BaseSize with { X = MathF.Round(BaseSize.Y * Width / Height) },
        _ => BaseSize,
    };

    /// <summary>Grows a size into a 16:9 box along the screen's free axis, unless that axis is the ignored one.</summary>
    public static void ConvertExtendSize(Vector2 origin, out Vector2 result, SizeType ignoredType = SizeType.Invalid)
    {
        var type = GetSizeType();
        var grown = origin * (GetCurrentScreenSize() / BaseSize);
        if (type == ignoredType || type == SizeType.Invalid)
            result = origin;
        else
            result = type == SizeType.Vertical ? grown with { X = grown.Y * 16 / 9 } : grown with { Y = grown.X * 9 / 16 };
    }

    /// <summary>The design size that covers the screen, with one unit to spare along the free axis.</summary>
    public static Vector2 GetScreenPosition() => Height / Width > RATIO_16V9
        ? BaseSize with { Y = Height * BaseSize.X / Width + 1 }
        : BaseSize with { X = Width * BaseSize.Y / Height + 1 };

    /// <summary>Height over width.</summary>
    public static float GetAspectRatio(Vector2 size) => size.Y / size.X;

    /// <summary>A size of that aspect ratio which keeps the reference's width (match 0) or height (match 1).</summary>
    public static Vector2 CalcResolutionWithAspectRatio(Vector2 reference, float aspectRatio, float matchWidthOrHeight) => new(
        MathX.Lerp(reference.X, reference.Y / aspectRatio, matchWidthOrHeight),
        MathX.Lerp(reference.X * aspectRatio, reference.Y, matchWidthOrHeight));

    public static bool IsGreat(Vector2 reference, Vector2 size) => reference.X * reference.Y < size.X * size.Y;
}
