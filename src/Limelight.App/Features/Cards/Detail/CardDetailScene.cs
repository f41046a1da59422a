using System.Numerics;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

/// <summary>
/// A special card in its 3D space. The card that the card book, the inventory or the theme choice picked is shown once its face, its
/// artist and its space have loaded; a load that fails says so and goes back.
/// </summary>
public sealed class CardDetailScene : Scene
{
    public enum STATE { LoadingData = 0, Wait = 1, WaitDone = 2, Default = 3, Error = 4 }

    CardDetailView sceneView = null!;
    bool isBackSound = true;

    public CardDetailView View => sceneView;

    protected override void OnOpen()
    {
        sceneView = (CardDetailView)SceneViewComponent!;
        sceneView.BindEvent(CardDetailView.EVENT.Back, OnBack);
        sceneView.Hide();
        // A window does not turn between the two landscapes, so there is no rotation to hold while the scene is open.
        sceneView.SetCameraRotate();
        sceneView.SetCardCameraFov();
        SetState(STATE.LoadingData);
        var idle = true;
        AddStateTask(() =>
        {
            if (idle)
                idle = false;
            else
                SetStateWait();
        });
    }

    void SetStateWait()
    {
        SetState(STATE.Wait);
        sceneView.SetTexture(MakeParams(InventoryControl.SelectedSpecialTypeCard));
        AddStateTask(() =>
        {
            if (sceneView.IsSuccessLoadGrade == CardDetailView.Result.Fail || sceneView.IsSuccessLoadArtist == CardDetailView.Result.Fail
                || sceneView.IsSuccessLoadSpace == CardDetailView.Result.Fail)
            {
                LoadingIndicator.Complete();
                OpenLoadFailed();
            }
            else if (sceneView.IsSuccessLoadGrade == CardDetailView.Result.Success
                && sceneView.IsSuccessLoadArtist == CardDetailView.Result.Success
                && sceneView.IsSuccessLoadSpace == CardDetailView.Result.Success)
                SetStateWaitDone();
        });
    }

    /// <summary>The view's parameters for a card of a grade; an unknown card has nothing to load, which fails.</summary>
    public static CardDetailView.Params MakeParams(InventoryControl.SpecialTypeCard selected)
    {
        var card = CardControl.Find(selected.cardCode);
        var type = card?.Theme?.SpecialType;
        var colour = type?.BackgroundColor ?? default;
        return new CardDetailView.Params
        {
            gradePath = type?.GetGradePath(selected.grade),
            artistPath = card?.RemoveImagePath,
            spacePath = type?.AssetBundle,
            isRCard = selected.grade > CardGrade.S,
            artistPosition = card?.CardAristPosition ?? default,
            artistScale = card?.CardAristScale ?? Vector3.One,
            backgroundColor = new Color(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f),
            // The space follows the hour of the device's own clock, not the server's.
            timeFunc = () => TimeControl.DeviceTime,
        };
    }

    void SetStateWaitDone()
    {
        SetState(STATE.WaitDone);
        LoadingIndicator.Complete();
        sceneView.Show();
        sceneView.SetButtonRotate();
    }

    void OpenLoadFailed()
    {
        SetState(STATE.Error);
        ViewControl.OpenNoticePopup(ViewControl.MakeSimplePopupParam(PopupCodes.CARD_RESOURCE_LOAD_FAIL_POPUP), _ =>
        {
            isBackSound = false;
            OnBack();
        });
    }

    protected override void OnBack()
    {
        if (isBackSound)
            SoundFx.Play(AssetControl.SOUND_CLOSE);
        sceneView.Hide();
        LoadingIndicator.Active();
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    protected override void OnClose()
    {
        sceneView.RemoveEvent(CardDetailView.EVENT.Back);
        sceneView.ClearResources();
    }
}
