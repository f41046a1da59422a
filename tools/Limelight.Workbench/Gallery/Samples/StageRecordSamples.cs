namespace Limelight.Workbench;

/// <summary>The player's monthly records of a song and its world records, with lifelike rows.</summary>
static class StageRecordSamples
{
    static readonly string[] names = ["Starling", "Encore Ella", "Nightowl", "Bassline Bo", "Mirae", "Headliner", "Tempo Tam"];

    [Sample("Prefabs/Popup/" + NewWorldRecordPopup.TemplateName)]
    static void Season(NewWorldRecordPopup popup) => popup.Open(WorldRecords(withOwnRow: true));

    [Sample("Prefabs/Popup/" + NewWorldRecordPopup.TemplateName)]
    static void BetweenSeasons(NewWorldRecordPopup popup) => popup.Open(new NewWorldRecordPopup.Params
    {
        title = "World records",
        musicParam = MusicControl.GetData(1),
        worldRecordSeasonCodes = [-1],
        period = () => "Between seasons",
    });

    [Sample("Prefabs/Popup/" + NewWorldRecordPopup.TemplateName)]
    static void SeasonRewards(NewWorldRecordPopup popup)
    {
        var p = WorldRecords(withOwnRow: false);
        p.activeWindow = () => NewWorldRecordPopup.ActiveWindow.Reward;
        p.rewardLines = () => ["Season rewards", "Songs at a world-record score: 3 / 5", "Reward you can get now: 900",
            "Every player in the top 100 gets the same reward, if their score equals the first place."];
        popup.Open(p);
    }

    [Sample("Prefabs/Popup/" + MyRecordInfoPopup.TemplateName)]
    static void Months(MyRecordInfoPopup popup) => popup.Open(new MyRecordInfoPopup.Params
    {
        title = "My records",
        musicParam = MusicControl.GetData(3),
        scoreTitle = "Monthly target",
        scoreValue = "600,000",
        worldRecordText = "World records",
        rewardText = "Rewards",
        monthlyAchievementText = "Songs at target this month",
        achievementValue = "4 / 12",
        years = ["2025", "2026"],
        monthIndex = 5,
        recordParam = () => [.. Enumerable.Range(1, 12).Select(month => new MyRecordInfoCellView.Param
        {
            monthText = new DateTime(2026, month, 1).ToString("MMM", System.Globalization.CultureInfo.InvariantCulture),
            isPlay = month is 3 or 5 or 6, isCurrentMonth = month == 6,
            score = month switch { 3 => "512,880", 5 => "604,210", 6 => "948,310", _ => "-" },
        })],
        myRecordRewadParam = () => ["Songs cleared: 20–   ×300", "Songs cleared: 10–19   ×150", "Songs cleared: 1–9   ×50"],
    });

    static NewWorldRecordPopup.Params WorldRecords(bool withOwnRow)
    {
        int[] scores = [1_284_220, 1_102_500, 948_310, 877_040, 702_660, 655_300, 512_090];
        var cards = new InventoryControl.CardItem?[] { Card(30101, CardGrade.R), Card(30202, CardGrade.S), null };
        List<WorldRecordItemCellView.Param> rows = [.. scores.Select((score, place) => new WorldRecordItemCellView.Param
        {
            rank = place, objectID = place + 1, nickname = names[place], score = score, updateAt = $"2026.06.{place + 2:00}",
            isSelect = withOwnRow && place == 2, cardSmallViewParams = [.. cards],
        })];
        rows.AddRange(Enumerable.Range(0, 94).Select(_ => new WorldRecordItemCellView.Param { notAvailableText = "Nobody here yet" }));
        return new()
        {
            title = "World records",
            musicParam = MusicControl.GetData(3),
            worldRecordSeasonCodes = [1, 2],
            isPeriod = () => true,
            period = () => "1 June 2026 – 30 June 2026",
            worldRecordItemCellViewListParam = () => rows,
            myRecordParam = () => new() { period = true, rank = withOwnRow ? 2 : -1, score = withOwnRow ? 948_310 : 0 },
        };
    }

    static InventoryControl.CardItem Card(int code, CardGrade grade) => new(CardControl.Find(code)!, grade, 20);
}
