namespace Limelight.ContentBuilder.Music;

/// <summary>Gives gestures their lanes: the tune moves right as it rises, and the beat goes from hand to hand.</summary>
sealed class LanePlanner(Performance performance, Difficulty difficulty)
{
    // Sooner than this, a finger is not asked to strike its lane again or to leap.
    const double QuickSec = 0.32;

    readonly List<Gesture> placed = [];
    readonly int lanes = difficulty.Lanes;

    public int Mirror(int lane) => lanes - 1 - lane;

    public void Place(List<Gesture> gestures)
    {
        foreach (var passage in performance.Passages)
        {
            var inPassage = gestures.FindAll(gesture => gesture.Start.Tick >= passage.Tick && gesture.Start.Tick < passage.EndTick);
            int[] pitches = [.. inPassage.Select(gesture => gesture.Start.Tune?.Pitches[0]).OfType<int>().Distinct().Order()];
            foreach (var gesture in inPassage)
            {
                var wanted = gesture.Start.Tune is { } tune ? TuneLane(tune.Pitches[0], pitches) : BeatLane(gesture.Start);
                gesture.Lanes.Add(Enumerable.Range(0, lanes).MinBy(lane => Math.Abs(lane - wanted) + Awkwardness(gesture, lane)));
                LayOutRest(gesture);
                placed.Add(gesture);
            }
        }
    }

    double TuneLane(int pitch, int[] pitches) =>
        (lanes - 1) * (pitches.Length > 1 ? (double)Array.IndexOf(pitches, pitch) / (pitches.Length - 1) : 0.5);

    double BeatLane(Moment moment)
    {
        var fromEdge = (lanes - 1) * (moment.Tick / Performance.TicksPerBeat % 3) / 6.0;
        return placed.Count > 0 && Side(placed[^1].Lanes[^1]) < 0 ? lanes - 1 - fromEdge : fromEdge;
    }

    double Awkwardness(Gesture gesture, int lane)
    {
        const double Impossible = 1000, Clumsy = 100;

        // Whatever needs a hand of its own keeps off the middle lane.
        var cost = Side(lane) == 0 && (gesture.IsChord || gesture.IsLong) ? Impossible : 0;
        foreach (var other in placed.TakeLast(8).Where(other => gesture.Start.Sec - other.End.Sec < QuickSec))
        {
            if (other.End.Tick >= gesture.Start.Tick)
                cost += Side(lane) == -Side(other.Lanes[0]) ? 0 : Impossible;
            else if (lane == other.Lanes[^1] || ((other.IsChord || gesture.IsChord) && Mirror(lane) == other.Lanes[^1]))
                cost += Clumsy;
            else if (other == placed[^1] && gesture.Start.Tune is not null && other.Start.Tune is not null)
                cost += 2 * Math.Max(0, Math.Abs(lane - other.Lanes[^1]) - difficulty.Leap);
        }
        return cost;
    }

    // A slide goes from key to key and turns round at the ends of its hand's half.
    void LayOutRest(Gesture gesture)
    {
        var lane = gesture.Lanes[0];
        var (low, high) = Side(lane) < 0 ? (0, lanes / 2 - 1) : (Mirror(lanes / 2 - 1), lanes - 1);
        var direction = !gesture.IsSlide ? 0 : lane - low < high - lane ? 1 : -1;
        while (gesture.Lanes.Count < gesture.Moments.Count)
        {
            if (lane + direction < low || lane + direction > high)
                direction = -direction;
            gesture.Lanes.Add(lane += direction);
        }
    }

    int Side(int lane) => Math.Sign(2 * lane - (lanes - 1));
}
