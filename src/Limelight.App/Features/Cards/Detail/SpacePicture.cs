namespace Limelight.Features.Cards;

/// <summary>
/// The variants of a card's space, one for each part of the day. On this platform a space is one picture with its variants one above
/// the other, the first at the top, each of the screen's shape; they share the day equally, the first from 06:00, so that a picture of
/// three holds the morning from 06:00, the afternoon from 14:00 and the night from 22:00. A picture of one shows all day.
/// </summary>
public static class SpacePicture
{
    /// <summary>One variant: its part of the picture and the hour from which it shows.</summary>
    public sealed record Variant(Rect Area, SpaceController.Hour StartTime);

    const int FirstHour = 6;

    /// <summary>The variants of a picture, in the order of their start hours.</summary>
    /// <param name="aspect">Width over height of one variant.</param>
    public static List<Variant> Variants(int width, int height, float aspect)
    {
        var count = Math.Max(1, (int)MathF.Round(height * aspect / width));
        List<Variant> variants = [];
        for (var i = 0; i < count; i++)
        {
            var start = count == 1 ? 0 : (FirstHour + i * 24 / count) % 24;
            // Pixel rows count from the bottom: the first variant, at the top, is the last part of the texture.
            variants.Add(new Variant(new Rect(0, (count - 1 - i) / (float)count, 1, 1f / count), (SpaceController.Hour)start));
        }
        return [.. variants.OrderBy(variant => variant.StartTime)];
    }

    /// <summary>The last variant that has started by the hour; before every start, the last one carries on from the day before.</summary>
    public static int IndexAt(IReadOnlyList<Variant> infos, int hour)
    {
        var index = -1;
        for (var i = 0; i < infos.Count; i++)
            if ((int)infos[i].StartTime <= hour)
                index = i;
        return index < 0 ? infos.Count - 1 : index;
    }

    /// <summary>When the variant after the one shown begins: today, or tomorrow once the day's last has begun.</summary>
    public static DateTime NextChange(IReadOnlyList<Variant> infos, int current, DateTime now)
    {
        var today = now.Date;
        if (current + 1 < infos.Count)
            return today.AddHours((int)infos[current + 1].StartTime);
        var first = (int)infos[0].StartTime;
        return now.Hour < first ? today.AddHours(first) : today.AddDays(1).AddHours(first);
    }
}
