using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The first-clear card, with a re-roll after a rewarded advert and the question whether to equip it or keep it.</summary>
public sealed class AppearCardGroupRefreshView : AppearCardGroupView
{
    public ButtonCache? btnRefresh;
    public Label descriptionText = null!;
    [NonSerialized] bool _isEnableRefreshButton = true;

    // Equipping is the question's own choice, so the first-clear card has no Equip button of its own: OK stands alone and asks.
    public static Node RefreshPiece() => Compose<AppearCardGroupRefreshView>(view => Layout(view, 1, 1, 0.76f, false,
        Column(Paragraph().Centred().Width(640).Named("Description").Into(out view.descriptionText),
                // A draw is paid by a video, not by diamonds: the price shows the video's mark and the draws left.
                PrimaryButton(onClick: view.OnClickRefresh).Pad(28, 0, 10, 0).Gap(14).Justify(Alignment.Stretch)
                    .Holding(Pill(Icon("video", 20), Strong()).Named("Price").Tint(Palette.Night))
                    .Named("Refresh").Hidden().Into(out view.btnRefresh))
            .Gap(16).Align(Alignment.Center).Named("Offer")));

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
        };
        ViewControl.OpenPopup<ThreeButtonConfirmPopup>(p, (_, result) =>
        {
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
