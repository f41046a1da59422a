namespace Limelight.Journeys;

/// <summary>
/// What a play in progress hands the window to draw. The play's widgets can all be shown and filled while the frame draws none of
/// them, or draws them in the backdrop's coarse layer, so this reads the frame itself.
/// </summary>
public class PlayFrameJourneys
{
    // The road shows about two seconds of the song at the first speed, and its notes fade in below the apex: those due this soon lie
    // clear of the fade.
    const float DueWithinSec = 1.5f;

    // Normal is played on seven lanes, each with its key cap.
    const int SevenLanes = 7;

    [Fact]
    public void A_play_draws_its_coming_notes_in_their_lanes_and_its_key_caps_and_score_sharp() => Journey.Run(game =>
    {
        var view = PlaySevenLanesForThreeSeconds(game);
        var frame = new DrawnFrame(game.Host.Draw());
        string[] faults = [.. ComingNotes(view, frame), .. KeyCaps(view, frame), .. Score(view, frame)];
        Assert.True(faults is [], string.Join("\n", faults));
    });

    static IngameView PlaySevenLanesForThreeSeconds(GameDriver game)
    {
        game.OpenSongSelect();
        game.ChooseSong("Paper Comet");
        game.Tap("Difficulty/Normal/Button");
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        game.StartWithDownload();
        game.WaitForPlay();
        var view = game.PlayByKeys(until: () => IngameView.Instance!.secPrev > 3);
        Assert.Equal(SevenLanes, LaneGeometry.Of(view.Mode).LaneCount);
        return view;
    }

    /// <summary>Each note that falls due soon is drawn sharp, in one of the notes' pictures, where the play puts it in its lane.</summary>
    static IEnumerable<string> ComingNotes(IngameView view, DrawnFrame frame)
    {
        var due = view.Notes.Where(note => note is { IsPlayNote: true, IsJudged: false }
            && note.Sec > view.secPrev && note.Sec <= view.secPrev + DueWithinSec).ToList();
        Assert.True(due.Count >= 3, $"{due.Count} notes fall due in the {DueWithinSec} s after {view.secPrev} s");

        var (field, lanes) = (view.Field, LaneGeometry.Of(view.Mode));
        var atlas = field.Renderer.NoteBatchSprite.Atlas!;
        Rect[] pictures = [.. atlas.spriteList.Where(sprite => sprite.name.StartsWith("note_", StringComparison.Ordinal))
            .Select(sprite => atlas.ToTexCoords(sprite.outer))];
        foreach (var note in due)
        {
            if (!InLane(note.Pos2d, note.ChannelId, lanes))
                yield return $"note {note.Id} lies at {note.Pos2d}, outside its lane, slot {note.ChannelId}";
            var place = DrawnFrame.OnScreen(field.NotePanel, new Rect(note.Pos2d - note.RenderSize2d / 2, note.RenderSize2d));
            if (frame.SharpIn(atlas.texture!, place, pictures) is { } drawn)
                yield return $"note {note.Id}, due at {note.Sec} s in slot {note.ChannelId}: {drawn} at {DrawnFrame.Describe(place)}";
        }
    }

    /// <summary>Each lane's key cap is drawn sharp with its key's name on it.</summary>
    static IEnumerable<string> KeyCaps(IngameView view, DrawnFrame frame)
    {
        var caps = view.Field.GetComponentsInChildren<UISprite>()
            .Where(sprite => sprite is { spriteName: "key_cap", visible: true }).ToList();
        Assert.Equal(SevenLanes, caps.Count);
        var names = view.Field.GetComponentInChildren<KeyLegend>()!.mainTexture!;
        foreach (var cap in caps)
        {
            var place = DrawnFrame.OnScreen(cap);
            if (frame.SharpIn(cap) is { } drawn)
                yield return $"key cap at {DrawnFrame.Describe(place)}: {drawn}";
            if (frame.SharpIn(names, place) is { } named)
                yield return $"key name on the cap at {DrawnFrame.Describe(place)}: {named}";
        }
    }

    /// <summary>Each digit that the score shows is drawn sharp where it stands.</summary>
    static IEnumerable<string> Score(IngameView view, DrawnFrame frame)
    {
        var score = view.Score.CurrentScore;
        UISprite[] digits =
            [.. view.Field.Renderer.TopScore!.NumberSprites.Select(digit => digit.sprite).OfType<UISprite>().Where(digit => digit.visible)];
        Assert.True(score > 0 && digits.Length > 0, $"a score of {score} shown in {digits.Length} digits");
        foreach (var digit in digits)
        {
            if (frame.SharpIn(digit) is { } drawn)
                yield return $"score digit {digit.spriteName} at {DrawnFrame.Describe(DrawnFrame.OnScreen(digit))}: {drawn}";
        }
    }

    // The lanes fan out from the apex, so a lane's centre and width shrink towards it with the distance from it.
    static bool InLane(Vector2 position, int slot, LaneGeometry lanes)
    {
        var fromApex = (LaneGeometry.ApexY - position.Y) / (LaneGeometry.ApexY - LaneGeometry.LineY);
        return fromApex is > 0 and <= 1 && MathF.Abs(position.X - LaneGeometry.SlotX(slot) * fromApex) <= lanes.LaneWidth / 2 * fromApex;
    }
}
