using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Lifts the fever picture on tall screens by as much as its anchor and parent have moved down.</summary>
public sealed class FeverImagePosition : ScreenFollower
{
    public Transform anchorTransform = null!, parentTransform = null!;

    public void CheckScreen(Vector2 size) => Inspection(anchorTransform.LocalPosition.Y + parentTransform.LocalPosition.Y);

    public void Inspection(float sumValue) =>
        Transform.LocalPosition = new(0, ScreenHelper.GetAspectRatio(Screen.Size) >= ScreenHelper.RATIO_16V10 ? MathF.Abs(sumValue) : 0, 0);

    protected override void OnScreenSize(Vector2 size) => CheckScreen(size);
}
