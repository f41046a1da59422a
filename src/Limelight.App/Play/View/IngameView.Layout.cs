/*
 * Builds the scene of the play view and stores its pieces in the view's fields. Layout starts with
 * the play field, which holds the lanes and the battle layer, and ends with the hidden popups and
 * a touch blocker. LayOutLanes prepares the boxes of three key layouts, from which LoadTrackInfo
 * later picks one set, so the layout has to be built before a chart is taken over.
 */
using Limelight.Features.Battle;
using Limelight.Sprites;
using Limelight.Ui.Look;
using static Limelight.Play.PlayPieces;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Play;

public partial class IngameView
{
    public const string TemplatePath = "Scenes/IngameScene";

    [Template(TemplatePath, Absent =
    [
        nameof(TestObject), nameof(TutorialTestObject), nameof(BtnAutoCode), nameof(BtnResetCode), nameof(BtnClearCode1),
        nameof(BtnClearCode2), nameof(BtnClearCode3), nameof(BtnTutorialSkip),
    ])]
    static void Layout(IngameView view)
    {
        var field = view.Field = PlayField.Create(view.Transform);
        (view.Root, view.Renderer, view.fadeinoutPannel) = (field.Root, field.Renderer, field.NotePanel);
        (view.BtnPause, view.BtnPauseCode) = (field.BtnPause, field.BtnPauseCode);
        (view.Bluetooth, view.RehearsalMode) = (field.Bluetooth, field.RehearsalMode);
        view.LayOutLanes(field.Layout.Group("Lanes"));
        view.PopupThemeBonus = IngameThemeBonus.Create(field.Layout);
        view.musicBattleItemCycle = IngameMusicBattleLayer.Create(field.Layout, field.Renderer, out var shield);
        view.BtnMusicBattleShield = shield;
        // The control needs the way back to this view, and the layer must come with one: a missing
        // component would fail here.
        view.musicBattleItemCycle.GetComponent<IngameMusicBattleProtocolControl>()!.ingameView = view;

        var popups = CanvasLayer(PopupOrder,
            Compose<IngamePaused>(panel => IngamePaused.Layout(view.PopupPause = panel, view)),
            Countdown(out view.PopupPauseContinue),
            view.GameOverLayout()).Named("Popups").Into(out view.PopupPanel).Hidden();
        view.PopupPanelObj = new(popups.AttachTo(view.Transform));
        // One order above the popups, so that it covers their buttons too.
        view.WaitCollider = CanvasLayer(PopupOrder + 1, TouchBlocker()).Named("Leaving").Hidden().AttachTo(view.Transform);
    }

    void LayOutLanes(SpriteLayout place)
    {
        (TrackTransform, TouchTrackArea) = (place.Transform, LaneGeometry.TouchArea);
        // Indexed by slot and not by lane, so the same positions serve all three layouts.
        TouchTrackCenter13Positions = [.. Enumerable.Range(0, LaneGeometry.SlotCount).Select(LaneGeometry.SlotX)];
        (TouchTrackRects4Key, TouchTrackRects4KeySide) = Boxes(LaneGeometry.Four);
        (TouchTrackRects7Key, TouchTrackRects7KeySide) = Boxes(LaneGeometry.Seven);
        (TouchTrackRects13Key, TouchTrackRects13KeySide) = Boxes(LaneGeometry.Thirteen);

        // The boxes only measure the lanes; they must not catch the touches of buttons.
        place.Hidden();

        (BoxCollider[], BoxCollider[]) Boxes(LaneGeometry lanes) =>
            ([.. Enumerable.Range(0, lanes.LaneCount).Select(lane => BoxOf(lanes.LaneRect(lane)))],
                [BoxOf(lanes.SideRect(0)), BoxOf(lanes.SideRect(1))]);

        // The node stands in the middle of the area, which AreaOf in LoadTrackInfo relies on to
        // get the rectangle back: 80 to 120 becomes a centre of 100 and a width of 40.
        BoxCollider BoxOf(Rect area) => place.Group("Lane", area.Center.X, area.Center.Y).Collider(area.Width, area.Height);
    }

    Node GameOverLayout()
    {
        var retry = PrimaryButton(LocaleCodes.PLAY_RETRY, OnClickRetry).Holding(
            Icon(IngamePaused.HEADPHONE_ICON, 22).Tint(Palette.Night).Into(out retryCostObjs[0]),
            Icon(IngamePaused.MIC_ICON, 22).Tint(Palette.Night).Into(out retryCostObjs[1]));
        // Two button rows share the dialog, the first with retry and the second without. Only the
        // first starts out visible, so code that switches has to hide one and show the other.
        var gameOver = Box(
            PlayDim(),
            PlayDialog(Icon("heart-outline", 56).Tint(Palette.Magenta),
                Dialog.ButtonRow(Lobby(), SecondaryButton(LocaleCodes.PLAY_TO_SONGS, OnClickSelectMusic), retry)
                    .Into(out GameOverButtons[0]),
                Dialog.ButtonRow(Lobby(), SongsButton().Into(out GameOverSelectMusicBox)).Into(out GameOverButtons[1]).Hidden())
            .Hidden(false)).Named("GameOver").Fill().Hidden();
        PopupGameOver = new(gameOver.SceneObject);
        return gameOver;

        // Called once for each row, so that both get a button of their own.
        Node Lobby() => SecondaryButton(LocaleCodes.PLAY_TO_LOBBY, OnClickLobby);

        Node SongsButton() => PrimaryButton(LocaleCodes.PLAY_TO_SONGS, OnClickSelectMusic);
    }
}
