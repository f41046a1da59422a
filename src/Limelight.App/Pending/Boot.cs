namespace Limelight.Pending;

/// <summary>Loads the first scene. Called by <c>Launch.StartGame</c>, for the window and for journeys alike.</summary>
public static class Boot
{
    public static void Start() { }
}
