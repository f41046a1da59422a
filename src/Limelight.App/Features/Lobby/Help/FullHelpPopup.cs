/*
 * Pages through a list of textures, with pageIndex as the state that everything visible follows.
 * OnBuild starts at the first page, the arrows go through Turn, and both end in RenderPage, which
 * sets the picture, the arrows and the X together. OnClickOverride applies the same last-page test
 * to clicks.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>Help pictures over the whole screen, turned with the arrows. It can be closed only on the last page.</summary>
public sealed class FullHelpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Full_Help";

    public Vector2 imageScale = Vector2.One;
    RawImage picture = null!;
    SceneObject prevBtn = null!, nextBtn = null!;
    /// <summary>
    /// The last index is the texture count less one. An empty list gives -1, so page 0 already
    /// counts as last: both arrows are hidden and the X shows.
    /// </summary>
    int pageIndex, lastIndex;

    public new sealed class Params : Popup.Params
    {
        public List<Texture> textures = [];
    }

    Params Parameters => (Params)paramBuffer!;
    public int PageIndex => pageIndex;

    // The picture is the OK button: on the last page a tap on it closes, as the X does.
    [Template(Folder + TemplatePath)]
    static Node Layout(FullHelpPopup popup) => Dialog.Bare(popup, Box(
            Dialog.OkButton(popup, Photo(Metrics.Radius).Fit(PictureFit.Contain).Into(out popup.picture))
                .Fill(Metrics.Margin, 72, Metrics.Margin, 88),
            IconButton("back", popup.OnPrev).At(Anchor.Left, Metrics.Margin, 0).Into(out popup.prevBtn),
            IconButton("next", popup.OnNext).At(Anchor.Right, -Metrics.Margin, 0).Into(out popup.nextBtn),
            Dialog.XButton(popup).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin))
        .Fill());

    protected override void OnBuild()
    {
        base.OnBuild();
        pageIndex = 0;
        lastIndex = Parameters.textures.Count - 1;
        RenderPage();
        Blind = true;
    }

    public void OnPrev() => Turn(-1);
    public void OnNext() => Turn(+1);

    public void RenderPage()
    {
        var textures = Parameters.textures;
        var texture = pageIndex >= 0 && pageIndex < textures.Count ? textures[pageIndex] : null;
        (picture.Texture, picture.Enabled) = (texture, texture is not null);
        // The scale is read at each render, so a change to imageScale shows only after the next
        // RenderPage.
        picture.Transform.LocalScale = new(imageScale, 1);
        // With three pictures, page 0 shows only the next arrow, page 1 both arrows, and page 2
        // the previous arrow and the X.
        HelpPopup.SetActive(prevBtn, pageIndex != 0);
        HelpPopup.SetActive(nextBtn, pageIndex < lastIndex);
        if (btnX is { } x)
            HelpPopup.SetActive(x.gameObject, pageIndex >= lastIndex);
    }

    protected override bool OnClickOverride(SceneObject? clicked) => pageIndex >= lastIndex;

    void Turn(int by)
    {
        var next = pageIndex + by;
        // A step past either end leaves before the sound and the redraw: with three pictures, next
        // on page 2 gives 3, which is above 2.
        if (next < 0 || next > lastIndex)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        pageIndex = next;
        RenderPage();
    }
}
