using System.Globalization;
using Limelight.Features.Stores;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Events;

/// <summary>
/// The rewards that store purchases earn points towards: which rows show now and under which store menu, the player's points and the
/// themes that a reward card may come from, the reward that is ready to be taken, and the mail that carries one.
/// </summary>
public static class PointRewardControl
{
    public const string CLASSNAME = "PointRewardControl";

    /// <summary>A shown row that the server's answer does not cover is kept under this plus its place.</summary>
    public const short PlaceholderCode = 10000;

    static readonly CodeTable<short, PointRewardData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<short, Data> Map => rows.Map;

    /// <summary>The rows shown now, in table order.</summary>
    public static List<Data> DisplayList { get; private set; } = [];

    /// <summary>The rows whose window has not begun; null while none was built.</summary>
    public static List<Data>? HideList { get; private set; }

    /// <summary>The shown rows that the current store menu lists.</summary>
    public static List<Data> DisplayList_CurrentMenu { get; private set; } = [];

    public static Dictionary<short, int> CurrentPoint { get; private set; } = [];
    public static List<string[]> CurrentTheme { get; private set; } = [];
    public static List<int> CardGrade { get; private set; } = [];

    public static int rewardIndex { get; private set; } = -1;
    public static int rewardThemeIndex { get; private set; } = -1;
    public static bool rewardState { get; private set; }
    public static short rewardSelectCardCode { get; set; }
    public static PaymentCategory rewardCategory { get; private set; }

    public static bool messageState { get; private set; }
    public static long messageID { get; private set; } = -1;
    public static bool messageLimited { get; private set; }

    public static void Open()
    {
        Close();
        rows.Open();
        CurrentPoint = [];
        (rewardIndex, rewardThemeIndex, rewardState) = (-1, -1, false);
        (messageState, messageID, messageLimited) = (false, -1, false);
        UpdateDisplayList();
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        rows.Close();
        (DisplayList, HideList, DisplayList_CurrentMenu) = ([], null, []);
        (CurrentPoint, CurrentTheme, CardGrade) = ([], [], []);
        (rewardIndex, rewardThemeIndex, rewardState) = (-1, -1, false);
    }

    public static Data? Find(int code) => rows.Find((short)code);

    /// <summary>
    /// Sorts the rows by their windows: a row without a start always shows; one that has begun and not ended shows; one still to
    /// begin waits; an ended one, and one with a start but no end, is in neither list.
    /// </summary>
    public static void UpdateDisplayList()
    {
        if (!IsOpened)
            return;
        var now = TimeControl.CurrentTime;
        (DisplayList, HideList) = ([], []);
        foreach (var row in Map.Values)
        {
            try
            {
                if (row.StartAt < 1)
                {
                    DisplayList.Add(row);
                    continue;
                }
                var (start, end) = (row.StartAt.MsToDateTime(), row.EndAt.MsToDateTime());
                if (start < now && now < end)
                    DisplayList.Add(row);
                else if (now < end)
                    HideList.Add(row);
            }
            catch (ArgumentOutOfRangeException failure)
            {
                DebugX.LogWarning($"{CLASSNAME}:ROW:{row.Code}, {failure.Message}");
            }
        }
    }

    /// <summary>The shown rows that a store menu lists, in the order shown.</summary>
    public static void UpdateDisplayList(int storemenucode)
    {
        if (!IsOpened)
            return;
        DisplayList_CurrentMenu = StoreMenuControl.Find(storemenucode)?.PointRewardIDList is { } codes
            ? [.. DisplayList.Where(row => codes.Contains(row.Code))] : [];
    }

    /// <summary>A waiting row has begun, or a shown one has ended, since the lists were built.</summary>
    public static bool IsUpdateDisplayList()
    {
        if (HideList is null)
            return false;
        var now = TimeControl.CurrentTime;
        return HideList.Exists(row => row.StartAt > 0 && row.StartAt.MsToDateTime() < now)
            || DisplayList.Exists(row => row.StartAt > 0 && row.EndAt.MsToDateTime() < now);
    }

