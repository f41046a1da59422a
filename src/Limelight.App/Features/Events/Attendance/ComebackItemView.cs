/*
 * Draws a day of the track as one tile whose parts are shown, hidden or dimmed by the mask, and
 * turns a tap into a Receipt event. GetParam hands out the reused parameters, the caller fills
 * them, and Refresh writes them to the parts that Piece created, so Piece must have run first.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One day of a returning player's track: taken, today's, or still to come.</summary>
public sealed class ComebackItemView : View
{
    public enum MASK { None, Today, Check }
    public enum EVENT { Receipt }
    public enum ICON_TYPE { Normal, Card, CardPack, GiftBox, Birthday }

    const float TakenAlpha = 0.5f;

    // A day that cannot be touched yet, or any more, stays readable: its state shows in its tile, not in a grey veil.
    static readonly Color UntouchableTint = new(0.9f, 0.9f, 0.9f, 0.85f);

    Button button = null!;
    Image box = null!;
    SceneObject accept = null!;
    Label day = null!, name = null!;
    RawImage rewardImage = null!;
    Label rewardQuantity = null!;
    SceneObject check = null!;
    /// <summary>
    /// The default is the colour that Piece gives the box, so a taken day returns to it after
    /// having been tinted as today's.
    /// </summary>
    Color32 defaultColor = Palette.Raised, acceptColor = Palette.Lime.WithAlpha(0.22f);
    Params? paramBuffer;

    public sealed class Params
    {
        public string? day, name;
        public short iconType;
        public WWWFile.DownloadPath? iconPath;
        public int iconQuantity;
        public MASK mask;

        /// <summary>
        /// Leaves the object as a new one would be, so no value of an earlier fill is carried over.
        /// </summary>
        public void Clear() => (day, name, iconType, iconPath, iconQuantity, mask) = (null, null, 0, null, 0, MASK.None);
    }

    public Button Button => button;

    public static Node Piece() => Compose<ComebackItemView>(view => Box(
            new Node("Box").Fill().Background(Palette.Raised, Metrics.Radius).Into(out view.box),
            new Node("Accept")
                .Fill().Background(Color.Clear, Metrics.Radius).Edge(Palette.Lime, 2.5f).Glow(Palette.Lime.WithAlpha(0.3f), 12)
                .Into(out view.accept),
            Column(Caption().Centred().Into(out view.day),
                    Box(Photo(72, 72).Fit(PictureFit.Contain).Into(out view.rewardImage),
                        Heading().FontSize(18)
                            .Tint(Palette.Gold).Shadowed().RightAligned().At(Anchor.BottomRight, 4, -4).Into(out view.rewardQuantity))
                                .Size(88, 80),
                    Caption().Centred().Wrapped(2).Into(out view.name))
                .Gap(6).Pad(8, 12).Justify(Alignment.Start).Fill(),
            Box(Icon("check", 22).Tint(Palette.Night)).Named("Check").Size(30).Background(Palette.Lime, Metrics.Round)
                .At(Anchor.TopRight, -6, -6).Into(out view.check))
        .Named("Day").Size(128, 180).AsButton().With<Button>(button => button.DisabledColor = UntouchableTint)
        .OnClickObject(view.OnRecept).Into(out view.button));

    public Params GetParam()
    {
        // Later calls empty and return the same object, so a caller cannot hold two sets of
        // parameters from one view.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void Refresh(Params p)
    {
        (day.Text, name.Text) = (p.day, p.name);
        URLsControl.SetCdnTexture(rewardImage, p.iconPath, autoSize: false);
        // The number is visible only for Normal rewards; for other types its text is still set but
        // stays hidden.
        rewardQuantity.SetActive((ICON_TYPE)p.iconType == ICON_TYPE.Normal);
        rewardQuantity.Text = p.iconQuantity.ToCommaSeparatedStringI();
        // The view may have been dimmed as taken by an earlier call, and only the Check case dims,
        // so full alpha is restored before the mask is applied.
        foreach (var part in new Graphic[] { name, rewardImage, rewardQuantity })
            part.Alpha = 1;
        switch (p.mask)
        {
            case MASK.Check:
                button.Interactable = false;
                (box.Color, box.Enabled) = (defaultColor, true);
                box.SetActive(true);
                accept.SetActive(false);
                check.SetActive(true);
                foreach (var part in new Graphic[] { name, rewardImage, rewardQuantity })
                    part.Alpha = TakenAlpha;
                break;
            case MASK.Today:
                button.Interactable = true;
                box.SetActive(true);
                box.Color = acceptColor;
                accept.SetActive(true);
                check.SetActive(false);
                break;
            // A day still to come has no tile behind it, which is why the other two cases switch
            // the box back on themselves.
            default:
                button.Interactable = false;
                box.SetActive(false);
                accept.SetActive(false);
                check.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Sends the view's own object, whichever object was tapped; of the masks, only Today leaves
    /// the button open to taps.
    /// </summary>
    public void OnRecept(SceneObject tapped) => DoEvent(EVENT.Receipt, SceneObject);
}
