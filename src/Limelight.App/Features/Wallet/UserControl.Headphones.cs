using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Wallet;

// Headphones come back one per period of server time while the total is below the cap. The device applies the rule to its copy of
// the player, so that the top bar moves without a call; the next reload of the player replaces the copy.
public static partial class UserControl
{
    public static long HeadphoneRemainingTimeMs_;

    public static long LastHeadphoneChargeMs
    {
        get => Me?.lastHeadphoneCharge ?? 0;
        set
        {
            if (Me is { } me)
                me.lastHeadphoneCharge = value;
        }
    }

    /// <summary>Milliseconds to the next headphone, as last computed.</summary>
    public static long HeadphoneRemainingTimeMs
    {
        get => Me is null ? 0 : HeadphoneRemainingTimeMs_;
        set
        {
            if (Me is null)
                return;
            HeadphoneRemainingTimeMs_ = value;
            BusKeys.AccountUserRemainingTime.Notify();
        }
    }

    /// <summary>The remaining time as a date after the Unix base, for views that format it as a duration.</summary>
    public static DateTime HeadphoneRemainingTime => Me is null ? SystemExtension.DateNone : HeadphoneRemainingTimeMs.MsToDateTime();

    /// <summary>One regeneration step. It runs every frame outside play, so at the cap it returns after one comparison.</summary>
    public static void UpdateHeadphone(bool forced)
    {
        if (Me is null)
            return;
        if (!forced && SceneControl.SceneId is SCENE_TYPE.Ingame or SCENE_TYPE.IngameLoading or SCENE_TYPE.MusicBattleLoading
                or SCENE_TYPE.Entry or SCENE_TYPE.Title)
            return;
        if (Headphone >= MaxRechagableHeadphone)
            return;

        long now = TimeControl.CurrentTimeMs, next = LastHeadphoneChargeMs + HeadphoneChargeTermMs;
        HeadphoneRemainingTimeMs = next - now;
        if (next > now)
            return;

        long count = (now - LastHeadphoneChargeMs) / HeadphoneChargeTermMs;
        long charged;
        if (Headphone + count < MaxRechagableHeadphone)
        {
            FreeHeadphone += (int)count;
            // The part of a period that has already passed carries over.
            charged = LastHeadphoneChargeMs + count * HeadphoneChargeTermMs;
        }
        else
        {
            FreeHeadphone = MaxRechagableHeadphone - PaidHeadphone;
            charged = now;
        }

        LastHeadphoneChargeMs = charged;
    }

    /// <summary>Leaving the cap starts a new period now.</summary>
    public static void UseHeadphone(int headphoneCount)
    {
        if (Headphone <= 0)
            throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, BadTicketUse, Headphone));
        if (Headphone == MaxRechagableHeadphone)
            LastHeadphoneChargeMs = TimeControl.CurrentTimeMs;
        DecreaseHeadphone(headphoneCount);
    }
}
