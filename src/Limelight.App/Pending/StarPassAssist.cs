namespace Limelight.Features.Events;

// The star pass popups come later: opening them only tells the player so.
public static partial class StarPassAssist
{
    public static void Open(Action? callback) => PendingScreen.Show(callback);
}
