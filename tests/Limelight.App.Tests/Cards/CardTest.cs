using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.App.Tests;

/// <summary>
/// The sample catalogue and a player, with no server. Cards are written "10101A3": the code, the grade and, if not 1, the level.
/// </summary>
public abstract class CardTest : AppTest
{
    SampleData? data;

    public override void Dispose()
    {
        CardBookControl.Close();
        InventoryControl.Close();
        Storage<long, Card>.Close();
        UserControl.Close();
        data?.Dispose();
        base.Dispose();
    }

    protected static IEnumerable<Card> Parse(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((text, index) => new Card
        {
            objectID = index + 1,
            cardID = int.Parse(text[..5]),
            grade = Enum.Parse<CardGrade>(text[5..6]),
            level = text.Length > 6 ? short.Parse(text[6..]) : (short)1,
        });

    protected static T Row<T>(int code) where T : class => Storage<int, T>.Find(code)!;

    /// <param name="change">Changes the sample rows before the controls read them.</param>
    protected void OpenCatalogue(Action? change = null)
    {
        data = new SampleData(change ?? (() => { }));
        UserControl.Open(new Player { objectID = 1, language = LocaleControl.LanguageCode });
    }

    /// <summary>Opens the inventory with these cards, whose object ids count from 1.</summary>
    protected static CardItem[] Own(string cards)
    {
        Storage<long, Card>.Open(Parse(cards), card => card.objectID);
        InventoryControl.Open();
        return [.. InventoryControl.CardMap.Values];
    }

    /// <summary>Gives an artist a type under which they only appear in the given themes or, with none, not at all.</summary>
    protected static void Retire(int artist, params int[] themes)
    {
        var type = (short)(themes.Length > 0 ? 1 : 2);
        var code = (short)(type + 1);
        if (!Storage<short, ArtistTypeData>.Contains(code))
            Storage<short, ArtistTypeData>.Add(code,
                new() { code = code, equipType = true, viewType = type, cardAppearType = type, cardBookScoreType = type });
        (Row<ArtistData>(artist).artistType, Row<ArtistData>(artist).issueThemeCode) = (code, $"[{string.Join(',', themes)}]");
    }

    protected static void MakeMajorGroup(params int[] groups)
    {
        SampleData.SetRows<short, MajorGroupData>(new MajorGroupData { code = 1, localeName = Row<GroupData>(groups[0]).localeName });
        Array.ForEach(groups, group => Row<GroupData>(group).majorGroupCode = 1);
    }
}
