/*
 * Draws one step as three faces, one for each state, and shows the face whose index equals the
 * current state. Piece builds the faces into the arrays, so it has to run before anything fills
 * them. SetParam writes the same texts and picture to every face and then calls SetStatus, which
 * sets the button and the state and lets Refresh switch faces. A click on the cell goes out
 * through Touched.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One step of today's play-time board: its number, the minutes that it needs and its reward, not yet reached, claimable or
/// received.</summary>
public sealed class playtimeAttendanceItemView : View
{
    /// <summary>
    /// The first three values are indexes into the face arrays, so their order must match the faces
    /// that Piece builds. MAX has no face of its own; SetStatus stores it as COMPLETE.
    /// </summary>
    public enum STATUS { NONE, AVAILIABLE, COMPLETE, MAX }

    public const float Width = 200, Height = 150;

    STATUS stat;
    readonly SceneObject[] statusObj = new SceneObject[3];
    readonly Label[] stepText = new Label[3], minText = new Label[3], productQuantity = new Label[3];
    readonly RawImage[] productImage = new RawImage[3];
    Button button = null!;

    public sealed class Params
    {
        public int status = -1;
        public string? stepText, minText, productQuantity, completeText;
        public WWWFile.DownloadPath? productImage;

        public void Dispose() => (status, stepText, minText, productQuantity, completeText, productImage) = (-1, null, null, null, null, null);
    }

    public Button Button => button;

    public static Node Piece() => Compose<playtimeAttendanceItemView>(view => Box(
            State(view, 0, Palette.Well, Palette.Edge),
            State(view, 1, Palette.Lime.WithAlpha(0.2f), Palette.Lime),
            State(view, 2, Palette.Raised, Palette.Edge))
        .Named("Step").Size(Width, Height).AsButton().OnClickObject(_ => view.OnClick()).Into(out view.button));

    /// <summary>
    /// Stores its parts at index state and leaves only face 0 visible, which agrees with the
    /// initial NONE of stat.
    /// </summary>
    static Node State(playtimeAttendanceItemView view, int state, Color fill, Color edge) => Column(
            Row(Caption().Tint(Palette.Muted).Into(out view.stepText[state]), Spacer(), Strong().Tint(Palette.Lime).Into(out view.minText[state]))
                .Pad(4, 0),
            Box(Photo(60, 60).Fit(PictureFit.Contain).Into(out view.productImage[state]),
                    Strong().Tint(Palette.Gold).Shadowed().RightAligned().At(Anchor.BottomRight, -6, 0).Into(out view.productQuantity[state]))
                .Size(120, 64),
            state switch
            {
                0 => Icon("clock", 20).Tint(Palette.Muted),
                1 => Icon("gift", 20).Tint(Palette.Lime),
                _ => Icon("check", 20).Tint(Palette.Lime),
            })
        .Named(state.ToString(System.Globalization.CultureInfo.InvariantCulture)).Gap(6).Pad(12, 10).Fill().Background(fill, Metrics.Radius)
        .Edge(edge, state == 1 ? 2 : 1).Into(out view.statusObj[state]).Hidden(state != 0);

    /// <summary>Touching the cell hands its object, named by its step, to the popup.</summary>
    public Action<SceneObject>? Touched { get; set; }

    public void SetParam(Params p)
    {
        // A status below zero, such as the -1 of unfilled Params, becomes NONE; one that is too
        // large is capped in SetStatus.
        stat = (STATUS)Math.Max(p.status, 0);
        for (var i = 0; i < 3; i++)
        {
            (stepText[i].Text, minText[i].Text, productQuantity[i].Text) = (p.stepText, p.minText, p.productQuantity);
            URLsControl.SetCdnTexture(productImage[i], p.productImage, autoSize: false);
        }
        SetStatus(stat);
    }

    public void SetStatus(STATUS s)
    {
        // Judged on the value as given, before the cap below: 1 enables the button, while 0, 2 and
        // 3 disable it. A 3 is then stored as 2.
        button.Interactable = s == STATUS.AVAILIABLE;
        stat = (STATUS)Math.Min((int)s, (int)STATUS.COMPLETE);
        Refresh();
    }

    public STATUS GetStatus() => stat;

    public override void Refresh()
    {
        for (var i = 0; i < statusObj.Length; i++)
            statusObj[i].SetActive((int)stat == i);
    }

    void OnClick() => Touched?.Invoke(SceneObject);
}
