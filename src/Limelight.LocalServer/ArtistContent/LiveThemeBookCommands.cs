namespace Limelight.LocalServer;

/// <summary>
/// The server class "LiveThemeBook": the player's live-theme cards, sounds and videos, and the theme that leads their lobby.
/// </summary>
public static partial class LiveThemeBookCommands
{
    public static object GetList(Call call)
    {
        var own = call.State<OwnedLiveThemeMedia>();
        var choice = call.State<LiveThemeChoice>();
        return new
        {
            liveThemeLeader = choice.Leader,
            liveThemeGifs = own.Videos,
            liveThemeSounds = own.Sounds,
            liveThemeCards = own.Cards.Select(code => new LiveThemeCard
            {
                objectID = own.CardObject(call, code),
                cardID = code,
                isEquip = choice.Equipped.Contains(code),
                isBackground = choice.Backgrounds.Contains(code),
                soundState = MediaState(own.Sounds, call.Tables.Find<LiveThemeCardData>(code)?.liveThemeSoundID),
                videoState = MediaState(own.Videos, call.Tables.Find<LiveThemeCardData>(code)?.liveThemeGifID),
            }).ToList(),
        };
    }

    /// <summary>Whether a card's sound or video is owned; an owned one plays until the player switches it off.</summary>
    static short MediaState(List<short> owned, short? media) =>
        (short)(media is { } code && owned.Contains(code) ? LiveThemeItemState.ON : LiveThemeItemState.NONE);
}
