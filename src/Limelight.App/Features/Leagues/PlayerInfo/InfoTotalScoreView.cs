/*
 * Draws one strip with a title, a gold score and a rewards button, for whichever league the caller
 * describes. The caller takes the object from GetParam, fills it and hands it to Refresh; a click
 * on the button goes out as the RewardInfo event.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>Another player's total of the week, in the weekly league or the arena, with the way to that league's rewards.</summary>
public sealed class InfoTotalScoreView : View
{
    public enum EVENT { RewardInfo = 0 }

    public sealed class Params
    {
        public string? titleText, scoreText, btnRewardInfoText;

        public void Dispose() => (titleText, scoreText, btnRewardInfoText) = (null, null, null);
    }

    Label titleText = null!, scoreText = null!;
    ButtonCache btnRewardInfo = null!;
    Params? param;

    /// <summary>
    /// The same object comes back emptied on each call, so texts from an earlier fill are gone and
    /// have to be set again before Refresh.
    /// </summary>
    public Params GetParam()
    {
        param ??= new Params();
        param.Dispose();
        return param;
    }

    public void Refresh(Params? p)
    {
        // Without parameters the texts already on screen stay.
        if (p is null)
            return;
        param = p;
        (titleText.Text, scoreText.Text) = (p.titleText, p.scoreText);
        btnRewardInfo.Label?.Text = p.btnRewardInfoText;
    }

    public void OnClickRewardInfo() => DoEvent(EVENT.RewardInfo);

    public static Node Piece() => Compose<InfoTotalScoreView>(view => Row(
            Caption().Into(out view.titleText),
            TitleText().Tint(Palette.Gold).Into(out view.scoreText),
            Spacer(),
            SmallButton(default, view.OnClickRewardInfo, "gift").Named("RewardInfo").Into(out view.btnRewardInfo))
        .Gap(16).Pad(16, 8).OnPanel().Named("TotalScore"));
}
