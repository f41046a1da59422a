namespace Limelight.Features.Stage;

/// <summary>The artist voice lines that a play and its result speak.</summary>
public static class StageVoices
{
    public const int Result_Clear = 1500, Game_Over = 1600, Challenge_Success = 2000, Challenge_Fail = 2100;
    public const int Challenge_Game_Over = 2200, Game_Retry = 2300, Challenge_Retry = 2400;

    /// <summary>Speaks the line when the player's artist pack has it; false when it stays silent.</summary>
    public static bool TryPlay(int voice)
    {
        if (!VoiceControl.IsVoiceUse((VoiceControl.VoiceType)voice))
            return false;
        VoiceControl.PlayVoice((VoiceControl.VoiceType)voice);
        return true;
    }
}
