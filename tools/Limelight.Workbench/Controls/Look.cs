using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// What a player can tell of the game at one moment: the scene, what is drawn and can be tapped, and how many sounds, server calls
/// and pages in the browser there have been.
/// </summary>
sealed record Look(SCENE_TYPE Scene, string[] Shown, string[] Texts, string[] Controls, int Sounds, int Calls, int Pages)
{
    static int calls, pages;
    static GameServer? watched;

    public static Look Now(GameDriver game)
    {
        if (watched != game.Server)
        {
            (watched = game.Server).Received += _ => Interlocked.Increment(ref calls);
            Device.UrlOpened += _ => pages++;
        }
        string[] shown = [.. Sighting.All().Where(sighting => sighting.IsInView).Select(sighting => PathOf(sighting.Transform))];
        string[] controls = [.. game.Hittable.Select(hit => PathOf(hit.Control))];
        return new(SceneControl.SceneId, shown, [.. game.Texts], controls, Mixer.PlaysStarted, Volatile.Read(ref calls), pages);
    }

    public static string PathOf(Transform target) => target.Parent is { } parent ? $"{PathOf(parent)}/{target.Name}" : target.Name;

    public bool Equals(Look? other) => other is not null
        && (Scene, Sounds, Calls, Pages) == (other.Scene, other.Sounds, other.Calls, other.Pages)
        && Shown.SequenceEqual(other.Shown) && Texts.SequenceEqual(other.Texts) && Controls.SequenceEqual(other.Controls);

    public override int GetHashCode() => HashCode.Combine(Scene, Sounds, Calls, Pages);

    /// <summary>The first thing that changed, in a few words.</summary>
    public string Difference(Look after) =>
        Scene != after.Scene ? $"scene {after.Scene}"
        : Pages != after.Pages ? "a page in the browser"
        : Calls != after.Calls ? "a server call"
        : !Texts.SequenceEqual(after.Texts) ? $"texts {string.Join(" | ", after.Texts.Except(Texts).Take(3))}"
        : !Shown.SequenceEqual(after.Shown) ? "what is drawn"
        : !Controls.SequenceEqual(after.Controls) ? "the controls"
        : "a sound";
}
