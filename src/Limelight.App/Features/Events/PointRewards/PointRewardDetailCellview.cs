/*
 * Fills a row with copies of a hidden template card, one for each entry of cardParam, and reports
 * a clicked card's code with the theme's grade. A caller takes the buffer from GetParam, fills it
 * and hands it to SetParam, which only stores it; Refresh then draws from it. Clicks read the same
 * buffer later, so its contents must outlast the drawing.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One theme of a full point gauge's reward: its artist and picture, and the cards of it that the player may choose.</summary>
public sealed class PointRewardDetailCellview : View
{
    Label artistNameText = null!;
    RawImage themeNameImage = null!;
    readonly List<Transform> itemBaseList = [];
    SceneObject itemPrefab = null!;
    readonly List<CardPointRewardView> itemList = [];
    Params? paramBuffer;

    public sealed class Params
    {
        public string? artistName;
        public WWWFile.DownloadPath? themePath;
        public Action<int, int>? clickAction;
        public List<CardPointRewardView.Params> cardParam = [];
        public List<int> cardCode = [];
        public int cardGrade;

        public void Clear()
        {
            (artistName, themePath, clickAction, cardGrade) = (null, null, null, 0);
            cardParam.Clear();
            cardCode.Clear();
        }
    }

    public IReadOnlyList<CardPointRewardView> ItemList => itemList;

    public const string TemplatePath = "Events/PointRewardDetailCell";

    [Template(TemplatePath)]
    static Node Layout(PointRewardDetailCellview view) => Face(view);

    public static Node Piece() => Compose<PointRewardDetailCellview>(Face);

    static Node Face(PointRewardDetailCellview view) => Column(
            Row(Strong().Into(out view.artistNameText), Photo(200, 40).Fit(PictureFit.Contain).Into(out view.themeNameImage)).Gap(12),
            Scrolling(Row(CardPointRewardView.Piece().Named("Template").Hidden().Into(out view.itemPrefab)).Gap(8).Named("Cards")
                    .Into(view.itemBaseList), horizontal: true)
                .Height(164).AlignSelf(Alignment.Stretch))
        .Named("Theme").Gap(8).Pad(12).Width(720).OnPanel();

    public Params GetParam()
    {
        // The buffer is reused, so this also empties what an earlier caller still holds, and cards
        // already drawn ignore clicks until clickAction is set again.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void SetParam(Params p) => paramBuffer = p;

    public override void Refresh()
    {
        // Nothing is drawn before a buffer is set or before Face has put the card row into
        // itemBaseList.
        if (paramBuffer is not { } p || itemBaseList.Count == 0)
            return;
        for (var k = 0; k < p.cardParam.Count; k++)
        {
            var copy = SceneObject.Instantiate(itemPrefab, itemBaseList[0]);
            copy.Name = k.ToString(CultureInfo.InvariantCulture);
            // The copy comes from a hidden template, so it has to be switched on.
            copy.SetActive(true);
            if (copy.GetComponent<CardPointRewardView>() is not { } card)
                continue;
            // Codes pair with cards by position: with three cards and two codes, the third card
            // gets 0.
            card.cardCode = k < p.cardCode.Count ? p.cardCode[k] : 0;
            card.Button.Clicked = () => ClickCardItem(card);
            itemList.Add(card);
            card.Refresh(p.cardParam[k]);
        }
        artistNameText.Text = p.artistName;
        URLsControl.SetCdnTexture(themeNameImage, p.themePath);
    }

    /// <summary>
    /// Greyed cards arrive here too, since CardPointRewardView keeps its button interactable
    /// whatever isValid says.
    /// </summary>
    void ClickCardItem(CardPointRewardView card) => paramBuffer?.clickAction?.Invoke(card.cardCode, paramBuffer.cardGrade);
}
