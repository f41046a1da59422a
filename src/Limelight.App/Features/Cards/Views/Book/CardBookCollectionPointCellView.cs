/*
 * Shows one mission level with its reward and, in one shared spot, either a claim button or a
 * completed mark. SetMission turns the mission type of a Param into the state of these parts and
 * copies the texts. The view claims nothing itself: a press runs the onReceive action given to
 * Piece, and SetMission has to be called again to show the outcome.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The current level of a collection ladder: what it asks, what it gives, and the button that claims it.</summary>
public sealed class CardBookCollectionPointCellView : View
{
    public enum MISSION_TYPE { progress = 0, Reward = 1, Completed = 2, NONE = 3 }

    public sealed class Param : IReusedParams
    {
        public string pointText = "";
        public MyRecordRewardInfoItemView.Params? reward;
        public string getText = "", completeText = "";
        public MISSION_TYPE type;

        /// <summary>
        /// The type goes back to progress, the state with a visible but disabled button.
        /// </summary>
        public void Dispose() => (pointText, reward, getText, completeText, type) = ("", null, "", "", MISSION_TYPE.progress);
    }

    Label pointText = null!;
    MyRecordRewardInfoItemView reward = null!;
    SceneObject completedObj = null!;
    Label completedText = null!;
    ButtonCache receiveButton = null!;
    Label receiveText = null!;
    SceneObject receiveEffect = null!;
    [NonSerialized] Param? param;

    public ButtonCache ReceiveButton => receiveButton;
    public bool IsCompletedShown => completedObj.ActiveSelf;

    public Param GetParam() => ReusedParams.Take(ref param);

    /// <summary>
    /// Reward shows the glow and an enabled button; Completed hides the button and shows the mark;
    /// progress and NONE leave the button visible but disabled. Glow, button and mark are set on
    /// each call whatever the type, so none keeps its state from the mission shown before.
    /// </summary>
    public void SetMission(Param p)
    {
        var claimable = p.type == MISSION_TYPE.Reward;
        receiveEffect.SetActive(claimable);
        receiveButton.Interactable = claimable;
        receiveButton.Visible = p.type != MISSION_TYPE.Completed;
        completedObj.SetActive(p.type == MISSION_TYPE.Completed);
        pointText.Text = p.pointText;
        reward.Refresh(p.reward);
        completedText.Text = p.completeText;
        receiveText.Text = p.getText;
    }

    public static Node Piece(Action onReceive) => Compose<CardBookCollectionPointCellView>(cell => Column(
            Strong().Named("Mission").Into(out cell.pointText),
            Row(MyRecordRewardInfoItemView.Piece(32).Into(out cell.reward), Spacer(),
            Box(Halo(Palette.Lime.WithAlpha(0.45f), 150).Named("ReceiveEffect").Hidden().Into(out cell.receiveEffect)
                    .AutoPlay(AnimationClip.Loop("glow", Track.Pulse("", 1.2f, 1.1f))),
                SmallPrimaryButton(default, onReceive).Named("Receive").Into(out cell.receiveButton).Into(out cell.receiveText),
                Row(Icon("check", 20).Tint(Palette.Lime), Caption().Into(out cell.completedText)).Gap(6).Named("Completed").Hidden()
                    .Into(out cell.completedObj))
                .Size(128, Metrics.Touch)))
        .Gap(4).Pad(16, 8).Align(Alignment.Stretch).OnTile().Named("Achievement"));
}
