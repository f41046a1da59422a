namespace Limelight.Charts;

/// <summary>The numbers with a meaning in a chart's events.</summary>
public static class ChartCodes
{
    public const int LaneSlots = 13;
    public const int SongStartChannel = 31;
    public const int SongObject = 1;

    public const int Tap = 0;

    /// <summary>Starts a long note of the first family. Its followers carry 12 to 19; those on one tick are played in that order.</summary>
    public const int FirstLongStart = 11;

    /// <summary>Starts a long note of the second family, which may overlap one of the first. Its followers carry 22 to 29.</summary>
    public const int SecondLongStart = 21;

    /// <summary>The chart type of a layout of 4, 7 or 13 lanes.</summary>
    public static int TypeOf(int lanes) => 100 + lanes;

    /// <summary>The channel of a lane: the lanes of every layout are spread evenly over the 13 slots.</summary>
    public static int ChannelOf(int lane, int lanes) => lane * ((LaneSlots - 1) / (lanes - 1));

    /// <summary>How many slots lie from one lane of a chart type to the next: 1 for 13 lanes, 2 for 7 and 4 for the rest.</summary>
    public static int StrideOf(int chartType) => chartType == TypeOf(13) ? 1 : chartType == TypeOf(7) ? 2 : 4;

    /// <summary>Whether an event on the channel is a note that the player plays and that is judged and scored.</summary>
    public static bool IsPlayNote(int channelId, int chartType) =>
        channelId >= 0 && channelId < LaneSlots && channelId % StrideOf(chartType) == 0;
}
