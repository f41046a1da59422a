/*
 * Turns the lines of a hidden stage's script into objects that can be tested against the finished
 * play. When a stage's Data is built, TryBuild looks the keyword up in ConditionFactory and passes
 * it the value text, which the condition parses in its constructor. A parse failure is thrown from
 * there, and TryBuild answers it by dropping that line. Later GetHiddenGame calls Test on the
 * stage's conditions and takes the stage only if they all pass. The value is therefore fixed at
 * build time, while the delegate beside it reads GameControl afresh at each test.
 */
using System.Globalization;
using System.Text;

namespace Limelight.Features.Stage;

// The conditions of a stage's script, one a line, each tested against the play that has just ended.
public static partial class HiddenGameControl
{
    /// <summary>
    /// The member names are also the script keywords, because ConditionFactory takes its keys from
    /// nameof. Renaming a member changes which script lines are recognised, and a line with an
    /// unknown keyword is dropped.
    /// </summary>
    public enum CONDITION_TYPE
    {
        ComposerContains = 0,
        ComposerEqual = 1,
        ChallengeMission = 2,
        ChallengeCountMinMax = 3,
        CardGradeMinMax = 4,
        JudgementMissMinMax = 5,
        JudgementGoodMinMax = 6,
        JudgementPerfectMinMax = 7,
        JudgementSPerfectMinMax = 8,
        ScoreMinMax = 9,
        MaxComboMinMax = 10,
        Groups = 11,
        Musics = 12,
    }

    /// <summary>
    /// With no result instance, a new Results stands in, so the delegates can read counts and
    /// scores without a null check.
    /// </summary>
    static GameControl.Results Results => GameControl.ResultsInstance ?? new GameControl.Results();

