using System.Numerics;

namespace Limelight.Ui.Popups;

public partial class Popup
{
    public delegate void OnResultCallback(Popup? popup, Result result);

    public delegate void OnLoadedCallback(Popup popup);

    public delegate void OnResultEndFrameCallback(Popup popup);

    /// <summary>What one opening shows. A title, message or button without a text stays hidden.</summary>
    public class Params
    {
        public string? icon, title, message;

        /// <summary>Used instead of <see cref="message"/> when it has entries.</summary>
        public string?[]? messageList;

        public Texture? imageTexture;
        public Vector2 imageTextureScale = Vector2.One;
        public bool imageTextureNativeSize;
        public string? btnOkText, btnCancelText;
        public bool useBlind, useBtnX = true, hideScene = true;

        /// <summary>Back acts as the X unless it is taken for OK, or ignored.</summary>
        public bool backBtnIsOk, backBtnLock;

        /// <summary>The button shows without being given a text.</summary>
        public bool btnOkIsImage, btnCancelIsImage;

        public float contentsHeight;
        public bool foremost;
        public object? extraData;

        /// <summary>Keeps the closed popup for a moment, so that the next opening of the same name can use it again.</summary>
        public bool recycle = true;
    }

    /// <summary>How a popup was closed. Each popup object has one, which serves all its openings.</summary>
    public class Result
    {
        public bool isOk, isX;

        /// <summary>Whether a click closed it, and not Back or the code.</summary>
        public bool isUserAction;

        public Button? button;
        public int selectedButtonIndex;
        public string[]? userData;

        public virtual void Clear() => (isOk, isX, isUserAction, button) = (false, false, false, null);

        public override string ToString() => $"{{\"isOk\": {isOk}, \"isUserAction\": {isUserAction}}}";
    }
}
