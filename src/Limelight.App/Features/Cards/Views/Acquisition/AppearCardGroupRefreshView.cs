using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The first-clear card, with a re-roll after a rewarded advert and the question whether to equip it or keep it.</summary>
public sealed class AppearCardGroupRefreshView : AppearCardGroupView
{
    const float OfferFadeSeconds = 0.25f;

    public ButtonCache? btnRefresh;
    public Label descriptionText = null!;
    public CanvasGroup offer = null!;
    [NonSerialized] bool _isEnableRefreshButton = true, _isLanded, _isAsking, _hidX;

    public static Node RefreshPiece() => Compose<AppearCardGroupRefreshView>(view => Layout(view, 1, 1, 0.76f,
        // The offer keeps its room while the card flies in, so that nothing moves when it fades in under the card that has landed.
        Column(Paragraph().Centred().Width(640).Named("Description").Into(out view.descriptionText),
                // A draw is paid by a video, not by diamonds: the price shows the video's mark and the draws left.
                PrimaryButton(onClick: view.OnClickRefresh).Pad(28, 0, 10, 0).Gap(14).Justify(Alignment.Stretch)
                    .Holding(Pill(Icon("video", 20), Strong()).Named("Price").Tint(Palette.Night))
                    .Named("Refresh").Hidden().Into(out view.btnRefresh))
            .Gap(16).Align(Alignment.Center).Named("Offer").Add<CanvasGroup>().Into(out view.offer)));

    /// <summary>The card is equipped, or kept, from the question that its OK asks; the view itself has no equip button.</summary>
    public override void Open(bool isNext, bool preEquip, string? equipText, string? okText, string? nextText, string? message,
        string? receiveWindSound, string? cardReceiveSound, int cardMaxCount, bool isSelect, bool isMaterialCard)
    {
        base.Open(isNext, preEquip, equipText, okText, nextText, message, receiveWindSound, cardReceiveSound, cardMaxCount, isSelect,
            isMaterialCard);
        btnEquip.Visible = false;
        // The description above the draw button says what this card is; a reward line under the button would caption nothing.
        messageText?.Text = "";
        btnOk.transform!.AnchoredPosition = btnOk.transform.AnchoredPosition with { X = 0 };
        (_isLanded, _isAsking) = (false, false);
        (offer.Alpha, offer.Interactable, offer.BlocksRaycasts) = (0, false, false);
    }

    /// <summary>The offer to draw again comes once the card is in its place, so that it never lies over the card in flight.</summary>
    protected override void Tick()
    {
        base.Tick();
        if (!_isLanded && IsDone)
        {
            _isLanded = true;
            (offer.Interactable, offer.BlocksRaycasts) = (true, true);
        }
        if (_isLanded && !_isAsking && offer.Alpha < 1)
            offer.Alpha = MathF.Min(1, offer.Alpha + Clock.DeltaTime / OfferFadeSeconds);
    }

    public override void SetMessages(string?[]? messages)
    {
        base.SetMessages(messages);
        descriptionText.Text = messages?.ElementAtOrDefault(0);
        if (btnRefresh is null)
            return;
        btnRefresh.Visible = true;
        btnRefresh.Text = messages?.ElementAtOrDefault(1);
        if (btnRefresh.PriceLabel is { } price)
            price.Text = messages?.ElementAtOrDefault(2);
    }

    public void SetEnableRefreshButton(bool enable)
    {
        if (btnRefresh is null)
            return;
        btnRefresh.Interactable = enable;
        _isEnableRefreshButton = enable;
    }

    public void OnClickRefresh() => ADAssist.Open(ADType.CardRefresh, 0, success =>
    {
        if (!success)
            return;
        Log.Info("Ad play success");
        LoadingIndicator.Active();
        Game.RefreshFirstClearCard(GameControl.SelectedMusicCode, handle =>
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
                return;
            var result = handle.ReadAnyResult<CardRefreshResult>();
            if (result?.FirstClearReward is not { } reward)
            {
                Log.Warning("FirstClearReward is null");
                return;
            }
            if (UserControl.CardRefreshControl is { } holder)
            {
                holder.SetFirstClearReward(reward, result.GotchaCardObjectID);
                holder.RemainRefreshCardCount = result.RemainRefreshCount;
            }
            ParentPopup?.Close();
        });
    }, ParentPopup);

    /// <summary>
    /// The question stands at the foot, where the offer to draw again and OK are: they step out of its way while it asks, and come back
    /// with Back, so that no button lies half hidden under it. The card stays in clear sight above the question, so the popup's X,
    /// which the question holds out of reach, steps aside too.
    /// </summary>
    void SetAsking(bool asking)
    {
        _isAsking = asking;
        btnOk.Visible = !asking;
        if (ParentPopup is { } parent && (asking ? parent.BtnXVisible : _hidX))
            (parent.BtnXVisible, _hidX) = (!asking, asking);
        if (asking)
            offer.Alpha = 0;
        (offer.Interactable, offer.BlocksRaycasts) = (_isLanded && !asking, _isLanded && !asking);
    }

    /// <summary>Right keeps the card, the centre equips it, the left goes back to it while a re-roll is still possible.</summary>
    public void OnClickReceive()
    {
        var p = new ThreeButtonConfirmPopup.Params
        {
            message = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_KEEP),
            btnCancelText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_BACK),
            CenterButtonText = LocaleControl.GetString(LocaleCodes.FIRST_CLEAR_CARD_RECEIVE_EQUIP),
            backBtnIsOk = true,
            IsEnableCancelButton = _isEnableRefreshButton,
            // The card that it asks about stays in sight above it.
            AtFoot = true,
        };
        SetAsking(true);
        ViewControl.OpenPopup<ThreeButtonConfirmPopup>(p, (_, result) =>
        {
            SetAsking(false);
            if (result is not ThreeButtonConfirmPopup.Result answer || answer.IsClickedLeftButton
                || !(answer.isOk || answer.IsClickedCenterButton))
                return;
            if (answer.IsClickedCenterButton)
                ParentPopup?.OnEquip();
            ParentPopup?.OnOk();
        }, popup => ((ThreeButtonConfirmPopup)popup).OnClickHelpCallback = () => ViewControl.OpenNoticePopup(
            ViewControl.MakeParams(0, LocaleCodes.FIRST_CLEAR_CARD_HELP_TITLE,
                LocaleCodes.FIRST_CLEAR_CARD_HELP_MSG, LocaleCodes.FIRST_CLEAR_CARD_HELP_OK)));
    }
}
