namespace Limelight.Features.Lobby;

/// <summary>Help pictures over the whole screen, paged with the arrows; the last page's OK closes it.</summary>
public sealed class FullHelpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Full_Help";

    RawImage page = null!;
    Label pageNumber = null!;
    SceneObject previous = null!, next = null!;
    int index;

    public new sealed class Params : Popup.Params
    {
        public List<Texture> textures = [];
    }

    Params Parameters => (Params)paramBuffer!;
    public int PageIndex => index;

    [Template(Folder + TemplatePath)]
    static Node Layout(FullHelpPopup popup) => Dialog.Bare(popup, Box(
            Photo().Fill(24).Fit(PictureFit.Contain).Into(out popup.page),
            IconButton("back", () => popup.Turn(-1)).At(Anchor.Left, 24, 0).Into(out popup.previous),
            IconButton("next", () => popup.Turn(+1)).At(Anchor.Right, -24, 0).Into(out popup.next),
            Row(Caption().Into(out popup.pageNumber), Dialog.OkButton(popup)).Gap(24).Dock(Anchor.Bottom, 24),
            Dialog.XButton(popup).At(Anchor.TopRight, -24, -24))
        .Fill());

    protected override void OnBuild()
    {
        base.OnBuild();
        index = 0;
        ShowPage();
    }

    public void Turn(int by)
    {
        index = Math.Clamp(index + by, 0, Parameters.textures.Count - 1);
        ShowPage();
    }

    void ShowPage()
    {
        var count = Parameters.textures.Count;
        page.Texture = count > 0 ? Parameters.textures[index] : null;
        pageNumber.Text = $"{index + 1} / {count}";
        previous.SetActive(index > 0);
        next.SetActive(index < count - 1);
    }
}
