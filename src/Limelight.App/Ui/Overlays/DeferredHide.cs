namespace Limelight.Ui.Overlays;

/// <summary>Lets an overlay stay for two more frames after its last use, so that back-to-back uses do not flicker.</summary>
struct DeferredHide
{
    int hideFrame;

    public bool WillHide { get; set; }

    /// <summary>Call it once after every frame. True when the time to hide has come.</summary>
    public bool IsDue()
    {
        hideFrame = WillHide ? hideFrame + 1 : 0;
        if (hideFrame <= 1)
            return false;
        (WillHide, hideFrame) = (false, 0);
        return true;
    }
}
