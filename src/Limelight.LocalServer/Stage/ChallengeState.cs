namespace Limelight.LocalServer;

/// <summary>
/// The challenge that hangs over the player: a target score on one song and difficulty, within a few tries. This server sets none
/// of its own; every completed play of the song takes a try, and reaching the target ends it.
/// </summary>
public sealed class ChallengeState
{
    public Challenge? Current { get; set; }

    /// <summary>Counts a completed play against the challenge and returns the challenge now in force.</summary>
    public static Challenge? Play(Call call, StagePlays.OpenPlay play, int score, bool missionVerify)
    {
        var state = call.State<ChallengeState>();
        if (state.Current is { } challenge && challenge.musicID == play.MusicCode && challenge.difficult == (short)play.Difficulty)
        {
            if ((missionVerify && score >= challenge.achieveReference) || --challenge.remainingCount == 0)
                state.Current = null;
        }

        return state.Current;
    }
}
