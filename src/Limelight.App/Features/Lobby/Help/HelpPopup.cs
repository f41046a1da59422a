namespace Limelight.Features.Lobby;

/// <summary>A small paged help: each page a left and a right picture over its text.</summary>
public sealed class HelpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Help";

    RawImage left = null!, right = null!;
    Label description = null!, pageNumber = null!;
    SceneObject previous = null!, next = null!;
    int index;

    public new sealed class Params : Popup.Params
    {
        public short popupCode;
        public Action? completeCallback;
    }

    Params Parameters => (Params)paramBuffer!;
    public int PageIndex => index;

    [Template(Folder + TemplatePath)]
    static Node Layout(HelpPopup popup) => Dialog.Medium(popup,
        Row(Photo(300, 200, Metrics.Radius).Into(out popup.left), Photo(300, 200, Metrics.Radius).Into(out popup.right)).Gap(24),
        Paragraph().Centred().Into(out popup.description),
        Row(IconButton("back", () => popup.Turn(-1)).Into(out popup.previous), Caption().Into(out popup.pageNumber),
            IconButton("next", () => popup.Turn(+1)).Into(out popup.next)).Gap(16),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnBuild()
    {
        base.OnBuild();
        title?.Text = PopupHelpControl.GetTitle(Parameters.popupCode);
        BtnOkString = LocaleControl.GetString(LocaleCodes.HELP_POPUP_OK);
        index = 0;
        ShowPage();
    }

    protected override void OnClose()
    {
        var done = Parameters.completeCallback;
        Parameters.completeCallback = null;
        base.OnClose();
        done?.Invoke();
    }

    public void Turn(int by)
    {
        var count = PopupHelpControl.Find(Parameters.popupCode)?.MaxCount() ?? 0;
        index = Math.Clamp(index + by, 0, Math.Max(count - 1, 0));
        ShowPage();
    }

    void ShowPage()
    {
        var help = PopupHelpControl.Find(Parameters.popupCode);
        var count = help?.MaxCount() ?? 0;
        URLsControl.SetCdnTexture(left, help?.GetImagePathLeft(index), autoSize: false);
        URLsControl.SetCdnTexture(right, help?.GetImagePathRight(index), autoSize: false);
        description.Text = help?.GetDescription(index);
        pageNumber.Text = $"{index + 1} / {count}";
        previous.SetActive(index > 0);
        next.SetActive(index < count - 1);
    }
}
