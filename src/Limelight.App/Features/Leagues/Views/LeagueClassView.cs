using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The badge of a league class: its trophy, its name and, for an arena member, the arena trophy.</summary>
public sealed class LeagueClassView : View
{
    SpritesComponent trophySprits = null!;
    Image trophy = null!;
    SceneObject? arenaTrophy;
    Label? arenaEnter, classNameHeader, className, none;
    SceneObject? light;
    // The empty trophy that a stacked badge shows in place of a hidden one, so that a player without a class sees where it will be.
    SceneObject? vacant;
    // A badge in a row gives up the trophy's room when it has none, so its text lines up with what stands above it.
    SceneObject trophySlot = null!;
    int index = -1;
    WWWFile.DownloadPath? pathEmblem;

    public Label? ClassName => className;
    public Label? ClassNameHeader => classNameHeader;
    public Label? None => none;

    /// <summary>-1 hides the trophy and keeps the last index.</summary>
    public int Index
    {
        get => index;
        set
        {
            if (value != -1 && trophySprits.GetSprite(value) is { } sprite)
            {
                (trophy.Sprite, index) = (sprite, value);
                // The trophies are drawn for the badge's size, so that size is their own.
                trophy.SetActive(true);
            }
            else
            {
                trophy.SetActive(false);
            }
            vacant?.SetActive(!trophy.SceneObject.ActiveSelf);
            trophySlot.SetActive(vacant is not null || trophy.SceneObject.ActiveSelf);
        }
    }

    public bool UseLight
    {
        get => light?.ActiveSelf ?? false;
        set => light?.SetActive(value);
    }

    /// <summary>The trophies of the classes from Bronze I up, each in its tier's metal; a badge stacks its name under the trophy.</summary>
    public static Node Piece(float size = 28, bool stacked = false) => Compose<LeagueClassView>(view =>
    {
        var trophy = Box(Halo(Palette.Gold.WithAlpha(0.35f), size * 2).Hidden().Into(out view.light),
                stacked ? Art("rewards/class-none", size, size).Named("Vacant").Hidden().Into(out view.vacant) : null,
                Art("rewards/class-0", size, size).Into(out view.trophy),
                SpriteList(Enumerable.Range(0, LeagueClasses).Select(index => $"rewards/class-{index}")).Into(out view.trophySprits))
            .Size(size).Named("Trophy").Into(out view.trophySlot);
        var texts = Column(Caption().Hidden(!stacked).Into(out view.classNameHeader),
                (stacked ? Heading() : Strong().FontSize(15).Tint(Palette.Muted)).Into(out view.className),
                Caption().Hidden().Into(out view.none))
            .Gap(0).Align(stacked ? Alignment.Center : Alignment.Start);
        var arena = Row(Icon("shield", size * 0.8f).Tint(Palette.Cyan), Caption().Into(out view.arenaEnter))
            .Gap(4).Hidden().Into(out view.arenaTrophy);
        return (stacked ? Column(trophy, texts, arena) : Row(trophy, texts, arena)).Gap(8);
    });

    public const int LeagueClasses = 15;

    public void ResetLeaguePosition(bool isArena, string enterText)
    {
        arenaTrophy?.SetActive(isArena);
        if (isArena)
            arenaEnter?.Text = enterText;
    }

    /// <summary>This badge carries no group emblem, so only the path is kept.</summary>
    public void RefreshEmblem(WWWFile.DownloadPath? path)
    {
        if (IsActivate)
            pathEmblem = path;
    }

    public WWWFile.DownloadPath? EmblemPath => pathEmblem;

    public void SetClassText(string? text) => className?.Text = text;
    public void SetClassHeaderText(string? text) => classNameHeader?.Text = text;
    public void SetClassColor(Color color) => className?.Color = color;

    protected override void OnCreated()
    {
        base.OnCreated();
        UseLight = false;
    }
}
