using System.Collections;

namespace Limelight.Ui.Popups;

public partial class Popup
{
    /// <summary>
    /// Keeps OK and Back from closing the popup until its clip has stopped, so that the player sees the whole announcement.
    /// </summary>
    protected IEnumerator HoldUntilPlayed(Animation clip)
    {
        SetClosable(false);
        while (clip.IsPlaying)
            yield return Yield.EndOfFrame;
        SetClosable(true);
    }

    void SetClosable(bool closable)
    {
        BtnOkEnable = closable;
        paramBuffer?.backBtnLock = !closable;
    }
}