    /// <summary>Each keyword of a script line, and how its value text becomes a condition.</summary>
    public static readonly Dictionary<string, Func<string, Condition>> ConditionFactory = new()
    {
        [nameof(CONDITION_TYPE.ComposerContains)] = value => new ConditionStringValue(CONDITION_TYPE.ComposerContains, value,
            composer => GameControl.SelectedMusic?.IsContainsComposer(composer) == true),
        [nameof(CONDITION_TYPE.ComposerEqual)] = value => new ConditionStringValue(CONDITION_TYPE.ComposerEqual, value,
            composer => GameControl.SelectedMusic?.Composer == composer),
        [nameof(CONDITION_TYPE.ChallengeMission)] = value => new ConditionBoolValue(CONDITION_TYPE.ChallengeMission, value,
            wanted => Results.IsChallengeMode == wanted),
        [nameof(CONDITION_TYPE.ChallengeCountMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.ChallengeCountMinMax, value,
            range => range.Contains(GameControl.ChallengeMission.BeforeCount)),
        [nameof(CONDITION_TYPE.CardGradeMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.CardGradeMinMax, value,
            range => Results.CardScoresWithExistsCard.Exists(entry => entry.CardItem is { } card && range.Contains((int)card.Grade))),
        [nameof(CONDITION_TYPE.JudgementMissMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.JudgementMissMinMax, value,
            range => range.Contains(Results.MissCount)),
        [nameof(CONDITION_TYPE.JudgementGoodMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.JudgementGoodMinMax, value,
            range => range.Contains(Results.GoodCount)),
        [nameof(CONDITION_TYPE.JudgementPerfectMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.JudgementPerfectMinMax, value,
            range => range.Contains(Results.PerfectCount)),
        [nameof(CONDITION_TYPE.JudgementSPerfectMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.JudgementSPerfectMinMax, value,
            range => range.Contains(Results.SPerfectCount)),
        [nameof(CONDITION_TYPE.ScoreMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.ScoreMinMax, value,
            range => range.Contains(Results.TotalScore)),
        [nameof(CONDITION_TYPE.MaxComboMinMax)] = value => new ConditionMinMax(CONDITION_TYPE.MaxComboMinMax, value,
            range => range.Contains(Results.MaxCombo)),
        [nameof(CONDITION_TYPE.Groups)] = value => new ConditionInts(CONDITION_TYPE.Groups, value,
            groups => GameControl.SelectedMusic is { } music && groups.Contains(music.GroupCode)),
        [nameof(CONDITION_TYPE.Musics)] = value => new ConditionShorts(CONDITION_TYPE.Musics, value,
            musics => musics.Contains(GameControl.SelectedMusicCode)),
    };

    /// <summary>
    /// Type serves only to label the condition in ToString; what is tested is decided by the
    /// delegate that the factory hands to the subclass.
    /// </summary>
    public abstract class Condition(CONDITION_TYPE type)
    {
        public CONDITION_TYPE Type { get; } = type;

        public abstract bool Test(Data stage);

        /// <summary>
        /// Spaces around the number and a leading sign are accepted. "1.5" or an empty part throws
        /// FormatException and a number beyond int throws OverflowException, both of which TryBuild
        /// catches.
        /// </summary>
        protected static int Integer(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

        /// <summary>
        /// The templates double their outer braces because string.Format prints "{{" as a single
        /// brace.
        /// </summary>
        protected static string Format(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

        /// <summary>Every value followed by a comma, the last one too.</summary>
        protected static string List<T>(IEnumerable<T> values)
        {
            var text = new StringBuilder();
            foreach (var value in values)
                text.Append(CultureInfo.InvariantCulture, $"{value},");
            return text.ToString();
        }
    }

    /// <summary>
    /// Parses "true" or "false" in any letter case; "1" throws and the line is dropped. The value
    /// is the wanted state, so ChallengeMission with "false" passes when the play was not in
    /// challenge mode.
    /// </summary>
    public sealed class ConditionBoolValue(CONDITION_TYPE type, string text, Func<bool, bool> test) : Condition(type)
    {
        public bool Value { get; } = bool.Parse(text);

        public override bool Test(Data stage) => test(Value);

        public override string ToString() => Format("{{Type:{0}, Value:{1}}}", Type, Value);
    }

    /// <summary>
    /// Keeps the text exactly as the parser gave it, without trimming or splitting, so building
    /// this one cannot fail on its value.
    /// </summary>
    public sealed class ConditionStringValue(CONDITION_TYPE type, string text, Func<string, bool> test) : Condition(type)
    {
        public string Value { get; } = text;

        public override bool Test(Data stage) => test(Value);

        public override string ToString() => Format("{{Type:{0}, Value:{1}}}", Type, Value);
    }

    public sealed class ConditionMinMax : Condition
    {
        /// <summary>
        /// Receives the condition itself rather than two numbers, so it can call Contains on
        /// several values, as the card grade test does to find one matching card.
        /// </summary>
        readonly Func<ConditionMinMax, bool> test;

        public ConditionMinMax(CONDITION_TYPE type, string text, Func<ConditionMinMax, bool> test) : base(type)
        {
            // Expects "min,max". A lone "5" has no second part, and the IndexOutOfRangeException
            // drops the line; a third part is ignored. The ends are not swapped, so "10,5" builds
            // but matches nothing.
            string[] parts = text.Split(',');
            (Min, Max, this.test) = (Integer(parts[0]), Integer(parts[1]), test);
        }

        /// <summary>
        /// Single precision is exact for whole numbers only up to 16,777,216. With Min at
        /// 16,777,217, a score of 16,777,216 still passes, because both become the same float.
        /// </summary>
        public int Min { get; }
        public int Max { get; }

        /// <summary>Both ends included, compared in single precision as the table's tools do.</summary>
        public bool Contains(int value) => (float)Min <= value && value <= (float)Max;

        public override bool Test(Data stage) => test(this);

        public override string ToString() => Format("{{Type:{0}, Min:{1}, Max:{2}}}", Type, Min, Max);
    }

    /// <summary>A range of real numbers; no keyword builds one yet.</summary>
    public sealed class ConditionMinMaxF : Condition
    {
        readonly Func<ConditionMinMaxF, bool> test;

        public ConditionMinMaxF(CONDITION_TYPE type, string text, Func<ConditionMinMaxF, bool> test) : base(type)
        {
            // Splits as ConditionMinMax does, but takes fractions with a point whatever the
            // system's culture: "1.5,3" accepts 2 and 3 and refuses 1.
            string[] parts = text.Split(',');
            Min = float.Parse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture);
            Max = float.Parse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture);
            this.test = test;
        }

        public float Min { get; }
        public float Max { get; }

        public bool Contains(int value) => Min <= value && value <= Max;

        public override bool Test(Data stage) => test(this);

        public override string ToString() => Format("{{Type:{0}, Min:{1}, Max:{2}}}", Type, Min, Max);
    }

    public sealed class ConditionInts(CONDITION_TYPE type, string text, Func<ConditionInts, bool> test) : Condition(type)
    {
        /// <summary>
        /// One bad part fails the whole list: "3,,5" and "3," both throw on the empty part. The
        /// text that ToString prints ends in a comma, so it cannot be used as a script value.
        /// </summary>
        public int[] Values { get; } = [.. text.Split(',').Select(Integer)];

        public bool Contains(int value) => Values.Contains(value);

        public override bool Test(Data stage) => test(this);

        public override string ToString() => Format("{{Type:{0}, Values:{1}}}", Type, List(Values));
    }

    public sealed class ConditionShorts(CONDITION_TYPE type, string text, Func<ConditionShorts, bool> test) : Condition(type)
    {
        /// <summary>
        /// Parsed as short to match the song code it is compared with; 40000 overflows, and the
        /// whole line is dropped, not just that number.
        /// </summary>
        public short[] Values { get; } =
            [.. text.Split(',').Select(part => short.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture))];

        public bool Contains(short value) => Values.Contains(value);

        public override bool Test(Data stage) => test(this);

        public override string ToString() => Format("{{Type:{0}, Values:{1}}}", Type, List(Values));
    }
}
