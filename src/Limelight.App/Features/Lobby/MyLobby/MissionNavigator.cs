/*
 * Composes a one-row strip of an icon, two lines of text and two buttons, and redraws it from a
 * Params object. Piece stores the labels and buttons in the view's fields, which Refresh then
 * fills, and both buttons call OnGo.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The strip that names the mission to do next, with Go, or Claim once it is done.</summary>
public sealed class MissionNavigator : View
{
    FlowTitle title = null!, subtitle = null!;
    SceneObject goBtnObj = null!, rewardBtnObj = null!;
    Action? clickedCallback;

    public sealed class Params
    {
        public string? title, subtitle;
        public bool isRewardOn;
        public Action? clickedCallback;
    }

    public static Node Piece(float width) => Compose<MissionNavigator>(view => Row(
            Icon("missions", 24).Tint(Palette.Lime),
            Column(FlowTitle.Piece(width - 160, () => Strong()).Into(out view.title),
                    FlowTitle.Piece(width - 160, () => Caption()).Into(out view.subtitle))
                .Gap(0).Grow(),
            SmallButton(LocaleCodes.LOBBY_MISSION_GO, view.OnGo).Named("Go").Into(out view.goBtnObj),
            SmallButton(LocaleCodes.LOBBY_MISSION_REWARD, view.OnGo).Named("Claim").Hidden().Into(out view.rewardBtnObj))
        .Named("MissionNavigator").Gap(12).Pad(16, 8).Width(width).OnPanel());

    public void Refresh(Params p)
    {
        title.SetText(p.title);
        subtitle.SetText(p.subtitle);
        // The two buttons are opposites, so just one shows: isRewardOn false gives Go, true gives
        // Claim.
        goBtnObj.SetActive(!p.isRewardOn);
        rewardBtnObj.SetActive(p.isRewardOn);
        // Replaced on every refresh, so passing null here leaves the shown button without effect.
        clickedCallback = p.clickedCallback;
    }

    public void OnGo() => clickedCallback?.Invoke();
}
