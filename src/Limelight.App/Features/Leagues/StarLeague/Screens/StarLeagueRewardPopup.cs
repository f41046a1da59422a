using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The star league's reward table: a row for each band of places or top percents, made from one template.</summary>
public sealed class StarLeagueRewardPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_StarLeague_Reward";
    const int RowsShown = 5;

    public new sealed class Params : Popup.Params
    {
        public int itemCount;
        public Action<StarLeagueRewardPopup, int, SceneObject>? createItemCallback;
    }

    Image background = null!;
    Transform itemBase = null!;
    SceneObject itemType = null!;
    Vector2 itemInterval = new(0, 72);
    float defaultContentsHeight = 72 * RowsShown - 8;
    SceneObject[] items = [];
    bool isInit;

    public Image Background => background;
    public IReadOnlyList<SceneObject> Items => items;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        items = new SceneObject[Math.Max(0, p.itemCount)];
        if (itemType.IsAlive())
        {
            itemType.SetActive(false);
            for (var a = 0; a < items.Length; a++)
            {
                var copy = SceneObject.Instantiate(itemType, itemBase);
                copy.Name = a.ToString(CultureInfo.InvariantCulture);
                copy.Transform.LocalScale = Vector3.One;
                copy.SetActive(true);
                items[a] = copy;
                p.createItemCallback?.Invoke(this, a, copy);
            }
        }
        // The holder is laid out for five rows and grows or shrinks by a pitch for each row more or less.
        RowsHeight = defaultContentsHeight + itemInterval.Y * (items.Length - RowsShown);
        isInit = true;
    }

    public bool IsInit => isInit;

    /// <summary>The height of the rows' holder, which its column takes by itself.</summary>
    public float RowsHeight { get; private set; }

    protected override void OnClose()
    {
        base.OnClose();
        foreach (var row in items)
            if (row.IsAlive())
                row.Destroy();
        items = [];
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(StarLeagueRewardPopup popup) => Dialog.Sized(popup, 760, 560,
        new Node("Background").Background(Color.Clear).Fill().Floating().Into(out popup.background),
        Box(Dialog.Messages(popup).Fill()).Height(48).AlignSelf(Alignment.Stretch),
        Scrolling(Column(Box(RewardItems.Piece().Named("RewardItems").Fill()).Height(64).Named("Row").Into(out popup.itemType))
                .Gap(8).Into(out popup.itemBase))
            .Grow().AlignSelf(Alignment.Stretch),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