    public static Data? FindDisplayCode(int code, int storemenucode) =>
        IsOpened && StoreMenuControl.Find(storemenucode)?.PointRewardIDList?.Contains((short)code) == true
            ? DisplayList.Find(row => row.Code == code) : null;

    public static Data? FindDisplayIndex(int index) =>
        IsOpened && index >= 0 && index < DisplayList_CurrentMenu.Count ? DisplayList_CurrentMenu[index] : null;

    public static bool CheckDataCode(int code) => DisplayList.Exists(row => row.Code == code);

    /// <summary>The gauges of the current menu's rows: points, targets, colours, time left and the coloured names.</summary>
    public static PointRewardItemView.Params PointRewardGagueParamsSetting()
    {
        var gauges = new PointRewardItemView.Params();
        for (var i = 0; i < DisplayList_CurrentMenu.Count; i++)
        {
            var row = DisplayList_CurrentMenu[i];
            gauges.currentPoint.Add(CurrentPoint.GetValueOrDefault(row.Code));
            gauges.maxPoint.Add(row.PointMaximum);
            gauges.gagueColor.Add(row.PointColor);
            gauges.timeText.Add(PointRewardGagueTimeSetting(i));
            gauges.rewardDec.Add($"<color=#{Hex(row.PointColor)}>{LocaleControl.GetString(row.RewardName)}</color>");
        }
        gauges.title = LocaleControl.GetString(LocaleCodes.POINT_REWARD_GAUGE_TITLE);
        gauges.rewardTitle = LocaleControl.GetString(LocaleCodes.POINT_REWARD_GAUGE_REWARD_TITLE);
        return gauges;
    }

    /// <summary>The time left of a row of the current menu; empty, after a rebuild, once it has ended or when it has no end.</summary>
    public static string PointRewardGagueTimeSetting(int index)
    {
        if (index >= 0 && index < DisplayList_CurrentMenu.Count && DisplayList_CurrentMenu[index].EndAt > 0)
        {
            var left = DisplayList_CurrentMenu[index].EndAt.MsToDateTime() - TimeControl.CurrentTime;
            if (left > TimeSpan.Zero)
                return LocaleControl.Format(LocaleCodes.POINT_REWARD_GAUGE_TIME_LEFT, left.Days.ToString(CultureInfo.InvariantCulture),
                    left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
        }
        UpdateDisplayList();
        return "";
    }

    public static void SetPointRewardInfo(Dictionary<short, int> points, List<string[]> themes, List<int> grades) =>
        (CurrentPoint, CurrentTheme, CardGrade) = (points, themes, grades);

    /// <summary>Keeps the reward that is ready to be taken; <paramref name="message"/> is not kept.</summary>
    public static void SetPointRewardState(bool state, int index, int themeIndex, PaymentCategory category, int message) =>
        (rewardState, rewardIndex, rewardThemeIndex, rewardCategory) = (state, index, themeIndex, category);

    public static void SetPointRewardMessage(bool state, long messageID, bool isLimited) =>
        (messageState, PointRewardControl.messageID, messageLimited) = (state, messageID, isLimited);

    /// <summary>Forgets the player's points and themes and the ready reward; where it was and which mail it came with stay.</summary>
    public static void ClearInfo()
    {
        (CurrentPoint, CurrentTheme, CardGrade) = ([], [], []);
        (rewardState, messageState) = (false, false);
    }

    static string Hex(Color32 colour) => $"{colour.R:X2}{colour.G:X2}{colour.B:X2}{colour.A:X2}";

    public sealed class Data(PointRewardData model)
    {
        public readonly PointRewardData model = model;

        public short Code => model.code;
        public int PointMaximum => model.pointMaximum;
        public int Description => model.description;
        public int Quantity => model.quantity;
        public int RewardName => model.rewardName;

        /// <summary>The gauge's colour, from eight hexadecimal digits RRGGBBAA.</summary>
        public Color32 PointColor { get; } = uint.TryParse(model.pointColor,
            NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var colour)
            ? BranticExtension.ToColor32(colour) : Color32.White;

        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;
    }
}
