namespace Limelight.Workbench.Gallery.Samples;

// The purchase point gauges that the recommend store shows: one reward, and two side by side.
static class PointRewardSamples
{
    // Taken before the timer's first look: without a recommend menu that lists the rewards, the gauges put themselves away.
    [Sample("Events/PointRewardItem", Seconds = 0.3)]
    static void OneGauge(PointRewardItemView view) => view.SetParam(Gauges(view, 1));

    [Sample("Events/PointRewardItem", Seconds = 0.3)]
    static void TwoGauges(PointRewardItemView view) => view.SetParam(Gauges(view, 2));

    static PointRewardItemView.Params Gauges(PointRewardItemView view, int count)
    {
        var p = view.GetParam();
        (p.title, p.rewardTitle) = (LocaleControl.GetString(LocaleCodes.POINT_REWARD_GAUGE_TITLE), LocaleControl.GetString(LocaleCodes.POINT_REWARD_GAUGE_REWARD_TITLE));
        for (var i = 0; i < count; i++)
        {
            // The rows' own names where the sample tables have them, and the game's countdown text.
            var row = PointRewardControl.Map.Values.ElementAtOrDefault(i);
            var name = row is null ? "" : LocaleControl.GetString(row.RewardName);
            p.rewardDec.Add(i == 0 ? $"<color=#FF4FA3FF>{name}</color>" : $"<color=#3DE0FFFF>{name}</color>");
            p.gagueColor.Add(i == 0 ? Palette.Magenta : Palette.Cyan);
            p.timeText.Add(i == 0
                ? LocaleControl.Format(LocaleCodes.POINT_REWARD_GAUGE_TIME_LEFT, "6", "11:59:20")
                : LocaleControl.Format(LocaleCodes.POINT_REWARD_GAUGE_TIME_LEFT, "2", "03:04:05"));
            p.currentPoint.Add(i == 0 ? 120 : 250);
            p.maxPoint.Add(300);
        }
        return p;
    }
}

// A full gauge's card choice: one theme's cards, of which one is out of reach, and the chosen card.
static class PointRewardChoiceSamples
{
    static readonly int[] Cards = [20301, 10401, 20301];

    [Sample(PointRewardDetailCellview.TemplatePath, Seconds = 2)]
    static void ThemeCards(PointRewardDetailCellview cell)
    {
        var p = cell.GetParam();
        p.artistName = "Halcyon Five";
        for (var i = 0; i < Cards.Length; i++)
        {
            var face = ViewControl.SetCardSmall(CardControl.Find(Cards[i])!, CardGrade.A, 1, false);
            p.cardParam.Add(new CardPointRewardView.Params
            {
                photoPath = face.photoPath,
                tierPath = face.tierPath,
                tier = face.tier,
                level = face.level,
                maxLevel = face.maxLevel,
                isValid = i != 2,
                isNew = i == 0,
            });
            p.cardCode.Add(Cards[i]);
        }
        cell.SetParam(p);
        cell.Refresh();
    }

    [Sample(PointRewardCardSelectView.TemplatePath, Seconds = 2)]
    static void Chosen(PointRewardCardSelectView view)
    {
        var p = view.GetParam();
        (p.cardLargeView, p.cancelText, p.useText) = (ViewControl.SetCardLarge(CardControl.Find(10401)!, CardGrade.S, 4), LocaleControl.GetString(LocaleCodes.POINT_REWARD_CANCEL), LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE));
        view.SetParam(p);
        view.Refresh();
    }
}
