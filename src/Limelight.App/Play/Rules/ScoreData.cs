/*
 * Adds up the score of a play note by note. AddScore works out each note twice, once plainly and
 * once at the current rave rate; the plain part goes into the score at once, and the difference
 * waits in currentRaveBonus until ApplyRaveBonus pays it in. The weights come from ScoreRules, fed
 * by static values that the play view changes as cards and fever levels change, so a note is worth
 * what those values say when it is added. Sums are kept as doubles and become whole numbers only
 * when read.
 */
using Limelight.Charts;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;

namespace Limelight.Play;

/// <summary>The score of one play: what each note earned, and the rave bonus that gathers during a fever and is paid at its end.</summary>
public sealed class ScoreData
{
    const int MostMembers = 15;

    public static double DifficultyBonusEasy = 0.8f, DifficultyBonusNormal = 0.9f, DifficultyBonusHard = 1;

    /// <summary>The weight of a hit without a card.</summary>
    public static int CardBalanceValue = 3;

    /// <summary>The score of a whole chart at weight 1.</summary>
    public static int NoteBalanceValue = 10000;

    /// <summary>By judgement. The play view fills it.</summary>
    public static readonly double[] JudgementScoreRate = new double[(int)Note.JUDGEMENT.Max];

    /// <summary>The weight that the card in front adds.</summary>
    public static int CurrentCardPointValue;

    public readonly int NoteCount;
    public readonly double NoteCountInv;
    /// <summary>
    /// One sum for each card, at the index that NextCard selects.
    /// </summary>
    public readonly FastValueArray<double> MemberScores = new(MostMembers);
    public readonly double SelectedDifficultyBonus;
    public readonly int StartGradeBonus;
    public int SelectedMember;
    public bool TestCardSytemValue;
    public int TestCardPoint = 50;

    readonly double addScoreRate;
    double currentPlainScore, currentRealScore, currentScore, currentRaveBonus, currentCardBonus, bonusScore;

    public ScoreData(int noteCount, int memberCount, int difficulty, int startGradeBonus, int extraThemeBonus)
    {
        MemberScores.Resize(memberCount);
        (NoteCount, NoteCountInv) = (noteCount, 1.0 / noteCount);
        // A percentage turned into a fraction: 20 percent gives 0.2, and AddScore then multiplies
        // by 1.2. Outside the league the rate is 0 and the factor 1.
        addScoreRate = GameControl.IsLimelightLeague ? LeagueAddPercent() / 100.0 : 0;
        SelectedDifficultyBonus = DifficultyBonus[difficulty];
        // A half goes to the even neighbour: a rate of 0.5 on a grade bonus of 5 gives 2.5 and so
        // 2. The theme bonus is added afterwards and earns no league share.
        bonusScore = Math.Round(addScoreRate * startGradeBonus, MidpointRounding.ToEven);
        StartGradeBonus = startGradeBonus + extraThemeBonus + (int)bonusScore;
        Reset();
    }

    /// <summary>
    /// Builds a new array on each read, so a change to the three static values reaches scores
    /// created later, while existing ones keep their SelectedDifficultyBonus.
    /// </summary>
    public static double[] DifficultyBonus => [DifficultyBonusEasy, DifficultyBonusNormal, DifficultyBonusHard];

    public int CurrentScore => Rounded(currentScore);
    public int CurrentRaveBonus => Rounded(currentRaveBonus);

    /// <summary>The part of the score that the star league's add rate brought.</summary>
    public int CurrentBonusScore => Rounded(bonusScore);

    /// <summary>What the last note earned.</summary>
    public int CurrentCardBonus => Rounded(currentCardBonus);

    int collectNoteCount;

    /// <summary>The collect-event notes hit.</summary>
    public int CollectNoteCount { get => collectNoteCount; set => collectNoteCount = value; }

    public void Reset()
    {
        // A play starts from the grade bonus rather than from zero, so the constructor must set
        // StartGradeBonus before it calls this.
        currentPlainScore = currentScore = currentRealScore = StartGradeBonus;
        (currentRaveBonus, currentCardBonus, collectNoteCount) = (0, 0, 0);
        MemberScores.AsSpan().Clear();
    }

    public void NextCard(int selectedMember) => SelectedMember = selectedMember;

    public double CalcNoteScore() => ScoreRules.NoteScore(NoteCountInv, NoteBalanceValue, CardBalanceValue, CurrentCardPointValue);

    public double CalcJudgeScore(double noteScore, Note.JUDGEMENT judge) =>
        ScoreRules.JudgeScore(JudgementScoreRate[(int)judge], noteScore, SelectedDifficultyBonus);

    public double CalcRaveScore(double noteScore, Note.JUDGEMENT judge) =>
        ScoreRules.RaveScore(JudgementScoreRate[(int)judge], IngameView.CurrentRaveBonusRate, noteScore, SelectedDifficultyBonus);

    public void AddScore(Note note)
    {
        if (note.Judge == Note.JUDGEMENT.Miss)
        {
            // A miss earns nothing, but it must still clear what the last note earned.
            currentCardBonus = 0;
            return;
        }

        // With a plain score of 1000, a rave score of 1500 and a league rate of 0.2, the score
        // gains 1200, the waiting bonus 1500 * 1.2 - 1200 = 600, and the league share 300.
        var (noteScore, factor) = (CalcNoteScore(), addScoreRate + 1);
        var judgeScore = CalcJudgeScore(noteScore, note.Judge) * factor;
        var raveScore = CalcRaveScore(noteScore, note.Judge);
        currentPlainScore += judgeScore;
        currentScore += judgeScore;
        currentRealScore += raveScore * factor;
        // In a music battle nothing gathers, so ApplyRaveBonus pays 0 there.
        if (!GameControl.IsMusicBattle)
            currentRaveBonus += raveScore * factor - judgeScore;
        currentCardBonus = judgeScore;
        bonusScore += raveScore * addScoreRate;
        // The cast drops the fraction, whereas CurrentCardBonus rounds: 1200.7 is 1200 here and
        // 1201 there.
        note.Score = (int)judgeScore;
        if (SelectedMember < MemberScores.Count)
            MemberScores[SelectedMember] += raveScore * factor;
    }

    /// <summary>Pays the gathered rave bonus into the score, and returns it.</summary>
    public int ApplyRaveBonus()
    {
        // Kept aside because the sum is cleared before the return. The score receives the exact
        // amount, and only the returned number loses its fraction.
        var paid = currentRaveBonus;
        currentRealScore = currentScore += paid;
        currentRaveBonus = 0;
        return (int)paid;
    }

    public void CalcIngameScore(out int ingameCardScore, out int ingameScore, out int ingameRaveBonus)
    {
        ingameCardScore = Rounded(currentPlainScore);
        // Counts the bonus still waiting as if it were paid, so the total does not jump when
        // ApplyRaveBonus moves it.
        ingameScore = Rounded(currentScore + currentRaveBonus);
        ingameRaveBonus = ingameScore - ingameCardScore;
    }

    static int LeagueAddPercent() => CommonControl.GetAddScorePercent(LimelightLeagueControl.SelectDay);

    /// <summary>
    /// Rounds halves up for values from zero: 2.5 becomes 3.
    /// </summary>
    static int Rounded(double value) => (int)(value + 0.5);
}
