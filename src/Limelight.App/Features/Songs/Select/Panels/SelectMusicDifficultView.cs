using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>A difficulty toggle that has a look of its own for the difficulty of a challenge mission.</summary>
public sealed class SelectMusicDifficultView : View
{
    internal Toggle toggle = null!;
    internal Image circle = null!, select = null!;
    internal Graphic text = null!;
    internal Image? onChallenge;

    internal Color32 onColor = Palette.Night, offColor = Palette.Text;

    public Color32 OnColor { get => onColor; set => onColor = value; }
    public Color32 OffColor { get => offColor; set => offColor = value; }

    public static Node Piece(Words words) => Compose<SelectMusicDifficultView>(view => Box(
            new Node("Circle").Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Fill().Into(out view.circle),
            new Node("Select").Background(Palette.Lime, Metrics.Round).Fill().Into(out view.select),
            Icon("flag", 18).Tint(Palette.Gold).At(Anchor.Left, 12, 0).Hidden().Into(out view.onChallenge),
            Strong(words).Named("Text").Into(out view.text))
        .Height(Metrics.Touch).MinWidth(120).Add<Toggle>().Into(out view.toggle));

    public void Refresh(bool isOn, bool isMission)
    {
        if (isOn)
            toggle.IsOn = true;
        var challenge = isOn && isMission;
        onChallenge?.SetActive(challenge);
        select.SetActive(!challenge);
        circle.SetActive(!challenge);
        text.Color = challenge ? Color.White : isOn ? OnColor : OffColor;
    }
}
