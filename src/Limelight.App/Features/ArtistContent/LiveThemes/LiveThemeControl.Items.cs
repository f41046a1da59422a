using Limelight.Features.Songs;

namespace Limelight.Features.ArtistContent;

public static partial class LiveThemeControl
{
    /// <summary>A theme of a group, with its cards at the places of their order index.</summary>
    public sealed class LiveThemeItem(GroupControl.Data group, LiveThemeDataControl.Data data)
    {
        public GroupControl.Data Group { get; } = group;
        public LiveThemeDataControl.Data Data { get; } = data;

        /// <summary>The cards by order index; a place that no card fills is left out.</summary>
        public List<ThemeCardItem> ThemeCardItemList { get; } = [];

        /// <summary>The themes of a group's sub-groups; null for a group without any.</summary>
        public List<LiveThemeItem>? SubLiveThemeList { get; init; }

        public int HaveCount => ThemeCardItemList.Count(card => card.isHave);

        internal void Place(ThemeCardItem card) => ThemeCardItemList.Add(card);
    }

    /// <summary>One card of a theme; <see cref="Raw"/> is the player's copy once they own it.</summary>
    public sealed class ThemeCardItem(LiveThemeCardDataControl.Data card)
    {
        public LiveThemeCardDataControl.Data LiveThemeCard_ { get; } = card;
        public LiveThemeCard? Raw { get; internal set; }
        public bool isHave { get; set; }
        public bool isNew { get; set; }
    }
}
