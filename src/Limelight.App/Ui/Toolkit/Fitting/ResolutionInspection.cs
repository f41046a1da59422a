using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Stretches an object to the screen: one on a canvas by its size, any other by its scale.</summary>
public sealed class ResolutionInspection : ScreenFollower
{
    public enum ChangeType { Invalid, Auto, Fixed_All, Fixed_Width, Fixed_Height, HalfSize_Auto, HalfSize_Fixed, MaxSize }

    public ChangeType mChangeType;

    public void Inspection(Vector2 size)
    {
        var (isRect, scale) = (GetComponentInParent<Canvas>() is not null, Transform.LocalScale);
        var (now, full) = (isRect ? Transform.SizeDelta : scale.XY(), ScreenHelper.GetScreenPosition());
        var (isTall, isWide) = (size.Y / size.X >= ScreenHelper.RATIO_16V9, size.Y / size.X <= ScreenHelper.RATIO_16V9);

        // A mirrored object stays mirrored. A screen of exactly the ratio is both tall and wide, and grows on both axes.
        var half = Vector2.CopySign(full / 2, scale.XY());
        var adapted = mChangeType switch
        {
            ChangeType.Auto when isRect => new(isTall ? full.X : ScreenHelper.BaseSize.X, isWide ? full.Y : ScreenHelper.BaseSize.Y),
            ChangeType.Auto => new(isTall ? full.X : now.X, isWide ? full.Y : now.Y),
            ChangeType.Fixed_All => full,
            ChangeType.Fixed_Width => now with { X = full.X },
            ChangeType.Fixed_Height => now with { Y = full.Y },
            ChangeType.HalfSize_Auto when !isRect => new(isTall ? half.X : now.X, isWide ? half.Y : now.Y),
            ChangeType.HalfSize_Fixed when !isRect => half,
            ChangeType.MaxSize => ScreenHelper.MaxSize,
            _ => now,
        };
        if (isRect)
            Transform.SizeDelta = adapted;
        else
            Transform.LocalScale = new(adapted, scale.Z);
    }

    protected override void OnScreenSize(Vector2 size) => Inspection(size);
}
