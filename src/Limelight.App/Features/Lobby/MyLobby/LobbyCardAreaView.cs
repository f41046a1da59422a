/*
 * Shows the leader live theme's cards, small, in a row of five slots. Piece builds the slots and
 * one hidden card that serves as the template. Refresh throws away the copies it made before, then
 * either hides the whole view or puts a fresh copy into each slot that has a card to show. The
 * list of small cards therefore matches the last Refresh.
 */
using System.Numerics;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The slots of the leader live theme's small cards; hidden when live themes are off or none leads.</summary>
public sealed class LobbyCardAreaView : View
{
    const int Slots = 5;
    const float SmallScale = 0.6f;

    readonly List<Transform> parentBase = [];
    SceneObject cardSmallBase = null!;
    SceneObject emptyMessage = null!;
    Label emptyText = null!;
    readonly List<LiveThemeCardSmallView> cardSmallList = [];

    public IReadOnlyList<LiveThemeCardSmallView> CardSmallList => cardSmallList;

    /// <summary>
    /// Slots join parentBase in index order, so slot i takes card i in Refresh.
    /// </summary>
    public static Node Piece() => Compose<LobbyCardAreaView>(view => Box(
            Row(Repeat(Slots, index => new Node($"Slot{index}").Size(85, 120).Into(view.parentBase))).Gap(8),
            LiveThemeCardSmallView.Piece().Named("CardSmall").Hidden().Into(out view.cardSmallBase),
            Caption().Into(out view.emptyText).Hidden().Into(out view.emptyMessage))
        .Named("CardArea"));

    public override void Refresh()
    {
        // The copies are destroyed before the list is cleared, since the list is how they are
        // found; otherwise old cards would pile up in the slots.
        for (var i = cardSmallList.Count - 1; i >= 0; i--)
            cardSmallList[i].SceneObject.Destroy();
        cardSmallList.Clear();

        if (GameControl.MyLobbyLiveThemeState != 0 || !LiveThemeControl.IsLiveThemeOpen
            || LiveThemeDataControl.Find(LiveThemeControl.liveThemeLeaderCode) is not { } theme)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        // A group missing from the inventory counts as 0 and leaves the slots hidden. With a count
        // of 3, slots 0 to 2 look up a card and slots 3 and 4 get null.
        var count = InventoryControl.FindToGroupItem(theme.GroupID)?.CardItemList.Count ?? 0;
        var item = LiveThemeControl.FindToLiveThemeItem(LiveThemeControl.liveThemeLeaderCode);
        for (var i = 0; i < parentBase.Count; i++)
        {
            var card = i < count ? item?.ThemeCardItemList.ElementAtOrDefault(i) : null;
            // The pattern also fails on null, so a slot without a card, or whose card has no
            // artist data, is hidden like one whose artist is unexposed. That is why the card
            // cannot be null further down.
            var shown = card?.LiveThemeCard_.ArtistData_ is { IsUnexposed: false };
            parentBase[i].SceneObject.SetActive(shown);
            if (!shown)
                continue;
            var copy = SceneObject.Instantiate(cardSmallBase, parentBase[i]);
            // The template is hidden, so its copy has to be switched on.
            copy.SetActive(true);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = new(SmallScale, SmallScale, 0);
            var small = copy.GetComponent<LiveThemeCardSmallView>()!;
            cardSmallList.Add(small);
            small.Refresh(ViewControl.GetSmallLiveThemeViewData(card!));
        }
    }
}
