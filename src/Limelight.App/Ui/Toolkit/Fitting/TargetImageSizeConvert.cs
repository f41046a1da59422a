/*
 * Sizes a frame around its content, each axis on its own switch, and leaves an axis alone when
 * content plus padding does not exceed the default.
 */
using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Lets a frame grow with the picture or text in it, once that is larger than the frame's default.</summary>
public sealed class TargetImageSizeConvert : Component
{
    public Transform? TargetTransform { get; set; }
    public Transform? ConvertTransform { get; set; }
    public bool WidthConvert { get; set; }
    public bool HeightConvert { get; set; }
    public int PaddingWidthValue { get; set; }
    public int PaddingHeightValue { get; set; }
    public int DefaultWidthValue { get; set; }
    public int DefaultHeightValue { get; set; }

    public void ConvertImageSize(Transform? target = null)
    {
        // A target passed in is remembered, so later calls without one measure the same content.
        if ((TargetTransform = target ?? TargetTransform) is not { } content || ConvertTransform is not { } frame)
            return;
        // Content 100 wide at scale 2 with padding 20 wants 220; a frame at scale 0.5 gets width
        // 110.
        var wanted = content.Size * content.LocalScale.XY() + new Vector2(PaddingWidthValue, PaddingHeightValue);
        if (WidthConvert && wanted.X > DefaultWidthValue)
            frame.Width = wanted.X * frame.LocalScale.X;
        if (HeightConvert && wanted.Y > DefaultHeightValue)
            frame.Height = wanted.Y * frame.LocalScale.Y;
    }
}
