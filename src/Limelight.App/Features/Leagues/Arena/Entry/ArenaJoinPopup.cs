/*
 * Fills the entry dialog from its Params: last week's result on one side, the arena's terms on the
 * other, and a message with the arena's name. ArenaJoinAssist opens it and acts on the button
 * pressed; nothing is checked or paid here. The help button puts the dialog away while the reward
 * help is open and brings it back afterwards.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The arena's entry: the player's last week, what the arena asks and brings, and Enter or Not now.</summary>
public sealed class ArenaJoinPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Arena_Join";

    public new sealed class Params : Popup.Params
    {
        public LeagueWeeklyClass myClass, lastClass;
        public int myRankNum;
        public long myScore;
    }

    Button helpBtn = null!;
    ArenaJoinMyResultView myResultView = null!;
    ArenaJoinConditionView arenaJoinConditionView = null!;
    Label explanationMessage = null!;

    protected override void OnBuild()
    {
        if (paramBuffer is not Params p)
            return;
        // Title and icon are derived from the class and put into the params before base.OnBuild
        // runs.
        var arenaName = ArenaControl.GetArenaName((int)p.myClass);
        (p.title, p.icon) = (arenaName, LocaleControl.GetString(LocaleCodes.ARENA_POPUP_ICON));
        base.OnBuild();
        helpBtn.Clicked = OnHelp;
        // The result shows last week's class, whereas the title and the terms follow the present
        // one.
        var result = myResultView.GetDisposeParam();
        (result.myClass, result.rank, result.score) = (p.lastClass, p.myRankNum, p.myScore);
        myResultView.SetMyResult(result);
        arenaJoinConditionView.SetJoinCondition(arenaJoinConditionView.RefreshParam(p.myClass));
        explanationMessage.Text = LocaleControl.Format(LocaleCodes.ARENA_JOIN_MESSAGE, arenaName);
    }

    void OnHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        Hide();
        SceneObject.SetActive(false);
        ArenaRewardInfoAssist.Open(() =>
        {
            // The help may close after this popup is destroyed, and then there is nothing left to
            // show again.
            if (IsDestroyed)
                return;
            SceneObject.SetActive(true);
            Show();
        });
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaJoinPopup popup) => Dialog.Sized(popup, 840, 560,
        IconButton("help").Named("Help").Into(out popup.helpBtn).At(Anchor.TopLeft, 24, -24).Floating(),
        Row(ArenaJoinMyResultView.Piece().Into(out popup.myResultView),
                ArenaJoinConditionView.Piece().Into(out popup.arenaJoinConditionView))
            .Gap(16).Align(Alignment.Stretch).Grow().AlignSelf(Alignment.Stretch),
        Paragraph().Centred().Wrapped().Into(out popup.explanationMessage),
        Dialog.Actions(popup));
}
