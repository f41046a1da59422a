/*
 * Shows a palette for the info's top band with a scaled-down card page and reports the player's
 * choices as events. Layout builds one toggle for each entry of Colors through Swatch, which names
 * it after its index and adds the toggle and its colour image to two parallel lists. OnBuild then
 * fills in the texts and lights the toggle that matches the starting colour. A click on a swatch
 * goes to OnChangeTopColorState, which finds the colour by that name, repaints the preview and
 * raises ChangeTopColor with a hex code; nothing is saved here.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The colour of the info's top band, picked from a palette, with the card page as a preview.</summary>
public sealed partial class ChangeInfoPopupColorPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangeColor";

    public enum EVENT { ChangeMenuState = 0, ChangeTopColor = 1, ChangeBottomColor = 2, Confirm = 3 }

    /// <summary>
    /// OnChangeMenuState compares these numbers with the names of the menu's toggles, so a toggle
    /// for the top colour has to be named 0.
    /// </summary>
    public enum ToggleType { TopColor = 0, BottomColor = 1 }

    /// <summary>The palette, in the order of its toggles.</summary>
    static readonly Color[] Colors =
    [
        Color.Black, Color.Rgb(0x1B1145), Color.Rgb(0x2A2660), Color.Rgb(0x7203DA), Color.Rgb(0xB678FF), Color.Rgb(0xFF4FA3),
        new(1, 0.5f, 0, 1), Color.Rgb(0xFFC94A), Color.Rgb(0xC8FF3D), Color.Rgb(0x4FD68A), Color.Rgb(0x3DE0FF), Color.Rgb(0x3DB4FF),
    ];

    public new sealed class Params : Popup.Params
    {
        public InfoBasicView.Params? infoBasicParams;
        public string? topColorToggleText, bottomColorToggleText, initTopColorCode, initBottomColorCode;
    }

    InfoBasicView infoBasic = null!;
    SceneObject topColorPalette = null!;
    readonly List<Toggle> topToggles = [];
    readonly List<Image> topColors = [];
    Label topColorToggleText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        infoBasic.Refresh(p.infoBasicParams);
        topColorPalette.SetActive(true);
        topColorToggleText.Text = p.topColorToggleText;
        // With no code the start is black, which lights the first swatch. The toggles are set
        // without notifying, so opening the popup raises no ChangeTopColor and does not count as a
        // pick.
        Color initial = string.IsNullOrEmpty(p.initTopColorCode) ? Color.Black : InfoAssist.ColorOf(p.initTopColorCode);
        foreach (var (index, toggle) in topToggles.Index())
            toggle.SetIsOnWithoutNotify(Near(topColors[index].Color, initial));
    }

    /// <summary>
    /// Compares by squared distance, to allow for float rounding only: one channel a single byte
    /// step apart differs by 1/255, about 0.0039, whose square of about 0.000015 is already far
    /// above the limit.
    /// </summary>
    static bool Near(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    public void OnChangeMenuState(Toggle toggle)
    {
        if (!toggle.IsOn || !int.TryParse(toggle.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            return;
        topColorPalette.SetActive(index == (int)ToggleType.TopColor);
        DoEvent(EVENT.ChangeMenuState, index);
    }

    public void OnChangeTopColorState(Toggle toggle)
    {
        if (!toggle.IsOn || !int.TryParse(toggle.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            return;
        // The name is the index that Swatch gave, so topColors must keep the order of Colors.
        // Swatch 6, with channels 1, 0.5 and 0, becomes the bytes 255, 128 and 0 and the code
        // ff8000.
        var color = topColors[index].Color;
        Color32 bytes = new(Byte(color.R), Byte(color.G), Byte(color.B), 255);
        infoBasic.RefreshTopColor(bytes);
        DoEvent(EVENT.ChangeTopColor, CodeOf(bytes));
    }

    /// <summary>Six lower-case hex digits; a half rounds to the even neighbour, so 0.5 is 128.</summary>
    public static string CodeOf(Color32 color) => string.Create(CultureInfo.InvariantCulture, $"{color.R:x2}{color.G:x2}{color.B:x2}");

    public static byte Byte(float channel) => (byte)Math.Round(Math.Clamp(channel, 0, 1) * 255f, MidpointRounding.ToEven);

    public void OnChangeBottomColorState(Toggle toggle) { }

    public void OnClickConfirm() => DoEvent(EVENT.Confirm);

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeInfoPopupColorPopup popup) => Dialog.Large(popup,
        Box(InfoBasicView.Piece().Into(out popup.infoBasic).Scale(0.62f)).Size(InfoBasicView.PageWidth * 0.62f, InfoBasicView.PageHeight * 0.62f),
        Column(Strong().Into(out popup.topColorToggleText),
                Row(Colors.Select((color, index) => Swatch(popup, color, index))).Gap(10).AsToggleGroup())
            .Gap(8).Named("TopColorPalette").Into(out popup.topColorPalette),
        Dialog.ButtonRow(Dialog.CancelButton(popup), PrimaryButton(default, popup.OnClickConfirm).Named("Confirm").Into(out popup.btnOk)));

    /// <summary>
    /// The selection frame is looked up by its name, Lit, so the two uses of that name have to
    /// change together.
    /// </summary>
    static Node Swatch(ChangeInfoPopupColorPopup popup, Color color, int index) =>
        Box(new Node("Colour").Size(44).Background(color, Metrics.Round).Edge(Palette.Edge).Into(popup.topColors),
                SelectionFrame(Metrics.Round).Named("Lit").Fill(-4))
            .Size(52).Named(index.ToString(CultureInfo.InvariantCulture))
            .Add<Toggle>(toggle => (toggle.WhenOn, toggle.ValueChanged) =
                (toggle.Transform.Search("Lit")!.SceneObject, _ => popup.OnChangeTopColorState(toggle)))
            .Into(popup.topToggles);
}
