/*
 * Handles the taps on the info popup and opens the flow or screen behind each. A flow such as
 * sharing gets a callback that shows the hidden popup again, while a departure sets isChangeScene
 * before it closes the popup, because OnClosed passes that flag to the caller of Open. The edit
 * flow can end either way and reuses OnGoBgStore and OnGoInventory for its departures.
 */
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

// The taps of the info popup. A flow on top hides it and shows it again; leaving for another screen closes it.
public sealed partial class InfoAssist
{
    static void PlaySelect() => SoundFx.Play(AssetControl.SOUND_SELECT);

    static void OnGuide(InfoPopup popup)
    {
        PlaySelect();
        GuideAssist.OpenOver(popup, GuideType.MyInfo);
    }

    void OnSearch(InfoPopup popup)
    {
        PlaySelect();
        popup.Hide();
        InfoUserSearchAssist.Open(changesScene =>
        {
            if (!changesScene)
            {
                popup.Show();
                return;
            }
            isChangeScene = true;
            popup.Close();
        });
    }

    static void OnShare(InfoPopup popup)
    {
        PlaySelect();
        popup.Hide();
        InfoCaptureShareAssist.Open(popup.Show);
    }

    void OnGoInventory(InfoPopup popup)
    {
        PlaySelect();
        isChangeScene = true;
        popup.Close();
        // With the inventory already the current scene there is nothing to load, so only the way
        // back is set and the popups are closed.
        if (SceneControl.SceneId == SCENE_TYPE.Inventory)
        {
            BackToLobbyAfterwards();
            return;
        }
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.Inventory, BackToLobbyAfterwards);
    }

    static void BackToLobbyAfterwards()
    {
        SceneControl.ForceSetPrevScene(SCENE_TYPE.Lobby);
        PopupRoot.Instance?.ClosePopupForce();
    }

    void OnGoBgStore(InfoPopup popup)
    {
        PlaySelect();
        isChangeScene = true;
        popup.Close();
        // The first callback loads the lobby unless it is already the current scene; the second
        // closes the popups but spares the store.
        StoreAssist.Open(StorePopup.TYPE.BGStore, () =>
        {
            if (SceneControl.SceneId == SCENE_TYPE.Lobby)
                return;
            LoadingIndicator.Active();
            SceneControl.OpenScene(SCENE_TYPE.Lobby);
        }, _ => PopupRoot.Instance?.ClosePopupForce_Except<StorePopup>(), PaymentCategory.MAX, -1);
    }

    void OnEdit(InfoPopup popup)
    {
        PlaySelect();
        popup.Hide();
        // goToBGStore is tested first and wins if both flags are set; with neither, the popup
        // comes back and is refreshed.
        EditAssist.Open((goToBGStore, goToInven) =>
        {
            if (goToBGStore)
                OnGoBgStore(popup);
            else if (goToInven)
                OnGoInventory(popup);
            else
            {
                popup.Show();
                popup.RefreshEdit();
            }
        });
    }

    void OnCardBook(InfoPopup popup)
    {
        PlaySelect();
        // Points the card book at the player's own data, sorted; without any, SharedInfo keeps its
        // previous value.
        if (CardBookControl.MyInfo is { } mine)
        {
            CardBookControl.SharedInfo = mine;
            mine.Sort();
        }
        SavedInfoPopup = true;
        LoadingIndicator.Active();
        SceneControl.OpenScene(SCENE_TYPE.CardBook);
        isChangeScene = true;
        popup.Close();
    }
}
