/*
 * Puts a popup's parameters on its widgets and lets callers read or change them. Open stores
 * paramBuffer, Build calls OnBuild, and OnBuild sets title, messages, picture and buttons, then
 * queues ResizeBackground, whose callback and scrolling wait for the end of the frame and so come
 * after OnRefresh and Show. A recycled popup builds again on the same widgets, so OnBuild sets
 * texts and captions even when they are empty, which hides what the last opening left.
 */
using System.Collections;
using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Popups;

// The message box. A template has only the widgets that it needs; the properties of the others do nothing.
public partial class Popup
{
    internal Image? touchLocked, blindBase;
    internal UICache? contentsBase, titleBase, messageBase, imageBase;
    internal Label? title;
    internal Label[] messageText = [];
    internal RawImage? image;
    internal ButtonCache? btnOk, btnCancel, btnX;
    internal ScrollView? scroller;

    /// <summary>
    /// Setting null or an empty string also hides the title's base; to override that, set
    /// TitleVisible afterwards.
    /// </summary>
    public string? TitleString
    {
        get => title?.Text ?? "";
        set
        {
            title?.Text = value;
            TitleVisible = !string.IsNullOrEmpty(value);
        }
    }

    public bool TitleVisible { get => titleBase?.Visible ?? false; set => titleBase?.Visible = value; }
    public string? MessageString { get => GetMessageString(0); set => SetMessageString(0, value); }
    public int MessageTextCount => messageText.Length;
    public bool MessageVisible { get => messageBase?.Visible ?? false; set => messageBase?.Visible = value; }

    public Texture? ImageTexture { get => image?.Texture; set => image?.Texture = value; }
    public Vector2 ImageScale
    {
        get => image?.Transform.LocalScale.XY() ?? Vector2.One;
        set => image?.Transform.LocalScale = new(value, 0);
    }
    public bool ImageVisible { get => imageBase?.Visible ?? false; set => imageBase?.Visible = value; }

    public ButtonCache? BtnOK => btnOk;
    /// <summary>
    /// Setting a caption also shows the button, or hides it when the text is null or empty, so a
    /// change to BtnOkVisible must come after it.
    /// </summary>
    public string? BtnOkString { get => btnOk?.Text ?? ""; set => SetCaption(btnOk, value); }
    public string? BtnCancelString { get => btnCancel?.Text ?? ""; set => SetCaption(btnCancel, value); }
    public bool BtnOkVisible { get => btnOk?.Visible ?? false; set => btnOk?.Visible = value; }
    public bool BtnCancelVisible { get => btnCancel?.Visible ?? false; set => btnCancel?.Visible = value; }
    public bool BtnXVisible { get => btnX?.Visible ?? false; set => btnX?.Visible = value; }
    public bool BtnOkEnable { get => btnOk?.Interactable ?? false; set => btnOk?.Interactable = value; }
    public bool BtnCancelEnable { get => btnCancel?.Interactable ?? false; set => btnCancel?.Interactable = value; }

    public bool Blind { get => blindBase?.Enabled ?? false; set => blindBase?.Enabled = value; }
    public bool TouchLocked { get => touchLocked?.Enabled ?? false; set => touchLocked?.Enabled = value; }

    public Transform? ContentsBaseTransform => contentsBase?.rectTransform;
    public float ContentsWidth { get => ContentsBaseTransform.GetWidth(); set => ContentsBaseTransform.SetWidth(value); }
    public float ContentsHeight { get => ContentsBaseTransform.GetHeight(); set => ContentsBaseTransform.SetHeight(value); }
    /// <summary>
    /// Measured once in OnCreated, before any parameters apply, so a recycled popup still knows its
    /// first size after contentsHeight has changed the frame.
    /// </summary>
    public float ContentsDefaultWidth { get; private set; }
    public float ContentsDefaultHeight { get; private set; }

    /// <summary>Makes the title and the first message opaque or transparent.</summary>
    public bool IsVisibleAlpha
    {
        set
        {
            title?.Alpha = value ? 1 : 0;
            messageText.FirstOrDefault()?.Alpha = value ? 1 : 0;
        }
    }

    public string GetMessageString(int index) => messageText.ElementAtOrDefault(index)?.Text ?? "";

    public void SetMessageString(int index, string? text)
    {
        // An index past the last label finds nothing and the text is dropped: with two labels,
        // index 2 changes nothing.
        var label = messageText.ElementAtOrDefault(index);
        label?.Text = text;
        label?.SetActive(!string.IsNullOrEmpty(text));
    }

    /// <summary>
    /// Hides the labels but keeps their texts, so GetMessageString can still return the text of a
    /// hidden one.
    /// </summary>
    public void ClearMessages()
    {
        foreach (var label in messageText)
            label.SetActive(false);
    }

    protected virtual void OnBuild()
    {
        var parameters = paramBuffer!;
        TitleString = parameters.title;
        BuildMessages(parameters);
        BuildImage(parameters);
        // An image button is shown directly, because going through its caption would hide it when
        // there is no text.
        if (parameters.btnOkIsImage)
            BtnOkVisible = true;
        else
            BtnOkString = parameters.btnOkText;
        if (parameters.btnCancelIsImage)
            BtnCancelVisible = true;
        else
            BtnCancelString = parameters.btnCancelText;
        (BtnXVisible, Blind) = (parameters.useBtnX, parameters.useBlind);
        CoroutineTaskManager.AddTask(ResizeBackground());
        blindBase?.SetActive(true);
    }

    /// <summary>Once the messages are laid out, tells the opener and scrolls them to the top.</summary>
    protected virtual IEnumerator ResizeBackground()
    {
        // Without messages or a scroller the end-of-frame callback does not run.
        if (messageText.Length == 0 || scroller is null)
            yield break;
        yield return Yield.EndOfFrame;
        (var callback, ResultEndFrameCallback) = (ResultEndFrameCallback, null);
        // The property is already cleared here, so a callback that opens this popup again can
        // store a new one without losing it.
        callback?.Invoke(this);
        // Switched off and on around the jump, so that a fling still under way does not carry the messages on past the top.
        if (scroller.OrNull() is not { } view)
            yield break;
        view.Enabled = false;
        view.VerticalNormalizedPosition = 1;
        view.Enabled = true;
    }

    /// <summary>Loads a picture into the image area, which stays hidden without one.</summary>
    protected void ShowPicture(WWWFile.DownloadPath? path)
    {
        ImageVisible = path is not null;
        if (path is not null)
            URLsControl.SetCdnTexture(image, path);
    }

    static void SetCaption(ButtonCache? button, string? text)
    {
        button?.Text = text;
        button?.Visible = !string.IsNullOrEmpty(text);
    }

    void BuildMessages(Params parameters)
    {
        ClearMessages();
        // A filled list wins over the single message: with message "A" and list "B", "C", two
        // labels show B and C, and A is not used. An empty list counts as none.
        var hasList = parameters.messageList is { Length: > 0 };
        foreach (var (index, text) in (hasList ? parameters.messageList! : [parameters.message]).Index())
            SetMessageString(index, text);
        // A list shows the area even if its entries are empty; a single message needs some text
        // and a label to hold it.
        MessageVisible = hasList || GetMessageString(0).Length > 0;
    }

    void BuildImage(Params parameters)
    {
        (ImageTexture, ImageScale) = (parameters.imageTexture, parameters.imageTextureScale);
        // Read back from the widget, so a template without an image keeps the area hidden even
        // when the parameters bring a texture.
        ImageVisible = ImageTexture is not null;
        if (parameters.imageTextureNativeSize)
            image?.SetNativeSize();
    }
}
